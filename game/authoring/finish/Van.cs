/*
 * Builds the van of the finish as four meshes: one fixed body, and a shutter, an awning and a cone
 * kept apart so that FinishModel can give each a transform of its own. For the body, a single
 * MeshBuilder passes through Chassis, Shop, Cab and Roof, which add their parts to it in place and
 * hand it on. These steps share the measures and Lintel with FinishModel, which places the pieces
 * and frames the camera by them. The meshes are made once, when the type is initialised.
 */
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>The ice-cream van's meshes. It stands on its origin with its nose towards +x and its hatch towards -z.</summary>
internal static class Van
{
    public const float Length = 6.6f;
    public const float Width = 2.6f;
    public const float RoofTop = 3.75f;
    /// <summary>
    /// Written by hand to match GiantCone at scale 1, whose stem is centred at 4.32;
    /// FinishModel.Framing reads it, so change both together.
    /// </summary>
    public const float ConeHeight = 4.55f;

    /// <summary>
    /// Negative because the hatch looks towards -z: adding to it goes into the van, and -Side is
    /// the far wall.
    /// </summary>
    private const float Side = -Width / 2;
    private const float Belt = 1.7f;
    private const float HatchWidth = 2.9f;
    private const float HatchHeight = 1.65f;

    /// <summary>
    /// Static initialisers run in the order of the text, so the colours must stay above the meshes
    /// that use them, or those would be built with default colours.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xFF8FC0), Berry = Color.Hex(0xFF5C9D), Mint = Color.Hex(0x5FE8C4);
    private static readonly Color Cream = Color.Hex(0xFFF8DC), Lemon = Color.Hex(0xFFE27A), Lilac = Color.Hex(0xB79CFF);
    private static readonly Color Glass = Color.Hex(0x8AD8FF), Rubber = Color.Hex(0x3D3660), Inside = Color.Hex(0x7B3F8F);

    /// <summary>The middle of the hatch's upper edge, from which the shutter and the awning hang.</summary>
    public static Vector3 Lintel => new(-0.85f, Belt + HatchHeight, Side);

    public static Mesh Body { get; } = new MeshBuilder().Chassis().Shop().Cab().Roof().Build();

    /// <summary>Hangs from its origin.</summary>
    public static Mesh Shutter { get; } = BuildShutter();

    /// <summary>Hinged at its origin, and open: tipped up far enough for a camera above to see the seller under it.</summary>
    public static Mesh Awning { get; } = BuildAwning();

    /// <summary>Stands on its origin.</summary>
    public static Mesh GiantCone { get; } = new MeshBuilder()
        .Add(Wafer(radius: 0.85f, height: 2.1f), Color.White, new(0, -0.25f, 0))
        .Scoop(Mint, 0.92f, 2.15f)
        .Scoop(Pink, 0.78f, 3.05f)
        .Add(Shapes.Sphere(0.27f), Color.Hex(0xF5304F), new(0, 3.95f, 0))
        .Add(Shapes.Capsule(0.035f, 0.42f, 5), Color.Hex(0x4FA845), new(0.08f, 4.32f, 0), new(0, 0, -22))
        .Add(Shapes.Box(0.22f, 1.1f, 0.22f, 0.05f), Color.Hex(0x70402A), new(-0.62f, 3.7f, 0), new(0, 0, 30))
        .Build();

    private static MeshBuilder Chassis(this MeshBuilder van)
    {
        van.Add(Shapes.Box(Length, 1.3f, Width, 0.38f, 3), Mint, new(0, Belt - 0.6f, 0))
            .Add(Shapes.Box(Length - 0.5f, 0.14f, Width + 0.04f, 0.05f), Color.White, new(0, 1.2f, 0))
            .AddPair(Shapes.Box(0.45f, 0.3f, Width + 0.1f, 0.14f, 2), Color.White, new(Length / 2 - 0.08f, 0.62f, 0));
        // The loop covers the two sides, while AddPair covers front and back; the lamps differ at
        // the two ends, so they are added singly.
        foreach (var side in (float[])[Side, -Side])
        {
            var axle = new Vector3(90, 0, 0);
            // A tyre reaches 0.42 + 0.2 = 0.62 from its axle, which is the axle's height, so the
            // wheels just touch the ground at y = 0.
            van.AddPair(Shapes.Cylinder(0.76f, 0.1f, 20), Mint.Darker(0.3f), new(1.95f, 0.62f, side * 0.99f), axle)
                .AddPair(Shapes.Torus(0.42f, 0.2f, 20, 8), Rubber, new(1.95f, 0.62f, side), axle)
                .AddPair(Shapes.Cylinder(0.34f, 0.3f, 16), Color.White, new(1.95f, 0.62f, side), axle)
                .AddPair(Shapes.Sphere(0.17f, 10), Berry, new(1.95f, 0.62f, side * 1.1f))
                .Add(Shapes.Sphere(0.24f, 10), Lemon, new(Length / 2 - 0.1f, 1.3f, side * 0.68f))
                .Add(Shapes.Sphere(0.15f, 8), Berry, new(0.05f - Length / 2, 1.3f, side * 0.72f));
        }

        return van;
    }

