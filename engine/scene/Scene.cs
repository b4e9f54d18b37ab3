namespace Engine;

/// <summary>The objects that are in play.</summary>
public sealed class Scene
{
    private readonly Queue<EngineObject> _condemned = new();

    internal Scene()
    {
    }

    internal List<SceneObject> Roots { get; } = [];

    private static Scene Current => Runtime.Current.Scene;

    /// <summary>Takes a draft into the scene, which runs the creation and enable steps of its tree.</summary>
    public static SceneObject Add(SceneObject draft)
    {
        if (draft.Transform.Parent is not null)
            throw new ArgumentException($"{draft.Name} has a parent: add the root of its tree.", nameof(draft));

        draft.SetSceneRoot(true);
        SceneObject.RefreshActivity(draft);
        return draft;
    }

    /// <summary>Adds an empty, active object.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class => ActiveComponents<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. ActiveComponents<T>()];

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>In a later frame, replaces every object that is not kept across scenes by those of the named scene.</summary>
    public static async Task LoadAsync(string name)
    {
        await Tasks.NextFrame();
        Current.Load(name);
    }

    internal void Load(string name)
    {
        if (!Runtime.Current.App.Scenes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        SceneObject[] drafts = [.. recipe()];
        foreach (var root in Roots.FindAll(root => !root.KeptAcrossScenes))
            root.DestroyNow();

        Runtime.Current.Clocks.MarkSceneLoad();
        foreach (var draft in drafts)
            draft.SetSceneRoot(true);
        SceneObject.RefreshActivity(drafts);
    }

    internal void Condemn(EngineObject target) => _condemned.Enqueue(target);

    internal void DestroyCondemned()
    {
        while (_condemned.TryDequeue(out var target))
            Faults.Guard(target, static target => target.DestroyNow());
    }

    internal void DestroyAll()
    {
        // Newest first: what was made early, such as a registry, is what the later objects unregister from.
        foreach (var root in Enumerable.Reverse(Roots).ToArray())
            root.DestroyNow();
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Current.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.Tree());

    private static IEnumerable<T> ActiveComponents<T>() => ActiveObjects().SelectMany(node => node.Components).OfType<T>();
}
