/*
 * Steps an enumerator whose yielded waits say when to go on. Start enlists the routine, and
 * ResumeAll tries those whose wait belongs to the given phase. A routine leaves the roster when
 * its steps run out, when one throws or on Stop.
 */
namespace Engine;

/// <summary>A frame-stepped sequence of work, started with <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; }

    private static Roster<Routine> Running => PerRun<Roster<Routine>>.Value;

    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
    }

    internal static void ResumeAll(RoutinePhase phase)
    {
        foreach (var routine in Running)
        {
            if (routine._wait.Phase == phase)
                routine.Resume();
        }
    }

    internal void Start()
    {
        IsRunning = true;
        Running.Add(this);
        // The default wait is already over, so the first step runs within Start.
        Resume();
    }

    private void Resume()
    {
        // Covers the wait's condition too, so its exception also ends the routine.
        try
        {
            if (!_wait.IsOver)
                return;

            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
        }
    }
}
