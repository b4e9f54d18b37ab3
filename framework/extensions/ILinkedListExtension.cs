namespace Quillon.Common.Extensions;

/// <summary>Walks and random picks over linked lists.</summary>
public static class ILinkedListExtension
{
    public static void ForEach<T>(this LinkedList<T> list, Action<T> action) => IEnumerableExtension.ForEach(list, action);

    public static T? RandomElement<T>(this LinkedList<T> list) =>
        IListExtension.DrawIndex(list) is { } index ? list.ElementAt(index) : default;

    /// <summary>Picks an element and removes the first one that equals it.</summary>
    public static T? GetRandomAndRemove<T>(this LinkedList<T> list)
    {
        var element = list.RandomElement();
        list.Remove(element!);
        return element;
    }
}
