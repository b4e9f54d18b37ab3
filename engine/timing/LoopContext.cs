using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings continuations from any thread back to the main loop.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Faults.Guard(work, static work => work.Callback(work.State));
    }
}
