/*
 * Plays rounds to a catch or a finish and checks what the outcome sets off: states, emojis,
 * cameras, the stop of level time, the greyed picture and the fail screen. The last test abandons
 * a round after its outcome and checks that nothing of it shows up in the next one. Every test
 * builds its own course and waits for the level's Caught or Finished value before it looks at the
 * results.
 */
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class OutcomeTests
{
    [Fact]
    public void A_catch_stops_the_level_greys_the_world_and_loses_the_round()
    {
        // The second enemy is far from the runner's path. It makes no catch, yet must change state
        // and mood with the catcher.
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(0, 12)), Actors.Enemy(new(30, 50))));
        var level = game.Level;
        game.Hold(Stick.Up);
        game.Host.WaitUntil(() => level.Caught.Value);
        // Serves as reference twice: for the camera's offset and for the check that the runner
        // stays put.
        var caughtAt = game.Player.Transform.Position;

        Assert.Same(game.Enemy, level.EnemyWinner);
        Assert.Equal((EPlayerState.Caught, EEmoji.F), (game.Player.State, game.Player.Mood()));
        Assert.All(level.EnemiesOnLvl, enemy => Assert.Equal(EEnemyState.Caught, enemy.State));
        Assert.All(level.EnemiesOnLvl, enemy => Assert.Equal(EEmoji.HappyWithIceCream, enemy.Mood()));
        Assert.False(level.Finish.Require<CFinish>().col.Enabled);
        var camera = Assert.Single(level.cams, camera => camera.IsRunning);
        Assert.Same(level.cams[(int)ECam.death], camera);
        Assert.Equal(0, Vector3.Distance(caughtAt + new Vector3(0, 12, -10), camera.Transform.Position), 0.3f);

        // The finger is still down.
        game.Wait(1);
        // Level time stands at 0 while both animators run at full speed, so the characters go on
        // moving in a stopped world.
        Assert.Equal((0, 1, 1), (game.Game.slowTimeCoeff.Value, game.Player.View.Animator.Speed, game.Enemy.View.Animator.Speed));
        Assert.Equal(0, Vector3.Distance(caughtAt, game.Player.Transform.Position), 0.3f);

        var rest = game.Host.WaitUntil(() => game.Open<FailScreen>() is not null);
        // The 1 is the second already waited above, so the screen is due 1.4 seconds plus its
        // configured delay after the catch.
        Assert.Equal(1.4 + game.Content.Core.LooseScreenDelay, 1 + rest, 0.06);
        game.Wait(2);
        Assert.Equal(-100, game.Content.Core.VolumeProfile!.ColorAdjustment!.Saturation);
    }

    [Theory]
    [InlineData(8, 180, 1)]
    [InlineData(-3, 0, 0)]
    public void The_caught_pose_tells_a_catch_from_the_front_from_one_from_behind(float enemyAt, float heading, float blend)
    {
        // At 8 with heading 180 the enemy comes towards the runner, which gives blend 1. At -3
        // with heading 0 it follows from behind, which gives blend 0.
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(0, enemyAt), heading, pace: 2)));
        game.Hold(Stick.Up);

        game.Host.WaitUntil(() => game.Level.Caught.Value);

        Assert.Equal((4, blend), (game.Player.View.animationStances, game.Player.View.Animator.GetFloat(U.Anim.caughtBlend)));
    }

    [Fact]
    public void An_enemy_catches_the_runner_in_mid_vault()
    {
        // With a pace of 0.01 the enemy practically stands still just beyond the wall, so the
        // runner reaches it before the vault is over.
        using var game = TestGame.InRound(() =>
            Courses.With(Actors.Enemy(new(0, 3.3f), pace: 0.01f), Courses.VaultWall(new(0, 2), 6)));
        game.Hold(Stick.Up);

        game.Host.WaitUntil(() => game.Level.Caught.Value, timeout: 1);

        Assert.True(game.Player.isJumping);
    }

    /// <summary>
    /// The restart comes either right after the outcome or just past the 1.4 seconds (catch) or 2
    /// seconds (finish) that precede the delay of the closing screen. The third value is the size
    /// of the crowd and matters for a finish alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(false, 1.5)]
    [InlineData(true, 0.1)]
    [InlineData(true, 2.1)]
    [InlineData(true, 0.1, 3)]
    public void Nothing_that_an_abandoned_round_had_scheduled_reaches_the_lobby_or_the_next_round(
        bool finishes, double restartAfter, int pursuers = 0)
    {
        using var game = TestGame.InRound(() => finishes ? Courses.CrowdBehind(pursuers) : Courses.OneEnemyAhead());
        game.Hold(Stick.Up);
        game.Host.WaitUntil(() => game.Level.Finished.Value || game.Level.Caught.Value);
        game.Release(seconds: restartAfter);

        game.Restart();
        game.WaitFor<LobbyScreen>(settle: 0.5);
        game.StartRound();
        // No finger is down, so the new round does not move on by itself. A win, a loss or a
        // hidden runner within these 8 seconds would come from the abandoned round.
        game.Wait(8);

        Assert.True(game.Game.RoundInProgress);
        Assert.True(game.Player.SceneObject.ActiveSelf);
        Assert.Equal((0, 0), (game.Data.Level.Value, game.Data.Money.Value));
        Assert.Equal(0, game.Content.Core.VolumeProfile!.ColorAdjustment!.Saturation);
    }
}
