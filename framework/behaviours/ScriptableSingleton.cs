using Vantor.Utils;

/// <summary>A settings asset that exists once: loaded from the resources by its type name, or else made with defaults.</summary>
public abstract class ScriptableSingleton<T> : EngineObject where T : ScriptableSingleton<T>, new()
{
    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            ref var cachedInstance = ref PerRun<State>.Value.Instance;
            cachedInstance = cachedInstance.OrNull() ?? Resources.Load<T>(ResourcePath);
            if (cachedInstance is null)
            {
                VantorLog.LogWarning($"No instance of {FileName} found, using default values");
                cachedInstance = new();
                cachedInstance.OnCreate();
            }

            return cachedInstance;
        }
    }

    /// <summary>Runs on a default instance, never on a loaded one.</summary>
    protected virtual void OnCreate()
    {
    }

    private sealed class State
    {
        public T? Instance;
    }
}
