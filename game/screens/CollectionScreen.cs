/*
 * Shows skins in pages and runs their purchase. Creation starts building the pages, and Init waits
 * for that build before it subscribes and fills in the lock states. The price button runs the
 * collection's buy command; the bought item comes back through OnItemBought, is held in _prize
 * during the roulette, and is announced by RevealPrize through OnItemUnlocked, whose handler
 * unlocks the cell and selects the skin. While _prize is set, closing and buying are held off. A
 * page number indexes both _items and the collection's Items.
 */
using Engine.Tweening;
using Engine.UI;
using Quillon.Common.Extensions;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>The skins, page by page: a tap selects an unlocked one, and the price button buys a locked one by roulette.</summary>
public sealed class CollectionScreen : GuiController
{
    private const int ExtraRouletteSteps = 10;
    private const float RouletteCurveScale = 5;
    private const float OpenPageDelay = 0.1f;

    public required Template pageTemplate;
    public required Template itemCellTemplate;
    public required Template pageToggleTemplate;
    public required SnapScrollView scroll;
    public required RectTransform pagesParent;
    public required RectTransform paginationParent;
    public required RectTransform viewport;
    public required Button closeButton;
    public required Button buyButton;
    public required Label priceText;

    /// <summary>Five times the seconds of a roulette step, over the share of the steps that are done.</summary>
    public required Curve winAnimationSpeedCurve;

    private readonly List<List<UICollectionItem>> _items = [];
    private MCollection _collection = null!;
    private MData _data = null!;
    private Task _pagesBuilt = null!;

    /// <summary>The skin that has been paid for, while the roulette keeps it a secret.</summary>
    private CollectionItem? _prize;

    private bool PageHasLockedItems => _collection.Items[scroll.Page].Any(item => !item.IsUnlocked);

    public UICollectionItem? GetItem(int id) => _items.SelectMany(page => page).FirstOrDefault(cell => cell.Id == id);

    public void OpenPage(int id) => Timers.After(OpenPageDelay, () => scroll.GoToPage(id), Clock.Scaled);

    /// <summary>The back key and the blocker come through here too, so the roulette holds them all off.</summary>
    public override void Close()
    {
        if (_prize is null)
            base.Close();
    }

    public override void Dispose()
    {
        // A roulette cut short by disposal still hands over the paid skin, and does so before the
        // base class cleans up.
        RevealPrize();
        base.Dispose();
    }

    protected override void CreationStep()
    {
        base.CreationStep();
        // The task is kept because Init awaits it; Forget lets creation go on without waiting.
        _pagesBuilt = BuildPages();
        _pagesBuilt.Forget();
    }

    protected override async Task Init()
    {
        await base.Init();
        await _pagesBuilt;

        _collection.OnItemBought.Subscribe(item => OnSkinBought(item).Forget()).AddTo(ButtonBindings);
        _collection.OnItemUnlocked.Subscribe(OnSkinUnlocked).AddTo(ButtonBindings);
        BindClick(closeButton, Close);
        BindClick(buyButton, () => _collection.BuyRandomSkinItem.Execute(scroll.Page));
        _data.Money.Subscribe(_ => UpdateBuyButton()).AddTo(ButtonBindings);

        // BuildCell gives a cell no lock state, so it is read from the collection here.
        foreach (var cell in _items.SelectMany(page => page))
            cell.IsUnlocked.Value = _collection.GetItem(cell.Id)!.IsUnlocked;
        // OnNext publishes the id even when it is unchanged, which setting Value on a
        // ReactiveProperty would not do.
        if (_collection.SelectedItem.Value is { } selected)
            _data.SelectedSkinId.OnNext(selected.Id);
        // The first page sets the viewport's height, so there has to be at least one page.
        viewport.Size = viewport.Size with { Y = Layout.PreferredSizeOf((RectTransform)pagesParent.Children[0]).Y };
    }

