using System.Diagnostics;
using Desktop;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Content;
using Vantor.Larkspur.Gui;

namespace Benchmarks;

/// <summary>The figures of the real window, each taken in a fresh process at a first start.</summary>
internal static class WindowFigures
{
    private const string StartUp = "--start-up";
    private const string Frames = "--frames";
    private const string Rounds = "--rounds";

    public static IEnumerable<Figure> Measure()
    {
        var ((start, cannotStart), (frames, cannotDraw), (rounds, cannotPlay)) = (Ask(StartUp), Ask(Frames), Ask(Rounds));
        yield return new("from process start to the lobby", start?[0], 2.5, "s", cannotStart);
        yield return new("drawn frame, busiest level, 540 x 960: median", frames?[0], 20, "ms", cannotDraw);
        yield return new("  99th percentile", frames?[1], 34, "ms", cannotDraw);
        yield return new("loading the largest level, navigation mesh included", rounds?[2], 150, "ms", cannotPlay);
        yield return new("memory of the window process after 100 rounds", rounds?[1], 300, "MB", cannotPlay);
        yield return new("  more than after 10 rounds", (rounds?[1] / rounds?[0] - 1) * 100, 5, "%", cannotPlay);
    }

    /// <summary>Takes one group of figures in this process, and prints them.</summary>
    public static int RunPart(string part)
    {
        try
        {
            using var host = new DesktopHost(LarkspurApp.Define(new(GameContent.Shipped)), new() { Size = (540, 960), Seed = 1 });
            Console.WriteLine(string.Join(' ', part switch
            {
                StartUp => TimeStartUp(host),
                Frames => TimeFrames(host),
                _ => PlayRounds(host),
            }));
            return 0;
        }
        catch (Exception e) when (e is StartupException or ContentException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>Runs a part in a process of its own: its figures, or the first line of what it said when it failed.</summary>
    private static (double[]? Figures, string? Failure) Ask(string part)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, part) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start)!;
        var complaint = child.StandardError.ReadToEndAsync();
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode == 0)
        {
            Console.Error.Write(complaint.Result);
            return (Array.ConvertAll(answer.Split(' '), double.Parse), null);
        }

        var said = complaint.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (null, said.FirstOrDefault() ?? $"the part {part} ended with exit code {child.ExitCode}");
    }

    private static double[] TimeStartUp(DesktopHost host)
    {
        using var arrived = new CancellationTokenSource();
        Streams.EveryLateFrame.Subscribe(_ =>
        {
            if (Playthrough.IsOpen<LobbyScreen>())
                arrived.Cancel();
        });
        host.Run(arrived.Token);
        return [(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds];
    }

    private static double[] TimeFrames(DesktopHost host)
    {
        // Two frames' worth of play for each that is drawn halves the wait, and errs on the costly side.
        var play = new Playthrough(host.Step, frameSeconds: 1 / 30.0);
        play.Await<LobbyScreen>();
        Managers.Resolve<MData>()!.Level.Value = Playthrough.BusiestLevel - 1;
        Managers.Resolve<MGame>()!.OpenLobby(restart: false, victory: false).Forget();
        play.Await<LobbyScreen>();

        // The fade clears, as it does for a player.
        for (var frame = 0; frame < 30; frame++)
            play.TimedFrame();
        var frames = play.RunCourse();
        return [frames.Median(), frames.Percentile(0.99)];
    }

    /// <summary>
    /// Wins level after level, with the waits run at ten times the speed, and times each load of the largest on the way.
    /// </summary>
    private static double[] PlayRounds(DesktopHost host)
    {
        var play = new Playthrough(host.Step, frameSeconds: 0.1);
        play.Await<LobbyScreen>();
        var (game, world) = (Managers.Resolve<MGame>()!, Managers.Resolve<MWorld>()!);
        var (weights, loads, frameStart) = (new List<double>(), new List<double>(), 0L);
        Streams.EveryFrame.Subscribe(_ => frameStart = Stopwatch.GetTimestamp());
        world.LevelLoaded.Where(loaded => loaded && Playthrough.Level.Name == $"Level {Playthrough.BusiestLevel}")
            .Subscribe(_ => loads.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds));

        Time.Scale = 10;
        for (var round = 1; round <= 100; round++)
        {
            game.LaunchRound().Forget();
            game.WinConditionReached.Execute(default);
            play.Await<WinScreen>();
            game.OpenLobby(restart: false, victory: true).Forget();
            play.Await<LobbyScreen>();
            Playthrough.Gui!.CloseAllDialogs();
            if (round is 10 or 100)
                weights.Add(Environment.WorkingSet / 1e6);
        }

        return [.. weights, loads.Median()];
    }
}
