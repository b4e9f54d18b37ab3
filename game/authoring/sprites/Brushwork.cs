using Engine.Drawing;
using static Engine.Drawing.Shape;

namespace Vantor.Larkspur.Authoring;

/// <summary>The strokes and motifs that the game's pictures share, so that they look drawn by one hand.</summary>
internal static class Brushwork
{
    /// <summary>Paints a shape as a solid thing lit from the top left.</summary>
    public static Picture Solid(this Picture picture, Shape shape, Color color, float depth = 6) =>
        picture.Fill(shape, new Paint(color.Lighter(0.14f), color))
            .Fill(shape - shape.Moved(-depth * 0.6f, depth), color.Shaded(0.16f));

    public static Picture Glint(this Picture picture, Shape shape) => picture.Fill(shape, Palette.Paper.Faded(0.7f));

    /// <summary>A pair of bright round eyes.</summary>
    public static Picture Eyes(this Picture picture, float x, float y, float size) =>
        picture
            .Fill(Ellipse(x, y, size, size * 1.25f).Paired(), Palette.Ink)
            .Fill(Circle(x, y, size * 0.4f).Paired().Moved(-size * 0.28f, size * 0.45f), Palette.Paper);

    public static Picture Blush(this Picture picture, float x, float y, float size) =>
        picture.Fill(Ellipse(x, y, size, size * 0.65f).Paired(), Palette.Danger.Faded(0.32f), blur: size * 0.6f);

    /// <summary>An open smile that hangs from the given height.</summary>
    public static Picture Grin(this Picture picture, float y, float size)
    {
        var mouth = (Circle(0, y, size) & Box(0, y - size, size * 3, size * 2)).Grown(size * 0.12f);
        return picture.Fill(mouth, Palette.Ink)
            .Fill(Circle(0, y - size * 1.15f, size * 0.7f) & mouth.Grown(-1), Palette.Strawberry);
    }

    /// <summary>An ice cream of 100 units' height about the origin, put in place by <paramref name="place"/>.</summary>
    public static Picture IceCream(this Picture picture, Func<Shape, Shape> place)
    {
        var cone = Polygon(-19, 0, 19, 0, 0, -46).Grown(4);
        var lattice = Union(new float[] { -4, -19, -34 }.Select(y => Line(2.4f, -24, y + 12, 24, y - 18))).Paired();
        var scoop = Circle(0, 18, 25) | Circle(18, 2, 10).Paired() | Circle(0, -1, 11);
        return picture
            .Fill(place(cone), new Paint(Palette.Wafer.Lighter(0.2f), Palette.Wafer))
            .Fill(place(lattice & cone), Palette.Wafer.Shaded(0.25f))
            .Fill(place(scoop.Moved(0, -4) & cone), Palette.Chocolate.Faded(0.25f))
            .Fill(place(scoop), new Paint(Palette.Strawberry.Lighter(0.35f), Palette.Strawberry))
            .Fill(place(scoop - scoop.Moved(-3, 4)), Palette.Strawberry.Shaded(0.16f))
            .Glint(place(Arc(4.5f, 0, 18, 17, 125, 170)))
            .Fill(place(Circle(3, 44, 7)), new Paint(Palette.Danger, Palette.Danger.Shaded()))
            .Glint(place(Circle(1, 46.5f, 1.8f)));
    }

    public static Shape Heart(float size) =>
        (Box(0, 0.25f, 1, 1.5f) - Box(0, 1, 2, 1) | Circle(0, 0.5f, 0.5f)).Turned(45).Paired().Scaled(size);

    public static Shape Drop(float size) => Blob(0, 2.1f, 0, 2.1f, 1.2f, 0.1f, 0.7f, -1, -0.7f, -1, -1.2f, 0.1f).Scaled(size);

    public static Shape Sparkle(float size) => Star(4, size, size * 0.3f).Grown(size * 0.06f);
}
