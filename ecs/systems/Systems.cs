/*
 * Forwards static calls to the current catalogue, so callers need no reference to it. Without a
 * catalogue, the switching calls do nothing and the awaiting calls give a finished task, so an
 * await goes straight on.
 */
namespace Skein.Core;

/// <summary>Switches and awaits the catalogued systems.</summary>
public static class Systems
{
    private static SystemsContainer? Container => SystemsContainer.Instance;

    /// <summary>Has the marked systems among these classes, usually those of the game's assembly, added at start-up.</summary>
    public static AppDefinition UseAutomaticSystems(this AppDefinition app, IEnumerable<Type> classes)
    {
        // The lambda puts the work off until the first scene is loaded, so classes catalogued by
        // then are skipped. The sequence of classes is also enumerated only then.
        app.FirstSceneHooks.Add(() => BaseSystem.RegisterAutomatically(classes));
        return app;
    }

    public static void DisableSystemsWithTag(string tag) => Container?.DisableSystemsWithTag(tag);

    public static void EnableSystemsWithTag(string tag) => Container?.EnableSystemsWithTag(tag);

    public static void DisableAllRegisteredSystems() => Container?.DisableAllRegisteredSystems();

    public static void EnableAllRegisteredSystems() => Container?.EnableAllRegisteredSystems();

    public static Task SystemInitialization<T>() where T : BaseSystem =>
        Container?.SystemInitializationAwaiter<T>() ?? Task.CompletedTask;

    public static Task SystemsWithTagInitialization(string tag) =>
        Container?.SystemsWithTagInitializationAwaiter(tag) ?? Task.CompletedTask;

    public static Task AllSystemsInitialization() => Container?.AllSystemsInitializationAwaiter() ?? Task.CompletedTask;
}
