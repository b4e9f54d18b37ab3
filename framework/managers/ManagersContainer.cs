/*
 * Keeps one manager per class and lets callers fetch it at once or wait for it. A manager enters
 * the catalogue when created, normally registers once its initialisation has ended, and
 * unregisters when disabled. A registration goes into the dictionary and is then announced, which
 * wakes the waits in ResolveAsync. The catalogue tells AllManagersRegistrationAwaiter of managers
 * that have yet to register.
 */
using System.Diagnostics;
using R3;
using Skein.Utilities;

namespace Quillon.Common.ManagersCore;

/// <summary>The registry of managers: those that exist (the catalogue) and those that are ready.</summary>
public sealed class ManagersContainer : Singleton<ManagersContainer>
{
    public const float DEFAULT_TIMEOUT = 30;

    private readonly Dictionary<Type, Manager> _registeredManagers = [];
    /// <summary>
    /// The null comparer makes it publish every assignment, so a manager that registers again after
    /// being disabled is announced even if it was the last one set.
    /// </summary>
    private readonly ReactiveProperty<Manager?> _newRegisteredManager = new(null, equalityComparer: null);
    private readonly List<Type> _catalogedManagersTypes = [];

    public void RegisterManager<T>(T? manager) where T : Manager
    {
        ArgumentNullException.ThrowIfNull(manager.OrNull(), nameof(manager));
        // The key is the type argument, while ResolveAsync compares the runtime type, so T must be
        // the manager's exact class.
        if (_registeredManagers.TryAdd(typeof(T), manager!))
        {
            _newRegisteredManager.Value = manager;
            return;
        }

        Logger.Error($"[ManagersContainer]: Couldn't register manager {typeof(T).FullName} -> {manager!.Name}! "
            + "Another instance of this manager is already registered.");
    }

    public void UnregisterManager<T>(T? manager) where T : Manager
    {
        ArgumentNullException.ThrowIfNull(manager.OrNull(), nameof(manager));
        // A second instance is refused at registration; when it is disabled, the first must keep
        // its entry.
        if (Resolve<T>() == manager)
            _registeredManagers.Remove(typeof(T));
    }

    public T? Resolve<T>() where T : Manager => _registeredManagers.GetValueOrDefault(typeof(T)) as T;

    public async Task<T?> ResolveAsync<T>(float timeOut) where T : Manager => await ResolveAsync(typeof(T), timeOut) as T;

    /// <summary>Waits for a manager of exactly that class; gives nothing after <paramref name="timeOut"/> real seconds.</summary>
    public async Task<Manager?> ResolveAsync(Type managerType, float timeOut)
    {
        if (_registeredManagers.TryGetValue(managerType, out var registered))
            return registered;

        // Taken before the await, after which the stack no longer shows who asked.
        var caller = new StackTrace();
        // The timer and the registration compete for this result: TrySetResult lets the first win
        // and ignores the other.
        var arrival = new TaskCompletionSource<Manager?>();
        using var timer = Timers.After(timeOut, () => arrival.TrySetResult(null), Clock.Real);
        using var watch = _newRegisteredManager
            .Where(manager => manager?.GetType() == managerType)
            .Subscribe(manager => arrival.TrySetResult(manager));
        if (await arrival.Task is { } arrived)
            return arrived;

        Logger.Error($"[ManagersContainer]: Awaiting for {managerType.FullName} Manager timed out!");
        Logger.Error($"StackTrace: {caller}");
        return null;
    }

    public void AddManagerToCatalog(Type managerType)
    {
        if (!_catalogedManagersTypes.Contains(managerType))
        {
            _catalogedManagersTypes.Add(managerType);
            return;
        }

        Logger.Error($"[ManagersContainer]: Couldn't add {managerType.FullName} manager to catalog "
            + "Another instance of this manager is already added.");
    }

    public void RemoveManagerFromCatalog(Type managerType) => _catalogedManagersTypes.Remove(managerType);

    /// <summary>Waits in turn for each manager that is catalogued now, until it has registered or has timed out.</summary>
    public async Task AllManagersRegistrationAwaiter()
    {
        // Copied because the catalogue may change during the awaits, which would break the
        // enumeration. Each wait has its own timeout, so two absent managers can take 60 seconds.
        foreach (var type in _catalogedManagersTypes.ToArray())
            await ResolveAsync(type, DEFAULT_TIMEOUT);
    }
}
