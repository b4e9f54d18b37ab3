/*
 * Paints the sticker sprites once, when the class is initialised, and keeps them in one list. Each
 * painter fills a sheet of 128 by 128 units whose origin is the middle and whose y axis points up,
 * and later fills cover earlier ones. All runs the painters in turn and finishes each sheet with
 * the same white border and shadow, so a painter must leave room for both. The round yellow or red
 * faces start from the shared Face.
 */
using Engine.Drawing;
using Engine.UI;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

/// <summary>The stickers that pop up above the characters' heads.</summary>
public static class Emoji
{
    /// <summary>
    /// Has to stay above All, whose initialiser runs the painters that read it.
    /// </summary>
    private static readonly Shape Head = Circle(0, 0, 50);

    /// <summary>All eleven, in the order of <c>EEmoji</c>.</summary>
    public static IReadOnlyList<Sprite> All { get; } = Array.ConvertAll<Func<Picture, Picture>, Sprite>(
        [Exclamation, Question, Dots, HeartsEyes, HappyWithIceCream, SadGrabbed, Lizard, Leopard, F, CallMe, HotFace],
        draw => new Sprite(Picture.Draw(128, 128, 1.25f, sheet => draw(sheet).Bordered(5, Paper).Shadowed(3, 5, Shade))));

    /// <summary>
    /// Growing by 9 rounds the tapered bar and takes its foot from -8 to -17. The dot's top is at
    /// -39 + 13 = -26, which leaves a gap of 9.
    /// </summary>
    private static Picture Exclamation(Picture sheet) =>
        sheet.Solid(Polygon(-8, 43, 8, 43, 1.5f, -8, -1.5f, -8).Grown(9) | Circle(0, -39, 13), Danger, 4)
            .Glint(Line(4, -8, 42, -6, 24));

    /// <summary>
    /// The hook and the stem have to meet: at -50 degrees the arc of radius 21 about (0, 23) ends
    /// near (13.5, 7), which is where the curve begins.
    /// </summary>
    private static Picture Question(Picture sheet) =>
        sheet
            .Solid(Arc(19, 0, 23, 21, -50, 170) | Curve(19, 13.5f, 7, 0, -1, 0, -11) | Circle(0, -40, 12), Sky, 4)
            .Glint(Arc(4, 0, 23, 24, 100, 150));

    private static Picture Dots(Picture sheet) =>
        sheet
            .Solid(Box(0, 6, 108, 66, 33) | Polygon(-22, -20, 2, -20, -22, -42).Grown(3), Mist.Lighter(0.55f), 4)
            .Fill(Circle(28, 6, 9).Paired() | Circle(0, 6, 9), Slate);

    /// <summary>
    /// The glints are placed one by one, not mirrored, so that both sit on the left of their
    /// hearts, towards the light: -30 beside -22, and 15 beside 22.
    /// </summary>
    private static Picture HeartsEyes(Picture sheet) =>
        Face(sheet, Gold)
            .Fill(Brushwork.Heart(21).Turned(-10).Moved(22, 11).Paired(), new Paint(Danger, Danger.Shaded(0.12f)))
            .Glint(Circle(-30, 18, 3) | Circle(15, 20, 3))
            .Grin(-16, 20);

    /// <summary>
    /// The ice cream comes last, to cover the face. It is scaled and turned about its own origin
    /// before it is moved; moved first, its offset of 36 would shrink to about 24.
    /// </summary>
    private static Picture HappyWithIceCream(Picture sheet) =>
        Face(sheet, Gold)
            .Fill(Arc(6, 19, 10, 9, 15, 165).Paired(), Ink)
            .Blush(32, -4, 10)
            .Grin(-8, 21)
            .IceCream(shape => shape.Scaled(0.68f).Turned(-14).Moved(36, -19));

    /// <summary>
    /// The mouth is the top of a circle about (0, -40): its middle is at -21 and its ends near
    /// -26.6, so it curves downwards.
    /// </summary>
    private static Picture SadGrabbed(Picture sheet) =>
        Face(sheet, Gold)
            .Eyes(18, 2, 7)
            .Fill(Curve(4.5f, 10, 25, 17, 17, 30, 16).Paired() | Arc(6, 0, -40, 19, 45, 135), Ink)
            .Solid(Brushwork.Drop(10).Moved(31, -24), Sky, 3)
            .Glint(Circle(27, -23, 2.4f));

