using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>All the scenery of a level, on the course and around it, merged into a few meshes.</summary>
public static class Town
{
    private static readonly Material[] Solid =
    [
        new() { Name = "Paint" },
        new() { Name = "Foliage" },
        new() { Name = "Glass", Color = Color.Hex(0xCDEBFF) },
        new Material { Name = "Slabs" }.SetKeyword(MaterialKeys.Paving).Set(MaterialKeys.PatternSize, 1).Set(MaterialKeys.PatternContrast, -0.1f),
    ];

    private static readonly Material Water = new() { Name = "Water" };
    private static readonly Material Lamplight = new Material(Shader.Unlit) { Name = "Lamplight", Color = Color.Hex(0xFFE2A0) with { A = 0.5f } }.Translucent();

    public static SceneObject Build(LevelFile level)
    {
        var site = new Site(level);
        new GroundPainter(site).Paint();
        new Markings(site).Paint();
        new Edging(site).Lay();
        new Fixtures(site).Stand();
        new Outskirts(site).Fill();

        return new SceneObject(level.Title).Holding(
            Chunks("Standing", site.Standing, castsShadows: true, Solid),
            Chunks("Ground", site.Ground, castsShadows: false, Solid),
            Chunks("Lamplight", site.Lamplight, castsShadows: false, Lamplight),
            Chunks("Water", site.Water, castsShadows: false, Water).Holding(Chunks("Afloat", site.Afloat, castsShadows: true, Solid)));
    }

    private static SceneObject Chunks(string name, StaticBatch batch, bool castsShadows, params Material[] materials) =>
        new SceneObject(name).Holding(batch.Build().Select(mesh =>
            new SceneObject("Chunk").With(new MeshRenderer(mesh, materials) { CastsShadows = castsShadows })));
}
