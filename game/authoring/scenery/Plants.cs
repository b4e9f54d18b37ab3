/*
 * Builds the meshes of trees, bushes, flowers and hedges out of simple solids and flat faces. Each
 * recipe adds parts to the MeshBuilder that Model gives it, and In sets the surface for the parts
 * after it, so its place in a chain matters. Trunk and Crown are shared between trees, and Bloom
 * is set into both Flowers and Hedge. A model that takes a colour or size puts it into its key
 * beside the name, so that different arguments do not share a key.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models of what grows.</summary>
internal static class Plants
{
    public static Mesh Tree => Model(nameof(Tree), model => Crown(Trunk(model).In(Surface.Foliage), Leaf));

    public static Mesh CherryTree => Model(nameof(CherryTree), model => Crown(Trunk(model), Blossom));

    public static Mesh FruitTree => Model(nameof(FruitTree), model =>
    {
        Trunk(model).In(Surface.Foliage).Ball(Leaf.Lighter(0.15f), 1.05f, new(0, 2.1f, 0), 12, 0.92f).In(Surface.Paint);
        // Even fruits hang low and wide, odd ones high and close in. Both kinds have their centres
        // about 1 from the ball's middle, just under its radius of 1.05, so that they poke out of
        // the leaves.
        for (var i = 0; i < 7; i++)
            model.Ball(Butter, 0.14f, Around(i, 7, i % 2 == 0 ? 0.98f : 0.66f) with { Y = i % 2 == 0 ? 2.4f : 2.85f }, 5);
    });

    /// <summary>Plain enough to stand in the distance by the dozen.</summary>
    public static Mesh FarTree =>
        Model(nameof(FarTree), model => Trunk(model).In(Surface.Foliage).Ball(Leaf, 1.2f, new(0, 2.2f, 0), 8, 1.05f));

    public static Mesh Pine => Model(nameof(Pine), model =>
    {
        Trunk(model).In(Surface.Foliage);
        // Tiers start 0.75 apart but are 1.35 high, so each sinks 0.6 into the next. The radii
        // shrink from 1.1 through 0.85 to 0.6, and the last point is at 3.55.
        for (var tier = 0; tier < 3; tier++)
            model.Post(DarkLeaf.Lighter(0.07f * tier), 1.1f - 0.25f * tier, 1.35f, new(0, 0.7f + 0.75f * tier, 0), 9, top: 0);
    });

    public static Mesh Palm => Model(nameof(Palm), model =>
    {
        for (var ring = 0; ring < 5; ring++)
            model.Post(ring % 2 == 0 ? DarkWood.Lighter(0.2f) : Wood, 0.15f, 0.62f, new(0.02f * ring * ring, 0.58f * ring, 0),
                top: 0.21f);

        // Must follow the trunk by hand: the last ring starts at x 0.32 and height 2.32 and ends
        // at 2.94, just below this point.
        var top = new Vector3(0.33f, 3, 0);
        model.Ball(DarkWood, 0.2f, top + new Vector3(0.1f, -0.1f, -0.22f), 6).In(Surface.Foliage);
        for (var frond = 0; frond < 8; frond++)
        {
            var (knee, tip) = (top + Around(frond, 8, 0.85f) with { Y = 0.45f }, top + Around(frond, 8, 1.75f) with { Y = -0.2f });
            foreach (var side in (float[])[-0.5f, 0.5f])
            {
                // Half a step to either side, so one frond's right edge is the next one's left
                // edge and the crown has no gaps there. The height is set on the offset before top
                // is added, which puts the edge at 3.22.
                var edge = top + Around(frond + side, 8, 0.95f) with { Y = 0.22f };
                var green = side < 0 ? Leaf : Leaf.Darker(0.08f);
                model.Face(green, Vectors.Up, top, knee, edge).Face(green, Vectors.Up, knee, tip, edge);
            }
        }
    });

    /// <summary>A clipped tree in a tub, as wide at the runner's height as the room that it takes.</summary>
    public static Mesh TubTree => Model(nameof(TubTree), model => model
        .Post(White, 0.68f, 0.5f, sides: 12, top: 0.8f)
        .In(Surface.Foliage).Ball(Leaf, 0.85f, new(0, 1.15f, 0), 12, 0.9f).Ball(Leaf.Lighter(0.15f), 0.52f, new(0, 2.15f, 0), 10));

    public static Mesh Bush => Model(nameof(Bush), model => model.In(Surface.Foliage)
        .Ball(Leaf, 0.55f, new(0, 0.3f, 0)).Ball(Leaf.Lighter(0.14f), 0.4f, new(0.5f, 0.2f, -0.15f), 7)
        .Ball(DarkLeaf, 0.36f, new(-0.48f, 0.18f, -0.1f), 7));

    public static Mesh Tuft => Model(nameof(Tuft), model =>
    {
        // The turn of 72 degrees is a fifth of a circle, so it has to change along with the number
        // of blades.
        for (var blade = 0; blade < 5; blade++)
            model.In(Surface.Foliage)
                .Add(Shapes.Cone(0.07f, 0.6f, 3), Leaf.Lighter(0.08f * blade), Around(blade, 5, 0.14f) with { Y = 0.25f },
                    new(24, 72 * blade, 0));
    });

    public static Mesh FallenLeaf => Model(nameof(FallenLeaf), model =>
        model.Face(Color.White, Vectors.Up, new(0, 0, -0.14f), new(0.08f, 0, -0.02f), new(0, 0, 0.16f), new(-0.08f, 0, -0.02f)));

    /// <summary>A cushion of leaves with three blooms.</summary>
    public static Mesh Flowers(Color petals) => Model((nameof(Flowers), petals), model =>
    {
        model.In(Surface.Foliage).Ball(Leaf, 0.42f, new(0, 0.08f, 0), 6, 0.7f).In(Surface.Paint);
        for (var i = 0; i < 3; i++)
            model.Add(Bloom(petals), Color.White, Around(i, 3, 0.24f) with { Y = 0.36f + 0.03f * i }, new(16, 120 * i, 0));
    });

    public static Mesh Bloom(Color petals) => Model((nameof(Bloom), petals), model =>
    {
        // A petal spans 0.84 of its fifth of the circle, which leaves a narrow gap to its
        // neighbour.
        for (var petal = 0; petal < 5; petal++)
            model.Face(petals, Vectors.Up, default, Around(petal - 0.42f, 5, 0.16f), Around(petal - 0.18f, 5, 0.22f),
                Around(petal + 0.18f, 5, 0.22f), Around(petal + 0.42f, 5, 0.16f));
        // Butter petals get a white middle, which would otherwise vanish among them. It lies
        // slightly higher so as not to share their plane.
        model.Add(Shapes.Disc(0.07f, 5), petals == Butter ? White : Butter, new(0, 0.015f, 0));
    });

    public static Mesh Hedge(Vector2 size) => Model((nameof(Hedge), size), model =>
    {
        const float Height = 1.85f;
        model.In(Surface.Foliage).Block(DarkLeaf, size.AtHeight(Height + 0.3f), new(0, -0.3f, 0), rounding: 0.4f);
        // A side of 2.55 gives three balls. One that rounds to none makes the product zero, so the
        // loop never divides by zero columns.
        var (columns, rows) = ((int)MathF.Round(size.X / 0.85f), (int)MathF.Round(size.Y / 0.85f));
        for (var i = 0; i < columns * rows; i++)
        {
            var at = new Vector2(Spaced(i % columns, columns, size.X - 0.3f), Spaced(i / columns, rows, size.Y - 0.3f));
            // The remainders vary shade and height without chance: i * 7 % 5 runs 0, 2, 4, 1, 3
            // and i * 5 % 3 runs 0, 2, 1, so neighbours in a row differ and the same size gives
            // the same hedge.
            model.Ball(Color.Lerp(DarkLeaf, Leaf, 0.45f + i * 7 % 5 * 0.12f), 0.56f,
                at.AtHeight(Height - 0.16f + i * 5 % 3 * 0.04f), 8, 0.7f);
        }

        for (var i = 0; i < columns; i++)
        {
            var at = new Vector3(Spaced(i, columns, size.X - 0.6f), 0.55f + i * 2 % 3 * 0.28f, -size.Y / 2 - 0.02f);
            model.In(Surface.Paint).Add(Bloom(White), Color.White, at, new(-90, 0, 0), new(0.7f));
        }
    });

    /// <summary>
    /// Ends at 1.4, inside the foliage: Crown's main ball, for one, reaches down to 1.25.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder model) => model.Post(DarkWood, 0.22f, 1.4f, top: 0.15f);

    private static void Crown(MeshBuilder model, Color color) => model
        .Ball(color, 1, new(0, 2.25f, 0), 10)
        .Ball(color.Lighter(0.15f), 0.68f, new(0.62f, 1.8f, -0.4f))
        .Ball(color.Darker(0.06f), 0.64f, new(-0.68f, 1.85f, -0.15f))
        .Ball(color.Lighter(0.07f), 0.6f, new(0.1f, 1.8f, 0.72f));
}