    private static Picture Lizard(Picture sheet) =>
        sheet
            .Fill(Curve(9, -2, -18, -6, -50, 20, -48, 38, -46, 32, -30), Go.Shaded(0.1f))
            .Fill((Line(8, 0, 12, 22, 8, 30, 20) | Line(8, 0, -14, 20, -12, 25, -23)).Paired(), Go.Shaded())
            .Fill((Circle(31, 22, 6.5f) | Circle(26, -24, 6.5f)).Paired(), Go.Shaded())
            .Solid(Ellipse(0, -2, 14, 28) | Ellipse(0, 35, 17, 19), Go, 3)
            .Fill(Circle(0, 8, 4) | Circle(0, -4, 4.5f) | Circle(-1, -16, 3.5f), Gold)
            .Fill(Circle(12, 40, 8).Paired(), Paper)
            .Eyes(12, 41, 4);

    /// <summary>
    /// Ears go first, so that the head hides their lower edges. Paired belongs to the mouth's arc
    /// alone: it starts at (0, -21), so the two halves meet on the middle line under the nose.
    /// </summary>
    private static Picture Leopard(Picture sheet) =>
        sheet
            .Solid(Circle(35, 33, 16).Paired(), Orange, 3)
            .Fill(Circle(35, 33, 8).Paired(), Chocolate)
            .Solid(Ellipse(0, -3, 52, 45), Color.Lerp(Gold, Orange, 0.45f))
            .Fill(Circle(0, 31, 5) | Circle(15, 27, 4).Paired(), Chocolate)
            .Fill((Circle(40, 6, 4.5f) | Circle(39, -10, 4) | Circle(31, -24, 4)).Paired(), Chocolate)
            .Fill(Circle(9, -22, 14).Paired(), Cream)
            .Eyes(20, 5, 6.5f)
            .Fill(Polygon(-5, -12, 5, -12, 0, -17).Grown(3) | Arc(3, 7, -21, 7, 180, 320).Paired(), Ink);

    private static Picture F(Picture sheet) =>
        sheet
            .Fill(Box(0, -1, 96, 98, 20), Slate)
            .Fill(Box(0, 6, 84, 76, 15), new Paint(Paper, Mist))
            .Fill(Line(13, 16, 28, -12, 28, -12, -17) | Line(12, -12, 6, 10, 6), Ink);

    /// <summary>
    /// The fingers are 14 high and 13 apart, so they overlap by 1, and the creases at 8.5 and -4.5
    /// lie midway between neighbours. The cuff comes last, over the edge of the palm.
    /// </summary>
    private static Picture CallMe(Picture sheet) =>
        sheet
            .Solid(Box(-6, -4, 58, 54, 22) | Line(20, -16, 10, -8, 43) | Line(15, 0, -23, 46, -30), Gold, 4)
            .Fill(Union(new float[] { 15, 2, -11 }.Select(y => Box(12, y, 36, 14, 7))), Gold.Lighter(0.2f))
            .Fill(Union(new float[] { 8.5f, -4.5f, -17.5f }.Select(y => Line(2.6f, -2, y, 25, y))), Gold.Shaded(0.35f))
            .Solid(Box(-42, -5, 20, 52, 6), Sky, 3);

    /// <summary>
    /// The mouth ends at -29 while the tongue runs from -18 down to -46, so it hangs out over the
    /// chin.
    /// </summary>
    private static Picture HotFace(Picture sheet) =>
        Face(sheet, Color.Lerp(Danger, Orange, 0.35f))
            .Fill(Line(5.5f, 28, 15, 12, 8, 27, 1).Paired() | Box(0, -20, 40, 18, 9), Ink)
            .Solid(Box(0, -32, 22, 28, 10), Strawberry.Lighter(0.2f), 2)
            .Fill(Line(2, 0, -23, 0, -35), Strawberry.Shaded())
            .Solid(Brushwork.Drop(9).Moved(38, 26) | Brushwork.Drop(7).Moved(-39, -16), Sky.Lighter(0.3f), 2);

    private static Picture Face(Picture sheet, Color color) => sheet.Solid(Head, color).Glint(Arc(4.5f, 0, 0, 42, 108, 132));
}
