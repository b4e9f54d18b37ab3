using Engine.Animation;
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>A character's animated model, as a draft. It stands on its origin facing +z, a little over two metres tall.</summary>
public sealed class Figure
{
    private static readonly Material Outdoors = Toy(glow: 0.25f);
    private static readonly Material InTheVan = Toy(glow: 0.55f);

    private Figure(StateMachine machine, Material material, params IEnumerable<Mesh> bodies)
    {
        Model = new("Model");
        Animator = Model.Add(new Animator(machine));
        var bones = Skeleton.BuildUnder(Model);
        Skins = [.. bodies.Select(body => new SkinnedMeshRenderer(body, material) { Enabled = false }.BoundTo(Model.Transform, bones))];
        Skins[0].Enabled = true;
        Model.Holding(Skins.Select(skin => new SceneObject("Skin").With(skin)));
    }

    public SceneObject Model { get; }

    public Animator Animator { get; }

    /// <summary>The bodies that it can wear. Only the first is enabled.</summary>
    public List<SkinnedMeshRenderer> Skins { get; }

    public static Figure Runner() => new(RunnerClips.Machine, Outdoors, Cast.Runner);

    public static Figure Enemy() => new(EnemyClips.Machine, Outdoors, Cast.Enemies);

    public static Figure Seller() => new(SellerClips.Machine, InTheVan, Cast.Seller);

    private static Material Toy(float glow) =>
        new Material { Name = "Figure" }.Set(MaterialKeys.Gloss, 0.6f).Set(MaterialKeys.Glow, glow);
}
