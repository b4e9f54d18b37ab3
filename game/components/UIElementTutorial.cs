/*
 * Places the finger afresh in each frame from the running time, so no position is carried over and
 * nothing drifts.
 */
namespace Vantor.Ashgrove.UI;

/// <summary>Moves a finger along a figure of eight.</summary>
public sealed class UIElementTutorial : Behaviour
{
    public const float DefaultRadius = 155;

    private readonly Transform _fingerTransform = null!;
    private readonly float _lemniscateRadius = DefaultRadius;
    private readonly float _heightCoef = 1;
    private readonly float _speedCoef = 2;

    public required Transform FingerTransform { init => _fingerTransform = value; }
    public float LemniscateRadius { init => _lemniscateRadius = value; }
    public float HeightCoef { init => _heightCoef = value; }
    public float SpeedCoef { init => _speedCoef = value; }

    /// <summary>The lemniscate of radius 1; one lap is a full turn, in radians.</summary>
    public static Vector2 FigureOfEight(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Angle 0 gives (1.41, 0) and a quarter turn gives the crossing at (0, 0), so the finger
        // swings out to 1.41 times the radius, about 219 for 155.
        return new Vector2(1, sin) * MathF.Sqrt(2) * cos / (sin * sin + 1);
    }

    /// <summary>
    /// At a speed of 2 a lap takes about 3.14 seconds.
    /// </summary>
    protected override void FrameStep() =>
        _fingerTransform.LocalPosition = new(FigureOfEight(Time.Now * _speedCoef) * _lemniscateRadius * new Vector2(1, _heightCoef), 0);
}
