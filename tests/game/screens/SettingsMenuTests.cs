/*
 * Opens the settings menu in the lobby and checks its switches, its feedback and its folding. Both
 * tests start from Unfold, which taps the settings button and waits for the menu to open.
 */
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class SettingsMenuTests
{
    [Fact]
    public void The_switches_show_what_is_stored_and_only_a_tap_makes_a_noise()
    {
        // Only the sound is stored as off. The vibration has no stored value and is expected to be
        // on.
        using var game = TestGame.InLobby(new() { Storage = new() { ["SoundEnabled"] = 0 } });
        var menu = Unfold(game);
        Assert.Equal((false, true), (menu.soundToggle.IsOn, menu.vibroToggle.IsOn));
        Assert.Empty(game.Host.Device.Vibrations);

        game.Tap(menu.soundToggle);
        Assert.Single(game.Host.PlayedSounds);
        Assert.Single(game.Host.Device.Vibrations);

        game.Tap(menu.vibroToggle);
        Assert.Equal((true, false), (game.Data.SoundEnabled.Value, game.Data.VibrationEnabled.Value));
        // Still one vibration: the tap that switches vibration off must not cause another.
        Assert.Single(game.Host.Device.Vibrations);
        Assert.False(game.Game.RoundInProgress);
    }

    [Fact]
    public void The_menu_comes_back_from_a_round_folded_and_working()
    {
        using var game = TestGame.InLobby();
        var menu = Unfold(game);

        game.StartRound();
        game.Game.OpenLobby(restart: true, victory: false).Forget();
        game.WaitFor<LobbyScreen>();
        Assert.False(menu.settingsMenu.ActiveSelf);

        game.Tap(Unfold(game).rateUsButton);
        Assert.False(menu.settingsMenu.ActiveSelf);
        // Exactly one dialog shows that the button's handler did not run twice after the round.
        Assert.Single(game.Gui.GetAll<RateUsScreen>());
    }

    private static SettingsMenu Unfold(TestGame game)
    {
        var menu = Scene.FindAll<SettingsMenu>().Single();
        game.Tap(menu.settingsButton);
        game.Wait(0.5);
        return menu;
    }
}
