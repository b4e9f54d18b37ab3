namespace Engine.Tweening;

/// <summary>
/// A change over time, made by <see cref="Tweens"/>. It plays from the moment it is made, in game time and eased out,
/// and stops quietly when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private float _delay;
    private int _passes = 1;
    private bool _unscaled;
    private bool _begun;
    private Easing _easing = Ease.OutQuad;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(EngineObject? target)
    {
        Target = target;
        Playing.Add(this);
    }

    /// <summary>False once the tween has completed or has been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal static Roster<Tween> Playing => PerRun<Roster<Tween>>.Value;

    internal EngineObject? Target { get; }

    internal float TotalSeconds => _delay + (_passes < 0 ? float.PositiveInfinity : PassSeconds * _passes);

    private protected abstract float PassSeconds { get; }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Begins later; the value to start from is read only then.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Plays there and back in turn, for a number of passes or without end.</summary>
    public Tween Yoyo(int? passes = null)
    {
        _passes = passes ?? -1;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is or, when told to complete, jumps to its end and runs its completion action.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && float.IsFinite(TotalSeconds))
            Seek(TotalSeconds);
        Stop();
    }

    internal static void AdvanceAll() =>
        Playing.Run(static tween => tween.Seek(tween._elapsed += tween._unscaled ? Time.UnscaledDelta : Time.Delta));

    internal void Seek(float time)
    {
        if (Target is { IsDestroyed: true })
            Stop();
        if (!IsActive || time < _delay)
            return;

        var done = time >= TotalSeconds;
        try
        {
            if (!_begun)
                Begin();
            _begun = true;
            Apply(Progress(time - _delay, done), _easing);
            _onUpdate?.Invoke();
        }
        catch
        {
            Stop();
            throw;
        }

        if (done && IsActive)
        {
            Stop();
            _onComplete?.Invoke();
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress, Easing easing);

    private float Progress(float time, bool done)
    {
        if (done || PassSeconds <= 0)
            return _passes % 2 == 0 ? 0 : 1;

        var passes = time / PassSeconds;
        return passes <= 1 ? passes : 1 - MathF.Abs(passes % 2 - 1);
    }

    private void Stop()
    {
        IsActive = false;
        Playing.Remove(this);
    }
}
