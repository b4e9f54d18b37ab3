namespace Vantor.Larkspur.Configs;

/// <summary>The upgrades that can be bought.</summary>
public sealed class UpgradesConfig : EngineObject
{
    public UpgradeItem[] upgrades = [];

    public float GetUpgradedItemValue(int id, int level) => upgrades[id].baseValue + upgrades[id].upgradeStep * level;

    /// <summary>One upgrade; price k takes it from level k to level k + 1.</summary>
    public sealed record UpgradeItem(float baseValue, float upgradeStep, int[] upgradePrices);
}
