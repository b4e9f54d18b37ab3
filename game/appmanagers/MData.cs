using Quillon.Common.ManagersCore;
using Quillon.Common.Modules.Data;
using R3;

namespace Vantor.Larkspur.AppManagers;

/// <summary>The player's progress and switches. A value is stored whenever it changes, a list when its command runs.</summary>
public sealed class MData : DataManager<MData>
{
    private const string UpgradeLevelsKey = "UpgradeLevels";
    private const string SkinItemsDataKey = "SkinItemsData";

    public ReactiveProperty<bool> SoundEnabled { get; } = new();
    public ReactiveProperty<bool> VibrationEnabled { get; } = new();

    /// <summary>The level to play next, counted from 0.</summary>
    public ReactiveProperty<int> Level { get; } = new();

    public ReactiveProperty<int> Money { get; } = new();
    public ReactiveProperty<bool> TutorialCompleted { get; } = new();
    public ReactiveProperty<int> GamesPlayed { get; } = new();
    public ReactiveProperty<int> SelectedSkinId { get; } = new();

    /// <summary>One record for each skin, by its id.</summary>
    public ReactiveCollection<SkinItemData> SkinItemsData { get; private set; } = [];

    public ReactiveCollection<int> UpgradeLevels { get; private set; } = [];
    public ReactiveCommand<Unit> OnUpgrade { get; } = new();
    public ReactiveCommand<CollectionItem> OnItemUnlocked { get; } = new();
    public ReactiveProperty<int> RoundsPlayed { get; } = new();
    public ReactiveProperty<int> WinsInARow { get; } = new();
    public ReactiveProperty<int> LosesInARow { get; } = new();

    /// <summary>
    /// True from the moment that a won level's reward is paid until the lobby moves on from it, and stored with the reward,
    /// so that a run which ends in between starts the next at the following level.
    /// </summary>
    public ReactiveProperty<bool> LevelWon { get; } = new();

    protected override async Task ManagerInitialization()
    {
        BindBoolRP(SoundEnabled, "SoundEnabled", true, saveOnChange: false);
        BindBoolRP(VibrationEnabled, "VibrationEnabled", true, saveOnChange: false);
        BindCount(Level, "Level");
        BindCount(Money, "Money");
        BindBoolRP(TutorialCompleted, "TutorialCompleted", false, saveOnChange: false);
        BindCount(GamesPlayed, "GamesPlayed");
        BindCount(RoundsPlayed, "RoundsPlayed");
        BindCount(WinsInARow, "WinsInARow");
        BindCount(LosesInARow, "LosesInARow");
        BindCount(SelectedSkinId, "SelectedSkinId");
        BindBoolRP(LevelWon, "LevelWon", false, saveOnChange: false);

        // The last run ended on the win screen: it is as if the player had pressed continue.
        if (LevelWon.Value)
        {
            Level.Add(1);
            LevelWon.Value = false;
        }

        UpgradeLevels = ReadList(UpgradeLevelsKey, await GetDefaultUpgradesData(), level => level >= 0);
        var skins = await GetDefaultSkinItemsData();
        SkinItemsData = ReadList(SkinItemsDataKey, skins, skin => skin is not null);

        // Records beyond the configured skins are kept as they were stored, but name no skin that can be chosen.
        if (SelectedSkinId.Value >= skins.Count || !SkinItemsData[SelectedSkinId.Value].IsUnlocked)
            SelectedSkinId.Value = 0;

        OnUpgrade.Subscribe(_ => SetSerializableToPrefs(UpgradeLevelsKey, UpgradeLevels)).AddTo(LifetimeDisposables);
        OnItemUnlocked.Subscribe(StoreUnlock).AddTo(LifetimeDisposables);
    }

    private static async Task<List<int>> GetDefaultUpgradesData()
    {
        var config = await Managers.RequireAsync<MConfig>();
        return [.. config.Upgrades.upgrades.Select(_ => 0)];
    }

    private static async Task<List<SkinItemData>> GetDefaultSkinItemsData()
    {
        var config = await Managers.RequireAsync<MConfig>();
        var skins = config.CollectionPages.SelectMany(page => page.skinItemConfigs).Select(_ => new SkinItemData()).ToList();
        skins[0].IsUnlocked = true;
        return skins;
    }

    /// <summary>Binds a number that play never takes below 0, so that a stored negative one reads as 0.</summary>
    private void BindCount(ReactiveProperty<int> count, string key)
    {
        BindIntRP(count, key, 0, saveOnChange: false);
        if (count.Value < 0)
            count.Value = 0;
    }

    /// <summary>The stored list, with the default wherever an entry is unusable or the settings have grown since.</summary>
    private ReactiveCollection<T> ReadList<T>(string key, List<T> defaults, Func<T, bool> isUsable)
    {
        var stored = GetSerializedFromPrefs(key, defaults);
        var known = defaults.Select((fallback, i) => i < stored.Count && isUsable(stored[i]) ? stored[i] : fallback);
        return [.. known, .. stored.Skip(defaults.Count)];
    }

    private void StoreUnlock(CollectionItem item)
    {
        SkinItemsData[item.Id].IsUnlocked = true;
        SetSerializableToPrefs(SkinItemsDataKey, SkinItemsData);
    }
}

/// <summary>What is stored of one skin.</summary>
public sealed class SkinItemData
{
    public bool IsUnlocked;
}
