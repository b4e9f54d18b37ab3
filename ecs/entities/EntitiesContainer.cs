/*
 * Keeps the set of entities that have registered and announces each change to it through a
 * command. The set changes before the command runs, so subscribers already see the new state.
 */
using R3;
using Skein.Utilities;

namespace Skein.Core;

/// <summary>The registry of enabled entities, to which the systems listen.</summary>
public sealed class EntitiesContainer : Singleton<EntitiesContainer>
{
    private readonly HashSet<Entity> _registeredEntities = [];

    public IReadOnlySet<Entity> RegisteredEntities => _registeredEntities;

    public ReactiveCommand<Entity> EntityRegistered { get; } = new();

    /// <summary>Executed when a registered entity has rebuilt its set of enabled components.</summary>
    public ReactiveCommand<Entity> EntityRegistrationUpdated { get; } = new();

    public ReactiveCommand<Entity> EntityUnregistered { get; } = new();

    public void RegisterEntity(Entity entity)
    {
        if (_registeredEntities.Add(entity))
            EntityRegistered.Execute(entity);
    }

    public void UnregisterEntity(Entity entity)
    {
        if (_registeredEntities.Remove(entity))
            EntityUnregistered.Execute(entity);
    }

    /// <summary>
    /// An entity that was disabled before its report is no longer in the set, and the report is
    /// dropped.
    /// </summary>
    public void UpdateEntityRegistration(Entity entity)
    {
        if (_registeredEntities.Contains(entity))
            EntityRegistrationUpdated.Execute(entity);
    }

    /// <summary>
    /// Builds a new list, so the caller may enable or disable entities while walking it.
    /// </summary>
    public List<Entity> GetAllEntitiesWithComponent(Type key) =>
        [.. _registeredEntities.Where(entity => entity.EnabledComponents.Contains(key))];
}
