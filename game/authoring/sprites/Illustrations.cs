/*
 * Paints the larger sprites once, when the class is initialised, each on a sheet of its own size
 * through the private Draw. The origin is the middle of the sheet, y points up, and later fills
 * cover earlier ones. Borders and shadows follow what has been painted up to that call, so their
 * place in the chain matters. Fingertip and the track of EightTrack must agree with things outside
 * their own picture: the finger's drawing and the tutorial's movement.
 */
using Engine.Drawing;
using Engine.UI;
using Vantor.Ashgrove.UI;
using static Engine.Drawing.Shape;
using static Vantor.Larkspur.Authoring.Palette;

namespace Vantor.Larkspur.Authoring;

/// <summary>The large pictures of the screens.</summary>
public static class Illustrations
{
    /// <summary>The summer sky behind the loader and between levels, to be stretched over the screen.</summary>
    public static readonly Sprite Backdrop =
        Draw(4, 256, 1, sheet => sheet.Fill(Box(0, 0, 8, 260), new Paint(Sky, Mint.Lighter(0.25f))));

    /// <summary>The ice cream that everybody is after.</summary>
    public static readonly Sprite Treat = Draw(80, 116, 4.6f, sheet => sheet
        .IceCream(shape => shape)
        .Fill(Ellipse(9, 16, 2.8f, 3.6f).Paired(), Ink)
        .Fill(Circle(9, 17.4f, 1.1f).Paired().Moved(-0.8f, 0), Paper)
        .Blush(16, 9, 4.5f)
        .Grin(9, 5.5f)
        .Bordered(3, Paper)
        .Shadowed(2, 2, Shade));

    public static readonly Sprite DroppedTreat = Draw(124, 104, 4, sheet =>
    {
        // Upside down compared with Brushwork.IceCream: the opening is at y = 0 and the tip points
        // up to 44.
        var cone = Polygon(-18, 0, 18, 0, 0, 44).Grown(4);
        // Cut to the upright cone, so the lattice must get the same turn and move as the cone
        // below, or it slips off it.
        var lattice = Union(new float[] { 2, 16, 30 }.Select(y => Line(2.4f, -24, y - 12, 24, y + 18))).Paired() & cone;
        // The box cuts the scoop flat at y = -36, where the ellipse alone would reach -43; the two
        // low ellipses then spread it over the ground.
        var puddle = Ellipse(0, -18, 31, 25) & Box(0, 0, 80, 72) | Ellipse(0, -34, 44, 9) | Ellipse(-44, -38, 10, 5);
        return sheet
            .Fill(cone.Turned(-18).Moved(5, -2), new Paint(Wafer.Lighter(0.2f), Wafer))
            .Fill(lattice.Turned(-18).Moved(5, -2), Wafer.Shaded(0.25f))
            .Solid(puddle, Strawberry, 3)
            .Glint(Arc(3.5f, 0, -20, 23, 125, 155))
            .Fill(Line(2.6f, 15, -11, 8, -15, 15, -19).Paired() | Arc(2.6f, 0, -33, 8, 40, 140), Ink)
            .Solid(Brushwork.Drop(3.2f).Moved(20, -26), Sky.Lighter(0.4f), 1)
            .Solid(Circle(47, -34, 7), Danger, 2)
            .Glint(Circle(45, -31.5f, 1.8f))
            .Bordered(3, Paper)
            .Shadowed(2, 2, Shade);
    });

    /// <summary>A pointing hand; <see cref="Fingertip"/> is where it touches.</summary>
    public static readonly Sprite Finger = Draw(120, 140, 1.8f, sheet => sheet
        .Solid(Union(
            Line(21, -17, 50, -17, -10),
            Line(20, 2, 14, 2, -10),
            Line(19, 19, 8, 19, -10),
            Line(18, 35, 1, 35, -16),
            Line(20, -42, -2, -20, -30),
            Box(8, -22, 72, 52, 24)), Paper, 5)
        .Fill(Line(2.6f, -7, 17, -7, 0) | Line(2.6f, 11, 11, 11, -2) | Line(2.6f, 27.5f, 4, 27.5f, -5), Mist.Shaded(0.15f))
        .Solid(Box(9, -50, 60, 17, 7), Sky, 3)
        .Bordered(3.5f, Ink)
        .Shadowed(4, 4, Shade));

    /// <summary>
    /// A share of Finger's 120 by 140 sheet, counted from the lower left. The pointing finger's
    /// line ends at (-17, 50): x is (60 - 17) / 120 = 0.36, and 0.88 * 140 - 70 = 53 lies between
    /// that end and the rounded tip at 60.5. Change it together with that line or the sheet's size.
    /// </summary>
    public static readonly Vector2 Fingertip = new(0.36f, 0.88f);

    /// <summary>The track of the lobby's finger, on a sheet of 520 by 240.</summary>
    public static readonly Sprite EightTrack = Draw(520, 240, 1, sheet =>
    {
        // 65 points make 64 steps, so the last one is a full turn from the first and closes the
        // loop. The tutorial's own function and radius keep the track under its finger, but the
        // sheet does not grow with that radius.
        var points = Enumerable.Range(0, 65)
            .Select(step => UIElementTutorial.FigureOfEight(MathF.Tau * step / 64) * UIElementTutorial.DefaultRadius)
            .SelectMany(point => (float[])[point.X, point.Y]);
        return sheet.Fill(Line(26, [.. points]), Paper).Bordered(6, Ink).Shadowed(8, 0, Shade);
    });

    /// <summary>
    /// The faint disc is filled after the border, so that the border follows the ring and the four
    /// arrows.
    /// </summary>
    public static readonly Sprite JoystickBase = Draw(200, 200, 1.6f, sheet => sheet
        .Fill(Circle(0, 0, 93).Outline(6) | Line(6, -9, 66, 0, 75, 9, 66).Repeated(4), Paper)
        .Bordered(2.2f, Ink.Faded(0.6f))
        .Fill(Circle(0, 0, 90), Paper.Faded(0.22f)));

    /// <summary>
    /// The inner disc runs from dark to light, the reverse of the disc around it, which makes it
    /// look hollowed.
    /// </summary>
    public static readonly Sprite JoystickKnob = Draw(100, 100, 1.6f, sheet => sheet
        .Fill(Circle(0, -2, 38), Mist.Shaded(0.15f))
        .Fill(Circle(0, 2, 37), new Paint(Paper, Mist.Lighter(0.5f)))
        .Fill(Circle(0, 2, 26), new Paint(Mist, Paper))
        .Bordered(3, Ink.Faded(0.75f))
        .Shadowed(3, 8, Shade));

    /// <summary>White beams that fade outwards.</summary>
    public static readonly Sprite Rays = Draw(200, 200, 2, sheet => sheet
        .Fill(Circle(0, 0, 55), Paper, blur: 88)
        .Cropped(Polygon(0, 0, -15, 110, 15, 110).Repeated(12))
        .Fill(Circle(0, 0, 30), Paper.Faded(0.8f), blur: 56));

    /// <summary>
    /// The points reach at most 29 + 29 * 0.06 = 30.7, inside the sheet's 32.
    /// </summary>
    public static readonly Sprite Sparkle = Draw(64, 64, 1, sheet => sheet.Fill(Brushwork.Sparkle(29), Paper));

    private static Sprite Draw(float width, float height, float detail, Func<Picture, Picture> draw) =>
        new(Picture.Draw(width, height, detail, draw));
}
