namespace Vantor.Utils.Desaturate;

/// <summary>Keeps its object, and everything under it, out of desaturation.</summary>
public sealed class SkipDesaturate : Behaviour;
