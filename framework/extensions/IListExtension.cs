/*
 * Walks lists by index, reads their ends, draws or removes random elements and shuffles in place.
 * The random picks share DrawIndex and turn its null, given for an empty collection, into the
 * default of the element type.
 */
namespace Quillon.Common.Extensions;

/// <summary>Walks and random picks over lists. A walk reads the count anew at each step.</summary>
public static class IListExtension
{
    public static void For<T>(this IList<T> list, Action<T, int> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i], i);
    }

    public static void ForEach<T>(this IList<T> list, Action<T> action) => list.For((element, _) => action(element));

    /// <summary>
    /// Needs at least one element, as GetLast does; neither falls back to a default.
    /// </summary>
    public static T GetFirst<T>(this IList<T> list) => list[0];

    public static T GetLast<T>(this IList<T> list) => list[^1];

    public static T? RandomElement<T>(this IList<T> list) => DrawIndex(list) is { } index ? list[index] : default;

    public static T? GetRandomAndRemove<T>(this IList<T> list)
    {
        if (DrawIndex(list) is not { } index)
            return default;

        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // The range starts at i itself, so an element may stay where it is. Of three elements,
            // the first step picks among positions 0 to 2, the second among 1 and 2, and the last
            // element needs no draw.
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    internal static int? DrawIndex<T>(ICollection<T> collection)
    {
        if (collection.Count > 0)
            return Chance.Range(0, collection.Count);

        Logger.Warning("Trying to get random from empty collection!");
        return null;
    }
}
