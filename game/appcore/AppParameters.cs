using Kestrum.Utilities;

namespace Vantor.Larkspur.AppCore;

/// <summary>Carries the scene's switches to the rest of the run.</summary>
public sealed class AppParameters : MBWithLog
{
    private readonly bool _loadLevelInMenu;

    /// <summary>Whether the level is loaded behind the lobby, and not only when its round is launched.</summary>
    public static bool LoadLevelInMenu => PerRun<State>.Value.LoadLevelInMenu;

    public bool LevelBehindLobby { init => _loadLevelInMenu = value; }

    protected override void CreationStep() => PerRun<State>.Value.LoadLevelInMenu = _loadLevelInMenu;

    private sealed class State
    {
        public bool LoadLevelInMenu;
    }
}
