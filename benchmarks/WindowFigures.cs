using System.Diagnostics;
using Desktop;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Gui;

namespace Benchmarks;

/// <summary>The figures of the real window, each taken in a fresh process at a first start.</summary>
internal static class WindowFigures
{
    private const string StartUp = "--start-up";
    private const string Frames = "--frames";
    private const string Memory = "--memory";

    public static IEnumerable<Figure> Measure()
    {
        var (start, frames, memory) = (Ask(StartUp), Ask(Frames), Ask(Memory));
        yield return new("from process start to the lobby", start?[0], 2.5, "s");
        yield return new("drawn frame, busiest level, 540 x 960: median", frames?[0], 20, "ms");
        yield return new("  99th percentile", frames?[1], 34, "ms");
        yield return new("loading the largest level for the first time, in the window", frames?[2], 150, "ms");
        yield return new("memory of the window process after 100 rounds", memory?[1], 300, "MB");
        yield return new("  more than after 10 rounds", (memory?[1] / memory?[0] - 1) * 100, 5, "%");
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
                _ => WeighMemory(host),
            }));
            return 0;
        }
        catch (StartupException)
        {
            return 1;
        }
    }

    private static double[]? Ask(string part)
    {
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, part) { RedirectStandardOutput = true })!;
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? Array.ConvertAll(answer.Split(' '), double.Parse) : null;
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
        var play = new Playthrough(host.Step);
        play.AwaitLobby();
        Managers.Resolve<MData>()!.Level.Value = Playthrough.BusiestLevel - 1;
        var load = Managers.Resolve<MWorld>()!.LoadLevel();
        var loading = 0.0;
        while (!load.IsCompleted)
            loading += play.TimedFrame().Milliseconds;

        // The lobby fades in, as it does for a player.
        for (var frame = 0; frame < 60; frame++)
            play.TimedFrame();
        var frames = play.RunCourse();
        return [frames.Median(), frames.Percentile(0.99), loading];
    }

    /// <summary>Goes through the levels in turn. Each round is a loaded level and a win, with its waits run at ten times the speed.</summary>
    private static double[] WeighMemory(DesktopHost host)
    {
        const double longFrame = 0.1;
        var play = new Playthrough(host.Step);
        play.AwaitLobby(longFrame);
        var game = Managers.Resolve<MGame>()!;
        var weights = new List<double>();
        for (var round = 1; round <= 100; round++)
        {
            Time.Scale = 1;
            play.StartRound();
            Time.Scale = 10;
            game.WinConditionReached.Execute(default);
            while (!Playthrough.IsOpen<WinScreen>())
                host.Step(longFrame);
            game.OpenLobby(restart: false, victory: true).Forget();
            play.AwaitLobby(longFrame);
            if (Playthrough.IsOpen<RateUsScreen>())
                Runtime.Current.Input.PostKey(Key.Escape);
            for (var frame = 0; frame < 4; frame++)
                host.Step(longFrame);
            if (round is 10 or 100)
                weights.Add(Environment.WorkingSet / 1e6);
        }

        return [.. weights];
    }
}
