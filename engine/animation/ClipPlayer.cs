namespace Engine.Animation;

/// <summary>Plays clips by name with no state machine, or poses its tree at times that a caller sets by hand.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Animated
{
    private readonly ClipState[] _states = Array.ConvertAll(clips, clip => new ClipState(clip));
    private PoseMixer? _mixer;

    /// <summary>One state for each clip, in the order in which they were given.</summary>
    public IReadOnlyList<ClipState> States => _states;

    public ClipState? this[string name] => Array.Find(_states, state => state.Name == name);

    /// <summary>Plays a clip from its start; false when there is none of that name.</summary>
    public bool Play(string name, PlayMode mode = PlayMode.Alone)
    {
        if (this[name] is not { } played)
            return false;

        foreach (var state in _states)
            state.Enabled &= mode == PlayMode.Alongside;
        (played.Enabled, played.Weight, played.NormalizedTime) = (true, 1, 0);
        return true;
    }

    public bool IsPlaying(string name) => this[name] is { Enabled: true };

    /// <summary>Poses the tree once from the enabled states.</summary>
    public void Sample()
    {
        _mixer ??= new(new(clips), Transform, text => Logger.Warning(text, this));
        foreach (var state in _states)
        {
            if (state.Enabled)
                _mixer.Add(state.Clip, state.NormalizedTime, state.Weight);
        }

        _mixer.Apply();
    }

    private protected override void Advance(float seconds)
    {
        if (!Array.Exists(_states, static state => state.Enabled))
            return;

        foreach (var state in _states)
            state.NormalizedTime += state.Enabled ? seconds / state.Length : 0;
        Sample();
        foreach (var state in _states)
            state.Enabled &= state.Clip.Loops || state.NormalizedTime < 1;
    }
}

/// <summary>Whether a clip that starts to play stops the others or is mixed with them.</summary>
public enum PlayMode { Alone, Alongside }
