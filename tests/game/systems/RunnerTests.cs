/*
 * Steers the runner with a simulated stick and measures its path, pace, vaults and collisions, and
 * what the camera shows of them. The deflection of the stick sets the speed of level time, so
 * distances are compared with MoveForce times deflection times seconds. Place gives ground
 * positions, whose Y is the way ahead, while Transform.Position.Y is the height. Tests that look
 * for glitches step the host frame by frame and check after each step, because a slip of a single
 * frame would be gone by the end.
 */
using Engine.Physics;
using Vantor.Ashgrove.UI;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void The_deflection_sets_the_pace_of_the_runner_its_pursuer_and_their_animations(float deflection)
    {
        using var game = TestGame.InRound(Courses.OneEnemyBehind);
        var (runner, enemy) = (game.Player, game.Enemy);
        // Two seconds bring the pace to a steady value, so that the distance over the next second
        // equals the speed.
        game.Hold(Stick.Up * deflection, seconds: 2);
        var before = (Runner: runner.Place(), Enemy: enemy.Place());

        game.Wait(1);

        // At a deflection of 0.5 the runner covers half of MoveForce in this second, and the blend
        // shape checked below weighs 50.
        Assert.Equal(runner.MoveForce * deflection, runner.Place().Y - before.Runner.Y, 0.02f);
        Assert.Equal(enemy.moveSpeed * deflection, enemy.Place().Y - before.Enemy.Y, 0.02f);
        Assert.All([game.Game.slowTimeCoeff.Value, runner.View.Animator.Speed, enemy.View.Animator.Speed],
            pace => Assert.Equal(deflection, pace, 0.001f));
        Assert.Equal(100 * deflection, runner.View.SkinRend.GetBlendShapeWeight(0), 0.1f);
        Assert.Equal((2, 3), (runner.View.Animator.GetInteger(U.Anim.states), enemy.View.Animator.GetInteger(U.Anim.states)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void The_runner_turns_in_the_levels_time_and_the_camera_leans_its_way(float deflection)
    {
        using var game = TestGame.InRound(Courses.Empty);
        game.Hold(Stick.Right * deflection);

        var seconds = game.Host.WaitUntil(() => game.Player.Transform.Forward.X > 0.999f);
        game.Wait(2);

        // The runner starts facing straight ahead and has 90 degrees to turn. At a deflection of
        // 0.25 that takes four times as long as at 1, and the camera leans 0.5 instead of 2.
        Assert.Equal(90 / (game.Player.RunTurnRate * deflection), seconds, 0.05);
        Assert.Equal(2 * deflection, game.Level.followCameraBody.FollowOffset.X, 0.01f);
    }

    [Fact]
    public void A_release_eases_the_runner_to_a_stop_and_a_new_press_the_same_way_sets_it_off_again()
    {
        using var game = TestGame.InRound(Courses.Empty);
        var runner = game.Player;
        game.Hold(Stick.Up, seconds: 1);

        // Half of the ease has passed here, so the pace must lie between running and standing. The
        // full duration added below takes it safely past the end.
        game.Release(seconds: runner.tweenAfterStopDuration / 2);
        Assert.InRange(game.Game.slowTimeCoeff.Value, 0.05f, 0.95f);
        game.Wait(runner.tweenAfterStopDuration);
        Assert.Equal((0, EPlayerState.Idle, true), (game.Game.slowTimeCoeff.Value, runner.State, runner.rb.IsKinematic));

        var stop = runner.Place();
        game.Hold(Stick.Up, seconds: 1);
        Assert.Equal(runner.MoveForce, runner.Place().Y - stop.Y, 0.3f);
    }

    [Fact]
    public void A_press_during_the_ease_is_not_followed_by_a_freeze()
    {
        using var game = TestGame.InRound(Courses.Empty);
        game.Hold(Stick.Up, seconds: 1);
        // Short enough for the new press to arrive while the ease is still running.
        game.Release(seconds: 0.05);

        game.Hold(Stick.Up, seconds: 1);

        // The three steps last 2.05 seconds in all, measured from the start at 0. A freeze left
        // over from the release would leave the runner about half that way behind.
        Assert.Equal(2.1f * game.Player.MoveForce, game.Player.Place().Y, 0.5f);
    }

    [Theory]
    [InlineData(Layers.Solid)]
    [InlineData(Layers.Low)]
    public void The_runner_slides_along_walls_and_banks_and_never_dips_into_them(int layer)
    {
        // The wall is 1 deep around 4, so its near face is at 3.5 and the runner's centre may come
        // no closer than its radius.
        using var game = TestGame.InRound(() => Courses.With(Courses.Wall(new(0, 4), new(60, 1), layer)));
        // The stick has length 1, so the runner goes at full pace with a share of 0.6 sideways.
        game.Hold(new(0.6f, 0.8f));

        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            Assert.InRange(game.Player.Place().Y, 0, 3.5f - Actors.Radius + 0.02f);
        }

        // 120 frames are two seconds. The sideways share must arrive in full, so contact with the
        // wall may not brake the runner.
        Assert.Equal(2 * 0.6f * game.Player.MoveForce, game.Player.Place().X, 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_runner_vaults_a_low_wall_even_after_hanging_above_it(bool letsGo)
    {
        using var game = TestGame.InRound(() => Courses.With(Courses.VaultWall(new(0, 6), width: 8)));
        var runner = game.Player;
        game.Hold(Stick.Up);
        game.Host.WaitUntil(() => runner.State == EPlayerState.Jump);
        // Without input level time stops, which leaves the runner hanging over the wall for two
        // seconds. It must still be in the jump afterwards.
        if (letsGo)
            game.Release(seconds: 2);
        game.Wait(0.15);
        Assert.Equal((EPlayerState.Jump, true, 0.2f), (runner.State, runner.rb.IsKinematic, runner.View.body.LocalPosition.Y));

        game.Hold(Stick.Up, seconds: 1);

        // Once the vault is over the body is physical again, its visible part is back at its lower
        // offset and the runner has its normal height.
        Assert.Equal((EPlayerState.Run, false, -0.5f), (runner.State, runner.rb.IsKinematic, runner.View.body.LocalPosition.Y));
        Assert.True(runner.Place().Y > 10);
        Assert.Equal(1, runner.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void No_steering_in_a_pen_full_of_props_and_vault_walls_gets_the_runner_out_or_off_the_ground()
    {
        // The walls are 0.3 thick and have their inner faces at 3.85 from the middle, which is
        // where the limit below comes from. Five balls lie in a row on one side and a vault wall
        // crosses the other.
        using var game = TestGame.InRound(() => Courses.With(
        [
            .. Cell.Sides.Select(side => Courses.Wall(side.Center * 2, side.X == 0 ? new(9, 0.3f) : new(0.3f, 9), Layers.Low)),
            .. Enumerable.Range(-2, 5).Select(x => Courses.Ball(new(x * 1.2f, -2))),
            Courses.VaultWall(new(0, 2.5f), width: 8),
        ]));
        // The fixed seed repeats the same moves in every run, so a failure can be reproduced.
        var random = new Random(7);

        for (var move = 0; move < 300; move++)
        {
            // About one move in four begins with a release of up to 0.4 seconds, which may strike
            // in mid-vault.
            if (random.Next(4) == 0)
                game.Release(seconds: random.NextDouble() * 0.4);
            game.Hold(Rotations.Euler(0, random.Next(360), 0).Rotate(Vectors.Forward).Xz());

            // Some of the frames are stalls.
            for (var frame = random.Next(20); frame >= 0; frame--)
            {
                // One frame in ten lasts half a second, which tests the limits against long steps.
                // The count above gives 1 to 20 frames per move.
                game.Host.StepBy(random.Next(10) == 0 ? 0.5 : 1 / 60.0);
                var at = Vector3.Abs(game.Player.Transform.Position);
                // The larger of the two distances from the middle is enough, since the pen is
                // square.
                Assert.InRange(MathF.Max(at.X, at.Z), 0, 3.85f - Actors.Radius + 0.05f);
                Assert.Equal(1, at.Y, 0.15f);
            }
        }
    }

    [Fact]
    public void Props_fly_off_without_slowing_the_runner()
    {
        // Declared out here because the course function fills it and the assertions need the same
        // balls afterwards.
        var balls = new List<SceneObject>();
        using var game = TestGame.InRound(() =>
        {
            // The balls stand at 4, 6, 8, 10 and 12 ahead, in turn 0.3 to the left and right, so
            // the runner hits them one after another.
            balls = [.. Enumerable.Range(2, 5).Select(row => Courses.Ball(new(row % 2 * 0.6f - 0.3f, row * 2)))];
            return Courses.With([.. balls.Select(ball => ball.With(new PropsAddForceOnCollision()))]);
        });

        game.Hold(Stick.Up, seconds: 3);

        Assert.Equal(0, Vector2.Distance(new(0, 3 * game.Player.MoveForce), game.Player.Place()), 0.3f);
        // From 0.3 beside the middle line, a ball must have been knocked more than 1 away.
        Assert.All(balls, ball => Assert.True(MathF.Abs(ball.Require<Rigidbody>().Position.X) > 1));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Runner_and_pursuer_glide_evenly_over_the_screen_at_any_frame_rate(int rate)
    {
        using var game = TestGame.InRound(Courses.OneEnemyBehind);
        game.Hold(Stick.Up, seconds: 1);
        var heights = new List<Vector2>();

        // Records two seconds, but the check below starts at index rate, so the first second
        // serves to settle the motion.
        for (var frame = 0; frame < 2 * rate; frame++)
        {
            game.Host.StepBy(1.0 / rate);
            // One vector holds both screen heights, the runner's and the pursuer's. Heights of 10,
            // 12 and 14.05 pixels in a row differ in their moves by 0.05, which passes.
            heights.Add(new(OnScreen(game.Player), OnScreen(game.Enemy)));
        }

        // In pixels: how much each frame's move differs from the one before.
        for (var i = rate; i < heights.Count; i++)
            Assert.InRange((heights[i] - 2 * heights[i - 1] + heights[i - 2]).Length(), 0, 0.1f);

        static float OnScreen(Component figure) => Looks.OnScreen(figure.Transform.Position).Y;
    }

    [Fact]
    public void The_camera_shows_the_runner_large_and_the_danger_all_round()
    {
        using var game = TestGame.InRound(Courses.Empty);
        game.Hold(Stick.Up, seconds: 2);
        var (feet, skin) = (game.Player.Place().AtHeight(0), game.Player.View.SkinRend);

        // Places the vertices of the mesh at the runner's feet and projects them, so the span from
        // highest to lowest is the figure's height in pixels.
        var heights = Array.ConvertAll(skin.Mesh.Vertices.ToArray(), vertex => Looks.OnScreen(feet + vertex.Position).Y);
        // The figure must fill between an eighth and a fourteenth of the screen's height.
        Assert.InRange(Screen.Height / (heights.Max() - heights.Min()), 8, 14);
        // Offsets from the feet: the top of a figure 20 ahead, the ground 9 behind and 6 to either
        // side.
        Vector3[] dangers = [new(0, Actors.Height, 20), new(0, 0, -9), new(6, 0, 0), new(-6, 0, 0)];
        Assert.All(dangers, offset => Assert.True(Looks.InFrame(feet + offset)));
    }

    [Fact]
    public void Touches_outside_a_round_neither_move_the_runner_nor_run_time()
    {
        using var game = TestGame.InLobby();
        // Opening the collection leaves the lobby without starting a round, so the hold that
        // follows has nothing to steer.
        game.Tap(game.Open<LobbyScreen>()!.collectionBtn);
        game.Wait(1);

        game.Hold(Stick.Up, seconds: 2);

        Assert.Equal((Vector2.Zero, 0), (game.Player.Place(), game.Game.slowTimeCoeff.Value));
    }
}
