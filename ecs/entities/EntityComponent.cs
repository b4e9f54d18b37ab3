using Kestrum.Utilities;
using Quillon.Common;
using R3;

namespace Skein.Core;

/// <summary>An entity's data, together with the subscriptions that systems have made for it.</summary>
public abstract class EntityComponent : MBWithLog
{
    /// <summary>Emptied whenever the component is disabled.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>Nothing until the component has started.</summary>
    public Entity? Entity { get; private protected set; }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}

/// <summary>The base of every entity component; <typeparamref name="T"/> is the class itself.</summary>
public abstract class EntityComponent<T> : EntityComponent where T : EntityComponent<T>
{
    protected EntityComponent()
    {
        foreach (var method in ProhibitedSteps.All.DeclaredBy(GetType()))
            Logger.Error($"[EntityComponent]: Prohibited method declared! EntityComponent = {GetType()}; methodName = {method}");
    }

    /// <summary>Every registered entity on which a <typeparamref name="T"/> is enabled.</summary>
    public static List<Entity> GetAllEntities() => EntitiesContainer.Instance?.GetAllEntitiesWithComponent(typeof(T)) ?? [];

    protected virtual void OnComponentCreation()
    {
    }

    protected virtual void OnComponentEnable()
    {
    }

    protected virtual void OnComponentDisable()
    {
    }

    protected sealed override void CreationStep() => OnComponentCreation();

    protected sealed override void EnableStep()
    {
        OnComponentEnable();
        Entity?.NeedToUpdateRegistration = true;
    }

    protected sealed override void StartStep()
    {
        var entity = SceneObject.EnsureComponent<Entity>();
        entity.Enter(this);
        entity.NeedToUpdateRegistration = true;
        Entity = entity;
    }

    protected sealed override void DisableStep()
    {
        LifetimeDisposables.Clear();
        Entity?.NeedToUpdateRegistration = true;
        OnComponentDisable();
    }
}
