using Engine.UI;

namespace Vantor.Larkspur.Configs;

/// <summary>One page of the skin collection.</summary>
public sealed class CollectionConfig : EngineObject
{
    public List<SkinItemConfig> skinItemConfigs = [];
    public List<int> skinPrices = [];

    /// <summary>The price of the page's next skin; it stays at the last entry.</summary>
    public int GetSkinItemPrice(int unlockedSkinItemsNumber) =>
        skinPrices[Math.Min(unlockedSkinItemsNumber, skinPrices.Count - 1)];
}

/// <summary>A skin's picture and its relative chance of being drawn.</summary>
public sealed record SkinItemConfig(Sprite? preview, int weight);
