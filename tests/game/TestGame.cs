using Engine.UI;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using Vantor.Gui;
using Vantor.Larkspur;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;
using Vantor.Larkspur.Gui;

namespace Tests;

/// <summary>Deflections of the joystick.</summary>
internal static class Stick
{
    public static Vector2 Up => Vector2.UnitY;
    public static Vector2 Down => -Vector2.UnitY;
    public static Vector2 Left => -Vector2.UnitX;
    public static Vector2 Right => Vector2.UnitX;
}

/// <summary>The whole real game on the headless host, played through touches.</summary>
internal sealed class TestGame : IDisposable
{
    private bool _touching;

    /// <summary>Starts the game; it stands at the loader.</summary>
    public TestGame(HeadlessOptions? options = null, Action<GameContent>? change = null)
    {
        Content = new(GameContent.Shipped);
        change?.Invoke(Content);
        Host = new(LarkspurApp.Define(Content), options);
    }

    public HeadlessHost Host { get; }
    public GameContent Content { get; }

    public MGame Game => Managers.Resolve<MGame>()!;
    public MData Data => Managers.Resolve<MData>()!;
    public MWorld World => Managers.Resolve<MWorld>()!;
    public IGuiManager Gui => Modules.All.Resolve<CGUI>()!.GuiManager.Value!;
    public LevelData Level => World.CurrentLevel.Value!;
    public CPlayer Player => Level.player;
    public CEnemy Enemy => Level.EnemiesOnLvl[0];

    /// <summary>Where the finger goes down: the middle of the screen.</summary>
    private static Vector2 StickCentre => Screen.Size / 2;

    private static float StickRadius => JoystickLayout.Radius * MathF.Min(Screen.Width / 1080f, Screen.Height / 1920f);

    public static TestGame InLobby(HeadlessOptions? options = null, Action<GameContent>? change = null)
    {
        var game = new TestGame(options, change);
        game.WaitFor<LobbyScreen>();
        return game;
    }

    /// <summary>In the lobby before a shipped level, numbered from 1.</summary>
    public static TestGame AtLevel(int number, int seed = 1) =>
        InLobby(new() { Seed = seed, Storage = new() { ["Level"] = number - 1 } });

    /// <summary>In a round, with the finger lifted, of a game in which every level is the given course.</summary>
    public static TestGame InRound(Func<SceneObject> course, Action<GameContent>? change = null)
    {
        var game = InLobby(change: content =>
        {
            for (var i = 0; i < content.LevelTemplates.Count; i++)
                content.LevelTemplates[i] = new("Course", course);
            change?.Invoke(content);
        });
        game.StartRound();
        return game;
    }

    /// <summary>Taps the lobby's free area.</summary>
    public void StartRound()
    {
        Host.Tap(StickCentre);
        WaitFor<GameScreen>();
    }

    /// <summary>
    /// Deflects the joystick, pressing first if need be, and keeps it there: for one frame if no time is given.
    /// </summary>
    public void Hold(Vector2 stick, double seconds = 0)
    {
        if (!_touching)
            Host.Press(StickCentre);
        _touching = true;

        // A hair short of the rim, where the base would begin to follow the finger.
        Host.DragTo(StickCentre + stick * StickRadius * 0.9999f);
        Host.Wait(seconds);
    }

    public void Release(double seconds = 0)
    {
        if (_touching)
            Host.Release();
        _touching = false;
        Host.Wait(seconds);
    }

    public void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>The GUI of that class, if it is open.</summary>
    public T? Open<T>() where T : GuiControllerBase => Modules.All.Resolve<CGUI>()?.GuiManager.Value?.TryGet<T>();

    /// <summary>Waits until a GUI is open, and then for it to settle.</summary>
    public T WaitFor<T>(double timeout = 30, double settle = 1) where T : GuiControllerBase
    {
        Host.WaitUntil(() => Open<T>() is not null, timeout);
        Host.Wait(settle);
        return Open<T>()!;
    }

    /// <summary>Lifts the finger and taps the middle of a control.</summary>
    public void Tap(Component control)
    {
        Release();
        Host.Tap(control);
    }

    /// <summary>Taps the top bar's restart button.</summary>
    public void Restart() => Tap(Open<TopPanel>()!.RestartButton);

    /// <summary>Presses the one button of the win or fail screen, and waits for the lobby.</summary>
    public void Continue()
    {
        Host.WaitUntil(() => Open<WinScreen>() is not null || Open<FailScreen>() is not null);
        Wait(1.5);
        Tap(((Component?)Open<WinScreen>() ?? Open<FailScreen>()!).SceneObject.GetInChildren<Button>()!);
        WaitFor<LobbyScreen>();
    }

    public void Dispose() => Host.Dispose();
}
