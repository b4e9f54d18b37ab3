using Engine.Tweening;

namespace Engine.Particles;

/// <summary>How a <see cref="ParticleSystem"/> sends out its particles, and how they fly. Systems can share one.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many leave at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many stream out each second, until the system is stopped.</summary>
    public float PerSecond { get; init; }

    /// <summary>Half the size of the ellipsoid, about the emitter, in which they are born.</summary>
    public Vector3 Source { get; init; }

    /// <summary>Their angle from the emitter's up: 0 to 20 is a fountain, 90 a ring, 0 to 180 a ball.</summary>
    public Spread Tilt { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second, about an axis of each particle's own.</summary>
    public Spread Spin { get; init; }

    /// <summary>The downward acceleration; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes their speed.</summary>
    public float Drag { get; init; }

    /// <summary>They take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));
}
