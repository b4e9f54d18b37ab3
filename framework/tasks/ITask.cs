namespace Vantor.Common;

/// <summary>Work that a <see cref="TaskQueue{TTask}"/> can run; <typeparamref name="T"/> is the class itself.</summary>
public interface ITask<T>
{
    /// <summary>The task invokes this with itself when it has finished.</summary>
    Action<T>? Complete { get; set; }

    /// <summary>The task invokes this with itself when it has failed.</summary>
    Action<T>? Error { get; set; }

    /// <summary>Begins the work. The task may report from within this call.</summary>
    void Start();

    void Stop();
}
