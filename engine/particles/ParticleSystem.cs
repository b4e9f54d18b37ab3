using System.Runtime.InteropServices;
using Engine.Animation;

namespace Engine.Particles;

/// <summary>
/// Sends out particles and flies them. It plays afresh each time it is enabled, so a pool can hand it out again.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Animated
{
    private readonly List<Particle> _particles = new(style.Burst);
    private ParticleSystem[] _family = [];
    private bool _burstIsDue;
    private bool _streaming;
    private float _owed;
    private int _born;

    public ParticleStyle Style => style;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsEmitting => _burstIsDue || _streaming;

    /// <summary>Whether anything is still being sent out or in flight.</summary>
    public bool IsAlive(bool withChildren = true) =>
        withChildren ? Array.Exists(_family, static system => system.IsAlive(false)) : IsEmitting || _particles.Count > 0;

    /// <summary>Ends the emission of this system and of those under it. What is in flight flies on.</summary>
    public void Stop()
    {
        foreach (var system in _family)
            (system._burstIsDue, system._streaming) = (false, false);
    }

    protected override void CreationStep() => _family = [.. SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true)];

    protected override void EnableStep()
    {
        base.EnableStep();

        // The burst waits for the frame's advance: whoever spawned the system may still have to put it in its place.
        _burstIsDue = style.Burst > 0;
        _streaming = style.PerSecond > 0;
        _owed = 0;
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        (_burstIsDue, _streaming) = (false, false);
        _particles.Clear();
    }

    private protected override void Advance(float seconds)
    {
        Fly(seconds);

        _owed += (_streaming ? seconds * style.PerSecond : 0) + (_burstIsDue ? style.Burst : 0);
        _burstIsDue = false;
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle());
    }

    private void Fly(float seconds)
    {
        var kept = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vectors.Up * style.Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            var turn = Rotations.About(particle.Spin, particle.Spin.Length() * seconds);
            particle.Rotation = Quaternion.Normalize(turn * particle.Rotation);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle()
    {
        // Headings follow the golden angle: drawn at random, a small burst would come out lopsided.
        const float goldenAngle = 137.5f;
        var direction = Rotations.Euler(style.Tilt.Draw(), _born * goldenAngle, 0).Rotate(Vectors.Up);
        return new()
        {
            Position = Transform.TransformPoint(Chance.InsideUnitSphere * style.Source),
            Velocity = Transform.Rotation.Rotate(direction) * style.Speed.Draw(),
            Rotation = Rotations.Euler(Chance.InsideUnitSphere * 180),
            Spin = Chance.InsideUnitSphere.Normalized() * style.Spin.Draw(),
            Color = style.Colors[_born++ % style.Colors.Count],
            Size = style.Size.Draw(),
            Lifetime = style.Lifetime.Draw(),
        };
    }
}
