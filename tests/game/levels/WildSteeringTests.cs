/*
 * Drives the runner half at random through each shipped level and checks its position after every
 * push of the stick. CourseSurvey, built from the map alone, says where the ground is clear and
 * which way leads to the van. The enemies are switched off, so a round can end only at the van or
 * when the spells run out, which counts as being stuck.
 */
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;

namespace Tests;

public sealed class WildSteeringTests
{
    /// <summary>How far the runner's middle stays from every wall: its radius, less what the solver lets it sink in.</summary>
    private const float Clearance = 0.3f;

    public static TheoryData<int> Levels => [.. ShippedLevels.All];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_runner_never_leaves_the_course_enters_a_wall_or_gets_stuck(int number)
    {
        var map = LevelFile.Read(GameContent.Shipped, number).Map;
        // Seeding with the level number makes a run draw the same numbers each time.
        var (course, random, wallsAhead) = (new CourseSurvey(map), new Random(number), map.PlotsOf(Tile.VaultWall).ToList());
        using var game = TestGame.AtLevel(number);
        game.StartRound();
        game.Level.EnemiesOnLvl.ForEach(enemy => enemy.SceneObject.SetActive(false));

        // Lurches at random between spells of making for the next vault wall or the van. To get there is never to be stuck.
        for (var spell = 0; spell < 150 && !game.Level.Finished.Value; spell++)
        {
            // Null stands for making headway. Odd spells lurch, and so does an even one that
            // begins in a jump.
            var lurch = spell % 2 == 1 || game.Player.isJumping ? AnyWay() : (Vector2?)null;
            for (var frame = random.Next(15, 70); frame > 0 && !game.Level.Finished.Value; frame--)
            {
                game.Hold(lurch ?? Onwards());
                AssertOnCourse();
                // RemoveAll comes first so that each wall being jumped is struck off, whatever the
                // dice say. Letting go and turning in mid-jump tests landings in odd directions.
                if (game.Player.State == EPlayerState.Jump && (wallsAhead.RemoveAll(IsUnderfoot) > 0 || random.Next(12) == 0))
                {
                    game.Release(seconds: random.NextDouble() * 0.4);
                    lurch = AnyWay();
                }
            }
        }

        Assert.True(game.Level.Finished.Value, $"Stuck at {At()}.");
        // Where the map has vault walls at least one must have been jumped; where it has none,
        // both sides are false.
        Assert.Equal(map.CellsOf(Tile.VaultWall).Any(), wallsAhead.Count < map.PlotsOf(Tile.VaultWall).Count());

        Vector2 At() => game.Player.Transform.Position.Xz();

        Vector2 AnyWay() => Vector2.Transform(Stick.Up, Matrix3x2.CreateRotation(random.NextSingle() * MathF.Tau));

        bool IsUnderfoot(Plot wall) => MathF.Abs(wall.Center.Y - At().Y) < Cell.Size;

        // Picks the first wall not yet jumped that lies ahead within 7 units, or else the surveyed
        // way to the van.
        Vector2 Onwards() => wallsAhead.Select(wall => wall.Center - At())
            .FirstOrDefault(way => way.Y > 0 && way.Length() < 7, course.WayToVan(At())).Normalized();

        void AssertOnCourse()
        {
            Assert.InRange(game.Player.Transform.Position.Y, 0.9f, game.Level.Finished.Value ? 2 : 1.3f);
            Assert.True(course.IsClear(At(), Clearance), $"Off the course at {At()}.");
        }
    }
}
