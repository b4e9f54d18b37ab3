/*
 * Checks the course of a round: its outcome, the result screen, restarts, failed loads, and the
 * choice of the next level. The tests raise WinConditionReached or LoseConditionReached themselves
 * instead of playing to an end, let host time pass, and then compare the open screens with the
 * player's data. FiveLevels prepares the game for the tests of the rules that apply after the last
 * level.
 */
using Vantor.Gui.Canvases;
using Vantor.Larkspur;
using Vantor.Larkspur.Configs;
using Vantor.Larkspur.DataContainers;
using Vantor.Larkspur.Gui;
using static Vantor.Larkspur.Configs.LevelsConfig.OnAllCompletedChoose;

namespace Tests;

public sealed class RoundTests
{
    [Fact]
    public void The_first_outcome_decides_the_round_and_none_counts_outside_one()
    {
        using var game = TestGame.InLobby();
        // No round is running yet, so this win must change nothing; RoundsPlayed below counts only
        // the round that follows.
        game.Game.WinConditionReached.Execute(default);
        game.Wait(2);
        Assert.NotNull(game.Open<LobbyScreen>());

        game.StartRound();
        game.Game.LoseConditionReached.Execute(default);
        // Comes after the loss in the same round, so it must bring neither a level nor money.
        game.Game.WinConditionReached.Execute(default);
        game.WaitFor<FailScreen>();
        game.Continue();

        Assert.Equal((0, 0, 1), (game.Data.Level.Value, game.Data.Money.Value, game.Data.RoundsPlayed.Value));
        Assert.Contains((250, 200), game.Host.Device.Vibrations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_outcome_is_shown_after_its_own_delay(bool victory)
    {
        using var game = TestGame.InRound(Courses.Empty);

        (victory ? game.Game.WinConditionReached : game.Game.LoseConditionReached).Execute(default);
        // Polls the names directly, since TestGame.WaitFor would add its settling second to the
        // measured delay.
        var waited = game.Host.WaitUntil(() => game.Gui.OpenedGui.Contains(victory ? nameof(WinScreen) : nameof(FailScreen)));

        Assert.Equal(victory ? game.Content.Core.WinScreenDelay : game.Content.Core.LooseScreenDelay, waited, 0.02);
    }

    [Fact]
    public void A_restart_during_the_outcome_delay_shows_no_result_over_the_lobby()
    {
        using var game = TestGame.InLobby();
        game.StartRound();

        game.Game.WinConditionReached.Execute(default);
        // Falls between the outcome and its screen, while the delay is still running. The pending
        // result must be dropped along with the reward and the level.
        game.Tap(game.Open<TopPanel>()!.RestartButton);
        game.Wait(5);

        Assert.DoesNotContain(nameof(WinScreen), game.Gui.OpenedGui);
        Assert.Equal((0, 0), (game.Data.Level.Value, game.Data.Money.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quick_presses_of_play_and_restart_leave_one_level_and_one_screen(bool levelBehindLobby)
    {
        using var game = TestGame.InLobby(change: content => content.LoadLevelInMenu = levelBehindLobby);

        game.Game.LaunchRound().Forget();
        // The first launch is not awaited, so this one arrives while it is still under way.
        game.Game.LaunchRound().Forget();
        game.WaitFor<GameScreen>();
        game.Tap(game.Open<TopPanel>()!.RestartButton);
        game.Tap(game.Open<TopPanel>()!.RestartButton);
        game.Wait(3);

        Assert.Single(Scene.FindAll<LevelData>());
        // Two launches may add just one GameScreen, and two restarts just one more LobbyScreen.
        Assert.Equal([nameof(LobbyScreen), nameof(GameScreen), nameof(LobbyScreen), nameof(TopPanel)], game.Gui.OpenedGui);
    }

    [Fact]
    public void The_slow_greying_of_a_loss_does_not_reach_the_next_level()
    {
        using var game = TestGame.InLobby();
        game.StartRound();

        game.World.SaturationChange(-100, 3);
        // The restart comes at the start of the three-second change, and the wait after it
        // outlasts that change, so a late write to the saturation would be seen.
        game.Tap(game.Open<TopPanel>()!.RestartButton);
        game.Wait(5);

        Assert.Equal(0, game.Content.Core.VolumeProfile!.ColorAdjustment!.Saturation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_fails_to_load_is_reported_and_leaves_the_player_in_a_clear_lobby(bool levelBehindLobby)
    {
        var broken = true;
        using var game = new TestGame(change: content =>
        {
            var level = content.LevelTemplates[0];
            // While broken is true the template yields a bare object without LevelData. The flag
            // is read at each build and the shipped template is kept in a local, so the same game
            // can load properly later.
            content.LevelTemplates[0] = new("Level", () => broken ? new("no level") : level.Build());
            content.LoadLevelInMenu = levelBehindLobby;
        });

        // Covers both the way to the lobby and the tap, because levelBehindLobby decides at which
        // of them the load is first tried.
        var faults = game.Host.CatchFaults(() =>
        {
            game.WaitFor<LobbyScreen>();
            game.Host.Tap(Screen.Size / 2);
            game.Wait(2);
        });

        Assert.Contains("Levels/1", faults[^1].Message);
        Assert.NotNull(game.Open<LobbyScreen>());
        // A fade left over from the failed load would cover the lobby.
        Assert.Equal(0, Scene.Find<StaticCanvas>()!.FadeCanvasGroup!.Alpha);

        broken = false;
        game.StartRound();
        Assert.Single(Scene.FindAll<LevelData>());
    }

    /// <summary>
    /// Asks for indices 4 to 8 of five levels. Index 4 still exists and stands for itself; from 5
    /// on LoopAll starts again at 0, and LoopInterval runs through 2, 3, 4 and back to 2.
    /// </summary>
    [Theory]
    [InlineData(LoopAll, new[] { 4, 0, 1, 2, 3 })]
    [InlineData(LoopInterval, new[] { 4, 2, 3, 4, 2 })]
    public void After_the_last_level_the_rule_chooses(LevelsConfig.OnAllCompletedChoose rule, int[] fromIndexFour)
    {
        using var game = FiveLevels(rule);

        Assert.Equal(fromIndexFour, Enumerable.Range(4, 5).Select(game.World.GetLevel));
        Assert.Throws<IndexOutOfRangeException>(() => game.World.GetLevel(-1));
    }

    [Theory]
    [InlineData(RandomFromAll, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(RandomFromInterval, new[] { 2, 3, 4 })]
    public void The_random_rules_draw_from_their_whole_range(LevelsConfig.OnAllCompletedChoose rule, int[] drawn)
    {
        using var game = FiveLevels(rule);

        // Index 5 is the first past the end. With even draws, 100 of them miss one of five levels
        // about once in a billion runs.
        Assert.Equal(drawn, Enumerable.Repeat(5, 100).Select(game.World.GetLevel).Distinct().Order());
    }

    [Fact]
    public void Streaks_count_after_the_first_rounds_and_start_over_when_they_are_complete()
    {
        using var game = TestGame.InLobby();

        // Each letter finishes a round and gives the win streak followed by the loss streak; the
        // spaces are only for reading. The first three rounds count for nothing. After that a
        // third win or a second loss in a row completes its streak and sets it to 0, and an
        // opposite outcome clears the other one.
        var streaks = "WWW WWL L WWW".Where(char.IsLetter).Select(outcome =>
        {
            game.Game.OnRoundFinished.Execute(outcome == 'W');
            return $"{game.Data.WinsInARow.Value}{game.Data.LosesInARow.Value}";
        });

        Assert.Equal("00 00 00 10 20 01 00 10 20 00", string.Join(' ', streaks));
    }

    private static TestGame FiveLevels(LevelsConfig.OnAllCompletedChoose rule) => TestGame.InLobby(change: content =>
        (content.Levels.levels, content.Levels.interval, content.Levels.whenAllLevelsCompletedChoose) = (5, new(2, 4), rule));
}
