namespace Vantor.Larkspur.Configs;

/// <summary>How winning and losing streaks are counted.</summary>
public sealed class DynamicDifficultyConfig : EngineObject
{
    public Vector2 minMaxDifficulties;

    /// <summary>The rounds to play before streaks count.</summary>
    public int matchesCoundStartAfter;

    public int winsInARowToIncreaseDifficulty = 1;
    public int losesInARowToDecreaseDifficulty = 1;

    /// <summary>Brings edited values back into their ranges.</summary>
    public void Validate()
    {
        minMaxDifficulties = Vector2.Truncate(minMaxDifficulties);
        matchesCoundStartAfter = Math.Max(0, matchesCoundStartAfter);
        winsInARowToIncreaseDifficulty = Math.Max(1, winsInARowToIncreaseDifficulty);
        losesInARowToDecreaseDifficulty = Math.Max(1, losesInARowToDecreaseDifficulty);
    }
}
