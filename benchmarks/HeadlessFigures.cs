using System.Diagnostics;
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;

namespace Benchmarks;

/// <summary>The cost of the game itself, with nothing drawn.</summary>
internal static class HeadlessFigures
{
    private const int WarmUpFrames = 1500;
    private const int MeasuredFrames = 900;

    public static IEnumerable<Figure> Measure()
    {
        var (load, own) = (LoadMilliseconds(), Chase(crowd: null));
        var (fifty, twoHundred) = (Chase(50), Chase(200));
        yield return new("loading the largest level again, navigation mesh included", load, 150, "ms");
        yield return new($"headless frame, busiest level, {own.Chasing:0} chasing", own.Milliseconds, 1, "ms");
        yield return new("  allocated in it", own.Bytes, 1024, "B");
        yield return new(
            $"  with 200 pursuers ({twoHundred.Milliseconds:0.00} ms) against 50 ({fifty.Milliseconds:0.00} ms)",
            twoHundred.Milliseconds / fifty.Milliseconds,
            5,
            "times");
    }

    private static HeadlessHost Boot(GameContent content)
    {
        var host = new HeadlessHost(LarkspurApp.Define(content), new() { Storage = Playthrough.Progress(Playthrough.BusiestLevel) });
        new Playthrough(host.StepBy).AwaitLobby();
        return host;
    }

    private static double LoadMilliseconds()
    {
        using var host = Boot(new(GameContent.Shipped));
        return Enumerable.Range(0, 7).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            var load = Managers.Resolve<MWorld>()!.LoadLevel();
            host.WaitUntil(() => load.IsCompleted);

            // The headless device only counts the collection that a load asks for.
            GC.Collect();
            host.Step();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).ToList().Median();
    }

    /// <summary>Gathers a crowd, by default the level's own, round a runner who circles before the van, and gives the mean frame.</summary>
    private static (double Milliseconds, double Bytes, double Chasing) Chase(int? crowd)
    {
        var content = new GameContent(GameContent.Shipped);
        var shipped = content.LevelTemplates[Playthrough.BusiestLevel - 1];
        content.LevelTemplates[Playthrough.BusiestLevel - 1] = new("Crowded", () =>
        {
            var level = shipped.Build();
            for (var count = level.GetAllInChildren<CEnemy>().Count; count < crowd; count++)
                level.AddChild(Actors.Enemy(Vector2.Zero));
            return level;
        });

        using var host = Boot(content);
        var (play, level) = (new Playthrough(host.StepBy), Playthrough.Level);
        var square = level.Finish.Position + new Vector3(0, 1, -5.5f);
        level.Finish.Require<CFinish>().col.Enabled = false;
        level.player.Transform.Position = square;
        level.EnemiesOnLvl.ForEach(enemy => enemy.Tr.Position = square + (Chance.InsideUnitSphere * 3) with { Y = 0 });
        play.StartRound();

        var (milliseconds, bytes, chasing) = (0.0, 0.0, 0.0);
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

        return (milliseconds / MeasuredFrames, bytes / MeasuredFrames, chasing / MeasuredFrames);
    }
}
