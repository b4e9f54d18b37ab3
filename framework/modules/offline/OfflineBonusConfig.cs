namespace Quillon.Common.Modules.OfflineBonus;

/// <summary>The limits of the reward for time spent away.</summary>
public sealed class OfflineBonusConfig : EngineObject
{
    /// <summary>The longest absence that counts.</summary>
    public float maxWaitDays = 3;

    public bool limitMaxBonusAmount;
    public float maxBonusAmount;

    /// <summary>An absence must be longer than this to earn anything.</summary>
    public float secondsForGenerateBonus = 300;
}
