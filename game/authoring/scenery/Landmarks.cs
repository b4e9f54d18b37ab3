/*
 * Models five landmarks as meshes scaled by a radius. Each public method hands Modelling.Model a
 * key of its name and radius, together with a lambda that adds shapes to a builder; the lambda
 * runs when the key is not yet known, and later calls get the same mesh. Whatever else a model
 * comes to depend on must therefore join its key. Widths mostly follow the radius while heights
 * are fixed, so stacked pieces rely on each other's numbers.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models of the round things by which a level is known, each made to fill a radius.</summary>
internal static class Landmarks
{
    public static Mesh Fountain(float radius) => Model((nameof(Fountain), radius), model =>
    {
        var bowl = radius * 0.48f;
        // The lathe's points are radius and height, from the outer wall over the rim to the
        // inside. The water discs reach a little under the rims, and the pale ring lies 0.02 above
        // the basin's water so that the two do not flicker.
        model.Add(Shapes.Lathe(24, new(radius, 0), new(radius, 0.7f), new(radius - 0.35f, 0.7f), new(radius - 0.35f, 0.4f)), White)
            .Add(Shapes.Disc(radius - 0.3f, 24), Deep.Lighter(0.2f), new(0, 0.5f, 0))
            .Add(Shapes.Disc(bowl + 0.42f, 20, bowl + 0.3f), Shallows.Lighter(0.5f), new(0, 0.52f, 0))
            .Add(Shapes.Lathe(16, new(0.55f, 0.5f), new(0.35f, 1), new(bowl, 1.45f), new(bowl, 1.6f), new(bowl - 0.15f, 1.6f)),
                Stone)
            .Add(Shapes.Disc(bowl - 0.12f, 16), Shallows, new(0, 1.59f, 0))
            .Post(White, 0.2f, 0.6f, new(0, 1.55f, 0), 8, top: 0.12f)
            .Ball(Shallows.Lighter(0.6f), 0.3f, new(0, 2.3f, 0));
        // The drops of a jet move out evenly and fall by the square of their number, to heights
        // 1.6, 1.38 and 0.72. The last is at bowl + 0.37, right above the pale ring.
        for (var jet = 0; jet < 8; jet++)
        {
            for (var drop = 0; drop < 3; drop++)
                model.Ball(Shallows.Lighter(0.65f), 0.1f + 0.02f * drop,
                    Around(jet, 8, bowl + 0.05f + 0.16f * drop) with { Y = 1.6f - 0.22f * drop * drop }, 5);
        }
    });

    public static Mesh Windmill(float radius) => Model((nameof(Windmill), radius), model =>
    {
        // The hub stands as far forward as the tower is wide at its foot, well clear of the top,
        // which has only 0.6 of the radius.
        var hub = new Vector3(0, 3.1f, -radius * 0.92f);
        model.Post(Stone, radius, 0.5f, sides: 16).Post(Cream, radius * 0.92f, 2.6f, new(0, 0.5f, 0), 16, top: radius * 0.6f)
            .Add(Shapes.Lathe(16, new(radius * 0.72f, 3), new(radius * 0.5f, 3.7f), new(0, 4.15f)), Roof(0))
            .Block(Roof(1), new(0.75f, 1.3f, 0.4f), new(0, 0.2f, 0.18f - radius), 0.1f)
            .Bar(DarkWood, hub with { Z = 0 }, hub, 0.2f).Ball(Coral, 0.24f, hub);
        // The sail is modelled upwards from its own origin, so that placing it at the hub and
        // turning it makes an arm.
        var sail = new MeshBuilder().Block(DarkWood, new(0.1f, 2.2f, 0.1f))
            .Block(White, new(0.62f, 1.6f, 0.04f), new(0.34f, 0.55f, 0));
        for (var slat = 0; slat < 4; slat++)
            sail.Block(Wood, new(0.68f, 0.05f, 0.08f), new(0.34f, 0.55f + slat * 0.52f, 0));
        for (var arm = 0; arm < 4; arm++)
            model.Add(sail.Build(), Color.White, hub, new(14, 0, 35 + 90 * arm));
    });

    public static Mesh Lighthouse(float radius) => Model((nameof(Lighthouse), radius), model =>
    {
        model.Post(Stone, radius, 0.55f, sides: 16);
        // A band's top girth is the next one's bottom girth, so the wall has no steps. Four bands
        // of 0.68 on a base of 0.55 end at 3.27, where the gallery starts; another count or height
        // means moving all above it.
        for (var band = 0; band < 4; band++)
            model.Post(band % 2 == 0 ? White : Coral, Girth(band), 0.68f, new(0, 0.55f + 0.68f * band, 0), 16, Girth(band + 1));
        model.Block(Slate, new(0.6f, 0.9f, 0.3f), new(0, 0.55f, 0.1f - Girth(0)), 0.1f)
            .Post(Slate, Girth(4) + 0.25f, 0.12f, new(0, 3.27f, 0), 16)
            .Post(Butter, 0.5f, 0.65f, new(0, 3.39f, 0), 10)
            .Post(Coral, 0.72f, 0.5f, new(0, 4, 0), 12, top: 0).Ball(White, 0.12f, new(0, 4.55f, 0), 6);

        float Girth(int band) => radius * (0.82f - 0.1f * band);
    });

    public static Mesh Carousel(float radius) => Model((nameof(Carousel), radius), model =>
    {
        model.Post(Lilac, radius, 0.35f, sides: 24).Post(Cream, radius - 0.2f, 0.4f, sides: 24)
            .Post(Mint, radius * 0.35f, 2.4f, sides: 12)
            .Canopy(Coral, radius * 0.92f, 1.1f, new(0, 2.6f, 0), 16).Ball(Butter, 0.25f, new(0, 3.8f, 0));
        // The horse is white so that its tint alone colours it, and it lies along x, which is the
        // direction of the ride at the first post.
        var horse = new MeshBuilder().Block(Color.White, new(0.85f, 0.4f, 0.34f), rounding: 0.14f)
            .Block(Color.White, new(0.24f, 0.5f, 0.24f), new(0.34f, 0.2f, 0), 0.1f)
            .Block(Color.White, new(0.45f, 0.24f, 0.24f), new(0.5f, 0.52f, 0), 0.1f)
            .AddPair(Shapes.Box(0.12f, 0.42f, 0.28f), Color.White, new(0.34f, -0.12f, 0), new(0, 0, 25)).Build();
        for (var i = 0; i < 8; i++)
        {
            // A step round the circle is 45 degrees, the same as the horse's turn, so it keeps
            // facing along the ring.
            var foot = Around(i, 8, radius * 0.78f);
            model.Post(Butter, 0.05f, 2.5f, foot, 4)
                .Add(horse, Accent(i).Lighter(0.4f), foot with { Y = 0.8f + i % 2 * 0.3f }, new(0, 45 * i, 0));
        }

        // The lamps come last because the slot stays on Glass for whatever is added afterwards.
        // Sixteen of them match the canopy's gores.
        for (var i = 0; i < 16; i++)
            model.In(Surface.Glass).Ball(Color.White, 0.13f, Around(i, 16, radius * 0.93f) with { Y = 2.62f }, 5);
    });

    public static Mesh Sandcastle(float radius) => Model((nameof(Sandcastle), radius), model =>
    {
        var (towers, flags) = (radius < 1 ? 0 : radius < 2 ? 4 : 6, 0);
        model.Post(WetSand, radius, 0.25f, sides: 16, top: radius * 0.92f);
        if (towers > 0)
            model.Post(Dune, radius * 0.74f, 1.1f, sides: 12, top: radius * 0.7f)
                .Block(DarkWood, new(0.6f, 0.75f, 0.2f), new(0, 0.15f, -radius * 0.72f), 0.09f);
        // The half step keeps the front clear for the gate: four towers stand at 45, 135, 225 and
        // 315 degrees, and the gate is at 180.
        for (var i = 0; i < towers; i++)
            Tower(Around(i + 0.5f, towers, radius - 0.55f), 0.5f, 1.45f);

        var keep = towers > 0 ? 2.1f : 1.5f;
        Tower(default, 0.68f, keep);

        // The foot must be at height 0, since Y is replaced and not added to. The counter flags
        // runs on through the calls, so successive flags take successive accents, the keep's last.
        void Tower(Vector3 foot, float girth, float height)
        {
            model.Post(WetSand, girth, height, foot, 10, girth * 0.8f)
                .Post(Dune, girth * 0.92f, 0.2f, foot with { Y = height - 0.15f }, 10);
            model.Post(White, 0.03f, 0.8f, foot with { Y = height }, 4).Add(
                Shapes.Prism(0.03f, new(0, 0), new(0.6f, 0.2f), new(0, 0.4f)), Accent(flags++), foot with { Y = height + 0.45f },
                new(35, 0, 0));
            for (var i = 0; i < 6; i++)
                model.Add(Shapes.Box(girth * 0.45f, 0.2f, 0.16f), Dune,
                    foot + Around(i, 6, girth * 0.76f) with { Y = height + 0.14f }, new(0, 60 * i, 0));
        }
    });
}
