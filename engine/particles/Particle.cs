namespace Engine.Particles;

/// <summary>One particle in flight, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;

    /// <summary>The axis of its spin, as long as the spin is fast, in degrees a second.</summary>
    public Vector3 Spin;

    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
}
