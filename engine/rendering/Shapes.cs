namespace Engine.Rendering;

/// <summary>White primitives, centred on the origin, with y as the axis of the round ones.</summary>
public static class Shapes
{
    /// <summary>
    /// A box of 12 triangles; with <paramref name="rounding"/>, one with soft edges: 44 triangles at detail 1, 108 at 2.
    /// </summary>
    public static Mesh Box(float width, float height, float depth, float rounding = 0, int detail = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        if (rounding <= 0)
            return Prism(depth, new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y));

        // A sphere cut into its eight corners, which are then pulled apart.
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        var steps = detail + 1;
        var builder = new MeshBuilder().Grid(2 * steps, 4 * steps + 1, (row, column) =>
        {
            var quarter = column / steps % 4;
            var pitch = 90 - 90f * (row / steps + (float)(row % steps) / detail);
            var normal = Rotations.Euler(pitch, 90f * (quarter + (float)(column % steps) / detail), 0).Rotate(Vectors.Forward);
            var side = new Vector3(quarter < 2 ? 1 : -1, row < steps ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
            return (core * side + normal * rounding, normal);
        });
        foreach (var y in (float[])[-half.Y, half.Y])
        {
            var (x, z) = (core.X, core.Z);
            builder.Face(Color.White, new(0, y, 0), new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z));
        }

        return builder.Build();
    }

    /// <summary>A ball of about <paramref name="sides"/> squared triangles. Scale it for an egg or a pebble.</summary>
    public static Mesh Sphere(float radius, int sides = 12) =>
        Revolve(Arc(radius, 0, -90, 90, Math.Max(2, (sides + 1) / 2)), sides);

    /// <summary>A pill whose height includes its caps; with a <paramref name="topRadius"/> it tapers.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 10, float? topRadius = null)
    {
        var (top, steps) = (topRadius ?? radius, Math.Max(2, sides / 4));
        return Revolve([.. Arc(radius, radius - height / 2, -90, 0, steps), .. Arc(top, height / 2 - top, 0, 90, steps)], sides);
    }

    public static Mesh Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, sides, radius);

    public static Mesh Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(sides, new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2));

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) => Revolve(
        [.. Arc(thickness, 0, 0, 360, tubeSides).Select(point => (point.At + new Vector2(radius, 0), point.Normal))], sides);

    /// <summary>A flat disc that faces up, with a hole if asked.</summary>
    public static Mesh Disc(float radius, int sides = 20, float innerRadius = 0) =>
        Lathe(sides, new(radius, 0), new(innerRadius, 0));

    /// <summary>A flat rectangle that faces up.</summary>
    public static Mesh Quad(float width, float depth) => new MeshBuilder()
        .Grid(2, 2, (row, column) => (new((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vectors.Up))
        .Build();

    /// <summary>
    /// Turns a profile of (radius, height) points, listed upwards, about the y axis. Bends of over 50 degrees stay sharp.
    /// </summary>
    public static Mesh Lathe(int sides, params ReadOnlySpan<Vector2> profile)
    {
        var points = new List<(Vector2 At, Vector2 Normal)>();
        for (var i = 1; i < profile.Length; i++)
        {
            var along = (profile[i] - profile[i - 1]).Normalized();
            if (along == Vector2.Zero)
                continue;

            var normal = new Vector2(along.Y, -along.X);
            if (points.Count > 0 && Vector2.Dot(points[^1].Normal, normal) > 0.64f)
                points[^1] = (profile[i - 1], (points[^1].Normal + normal).Normalized());
            else
                points.Add((profile[i - 1], normal));
            points.Add((profile[i], normal));
        }

        return Revolve(points, sides);
    }

    /// <summary>A convex outline in x and y, drawn out along z.</summary>
    public static Mesh Prism(float depth, params Vector2[] outline)
    {
        var builder = new MeshBuilder();
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        foreach (var z in (float[])[-depth / 2, depth / 2])
            builder.Face(Color.White, new(0, 0, z), Array.ConvertAll(outline, point => new Vector3(point, z)));
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var outside = new Vector3((a + b) / 2 - middle, 0);
            builder.Face(Color.White, outside, new(a, -depth / 2), new(b, -depth / 2), new(b, depth / 2), new(a, depth / 2));
        }

        return builder.Build();
    }

    private static List<(Vector2 At, Vector2 Normal)> Arc(
        float radius, float centreHeight, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180);
            return (new Vector2(cos * radius, sin * radius + centreHeight), new Vector2(cos, sin));
        }),
    ];

    private static Mesh Revolve(List<(Vector2 At, Vector2 Normal)> profile, int sides) =>
        new MeshBuilder().Grid(profile.Count, sides + 1, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * (column % sides) / sides);
            var (at, normal) = profile[row];
            return (new(at.X * sin, at.Y, at.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        }).Build();
}
