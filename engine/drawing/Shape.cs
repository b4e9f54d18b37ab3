using System.Runtime.CompilerServices;

namespace Engine.Drawing;

/// <summary>
/// A region of the plane, known by its distance field: negative inside, positive outside. Shapes combine as sets do:
/// <c>a | b</c> is either, <c>a &amp; b</c> is both, and <c>a - b</c> is a with b cut out.
/// </summary>
public sealed partial class Shape
{
    // Painting is over before the runtime would have noticed that what runs for each pixel is worth optimising.
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private Shape(Rect bounds, Func<Vector2, float> distance)
    {
        Bounds = bounds;
        Distance = distance;
    }

    /// <summary>A rectangle that holds the whole shape.</summary>
    public Rect Bounds { get; }

    internal Func<Vector2, float> Distance { get; }

    public static Shape operator |(Shape a, Shape b) =>
        new(Around(a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max),
            [MethodImpl(Hot)] (p) => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) =>
        new(Rect.Between(Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max)),
            [MethodImpl(Hot)] (p) => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) =>
        new(a.Bounds, [MethodImpl(Hot)] (p) => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>The shape swollen on every side, which rounds its corners; a negative amount shrinks it.</summary>
    public Shape Grown(float amount) => new(Padded(Bounds, MathF.Max(amount, 0)), [MethodImpl(Hot)] (p) => Distance(p) - amount);

    /// <summary>A band along the shape's edge, half inside and half outside.</summary>
    public Shape Outline(float width) =>
        new(Padded(Bounds, width / 2), [MethodImpl(Hot)] (p) => MathF.Abs(Distance(p)) - width / 2);

    public Shape Moved(float x, float y)
    {
        var offset = new Vector2(x, y);
        return new Shape(new Rect(Bounds.Min + offset, Bounds.Size), [MethodImpl(Hot)] (p) => Distance(p - offset));
    }

    /// <summary>The shape turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees) => Mapped(Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians), 1);

    public Shape Scaled(float factor) => Mapped(Matrix3x2.CreateScale(factor), factor);

    /// <summary>The shape's mirror image on the other side of x = 0.</summary>
    public Shape Flipped() => Mapped(Matrix3x2.CreateScale(-1, 1), 1);

    /// <summary>The shape together with its mirror image: two eyes from one.</summary>
    public Shape Paired() => this | Flipped();

    /// <summary>Copies of the shape, spread evenly round the origin.</summary>
    public Shape Repeated(int count) => Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    private static Rect Padded(Rect rect, float margin) =>
        Rect.Between(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));

    private static Rect Around(params Vector2[] points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private Shape Mapped(Matrix3x2 map, float scale)
    {
        Matrix3x2.Invert(map, out var back);
        Vector2[] corners = [Bounds.Min, Bounds.Max, new(Bounds.X, Bounds.Max.Y), new(Bounds.Max.X, Bounds.Y)];
        return new Shape(
            Around(Array.ConvertAll(corners, corner => Vector2.Transform(corner, map))),
            [MethodImpl(Hot)] (p) => Distance(Vector2.Transform(p, back)) * scale);
    }
}
