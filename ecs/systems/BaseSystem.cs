/*
 * Carries a system from creation to destruction. Creation reads the tags and enters the system in
 * the catalogue, each enabling starts an asynchronous initialisation, and the per-frame hooks stay
 * silent until that has finished. Disabling cancels an initialisation still under way and ends the
 * lifetime subscriptions before the disable hook runs.
 */
using System.Reflection;
using Kestrum.Utilities;
using Quillon.Common;
using R3;

namespace Skein.Core;

/// <summary>A system's life: an awaitable enable hook, then per-frame hooks, until it is disabled.</summary>
public abstract class BaseSystem : MBWithLog
{
    private readonly List<string> _tags = [];
    private readonly ReactiveProperty<bool> _initialized = new();
    private CancellationTokenSource? _initializationCT;

    /// <summary>
    /// GetType() gives the concrete class even in this base constructor, so subclasses are checked
    /// too. A find is only logged, and construction goes on.
    /// </summary>
    protected BaseSystem()
    {
        foreach (var method in ProhibitedSteps.All.DeclaredBy(GetType()))
            LogError($"Prohibited method declared! System = {GetType()}; methodName = {method}");
    }

    public IReadOnlyList<string> Tags => _tags;

    /// <summary>True once the enable hook has finished; it stays so while the system is disabled.</summary>
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;

    /// <summary>Emptied whenever the system is disabled.</summary>
    protected CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>Adds each of these classes that is a system and is marked for it to the catalogue's own object.</summary>
    public static void RegisterAutomatically(IEnumerable<Type> classes)
    {
        var systems = classes.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseSystem)));
        foreach (var type in systems.Where(type => type.IsDefined(typeof(RegisterAutomatically), inherit: true)))
        {
            var container = SystemsContainer.Instance!;
            if (container.CheckIfSystemCataloged(type))
                Logger.Info($"System {type} is already registered.");
            else
                container.SceneObject.Add((BaseSystem)Activator.CreateInstance(type)!);
        }
    }

    protected override void CreationStep()
    {
        ApplyTagsFromAttributes();
        SystemsContainer.Instance?.AddSystemToCatalog(this, GetType());
    }

    protected sealed override void StartStep() => CheckForDependentSystems();

    protected override void EnableStep()
    {
        // Each enabling needs its own source, since a cancelled one cannot be reset.
        _initializationCT = new();
        Initialization(_initializationCT.Token).Forget();
    }

    protected override void DisableStep()
    {
        _initializationCT?.Cancel();
        _initializationCT?.Dispose();
        // Clear disposes the contents but leaves the collection usable for the next enabling,
        // which Dispose would not.
        LifetimeDisposables.Clear();
        OnSystemDisable();
    }

    protected sealed override void DestructionStep() => SystemsContainer.Instance?.RemoveSystemFromCatalog(GetType());

    protected sealed override void FrameStep()
    {
        if (_initialized.Value)
            OnSystemUpdate();
    }

    protected sealed override void PhysicsStep()
    {
        if (_initialized.Value)
            OnSystemFixedUpdate();
    }

    protected sealed override void LateFrameStep()
    {
        if (_initialized.Value)
            OnSystemLateUpdate();
    }

    protected virtual Task OnSystemEnable() => Task.CompletedTask;

    protected virtual void OnSystemDisable()
    {
    }

    protected virtual void OnSystemUpdate()
    {
    }

    protected virtual void OnSystemFixedUpdate()
    {
    }

    protected virtual void OnSystemLateUpdate()
    {
    }

    /// <summary>Runs between the end of the enable hook and the system's counting as initialised.</summary>
    private protected virtual void CompleteInitialization()
    {
    }

    private async Task Initialization(CancellationToken disabled)
    {
        // The value stays true through a disabling, so it is reset before the hook's first await
        // to hold the per-frame hooks back while the system is enabled again.
        _initialized.Value = false;
        await OnSystemEnable();
        // The hook gets no token and runs to its end, so a disabling in the meantime shows only
        // here. If the system is switched off and on during a slow hook, the older run still holds
        // its own cancelled token and stops, and only the newer one completes.
        disabled.ThrowIfCancellationRequested();
        CompleteInitialization();
        _initialized.Value = true;
        CheckForDependentSystems();
    }

    private void ApplyTagsFromAttributes() =>
        _tags.AddRange(GetType().GetCustomAttributes<SystemTags>().SelectMany(mark => mark.Tags).Distinct());

    private void CheckForDependentSystems()
    {
        var marks = GetType().GetCustomAttributes<RequireAnotherSystems>();
        foreach (var required in marks.SelectMany(mark => mark.RequiredSystems).Distinct())
        {
            // A required system that is catalogued but disabled is reported as well. Without a
            // catalogue the result is null, not false, and nothing is logged.
            if (SystemsContainer.Instance?.CheckIfSystemEnabled(required) == false)
                LogError($"Missing required system! EntitySystem = {GetType()}; requiredSystem = {required}");
        }
    }
}
