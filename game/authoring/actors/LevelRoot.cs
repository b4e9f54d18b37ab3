using Engine.Cameras;
using Engine.Navigation;
using Vantor.Larkspur._Scripts._Utils;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;

namespace Vantor.Larkspur.Authoring;

/// <summary>What every level has, whatever stands on its course: the actors, the three cameras and the enemies' ground.</summary>
public static class LevelRoot
{
    private static readonly Vector3 FollowOffset = new(0, 17.5f, -12.5f);

    /// <param name="walkable">The ground plan that enemies may walk on, obstacles aside.</param>
    public static SceneObject Build(Rect walkable, SceneObject runner, SceneObject finish, IEnumerable<SceneObject> enemies)
    {
        var following = new VirtualCamera
        {
            Body = new() { Target = runner.Transform, FollowOffset = FollowOffset, Damping = new(0.14f, 0, 0.08f) },
            FieldOfView = 53.5f,
        };
        var atFinish = new VirtualCamera { BlendSeconds = 1.2f };
        var atCatch = new VirtualCamera { FieldOfView = 46, BlendSeconds = 0.7f };
        var steady = new LockCameraY { m_YPosition = FollowOffset.Y + Actors.Height / 2 };

        // From straight behind, whoever has made the catch would hide the runner.
        var circling = new OrbitRotator { player = runner.Transform, speed = 40 };
        var surface = new NavSurface { Area = walkable };

        return new SceneObject("Level")
            .With(surface, new LevelData { cams = [following, atFinish, atCatch], surface = surface })
            .Holding([runner, finish, .. enemies])
            .Holding(
                new SceneObject("Player camera").Turned(x: 52.5f).With(following, steady),
                new SceneObject("Finish camera").With(atFinish, new QueueFraming(finish.Require<CFinish>())).Inactive(),
                new SceneObject("Death camera").With(atCatch, circling).Inactive());
    }

    /// <summary>Takes in the van and as long a queue as there turns out to be.</summary>
    private sealed class QueueFraming(CFinish finish) : CameraExtension
    {
        private (Vector3 Aim, float FieldOfView) _framing;

        protected override void EnableStep() => _framing = FinishModel.Framing(finish.sorted.Count);

        protected override void AfterStage(CameraStage stage, ref CameraState state)
        {
            if (stage != CameraStage.Aim)
                return;

            state.Rotation = Rotations.Look(finish.Transform.TransformPoint(_framing.Aim) - state.RawPosition);
            state.FieldOfView = _framing.FieldOfView;
        }
    }
}
