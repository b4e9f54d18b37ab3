/*
 * Computes the alpha of a radio icon and its waves from the time since they were shown. Show sets
 * or clears the start time that FrameStep reads, so no state is kept for a single wave. FrameStep
 * passes a wave's age within the current period to WaveAlpha. Waves and delays are matched by
 * index, so there must be a delay for every wave.
 */
using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>An icon that fades in and then sends out waves, each after its own delay and all with one period.</summary>
public sealed class ConnectingIcon : Behaviour
{
    private readonly CanvasGroup _radioIcon = null!;
    private readonly IReadOnlyList<CanvasGroup> _waveIcons = null!;
    private readonly IReadOnlyList<float> _waveDelays = null!;
    private readonly float _waveFullPeriod;
    private readonly float _radioDelay;
    private readonly float _radioFadeInTime;
    private readonly float _waveFadeTime;
    private readonly float _waveStayTime;
    private float? _startTime;

    public required CanvasGroup RadioIcon { init => _radioIcon = value; }
    public required IReadOnlyList<CanvasGroup> WaveIcons { init => _waveIcons = value; }

    /// <summary>One for each wave. All the times are seconds of game time.</summary>
    public required IReadOnlyList<float> WaveDelays { init => _waveDelays = value; }

    public required float WaveFullPeriod { init => _waveFullPeriod = value; }
    public float RadioDelay { init => _radioDelay = value; }
    public float RadioFadeInTime { init => _radioFadeInTime = value; }
    public float WaveFadeTime { init => _waveFadeTime = value; }
    public float WaveStayTime { init => _waveStayTime = value; }

    public void Show(bool show)
    {
        if (show == SceneObject.ActiveInHierarchy)
            return;

        SceneObject.SetActive(show);
        // A null start time makes the subtraction in FrameStep null, so nothing is computed while
        // hidden.
        _startTime = show ? Time.Now : null;
        if (!show)
            return;

        foreach (var icon in _waveIcons.Append(_radioIcon))
            icon.Alpha = 0;
    }

    protected override void FrameStep()
    {
        if (Time.Now - _startTime - _radioDelay is not { } sinceRadio)
            return;

        // Negative until the radio icon has finished fading in, which also holds back a wave with
        // no delay.
        var sinceWaves = sinceRadio - _radioFadeInTime;
        _radioIcon.Alpha = sinceWaves >= 0 ? 1 : Maths.InverseLerp(0, _radioFadeInTime, sinceRadio);
        for (var i = 0; i < _waveIcons.Count; i++)
        {
            if (sinceWaves - _waveDelays[i] is > 0 and var age)
                _waveIcons[i].Alpha = WaveAlpha(age % _waveFullPeriod);
        }
    }

    private float WaveAlpha(float age)
    {
        if (age < _waveFadeTime)
            return age / _waveFadeTime;

        // With a fade of 0.5 and a stay of 1, age 1.75 is 0.25 into the fade-out and gives 0.5.
        var fadingFor = age - _waveFadeTime - _waveStayTime;
        return fadingFor < 0 ? 1 : Maths.InverseLerp(_waveFadeTime, 0, fadingFor);
    }
}
