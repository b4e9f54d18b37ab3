/*
 * Checks that the distance bar tracks the runner and the nearest pursuer as shares of the way to
 * the finish, and that it is visible only during a round. Positions from the level are divided by
 * the same length and compared with the sliders.
 */
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Infos;

namespace Tests;

public sealed class DistanceBarTests
{
    [Fact]
    public void The_bar_follows_the_runner_and_its_nearest_pursuer_until_the_finish_hides_it()
    {
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(0, -12), 0), Actors.Enemy(new(0, -3), 0)));
        var bar = Scene.Find<CDistanceBar>()!;
        // The way ends where the runner's edge meets the finish ring, so both radii come off the
        // course length.
        const float way = Courses.Length - FinishModel.RingRadius - Actors.Radius;
        Assert.Equal(0, bar.Slider.Value, 0.001f);

        game.Hold(Stick.Up, seconds: 4);
        game.Release(seconds: 1);
        Assert.Equal(game.Player.Place().Y / way, bar.Slider.Value, 0.005f);
        // Index 1 is the enemy that started 3 behind, nearer than the one at 12.
        Assert.Equal(game.Level.EnemiesOnLvl[1].Place().Y / way, bar.eSlider.Value, 0.005f);
        Assert.Equal((true, "2"), (bar.eView.ActiveSelf, bar.eCountText.Text));

        // A wall one unit behind the runner cuts off the view of both pursuers, which empties the
        // count and the slider.
        game.Level.SceneObject.AddChild(Courses.Wall(game.Player.Place() - Vector2.UnitY, new(80, 0.1f)));
        game.Wait(0.2);
        Assert.Equal((false, "0", 0), (bar.eView.ActiveSelf, bar.eCountText.Text, bar.eSlider.Value));

        game.Hold(Stick.Up);
        game.Host.WaitUntil(() => game.Level.Finished.Value);
        game.Wait(0.5);
        Assert.Equal((0, 0), (bar.viewCanvas.Alpha, bar.Slider.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bar_is_unseen_until_the_round_starts(bool levelBehindLobby)
    {
        using var game = TestGame.InLobby(change: content => content.LoadLevelInMenu = levelBehindLobby);
        Assert.Equal(0, Alpha());

        game.StartRound();
        Assert.Equal(1, Alpha());

        // With no level behind the lobby there may be no bar at all, which counts as unseen.
        static float Alpha() => Scene.Find<CDistanceBar>()?.viewCanvas.Alpha ?? 0;
    }
}
