/*
 * Plays short courses to check how enemies notice, chase, lose and forget the runner. The stick
 * drives the level's time as well as the runner: released, everything stands still, and half
 * pushed, it runs at half speed. Tests therefore hold the stick whenever an enemy's timers must
 * run, and compare the seconds that WaitUntil returns with the enemy's own settings. HideRunner
 * drops a wall between the runner and his pursuers to break their sight in the middle of a chase.
 */
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;

namespace Tests;

public sealed class EnemyTests
{
    [Fact]
    public void An_enemy_is_startled_at_once_but_gives_chase_only_as_the_levels_time_passes()
    {
        using var game = TestGame.InRound(Courses.OneEnemyBehind);
        var enemy = game.Enemy;
        game.Wait(5);
        // Five seconds with the stick released do not move the alert on.
        Assert.Equal((EEnemyState.Alerted, EEmoji.Exclamation), (enemy.State, enemy.Mood()));

        game.Hold(Stick.Up / 2);
        var seconds = game.Host.WaitUntil(() => enemy.State == EEnemyState.Chasing);

        // At half stick the level's time passes at half speed, so the alert takes twice its
        // length.
        Assert.Equal(2 * enemy.alertTime, seconds, 0.06);
        Assert.Null(enemy.Mood());
    }

    [Fact]
    public void Everyone_hangs_in_mid_stride_while_the_joystick_is_released()
    {
        using var game = TestGame.InRound(() => Courses.CrowdBehind(10));
        game.Hold(new(0.6f, 0.8f), seconds: 2);
        game.Release(seconds: 1);
        var joints = game.Level.EnemiesOnLvl.Select(enemy => enemy.View.Animator).Append(game.Player.View.Animator)
            .SelectMany(animator => animator.SceneObject.Tree()).ToList();
        // ConvertAll stores the positions now. A lazy query would read them after the wait and
        // compare them with themselves.
        var before = joints.ConvertAll(joint => joint.Transform.Position);

        game.Wait(5);

        // The enemies are still chasing, so the stillness comes from stopped time and not from a
        // chase that ended.
        Assert.All(game.Level.EnemiesOnLvl, enemy => Assert.Equal(EEnemyState.Chasing, enemy.State));
        Assert.All(joints, (joint, i) => Assert.Equal(0, Vector3.Distance(before[i], joint.Transform.Position), 1e-5f));
    }

