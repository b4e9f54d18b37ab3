using Engine.Pooling;
using Vantor.Utils;

namespace Vantor.Gui;

/// <summary>Spawns the object of a GUI class: the template in the GUI pool that bears the class's name.</summary>
public class GuiFactory
{
    public const string PoolName = "GuiPool";

    public SpawnPool SpawnPool { get; } =
        SpawnPool.Find(PoolName) ?? throw new InvalidOperationException($"There is no pool {PoolName}.");

    public virtual SceneObject? CreateGuiObject<T>() => CreateObject(typeof(T));

    public virtual SceneObject? CreateGuiObject(Type guiType) => CreateObject(guiType);

    public virtual SceneObject? CreateModalObject() => CreateObject(typeof(Modal));

    private SceneObject? CreateObject(Type guiType)
    {
        var spawned = SpawnPool.Spawn(guiType.FullName!.Split('.')[^1]);
        if (spawned is null)
            VantorLog.LogErrorFormat("No such gui in GuiPool: {0}", guiType.FullName);
        return spawned?.SceneObject;
    }
}
