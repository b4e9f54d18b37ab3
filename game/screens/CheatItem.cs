namespace Vantor;

/// <summary>A place for the description of one cheat.</summary>
public sealed class CheatItem;
