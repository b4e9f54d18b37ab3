namespace Quillon.Common.Extensions;

/// <summary>Walks over reactive collections.</summary>
public static class ReactiveCollectionExtensions
{
    public static void ForEach<T>(this ReactiveCollection<T> collection, Action<T> action) =>
        IListExtension.ForEach(collection, action);

    /// <summary>Calls the action once for every two elements, the earlier one first.</summary>
    public static void ForEachPair<T>(this ReactiveCollection<T> collection, Action<T, T> action)
    {
        for (var i = 0; i < collection.Count; i++)
        {
            for (var j = i + 1; j < collection.Count; j++)
                action(collection[i], collection[j]);
        }
    }
}
