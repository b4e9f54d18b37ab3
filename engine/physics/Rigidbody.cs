using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Lets the solver move an object with the colliders on it. Moving its transform carries the body along.</summary>
public sealed class Rigidbody : Behaviour
{
    private RigidBody? _body;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private Vector3? _moveTarget;
    private Quaternion? _turnTarget;
    private Vector3 _moveVelocity;

    public float Mass { get; init; } = 1;

    /// <summary>Of two bodies that touch, the greater friction and bounciness count. Static colliders have neither.</summary>
    public float Friction { get; init; } = 0.5f;

    public float Bounciness { get; init; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; init; } = 0.1f;

    /// <summary>Whether contacts cannot tip or spin the body.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>A kinematic body pushes others, and is moved by nothing but <see cref="MoveTo"/> and its transform.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _body?.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            _body?.Velocity = _body.AngularVelocity = Vector3.Zero;
            _body?.SetActivationState(true);
        }
    }

    public Vector3 Position => _body is null ? Transform.Position : TruePose().Position;

    /// <summary>Setting it turns the body at once.</summary>
    public Quaternion Rotation
    {
        get => _body is null ? Transform.Rotation : TruePose().Rotation;
        set
        {
            _turnTarget = null;
            Transform.Rotation = value;
        }
    }

    public Vector3 Velocity
    {
        get => _body?.Velocity ?? Vector3.Zero;
        set
        {
            if (!IsKinematic)
                _body?.Velocity = value;
        }
    }

    /// <summary>The solver's body, made by whichever of this and its colliders is enabled first.</summary>
    internal RigidBody Body => _body ??= CreateBody();

    /// <summary>Moves there in the next physics step, stopping at walls and sliding along them.</summary>
    public void MoveTo(Vector3 position) => _moveTarget = position;

    /// <summary>Turns in the next physics step.</summary>
    public void TurnTo(Quaternion rotation) => _turnTarget = rotation;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            _body?.AngularVelocity += JVector.Transform(impulse, _body.Data.InverseInertiaWorld);
    }

    internal void Attach(RigidBodyShape shape)
    {
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (StaysUpright)
            Body.SetMassInertia(default(JSymmetricMatrix), 1 / Mass, setAsInverse: true);
        else
            Body.SetMassInertia(Mass);
    }

    internal void BeforeSolving()
    {
        var body = Body;
        _previous = TruePose();
        var rotation = _turnTarget ?? _previous.Rotation;
        if (_previous.Position != (Vector3)body.Position || rotation != (Quaternion)body.Orientation)
        {
            // Each setter files the body anew in the solver's tree, which is dear in a crowd: only one is used.
            body.Data.Orientation = rotation;
            body.Position = _previous.Position;
        }

        if (_moveTarget is { } target)
        {
            // Left to the solver, a dynamic body would sink into a wall for a step, and a kinematic one go through.
            if (Get<Collider>() is { IsRunning: true } collider)
                target = collider.PushedOutOfWalls(target);

            // Moved by velocity, not by position: the solver only pushes aside what it sees coming.
            _moveVelocity = (target - _previous.Position) / Time.PhysicsStep;
            body.Velocity += _moveVelocity;
        }

        (_moveTarget, _turnTarget) = (null, null);
    }

    internal void AfterSolving()
    {
        // The move was for one step only; what is left is the fall.
        if (_moveVelocity != Vector3.Zero)
            Body.Velocity = IsKinematic ? Vector3.Zero : new Vector3(0, MathF.Min(0, Body.Velocity.Y), 0);
        _moveVelocity = Vector3.Zero;
        _current = (Body.Position, Body.Orientation);
        ShowPose(1);
    }

    internal void ShowPose(float blend)
    {
        var (position, rotation) = TruePose();
        if (position != _previous.Position)
            position = Vector3.Lerp(_previous.Position, position, blend);
        if (rotation != _previous.Rotation)
            rotation = Quaternion.Lerp(_previous.Rotation, rotation, blend);
        if ((position, rotation) == _shown)
            return;

        (Transform.Position, Transform.Rotation) = (position, rotation);
        _shown = (Transform.Position, Transform.Rotation);
    }

    /// <summary>Takes the body out of the solver once neither this nor a collider needs it.</summary>
    internal void ReleaseIfUnused()
    {
        if (IsRunning || _body is not { Shapes.Count: 0 })
            return;

        PhysicsWorld.Current.Solver.Remove(_body);
        _body = null;
    }

    protected override void EnableStep()
    {
        _ = Body;
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void DisableStep()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        ReleaseIfUnused();
    }

    private RigidBody CreateBody()
    {
        var body = PhysicsWorld.Current.Solver.CreateRigidBody();
        _previous = _current = _shown = (Transform.Position, Transform.Rotation);
        (body.Position, body.Orientation) = (_shown.Position, _shown.Rotation);
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (body.Friction, body.Restitution) = (Friction, Bounciness);
        body.Damping = (Drag * Time.PhysicsStep, Drag * Time.PhysicsStep);
        return body;
    }

    /// <summary>Where the last step left the body, or wherever something else has put its transform since.</summary>
    private (Vector3 Position, Quaternion Rotation) TruePose()
    {
        if (Transform.Position != _shown.Position)
            _current.Position = _previous.Position = _shown.Position = Transform.Position;
        if (Transform.Rotation != _shown.Rotation)
            _current.Rotation = _previous.Rotation = _shown.Rotation = Transform.Rotation;
        return _current;
    }
}
