/*
 * Scores goals on a small pitch: a gate with a wall behind it, one ball straight ahead of the
 * runner and one off to the side. The test framework creates a new instance for each test, so the
 * field starts a fresh round and Dispose ends it. Gate and ConfettiFlies search the scene at each
 * use and therefore follow a restart to the new level.
 */
using Engine.Particles;
using Engine.Physics;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class FootballTests : IDisposable
{
    private static readonly Vector2 GoalAt = new(0, 8);

    private readonly TestGame _game = TestGame.InRound(() =>
        Courses.With(Courses.Goal(GoalAt), Courses.Ball(new(0, 3)), Courses.Ball(new(9, 3)), Courses.Wall(new(0, 9), new(6, 0.3f))));

    private static CFootballGate Gate => Scene.Find<CFootballGate>()!;

    private static bool ConfettiFlies => Gate.SceneObject.GetInChildren<ParticleSystem>() is { Particles.Length: > 0 };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ball_that_the_runner_pushes_in_scores_once_with_confetti()
    {
        _game.Hold(Stick.Up);
        _game.Host.WaitUntil(() => ConfettiFlies, timeout: 2);

        // Three seconds without input let the confetti run out and would reveal a second count of
        // the same ball.
        _game.Release(seconds: 3);

        Assert.Equal("1:0", Gate.ScoreText.Text);
        Assert.False(ConfettiFlies);
    }

    [Fact]
    public void Balls_that_enter_together_both_count_and_one_that_comes_back_counts_again()
    {
        // The balls are collected before the first goal, because a ball that has scored carries
        // the wall tag and a later search by the ball tag would miss it.
        var balls = Scene.FindAll<Rigidbody>().FindAll(body => body.SceneObject.Tag == U.Tags.ball);
        Put(balls[0], GoalAt - Vector2.UnitX);
        Put(balls[1], GoalAt + Vector2.UnitX);
        _game.Wait(0.1);
        Assert.Equal(("2:0", U.Tags.wall), (Gate.ScoreText.Text, balls[0].SceneObject.Tag));

        // Taken well away for a moment, the ball can enter anew, which brings the score from 2 to
        // 3.
        Put(balls[0], new(-9, 3));
        _game.Wait(0.1);
        Put(balls[0], GoalAt - Vector2.UnitX);
        // A second is enough for the score text to be back at its normal scale.
        _game.Wait(1);

        Assert.Equal("3:0", Gate.ScoreText.Text);
        Assert.Equal(1, Gate.ScoreText.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Confetti_that_goes_with_its_level_raises_no_fault_and_the_next_goal_has_its_own()
    {
        _game.Restart();
        _game.Wait(0.7);
        // The ball goes in while the restart is under way, so the confetti starts on the old level
        // shortly before that level goes.
        Put(Scene.FindWithTag(U.Tags.ball)!.Transform, GoalAt);
        _game.Host.WaitUntil(() => ConfettiFlies, timeout: 0.2);
        _game.WaitFor<LobbyScreen>(settle: 2);

        _game.Hold(Stick.Up);
        _game.Host.WaitUntil(() => ConfettiFlies, timeout: 2);

        Assert.Equal("1:0", Gate.ScoreText.Text);
    }

    private static void Put(Component ball, Vector2 at) => ball.Transform.Position = at.AtHeight(0.5f);
}
