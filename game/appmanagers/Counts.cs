using R3;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Changes the counts of the player's data within what they can store: from 0 to the largest int, never round.</summary>
public static class Counts
{
    public static void Add(this ReactiveProperty<int> count, int amount) =>
        count.Value = (int)Math.Clamp((long)count.Value + amount, 0, int.MaxValue);
}
