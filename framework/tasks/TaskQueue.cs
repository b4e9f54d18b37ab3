namespace Vantor.Common;

/// <summary>Which report of a task, if any, stops a queue and its other running tasks.</summary>
public enum TaskQueueMode
{
    RunAll = 0,
    StopOnComplete = 1,
    StopOnError = 2,
}

/// <summary>Runs tasks in order, a bounded number at once. Tasks must report on the thread that drives it.</summary>
public class TaskQueue<TTask>(int maxThreads = 1, TaskQueueMode mode = TaskQueueMode.RunAll) where TTask : class, ITask<TTask>
{
    protected readonly List<TTask> _queuedTasks = [];
    protected readonly List<TTask> _runningTasks = [];
    protected readonly List<int> _runningTasksTimeStart = [];
    protected readonly TaskQueueMode _mode = mode;
    protected int _maxThreads = Math.Max(1, maxThreads);
    protected bool _running;

    /// <summary>Called with nothing when the queue has run dry, or with the task whose completion has stopped it.</summary>
    public Action<TTask?>? Complete { get; set; }

    /// <summary>Called with the task whose error has stopped the queue.</summary>
    public Action<TTask>? Error { get; set; }

    public bool IsRunning => _running;
    public int RunningTasks => _runningTasks.Count;
    public int QueuedTasks => _queuedTasks.Count;
    public int TaskCount => RunningTasks + QueuedTasks;

    public List<TTask> GetRunningTasks() => [.. _runningTasks];

    public List<TTask> GetAllTasks() => [.. _runningTasks, .. _queuedTasks];

    /// <summary>The live list of the system's millisecond counts at which the running tasks were started.</summary>
    public IReadOnlyList<int> GetRunningTasksTimeStart() => _runningTasksTimeStart;

    public void Start()
    {
        if (_running)
            return;

        _running = true;
        CheckQueue();
    }

    /// <summary>Starts no further task; those that are running go on.</summary>
    public void Stop() => _running = false;

    /// <summary>Stops the running tasks too; the queued ones stay.</summary>
    public void StopImmediately()
    {
        Stop();
        AbandonRunningTasks();
    }

    /// <summary>Drops the queued tasks and stops the running ones, but not the queue.</summary>
    public void Clear()
    {
        _queuedTasks.Clear();
        AbandonRunningTasks();
    }

    public virtual TTask Add(TTask task) => Enqueue(QueuedTasks, task);

    public virtual TTask AddFront(TTask task) => Enqueue(0, task);

    public void Remove(TTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (_queuedTasks.Remove(task) || !Release(task))
            return;

        task.Stop();
        CheckQueue();
    }

    protected virtual void OnTaskComplete(TTask task) => OnReport(task, TaskQueueMode.StopOnComplete, Complete);

    private void OnTaskError(TTask task) => OnReport(task, TaskQueueMode.StopOnError, Error);

    private void OnReport(TTask task, TaskQueueMode stoppingMode, Action<TTask>? stopped)
    {
        // An earlier handler of the same report may have taken the task out.
        if (!Release(task))
            return;

        if (_mode != stoppingMode)
        {
            CheckQueue();
            return;
        }

        StopImmediately();
        stopped?.Invoke(task);
    }

    private TTask Enqueue(int index, TTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        _queuedTasks.Insert(index, task);
        CheckQueue();
        return task;
    }

    private void CheckQueue()
    {
        while (_running && QueuedTasks > 0 && RunningTasks < _maxThreads)
            StartNextTask();

        if (_running && RunningTasks == 0)
        {
            _running = false;
            Complete?.Invoke(null);
        }
    }

    private void StartNextTask()
    {
        var task = _queuedTasks[0];
        _queuedTasks.RemoveAt(0);
        task.Complete += OnTaskComplete;
        task.Error += OnTaskError;
        _runningTasks.Add(task);
        _runningTasksTimeStart.Add(Environment.TickCount & int.MaxValue);
        task.Start();
    }

    private void AbandonRunningTasks()
    {
        var abandoned = GetRunningTasks();
        abandoned.ForEach(task => Release(task));
        abandoned.ForEach(task => task.Stop());
    }

    /// <summary>Takes a task off the running ones and stops listening to it; false when it was not running.</summary>
    private bool Release(TTask task)
    {
        var index = _runningTasks.IndexOf(task);
        if (index < 0)
            return false;

        task.Complete -= OnTaskComplete;
        task.Error -= OnTaskError;
        _runningTasks.RemoveAt(index);
        _runningTasksTimeStart.RemoveAt(index);
        return true;
    }
}
