using Engine.Navigation;
using Engine.Physics;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Authoring;

/// <summary>The runner, the enemies and the finish as they play: their models, bodies and tuning.</summary>
public static class Actors
{
    public const float Radius = 0.45f;
    public const float Height = 2;
    public const float RunnerSpeed = 7.2f;

    private const float EnemySpeed = 6.7f;

    /// <summary>So heavy that no prop can nudge the runner while time stands still.</summary>
    private const float RunnerMass = 1000;

    /// <summary>Enough to stay in the air until the runner is hidden.</summary>
    private const float HopSpeed = 5.6f;

    public static SceneObject Runner(Vector2 at)
    {
        var (figure, overhead) = (Figure.Runner(), new Overhead());
        var body = new SceneObject("Body").At(0, -0.5f, 0).Holding(figure.Model.At(0, 0.5f - Height / 2, 0));

        // The runner's one emoji comes with a fall, so it goes where the head goes.
        Hang(overhead, figure.Model.Transform.Find(Bone.Head.Path())!.SceneObject, Heads.Centre.Y - Bone.Head.Joint().Y);
        return Character("Runner", U.Tags.player, Layers.Runner, at).Holding(body).With(
            new Rigidbody { Mass = RunnerMass, StaysUpright = true, Friction = 0, Drag = 0, IsKinematic = true },
            new CPlayer
            {
                MoveForce = RunnerSpeed,
                RunTurnRate = 900,
                JumpTurnRate = 420,
                tweenAfterStopDuration = 0.22f,
                finishJumpForce = HopSpeed * RunnerMass,
            },
            new CPlayerView
            {
                EmoList = overhead.Emoji,
                Animator = figure.Animator,
                SkinRend = figure.Skins[0],
                body = body.Transform,
            });
    }

    /// <param name="pace">Its speed, as a share of the usual one.</param>
    public static SceneObject Enemy(Vector2 at, float heading = 180, float pace = 1)
    {
        var (figure, overhead) = (Figure.Enemy(), new Overhead());
        var enemy = Character("Enemy", U.Tags.enemy, Layers.Enemy, at).Turned(y: heading);
        Hang(overhead, enemy, Overhead.Height - Height / 2);
        return enemy.Holding(figure.Model.At(0, -Height / 2, 0)).With(
            new Rigidbody { IsKinematic = true, StaysUpright = true, Friction = 0 },
            new NavAgent { Radius = 0.55f },
            new CEnemy
            {
                moveSpeed = EnemySpeed * pace,
                agentSpeed = EnemySpeed * pace,
                agentAcceleration = 30,
                agentAngularSpeed = 540,

                // They corner widely, which is what a swerve beats.
                rotationSpeed = 85,
                alertTime = 0.5f,
                huntTime = 1.1f,
                loseTime = 1.6f,
            },
            new CEnemyView
            {
                EmoList = overhead.Emoji,
                Animator = figure.Animator,
                Skin = figure.Skins,
                imgMult = overhead.Badge,
                MultText = overhead.BadgeText,
                colors = Overhead.BadgeColors,
            });
    }

    /// <summary>The finish of a course that runs along +z, with its show timed for the level's number of enemies.</summary>
    public static SceneObject Finish(Vector2 at, int enemies)
    {
        const float badgesBegin = 3, lastLook = 0.35f;
        var model = new FinishModel();
        var goal = new SphereCollider(FinishModel.RingRadius) { Center = Vectors.Up, IsTrigger = true };
        var van = new SceneObject("Bodywork").At(FinishModel.VanBounds.Center).With(new BoxCollider(FinishModel.VanBounds.Size));

        // The longer the queue can be, the smaller the steps, so that no show drags.
        var step = enemies switch { <= 4 => 0.5f, <= 8 => 0.2f, <= 16 => 0.1f, _ => 0.05f };
        return new SceneObject("Finish") { Tag = U.Tags.finish }.At(at.AtHeight(0)).Turned(y: 90).Holding(model.Model, van).With(
            goal,
            new CFinish
            {
                col = goal,
                pivotOpen = model.PivotOpen,
                pivotClosed = model.PivotClosed,
                iceMan = model.IceMan,
                iceCreamOnCar = model.IceCreamOnCar,
                FX_SphereExplosion = model.SphereExplosion,
                FX_Cloud = model.Cloud,
                FX_Circle = model.Circle,
                StickmanQueue = model.Queue,
                startTimeMult = 0.5f / Math.Max(2, enemies),
                incrementMult = step,
                punchTime = 0.25f,
                moveTime = 0.35f,
                flickerTime = 0.25f,
                deltaToWinScreen = badgesBegin + lastLook - step,
            });
    }

    private static SceneObject Character(string name, string tag, int layer, Vector2 at) =>
        new SceneObject(name) { Tag = tag, Layer = layer }.At(at.AtHeight(Height / 2)).With(new CapsuleCollider(Radius, Height));

    private static void Hang(Overhead overhead, SceneObject holder, float height) =>
        holder.AddChild(overhead.Root.At(0, height, 0).With(new LookAtCamera()));
}
