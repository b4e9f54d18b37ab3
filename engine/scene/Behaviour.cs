namespace Engine;

/// <summary>A component that the engine calls at each step of its life. A step that is not overridden costs nothing.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? _routines;
    private bool _created;
    private bool _started;
    private bool _retired;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Refresh();
        }
    } = true;

    /// <summary>Whether the behaviour is between its enable step and its disable step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this behaviour is disabled; an inactive object runs none.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (_retired || !SceneObject.ActiveInHierarchy)
        {
            Logger.Error($"A routine cannot start on the inactive object {Name}.", this);
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static routine => !routine.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    public override void DestroyNow()
    {
        if (_retired)
            return;

        Retire();
        base.DestroyNow();
    }

    /// <summary>Runs once, when the object first becomes active, before the enable step of anything activated with it.</summary>
    protected virtual void CreationStep()
    {
    }

    protected virtual void EnableStep()
    {
    }

    /// <summary>Runs once, before the first frame, physics or late-frame step.</summary>
    protected virtual void StartStep()
    {
    }

    protected virtual void FrameStep()
    {
    }

    protected virtual void PhysicsStep()
    {
    }

    protected virtual void LateFrameStep()
    {
    }

    protected virtual void DisableStep()
    {
    }

    /// <summary>Runs once, and only if the creation step has run.</summary>
    protected virtual void DestructionStep()
    {
    }

    /// <summary>The application has gone into the background, or has come back.</summary>
    protected internal virtual void PauseNotice(bool paused)
    {
    }

    /// <summary>The application is ending; everything is destroyed next.</summary>
    protected internal virtual void QuitNotice()
    {
    }

    internal void Create()
    {
        if (_created || _retired || !SceneObject.ActiveInHierarchy)
            return;

        _created = true;
        Faults.Guard(this, static self => self.CreationStep());
    }

    /// <summary>Runs the enable or the disable step, if the switches above this behaviour call for one.</summary>
    internal void Refresh()
    {
        var alive = _created && !_retired && SceneObject.ActiveInHierarchy;
        var shouldRun = alive && Enabled;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Runtime.Current.Behaviours.Add(this, _started);
            Faults.Guard(this, static self => self.EnableStep());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Runtime.Current.Behaviours.Remove(this);
            Faults.Guard(this, static self => self.DisableStep());
        }
        else if (alive)
        {
            return;
        }

        if (!shouldRun && !IsRunning)
            StopAllRoutines();
    }

    internal void Start()
    {
        _started = true;
        Runtime.Current.Behaviours.Add(this, started: true);
        StartStep();
    }

    internal void RunFrame() => FrameStep();

    internal void RunPhysics() => PhysicsStep();

    internal void RunLateFrame() => LateFrameStep();

    internal void Retire()
    {
        if (_retired)
            return;

        _retired = true;
        Refresh();
        if (_created)
            Faults.Guard(this, static self => self.DestructionStep());
    }

    /// <summary>The names of the steps that run again and again, for the schedule to look for overrides.</summary>
    internal static class StepNames
    {
        public const string Frame = nameof(FrameStep);
        public const string Physics = nameof(PhysicsStep);
        public const string LateFrame = nameof(LateFrameStep);
    }
}
