namespace Engine;

/// <summary>The application's templates and assets by path; each is made on first use and kept for the run.</summary>
public static class Resources
{
    /// <summary>The resource at a path, or nothing when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : EngineObject
    {
        var loaded = PerRun<Cache>.Value;
        if (!loaded.GetValueOrDefault(path).Exists() && Runtime.Current.App.Resources.TryGetValue(path, out var make))
            loaded[path] = make();
        return loaded.GetValueOrDefault(path) as T;
    }

    /// <summary>Loads in a later frame, so whatever was destroyed before the call is gone when the resource arrives.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : EngineObject
    {
        await Tasks.NextFrame();
        return Load<T>(path);
    }

    private sealed class Cache : Dictionary<string, EngineObject>;
}
