using System.Diagnostics;
using Engine.Physics;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using Tests;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.DataContainers;
using Vantor.Larkspur.Gui;

namespace Benchmarks;

/// <summary>Plays the running game through touches, on either host.</summary>
internal sealed class Playthrough(Action<double> step, double frameSeconds = 1 / 60.0)
{
    /// <summary>The level with the most enemies and the most on it.</summary>
    public const int BusiestLevel = 15;

    public static LevelData Level => Managers.Resolve<MWorld>()!.CurrentLevel.Value!;

    public static IGuiManager? Gui => Modules.All.Resolve<CGUI>()?.GuiManager.Value;

    private static Vector2 Centre => Screen.Size / 2;

    public static bool IsOpen<T>() where T : GuiControllerBase => Gui?.TryGet<T>() is not null;

    public static void Steer(Vector2 stick) =>
        Touch(TouchPhase.Moved, Centre + stick * 0.999f * JoystickLayout.Radius * Screen.Width / 1080);

    public void Await<T>() where T : GuiControllerBase
    {
        while (!IsOpen<T>())
            step(frameSeconds);
    }

    /// <summary>
    /// Presses, and keeps the finger down. Nobody can catch the runner, so the chase goes on for as long as it is measured.
    /// </summary>
    public void StartRound()
    {
        PhysicsWorld.Current.SeparateLayers(Layers.Runner, Layers.Enemy);
        Touch(TouchPhase.Ended, Centre);
        Touch(TouchPhase.Began, Centre);
        Await<GameScreen>();
    }

    /// <summary>Runs one frame, and gives its milliseconds and the bytes that it allocated.</summary>
    public (double Milliseconds, long Bytes) TimedFrame()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        step(frameSeconds);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>Has the pilot run the busiest level from start to finish, and gives the milliseconds of every frame.</summary>
    public List<double> RunCourse()
    {
        var pilot = Pilot.For(BusiestLevel);
        var frames = new List<double>();
        StartRound();
        while (!Level.Finished.Value && frames.Count < 2000)
        {
            if (frames.Count % 3 == 0)
                Steer(pilot.Steer(Level));
            frames.Add(TimedFrame().Milliseconds);
        }

        return frames;
    }

    private static void Touch(TouchPhase phase, Vector2 at) => Runtime.Current.Input.PostTouch(new(0, phase, at));
}
