using Engine.Physics;
using Engine.UI;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;

namespace Tests;

/// <summary>Bare courses, each with no more on it than a test needs. The runner starts on the origin.</summary>
internal static class Courses
{
    public const float Length = 60;

    public static SceneObject Empty() => With();

    public static SceneObject OneEnemyBehind() => With(Actors.Enemy(new(0, -4), heading: 0));

    public static SceneObject OneEnemyAhead() => With(Actors.Enemy(new(0, 12)));

    /// <summary>
    /// Rows of enemies who chase a runner that goes straight up, the first of them nearest, and never catch it.
    /// </summary>
    public static SceneObject CrowdBehind(int enemies) =>
        With([.. Enumerable.Range(0, enemies).Select(i => Actors.Enemy(new(i % 5 * 1.3f, -3 - i / 5 * 1.3f), heading: 0))]);

    /// <summary>Flat ground with the finish straight ahead, and these enemies and pieces on it.</summary>
    public static SceneObject With(params SceneObject[] pieces)
    {
        var enemies = pieces.Where(piece => piece.Get<CEnemy>() is not null).ToList();
        var ground = new SceneObject("Ground").With(new BoxCollider(new(300, 1, 300)) { Center = new(0, -0.5f, 0) });
        var finish = Actors.Finish(new(0, Length), enemies.Count);
        return LevelRoot.Build(new(-40, -40, 80, 120), Actors.Runner(Vector2.Zero), finish, enemies)
            .Holding([ground, DistanceBarLayout.Build(), .. pieces.Except(enemies)]);
    }

    public static SceneObject Wall(Vector2 at, Vector2 size, int layer = Layers.Solid) =>
        new SceneObject("Wall") { Layer = layer }.At(at.AtHeight(1.5f)).With(new BoxCollider(size.AtHeight(3)));

    public static SceneObject VaultWall(Vector2 at, float width) => Wall(at, new(width, 0.5f), Layers.Vaulted).Holding(
        new SceneObject("Run-up") { Tag = U.Tags.jumpingWall }.With(new BoxCollider(new(width, 3, 2.4f)) { IsTrigger = true }));

    public static SceneObject Ball(Vector2 at) =>
        new SceneObject("Ball") { Tag = U.Tags.ball, Layer = Layers.Prop }
            .At(at.AtHeight(0.5f))
            .With(new SphereCollider(0.5f), new Rigidbody { Mass = 0.3f });

    public static SceneObject Goal(Vector2 at)
    {
        var (mouth, board) = (new BoxCollider(new(6, 3, 3)) { IsTrigger = true }, new Label());
        return new SceneObject("Goal").At(at.AtHeight(0))
            .With(mouth, new CFootballGate { col = mouth, ScoreText = board })
            .Holding(Ui.Element("Board", board));
    }
}
