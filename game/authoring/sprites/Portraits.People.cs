/*
 * Paints the human portraits and holds the skin and cloth colours, some of which the creatures
 * share. Most methods lay down the shoulders with Bust, add the head, eyes and cheeks with Person,
 * and then dress the result. The place of a call in the chain decides what it covers: hair, horns
 * or a scarf go behind the head if painted before Person, and hats, beards and mouths go over it
 * if painted after.
 */
using Engine.Drawing;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

public static partial class Portraits
{
    /// <summary>
    /// These colours are computed at each use rather than stored, so the initializer of ByName can
    /// draw with them without relying on the order in which static fields are set.
    /// </summary>
    private static Color Fair => Color.Hex(0xFFD3AE);
    private static Color Tan => Color.Hex(0xE8A974);
    private static Color Brown => Color.Hex(0xB4744A);
    private static Color Night => Color.Hex(0x3B3570);
    private static Color Steel => Color.Hex(0xB4C0DA);

    /// <summary>
    /// The ears are centred on the sides of the head, at 56, and painted before it, so only their
    /// outer halves show. Call this after Bust, or the shoulders cover the chin.
    /// </summary>
    private static Picture Person(this Picture sheet, Color skin) =>
        sheet.Fill(Circle(56, -14, 11).Paired(), skin.Shaded(0.12f)).Solid(Head, skin).Eyes(22, -12, 7).Blush(36, -28, 11);

    /// <summary>
    /// The box cuts the cap's ellipse off flat at y 18. The brim is painted later to cover that
    /// edge.
    /// </summary>
    private static Picture Runner(Picture sheet) =>
        sheet
            .Bust(Sky)
            .Person(Fair)
            .Grin(-29, 13)
            .Fill(Box(50, 12, 15, 34, 7).Paired(), Chocolate)
            .Solid(Ellipse(0, 20, 58, 50) & Box(0, 60, 130, 84) | Circle(0, 70, 6), Sky)
            .Fill(Star(5, 12, 6).Grown(2).Moved(0, 46), Paper)
            .Solid(Blob(-64, 12, -40, 30, 40, 30, 64, 12, 50, 6, 0, 16, -50, 6), Blue, 3);

    /// <summary>
    /// The hat's puffs reach down to 36 and 31; the band, from 15 to 45, follows them to hide their
    /// lower edges.
    /// </summary>
    private static Picture Chef(Picture sheet) =>
        sheet
            .Bust(Paper)
            .Fill(Polygon(-30, -62, 30, -62, 0, -86).Grown(3), Danger)
            .Person(Tan)
            .Grin(-38, 9)
            .Fill(Blob(0, -24, 18, -22, 28, -34, 42, -22, 42, -22, 36, -42, 10, -42, 0, -32).Paired(), Chocolate)
            .Solid(Circle(0, 64, 28) | Circle(36, 56, 25).Paired(), Paper)
            .Solid(Box(0, 30, 100, 30, 8), Mist.Lighter(0.6f), 3);

    /// <summary>
    /// The stripes are wider than the shoulders and are clipped to them; the brackets matter, as
    /// &amp; binds tighter than |. The patch must follow Person to cover the eye at (22, -12).
    /// </summary>
    private static Picture Pirate(Picture sheet) =>
        sheet
            .Bust(Paper)
            .Fill((Box(0, -76, 150, 9) | Box(0, -94, 150, 9)) & Shoulders, Danger)
            .Fill(Circle(-59, -30, 8).Outline(4), Gold)
            .Person(Tan)
            .Fill(Ellipse(22, -12, 15, 14) | Line(4, -26, 20, 54, -26), Ink)
            .Grin(-33, 13)
            .Fill(Box(-5, -35, 7, 7, 2), Gold)
            .Fill(Tricorn.Grown(4), Gold)
            .Solid(Tricorn, Night)
            .Fill(Line(4.5f, -17, 30, 17, 48).Paired() | Circle(0, 52, 13) | Box(0, 40, 13, 12, 3), Paper)
            .Fill(Circle(5, 51, 3.4f).Paired(), Night);

    /// <summary>
    /// The hat is painted twice, first grown by 4 in gold and then at its own size, which leaves a
    /// gold border. A change here moves both.
    /// </summary>
    private static Shape Tricorn => Blob(-92, 34, -56, 6, 0, 22, 56, 6, 92, 34, 52, 46, 34, 82, -34, 82, -52, 46);

    /// <summary>
    /// Person is not used, since the hood is the head and the face is a slot in it. The headband is
    /// clipped to a box 4 wider and 4 taller than the hood, so it follows the hood's curve and
    /// stands out by 2 on each side.
    /// </summary>
    private static Picture Ninja(Picture sheet) =>
        sheet
            .Fill(Line(11, -46, -64, -76, 14), Chocolate)
            .Fill(Line(7, -78, -14, -56, -6), Gold)
            .Bust(Night)
            .Fill(Line(7, 26, -64, -14, -102), Slate)
            .Fill(Blob(52, 26, 76, 56, 94, 48, 76, 30) | Blob(52, 26, 90, 22, 90, 2, 68, 10), Danger.Shaded(0.12f))
            .Solid(Box(0, 0, 118, 122, 56), Night)
            .Solid(Box(0, -10, 92, 38, 19), Fair, 3)
            .Eyes(22, -11, 7)
            .Fill(Line(5, 11, -1, 33, 5).Paired(), Ink)
            .Solid(Box(0, 26, 130, 17) & Box(0, 0, 122, 126, 56), Danger, 3);