    [Theory]
    [InlineData("house", false)]
    [InlineData("distance", false)]
    [InlineData("water", true)]
    [InlineData("vault wall", true)]
    [InlineData("prop", true)]
    [InlineData("enemy", true)]
    public void Only_what_is_tall_or_a_long_way_hides_the_runner(string between, bool seen)
    {
        var midway = new Vector2(0, 5);
        // The enemy stands 10 away with the obstacle halfway. In the distance case nothing is
        // between them, but 21 is too far to notice the runner.
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(0, between == "distance" ? 21 : 10)), between switch
        {
            "house" => Courses.Wall(midway, new(4, 2)),
            "water" => Courses.Wall(midway, new(4, 2), Layers.Low),
            "vault wall" => Courses.VaultWall(midway, width: 4),
            "prop" => Courses.Wall(midway, new(1, 1), Layers.Prop),
            "enemy" => Actors.Enemy(midway),
            _ => new("Nothing"),
        }));

        Assert.Equal(seen, game.Level.ChasingEnemies.Contains(game.Enemy));
        Assert.Equal(seen ? EEnemyState.Alerted : EEnemyState.Idle, game.Enemy.State);
    }

    [Fact]
    public void A_runner_who_draws_far_ahead_in_the_open_stays_seen()
    {
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(0, -15), heading: 0, pace: 0.5f)));

        game.Hold(Stick.Up, seconds: 4);

        // distToPlayer is a squared distance, hence 25 * 25. That is further than the 21 at which
        // a runner goes unnoticed, so an enemy already chasing keeps sight beyond that range.
        Assert.True(game.Enemy.distToPlayer > 25 * 25);
        Assert.Equal((true, EEnemyState.Chasing), (game.Enemy.canSeePlayer, game.Enemy.State));
    }

    [Fact]
    public void A_glimpse_shorter_than_the_alert_starts_no_chase()
    {
        // The wall spans y from 0.5 to 20.5 at x = 3. The enemy sees the runner along y = 0 at the
        // start, and his first steps up put the wall between them.
        using var game = TestGame.InRound(() => Courses.With(Actors.Enemy(new(6, 0)), Courses.Wall(new(3, 10.5f), new(1, 20))));
        Assert.Equal(EEnemyState.Alerted, game.Enemy.State);

        game.Hold(Stick.Up, seconds: 2);

        // The enemy is calm again and has not left its starting place.
        Assert.Equal((EEnemyState.Idle, null, new Vector2(6, 0)), (game.Enemy.State, game.Enemy.Mood(), game.Enemy.Place()));
        Assert.Empty(game.Level.ChasingEnemies);
    }

    [Fact]
    public void A_pursuer_who_loses_sight_searches_then_looks_about_then_gives_up_where_it_stands()
    {
        using var game = TestGame.InRound(Courses.OneEnemyBehind);
        var enemy = game.Enemy;
        game.Hold(Stick.Up, seconds: 2);
        var lostAt = enemy.Place();

        HideRunner(game);
        game.Host.WaitUntil(() => enemy.Mood() == EEmoji.Question, timeout: 0.1);
        // The stick is still held from above, so level time runs at full speed and the measured
        // seconds can be set against huntTime and loseTime directly.
        Assert.Equal(enemy.huntTime, game.Host.WaitUntil(() => enemy.Mood() == EEmoji.Dots), 0.08);
        var stop = enemy.Place();
        Assert.Equal(EEnemyState.LoseTarget, enemy.State);
        Assert.Equal(enemy.loseTime, game.Host.WaitUntil(() => enemy.State == EEnemyState.Idle), 0.08);

        // It went on for more than 4 units after losing sight, so it really searched, and then
        // stayed put while looking about.
        Assert.True(stop.Y > lostAt.Y + 4);
        Assert.Equal((null, stop), (enemy.Mood(), enemy.Place()));
    }

    [Fact]
    public void An_enemy_that_is_looking_about_is_startled_anew_by_the_runner()
    {
        using var game = TestGame.InRound(Courses.OneEnemyBehind);
        game.Hold(Stick.Up, seconds: 1);
        var cover = HideRunner(game);
        game.Host.WaitUntil(() => game.Enemy.Mood() == EEmoji.Dots);

        // Taking the cover away shows the runner again while the enemy is looking about, which
        // must start a new alert and not resume the chase directly.
        cover.Destroy();
        game.Wait(0.1);

        Assert.Equal((EEnemyState.Alerted, EEmoji.Exclamation), (game.Enemy.State, game.Enemy.Mood()));
        game.Host.WaitUntil(() => game.Enemy.State == EEnemyState.Chasing, timeout: 1);
    }

    [Theory]
    [InlineData(Layers.Low)]
    [InlineData(Layers.Vaulted)]
    public void A_pursuer_goes_round_water_and_low_walls_to_a_runner_it_sees_beyond_them(int layer)
    {
        // The first wall spans x from -8 to 8 between enemy and runner. The second stands ahead of
        // the runner and holds him within reach.
        using var game = TestGame.InRound(() => Courses.With(
            Actors.Enemy(new(0, -8), heading: 0), Courses.Wall(new(0, -4), new(16, 1), layer), Courses.Wall(new(0, 2), new(4, 1))));
        var widest = 0f;

        // Running against a wall keeps time going.
        game.Hold(Stick.Up);
        game.Host.WaitUntil(() =>
        {
            // The condition is also used to record, at each check, how far sideways the enemy has
            // gone.
            widest = MathF.Max(widest, MathF.Abs(game.Enemy.Place().X));
            return game.Level.Caught.Value;
        }, timeout: 5);

        // Passing the end of the wall takes at least 8 plus the enemy's radius. The upper limit
        // rules out a needlessly wide detour.
        Assert.InRange(widest, 8 + Actors.Radius, 9.5f);
    }

    [Fact]
    public void Enemies_from_one_recipe_differ_in_body_idle_and_step()
    {
        using var game = TestGame.InRound(() => Courses.CrowdBehind(30));
        var views = game.Level.EnemiesOnLvl.ConvertAll(enemy => enemy.View);

        // Assert.Single inside the query also proves that each enemy has exactly one body enabled.
        var bodies = views.Select(view => view.Skin.IndexOf(Assert.Single(view.Skin, skin => skin.Enabled)));
        Assert.True(bodies.Distinct().Count() > 2);
        // Among 30 enemies all four idle blends must turn up, and no other value.
        Assert.Equal([0, 1, 2, 3], views.Select(view => view.Animator.GetFloat(U.Anim.idleBlend)).Distinct().Order());
        Assert.Distinct(views.Select(view => view.Animator.GetFloat(U.Anim.offset)));
    }

    /// <summary>Drops a wall across the whole course, just behind the runner.</summary>
    private static SceneObject HideRunner(TestGame game)
    {
        var wall = game.Level.SceneObject.AddChild(Courses.Wall(game.Player.Place() + new Vector2(0, -0.6f), new(80, 0.1f)));
        // Built after the wall has joined the level, so that the surface takes it into account.
        game.Level.surface.Build();
        return wall;
    }
}
