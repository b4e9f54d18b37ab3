/*
 * Forwards each call unchanged to the shared class of the same name, which the alias keeps apart
 * from this one, so what happens on empty or null sequences is decided there.
 */
using Shared = Quillon.Common.Extensions.IEnumerableExtension;

namespace Skein.Extensions;

/// <summary>The application framework's operations on sequences, under this framework's name.</summary>
public static class IEnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action) => Shared.ForEach(sequence, action);

    public static T GetRandomElement<T>(this IEnumerable<T> sequence) => Shared.GetRandomElement(sequence);

    public static bool ContainsAllItems<T>(this IEnumerable<T> source, IEnumerable<T> target) =>
        Shared.ContainsAllItems(source, target);

    public static bool ContainsAnyItems<T>(this IEnumerable<T> source, IEnumerable<T> target) =>
        Shared.ContainsAnyItems(source, target);
}
