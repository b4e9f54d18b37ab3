/*
 * Runs an action over a sequence, compares the items of two sequences, and draws a random element
 * in two walks, one to count and one to reach the pick.
 */
namespace Quillon.Common.Extensions;

/// <summary>Walks, tests and random picks over any sequence.</summary>
public static class IEnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }

    /// <summary>
    /// True for an empty target, where ContainsAnyItems gives false.
    /// </summary>
    public static bool ContainsAllItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => target.All(source.Contains);

    public static bool ContainsAnyItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => target.Any(source.Contains);

    public static T GetRandomElement<T>(this IEnumerable<T> sequence)
    {
        var count = sequence.Count();
        if (count == 0)
        {
            Logger.Error("Couldn't get random element. Source IEnumerable is empty.");
            throw new IndexOutOfRangeException("The sequence is empty.");
        }

        // Returns the first element after the skipped ones: of three elements, a draw of 2 skips
        // two and gives the last. The loop falls through only if this walk yields fewer elements
        // than were counted.
        foreach (var element in sequence.Skip(Chance.Range(0, count)))
            return element;

        Logger.Error("Couldn't get random element. Reason = unknown.");
        throw new KeyNotFoundException("The sequence was shorter on the second walk.");
    }
}
