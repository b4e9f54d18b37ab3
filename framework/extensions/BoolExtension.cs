namespace Quillon.Common.Extensions;

/// <summary>Tosses a loaded coin.</summary>
public static class BoolExtension
{
    public static bool RandomBool(float probability) => Maths.Clamp01(probability) >= Chance.Value;
}
