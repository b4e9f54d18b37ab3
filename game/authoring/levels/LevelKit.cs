using Engine.Physics;
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>Builds a level from its file.</summary>
public static class LevelKit
{
    public static Template Template(LevelFile file) => new(file.Title, () =>
        LevelRoot.Build(new(-8, -12, 16, 90), Actors.Runner(Vector2.Zero), Actors.Finish(new(0, 60), 2), [Actors.Enemy(new(-3, -5), 0), Actors.Enemy(new(3, -5), 0)])
            .Holding(
                new SceneObject("Ground").With(
                    new BoxCollider(new(200, 1, 300)) { Center = new(0, -0.5f, 0) },
                    new MeshRenderer(Shapes.Quad(200, 300), new Material { Color = file.Paving }.SetKeyword(MaterialKeys.Paving))),
                DistanceBarLayout.Build()));
}
