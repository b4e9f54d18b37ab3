/*
 * Sells one upgrade level at a time, and shows the level, its price and whether the money is
 * enough. Init loads the data, draws the view and then follows the money; OnBuy changes the stored
 * values and draws again. The stored level doubles as the index of the next price.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>Buys the levels of one upgrade. It is ready to be placed, but no screen has one.</summary>
public sealed class UpgradeButton : Behaviour
{
    public required Button buyButton;

    /// <summary>Takes the buy button's place at the last level.</summary>
    public required SceneObject maxButton;

    public required Label price;
    public required Label levelLabel;

    private readonly CompositeDisposable _currentDisposable = [];
    private int _id;
    private int[] _prices = [];
    private bool _max;
    private MData _data = null!;
    private MConfig _config = null!;

    private int Level => _data.UpgradeLevels[_id];

    public async Task Init(int id)
    {
        // Cleared first, so that a second Init doesn't leave two purchases on one click.
        _currentDisposable.Clear();
        _data = await Managers.RequireAsync<MData>();
        _config = await Managers.RequireAsync<MConfig>();
        _id = id;
        _prices = _config.Upgrades.upgrades[id].upgradePrices;

        buyButton.Clicked.Subscribe(_ => OnBuy()).AddTo(_currentDisposable);
        UpdateView();
        // Subscribing calls OnMoneyChanged at once, so UpdateView has to come first: at the last
        // level it sets _max, without which the price lookup would run past the array.
        _data.Money.Subscribe(OnMoneyChanged).AddTo(_currentDisposable);
    }

    protected override void DisableStep() => _currentDisposable.Clear();

    private void OnBuy()
    {
        // Paid before the level goes up, since Level picks the price.
        _data.Money.Value -= _prices[Level];
        _data.UpgradeLevels[_id]++;
        _data.OnUpgrade.Execute(Unit.Default);
        UpdateView();
    }

    private void UpdateView()
    {
        levelLabel.Text = $"LEVEL {Level + 1}";
        // With three prices, levels 0 to 2 are for sale, and level 3 is the last, shown as LEVEL
        // 4.
        var forSale = Level < _prices.Length;
        maxButton.SetActive(!forSale);
        buyButton.SceneObject.SetActive(forSale);
        if (!forSale)
        {
            _max = true;
            return;
        }

        price.Text = $"{_prices[Level]}";
        OnMoneyChanged(_data.Money.Value);
    }

    private void OnMoneyChanged(int currentMoney)
    {
        if (!_max)
            buyButton.Interactable = currentMoney >= _prices[Level];
    }
}
