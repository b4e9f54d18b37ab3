namespace Quillon.Common.Extensions;

/// <summary>Loops and draws up to a number.</summary>
public static class IntExtension
{
    public static void Every(this int count, Action<int> action)
    {
        for (var i = 0; i < count; i++)
            action(i);
    }

    /// <summary>A whole number from 0 to <paramref name="max"/>, both included.</summary>
    public static int RandomInRange(this int max) => Chance.Range(0, max + 1);
}
