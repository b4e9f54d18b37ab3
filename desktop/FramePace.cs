namespace Desktop;

/// <summary>Holds frames to a rate by a running deadline, so that an oversleep is made up for and a stall is not.</summary>
public sealed class FramePace
{
    /// <summary>
    /// Some drivers accept vertical sync and then do not wait. A cap a little above the display's rate holds those, and never
    /// gets in the way of one that does wait.
    /// </summary>
    private const double SyncHeadroom = 1.05;

    private TimeSpan _deadline;

    /// <summary>The most frames a second for the application's settings; without a target it is the display's rate.</summary>
    public static double RateFor(int targetRate, int syncCount, float displayRate) =>
        syncCount > 0 ? displayRate / syncCount * SyncHeadroom : targetRate > 0 ? targetRate : displayRate;

    /// <summary>How long to rest after a frame that has ended at <paramref name="now"/>.</summary>
    public TimeSpan RestAfter(TimeSpan now, double framesPerSecond)
    {
        _deadline += TimeSpan.FromSeconds(1 / framesPerSecond);
        if (_deadline < now)
            _deadline = now;
        return _deadline - now;
    }
}
