using Engine.Pooling;
using Quillon.Common.ManagersCore;

namespace Quillon.Common.Modules.Pool;

/// <summary>Spawns and takes back short-lived effects.</summary>
public sealed class MPool : Manager<MPool>
{
    /// <summary>The name under which the effects' pool is found.</summary>
    public const string PoolName = "SpawnPool";

    private readonly SpawnPool _pool = null!;

    public SpawnPool SpawnPool { init => _pool = value; }

    public Transform Spawn(Template template) => _pool.Spawn(template);

    /// <summary>Spawns at a pose in the world, and under a parent if one is given.</summary>
    public Transform Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        _pool.Spawn(template, position, rotation, parent);

    public Transform Spawn(Template template, Transform parent, Vector3 localPosition, Quaternion localRotation)
    {
        var instance = Spawn(template);
        instance.SetParent(parent);
        instance.LocalPosition = localPosition;
        instance.LocalRotation = localRotation;
        return instance;
    }

    public void Despawn(SceneObject target) => Despawn(target.Transform);

    /// <summary>Takes an instance back from wherever it was spawned. One that went with its parent is forgotten.</summary>
    public void Despawn(Component target)
    {
        if (!_pool.IsSpawned(target.Transform))
            return;

        target.Transform.SetParent(_pool.Transform);
        _pool.Despawn(target.Transform);
    }

    protected override Task ManagerInitialization()
    {
        if (!_pool.Exists())
        {
            LogError("SpawnPool not stated!");
            LogError("Initialization failed!");
            AbortRegistration();
        }

        return Task.CompletedTask;
    }
}
