/*
 * Tests a task queue that runs a limited number of tasks at once and reacts to their reports
 * according to its mode. Each Job writes its starts and stops into a shared journal, and the
 * queue's own callbacks write there too, so one list shows the order of everything. Jobs report
 * through the Complete and Error handlers that the queue gives them.
 */
using Vantor.Common;

namespace Tests;

public sealed class TaskQueueTests
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// With two threads a and b run while c waits, and a reports. If the mode lets the queue go on,
    /// c takes the free place and two tasks are left. Otherwise b is stopped before the queue's own
    /// callback is told about a.
    /// </summary>
    [Theory]
    [InlineData(TaskQueueMode.RunAll, true, "start c", 2)]
    [InlineData(TaskQueueMode.RunAll, false, "start c", 2)]
    [InlineData(TaskQueueMode.StopOnComplete, true, "stop b, complete a", 1)]
    [InlineData(TaskQueueMode.StopOnComplete, false, "start c", 2)]
    [InlineData(TaskQueueMode.StopOnError, true, "start c", 2)]
    [InlineData(TaskQueueMode.StopOnError, false, "stop b, error a", 1)]
    public void A_report_starts_the_next_task_or_stops_the_queue_as_its_mode_says(
        TaskQueueMode mode, bool succeeds, string outcome, int left)
    {
        var queue = Queue(maxThreads: 2, mode, "abc");
        queue.Start();
        var first = queue.GetRunningTasks()[0];

        (succeeds ? first.Complete : first.Error)!(first);

        Assert.Equal($"start a, start b, {outcome}", string.Join(", ", _journal));
        Assert.Equal(left, queue.TaskCount);
        Assert.Equal(queue.RunningTasks, queue.GetRunningTasksTimeStart().Count);
        // The result is null only if both handlers are, so a finished task cannot report a second
        // time.
        Assert.Null(first.Complete ?? first.Error);
    }

    [Fact]
    public void Tasks_that_report_from_their_start_run_in_order_and_the_queue_runs_dry_once()
    {
        // A limit of 0 does not keep tasks from starting. The queue is empty, so the two jobs
        // below are the only ones.
        var queue = Queue(maxThreads: 0, TaskQueueMode.RunAll, "");
        queue.Add(new("b", _journal, instant: true));
        queue.AddFront(new("a", _journal, instant: true));

        queue.Start();
        queue.Add(new("too late", _journal));

        // No job follows "complete " because the queue's callback gets null when it runs dry. The
        // late job stays unstarted, as the queue has stopped running by then.
        Assert.Equal(["start a", "start b", "complete "], _journal);
        Assert.False(queue.IsRunning);
    }

    [Fact]
    public void Removing_and_clearing_stop_only_what_runs_and_leave_the_queue_going()
    {
        var queue = Queue(maxThreads: 1, TaskQueueMode.RunAll, "abcd");
        queue.Start();
        var tasks = queue.GetAllTasks();

        // b is still waiting, so removing it leaves no trace. Removing the running a stops it and
        // lets c start. Clear stops c and drops d, yet the queue keeps running and starts e at
        // once.
        queue.Remove(tasks[1]);
        queue.Remove(tasks[0]);
        queue.Clear();
        queue.Add(new("e", _journal));

        Assert.Equal(["start a", "stop a", "start c", "stop c", "start e"], _journal);
        Assert.Throws<ArgumentNullException>("task", () => queue.Add(null!));
    }

    private TaskQueue<Job> Queue(int maxThreads, TaskQueueMode mode, string names)
    {
        var queue = new TaskQueue<Job>(maxThreads, mode)
        {
            Complete = job => _journal.Add($"complete {job}"),
            Error = job => _journal.Add($"error {job}"),
        };
        foreach (var name in names)
            queue.Add(new($"{name}", _journal));
        return queue;
    }

    private sealed class Job(string name, List<string> journal, bool instant = false) : ITask<Job>
    {
        public Action<Job>? Complete { get; set; }
        public Action<Job>? Error { get; set; }

        public void Start()
        {
            journal.Add($"start {name}");
            if (instant)
                Complete?.Invoke(this);
        }

        public void Stop() => journal.Add($"stop {name}");

        public override string ToString() => name;
    }
}
