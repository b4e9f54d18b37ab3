namespace Desktop;

/// <summary>Holds frames to a rate by a running deadline, so that an oversleep is made up for and a stall is not.</summary>
public sealed class FramePace
{
    private TimeSpan _deadline;

    /// <summary>How long to rest after a frame that has ended at <paramref name="now"/>.</summary>
    public TimeSpan RestAfter(TimeSpan now, int framesPerSecond)
    {
        _deadline += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (_deadline < now)
            _deadline = now;
        return _deadline - now;
    }
}
