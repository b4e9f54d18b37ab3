namespace Vantor.Utils;

/// <summary>Runs routines for code that has no behaviour of its own.</summary>
public interface IRoutineManager
{
    Routine Run(IEnumerator<Wait> routine);

    void Stop(Routine handle);
}

/// <summary>The routine host that lives for the whole run.</summary>
public sealed class RoutineManager : Behaviour, IRoutineManager
{
    public static IRoutineManager? Instance => PerRun<State>.Value.Instance;

    public static void Init()
    {
        var host = Scene.Create($"{nameof(RoutineManager)} [Kept across scenes]");
        host.KeepAcrossScenes();
        PerRun<State>.Value.Instance = host.Add<RoutineManager>();
    }

    public Routine Run(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void Stop(Routine handle) => handle.Stop();

    private sealed class State
    {
        public IRoutineManager? Instance;
    }
}
