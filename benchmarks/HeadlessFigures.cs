/*
 * Times frames of the game on a host without a window and yields figures for their time, their
 * allocation and how the cost grows with the crowd. Measure calls Chase for each crowd size, and
 * each call builds its own content, progress and host, then drives the level through Playthrough.
 * Levels and managers are reached through static lookups, so one run ends and disposes its host
 * before the next begins.
 */
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Benchmarks;

/// <summary>The cost of the game itself, with nothing drawn.</summary>
internal static class HeadlessFigures
{
    private const int WarmUpFrames = 1500;
    private const int MeasuredFrames = 900;

    public static IEnumerable<Figure> Measure()
    {
        // The largest crowd goes first, and once more beforehand: by its end the compiler has optimised what all of them run.
        Chase(200);
        var (twoHundred, fifty, own) = (Chase(200), Chase(50), Chase(crowd: null));
        yield return new($"headless frame, busiest level, {own.Chasing:0} chasing", own.Milliseconds, 1, "ms");
        yield return new("  allocated in it", own.Bytes, 1024, "B");
        // Four times the pursuers may cost up to five times as much: 2 ms against 0.5 ms gives 4
        // and passes.
        yield return new(
            $"  with 200 pursuers ({twoHundred.Milliseconds:0.00} ms) against 50 ({fifty.Milliseconds:0.00} ms)",
            twoHundred.Milliseconds / fifty.Milliseconds,
            5,
            "times");
    }

    /// <summary>
    /// Gathers a crowd, by default the level's own, round a runner who circles before the van, and gives the mean frame.
    /// </summary>
    private static (double Milliseconds, double Bytes, double Chasing) Chase(int? crowd)
    {
        var content = new GameContent(GameContent.Shipped);
        var shipped = content.LevelTemplates[Playthrough.BusiestLevel - 1];
        content.LevelTemplates[Playthrough.BusiestLevel - 1] = new("Crowded", () =>
        {
            var level = shipped.Build();
            // With a null crowd the comparison is false, so nobody is added. With a crowd of 50
            // and 12 enemies already there, 38 are added.
            for (var count = level.GetAllInChildren<CEnemy>().Count; count < crowd; count++)
                level.AddChild(Actors.Enemy(new(0, 10)));
            return level;
        });

        // Progress counts levels from zero, so level 15 is stored as 14, the index of the template
        // replaced above.
        var progress = new HeadlessStorage { ["Level"] = Playthrough.BusiestLevel - 1 };
        using var host = new HeadlessHost(LarkspurApp.Define(content), new() { Storage = progress });
        var play = new Playthrough(host.StepBy);
        play.Await<LobbyScreen>();
        var level = Playthrough.Level;
        var square = level.Finish.Position + new Vector3(0, 1, -5.5f);
        // The runner circles near the finish, which must not react to him while frames are
        // measured.
        level.Finish.Require<CFinish>().col.Enabled = false;
        level.player.Transform.Position = square;
        level.EnemiesOnLvl.ForEach(enemy => enemy.Tr.Position = square + (Chance.InsideUnitSphere * 3) with { Y = 0 });
        play.StartRound();

        var (milliseconds, bytes, chasing) = (0.0, 0.0, 0.0);
        // Frames -1500 to -1 are played but not counted. The stick goes full circle in about 113
        // frames (18 times 2π).
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            Playthrough.Steer(new(MathF.Cos(frame / 18f), MathF.Sin(frame / 18f)));
            var cost = play.TimedFrame();
            if (frame < 0)
                continue;

            milliseconds += cost.Milliseconds;
            bytes += cost.Bytes;
            chasing += level.EnemiesOnLvl.Count(enemy => enemy.State == EEnemyState.Chasing);
        }

        // For 200 enemies the mean must be at least 190 chasing.
        if (chasing / MeasuredFrames < 0.95 * level.EnemiesOnLvl.Count)
            throw new InvalidOperationException("The crowd was not in full chase, so its cost says nothing.");
        return (milliseconds / MeasuredFrames, bytes / MeasuredFrames, chasing / MeasuredFrames);
    }
}
