namespace Engine;

/// <summary>The three ways of counting time.</summary>
public enum Clock
{
    /// <summary>Game time: follows <see cref="Time.Scale"/>.</summary>
    Scaled,

    /// <summary>Game time as if the scale were 1.</summary>
    Unscaled,

    /// <summary>The time that has really passed, stalls included.</summary>
    Real,
}

/// <summary>The readings behind <see cref="Time"/>.</summary>
internal sealed class Clocks
{
    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth make a second.</summary>
    private const double Slack = 1e-5;

    /// <summary>A stall counts as no more than this, so it never carries anything through a wall.</summary>
    private const double LongestFrame = 0.1;

    private double _scaled;
    private double _unscaled;
    private double _real;
    private double _sceneLoad;
    private double _physicsDebt;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double SinceSceneLoad => _scaled - _sceneLoad;
    public float PhysicsBlend => Maths.Clamp01((float)(_physicsDebt / Time.PhysicsStep));

    public double Read(Clock clock) => clock switch
    {
        Clock.Scaled => _scaled,
        Clock.Unscaled => _unscaled,
        _ => _real,
    };

    public bool HasReached(Clock clock, double moment) => Read(clock) + Slack >= moment;

    public void BeginFrame(double realSeconds)
    {
        var unscaled = Math.Min(realSeconds, LongestFrame);
        var scaled = unscaled * Scale;
        _real += realSeconds;
        _unscaled += unscaled;
        _scaled += scaled;
        _physicsDebt += scaled;
        UnscaledDelta = (float)unscaled;
        Delta = (float)scaled;
        SmoothDelta = Frame++ == 0 ? Delta : Maths.Lerp(SmoothDelta, Delta, 0.2f);
    }

    public bool TakePhysicsStep()
    {
        if (_physicsDebt + Slack < Time.PhysicsStep)
            return false;

        _physicsDebt -= Time.PhysicsStep;
        return true;
    }

    public void MarkSceneLoad() => _sceneLoad = _scaled;
}
