/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so blends and tints
 * treat alpha like the other channels. TryParse hands its digits to Hex, which scales bytes to the
 * 0 to 1 range. No method clamps its result.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as it is shown (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => default;

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Eight digits carry alpha in the lowest byte, which is shifted off before Hex reads the
        // rest: "#FF000080" gives red with A = 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8) with { A = (bits & 0xFF) / 255f };
        return true;
    }

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Vector4.Lerp does not clamp, so a t outside 0 to 1 carries on past either colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
