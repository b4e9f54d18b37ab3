namespace Engine.Animation;

/// <summary>One state of a <see cref="StateMachine"/>: what it plays, and when it is entered from any other state.</summary>
public sealed class AnimatorState(string name, params AnimationClip[] clips)
{
    public string Name { get; } = name;

    /// <summary>None holds the pose in which the tree was built; several are chosen among by <see cref="BlendedBy"/>.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    /// <summary>The state is entered while this integer parameter has this value.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>The state is entered, or begun again, when this trigger is set.</summary>
    public string? Trigger { get; init; }

    /// <summary>
    /// A float parameter that counts through the clips: 0 is the first, 0.5 half the first and half the second.
    /// </summary>
    public string? BlendedBy { get; init; }

    /// <summary>A float parameter that is added to the normalised time, to put loops out of step.</summary>
    public string? OffsetBy { get; init; }

    /// <summary>How long the cross-fade into this state takes.</summary>
    public float FadeSeconds { get; init; }

    public float Speed { get; init; } = 1;
}

/// <summary>
/// What an animator is playing. <see cref="NormalizedTime"/> counts whole plays and goes on past the clip's end.
/// </summary>
public readonly record struct StateInfo(int NameHash, float NormalizedTime, bool Loops, float Speed);
