/*
 * Drives the rate-us dialog and the developer panel with simulated taps and key presses on a
 * headless game that starts in the lobby. A test makes its own TestGame, opens its dialog through
 * OpenRateUs or OpenDevPanel, and then checks the open screens, the game data and the addresses
 * the device was asked to open. Both helpers wait for the screen, so what they return can be
 * tapped at once. The developer panel is reached only in a development build, which a test must
 * ask for in its options.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Vantor.Gui;
using Vantor.Larkspur;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class DialogTests
{
    [Theory]
    [InlineData("button")]
    [InlineData("blocker")]
    [InlineData("key")]
    public void The_rate_us_dialog_gives_the_lobby_back_without_opening_anything(string way)
    {
        using var game = TestGame.InLobby();
        var dialog = OpenRateUs(game);
        // A tap in the middle of the screen must leave the dialog open, which shows that the later
        // tap at (540, 100) closes it because of where it lands.
        game.Host.Tap(Screen.Size / 2);
        Assert.Same(dialog, game.Open<RateUsScreen>());

        if (way == "key")
            game.Host.PressKey(Key.Escape);
        else
            game.Host.Tap(way == "button" ? dialog.backButton.Rect().WorldRect.Center : new Vector2(540, 100));
        game.Wait(1);

        Assert.Null(game.Open<RateUsScreen>());
        Assert.False(game.Open<LobbyScreen>()!.IsHidden);
        Assert.Empty(game.Host.Device.OpenedAddresses);
    }

    [Fact]
    public void A_double_tap_on_rate_us_opens_the_store_page_once()
    {
        using var game = TestGame.InLobby(change: content => content.Core.StoreHost = "shop.example");
        var dialog = OpenRateUs(game);

        game.Tap(dialog.rateUsButton);
        // The second tap comes while the first is still being handled, so a repeated handler would
        // add a second address and fail Assert.Single.
        game.Tap(dialog.rateUsButton);

        var address = Assert.Single(game.Host.Device.OpenedAddresses);
        Assert.Equal("https://shop.example/store/apps/details?id=com.vantor.larkspur", address.AbsoluteUri);
        Assert.Null(game.Open<RateUsScreen>());
    }

    [Fact]
    public void A_players_build_has_no_way_to_the_developer_panel()
    {
        using var game = TestGame.InLobby();

        Assert.Null(DeveloperButton(game));
    }

    [Fact]
    public void The_developer_panel_moves_between_levels_but_not_below_the_first()
    {
        using var game = TestGame.InLobby(new() { IsDevelopmentBuild = true });

        // The level is zero-based: back from 0 stays at 0, then forward gives 1 and 2, and back
        // gives 1. The panel closes after a step, so the loop opens it afresh.
        foreach (var (forwards, level) in new[] { (false, 0), (true, 1), (true, 2), (false, 1) })
        {
            var panel = OpenDevPanel(game);
            game.Tap(forwards ? panel.nextLevelButton : panel.previousLevelButton);
            game.WaitFor<LobbyScreen>();

            Assert.Equal(level, game.Data.Level.Value);
            Assert.Null(game.Open<DevPanel>());
        }
    }

    [Fact]
    public void The_developer_panel_adds_money_cycles_the_quality_and_wipes_the_progress()
    {
        // The options live outside the using block so that their storage can still be read once
        // the game is disposed. The stored quality 2 is High, so the cycle starts there and wraps
        // from Ultra to Low.
        var options = new HeadlessOptions { IsDevelopmentBuild = true, Storage = new() { ["qualitySettings"] = 2 } };
        using (var game = TestGame.InLobby(options))
        {
            var panel = OpenDevPanel(game);
            game.Tap(panel.addMoneyButton);
            game.Tap(panel.addMoneyButton);
            Assert.Equal("1000", game.Open<TopPanel>()!.MoneyText.Text);

            foreach (var quality in new[] { "High", "Ultra", "Low", "Medium" })
            {
                Assert.Equal((quality, quality), (panel.qualityText.Text, Graphics.Preset.Name));
                game.Tap(panel.qualityButton);
            }

            game.Tap(panel.resetButton);
            Assert.True(game.Host.Runtime.QuitRequested);
        }

        // Checked after disposal, so a value written back during shutdown would fail it too.
        Assert.Empty(options.Storage.Values);
    }

    private static RateUsScreen OpenRateUs(TestGame game)
    {
        game.Gui.Show<RateUsScreen>(DisplayMode.DialogHideScreen);
        return game.WaitFor<RateUsScreen>();
    }

    /// <summary>
    /// Searches inactive nodes as well, so null means the button is absent and not merely hidden.
    /// </summary>
    private static Button? DeveloperButton(TestGame game) =>
        game.Open<TopPanel>()!.SceneObject.Tree(includeInactive: true)
            .Find(node => node.Name == "Developer")?.GetInChildren<Button>();

    private static DevPanel OpenDevPanel(TestGame game)
    {
        game.Tap(DeveloperButton(game)!);
        return game.WaitFor<DevPanel>();
    }
}
