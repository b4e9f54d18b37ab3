/*
 * Draws small sprites once, when the class is initialised, on sheets of 100 by 100 units with the
 * origin in the middle and y pointing up. One-colour icons are combined into a single shape and go
 * through Glyph, which fills it white and adds a shadow; coloured ones paint their layers through
 * Draw directly. In the shape expressions minus binds tighter than &, and & tighter than |, so the
 * brackets decide what a hole cuts through.
 */
using Engine.Drawing;
using Engine.UI;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

/// <summary>Small pictures that stand in for words: white glyphs for buttons, and a few things in full colour.</summary>
public static class Icons
{
    /// <summary>
    /// Each bar crosses the centre and makes two teeth, so three bars make six. The hole is cut
    /// from the bracketed whole; without the brackets the disc would refill it.
    /// </summary>
    public static readonly Sprite Gear = Glyph((Circle(0, 0, 31) | Box(0, 0, 19, 84, 6).Repeated(3).Grown(1)) - Circle(0, 0, 14));

    /// <summary>
    /// The sweep runs past 360 so that it ends at 450, the top of the circle: (0, -3 + 29) = (0,
    /// 26). The arrowhead's base is centred on that point.
    /// </summary>
    public static readonly Sprite Restart = Glyph(
        Arc(15, 0, -3, 29, 165, 450) | Polygon(0, 41, 0, 11, -20, 26).Grown(4));

    public static readonly Sprite Cross = Glyph(Line(19, -25, -25, 25, 25).Paired());

    public static readonly Sprite Tick = Glyph(Line(19, -28, 0, -9, -20, 29, 22));

    public static readonly Sprite Sound = Glyph(
        Polygon(-37, 11, -22, 11, -3, 28, -3, -28, -22, -11, -37, -11).Grown(5)
        | Arc(8, 0, 0, 20, -40, 40) | Arc(8, 0, 0, 37, -45, 45));

    public static readonly Sprite Vibration = Glyph(
        Box(0, 0, 44, 78, 10) - Box(0, 4, 28, 52, 3) | Line(6, 33, 21, 41, 10, 33, 0, 41, -10, 33, -21).Paired());

    public static readonly Sprite Rate = Glyph(Star(5, 38, 19).Grown(6).Moved(0, -3));

    public static readonly Sprite Shirt = Glyph(
        Polygon(-18, 32, 18, 32, 41, 17, 33, 1, 22, 6, 22, -33, -22, -33, -22, 6, -33, 1, -41, 17).Grown(4) - Circle(0, 38, 14));

    /// <summary>
    /// The jaw is cut before the handle joins. The handle's round end reaches 10 + 9 = 19, just
    /// short of the notch, which starts at 20.
    /// </summary>
    public static readonly Sprite Wrench = Glyph(
        (Circle(0, 24, 23) - Box(0, 38, 18, 36, 5) | Line(18, 0, 10, 0, -38)).Turned(-45));

    /// <summary>
    /// The last box keeps the part of the shackle above y = 8. The lower side of its outline would
    /// otherwise run across the keyhole.
    /// </summary>
    public static readonly Sprite Lock = Glyph(
        Box(0, -14, 66, 52, 12) - (Circle(0, -9, 8) | Line(8, 0, -10, 0, -24))
        | Box(0, 12, 38, 50, 19).Outline(11) & Box(0, 30, 80, 44));

    /// <summary>
    /// Two discs of equal radius, 5 units apart in height, leave a dark edge showing below the
    /// coin.
    /// </summary>
    public static readonly Sprite Coin = Draw(sheet => sheet
        .Fill(Circle(0, -3, 43), Orange.Shaded(0.12f))
        .Fill(Circle(0, 2, 43), new Paint(Gold.Lighter(0.45f), Gold))
        .Fill(Circle(0, 2, 32), new Paint(Orange, Color.Lerp(Orange, Gold, 0.6f)))
        .Fill(Star(5, 19, 9.5f).Grown(3.5f).Moved(0, 1), new Paint(Cream, Gold.Lighter(0.3f)))
        .Glint(Arc(4, 0, 2, 37.5f, 110, 150))
        .Bordered(3, Orange.Shaded(0.5f)));

    public static readonly Sprite GoldStar = Draw(sheet => sheet
        .Solid(Star(5, 37, 19).Grown(7).Moved(0, -2), Gold, 5)
        .Glint(Line(4, -9, 16, -2, 30))
        .Bordered(3, Orange.Shaded(0.3f)), detail: 2.4f);

    /// <summary>
    /// At 0.88 the cherry's top comes to 51 * 0.88 = 44.9, which leaves room for the border of 4
    /// within the sheet's 50.
    /// </summary>
    public static readonly Sprite IceCream = Draw(sheet => sheet.IceCream(shape => shape.Scaled(0.88f)).Bordered(4, Paper));

    /// <summary>The runner's face on the distance bar.</summary>
    public static readonly Sprite Runner = Draw(sheet => sheet
        .Solid(Circle(0, 0, 40), Sky)
        .Eyes(14, 6, 6)
        .Grin(-9, 12)
        .Bordered(7, Paper));

    /// <summary>The nearest pursuer's face on the distance bar.</summary>
    public static readonly Sprite Pursuer = Draw(sheet => sheet
        .Solid(Circle(0, 0, 40), Danger)
        .Eyes(14, 1, 6)
        .Fill(Line(6, 6, 11, 24, 19).Paired() | Arc(5, 0, -32, 15, 50, 130), Ink)
        .Bordered(7, Paper));

    private static Sprite Glyph(Shape shape) => Draw(sheet => sheet.Fill(shape, Paper).Shadowed(5, 0, Shade));

    private static Sprite Draw(Func<Picture, Picture> draw, float detail = 1.28f) => new(Picture.Draw(100, 100, detail, draw));
}
