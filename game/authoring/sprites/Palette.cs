/*
 * Holds the shared colours and derives variants from them: Shaded mixes a colour towards a deep
 * version of itself, and Faded sets its opacity. Shade and Smoke are copies of Ink, so Ink must
 * stay above them to be initialised first.
 */
namespace Vantor.Larkspur.Authoring;

/// <summary>The colours of everything flat: screens, icons, emoji and portraits.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2A2356);
    public static readonly Color Shade = Ink with { A = 0.32f };
    public static readonly Color Smoke = Ink with { A = 0.66f };
    public static readonly Color Slate = Color.Hex(0x6F6A9E);
    public static readonly Color Mist = Color.Hex(0xD5D6EE);
    public static readonly Color Paper = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF6E4);

    /// <summary>The one obvious thing to press.</summary>
    public static readonly Color Go = Color.Hex(0x52D240);
    public static readonly Color Danger = Color.Hex(0xFF4D57);
    public static readonly Color Gold = Color.Hex(0xFFCD2E);
    public static readonly Color Orange = Color.Hex(0xFF922B);
    public static readonly Color Sky = Color.Hex(0x35B4FF);
    public static readonly Color Blue = Color.Hex(0x2F78F5);
    public static readonly Color Grape = Color.Hex(0x8A5CF5);

    public static readonly Color Strawberry = Color.Hex(0xFF7BB0);
    public static readonly Color Mint = Color.Hex(0x6EE7C2);
    public static readonly Color Wafer = Color.Hex(0xF3B562);
    public static readonly Color Chocolate = Color.Hex(0x70402A);

    /// <summary>The colour where the light does not reach: deeper and richer, never greyer.</summary>
    public static Color Shaded(this Color color, float amount = 0.2f)
    {
        // Squaring leaves a full channel at 1 but takes 0.5 to 0.25, which widens the gaps between
        // channels; the factors then darken and lean to violet. White becomes (0.56, 0.48, 0.66).
        var deep = color * color * new Color(0.56f, 0.48f, 0.66f);
        // The default 0.2 goes 0.32 of the way, and 0.625 all of it. Restoring A keeps the
        // colour's opacity out of the mix.
        return Color.Lerp(color, deep with { A = color.A }, amount * 1.6f);
    }

    /// <summary>
    /// Replaces the opacity and does not multiply it: Shade, at 0.32, faded to 0.7 becomes more
    /// opaque.
    /// </summary>
    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
