/*
 * Composes the meshes of street, beach and water furniture from simple shapes. Models without a
 * choice of colour are properties; the others are methods whose style goes both into the key given
 * to Model and into Accent. Block takes the foot of a part, while the shapes passed to Add and
 * AddPair are placed by their middle, so the two kinds of height don't compare directly. Where
 * surfaces are mixed, In applies to the parts after it, which is why glass and foliage come last.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models of what stands about in streets, on the beach and in the water.</summary>
internal static class Furniture
{
    /// <summary>
    /// The glass ball spans 2.28 to 2.88, so it dips into the collar below, which ends at 2.34, and
    /// into the pointed cap that starts at 2.84.
    /// </summary>
    public static Mesh Lamp => Model(nameof(Lamp), model => model
        .Post(Slate, 0.17f, 0.45f, top: 0.1f).Post(Slate, 0.06f, 2.3f).Post(Slate, 0.1f, 0.14f, new(0, 2.2f, 0), top: 0.2f)
        .Post(Slate, 0.14f, 0.14f, new(0, 2.84f, 0), top: 0)
        .In(Surface.Glass).Ball(Color.White, 0.3f, new(0, 2.58f, 0)));

    /// <summary>The light that a lamp throws on the ground, fading to nothing at the rim.</summary>
    public static Mesh PoolOfLight => Model(nameof(PoolOfLight), model =>
    {
        const int Sides = 14;
        // The corners must be added in this order, middle first and then the rim, because the
        // triangles count on from the middle's index. The last one wraps round: for i = 13 it
        // joins corners 14 and 1 after the middle. Only the rim has an alpha of 0, so the fade
        // comes from blending across the triangles.
        var middle = model.Corner(default, Vectors.Up, Color.White);
        for (var i = 0; i < Sides; i++)
            model.Corner(Around(i, Sides, 3), Vectors.Up, Color.White with { A = 0 });
        for (var i = 0; i < Sides; i++)
            model.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
    });

    /// <summary>
    /// The legs are 0.42 high with their middle at 0.21, so they stand on the ground and end where
    /// the seat begins. The back is at +Z, so the sitter looks towards -Z.
    /// </summary>
    public static Mesh Bench => Model(nameof(Bench), model => model
        .AddPair(Shapes.Box(0.1f, 0.42f, 0.55f), Slate, new(0.6f, 0.21f, 0))
        .AddPair(Shapes.Box(0.1f, 0.55f, 0.08f), Slate, new(0.6f, 0.68f, 0.3f))
        .Block(Wood, new(1.55f, 0.07f, 0.24f), new(0, 0.42f, -0.15f)).Block(Wood, new(1.55f, 0.07f, 0.24f), new(0, 0.42f, 0.13f))
        .Block(Wood, new(1.55f, 0.3f, 0.07f), new(0, 0.66f, 0.24f)));

    public static Mesh Rocks => Model(nameof(Rocks), model => model
        .Ball(Stone.Darker(0.08f), 0.48f, new(0, 0.1f, 0), 6, 0.75f).Ball(Stone, 0.28f, new(0.55f, 0.06f, -0.2f), 5, 0.75f));

    public static Mesh Starfish => Model(nameof(Starfish), model =>
    {
        // Ten wedges make five arms. The radius alternates between 0.3 and 0.12, and the second
        // point of a wedge uses the radius that the next one starts with, so the edges meet.
        for (var arm = 0; arm < 10; arm++)
            model.Face(Color.White, Vectors.Up, new(0, 0.08f, 0), Around(arm, 10, arm % 2 == 0 ? 0.3f : 0.12f),
                Around(arm + 1, 10, arm % 2 == 0 ? 0.12f : 0.3f));
    });

    public static Mesh Duck => Model(nameof(Duck), model => model
        .Add(Shapes.Sphere(0.3f, 8), Butter, new(0, 0.08f, 0), new(-15, 0, 0), new(1, 0.75f, 1.35f))
        .Ball(Butter, 0.19f, new(0, 0.42f, -0.22f)).Block(Amber, new(0.16f, 0.06f, 0.18f), new(0, 0.36f, -0.44f)));

    public static Mesh Lily => Model(nameof(Lily), model => model
        .Add(Plants.Bloom(Blossom), Color.White, new(0.1f, 0.1f, 0), scale: new(1.2f))
        .In(Surface.Foliage).Add(Shapes.Disc(0.48f, 9), Leaf, new(0, 0.04f, 0))
        .Add(Shapes.Disc(0.3f, 8), Grass, new(0.7f, 0.04f, 0.4f)));

    public static Mesh FloatingLantern => Model(nameof(FloatingLantern), model => model
        .Block(DarkWood, new(0.55f, 0.08f, 0.55f)).Post(Coral, 0.16f, 0.06f, new(0, 0.56f, 0))
        .In(Surface.Glass).Ball(Color.White, 0.28f, new(0, 0.32f, 0)));

    /// <summary>
    /// The white balls have a radius of 0.2 against 0.17 for the tube, so they bulge 0.03 out of it
    /// and read as bands.
    /// </summary>
    public static Mesh RubberRing(int style) => Model((nameof(RubberRing), style), model =>
    {
        model.Add(Shapes.Torus(0.42f, 0.17f, 12, 5), Accent(style), new(0, 0.12f, 0));
        for (var band = 0; band < 4; band++)
            model.Ball(White, 0.2f, Around(band, 4, 0.42f) with { Y = 0.12f }, 6);
    });

    public static Mesh Boat(int style) => Model((nameof(Boat), style), model =>
    {
        // The outline is drawn upright with the bow at y = 1.5 and then turned by 90 degrees to
        // lie flat, which puts the bow at +Z. The cream copy is narrower and shorter but sits 0.03
        // higher, so it shows as the inside of the boat.
        var hull = Shapes.Prism(0.45f, new(-0.5f, -1.2f), new(0.5f, -1.2f), new(0.7f, -0.3f), new(0.55f, 0.7f), new(0, 1.5f),
            new(-0.55f, 0.7f), new(-0.7f, -0.3f));
        model.Add(hull, Accent(style), new(0, 0.15f, 0), new(90, 0, 0))
            .Add(hull, Cream, new(0, 0.18f, 0), new(90, 0, 0), new(0.8f, 0.86f, 1))
            .Block(Wood, new(1.1f, 0.08f, 0.3f), new(0, 0.4f, -0.6f)).Post(DarkWood, 0.05f, 2.3f, new(0, 0.3f, 0.35f), 5)
            .Add(Shapes.Prism(0.03f, new(0, 0), new(1.4f, 0), new(0, 1.8f)), White, new(0, 0.75f, 0.35f), new(0, 55, 0))
            .Add(Shapes.Prism(0.03f, new(0, 0), new(0.8f, 0), new(0, 1.5f)), Accent(style + 2), new(0, 0.7f, 0.42f),
                new(0, -110, 0));
    });

    public static Mesh Towel(int style) => Model((nameof(Towel), style), model =>
    {
        // Seven stripes of 0.24 run from -0.84 to 0.84. The odd number leaves a coloured stripe at
        // both ends.
        for (var i = 0; i < 7; i++)
            model.Line(i % 2 == 0 ? Accent(style) : White, new(0, i * 0.24f - 0.84f), new(0, i * 0.24f - 0.6f), 0.9f, 0.03f);
    });

    /// <summary>Three tiers of seats, a cell wide.</summary>
    public static Mesh Stand(int style) => Model((nameof(Stand), style), model =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers are 0.35, 0.73 and 1.11 high and rise towards +Z, so the seats look
            // towards -Z. Each block starts at the ground, which leaves no hollow beneath the
            // upper tiers.
            var (top, z) = (0.35f + 0.38f * tier, 0.7f * tier - 0.7f);
            model.Block(Stone.Lighter(0.5f), new(Cell.Size, top, 0.7f), new(0, 0, z));
            foreach (var x in (float[])[-0.64f, 0, 0.64f])
                model.Block(Accent(style), new(0.5f, 0.1f, 0.42f), new(x, top, z))
                    .Block(Accent(style), new(0.5f, 0.4f, 0.1f), new(x, top, z + 0.24f));
        }
    });

    /// <summary>A parasol over a drinks barrel, which is what blocks the view.</summary>
    public static Mesh Parasol(int style) => Model((nameof(Parasol), style), model => model
        .Post(Wood, 0.55f, 0.95f, sides: 10, top: 0.62f).Post(White, 0.78f, 0.08f, new(0, 0.95f, 0), 12)
        .Post(White, 0.04f, 2.5f, sides: 5)
        .Canopy(Accent(style), 1.15f, 0.45f, new(0, 2, 0)));

    public static Mesh Balloons(int style) => Model((nameof(Balloons), style), model =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Three balloons form a ring at heights of 2, 2.12 and 2.24. The fourth has a radius
            // of 0, which puts it in the middle at 2.65. The strings meet at the origin.
            var center = Around(i, 3, i < 3 ? 0.38f : 0) with { Y = i < 3 ? 2 + 0.12f * i : 2.65f };
            model.Bar(White, default, center, 0.025f).Ball(Accent(style + i), 0.34f, center, 8, 1.15f);
        }
    });

    /// <summary>A car of 1.7 by 3.6 metres.</summary>
    public static Mesh Car(int style) => Model((nameof(Car), style), model =>
    {
        var (paint, windows) = (Accent(style), Color.Lerp(Sky, Slate, 0.55f));
        // The painted band across the cabin is 1.5 wide against 1.46 for the windows, so it stands
        // out as a pillar between them. The white block is 3.72 long against 3.6 for the body and
        // shows as bumpers at both ends; Fixtures scales the car by about that length.
        model.Block(paint, new(1.7f, 0.72f, 3.6f), new(0, 0.24f, 0), 0.28f)
            .Block(windows, new(1.46f, 0.9f, 1.95f), new(0, 0.62f, 0.2f), 0.26f)
            .Block(paint.Lighter(0.45f), new(1.42f, 0.2f, 1.6f), new(0, 1.42f, 0.24f), 0.1f)
            .Block(paint, new(1.5f, 0.6f, 0.14f), new(0, 0.88f, 0.25f))
            .Block(White, new(1.6f, 0.16f, 3.72f), new(0, 0.28f, 0), 0.07f)
            .AddPair(Shapes.Box(0.3f, 0.14f, 0.1f), Coral.Darker(0.1f), new(0.48f, 0.68f, 1.78f));
        foreach (var z in (float[])[-1.1f, 1.1f])
        {
            // The cylinder is turned so that its axle lies along X, and its middle is at its own
            // radius, so the wheel touches the ground. The tyre ends at 0.9 and the white hub sits
            // at 0.91, just outside it.
            model.AddPair(Shapes.Cylinder(0.36f, 0.28f, 10), Tyre, new(0.76f, 0.36f, z), new(0, 0, 90))
                .AddPair(Shapes.Disc(0.18f, 8), White, new(0.91f, 0.36f, z), new(0, 0, -90));
        }

        // The headlamps are at -Z, opposite the red lights at 1.78, so the car drives towards -Z.
        model.In(Surface.Glass).AddPair(Shapes.Sphere(0.17f, 6), Color.White, new(0.5f, 0.68f, -1.72f));
    });
}
