using System.Reflection;
using R3;
using Skein.Extensions;

namespace Skein.Core;

/// <summary>A system that is handed every entity whose enabled components suit it, for as long as they do.</summary>
public abstract class OnEntitySystem : BaseSystem
{
    private readonly HashSet<Entity> _affectedEntities = [];
    private readonly Dictionary<Entity, CompositeDisposable> _entitiesDisposables = [];
    private HashSet<Type> _requiredComponents = [];
    private HashSet<Type> _excludedComponents = [];
    private EntitiesContainer _entitiesContainer = null!;

    public IReadOnlySet<Entity> AffectedEntities => _affectedEntities;

    /// <summary>Ends a subscription when the entity is dropped. For an entity that is not held it stays the caller's.</summary>
    public void AddToEntityDisposable(Entity entity, IDisposable d) => _entitiesDisposables.GetValueOrDefault(entity)?.Add(d);

    protected sealed override void CreationStep()
    {
        base.CreationStep();
        var required = GetType().GetCustomAttributes<OnEntitiesWithComponents>().SelectMany(mark => mark.RequiredComponents);
        var excluded = GetType().GetCustomAttributes<OnEntitiesWithoutComponents>().SelectMany(mark => mark.ExcludedComponents);
        _requiredComponents = [.. required, .. AdditionalRequiredComponents() ?? []];
        _excludedComponents = [.. excluded, .. AdditionalExcludedComponents() ?? []];
        _entitiesContainer = EntitiesContainer.Instance!;
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        _entitiesDisposables.Values.ForEach(group => group.Dispose());
        _entitiesDisposables.Clear();
        _affectedEntities.Clear();
    }

    protected virtual void OnEntityRegistered(Entity entity)
    {
    }

    /// <summary>Not called for the entities that are held when the system itself is disabled.</summary>
    protected virtual void OnEntityUnregistered(Entity entity)
    {
    }

    protected virtual List<Type>? AdditionalRequiredComponents() => null;

    protected virtual List<Type>? AdditionalExcludedComponents() => null;

    private protected sealed override void CompleteInitialization()
    {
        // Subscribed before any hook runs, since a hook may add or remove entities, or switch this system off.
        _entitiesContainer.EntityRegistered.Subscribe(Reconsider).AddTo(LifetimeDisposables);
        _entitiesContainer.EntityUnregistered.Subscribe(Drop).AddTo(LifetimeDisposables);
        _entitiesContainer.EntityRegistrationUpdated.Subscribe(Reconsider).AddTo(LifetimeDisposables);

        _affectedEntities.UnionWith(_entitiesContainer.RegisteredEntities.Where(Suits));
        foreach (var entity in _affectedEntities.ToList().Where(_affectedEntities.Contains))
            Take(entity);
    }

    private protected bool Holds(Entity entity) => _entitiesDisposables.ContainsKey(entity);

    private bool Suits(Entity entity) =>
        entity.EnabledComponents.ContainsAllItems(_requiredComponents)
        && !entity.EnabledComponents.ContainsAnyItems(_excludedComponents);

    private void Reconsider(Entity entity)
    {
        if (Suits(entity))
            Take(entity);
        else
            Drop(entity);
    }

    private void Take(Entity entity)
    {
        if (!_entitiesDisposables.TryAdd(entity, []))
            return;

        OnEntityRegistered(entity);

        // The hook may have switched the entity or this system off.
        if (Holds(entity))
            _affectedEntities.Add(entity);
    }

    private void Drop(Entity entity)
    {
        _affectedEntities.Remove(entity);
        if (!_entitiesDisposables.Remove(entity, out var group))
            return;

        group.Dispose();
        OnEntityUnregistered(entity);
    }
}