    private async Task BuildPages()
    {
        await Managers.RequireAsync<MConfig>();
        _data = await Managers.RequireAsync<MData>();
        _collection = await Managers.RequireAsync<MCollection>();

        foreach (var items in _collection.Items)
        {
            // The count is this page's own index, because the page is added to _items afterwards:
            // 0 for the first, 1 for the second.
            BindPageToggle(pageToggleTemplate.Instantiate(paginationParent).Require<Toggle>(), _items.Count);
            var page = pageTemplate.Instantiate(pagesParent).Transform;
            _items.Add([.. items.Select(item => BuildCell(item, page))]);
        }

        scroll.Enabled = _items.Count > 1;
        paginationParent.SceneObject.SetActive(_items.Count > 1);
        scroll.PageChanged.Subscribe(_ => UpdateBuyButton());
    }

    private UICollectionItem BuildCell(CollectionItem item, Transform page)
    {
        var cell = itemCellTemplate.Instantiate(page).Require<UICollectionItem>();
        cell.Init(item.Id, item.Preview, () => _data.SelectedSkinId.Value = item.Id).Forget();
        return cell;
    }

    private void BindPageToggle(Toggle toggle, int page)
    {
        // Prepend sends the current page at once, so the toggle is right before the first page
        // change.
        scroll.PageChanged.Prepend(scroll.Page).Subscribe(shown => toggle.IsOn = shown == page);
        toggle.Values.Subscribe(on =>
        {
            // Switching off the toggle of the shown page is undone, so a tap on it can't leave
            // that page unmarked. A toggle that goes off once another page is shown stays off.
            if (on)
                scroll.GoToPage(page);
            else if (scroll.Page == page)
                toggle.IsOn = true;
        });
    }

    private void BindClick(Button button, Action action) =>
        button.Clicked.Do(_ => ButtonFeedback.Play()).Subscribe(_ => action()).AddTo(ButtonBindings);

    private void UpdateBuyButton()
    {
        var price = _collection.GetPrice(scroll.Page);
        buyButton.SceneObject.SetActive(PageHasLockedItems);
        priceText.Text = $"{price}";
        // Money equal to the price is enough: at a price of 500, 500 enables the button and 499
        // does not. The _prize test is needed because a change of money or page during the
        // roulette comes here too.
        buyButton.Interactable = _prize is null && _data.Money.Value >= price;
    }

    private async Task OnSkinBought(CollectionItem item)
    {
        _prize = item;
        // With nothing locked on the page there is nothing to hop over, and the prize is revealed
        // at once.
        if (PageHasLockedItems)
        {
            buyButton.Interactable = closeButton.Interactable = false;
            await SkinRandomizer(item);
        }

        // Disposal may have revealed the prize during the wait; _prize is then null, and the skin
        // is not announced twice.
        if (_prize == item)
            RevealPrize();
    }

    /// <summary>Hops over the page's locked cells. It is only a show: the skin has been drawn already.</summary>
    private async Task SkinRandomizer(CollectionItem prize)
    {
        var locked = _items[scroll.Page].FindAll(cell => !cell.IsUnlocked.Value);
        var steps = locked.Count + ExtraRouletteSteps;
        UICollectionItem? previous = null;
        for (var n = 0; n < steps && _prize == prize; n++)
        {
            // Five locked cells make 15 hops, with the curve read from 0 to 14/15. A curve value
            // of 1 gives a hop of 0.2 seconds.
            var seconds = winAnimationSpeedCurve.Evaluate((float)n / steps) / RouletteCurveScale;
            // Leaving out the previous cell keeps the border from landing on the same cell twice
            // running.
            previous = locked.FindAll(cell => cell != previous).RandomElement();
            previous?.SetRandomBorder(seconds).Forget();
            await Tasks.Delay(seconds);
        }
    }

    private void RevealPrize()
    {
        if (_prize is not { } prize)
            return;

        // Cleared before the command runs, because its handler updates the buy button, which stays
        // disabled while _prize is set.
        _prize = null;
        closeButton.Interactable = true;
        _collection.OnItemUnlocked.Execute(prize);
    }

    private void OnSkinUnlocked(CollectionItem item)
    {
        GetItem(item.Id)?.Unlock();
        _data.SelectedSkinId.Value = item.Id;
        UpdateBuyButton();
    }
}
