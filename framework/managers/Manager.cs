using Kestrum.Utilities;
using R3;

namespace Quillon.Common.ManagersCore;

/// <summary>The type under which the registry stores managers.</summary>
public abstract class Manager : MBWithLog;

/// <summary>A service of which the run has one. It registers under <typeparamref name="T"/> once initialised.</summary>
public abstract class Manager<T> : Manager where T : Manager<T>
{
    private bool _skipRegistrationOnEnable;

    protected Manager() => CheckForIncorrectMethods();

    /// <summary>Emptied when the manager is disabled or aborts its registration.</summary>
    protected CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>Runs at every enabling. A failure leaves the manager unregistered.</summary>
    protected virtual Task ManagerInitialization() => Task.CompletedTask;

    protected virtual void OnManagerDisable()
    {
    }

    /// <summary>Registers now, before the initialisation has finished.</summary>
    protected void ForceRegistration()
    {
        _skipRegistrationOnEnable = true;
        if (Managers.Resolve<T>().Exists())
            Logger.Info($"[Manager]: Manager {typeof(T).FullName} is already registered.");
        else
            ManagersContainer.Instance?.RegisterManager((T)this);
    }

    protected void AbortRegistration()
    {
        _skipRegistrationOnEnable = true;
        LifetimeDisposables.Clear();
        ManagersContainer.Instance?.UnregisterManager((T)this);
    }

    protected sealed override void CreationStep() => ManagersContainer.Instance?.AddManagerToCatalog(GetType());

    protected sealed override void StartStep()
    {
    }

    protected sealed override void EnableStep() => InitializeAndRegister().Forget();

    protected sealed override void DisableStep()
    {
        ManagersContainer.Instance?.UnregisterManager((T)this);
        LifetimeDisposables.Clear();
        OnManagerDisable();
    }

    protected sealed override void DestructionStep() => ManagersContainer.Instance?.RemoveManagerFromCatalog(GetType());

    private static void CheckForIncorrectMethods()
    {
        foreach (var method in ProhibitedSteps.OfManagers.DeclaredBy(typeof(T)))
            Logger.Error($"[Manager]: Prohibited method declared! Manager = {typeof(T).FullName}; methodName = {method}");
    }

    private async Task InitializeAndRegister()
    {
        _skipRegistrationOnEnable = false;
        var pending = new BooleanDisposable().AddTo(LifetimeDisposables);
        await ManagerInitialization();
        if (!pending.IsDisposed && !_skipRegistrationOnEnable)
            ManagersContainer.Instance?.RegisterManager((T)this);
    }
}
