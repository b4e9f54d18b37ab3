namespace Vantor.Ashgrove.UI;

/// <summary>Moves a finger along a figure of eight.</summary>
public sealed class UIElementTutorial : Behaviour
{
    private readonly Transform _fingerTransform = null!;
    private readonly float _lemniscateRadius = 155;
    private readonly float _heightCoef = 1;
    private readonly float _speedCoef = 2;

    public required Transform FingerTransform { init => _fingerTransform = value; }
    public float LemniscateRadius { init => _lemniscateRadius = value; }
    public float HeightCoef { init => _heightCoef = value; }
    public float SpeedCoef { init => _speedCoef = value; }

    protected override void FrameStep()
    {
        var (sin, cos) = MathF.SinCos(Time.Now * _speedCoef);
        var x = _lemniscateRadius * MathF.Sqrt(2) * cos / (sin * sin + 1);
        _fingerTransform.LocalPosition = new(x, x * sin * _heightCoef, 0);
    }
}
