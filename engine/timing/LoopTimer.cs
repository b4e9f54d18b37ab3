/*
 * Keeps set timers in a roster of the run. FireDue lets each test its frame and clock, then call
 * back. Change sets or unsets a timer until Dispose bars it.
 */
namespace Engine;

/// <summary>A timer that fires on the main loop, at most once a frame and never in the frame in which it was set.</summary>
internal sealed class LoopTimer(Clock clock, Action callback) : ITimer
{
    private readonly Runtime _runtime = Runtime.Current;
    private double _due;
    private double? _period;
    private long _earliestFrame;
    private bool _disposed;

    private Roster<LoopTimer> Pending => _runtime.State<Roster<LoopTimer>>();

    public static void FireDue() => PerRun<Roster<LoopTimer>>.Value.Run(static timer => timer.FireIfDue());

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (_disposed || dueTime == Timeout.InfiniteTimeSpan)
        {
            Pending.Remove(this);
            return !_disposed;
        }

        _due = _runtime.Clocks.Read(clock) + dueTime.TotalSeconds;
        // A period of zero or less, such as Timeout.InfiniteTimeSpan, gives a single shot.
        _period = period > TimeSpan.Zero ? period.TotalSeconds : null;
        _earliestFrame = _runtime.Clocks.Frame + 1;
        Pending.Add(this);
        return true;
    }

    public void Dispose()
    {
        _disposed = true;
        Pending.Remove(this);
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    private void FireIfDue()
    {
        var clocks = _runtime.Clocks;
        if (clocks.Frame < _earliestFrame || !clocks.HasReached(clock, _due))
            return;

        // The maximum drops missed beats: due at 1.0 with period 0.1, a clock at 1.35 sets 1.35,
        // not 1.1.
        if (_period is { } period)
            _due = Math.Max(_due + period, clocks.Read(clock));
        else
            Pending.Remove(this);
        // Comes last, so a callback that changes or disposes this timer has the final word.
        callback();
    }
}
