namespace Vantor.Utils;

/// <summary>Starts and stops routines on the <see cref="RoutineManager"/> that was there at the first use, if one was.</summary>
public static class RoutineExtension
{
    public static Routine? Run(this IEnumerator<Wait> routine) => InsureRoutineReferenceExists()?.Run(routine);

    public static void Stop(this Routine handle) => InsureRoutineReferenceExists()?.Stop(handle);

    public static IRoutineManager? InsureRoutineReferenceExists() => PerRun<State>.Value.Manager;

    private sealed class State
    {
        public readonly IRoutineManager? Manager = RoutineManager.Instance;
    }
}
