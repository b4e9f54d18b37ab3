/*
 * Builds the goal's ring from two flat decals, a patterned disc and a hollow one that swells and
 * fades, both driven by one looping clip that finds them by object name.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>The pulsing ring on the ground that marks the goal.</summary>
internal static class GoalRing
{
    private const int Sides = 40;

    private static readonly Color Gold = Color.Hex(0xFFD52E);

    /// <summary>
    /// Writes to the renderer's shared material, so the fade stays on the ripple only because Decal
    /// makes a new material for each piece.
    /// </summary>
    private static readonly AnimatedProperty Opacity = AnimatedProperty.Of<MeshRenderer>(
        renderer => renderer.SharedMaterials[0].Color.A,
        (renderer, alpha) => renderer.SharedMaterials[0].Color = Color.White with { A = alpha });

    /// <summary>
    /// The ripple is invisible from 0.85 s on, so its jump from 1.45 back to 0.9 when the clip
    /// loops at 1.1 s goes unseen.
    /// </summary>
    private static readonly StateMachine Pulse = new(new AnimatorState("Pulse", new AnimationClip("pulse", 1.1f, loops: true)
        .Scale("Target", (0, 0.94f), (0.2f, 1.05f))
        .Scale("Ripple", (0, 0.9f), (0.4f, 1.25f), (0.9f, 1.45f))
        .Drive("Ripple", Opacity, (0, 0), (0.12f, 0.9f), (0.85f, 0))));

    private static readonly Mesh Target = new MeshBuilder()
        .Add(Shapes.Disc(1, Sides, 0.93f), Color.White)
        .Add(Shapes.Disc(0.93f, Sides, 0.74f), Color.Hex(0xFF5C9D))
        .Add(Shapes.Disc(0.74f, Sides, 0.67f), Color.White)
        .Add(Shapes.Disc(0.67f, Sides), Gold)
        .Add(ParticleShapes.Star, Color.White, new(0, 0.01f, 0), new(90, 0, 0), new(1, 1, 0.01f))
        .Build();

    private static readonly Mesh Ripple = Shapes.Disc(1, Sides, 0.92f);

    /// <summary>
    /// The meshes have radius 1 and are scaled across only, so the small lifts that part the layers
    /// keep their size.
    /// </summary>
    public static SceneObject Build(float radius) => new SceneObject("FX_Circle")
        .At(0, 0.06f, 0)
        .Scaled(new Vector3(radius, 1, radius))
        .With(new Animator(Pulse))
        .Holding(Decal("Ripple", Ripple), Decal("Target", Target).At(0, 0.02f, 0));

    private static SceneObject Decal(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shader.Unlit).Translucent()) { CastsShadows = false });
}
