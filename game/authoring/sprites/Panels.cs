using System.Collections.Concurrent;
using Engine.Drawing;
using Engine.UI;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

/// <summary>The surfaces that screens are built from. The sliced ones stretch to any size.</summary>
public static class Panels
{
    /// <summary>How far a button's face stands above its foot.</summary>
    public const float ButtonDepth = 14;

    public static readonly Sprite Card = Sliced(220, sheet => sheet
        .Fill(Box(0, 0, 216, 216, 76), Ink)
        .Fill(Box(0, 0, 202, 202, 69), Wafer)
        .Fill(Box(0, 9, 202, 184, 69), Cream));

    /// <summary>A white rim for a collection cell.</summary>
    public static readonly Sprite Frame = Sliced(128, sheet => sheet.Fill(Box(0, 0, 126, 126, 54) - Box(0, 0, 98, 98, 40), Paper));

    /// <summary>The roulette's light on a collection cell.</summary>
    public static readonly Sprite Spotlight = Sliced(128, sheet => sheet
        .Fill(Box(0, 0, 126, 126, 54), Gold.Lighter(0.2f).Faded(0.5f))
        .Fill(Box(0, 0, 126, 126, 54) - Box(0, 0, 90, 90, 36), Orange)
        .Fill(Box(0, 0, 116, 116, 49) - Box(0, 0, 90, 90, 36), Gold));

    /// <summary>White; a disc when square and a pill when long.</summary>
    public static readonly Sprite Pill = Sliced(160, sheet => sheet.Fill(Circle(0, 0, 79), Paper));

    /// <summary>White, with the corners of a portrait.</summary>
    public static readonly Sprite Tile = Sliced(96, sheet => sheet.Fill(Box(0, 0, 95, 95, 40), Paper));

    private static readonly ConcurrentDictionary<Color, Sprite> Buttons = [];
    private static readonly ConcurrentDictionary<Color, Sprite> Ribbons = [];

    public static Sprite Button(Color color) => Buttons.GetOrAdd(color, static color => Sliced(124, sheet =>
    {
        var face = Box(0, ButtonDepth / 2, 110, 110 - ButtonDepth, 36);
        return sheet
            .Fill(Box(0, 0, 122, 122, 42), Ink)
            .Fill(Box(0, 0, 110, 110, 36), color.Shaded(0.36f))
            .Fill(face, new Paint(color.Lighter(0.24f), color.Shaded(0.04f)))
            .Fill(face - face.Moved(0, -6), Paper.Faded(0.45f));
    }));

    /// <summary>A banner with folded tails, 960 by 240, whose face is centred 20 above its middle.</summary>
    public static Sprite Ribbon(Color color) => Ribbons.GetOrAdd(color, static color => new(Picture.Draw(960, 240, 1, sheet =>
    {
        var face = Box(0, 20, 780, 168, 28);
        var tails = Polygon(320, 48, 462, 48, 426, -22, 462, -92, 320, -92).Grown(8).Paired();
        return sheet
            .Fill(tails.Grown(7), Ink)
            .Fill(tails, new Paint(color.Shaded(0.3f), color.Shaded(0.15f)))
            .Fill(Polygon(318, -60, 384, -60, 318, -98).Paired(), color.Shaded(0.6f))
            .Fill(face.Grown(7), Ink)
            .Fill(face, color.Shaded(0.3f))
            .Fill(Box(0, 26, 780, 156, 28), new Paint(color.Lighter(0.24f), color))
            .Fill(face - face.Moved(0, -7), Paper.Faded(0.45f));
    })));

    private static Sprite Sliced(float size, Func<Picture, Picture> draw) =>
        new(Picture.Draw(size, size, 1, draw)) { Border = new Vector4(size / 2 - 0.5f) };
}
