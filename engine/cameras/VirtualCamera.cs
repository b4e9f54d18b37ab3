namespace Engine.Cameras;

/// <summary>A point of view. The <see cref="CameraRig"/> shows the one that was enabled last.</summary>
public sealed class VirtualCamera : Behaviour
{
    /// <summary>What moves the camera; without one it stays where its object is put.</summary>
    public FollowBody? Body { get; init; }

    /// <summary>What the camera aims at; without one it looks the way its object is turned.</summary>
    public Transform? AimTarget { get; init; }

    /// <summary>Where to aim, in world space from the target.</summary>
    public Vector3 AimOffset { get; init; }

    public float FieldOfView { get; init; } = 60;

    /// <summary>How long the rig takes to glide over from the camera before.</summary>
    public float BlendSeconds { get; init; } = 1;

    internal static List<VirtualCamera> Live => PerRun<List<VirtualCamera>>.Value;

    internal CameraState Evaluate(float seconds)
    {
        var state = new CameraState(Transform.Position, Transform.Rotation, FieldOfView);
        if (Body is not null && Body.Target.Exists())
            state.RawPosition = Transform.Position = Body.Advance(seconds);
        RunExtensions(CameraStage.Body, ref state);

        if (AimTarget.Exists())
            state.Rotation = Transform.Rotation = Rotations.Look(AimTarget.Position + AimOffset - state.RawPosition);
        RunExtensions(CameraStage.Aim, ref state);

        RunExtensions(CameraStage.Final, ref state);
        return state;
    }

    protected override void EnableStep()
    {
        Body?.Snap();
        Live.Add(this);
    }

    protected override void DisableStep() => Live.Remove(this);

    private void RunExtensions(CameraStage stage, ref CameraState state)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is CameraExtension { IsRunning: true } extension)
                extension.AfterStage(stage, ref state);
        }
    }
}
