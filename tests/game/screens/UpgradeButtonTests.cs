/*
 * Builds an upgrade button by hand over the lobby, with one upgrade priced at 100 and then 200,
 * and buys it up to its maximum. The local Shown reads label, price and money together after each
 * stage.
 */
using Engine.UI;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class UpgradeButtonTests
{
    [Fact]
    public void It_sells_each_level_at_its_price_and_then_shows_the_maximum()
    {
        using var game = TestGame.InLobby(
            new() { Storage = new() { ["Money"] = 150 } },
            content => content.Upgrades.upgrades = [new(1, 1, [100, 200])]);
        var upgrade = new UpgradeButton { buyButton = new(), maxButton = Ui.Element("Max"), price = new(), levelLabel = new() };
        Scene.Add(Ui.Element("Canvas", new Canvas { SortingOrder = 10 }, new GraphicRaycaster(), upgrade).Holding(
            Ui.Element("Buy", new Image(), upgrade.buyButton).Sized(200, 100),
            upgrade.maxButton));
        upgrade.Init(0).Forget();
        Assert.Equal(("LEVEL 1", "100", 150), Shown());

        game.Tap(upgrade.buyButton);
        // The first tap leaves 150 - 100 = 50, which is short of 200, so the second must change
        // nothing.
        game.Tap(upgrade.buyButton);
        Assert.Equal(("LEVEL 2", "200", 50), Shown());

        game.Data.Money.Value += 200;
        game.Tap(upgrade.buyButton);
        // Money changes once more after the last purchase, and the buy button must stay hidden
        // although the bar of 51 refreshes it.
        game.Data.Money.Value += 1;
        Assert.Equal(("LEVEL 3", "200", 51), Shown());
        Assert.Equal((true, false), (upgrade.maxButton.ActiveSelf, upgrade.buyButton.SceneObject.ActiveSelf));
        Assert.Equal("[2]", Preferences.GetString("UpgradeLevels"));

        (string, string, int) Shown() => (upgrade.levelLabel.Text, upgrade.price.Text, game.Data.Money.Value);
    }
}
