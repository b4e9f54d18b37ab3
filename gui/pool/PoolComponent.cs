namespace Vantor.Gui.GuiPool;

/// <summary>Marks an object with the pool that made it.</summary>
public sealed class PoolComponent(Pool pool) : Component
{
    public Pool Pool { get; } = pool;

    public void Unspawn() => Pool.Unspawn(SceneObject);
}
