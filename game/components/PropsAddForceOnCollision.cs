using Engine.Physics;
using R3;

namespace Vantor.Ashgrove.UI;

/// <summary>Sends a prop flying when the runner bumps into it.</summary>
public sealed class PropsAddForceOnCollision : Behaviour
{
    private readonly float _rotationforce = 2;
    private readonly float _speedforce = 2;
    private Rigidbody rb = null!;
    private IDisposable? _bumps;

    public float RotationForce { init => _rotationforce = value; }
    public float SpeedForce { init => _speedforce = value; }

    protected override void EnableStep()
    {
        rb = Require<Rigidbody>();
        _bumps = Require<Collider>().Contacts.CollisionEntered
            .Where(other => other.SceneObject.Tag == U.Tags.player)
            .Subscribe(FlyFrom);
    }

    protected override void DisableStep() => _bumps?.Dispose();

    private void FlyFrom(Collider runner)
    {
        rb.AddImpulse((Transform.Position - runner.Transform.Position).Normalized() * _speedforce / 10);
        rb.AddTorqueImpulse(Chance.InsideUnitSphere * _rotationforce / 10);
    }
}
