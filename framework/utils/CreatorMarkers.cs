namespace Quillon.Common.Creator;

/// <summary>Marks where editor tooling creates the application object. Like its kin below, it does nothing in a run.</summary>
public sealed class AppCreator : Behaviour;

/// <summary>Marks where the tooling creates the application's managers.</summary>
public sealed class AppManagersCreator : Behaviour;

/// <summary>Marks where the tooling creates the modules' managers.</summary>
public sealed class ModuleManagersCreator : Behaviour;

/// <summary>Marks where the tooling creates infos.</summary>
public sealed class InfosCreator : Behaviour;

/// <summary>Marks where the tooling creates systems.</summary>
public sealed class SystemsCreator : Behaviour;

/// <summary>Marks where the tooling creates UI windows, and holds its request for the next one.</summary>
public sealed class UIWindowsCreator : Behaviour
{
    public NewUICreationParams NewUI { get; set; } = new("");

    public int DoIt { get; set; }

    /// <summary>What the tooling asks for before it creates a window.</summary>
    public sealed record NewUICreationParams(string Name);
}

/// <summary>Marks the object that the creators share.</summary>
public sealed class CreatorShared : Behaviour;

/// <summary>Marks where the tooling cleans up infos.</summary>
public sealed class InfoCleaner : Behaviour;

/// <summary>Marks where the tooling cleans up managers.</summary>
public sealed class ManagerCleaner : Behaviour;

/// <summary>Marks where the tooling cleans up systems.</summary>
public sealed class SystemCleaner : Behaviour;

/// <summary>Marks where the tooling cleans up UI windows.</summary>
public sealed class UIWindowCleaner : Behaviour;
