using Engine.Rendering;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// All the scenery of a level, on the course and around it, merged into a few meshes that the colour schemes paint.
/// </summary>
public sealed class Town
{
    // What stands until a scheme has handed out its own materials.
    private static readonly Material Plain = new();
    private static readonly Material Unseen = new Material(Shader.Unlit) { Color = Color.Clear }.Translucent();

    private readonly LevelFile _level;
    private readonly List<Mesh> _standing, _ground, _lamplight, _water, _afloat;

    private Town(LevelFile level)
    {
        var site = new Site(_level = level);
        new GroundPainter(site).Paint();
        new Markings(site).Paint();
        new Edging(site).Lay();
        new Fixtures(site).Stand();
        new Outskirts(site).Fill();
        new Festoons(site).Hang();
        (_standing, _ground, _lamplight) = (site.Standing.Build(), site.Ground.Build(), site.Lamplight.Build());
        (_water, _afloat) = (site.Water.Build(), site.Afloat.Build());
    }

    /// <summary>The town of a level. The latest is kept, so that another try at the same level finds it ready.</summary>
    public static Town Of(LevelFile level)
    {
        var latest = PerRun<Latest>.Value;
        return latest.Town = latest.Town?._level == level ? latest.Town : new(level);
    }

    public SceneObject Build() => new SceneObject(_level.Title).Holding(
        Wildlife.Build(_level),
        Chunks("Standing", _standing, "town", Plain, castsShadows: true),
        Chunks("Ground", _ground, "town", Plain),
        Chunks("Lamplight", _lamplight, "lamplight", Unseen),
        Chunks("Water", _water, "water", Plain)
            .With(new WaterSimulator { ampl = 0.05f, b = -0.55f })
            .Holding(Chunks("Afloat", _afloat, "town", Plain, castsShadows: true)));

    private static SceneObject Chunks(
        string name, List<Mesh> meshes, string schemeId, Material material, bool castsShadows = false) =>
        new SceneObject(name).Holding(
            from mesh in meshes
            let renderer = new MeshRenderer(mesh, material) { CastsShadows = castsShadows }
            select new SceneObject("Chunk").With(renderer, new CRendererColorScheme { ID = schemeId, TargetRenderer = renderer }));

    private sealed class Latest
    {
        public Town? Town { get; set; }
    }
}
