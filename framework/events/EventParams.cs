using System.Collections;

namespace Vantor.Utils;

/// <summary>The arguments of one event, with a read cursor of which each listener has its own copy.</summary>
public struct EventParams(params object?[] args) : IEnumerable<object?>
{
    private readonly object?[]? m_Args = args;
    private uint m_CurrentPosition;

    public static EventParams Empty => new([]);

    private readonly object?[] Args => m_Args ?? [];

    public readonly object? this[int index] => Args[index];

    public static explicit operator object?[](EventParams pack) => pack.Args;

    /// <summary>The argument at an index; the default when there is none or it is no <typeparamref name="T"/>.</summary>
    public readonly T? ElementAt<T>(uint index)
    {
        if (index < Args.Length)
            return Args[index] is T argument ? argument : default;

        VantorLog.LogErrorFormat("Index is {0} but args count is {1}", index, Args.Length);
        return default;
    }

    public T? Next<T>() => ElementAt<T>(m_CurrentPosition++);

    public readonly T? FirstOf<T>() => Args.OfType<T>().FirstOrDefault();

    public readonly IEnumerator<object?> GetEnumerator() => Args.AsEnumerable().GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
