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

    /// <summary>
    /// Lets a task run unawaited. Its failure is reported as a fault, on the thread's loop if it has one; its cancellation
    /// is not one. Nothing waits for it: an async void would make the thread's context count it as work in progress, and a
    /// task that never ends would then hold up whoever waits for that context to fall idle.
    /// </summary>
    public static void Forget(this Task task)
    {
        var scheduler = SynchronizationContext.Current is null
            ? TaskScheduler.Default
            : TaskScheduler.FromCurrentSynchronizationContext();
        task.ContinueWith(
            static done =>
            {
                if (done.Exception!.InnerException is { } fault and not OperationCanceledException)
                    Faults.Report(fault);
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            scheduler);
    }
}
