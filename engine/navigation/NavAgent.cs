namespace Engine.Navigation;

/// <summary>
/// Walks its object to a destination over the surface above it in the tree, keeping clear of other agents. All that it
/// does is in proportion to its speed, so at velocity zero it neither creeps nor turns.
/// </summary>
public sealed class NavAgent : Behaviour
{
    private const float ArrivalDistance = 0.1f;
    private const float ReplanDistance = 1;

    private readonly List<Vector2> _path = [];
    private NavSurface? _surface;
    private MeshPoint? _place;
    private Vector3 _lastPosition;
    private Vector3? _givenVelocity;
    private Vector2 _velocity;
    private (Vector3 Destination, MeshPoint Point)? _goal;
    private float _sincePlanned;

    public float Radius { get; init; } = 0.5f;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second, at full speed.</summary>
    public float AngularSpeed { get; set; } = 120;

    public bool IsStopped { get; set; }
    public bool UpdatesPosition { get; set; } = true;
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Whether the path is searched anew along the way, as the destination moves and the crowd pushes.</summary>
    public bool Replans { get; set; } = true;

    public Vector3? Destination { get; set; }

    /// <summary>
    /// Once set, it holds until it is set again. It fixes the speed, and also the direction for as long as the straight
    /// way to the destination is free.
    /// </summary>
    public Vector3 Velocity
    {
        get => _givenVelocity ?? _velocity.AtHeight(0);
        set => _givenVelocity = value;
    }

    /// <summary>The corners still ahead, on the ground plan; none while the straight way is free.</summary>
    public IReadOnlyList<Vector2> Path => _path;

    /// <summary>The step that the agent would take if it were alone.</summary>
    internal Vector2 Steer(float seconds)
    {
        if (IsStopped || _givenVelocity == Vector3.Zero || _surface?.Mesh is not { } mesh)
            return _velocity = Vector2.Zero;

        if (_place is null || Transform.Position != _lastPosition)
        {
            (_place, _lastPosition) = (mesh.Nearest(Transform.Position.Xz()), Transform.Position);
            _path.Clear();
        }

        if (Destination is not { } destination)
            return (_givenVelocity?.Xz() ?? Vector2.Zero) * seconds;

        var way = NextCorner(mesh, _place.Value, destination) - _place.Value.At;
        if (_path.Count <= 1 && way.Length() < ArrivalDistance)
            return _velocity = Vector2.Zero;

        if (_givenVelocity is { } given)
        {
            _velocity = _path.Count == 0 ? given.Xz() : way.Normalized() * given.Length();
        }
        else
        {
            var braking = _path.Count <= 1 ? MathF.Sqrt(2 * Acceleration * way.Length()) : Speed;
            _velocity = way.Normalized() * Maths.MoveTowards(_velocity.Length(), MathF.Min(Speed, braking), Acceleration * seconds);
        }

        return _velocity * seconds;
    }

    internal void Take(Vector2 step, Vector2 jostle, float seconds)
    {
        var length = step.Length();
        if (UpdatesRotation)
        {
            var pace = Speed > 0 ? Maths.Clamp01(length / seconds / Speed) : 0;
            var heading = Rotations.Look(step.AtHeight(0));
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, heading, AngularSpeed * pace * seconds);
        }

        if (!UpdatesPosition)
            return;

        _place = _surface!.Mesh!.Slide(_place!.Value, (step + jostle).AtHeight(0).ClampedTo(length).Xz());
        _sincePlanned += length;
        Transform.Position = _place.Value.At.AtHeight(Transform.Position.Y);
        _lastPosition = Transform.Position;
    }

    internal void ForgetMesh() => (_place, _goal) = (null, null);

    protected override void EnableStep()
    {
        ForgetMesh();
        _surface = SceneObject.GetInParents<NavSurface>();
        _surface?.Crowd.Agents.Add(this);
    }

    protected override void DisableStep() => _surface?.Crowd.Agents.Remove(this);

    private Vector2 NextCorner(NavMesh mesh, MeshPoint place, Vector3 destination)
    {
        if (_goal?.Destination != destination)
        {
            if (_goal is not { } old || Vector3.Distance(old.Destination, destination) > ReplanDistance)
                _path.Clear();
            _goal = (destination, mesh.Nearest(destination.Xz()));
        }

        var goal = _goal.Value.Point;
        if (mesh.IsClear(place, goal))
        {
            _path.Clear();
            return goal.At;
        }

        // A path that has run out short of a moving destination is due as well.
        var ranOut = _path is [var end] && Vector2.Distance(end, place.At) < ArrivalDistance && Time.Frame % 16 == 0;
        if (_path.Count == 0 || (Replans && (_sincePlanned > ReplanDistance || ranOut)))
        {
            _surface!.Search!.Find(place, goal, _path);
            _sincePlanned = 0;
        }

        while (_path.Count > 1 && Vector2.Distance(_path[0], place.At) < Radius / 2)
            _path.RemoveAt(0);
        return _path[0];
    }
}
