using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>An icon that fades in and then sends out waves, each after its own delay and all with one period.</summary>
public sealed class ConnectingIcon : Behaviour
{
    private float? _startTime;

    public required CanvasGroup RadioIcon { get; init; }
    public required IReadOnlyList<CanvasGroup> WaveIcons { get; init; }

    /// <summary>One for each wave. All the times are seconds of game time.</summary>
    public required IReadOnlyList<float> WaveDelays { get; init; }

    public required float WaveFullPeriod { get; init; }
    public float RadioDelay { get; init; }
    public float RadioFadeInTime { get; init; }
    public float WaveFadeTime { get; init; }
    public float WaveStayTime { get; init; }

    public void Show(bool show)
    {
        if (show == SceneObject.ActiveInHierarchy)
            return;

        SceneObject.SetActive(show);
        _startTime = show ? Time.Now : null;
        if (!show)
            return;

        foreach (var icon in WaveIcons.Append(RadioIcon))
            icon.Alpha = 0;
    }

    protected override void FrameStep()
    {
        if (Time.Now - _startTime - RadioDelay is not { } sinceRadio)
            return;

        var sinceWaves = sinceRadio - RadioFadeInTime;
        RadioIcon.Alpha = sinceWaves >= 0 ? 1 : Maths.InverseLerp(0, RadioFadeInTime, sinceRadio);
        for (var i = 0; i < WaveIcons.Count; i++)
        {
            if (sinceWaves - WaveDelays[i] is > 0 and var age)
                WaveIcons[i].Alpha = WaveAlpha(age % WaveFullPeriod);
        }
    }

    private float WaveAlpha(float age)
    {
        if (age < WaveFadeTime)
            return age / WaveFadeTime;

        var fadingFor = age - WaveFadeTime - WaveStayTime;
        return fadingFor < 0 ? 1 : Maths.InverseLerp(WaveFadeTime, 0, fadingFor);
    }
}
