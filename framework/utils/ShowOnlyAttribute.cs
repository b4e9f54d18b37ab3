namespace Quillon.Common;

/// <summary>Marks a field that an editor may show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute : Attribute;
