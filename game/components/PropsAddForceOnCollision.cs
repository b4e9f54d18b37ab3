/*
 * Pushes its rigid body away from the runner and spins it at random on contact.
 */
using Engine.Physics;

namespace Vantor.Ashgrove.UI;

/// <summary>Sends a prop flying when the runner bumps into it.</summary>
public sealed class PropsAddForceOnCollision : Behaviour, IContactListener
{
    private readonly float _rotationforce = 2;
    private readonly float _speedforce = 2;
    private Rigidbody rb = null!;

    public float RotationForce { init => _rotationforce = value; }
    public float SpeedForce { init => _speedforce = value; }

    public void OnCollisionEntered(Collider other)
    {
        if (other.SceneObject.Tag != U.Tags.player)
            return;

        // The direction is normalized, so the distance between the centres does not matter: a
        // force of 2 gives an impulse of 0.2.
        rb.AddImpulse((Transform.Position - other.Transform.Position).Normalized() * _speedforce / 10);
        rb.AddTorqueImpulse(Chance.InsideUnitSphere * _rotationforce / 10);
    }

    protected override void EnableStep() => rb = Require<Rigidbody>();
}
