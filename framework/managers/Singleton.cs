namespace Skein.Utilities;

/// <summary>A behaviour of which the run has one: found in the scene, or else made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    /// <summary>The instance; nothing once one has been destroyed or the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            var state = PerRun<State>.Value;
            if (state.m_ShuttingDown)
            {
                Logger.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (state.m_Lock)
                return state.m_Instance = state.m_Instance.OrNull() ?? Scene.Find<T>() ?? Create();
        }
    }

    /// <summary>The name of the object that is made when the scene has none.</summary>
    private protected virtual string CreatedName => typeof(T).Name;

    protected override void DestructionStep() => PerRun<State>.Value.m_ShuttingDown = true;

    protected override void QuitNotice() => PerRun<State>.Value.m_ShuttingDown = true;

    private static T Create()
    {
        var instance = new T();
        var owner = Scene.Create(instance.CreatedName);
        owner.KeepAcrossScenes();
        return owner.Add(instance);
    }

    private sealed class State
    {
        public readonly Lock m_Lock = new();
        public bool m_ShuttingDown;
        public T? m_Instance;
    }
}
