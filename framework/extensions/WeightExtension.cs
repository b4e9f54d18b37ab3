namespace Quillon.Common.Extensions;

/// <summary>Something with a relative chance of being picked.</summary>
public interface IWeighted
{
    int Weight { get; }
}

/// <summary>Random picks by weight.</summary>
public static class WeightExtension
{
    /// <summary>Picks an item with the chance of its share of the total weight, which must be positive.</summary>
    public static T GetRandomWeight<T>(this IEnumerable<T> items) where T : IWeighted
    {
        var total = items.Sum(item => item.Weight);
        if (total <= 0)
            throw new ArgumentException("A weighted pick needs a positive total weight.", nameof(items));

        var left = Chance.Range(0, total);
        return items.First(item => (left -= item.Weight) < 0);
    }
}
