/*
 * Plays whole rounds of the shipped levels through TestGame, with either the Pilot or a fixed push
 * of the stick steering the runner. The first test carries one save through the levels in order,
 * while the other two start directly at a level. Outcomes are read from the level's Finished and
 * Caught values, or from the goal's score text.
 */
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class LevelTests
{
    [Fact]
    public void All_levels_are_won_in_a_row_from_an_empty_save_and_then_the_later_ones_come_round_again()
    {
        using var game = TestGame.InLobby();
        // Progress counts from 0 and keeps growing, while the level number starts at 1 and comes
        // round again. The two extra rounds after the last level check that they part correctly.
        foreach (var (progress, number) in ShippedLevels.All.Concat(ShippedLevels.AfterTheLast(2)).Index())
        {
            Assert.Equal((progress, $"Level {number}"), (game.Data.Level.Value, game.Level.SceneObject.Name));
            var pilot = Pilot.For(number);

            // Like anybody, the pilot may be caught and try again; other reflexes make it another run.
            foreach (var reactionTime in (double[])[0.1, 0.07, 0.05])
            {
                game.StartRound();
                var seconds = pilot.Play(game, reactionTime);
                var won = game.Level.Finished.Value;
                // A won round must last 10 to 30 seconds; a lost one may end at once.
                Assert.InRange(seconds, won ? 10 : 0, 30);
                game.Continue();
                // The rating dialog opens only after some rounds, and it has to be closed before
                // the next can start.
                if (game.Open<RateUsScreen>() is { } dialog)
                {
                    game.Tap(dialog.backButton);
                    game.Wait(seconds: 1);
                }

                if (won)
                    break;
            }
        }
    }

    [Fact]
    public void Running_straight_wins_the_first_level_with_a_short_queue_and_none_from_the_fourth_on()
    {
        // Levels 2 and 3 are left out, as either result is acceptable there.
        foreach (var number in ShippedLevels.All.Where(number => number is 1 or >= 4))
        {
            using var game = TestGame.AtLevel(number);
            game.StartRound();
            for (var second = 0; second < 20 && !game.Level.Finished.Value && !game.Level.Caught.Value; second++)
                game.Hold(Stick.Up, seconds: 1);

            // The number is part of both tuples so that a failure tells which level it was.
            Assert.Equal((number, number == 1), (number, game.Level.Finished.Value));
            if (number == 1)
                Assert.InRange(game.Level.Finish.Require<CFinish>().sorted.Count, 2, 3);
        }
    }

    [Fact]
    public void A_ball_kicked_at_the_goal_of_the_pitch_scores()
    {
        using var game = TestGame.AtLevel(8);
        game.StartRound();
        // Without enemies nobody can catch the runner before the kick.
        game.Level.EnemiesOnLvl.ForEach(enemy => enemy.SceneObject.SetActive(false));
        var goal = Scene.Find<CFootballGate>()!;
        var ball = Scene.FindAll<CBall>().MinBy(ball => Vector3.Distance(ball.Transform.Position, goal.Transform.Position))!;
        // Three units behind the ball, so that a straight run up carries the runner into it.
        game.Player.Transform.Position = ball.Transform.Position with { Y = 1 } - Vectors.Forward * 3;

        game.Hold(Stick.Up, seconds: 0.6);
        game.Release(seconds: 2);

        Assert.Equal("1:0", goal.ScoreText.Text);
    }
}
