namespace Engine;

/// <summary>All that the engine needs to know to run an application: its scenes, its resources and how it starts.</summary>
public sealed class AppDefinition
{
    /// <summary>The package identifier, such as "com.example.app".</summary>
    public string Identifier { get; init; } = "";

    /// <summary>Each scene's recipe, which builds its root objects as drafts.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    public Dictionary<string, Func<EngineObject>> Resources { get; } = [];

    public string? FirstScene { get; init; }

    /// <summary>Run once, before the first scene is loaded.</summary>
    public List<Action> StartupHooks { get; } = [];

    /// <summary>Run once, after the first scene is loaded.</summary>
    public List<Action> FirstSceneHooks { get; } = [];
}
