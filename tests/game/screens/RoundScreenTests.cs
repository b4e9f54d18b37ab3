/*
 * Follows a round from lobby to win, fail or restart, and checks what the level markers and the
 * top bar show on the way. The tests raise the win and lose conditions directly on the game
 * instead of playing a level to its end, then wait for the screen that follows. Expected texts are
 * built from the zero-based level in the game data, which the player sees as one higher. Local
 * functions turn the visible controls into one string, so that a single comparison covers both
 * what is shown and what is hidden.
 */
using Engine.UI;
using R3;
using Vantor.Larkspur;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class RoundScreenTests
{
    [Fact]
    public void The_markers_and_the_top_bar_follow_the_level_while_the_lobby_is_open()
    {
        using var game = TestGame.InLobby();
        (int Level, string Markers)[] cases =
        [
            (0, "[1] 2 3 4 5"),
            (7, "6+ 7+ [8] 9 10"),
            (10, "[11] 12 13 14 15"),
            (int.MaxValue, "2147483646+ 2147483647+ [2147483648] 2147483649 2147483650"),
        ];

        // Markers come in pages of five. Level 7 is shown as 8 and falls on the page 6 to 10, with
        // two markers passed and two ahead.
        foreach (var (level, markers) in cases)
        {
            game.Data.Level.Value = level;

            Assert.Equal(markers, string.Join(' ', game.Open<LobbyScreen>()!.levelToggles.Select(Read)));
            // The long literal keeps int.MaxValue + 1 from overflowing, so the expected text is
            // LEVEL 2147483648.
            Assert.Equal($"LEVEL {level + 1L}", game.Open<TopPanel>()!.LevelNumText.Text);
        }

        static string Read(LevelToggle marker)
        {
            // Single also checks that exactly one of the marker's states is active. Its index
            // picks the form: 0 is passed, 1 is current, 2 is still ahead.
            var shown = marker.states.Single(state => state.ActiveSelf);
            string[] forms = ["{0}+", "[{0}]", "{0}"];
            return string.Format(forms[Array.IndexOf(marker.states, shown)], shown.GetInChildren<Label>()!.Text);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(0.5f, 0.87f)]
    [InlineData(0.02f, 0.02f)]
    public void A_press_anywhere_off_the_buttons_starts_the_round_before_it_is_released(float x, float y)
    {
        using var game = TestGame.InLobby();

        // The finger goes down and is not lifted, so a round that waited for the release would
        // fail here.
        game.Host.Press(Screen.Size * new Vector2(x, y));

        Assert.True(game.Game.RoundInProgress);
    }

    /// <summary>
    /// With rewards 10, 20 and 30, level 1 pays the second entry, while level 5 runs past the end
    /// of the list and pays the last one.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(5, 30)]
    public void The_win_screen_pays_as_it_opens_and_two_taps_go_on_by_one_level(int level, int reward)
    {
        using var game = TestGame.InLobby(
            new() { Storage = new() { ["Level"] = level, ["Money"] = 7 } },
            content => content.Core.levelRewards = [10, 20, 30]);
        game.StartRound();

        game.Game.WinConditionReached.Execute(Unit.Default);
        var win = game.WaitFor<WinScreen>();

        Assert.Equal($"+{reward}", win.rewardText.Text);
        // The money is in the bar before any tap on the win screen: 7 + 20 = 27 for the first
        // case.
        Assert.Equal($"{7 + reward}", game.Open<TopPanel>()!.MoneyText.Text);
        Assert.Single(game.Host.PlayedSounds, sound => sound.Clip == Sounds.Win);

        game.Tap(win.continueBtn);
        // The second tap must neither pay again nor skip a level.
        game.Tap(win.continueBtn);
        game.WaitFor<LobbyScreen>();

        Assert.Equal((level + 1, 7 + reward), (game.Data.Level.Value, game.Data.Money.Value));
    }

    [Theory]
    [InlineData(true, "restart money")]
    [InlineData(false, "money")]
    public void The_top_bar_shows_what_each_screen_calls_for(bool offersRestart, string duringRound)
    {
        using var game = TestGame.InLobby(change: content => content.Core.ShowRestartOnGameScreen = offersRestart);
        var bar = game.Open<TopPanel>()!;
        (string Name, Component View)[] controls =
            [("settings", bar.Settings), ("restart", bar.RestartButton), ("level", bar.LevelNumText), ("money", bar.MoneyText)];
        Assert.Equal("settings level money", Shown());

        game.StartRound();
        Assert.Equal(duringRound, Shown());

        game.Game.LoseConditionReached.Execute(Unit.Default);
        game.WaitFor<FailScreen>();
        Assert.Equal("money", Shown());
        Assert.Single(game.Host.PlayedSounds, sound => sound.Clip == Sounds.Fail);

        game.Continue();
        game.Tap(game.Open<LobbyScreen>()!.collectionBtn);
        game.WaitFor<CollectionScreen>();
        Assert.Equal("settings level money", Shown());
        Assert.Equal(0, game.Data.Level.Value);

        // Asks for activity in the hierarchy, so a control under a hidden parent counts as hidden.
        // The words follow the order of the controls array.
        string Shown() => string.Join(' ', controls.Where(c => c.View.SceneObject.ActiveInHierarchy).Select(c => c.Name));
    }

    [Fact]
    public void Restart_returns_to_the_lobby_of_the_same_level()
    {
        // AtLevel counts from one, so level 3 is 2 in the game data.
        using var game = TestGame.AtLevel(3);
        game.StartRound();

        game.Tap(game.Open<TopPanel>()!.RestartButton);
        game.WaitFor<LobbyScreen>();

        Assert.Equal(2, game.Data.Level.Value);
    }
}
