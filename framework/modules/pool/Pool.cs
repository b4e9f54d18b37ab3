/*
 * Looks up MPool in the registry at each call and forwards to it. While none is registered, an
 * error is logged, spawning returns null and despawning does nothing.
 */
using Quillon.Common.ManagersCore;

namespace Quillon.Common.Modules.Pool;

/// <summary>The front of <see cref="MPool"/> for code that does not hold it.</summary>
public static class Pool
{
    public static Transform? Spawn(Template template) => GetManager()?.Spawn(template);

    public static Transform? Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        GetManager()?.Spawn(template, position, rotation, parent);

    public static Transform? Spawn(Template template, Transform parent, Vector3 localPosition, Quaternion localRotation) =>
        GetManager()?.Spawn(template, parent, localPosition, localRotation);

    public static void Despawn(SceneObject target) => GetManager()?.Despawn(target);

    public static void Despawn(Component target) => GetManager()?.Despawn(target);

    /// <summary>
    /// Not cached, because MPool leaves the registry when disabled. It also stays out when it has
    /// no SpawnPool, since its initialisation then aborts the registration.
    /// </summary>
    public static MPool? GetManager()
    {
        var manager = Managers.Resolve<MPool>();
        if (manager is null)
            Logger.Error("[Pool]: Action failed. MPool is not initialized.");
        return manager;
    }
}
