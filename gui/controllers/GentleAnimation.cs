using Engine.Animation;
using Vantor.Gui.GuiPool;

namespace Vantor.Utils;

/// <summary>Plays a clip of the object's clip player by hand: thirty frames an unscaled second, none skipped.</summary>
public class GentleAnimation : Behaviour, IPoolable, IDisposable
{
    private const float _cFpsFrameRate = 0.03333333f;

    private ClipPlayer? _animation;
    private ClipState? _clipState;
    private int _framesCount;
    private int _currentFrame;
    private float _changeFrameDuration;
    private Action<string?>? _onFinish;
    private Action<string>? _onPercentPlayed;
    private float _onPercentPlayedValue;

    private float Played => _framesCount == 0 ? 0 : (float)_currentFrame / _framesCount;

    public void Play(string clipName, Action<string?>? onFinish) => Play(_animation?[clipName], onFinish);

    public void PlayClipByIndex(int index, Action<string?>? onFinish) => Play(_animation?.GetClipByIndex(index), onFinish);

    /// <summary>The finish action gets the clip's name; without a clip it runs at once and gets nothing.</summary>
    public void Play(ClipState? state, Action<string?>? onFinish)
    {
        if (state is null)
        {
            onFinish?.Invoke(null);
            return;
        }

        _clipState = state;
        _currentFrame = 0;
        _framesCount = (int)(state.Length / _cFpsFrameRate);
        _changeFrameDuration = _cFpsFrameRate;
        _onFinish = onFinish;
        SampleAnimFrame();
    }

    /// <summary>Leaves the pose as it is and runs no action.</summary>
    public void Stop()
    {
        _clipState = null;
        _onFinish = null;
        _onPercentPlayed = null;
    }

    /// <summary>Has an action run once, when the played fraction (0 to 1) reaches a value.</summary>
    public void SetOnPercentPlayed(Action<string>? onPercentPlayed, float onPercentPlayedValue)
    {
        _onPercentPlayed = onPercentPlayed;
        _onPercentPlayedValue = onPercentPlayedValue;
    }

    public virtual void Dispose()
    {
        Stop();
        _currentFrame = 0;
        _changeFrameDuration = 0;
        _onPercentPlayedValue = 0;
    }

    public virtual void OnSpawn()
    {
    }

    public virtual void OnUnspawn() => Dispose();

    protected override void CreationStep() => _animation = Get<ClipPlayer>();

    protected override void DestructionStep() => Dispose();

    protected override void FrameStep()
    {
        if (_clipState is not { } clip || !_animation.Exists())
            return;

        _changeFrameDuration -= Time.UnscaledDelta;
        if (_changeFrameDuration > Time.SmoothDelta / 2)
            return;

        // Each action is let go of before it runs, since it may set up the next clip.
        _changeFrameDuration = _cFpsFrameRate;
        if (++_currentFrame > _framesCount)
        {
            _clipState = null;
            _onFinish?.Invoke(clip.Name);
            return;
        }

        SampleAnimFrame();
        if (_onPercentPlayed is { } reached && _onPercentPlayedValue <= Played)
        {
            _onPercentPlayed = null;
            reached(clip.Name);
        }
    }

    private void SampleAnimFrame()
    {
        if (_clipState is null || !_animation.Exists())
        {
            VantorLog.LogWarning("Call SampleAnimFrame before initialization");
            return;
        }

        (_clipState.NormalizedTime, _clipState.Weight, _clipState.Enabled) = (Played, 1, true);
        _animation.Sample();
        _clipState.Enabled = false;
    }
}