    private static MeshBuilder Shop(this MeshBuilder van)
    {
        var middle = Lintel with { Y = Belt + HatchHeight / 2 };
        var pillar = Shapes.Box(0.95f, 2.3f, Width - 0.06f, 0.25f, 2);
        van.Add(Shapes.Box(HatchWidth + 0.8f, 2, 0.5f), Cream, middle with { Z = -Side - 0.3f })
            .Add(Shapes.Box(HatchWidth + 0.2f, 2, 0.1f), Inside, middle with { Z = 0.5f })
            .Add(Shapes.Box(HatchWidth + 0.2f, 0.1f, Width - 0.4f), Inside, new(middle.X, Belt + 0.03f, 0))
            .Add(Shapes.Box(HatchWidth + 0.5f, 0.16f, 0.75f, 0.07f, 2), Color.White, new(middle.X, Belt + 0.03f, Side - 0.08f));
        // Half of HatchWidth + 0.95, the pillar's own width, puts each pillar's inner face at
        // 1.925 - 0.475 = 1.45 from the middle, so the opening is exactly HatchWidth wide.
        foreach (var end in (float[])[-1, 1])
            van.Add(pillar, Cream, new(middle.X + end * (HatchWidth + 0.95f) / 2, Belt + 0.7f, 0));

        // Small cones behind the counter and on the pillars.
        foreach (var (x, flavour) in new[] { (-1.2f, Lemon), (0.8f, Mint), (1.2f, Pink) })
            van.Treat(flavour, new(middle.X + x, Belt + 0.08f, Side + 0.45f), 0.9f);
        return van
            .Treat(Berry, new(middle.X - 1.93f, Belt + 0.3f, Side), 1.4f)
            .Treat(Lilac, new(middle.X + 1.93f, Belt + 0.3f, Side), 1.4f);
    }

    /// <summary>
    /// The panes are boxes run through the cab: the side one is 0.06 wider than it and the
    /// windscreen reaches x = 2.95 against its 2.9, so the glass shows just outside the cream.
    /// </summary>
    private static MeshBuilder Cab(this MeshBuilder van) => van
        .Add(Shapes.Box(1.9f, 1.9f, Width - 0.14f, 0.42f, 3), Cream, new(1.95f, Belt + 0.45f, 0))
        .Add(Shapes.Box(0.95f, 0.8f, Width - 0.08f, 0.16f, 2), Glass, new(2.1f, Belt + 0.62f, 0))
        .Add(Shapes.Box(0.6f, 0.8f, Width - 0.7f, 0.16f, 2), Glass, new(2.65f, Belt + 0.62f, 0))
        .Add(Shapes.Box(0.3f, 0.07f, Width + 0.1f, 0.03f), Color.White, new(1.8f, Belt - 0.25f, 0))
        .Add(Horn(), Lemon, new(2.2f, 3.35f, 0), new(0, 0, -80));

    /// <summary>
    /// The outline ends on the axis at 0.15, below the rim at 0.28, which hollows the bell.
    /// </summary>
    private static Mesh Horn() =>
        Shapes.Lathe(12, new(0, -0.3f), new(0.1f, -0.3f), new(0.13f, 0), new(0.3f, 0.28f), new(0, 0.15f));

    /// <summary>Strawberry icing that drips over the eaves, strewn with sprinkles.</summary>
    private static MeshBuilder Roof(this MeshBuilder van)
    {
        const float length = 5.05f;
        van.Add(Shapes.Box(length, 0.5f, Width + 0.24f, 0.24f, 3), Pink, new(Lintel.X, RoofTop - 0.25f, 0))
            .Add(Shapes.Torus(0.36f, 0.14f), Color.White, new(Lintel.X, RoofTop + 0.05f, 0));
        // Lowering each drip by half its length keeps the tops level inside the icing, and offsets
        // of 1.8 or more keep them clear of the hatch, which ends at 1.45.
        foreach (var (x, drop) in new[] { (-2.15f, 0.7f), (-1.8f, 0.5f), (1.8f, 0.55f), (2.15f, 0.75f) })
            van.Add(Shapes.Capsule(0.19f, drop), Pink, new(Lintel.X + x, RoofTop - 0.2f - drop / 2, Side + 0.09f));

        var sprinkle = Shapes.Capsule(0.06f, 0.34f, 5);
        Color[] flavours = [Color.White, Lemon, Mint, Berry, Lilac];
        for (var i = 0; i < 30; i++)
        {
            // An irrational step across scatters them evenly.
            var place = new Vector3((i / 29f - 0.5f) * (length - 0.8f), 0, (i * 0.618f % 1 - 0.5f) * (Width - 0.4f));
            van.Add(sprinkle, flavours[i % flavours.Length], place + new Vector3(Lintel.X, RoofTop, 0), new(90, i * 67, 0));
        }

        return van;
    }

