namespace Vantor.Gui.GuiPool;

/// <summary>A component that wants to know when its object leaves a pool and when it goes back.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnUnspawn();
}

/// <summary>Tells every <see cref="IPoolable"/> in a tree, active or not. The pools leave this to their callers.</summary>
public static class PoolableUtils
{
    public static void NotifySpawn(SceneObject root) =>
        root.GetComponentsInChildHierarchy<IPoolable>().ForEach(poolable => poolable.OnSpawn());

    public static void NotifyUnspawn(SceneObject root) =>
        root.GetComponentsInChildHierarchy<IPoolable>().ForEach(poolable => poolable.OnUnspawn());
}
