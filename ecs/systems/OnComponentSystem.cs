/*
 * Narrows an entity system to one component class: it adds that class to the required ones, turns
 * each entity hook into a component hook and keeps the set of held components in step. The entity
 * hooks are sealed, so subclasses work through the component hooks.
 */
namespace Skein.Core;

/// <summary>A system that is handed the <typeparamref name="T"/> of every entity that has one enabled.</summary>
public abstract class OnComponentSystem<T> : OnEntitySystem where T : EntityComponent
{
    private readonly HashSet<T> _affectedComponents = [];

    public IReadOnlySet<T> AffectedComponents => _affectedComponents;

    protected virtual void OnComponentRegistered(T component)
    {
    }

    protected virtual void OnComponentUnregistered(T component)
    {
    }

    protected sealed override void EnableStep()
    {
        _affectedComponents.Clear();
        base.EnableStep();
    }

    protected sealed override void DisableStep()
    {
        _affectedComponents.Clear();
        base.DisableStep();
    }

    protected sealed override List<Type> AdditionalRequiredComponents() => [typeof(T)];

    protected sealed override void OnEntityRegistered(Entity entity)
    {
        var component = entity.EComponent<T>()!;
        OnComponentRegistered(component);
        // The hook may have dropped the entity or disabled the system, and adding the component
        // then would leave a stale entry in the set.
        if (Holds(entity))
            _affectedComponents.Add(component);
    }

    protected sealed override void OnEntityUnregistered(Entity entity)
    {
        var component = entity.EComponent<T>()!;
        _affectedComponents.Remove(component);
        OnComponentUnregistered(component);
    }
}
