/*
 * Builds the animals that circle above a level, chosen by its theme; themes other than beach and
 * park get an empty object. Build picks the centres and Circling sets up the orbit at each one.
 * The animals keep their own objects and renderers, outside the merged batches of the scenery,
 * because they move on their own.
 */
using Engine.Rendering;
using Vantor.Larkspur.Components;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Gulls that wheel over a beach's landmarks, and butterflies round a park's flower beds.</summary>
internal static class Wildlife
{
    private const int BedsForEachButterfly = 5;

    private static readonly Material Paint = new() { Name = "Wildlife" };

    /// <summary>
    /// The beak is at negative Z, which makes that the head end; Circling's quarter turn relies on
    /// it. The inner and outer wing boxes tilt opposite ways to form a bent wing.
    /// </summary>
    private static Mesh Gull => Model(nameof(Gull), model => model
        .Add(Shapes.Sphere(0.16f, 8), White, scale: new(1, 0.9f, 2.6f))
        .Add(Shapes.Cone(0.06f, 0.2f, 5), Amber, new(0, 0, -0.48f), new(-90, 0, 0))
        .AddPair(Shapes.Box(0.5f, 0.04f, 0.3f), White, new(0.3f, 0.12f, -0.05f), new(0, 14, 20))
        .AddPair(Shapes.Box(0.45f, 0.04f, 0.2f), Slate.Lighter(0.55f), new(0.72f, 0.17f, -0.01f), new(0, -24, -10)));

    /// <summary>
    /// A last group of fewer than five beds still gets its butterfly. Twelve beds make groups of 5,
    /// 5 and 2, so three butterflies circle the fifth, tenth and twelfth bed in styles 0, 1 and 2.
    /// </summary>
    public static SceneObject Build(LevelFile level) => new SceneObject("Wildlife").Holding(level.Theme switch
    {
        Theme.Beach =>
            from obstacle in Obstacle.AllOf(level.Map)
            where obstacle.Kind is Tile.Lighthouse or Tile.Parasol
            select Circling(Gull, obstacle.Plot.Center.AtHeight(4.6f), radius: 2.4f, degreesPerSecond: 55),
        Theme.Park => level.Map.CellsOf(Tile.FlowerBed).Chunk(BedsForEachButterfly).Select((beds, style) =>
            Circling(Butterfly(style % Styles), beds[^1].Center.AtHeight(1.3f), radius: 0.9f, degreesPerSecond: 100)),
        _ => [],
    });

    private static Mesh Butterfly(int style) => Model((nameof(Butterfly), style), model => model
        .Block(Slate, new(0.04f, 0.04f, 0.26f))
        .AddPair(Shapes.Disc(0.14f, 7), Accent(style), new(0.14f, 0.07f, -0.07f), new(0, 0, 25))
        .AddPair(Shapes.Disc(0.1f, 7), White, new(0.1f, 0.05f, 0.1f), new(0, 0, 25)));

    // What orbits looks at the middle, so the model sits sideways on it to fly head first.
    private static SceneObject Circling(Mesh model, Vector3 center, float radius, float degreesPerSecond)
    {
        // The orbit's Z also picks where on the circle the flier starts, in elevenths of a turn,
        // so that fliers in different rows are not all in step.
        var middle = new SceneObject("Orbit").At(center);
        return middle.Holding(new SceneObject("Flier")
            .At(Around(center.Z, count: 11, radius))
            .With(new OrbitRotator { player = middle.Transform, speed = degreesPerSecond })
            .Holding(new SceneObject("Model").Turned(y: 90).With(new MeshRenderer(model, Paint))));
    }
}
