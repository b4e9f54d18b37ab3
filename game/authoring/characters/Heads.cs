using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models a figure's head: the face, and the shells that hair and hats are made of.</summary>
internal static class Heads
{
    private const float Radius = 0.44f;
    private const int Sides = 16;

    private static readonly Color Pupil = Color.Hex(0x2A1E3F);

    public static Vector3 Centre => new(0, 1.72f, 0);

    /// <summary>The point that lies some degrees to the right of the face's middle and above it, lifted off the skin.</summary>
    public static Vector3 Spot(float right, float up, float lift = 0) =>
        Centre + Rotations.Euler(-up, right, 0).Rotate(Vectors.Forward) * (Radius + lift);

    /// <summary>A head with its face. The brows slant down to the nose by <paramref name="frown"/> degrees.</summary>
    public static MeshBuilder Head(this MeshBuilder figure, Color skin, Color brows, float frown)
    {
        var flushed = Color.Lerp(skin, Color.Hex(0xFF5C6C), 0.35f);
        return figure
            .On(Bone.Head)
            .Add(Shapes.Sphere(Radius, Sides - 2), skin, Centre)
            .Add(Shapes.Sphere(0.06f, 5), flushed, Spot(0, -7))
            .AddPair(Shapes.Sphere(0.1f, 5), skin, Spot(90, -8), scale: new(0.7f, 1, 0.8f))
            .AddPair(Shapes.Box(0.16f, 0.042f, 0.03f), brows, Spot(22, 26), new(-25, 22, frown))
            .Patches(flushed, 42, -13, new(0.065f, 0.045f), lift: 0)
            .On(Bone.Eyes)
            .Patches(Color.White, 22, 5, new(0.1f, 0.12f), lift: 0)
            .Patches(Pupil, 20, 5, new(0.066f, 0.085f), lift: 0.012f)
            .Patches(Color.White, 22.5f, 9, new(0.024f, 0.024f), lift: 0.022f)
            .On(Bone.Mouth)
            .Add(HalfDisc(0.115f), Color.Hex(0x7A1F3D), Spot(0, -16, 0.008f), new(20, 0, 0))
            .Add(HalfDisc(0.06f), Color.Hex(0xFF7C92), Spot(0, -28, 0.022f), new(22, 0, 180), new(1, 0.7f, 1))
            .On(Bone.Head);
    }

    /// <summary>A shell over the head, reaching so many degrees down from the crown at the brow, ears and nape.</summary>
    public static MeshBuilder Shell(
        this MeshBuilder figure, Color color, float thickness, float brow, float ears, float nape, int rows = 4)
    {
        var shell = new MeshBuilder().Grid(rows + 2, Sides + 1, (row, column) =>
        {
            var heading = 360f * column / Sides;
            var ahead = MathF.Cos(heading * Maths.DegreesToRadians);
            var reach = float.Lerp(ears, ahead > 0 ? brow : nape, ahead > 0 ? MathF.Sqrt(ahead) : -ahead);
            var down = reach * MathF.Min(row, rows) / rows;

            // The last row tucks the edge in against the skin.
            var isEdge = row > rows;
            var normal = Rotations.Euler(down - 90 + (isEdge ? 60 : 0), heading, 0).Rotate(Vectors.Forward);
            return (Spot(heading, 90 - down - (isEdge ? 4 : 0), isEdge ? -0.02f : thickness), normal);
        });
        return figure.Add(shell.Build(), color);
    }

    /// <summary>A ring round the head, so many degrees down from its axis, which leans back by <paramref name="tilt"/>.</summary>
    public static MeshBuilder Band(this MeshBuilder figure, Color color, float down, float tilt, float lift, float thickness)
    {
        var (sin, cos) = MathF.SinCos(down * Maths.DegreesToRadians);
        var middle = Spot(0, 90 + tilt, (Radius + lift) * cos - Radius);
        return figure.Add(Shapes.Torus((Radius + lift) * sin, thickness, Sides, 4), color, middle, new(-tilt, 0, 0));
    }

    public static MeshBuilder Moustache(this MeshBuilder figure, Color color) =>
        figure.AddPair(Shapes.Sphere(0.06f, 6), color, Spot(13, -14, 0.01f), new(14, 13, -12), new(2.1f, 0.9f, 0.9f));

    private static MeshBuilder Patches(this MeshBuilder figure, Color color, float right, float up, Vector2 radii, float lift)
    {
        var disc = Shapes.Disc(1, sides: radii.X > 0.05f ? 10 : 5);
        return figure.AddPair(disc, color, Spot(right, up, lift + 0.002f), new(90 - up, right, 0), radii.AtHeight(1));
    }

    private static Mesh HalfDisc(float radius)
    {
        var rim = Enumerable.Range(0, 7).Select(i => Rotations.Euler(0, 0, -30 * i).Rotate(Vectors.Right) * radius);
        return new MeshBuilder().Face(Color.White, Vectors.Forward, [.. rim]).Build();
    }
}
