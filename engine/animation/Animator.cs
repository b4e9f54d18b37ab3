using static Engine.Animation.StateMachine;

namespace Engine.Animation;

/// <summary>Plays a state machine on the tree under its object, steered by parameters that are named by their hashes.</summary>
public sealed class Animator(StateMachine machine) : Animated
{
    private readonly float[] _parameters = new float[machine.ParameterCount];
    private PoseMixer _mixer = null!;
    private Node _current = machine.Nodes[0];
    private float _time;
    private float _fadeLeft;
    private bool _hasMoved;
    private bool _poseIsStale;

    /// <summary>At 0 the pose is frozen as it is, and a change of state waits until time moves again.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether unknown parameters and missing objects are logged.</summary>
    public bool WarningsEnabled { get; set; } = true;

    public IReadOnlyList<AnimationClip> Clips => machine.ClipSet.Clips;

    public StateInfo CurrentState => new(_current.NameHash, _time, Blend().From?.Loops ?? false, _current.State.Speed);

    /// <summary>The hash of a parameter's or a state's name, the same in every run.</summary>
    public static int Hash(string name) => (int)name.Aggregate(2166136261, static (hash, letter) => (hash ^ letter) * 16777619);

    public bool HasState(int nameHash) => machine.Nodes.Any(node => node.NameHash == nameHash);

    public int GetInteger(int hash) => (int)Read(Find(hash, ParameterKind.Integer));

    public float GetFloat(int hash) => Read(Find(hash, ParameterKind.Float));

    public void SetInteger(int hash, int value) => Write(Find(hash, ParameterKind.Integer), value);

    public void SetFloat(int hash, float value) => Write(Find(hash, ParameterKind.Float), value);

    /// <summary>A trigger stays set until its state is entered or the animator is disabled.</summary>
    public void SetTrigger(int hash) => Write(Find(hash, ParameterKind.Trigger), 1);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetTrigger(Hash(name));

    protected override void CreationStep() => _mixer = new(machine.ClipSet, Transform, Warn);

    protected override void EnableStep()
    {
        base.EnableStep();
        _hasMoved = false;
        Enter(machine.Nodes[0]);
        Pose();
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        foreach (var node in machine.Nodes)
            Write(node.Trigger, 0);
    }

    private protected override void Advance(float seconds)
    {
        var step = seconds * Speed;

        // Before its first move the animator has no pose worth keeping, so even a frozen one takes up the state asked for.
        if ((step > 0 || !_hasMoved) && NextState() is { } next)
            Enter(next);

        var ended = step > 0 ? Play(step) : null;
        if (_poseIsStale)
            Pose();
        ended?.Ended?.Invoke(SceneObject);
    }

    private Node? NextState()
    {
        foreach (var node in machine.Nodes)
        {
            if (Read(node.Trigger) != 0)
            {
                Write(node.Trigger, 0);
                return node;
            }

            if (node != _current && node.State.When is { } when && Read(node.Integer) == when.Value)
                return node;
        }

        return null;
    }

    private void Enter(Node node)
    {
        // The fade starts from whatever is shown, so a state that interrupts another fade causes no jump.
        _mixer.Hold();
        _current = node;
        _time = 0;
        _fadeLeft = _hasMoved ? node.State.FadeSeconds : 0;
        _poseIsStale = true;
    }

    /// <summary>Moves time on, and gives the clip whose end this has passed, if any.</summary>
    private AnimationClip? Play(float step)
    {
        _hasMoved = true;
        _poseIsStale |= _fadeLeft > 0;
        _fadeLeft = MathF.Max(0, _fadeLeft - step);
        if (Blend() is not ({ } from, { } to, var share))
            return null;

        var before = _time;
        _time += step * _current.State.Speed / float.Lerp(from.Length, to.Length, share);
        if (before >= 1 && !from.Loops)
            return null;

        _poseIsStale = true;
        return (int)_time == (int)before ? null : share < 0.5f ? from : to;
    }

    private void Pose()
    {
        _poseIsStale = false;
        var held = _fadeLeft > 0 ? Maths.SmoothStep(_fadeLeft / _current.State.FadeSeconds) : 0;
        if (held > 0)
            _mixer.AddHeld(held);

        if (Blend() is ({ } from, { } to, var share))
        {
            var time = _time + Read(_current.Offset);
            _mixer.Add(from, time, (1 - held) * (1 - share));
            _mixer.Add(to, time, (1 - held) * share);
        }

        _mixer.Apply();
    }

    /// <summary>The two neighbouring clips that the blend parameter lies between, and the second one's share.</summary>
    private (AnimationClip? From, AnimationClip? To, float Share) Blend()
    {
        var clips = _current.State.Clips;
        if (clips.Count == 0)
            return default;

        var place = Math.Clamp(Read(_current.Blend), 0, clips.Count - 1);
        var index = (int)place;
        return (clips[index], clips[Math.Min(index + 1, clips.Count - 1)], place - index);
    }

    private int? Find(int hash, ParameterKind kind)
    {
        var parameter = machine.Find(hash, kind);
        if (parameter is null)
            Warn($"The animator of {Name} has no {kind} parameter with the hash {hash}.");
        return parameter;
    }

    private float Read(int? parameter) => parameter is { } index ? _parameters[index] : 0;

    private void Write(int? parameter, float value)
    {
        if (parameter is not { } index || _parameters[index] == value)
            return;

        _parameters[index] = value;
        _poseIsStale = true;
    }

    private void Warn(string text)
    {
        if (WarningsEnabled)
            Logger.Warning(text, this);
    }
}
