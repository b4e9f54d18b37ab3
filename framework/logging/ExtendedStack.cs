using System.Collections;

namespace Vantor.Utils;

/// <summary>A bounded stack, read from the top and filled from either end; when it is full, the far end gives way.</summary>
public sealed class ExtendedStack<T>(int maxSize = int.MaxValue) : IReadOnlyCollection<T>
{
    private readonly int m_MaxSize = maxSize;
    private readonly LinkedList<T> m_InternalCollection = [];

    public int Count => m_InternalCollection.Count;

    public void Push(T item)
    {
        m_InternalCollection.AddFirst(item);
        if (Count > m_MaxSize)
            m_InternalCollection.RemoveLast();
    }

    /// <summary>Puts an item at the bottom.</summary>
    public void Add(T item)
    {
        m_InternalCollection.AddLast(item);
        if (Count > m_MaxSize)
            m_InternalCollection.RemoveFirst();
    }

    public T? Peek() => m_InternalCollection.First is { } top ? top.Value : default;

    public T? Pop()
    {
        var top = Peek();
        if (Count > 0)
            m_InternalCollection.RemoveFirst();
        return top;
    }

    /// <summary>Replaces the top item.</summary>
    public void PushOverride(T item)
    {
        Pop();
        Push(item);
    }

    public bool Remove(T item) => m_InternalCollection.Remove(item);

    /// <summary>Removes the items for which the predicate holds; all of them when there is no predicate.</summary>
    public void RemoweAll(Predicate<T>? predicate)
    {
        foreach (var item in Array.FindAll(ToArray(), predicate ?? (_ => true)))
            Remove(item);
    }

    public bool Contains(T item) => m_InternalCollection.Contains(item);

    public T[] ToArray() => [.. m_InternalCollection];

    public void Clear() => m_InternalCollection.Clear();

    public IEnumerator<T> GetEnumerator() => m_InternalCollection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
