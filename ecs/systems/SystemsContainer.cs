/*
 * Holds one system for each class and finds, switches and awaits them by class, by tag or all
 * together. Systems enter and leave through their own creation and destruction steps. Switching
 * and awaiting go through copied lists, so a system's hook may change the catalogue during the
 * loop.
 */
using R3;
using Skein.Extensions;
using Skein.Utilities;

namespace Skein.Core;

/// <summary>The catalogue of systems, one for each class, in the order of their creation.</summary>
public sealed class SystemsContainer : Singleton<SystemsContainer>
{
    private readonly OrderedDictionary<Type, BaseSystem> _systemsCatalog = [];

    public void AddSystemToCatalog(BaseSystem system, Type key)
    {
        ArgumentNullException.ThrowIfNull(system);
        // The first object of a class keeps the entry. A second is only reported, and tag switches
        // and awaits do not reach it.
        if (!_systemsCatalog.TryAdd(key, system))
        {
            Logger.Error($"[SystemsContainer]: Couldn't add system to catalog {key} -> {system.Name}! "
                + "Another instance of this system is already added.");
        }
    }

    public void RemoveSystemFromCatalog(Type key) => _systemsCatalog.Remove(key);

    public bool CheckIfSystemCataloged(Type key) => _systemsCatalog.ContainsKey(key);

    public bool CheckIfSystemEnabled(Type key) => _systemsCatalog.GetValueOrDefault(key) is { Enabled: true };

    public void DisableSystemsWithTag(string tag) => WithTag(tag).ForEach(system => system.Enabled = false);

    public void EnableSystemsWithTag(string tag) => WithTag(tag).ForEach(system => system.Enabled = true);

    public void DisableAllRegisteredSystems() => All().ForEach(system => system.Enabled = false);

    public void EnableAllRegisteredSystems() => All().ForEach(system => system.Enabled = true);

    public async Task SystemInitializationAwaiter<T>() where T : BaseSystem
    {
        // Only the exact class matches, so a catalogued subclass of T does not count.
        if (await AwaitInitialized(() => All().FindAll(system => system.GetType() == typeof(T))) == 0)
            Logger.Error($"System {typeof(T)} is not cataloged.");
    }

    public Task SystemsWithTagInitializationAwaiter(string tag) => AwaitInitialized(() => WithTag(tag));

    public Task AllSystemsInitializationAwaiter() => AwaitInitialized(All);

    /// <summary>Waits for each of the systems in turn, and gives their number.</summary>
    private static async Task<int> AwaitInitialized(Func<List<BaseSystem>> find)
    {
        // They may be about to be created.
        if (find().Count == 0)
            await TimeSpan.FromTicks(1);

        // Searched again, since systems may have been created during the wait. Ones added after
        // this point are not awaited.
        var systems = find();
        // An initialised system passes at once, because the property gives its current value on
        // subscribing. One that has never been enabled holds the caller up until it has been
        // initialised.
        foreach (var system in systems)
            await system.Initialized.FirstAsync(initialized => initialized);
        return systems.Count;
    }

    private List<BaseSystem> All() => [.. _systemsCatalog.Values];

    private List<BaseSystem> WithTag(string tag) => All().FindAll(system => system.Tags.Contains(tag));
}
