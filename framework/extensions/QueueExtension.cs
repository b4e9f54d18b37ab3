namespace Quillon.Common.Extensions;

/// <summary>Walks a queue without emptying it.</summary>
public static class QueueExtension
{
    public static void ForEach<T>(this Queue<T> queue, Action<T> action) => IEnumerableExtension.ForEach(queue, action);
}
