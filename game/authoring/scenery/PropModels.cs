/*
 * Builds the meshes of crates, cones, balls, vault walls and goals from a few shared measurements.
 * The constants drive the geometry, so a changed CrateSide, ConeHeight, BallRadius or GoalHeight
 * reshapes its model without further edits. VaultSize turns a plot into the kind of size that
 * VaultWall takes, while Goal works from a footprint whose front is at negative Z. AddPair is
 * given the right-hand part and supplies its mirror image across X.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models of what the runner plays with. Those that roll are centred on their origin.</summary>
internal static class PropModels
{
    public const float CrateSide = 0.7f;
    public const float ConeHeight = 0.85f;
    public const float BallRadius = 0.42f;
    public const float GoalHeight = 2;

    public static Mesh Crate => Model(nameof(Crate), model =>
    {
        const float Half = CrateSide / 2, Inner = Half - 0.1f;
        // One face is built as a mesh of its own and then added six times, four times round the
        // upright axis and twice tipped for top and bottom. The panel stands 0.005 proud of the
        // box, so that the two do not share a plane.
        var side = new MeshBuilder().Panel(DarkWood.Lighter(0.2f), 2 * Inner, 2 * Inner, new(0, -Inner, -Half - 0.005f))
            .Bar(Wood, new(-Inner, -Inner, -Half), new(Inner, Inner, -Half), 0.03f, 0.12f).Build();
        model.Add(Shapes.Box(CrateSide, CrateSide, CrateSide, 0.04f), Wood);
        foreach (var turn in (Vector3[])[default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)])
            model.Add(side, Color.White, turn: turn);
    });

    public static Mesh Cone => Model(nameof(Cone), model =>
    {
        const float Foot = -ConeHeight / 2, Band = ConeHeight / 3;
        model.Block(Amber.Darker(0.1f), new(0.56f, 0.07f, 0.56f), new(0, Foot, 0));
        // A band's top radius is the next one's foot radius, 0.185 and then 0.12, so the sides run
        // on without a step. All three start from Foot, half the height below the origin.
        for (var band = 0; band < 3; band++)
            model.Post(band == 1 ? White : Amber, 0.25f - 0.065f * band, Band, new(0, Foot + Band * band, 0), 10,
                0.185f - 0.065f * band);
    });

    public static Mesh Football => Model(nameof(Football), model =>
    {
        const float Golden = 1.618f;
        model.Ball(White, BallRadius, default, 14);
        for (var i = 0; i < 12; i++)
        {
            // The patches sit on the corners of an icosahedron.
            var (a, b) = (i % 2 * 2 - 1, (i / 2 % 2 * 2 - 1) * Golden);
            // Four sign pairs in each of three planes make the twelve corners. For i = 5, a is 1
            // and b is -1.618, which gives (1, -1.618, 0) before its length is taken out.
            var way = (i < 4 ? new Vector3(0, a, b) : i < 8 ? new Vector3(a, b, 0) : new Vector3(b, 0, a)).Normalized();
            model.Add(Shapes.Cone(0.14f, 0.02f, 5), Tyre, way * (BallRadius - 0.005f),
                Rotations.Look(way).ToEuler() + new Vector3(90, 0, 0));
        }
    });

    public static Vector3 VaultSize(Plot plot) => new(plot.Size.X - 0.3f, 0.62f, 0.5f);

    /// <summary>Low and striped, as nothing else is.</summary>
    public static Mesh VaultWall(Vector3 size) => Model((nameof(VaultWall), size), model =>
    {
        // The count is always odd, so both ends are Hazard. A width of 2.7 holds 1.1 twice and
        // gives five stripes; anything under 1.1 gives one.
        var stripes = (int)(size.X / 1.1f) * 2 + 1;
        for (var i = 0; i < stripes; i++)
        {
            var foot = new Vector3(Spaced(i, stripes, size.X), -0.1f, 0);
            model.Block(
                i % 2 == 0 ? Hazard : Slate, new(size.X / stripes + 0.08f, size.Y + 0.1f, size.Z), foot, 0.08f);
        }
    });

    /// <summary>A goal whose mouth is at the front of its footprint.</summary>
    public static Mesh Goal(Vector2 size) => Model((nameof(Goal), size), model =>
    {
        const float CordGap = 0.36f, Cord = 0.03f;
        var (x, z) = (size.X / 2, size.Y / 2);
        model.AddPair(Shapes.Cylinder(0.11f, GoalHeight, 8), White, new(x, GoalHeight / 2, -z))
            .Add(Shapes.Capsule(0.11f, size.X + 0.22f, 8), White, new(0, GoalHeight, -z), new(0, 0, 90))
            .Bar(White, new(-x, 0.04f, z), new(x, 0.04f, z), 0.08f);
        // Rounding down keeps the cords at least CordGap apart. A width of 3 gives 8 gaps of
        // 0.375, and the loop runs to 8 inclusive to close the far side with a ninth cord.
        var cords = (int)(size.X / CordGap);
        for (var i = 0; i <= cords; i++)
        {
            var across = size.X * i / cords - x;
            model.Bar(White, new(across, GoalHeight, -z), new(across, GoalHeight - 0.2f, z), Cord)
                .Block(White, new(Cord, GoalHeight - 0.2f, Cord), new(across, 0, z));
        }

        // The roof drops 0.04 a step, in all the 0.2 by which the back is lower. At i = 3 the side
        // cord is 1.88 high and so centred at 0.94, which stands it on the ground.
        for (var i = 1; i <= 5; i++)
        {
            var (height, along) = ((GoalHeight - 0.2f) * i / 5, size.Y * i / 5 - z);
            model.Bar(White, new(-x, height, z), new(x, height, z), Cord)
                .Bar(White, new(-x, GoalHeight - 0.04f * i, along), new(x, GoalHeight - 0.04f * i, along), Cord)
                .AddPair(Shapes.Box(Cord, Cord, size.Y), White, new(x, height, 0))
                .AddPair(Shapes.Box(Cord, GoalHeight - 0.04f * i, Cord), White, new(x, GoalHeight / 2 - 0.02f * i, along));
        }
    });

    /// <summary>The plate on which the score is written.</summary>
    public static Mesh ScoreBoard => Model(nameof(ScoreBoard), model =>
        model.Add(Shapes.Box(2.3f, 1.2f, 0.16f, 0.07f), White).Add(Shapes.Box(2.1f, 1, 0.2f), Tyre));
}