    /// <summary>
    /// The thick curve of the brim comes after the crown and its band, to cover the crown's lower
    /// edge.
    /// </summary>
    private static Picture Cowboy(Picture sheet) =>
        sheet
            .Bust(Blue)
            .Solid(Polygon(-38, -58, 38, -58, 0, -92).Grown(4), Danger, 3)
            .Person(Fair)
            .Smile(-31)
            .Fill(Curve(3, 8, -38, 30, -46, 52, -38) | Line(7, 52, -38, 62, -33), Gold.Shaded(0.15f))
            .Solid(Blob(-48, 16, -44, 60, -26, 90, 0, 72, 26, 90, 44, 60, 48, 16), Brown)
            .Fill(Box(0, 36, 90, 16, 4), Chocolate)
            .Solid(Curve(19, -80, 38, -62, 17, 0, 19, 62, 17, 80, 38), Brown.Lighter(0.1f), 4)
            .Fill(Star(5, 9, 4.5f).Grown(1.5f).Moved(0, 56), Gold);

    /// <summary>
    /// The hair is in two layers, one behind the head and one over the forehead. The front circles
    /// cross at the middle, where their lower edge is near y 26, and are clipped to a radius of 63
    /// to stay within the 66 of the hair behind.
    /// </summary>
    private static Picture Princess(Picture sheet) =>
        sheet
            .Solid(Circle(0, 0, 66) | Circle(56, -34, 25).Paired() | Circle(50, -62, 21).Paired(), Chocolate.Shaded())
            .Bust(Strawberry)
            .Fill(Circle(0, -76, 5) | Circle(12, -73, 4.5f).Paired() | Circle(22, -68, 4).Paired(), Paper)
            .Person(Brown.Lighter(0.12f))
            .Fill(Line(3, 28, -7, 35, -3).Paired(), Ink)
            .Smile(-31)
            .Fill(Circle(44, 50, 50).Paired() & Circle(0, 0, 63), Chocolate.Shaded())
            .Solid(Polygon(-28, 48, -36, 76, -16, 64, 0, 84, 16, 64, 36, 76, 28, 48).Grown(4), Gold, 3)
            .Fill(Circle(0, 59, 6), Danger);

    /// <summary>
    /// The visor's box appears twice: filled behind the face, then outlined over it as a rim.
    /// Change both together, or the rim leaves the opening.
    /// </summary>
    private static Picture Astronaut(Picture sheet) =>
        sheet
            .Fill(Brushwork.Sparkle(10).Moved(-74, 70) | Brushwork.Sparkle(7).Moved(78, 56), Gold)
            .Fill(Circle(60, 82, 3) | Circle(-84, -50, 3), Cream)
            .Bust(Paper)
            .Fill(Box(0, -88, 40, 16, 5), Orange)
            .Solid(Box(70, -2, 22, 44, 9).Paired(), Orange, 3)
            .Solid(Circle(0, 0, 70), Paper)
            .Fill(Box(0, -4, 110, 92, 42), Night)
            .Solid(Box(0, -9, 90, 74, 36), Tan, 4)
            .Eyes(19, -5, 6.5f)
            .Blush(30, -20, 9)
            .Grin(-21, 10)
            .Fill(Box(0, -4, 110, 92, 42).Outline(6), Sky)
            .Glint(Arc(5, -8, -4, 36, 110, 150));

    /// <summary>
    /// The grin follows the beard, which would cover it. The gold band, from 8 to 26, hides the
    /// flat cut of the helmet at 15.
    /// </summary>
    private static Picture Viking(Picture sheet) =>
        sheet
            .Bust(Brown)
            .Solid(Blob(44, 24, 80, 28, 90, 58, 74, 88, 74, 88, 70, 56, 44, 50).Paired(), Cream, 4)
            .Person(Fair)
            .Solid(Blob(-62, -6, -40, -36, 0, -22, 40, -36, 62, -6, 58, -62, 20, -80, 0, -98, -20, -80, -58, -62), Orange)
            .Grin(-43, 11)
            .Fill(Ellipse(0, -23, 9, 7), Fair.Shaded(0.18f))
            .Solid(Ellipse(0, 16, 57, 52) & Box(0, 60, 130, 90), Steel)
            .Solid(Box(0, 17, 122, 18, 8) | Box(0, 42, 15, 58, 7), Gold, 3)
            .Fill(Circle(0, 17, 3) | Circle(23, 17, 3).Paired() | Circle(46, 17, 3).Paired(), Orange.Shaded());

    /// <summary>
    /// The glasses are centred on the eyes that Person paints at 22. With a radius of 15 their
    /// inner sides are at 7, where the bridge ends.
    /// </summary>
    private static Picture Wizard(Picture sheet) =>
        sheet
            .Bust(Grape)
            .Person(Fair)
            .Solid(Blob(-60, -8, -40, -38, 0, -24, 40, -38, 60, -8, 54, -60, 18, -82, 4, -104, 4, -104, -22, -80, -54, -60), Paper)
            .Smile(-42)
            .Fill(Ellipse(0, -24, 9, 8), Fair.Shaded(0.18f))
            .Fill(Circle(22, -12, 15).Outline(3).Paired() | Line(3, -7, -10, 7, -10), Orange.Shaded())
            .Solid(Blob(-52, 20, -52, 20, -26, 66, 0, 98, 56, 76, 56, 76, 26, 72, 48, 20, 48, 20), Grape)
            .Solid(Ellipse(0, 21, 82, 14), Grape.Shaded(0.1f), 4)
            .Fill(Brushwork.Sparkle(11).Moved(-8, 53) | Brushwork.Sparkle(6).Moved(16, 44) | Circle(10, 74, 3), Gold);
}
