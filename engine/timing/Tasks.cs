namespace Engine;

/// <summary>Awaitable waits that resume on the main loop.</summary>
public static class Tasks
{
    public static Task NextFrame() => Delay(0);

    /// <summary>Waits for a time, and at least until the next frame.</summary>
    public static Task Delay(float seconds, Clock clock = Clock.Scaled)
    {
        var done = new TaskCompletionSource();
        Timers.After(seconds, done.SetResult, clock);
        return done.Task;
    }

    /// <summary>Lets a task run unawaited. Its failure is reported as a fault; its cancellation is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }
}
