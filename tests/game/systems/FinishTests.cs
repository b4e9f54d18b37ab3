/*
 * Plays rounds as far as the finish and checks the show that follows: the runner's hop, the queue
 * of pursuers with their multiplier badges, the coins and the win screen. A test gets its game
 * from Finished, which holds the stick up until the level reports the finish, so the waits in a
 * test count from that moment. The stick is still down when the test takes over. The checks at
 * fixed times depend on the waits before them, so a changed wait shifts what follows it.
 */
using Engine.Particles;
using Engine.UI;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class FinishTests
{
    [Fact]
    public void A_runner_who_arrives_alone_hops_and_is_hidden_and_wins_after_two_seconds()
    {
        using var game = Finished(Courses.Empty, out var finish);
        var (runner, arrival) = (game.Player, game.Player.Place());

        // Half a second in, the runner is in mid-hop. It stands at a height of 1 on the ground, so
        // a height above 2 shows the hop, while its place on the ground plane must stay within 0.2
        // of the arrival.
        game.Wait(0.5);
        Assert.Equal((EPlayerState.Finish, 5), (runner.State, runner.View.animationStances));
        Assert.True(runner.Transform.Position.Y > 2);
        Assert.Equal(0, Vector2.Distance(arrival, runner.Place()), 0.2f);
        game.Wait(0.55);
        Assert.False(runner.SceneObject.ActiveSelf);
        Assert.True(finish.FX_SphereExplosion.ActiveSelf && finish.FX_Cloud.ActiveSelf && !finish.FX_Circle.ActiveSelf);

        // The two waits above add up to 1.05 seconds, which is why 1.05 is added to the time
        // measured here.
        var rest = game.Host.WaitUntil(() => game.Open<WinScreen>() is not null);
        Assert.Equal(2 + game.Content.Core.WinScreenDelay, 1.05 + rest, 0.06);
    }

    [Fact]
    public void Those_who_see_the_runner_queue_nearest_first_and_show_rising_multipliers_of_which_the_last_stays()
    {
        // Three enemies stand 9, 3 and 6 behind the start and face the runner's way. The fourth is
        // 35 to the side and takes no part, which the last assertion confirms by its unchanged
        // place.
        using var game = Finished(
            () => Courses.With(
                Actors.Enemy(new(0, -9), 0), Actors.Enemy(new(0, -3), 0), Actors.Enemy(new(0, -6), 0), Actors.Enemy(new(35, 0))),
            out var finish);
        var enemies = game.Level.EnemiesOnLvl;
        // Nearest first means the enemies at -3, -6 and -9, which are numbers 1, 2 and 0 in the
        // order of the course.
        CEnemy[] queue = [enemies[1], enemies[2], enemies[0]];
        Assert.Equal(queue, finish.sorted);

        game.Wait(2.9);
        Assert.DoesNotContain(enemies, enemy => enemy.View.imgMult.SceneObject.ActiveSelf);
        // Badges are absent at 2.9 seconds and present at 3.1, so this short wait pins their start
        // to a window of 0.2 seconds.
        game.Wait(0.2);
        Assert.Equal(["x1", "x1.5", "x2"], queue.Select(enemy => enemy.View.MultText.Text));
        // Counts over the whole level, not just the queue, so a badge on the fourth enemy would
        // also fail here.
        Assert.Equal(queue.Length, enemies.Count(enemy => enemy.View.imgMult.SceneObject.ActiveSelf));
        Assert.Equal((Vector3.One, 0.1f), (finish.iceCreamOnCar.LocalScale, finish.pivotClosed.LocalScale.Y));
        Assert.Equal(0, Rotations.AngleBetween(Quaternion.Identity, finish.pivotOpen.LocalRotation), 0.1f);

        game.WaitFor<WinScreen>(settle: 2);
        // The badges have faded by their alpha, apart from the one of the last in the queue.
        Assert.Equal([0, 0, 1], queue.Select(enemy => enemy.View.imgMult.Color.A));
        Assert.All(queue, (enemy, i) => Assert.Equal(0, Vector2.Distance(enemy.Place(), finish.StickmanQueue[i].Place()), 0.01f));
        Assert.Equal(new(35, 0), enemies[3].Place());
    }

    [Fact]
    public void An_enemy_that_is_still_startled_at_the_finish_joins_the_queue_and_stays_in_it()
    {
        // The enemy stands far to the side, so at the moment of the finish it is still in its
        // startled state and not yet running.
        using var game = Finished(() => Courses.With(Actors.Enemy(new(19.8f, Courses.Length))), out var finish);
        Assert.Equal(EEnemyState.Alerted, game.Enemy.State);

        game.Wait(3.5);

        Assert.Equal(0, Vector2.Distance(finish.StickmanQueue[0].Place(), game.Enemy.Place()), 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(21)]
    [InlineData(FinishModel.MaxPursuers)]
    public void The_show_is_whole_in_the_frame_and_ends_just_after_its_last_badge(int pursuers)
    {
        using var game = Finished(() => Courses.CrowdBehind(pursuers), out var finish);
        Assert.Equal(pursuers, finish.sorted.Count);
        // The last badge belongs to the farthest pursuer, as the list is sorted nearest first.
        var (start, lastBadge) = (Time.Now, finish.sorted[^1].View.imgMult.Transform);
        // Falls between the 2.9 and 3.1 seconds that bracket the badges' start in the queue test,
        // so the height is read near the beginning of the rise.
        game.Wait(3.05);
        var height = lastBadge.Position.Y;

        // The badge rises by one unit. Waiting for 0.999 keeps a rounding error from making the
        // wait run on.
        game.Host.WaitUntil(() => lastBadge.Position.Y > height + 0.999f);
        Assert.Null(game.Open<WinScreen>());
        Assert.All(finish.sorted, enemy =>
        {
            // Two opposite corners of the badge, taken from its own space to the world, stand for
            // its whole rectangle.
            var badge = enemy.View.imgMult.SceneObject.Rect();
            Assert.True(Looks.InFrame(enemy.Place().AtHeight(0)));
            Assert.True(Looks.InFrame(badge.TransformPoint(new(badge.Rect.Min, 0))));
            Assert.True(Looks.InFrame(badge.TransformPoint(new(badge.Rect.Max, 0))));
        });

        Assert.InRange(game.Host.WaitUntil(() => game.Open<WinScreen>() is not null), 0.3, 1.3);
        // The same limits hold for one pursuer and for the largest crowd, so the show may not grow
        // in step with the queue.
        Assert.InRange(Time.Now - start, 4, 7);
    }

    [Fact]
    public void Coins_that_go_with_their_level_raise_no_fault_and_the_next_show_has_its_own()
    {
        using var game = Finished(Courses.OneEnemyBehind, out _);
        game.Wait(2.9);
        // The restart is called shortly before the coins are due, so they start on a level that is
        // about to go. The wait for the lobby then takes the test past the removal of that level.
        game.Restart();
        game.Host.WaitUntil(CoinsFly, timeout: 0.95);
        game.WaitFor<LobbyScreen>(settle: 2);

        game.Hold(Stick.Up);
        game.Host.WaitUntil(CoinsFly);
        game.Wait(1.3);

        Assert.Null(game.Enemy.SceneObject.GetInChildren<ParticleSystem>());

        // Looks up the enemy at each call, so after the restart it asks about the new level's
        // enemy. A missing particle system counts as no coins.
        bool CoinsFly() => game.Enemy.SceneObject.GetInChildren<ParticleSystem>() is { Particles.Length: > 0 };
    }

    /// <summary>A game at the moment when its runner, held straight up, has reached the finish.</summary>
    private static TestGame Finished(Func<SceneObject> course, out CFinish finish)
    {
        var game = TestGame.InRound(course);
        game.Hold(Stick.Up);
        // The finish is fetched after this wait, from the level that the runner has just
        // completed.
        game.Host.WaitUntil(() => game.Level.Finished.Value);
        finish = game.Level.Finish.Require<CFinish>();
        return game;
    }
}
