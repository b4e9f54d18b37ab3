/*
 * Builds the pages of skins from the configuration and the stored unlock flags, then serves them
 * through commands. A purchase runs from BuyRandomSkinItem through a weighted draw to the payment,
 * the stored unlock and at last OnItemBought. SelectedItem follows the skin id in the player's
 * data. Everything here reads Items, so the pages must be built before any command is handled.
 */
using Quillon.Common.Extensions;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.AppManagers;

/// <summary>The paged skin collection: sells a random locked skin of a page, and knows the selected one.</summary>
public sealed class MCollection : Manager<MCollection>
{
    private MConfig _config = null!;
    private CGUI _guiManager = null!;
    private MData _data = null!;

    /// <summary>Buys from the page of that number, if the player can pay.</summary>
    public ReactiveCommand<int> BuyRandomSkinItem { get; } = new();

    /// <summary>Opens the collection at the first page that the player can afford.</summary>
    public ReactiveCommand<Unit> OpenIfAvailable { get; } = new();

    public List<ReactiveCollection<CollectionItem>> Items { get; } = [];
    public ReactiveProperty<CollectionItem?> SelectedItem { get; } = new();
    public ReactiveCommand<CollectionItem> OnItemBought { get; } = new();

    /// <summary>Executed when a bought skin has been revealed.</summary>
    public ReactiveCommand<CollectionItem> OnItemUnlocked { get; } = new();

    /// <summary>
    /// Depends on how many skins of this page are already unlocked, so each purchase can change the
    /// page's next price.
    /// </summary>
    public int GetPrice(int pageNum) =>
        _config.CollectionPages[pageNum].GetSkinItemPrice(Items[pageNum].Count(item => item.IsUnlocked));

    public List<CollectionItem> GetLockedItems() => [.. Items.SelectMany(page => page).Where(item => !item.IsUnlocked)];

    /// <summary>
    /// Gives null when no skin has the id, and SelectedItem then becomes null as well.
    /// </summary>
    public CollectionItem? GetItem(int id) => Items.SelectMany(page => page).FirstOrDefault(item => item.Id == id);

    protected override async Task ManagerInitialization()
    {
        _config = await Managers.RequireAsync<MConfig>();
        _data = await Managers.RequireAsync<MData>();
        _guiManager = await Modules.All.ResolveAsync<CGUI>().FirstAsync();
        // Comes before the subscriptions because a reactive property hands over its current value
        // at once, and GetItem would find nothing in empty pages.
        InitSkins();

        BuyRandomSkinItem.Subscribe(OnBuyRandomSkinItem).AddTo(LifetimeDisposables);
        OpenIfAvailable.Subscribe(_ => OpenIfEnoughMoney()).AddTo(LifetimeDisposables);
        OnItemUnlocked.Subscribe(_data.OnItemUnlocked.Execute).AddTo(LifetimeDisposables);
        _data.SelectedSkinId.Subscribe(id => SelectedItem.Value = GetItem(id)).AddTo(LifetimeDisposables);
    }

    private void InitSkins()
    {
        Items.Clear();
        var id = 0;
        foreach (var pageConfig in _config.CollectionPages)
        {
            ReactiveCollection<CollectionItem> page = [];
            foreach (var (preview, weight) in pageConfig.skinItemConfigs)
            {
                // The id runs on across pages: if the first page has 9 skins, the second starts at
                // 9. It also indexes the stored data, which needs an entry for each configured
                // skin; inserting a skin in the middle shifts later ids onto other skins' flags.
                var unlocked = _data.SkinItemsData[id].IsUnlocked;
                page.Add(new() { Id = id++, Preview = preview, Weight = weight, IsUnlocked = unlocked });
            }

            Items.Add(page);
        }
    }

    private void OnBuyRandomSkinItem(int pageNum)
    {
        var locked = Items[pageNum].Where(item => !item.IsUnlocked).ToList();
        var price = GetPrice(pageNum);
        // Skins of weight 0 are not for sale by themselves: if no locked skin weighs more, the
        // purchase ends here with no money taken.
        if (!locked.Exists(item => item.Weight > 0) || _data.Money.Value < price)
            return;

        var bought = locked.GetRandomWeight();
        // Uses the price worked out before the unlock, since marking the skin raises the count
        // that GetPrice reads.
        _data.Money.Value -= price;
        bought.IsUnlocked = true;

        // Stored with the payment, not after the roulette: quitting in between must not cost the skin.
        _data.OnItemUnlocked.Execute(bought);
        // Executed last, so that listeners find the money taken and the skin already marked as
        // unlocked.
        OnItemBought.Execute(bought);
    }

    private void OpenIfEnoughMoney()
    {
        if (GetLockedItems().Count == 0)
            return;

        for (var page = 0; page < Items.Count; page++)
        {
            if (_data.Money.Value >= GetPrice(page))
            {
                _guiManager.GuiManager.Value!.Show<CollectionScreen>(DisplayMode.Screen)?.OpenPage(page);
                return;
            }
        }
    }
}
