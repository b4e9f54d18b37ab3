namespace Vantor.Larkspur.Components;

/// <summary>Circles the runner, facing it.</summary>
public sealed class OrbitRotator : Behaviour
{
    public required Transform player;

    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void LateFrameStep()
    {
        Transform.LookAt(player.Position);
        Transform.RotateAround(player.Position, Vectors.Up, speed * Time.Delta);
    }
}
