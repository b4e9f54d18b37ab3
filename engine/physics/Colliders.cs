using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override Vector3 Extents => size / 2;

    /// <summary>The grown corners are cut off, so that paths round them stay close.</summary>
    internal override IEnumerable<Vector2> Footprint(float margin)
    {
        var (x, z, cut) = (Extents.X + margin, Extents.Z + margin, margin * 0.58f);
        Vector2[] corners = [new(x, z - cut), new(x - cut, z), new(cut - x, z), new(-x, z - cut)];
        return corners.Concat(corners.Select(corner => -corner))
            .Select(corner => (Transform.Position + Transform.Rotation.Rotate(Center + corner.AtHeight(0))).Xz());
    }

    private protected override RigidBodyShape CreateShape() => new BoxShape(size);
}

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Vector3 Extents => new(radius);

    private protected override RigidBodyShape CreateShape() => new SphereShape(radius);
}

/// <summary>An upright pill, whose height includes its caps.</summary>
public class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Vector3 Extents => new(radius, height / 2, radius);

    private protected override RigidBodyShape CreateShape() => new CapsuleShape(radius, MathF.Max(0, height - 2 * radius));
}

/// <summary>A pill on a kinematic body that is walked by hand, in short steps, and slides along walls.</summary>
public sealed class CharacterController(float radius, float height) : CapsuleCollider(radius, height)
{
    public void Move(Vector3 step) =>
        Transform.Position = IsRunning ? PushedOutOfWalls(Transform.Position + step) : Transform.Position + step;
}
