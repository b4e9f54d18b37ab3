using Engine.Animation;
using Engine.Cameras;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

/// <summary>One run of an application on one thread: it owns all state and steps the frames for its host.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private static int _stateSlots;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly LoopContext _context = new();
    private object?[] _states = [];

    /// <summary>Makes this the calling thread's run. Nothing of the application runs before <see cref="Start"/>.</summary>
    public Runtime(AppDefinition app, IHost host, int? seed = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already has a run.");

        App = app;
        Host = host;
        Random = seed is null ? new() : new(seed.Value);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running on this thread.");

    public InputQueue Input { get; } = new();

    public bool QuitRequested { get; internal set; }

    internal AppDefinition App { get; }
    internal IHost Host { get; }
    internal Random Random { get; }
    internal Clocks Clocks { get; } = new();
    internal Scene Scene { get; } = new();
    internal BehaviourSchedule Behaviours { get; } = new();
    internal Streams Streams { get; } = new();

    public void Start()
    {
        App.StartupHooks.ForEach(Faults.Guard);
        if (App.FirstScene is { } name)
            Scene.Load(name);
        App.FirstSceneHooks.ForEach(Faults.Guard);
    }

    /// <summary>Runs one frame, given the real time since the last one.</summary>
    public void RunFrame(double seconds)
    {
        Clocks.BeginFrame(seconds);
        Input.BeginFrame();
        PerRun<PointerDispatch>.Value.Run();

        Behaviours.RunStarts();
        while (Clocks.TakePhysicsStep())
            RunPhysicsStep();
        PhysicsWorld.Current.Interpolate();

        Behaviours.RunFrame();
        Streams.RunFrame();

        Routine.ResumeAll(RoutinePhase.Frame);
        LoopTimer.FireDue();
        Tween.AdvanceAll();
        _context.RunPosted();

        NavSurface.MoveAllAgents();
        Animated.AdvanceAll();

        // What was enabled in this frame starts before it is first drawn.
        Behaviours.RunStarts();
        Behaviours.RunLateFrame();
        Streams.RunLateFrame();

        CameraRig.AdvanceAll();

        Layout.ApplyAll();

        Graphics.DrawFrame();

        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        Scene.DestroyCondemned();
        Preferences.SaveIfDue();
    }

    /// <summary>Tells the behaviours of active objects that the application has gone into the background or is back.</summary>
    public void SetPaused(bool paused)
    {
        Notify(behaviour => behaviour.PauseNotice(paused));
        Preferences.SaveIfChanged();
    }

    /// <summary>Ends the run: the quit notice, then the destruction of every object.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Notify(static behaviour => behaviour.QuitNotice());
            Scene.DestroyAll();
            foreach (var state in _states.OfType<IDisposable>())
                Faults.Guard(state.Dispose);
            Preferences.SaveIfChanged();
        }
        finally
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    internal static int NewStateSlot() => Interlocked.Increment(ref _stateSlots) - 1;

    internal T State<T>() where T : class, new()
    {
        var slot = PerRun<T>.Slot;
        if (slot < _states.Length && _states[slot] is T known)
            return known;

        var state = new T();
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot * 2 + 1);
        _states[slot] = state;
        return state;
    }

    private static void Notify(Action<Behaviour> notice)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>())
            Faults.Guard(behaviour, notice);
    }

    private void RunPhysicsStep()
    {
        PhysicsWorld.Current.BeginStep();
        Behaviours.RunPhysics();
        Streams.RunPhysicsStep();
        PhysicsWorld.Current.Simulate();
        Routine.ResumeAll(RoutinePhase.Physics);
    }
}
