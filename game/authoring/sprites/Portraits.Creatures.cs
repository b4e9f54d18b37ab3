/*
 * Paints the animal, robot and alien portraits, each on the sheet passed to it. Later calls cover
 * earlier ones, so a chain works from back to front: ears and antennae come before the head that
 * hides their roots, and the face after it. Coordinates start at the middle of the picture with y
 * upwards, and a paired shape is given for one side only. ByName hands these methods to Framed,
 * which paints the backdrop first.
 */
using Engine.Drawing;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

public static partial class Portraits
{
    private static Shape WideHead => Ellipse(0, -8, 68, 56);

    /// <summary>
    /// The arc starts at x 0, so it meets its mirror image under the nose: for y -22 they join at
    /// (0, -30). The nose is filled last, to lie over the mouth.
    /// </summary>
    private static Picture Muzzle(this Picture sheet, float y, Color nose) =>
        sheet.Fill(Arc(3.5f, 8, y - 8, 8, 180, 325).Paired(), Ink).Fill(Polygon(-5, y + 2, 5, y + 2, 0, y - 3).Grown(3.5f), nose);

    /// <summary>
    /// The collar is the overlap of the shoulders with the head moved down by 12; the real head,
    /// painted later, leaves just a strip of it showing. The stripes are clipped to the head.
    /// </summary>
    private static Picture Cat(Picture sheet) =>
        sheet
            .Bust(Steel)
            .Fill(WideHead.Moved(0, -12) & Shoulders, Danger)
            .Solid(Circle(0, -78, 10), Gold, 3)
            .Solid(Polygon(18, 40, 56, 68, 58, 16).Grown(7).Paired(), Steel, 3)
            .Fill(Polygon(32, 40, 51, 56, 52, 28).Grown(3).Paired(), Strawberry)
            .Solid(WideHead, Steel)
            .Fill((Line(7, 0, 50, 0, 26) | Line(7, 17, 50, 14, 31).Paired()) & WideHead, Slate)
            .Fill(Ellipse(0, -32, 27, 20), Paper)
            .Eyes(28, -5, 8.5f)
            .Muzzle(-22, Strawberry)
            .Fill((Line(2.5f, 46, -22, 82, -15) | Line(2.5f, 46, -31, 80, -35)).Paired(), Ink);

    /// <summary>
    /// The eye patch is turned before it is moved and mirrored, so the two tilt in place and in
    /// opposite ways. Paper discs keep the eyes apart from the dark patches.
    /// </summary>
    private static Picture Panda(Picture sheet) =>
        sheet
            .Bust(Night)
            .Fill(Ellipse(0, -104, 34, 34), Paper)
            .Solid(Circle(48, 40, 23).Paired(), Night, 4)
            .Solid(WideHead, Paper)
            .Fill(Ellipse(0, 0, 16, 21).Turned(28).Moved(29, -8).Paired(), Night)
            .Fill(Circle(27, -5, 9).Paired(), Paper)
            .Eyes(26, -5, 5.5f)
            .Blush(46, -32, 10)
            .Muzzle(-26, Ink);

    /// <summary>
    /// In the cream fill &amp; binds tighter than |, so the head clips the cheeks but not the
    /// ellipse at the chin.
    /// </summary>
    private static Picture Fox(Picture sheet)
    {
        var head = Blob(-36, 50, 36, 50, 62, 16, 82, -24, 82, -24, 44, -50, 0, -72, -44, -50, -82, -24, -82, -24, -62, 16);
        var ears = Polygon(16, 44, 54, 80, 56, 16).Grown(6).Paired();
        return sheet
            .Bust(Orange)
            .Fill(Ellipse(0, -84, 28, 30), Cream)
            .Solid(ears, Orange.Shaded(0.1f), 3)
            .Fill(Polygon(31, 44, 49, 63, 50, 30).Grown(2).Paired(), Chocolate)
            .Solid(head, Orange)
            .Fill(Circle(48, -58, 46).Paired() & head.Grown(0.5f) | Ellipse(0, -52, 20, 14), Cream)
            .Eyes(27, -2, 7.5f)
            .Muzzle(-36, Ink);
    }

    private static Picture Frog(Picture sheet) =>
        sheet
            .Bust(Go)
            .Fill(Ellipse(0, -102, 38, 32), Cream)
            .Solid(Ellipse(0, -14, 76, 50) | Circle(38, 32, 28).Paired(), Go)
            .Fill(Circle(38, 33, 19).Paired(), Paper)
            .Eyes(36, 32, 9)
            .Fill(Circle(7, -2, 2.5f).Paired() | Curve(5, -40, -16, 0, -52, 40, -16), Ink)
            .Fill(Ellipse(55, -22, 10, 7).Paired(), Strawberry);

