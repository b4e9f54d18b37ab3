namespace Vantor.Gui.GuiPool;

/// <summary>Keeps a <see cref="Pool"/> for each template, with the free objects under its own object.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<Template, Pool> _pools = [];

    public static PoolManager GetInstance()
    {
        ref var instance = ref PerRun<State>.Value.Instance;
        return instance = instance.OrNull() ?? Scene.Create(nameof(PoolManager)).Add<PoolManager>();
    }

    public static SceneObject Spawn(Template template) => GetPool(template).Spawn();

    /// <summary>Returns an object to its pool, or destroys it when no pool made it.</summary>
    public static void Unspawn(SceneObject instance)
    {
        if (instance.Get<PoolComponent>() is { } pooled)
            pooled.Unspawn();
        else
            instance.Destroy();
    }

    public static Pool GetPool(Template template)
    {
        var manager = GetInstance();
        if (!manager._pools.TryGetValue(template, out var pool))
            manager._pools[template] = pool = new(template, manager.Transform);
        return pool;
    }

    private sealed class State
    {
        public PoolManager? Instance;
    }
}
