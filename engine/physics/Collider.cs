using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A solid shape, or a trigger that only notices. It moves with a <see cref="Rigidbody"/> on the same object; without one
/// it stays where it was when it was enabled. Its size is not scaled with its object.
/// </summary>
public abstract class Collider : Behaviour
{
    private List<Collider>? _walls;
    private RigidBodyShape? _shape;
    private Contacts? _contacts;

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Center { get; init; }

    public bool IsTrigger { get; set; }

    /// <summary>What the collider starts and stops touching. It is watched from the first use of this on.</summary>
    public Contacts Contacts => _contacts ??= new(this);

    public Bounds Bounds => BoundsAt(Transform.Position);

    internal bool IsStatic => Get<Rigidbody>() is null;

    /// <summary>Half the size of the upright box round the shape.</summary>
    private protected abstract Vector3 Extents { get; }

    /// <summary>The outline of the shape on the ground plan, grown by a margin.</summary>
    internal virtual IEnumerable<Vector2> Footprint(float margin)
    {
        // An octagon whose sides, not its corners, touch the circle.
        var toCorner = Vectors.Forward * (Extents.X + margin) / MathF.Cos(MathF.PI / 8);
        return Enumerable.Range(0, 8).Select(i => (Bounds.Center + Rotations.Euler(0, 45 * (i + 0.5f), 0).Rotate(toCorner)).Xz());
    }

    /// <summary>How far the two shapes are apart; 0 when they overlap.</summary>
    internal float DistanceTo(Collider other)
    {
        var (a, b) = (_shape!.RigidBody!, other._shape!.RigidBody!);
        var apart = NarrowPhase.Distance(
            _shape, other._shape, a.Orientation, b.Orientation, a.Position, b.Position, out _, out _, out _, out var distance);
        return apart ? distance : 0;
    }

    /// <summary>The place nearest to a given one at which the shape is in no static solid.</summary>
    internal Vector3 PushedOutOfWalls(Vector3 position)
    {
        PhysicsWorld.Current.FindNear(this, BoundsAt(position), _walls ??= []);
        _walls.RemoveAll(static wall => wall.IsTrigger || !wall.IsStatic);

        // Leaving one wall of a corner can lead into the other.
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var wall in _walls)
                position -= Intrusion(position, wall);
        }

        return position;
    }

    protected override void CreationStep() =>
        SceneObject.GetAll<IContactListener>().ForEach(listener => Contacts.RelayTo(listener));

    protected override void EnableStep()
    {
        var world = PhysicsWorld.Current;
        _shape = Center == Vector3.Zero ? CreateShape() : new TransformedShape(CreateShape(), Center);
        world.Add(_shape, this);
        if (Get<Rigidbody>() is { } body)
        {
            body.Attach(_shape);
            return;
        }

        var fixture = world.Solver.CreateRigidBody();
        (fixture.Position, fixture.Orientation) = (Transform.Position, Transform.Rotation);
        (fixture.MotionType, fixture.Friction) = (MotionType.Static, 0);
        fixture.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    protected override void DisableStep()
    {
        var world = PhysicsWorld.Current;
        var holder = _shape!.RigidBody!;
        holder.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
        if (holder.MotionType == MotionType.Static)
            world.Solver.Remove(holder);
        Get<Rigidbody>()?.ReleaseIfUnused();
        world.Remove(_shape);
        _shape = null;
    }

    private protected abstract RigidBodyShape CreateShape();

    /// <summary>How far, and which way, the shape would reach into another if it stood at a position.</summary>
    private Vector3 Intrusion(Vector3 position, Collider other)
    {
        var (a, b) = (_shape!.RigidBody!, other._shape!.RigidBody!);
        var overlaps = NarrowPhase.MprEpa(
            _shape, other._shape, a.Orientation, b.Orientation, position, b.Position, out _, out _, out var normal, out var depth);
        return overlaps ? (Vector3)normal * MathF.Max(0, depth) : Vector3.Zero;
    }

    private Bounds BoundsAt(Vector3 position) =>
        new Bounds(Center, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = position });
}