    /// <summary>
    /// The second box cuts the top edge off the outlined teeth: they reach up to about -39, the
    /// clip to -43, which is where the mouth's curves are lowest.
    /// </summary>
    private static Picture Bunny(Picture sheet) =>
        sheet
            .Bust(Mint)
            .Solid(Ellipse(0, 0, 18, 42).Turned(-10).Moved(28, 52).Paired(), Paper, 4)
            .Fill(Ellipse(0, 0, 8, 28).Turned(-10).Moved(28, 54).Paired(), Strawberry.Lighter(0.3f))
            .Solid(Ellipse(0, -18, 62, 52), Paper)
            .Eyes(26, -12, 7.5f)
            .Blush(40, -31, 11)
            .Fill(Box(0, -46, 14, 14, 4).Outline(2.5f) & Box(0, -53, 30, 20), Ink)
            .Muzzle(-27, Strawberry);

    /// <summary>
    /// The scarf comes last because it covers the join of head and shoulders.
    /// </summary>
    private static Picture Penguin(Picture sheet) =>
        sheet
            .Bust(Night)
            .Fill(Ellipse(0, -100, 40, 36), Paper)
            .Solid(Circle(0, 2, 64) | Line(7, 0, 60, -8, 76) | Line(7, 4, 60, 12, 74), Night)
            .Fill(Ellipse(22, 2, 28, 34).Paired() | Ellipse(0, -24, 50, 32), new Paint(Paper, Mist.Lighter(0.5f)))
            .Eyes(22, 2, 7.5f)
            .Blush(36, -18, 10)
            .Solid(Polygon(-12, -14, 12, -14, 0, -27).Grown(5), Orange, 3)
            .Solid(Curve(20, -46, -52, 0, -72, 46, -52) | Box(30, -82, 22, 44, 5), Danger, 4);

    /// <summary>
    /// A box stands in for the usual shoulders. The body ends at -70 and the head begins at -55, so
    /// the neck, from -77 to -47, must be painted first to bridge the gap with both ends hidden.
    /// </summary>
    private static Picture Robot(Picture sheet) =>
        sheet
            .Fill(Box(0, -62, 36, 30) | Line(5, 0, 40, 0, 70), Slate)
            .Solid(Box(0, -98, 120, 56, 18), Steel)
            .Fill(Brushwork.Heart(13).Moved(0, -88), Danger)
            .Solid(Circle(0, 74, 11) | Box(63, -4, 20, 40, 8).Paired(), Danger, 3)
            .Solid(Box(0, -4, 122, 102, 26), Steel)
            .Fill(Box(0, 6, 98, 50, 20), Ink)
            .Fill(Circle(23, 6, 15).Paired(), Mint.Faded(0.5f), blur: 12)
            .Fill(Arc(7, 23, 1, 10, 10, 170).Paired(), Mint.Lighter(0.3f))
            .Fill(Box(0, -35, 52, 15, 7), Slate)
            .Fill(Box(6, -35, 9, 9, 2).Paired() | Box(17, -35, 9, 9, 3).Paired(), Paper);

    /// <summary>
    /// An offset of 0 puts the third eye in the middle, on its own larger disc.
    /// </summary>
    private static Picture Alien(Picture sheet)
    {
        var lime = Color.Hex(0xA5E844);
        return sheet
            .Fill(Brushwork.Sparkle(9).Moved(-78, -44) | Brushwork.Sparkle(7).Moved(80, -30) | Circle(0, 84, 3), Cream)
            .Bust(Steel)
            .Fill(Curve(6, 24, 40, 28, 66, 48, 72).Paired(), lime.Shaded())
            .Solid(Circle(52, 73, 11).Paired(), Strawberry, 3)
            .Solid(Blob(-50, 54, 50, 54, 78, 4, 36, -66, -36, -66, -78, 4), lime)
            .Fill(Circle(36, -2, 15).Paired() | Circle(0, 14, 19), Paper)
            .Eyes(34, -2, 6.5f)
            .Eyes(0, 13, 8.5f)
            .Grin(-30, 15)
            .Fill(Box(6, -32, 7, 8, 2).Paired(), Paper);
    }

    /// <summary>
    /// The mane's eleven circles sit 62 from the centre, about 35 apart; with a radius of 22 they
    /// overlap, and the large circle fills the space inside them.
    /// </summary>
    private static Picture Lion(Picture sheet) =>
        sheet
            .Bust(Gold)
            .Solid(Circle(0, 0, 64) | Circle(0, 62, 22).Repeated(11), Orange.Shaded(0.2f))
            .Solid(Circle(38, 38, 15).Paired(), Gold, 3)
            .Fill(Circle(38, 38, 7).Paired(), Orange.Shaded(0.2f))
            .Solid(Box(0, -4, 104, 98, 46), Gold)
            .Fill(Circle(11, -26, 16).Paired() | Circle(0, -37, 11), Cream)
            .Eyes(22, 3, 7)
            .Muzzle(-16, Chocolate);
}
