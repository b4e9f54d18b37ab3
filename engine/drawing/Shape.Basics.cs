/*
 * Builds the basic shapes, each as a bounding rectangle paired with a function that gives a
 * point's distance from the edge, negative inside. Circle, Ellipse, Box and Arc work theirs out by
 * formula. Blob and Star produce corners for the private Polygon, while Line and Curve produce a
 * path for Stroke; both measure against straight segments with SquaredDistance. Curves are
 * therefore flattened by Bend once, when the shape is made, and the distance functions run later
 * over the finished arrays.
 */
using System.Runtime.CompilerServices;

namespace Engine.Drawing;

// Each is placed by its centre, y is up, and a list of points reads x, y, x, y and so on.
public sealed partial class Shape
{
    private const int CurveSteps = 8;

    public static Shape Circle(float x, float y, float radius)
    {
        var centre = new Vector2(x, y);
        return new Shape(Padded(new Rect(centre, default), radius), [MethodImpl(Hot)] (p) => (p - centre).Length() - radius);
    }

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY)
    {
        Vector2 centre = new(x, y), radii = new(radiusX, radiusY);
        // The value at the centre, and a floor elsewhere: with radii 2 and 1, the estimate 0.2
        // along the long axis is -1.8, which is raised to -1.
        var deepest = -MathF.Min(radiusX, radiusY);
        return new Shape(new Rect(centre - radii, radii * 2), [MethodImpl(Hot)] (p) =>
        {
            // One Newton step towards the edge: exact where it matters, close to it.
            var unit = (p - centre) / radii;
            var level = unit.Length();
            // At the centre the division would be 0 / 0, hence the early answer.
            return level < 1e-4f ? deepest : MathF.Max(deepest, level * (level - 1) / (unit / radii).Length());
        });
    }

    public static Shape Box(float x, float y, float width, float height, float corner = 0)
    {
        Vector2 centre = new(x, y), half = new(width / 2, height / 2);
        // A larger corner would make the core negative; at this limit the short sides become half
        // circles.
        corner = MathF.Min(corner, MathF.Min(half.X, half.Y));
        var core = half - new Vector2(corner);
        return new Shape(new Rect(centre - half, half * 2), [MethodImpl(Hot)] (p) =>
        {
            // Measured from the core, the box less its corner radius. For a 4 by 2 box with corner
            // 0.5, the point 3 to the right gives (1.5, -0.5), so 1.5 + 0 - 0.5 = 1.
            var beyond = Vector2.Abs(p - centre) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
        });
    }

    public static Shape Polygon(params float[] points) => Polygon(Pairs(points));

    /// <summary>A closed curve that rounds off each corner of a polygon; a point given twice stays sharp.</summary>
    public static Shape Blob(params float[] points)
    {
        var corners = Pairs(points);
        // Each bend runs between the midpoints of neighbouring sides, so it starts where the
        // previous one stops. Adding Length - 1 keeps the index from going negative at the first
        // corner.
        return Polygon([.. corners.SelectMany((corner, i) => Bend(
            (corners[(i + corners.Length - 1) % corners.Length] + corner) / 2,
            corner,
            (corners[(i + 1) % corners.Length] + corner) / 2))]);
    }

    /// <summary>A star about the origin with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) =>
        Polygon([.. Enumerable.Range(0, points * 2)
            .Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius))]);

    /// <summary>Straight strokes from point to point, with round ends and joints.</summary>
    public static Shape Line(float width, params float[] points) => Stroke(width, Pairs(points));

    /// <summary>A stroke through every other point, bent towards the points in between.</summary>
    public static Shape Curve(float width, params float[] points)
    {
        var path = Pairs(points);
        // Bends share their end points, so the count must be odd: five points give bends 0-1-2 and
        // 2-3-4, whereas four would read past the end and throw.
        var bends = Enumerable.Range(0, path.Length / 2).SelectMany(i => Bend(path[2 * i], path[2 * i + 1], path[2 * i + 2]));
        // Bend leaves out its last point, so the path's end is added here.
        return Stroke(width, [.. bends, path[^1]]);
    }

    /// <summary>A stroke along a circle; angles run anticlockwise from the right.</summary>
    public static Shape Arc(float width, float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        Vector2 centre = new(x, y), middle = Heading((fromDegrees + toDegrees) / 2);
        Vector2 start = Heading(fromDegrees) * radius, end = Heading(toDegrees) * radius;
        // The cosine of half the sweep. A point lies within the sweep when its angle from the
        // middle has at least this cosine, which also holds past 180 degrees, where it turns
        // negative.
        var spread = Heading((toDegrees - fromDegrees) / 2).X;
        return new Shape(Padded(new Rect(centre, default), radius + width / 2), [MethodImpl(Hot)] (p) =>
        {
            p -= centre;
            var alongside = Vector2.Dot(p, middle) >= spread * p.Length();
            return (alongside ? MathF.Abs(p.Length() - radius) : MathF.Min((p - start).Length(), (p - end).Length())) - width / 2;
        });
    }

    /// <summary>
    /// Needs at least one shape, as Aggregate throws on an empty sequence.
    /// </summary>
    public static Shape Union(params IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a | b);

    private static Shape Polygon(Vector2[] corners) => new(Around(corners), [MethodImpl(Hot)] (p) =>
    {
        var nearest = float.MaxValue;
        var inside = false;
        // Starting from the last corner closes the outline.
        var a = corners[^1];
        foreach (var b in corners)
        {
            nearest = MathF.Min(nearest, SquaredDistance(p, a, b));
            // Counts the edges crossed to the right of p; an odd count means inside. The first
            // test also rules out level edges, so the division never meets a zero height.
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
            a = b;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    private static Shape Stroke(float width, Vector2[] path) => new(Padded(Around(path), width / 2), [MethodImpl(Hot)] (p) =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
            nearest = MathF.Min(nearest, SquaredDistance(p, path[i - 1], path[i]));
        return MathF.Sqrt(nearest) - width / 2;
    });

    [MethodImpl(Hot)]
    private static float SquaredDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        float edgeX = b.X - a.X, edgeY = b.Y - a.Y, x = p.X - a.X, y = p.Y - a.Y;
        // The small term keeps an edge of no length from dividing 0 by 0; the result is then the
        // distance to a.
        var along = (x * edgeX + y * edgeY) / (edgeX * edgeX + edgeY * edgeY + 1e-9f);
        along = along < 0 ? 0 : along > 1 ? 1 : along;
        x -= edgeX * along;
        y -= edgeY * along;
        return x * x + y * y;
    }

    /// <summary>Points along a quadratic curve, without its last.</summary>
    private static IEnumerable<Vector2> Bend(Vector2 from, Vector2 pull, Vector2 to) =>
        Enumerable.Range(0, CurveSteps)
            .Select(step => (float)step / CurveSteps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t));

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// An odd count of numbers throws, since the last chunk has no second element.
    /// </summary>
    private static Vector2[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
