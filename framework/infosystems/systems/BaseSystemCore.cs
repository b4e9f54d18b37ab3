using R3;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>
/// An info system's life: an awaitable enable hook, then the update hooks that its marker interfaces ask for. They come
/// from the <see cref="UpdateProvider"/>, and so go on while the system is disabled.
/// </summary>
public abstract class BaseSystemCore : UpdatableBehaviour
{
    private readonly ReactiveProperty<bool> _initialized = new();

    protected BaseSystemCore()
    {
        foreach (var method in ProhibitedSteps.OfInfos.DeclaredBy(GetType()))
            Logger.Error($"[BaseSystem]: Prohibited method declared! BaseSystem = {GetType().FullName}; methodName = {method}");
    }

    /// <summary>Emptied whenever the system is disabled.</summary>
    protected CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>False from each enabling until the enable hook has finished.</summary>
    protected ReadOnlyReactiveProperty<bool> Initialized => _initialized;

    protected sealed override void OnProviderUpdate(float dt)
    {
        if (_initialized.Value)
            RunUpdate(dt);
    }

    protected sealed override void OnProviderFixedUpdate()
    {
        if (_initialized.Value)
            RunFixedUpdate();
    }

    protected sealed override void OnProviderLateUpdate()
    {
        if (_initialized.Value)
            OnLateUpdate();
    }

    protected override void CreationStep()
    {
        if (this is ISystemWithUpdate)
            SubscribeUpdate();
        if (this is ISystemWithFixedUpdate)
            SubscribeFixedUpdate();
        if (this is ISystemWithLateUpdate)
            SubscribeLateUpdate();
        OnCreate();
    }

    protected override void EnableStep() => Initialize().Forget();

    protected sealed override void DisableStep()
    {
        OnSystemDisable();
        LifetimeDisposables.Clear();
    }

    protected virtual Task OnSystemEnable() => Task.CompletedTask;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnSystemDisable()
    {
    }

    protected virtual void OnUpdate(float dt)
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Calls the widest update hook that the class has.</summary>
    private protected virtual void RunUpdate(float dt) => OnUpdate(dt);

    /// <summary>Calls the widest fixed-update hook that the class has.</summary>
    private protected virtual void RunFixedUpdate() => OnFixedUpdate();

    private async Task Initialize()
    {
        _initialized.Value = false;
        await OnSystemEnable();
        _initialized.Value = true;
    }
}
