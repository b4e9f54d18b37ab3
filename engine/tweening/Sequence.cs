namespace Engine.Tweening;

/// <summary>
/// Tweens and calls on one timeline, played once and forwards. A tween that is added plays only as a part of it.
/// </summary>
public sealed class Sequence(EngineObject? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _seconds;

    private protected override float PassSeconds => _seconds;

    /// <summary>Plays a tween from a moment on. Those that share a moment play in the order of their adding.</summary>
    public Sequence At(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot join a sequence: start it from a call.", nameof(tween));

        Playing.Remove(tween);
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        _seconds = MathF.Max(_seconds, start + tween.TotalSeconds);
        return this;
    }

    /// <summary>Makes a call at a moment.</summary>
    public Sequence At(float start, Action call) => At(start, new Sequence().OnComplete(call));

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(_seconds, tween);

    /// <summary>Makes a call after everything added so far.</summary>
    public Sequence Then(Action call) => At(_seconds, call);

    private protected override void Apply(float progress, Easing easing)
    {
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var (start, tween) = _entries[i];
            tween.Seek(progress >= 1 ? tween.TotalSeconds : progress * _seconds - start);
        }
    }
}
