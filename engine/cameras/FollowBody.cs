namespace Engine.Cameras;

/// <summary>Keeps a virtual camera at an offset, in world space, from a target.</summary>
public sealed class FollowBody
{
    private Vector3? _anchor;

    public required Transform Target { get; init; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>For each axis, the seconds by which the camera trails a moving target; 0 is rigid.</summary>
    public Vector3 Damping { get; init; }

    internal void Snap() => _anchor = null;

    internal Vector3 Advance(float seconds)
    {
        var target = Target.Position;
        var lag = (_anchor ?? target) - target;
        _anchor = target + lag * new Vector3(Kept(Damping.X), Kept(Damping.Y), Kept(Damping.Z));
        return _anchor.Value + FollowOffset;

        float Kept(float damping) => damping > 0 ? MathF.Exp(-seconds / damping) : 0;
    }
}
