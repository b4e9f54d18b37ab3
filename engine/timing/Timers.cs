namespace Engine;

/// <summary>Delayed calls, and the time provider that puts reactive timers on the main loop.</summary>
public static class Timers
{
    /// <summary>Game time: what reactive timers use when given no provider.</summary>
    public static TimeProvider GameTime { get; } = new Provider();

    /// <summary>Calls an action once, in a later frame. Disposing the result cancels the call.</summary>
    public static IDisposable After(float seconds, Action action, Clock clock = Clock.Unscaled)
    {
        var timer = new LoopTimer(clock, action);
        timer.Change(TimeSpan.FromSeconds(MathF.Max(0, seconds)), Timeout.InfiniteTimeSpan);
        return timer;
    }

    private sealed class Provider : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Runtime.Current.Clocks.Read(Clock.Scaled) * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new LoopTimer(Clock.Scaled, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }
}