    /// <summary>
    /// The foot is the cone's tip: the centre lies half of 0.42 up, and the ball's underside at
    /// 0.52 - 0.19 = 0.33 sinks below the rim.
    /// </summary>
    private static MeshBuilder Treat(this MeshBuilder van, Color flavour, Vector3 foot, float size) => van
        .Add(Shapes.Cone(0.03f * size, 0.42f * size, 8, 0.16f * size), Color.Hex(0xF3B562), foot + Vectors.Up * 0.21f * size)
        .Add(Shapes.Sphere(0.19f * size, 10), flavour, foot + Vectors.Up * 0.52f * size);

    private static MeshBuilder Scoop(this MeshBuilder cone, Color flavour, float radius, float height)
    {
        cone.Add(Shapes.Sphere(radius, 22), flavour, Vectors.Up * height, scale: new(1, 0.9f, 1));
        // Ten small balls, 36 degrees apart, form the frill; the pitch of 22 degrees points them
        // downwards, so they ring the scoop below its middle.
        for (var heading = 0; heading < 360; heading += 36)
        {
            var frill = Rotations.Euler(22, heading, 0).Rotate(Vectors.Forward) * radius * 0.88f;
            cone.Add(Shapes.Sphere(radius * 0.3f, 12), flavour, frill + Vectors.Up * height);
        }

        return cone;
    }

    /// <summary>A cone on its tip, quilted with raised diamonds.</summary>
    private static Mesh Wafer(float radius, float height)
    {
        const int around = 9, rows = 9;
        var wafer = new MeshBuilder()
            .Add(Shapes.Cone(radius * 0.15f, height, 18, radius), Color.Hex(0xD98E3C), Vectors.Up * height / 2);
        for (var row = 1; row < rows; row++)
        {
            // Odd rows start half a column on, so the diamonds interlock; either start gives nine
            // to a row.
            for (var column = row % 2 / 2f; column < around; column++)
            {
                // Rows 1 to 8 reach 0.8 up and down, from 0.2 to 8.8, so no diamond passes the
                // cone's ends.
                wafer.Face(
                    Color.Hex(0xF8C574), At(column, row) with { Y = 0 },
                    At(column - 0.4f, row), At(column, row + 0.8f), At(column + 0.4f, row), At(column, row - 0.8f));
            }
        }

        // The cone's side faces the ground; lit as it really stands, it would be a dull brown.
        var built = wafer.Build();
        var sunned = built.Vertices.ToArray().Select(vertex => vertex with { Normal = (vertex.Normal + Vectors.Up).Normalized() });
        return new([.. sunned], [.. built.Indices]);

        // The factor 1.05 lifts the corners off the cone. Side corners lie 16 degrees from the
        // middle, so the straight line between them still clears it, at 1.05 * cos 16° = 1.01 of
        // the radius.
        Vector3 At(float column, float row) => Rotations.Euler(0, column * 360 / around, 0)
            .Rotate(new(0, height * row / rows, radius * float.Lerp(0.15f, 1, row / rows) * 1.05f));
    }

    private static Mesh BuildShutter()
    {
        const int slats = 7;
        const float pitch = HatchHeight / slats;
        // Each slat is 0.03 taller than its pitch, so neighbours overlap without gaps, and 0.1
        // wider than the hatch at either end, to tuck behind the pillars.
        var slat = Shapes.Box(HatchWidth + 0.2f, pitch + 0.03f, 0.1f, 0.04f);
        var shutter = new MeshBuilder();
        for (var i = 0; i < slats; i++)
            shutter.Add(slat, Lemon.Lighter(i % 2 * 0.45f), new(0, -(i + 0.5f) * pitch, 0.12f));
        return shutter.Build();
    }

    private static Mesh BuildAwning()
    {
        // An odd number puts a berry stripe at both ends and one in the middle, at x = 0.
        const int stripes = 7;
        const float width = (HatchWidth + 0.4f) / stripes, reach = 0.95f;
        var cloth = new MeshBuilder();
        for (var i = 0; i < stripes; i++)
        {
            var (x, color) = ((i - (stripes - 1) / 2f) * width, i % 2 == 0 ? Berry : Color.White);
            // The cylinder rounds off the stripe's outer end into a scallop; it is slightly
            // thinner than the cloth, so their faces do not coincide.
            cloth.Add(Shapes.Box(width, 0.07f, reach), color, new(x, 0, -reach / 2))
                .Add(Shapes.Cylinder(width / 2, 0.068f, 14), color, new(x, -0.02f, -reach), new(-12, 0, 0));
        }

        // Baking the tilt into the mesh leaves the hinge at the origin and makes a turn of zero
        // mean open; FinishModel folds the awning down from there by -72 degrees.
        return new MeshBuilder().Add(cloth.Build(), Color.White, turn: new(8, 0, 0)).Build();
    }
}
