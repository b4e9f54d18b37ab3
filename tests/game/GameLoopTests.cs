using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class GameLoopTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_held_straight_up_wins_the_first_level_and_the_progress_outlasts_the_run(bool levelBehindLobby)
    {
        var storage = new HeadlessStorage();
        int reward;
        using (var game = TestGame.InLobby(new() { Storage = storage }, content => content.LoadLevelInMenu = levelBehindLobby))
        {
            reward = game.Content.Core.levelRewards[0];
            game.Hold(Vector2.Zero, seconds: 0.1);
            game.Hold(Stick.Up, seconds: 3);
            Assert.Contains(game.Level.EnemiesOnLvl, enemy => enemy.State == EEnemyState.Chasing);

            game.WaitFor<WinScreen>();
            Assert.Equal((0, reward), (game.Data.Level.Value, game.Data.Money.Value));
            game.Continue();
        }

        using var again = TestGame.InLobby(new() { Storage = storage });
        Assert.Equal((1, reward), (again.Data.Level.Value, again.Data.Money.Value));
    }
}
