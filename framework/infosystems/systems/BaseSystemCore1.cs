using Quillon.Common.InfoSystems.InfoImplementation;
using R3;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The core of a system that watches one info type, and the hand-over of infos for all the wider ones.</summary>
public abstract class BaseSystemCore<T0> : BaseSystemCore where T0 : BaseInfoCore
{
    private readonly List<Watched> _watched = [];

    protected Infos? InfosContainer { get; private set; }

    protected Type? T0Type { get; private set; }

    protected LinkedList<T0> Info0List => ListOf<T0>();

    protected virtual void OnInfoRegistered(T0 info)
    {
    }

    /// <summary>Called whether or not this system had been handed the info.</summary>
    protected virtual void OnInfoRemoved(T0 info)
    {
    }

    protected virtual void OnUpdate(float dt, LinkedList<T0> infos0)
    {
    }

    protected virtual void OnFixedUpdate(LinkedList<T0> infos0)
    {
    }

    protected sealed override void OnUpdate(float dt)
    {
    }

    protected sealed override void OnFixedUpdate()
    {
    }

    protected sealed override void CreationStep()
    {
        base.CreationStep();
        InfosContainer = Infos.Instance;
        WatchTypes();
    }

    protected sealed override void EnableStep()
    {
        base.EnableStep();
        if (!InfosContainer.Exists())
            return;

        // Listed first and subscribed before any hook runs: an info that a hook enables is then handed over exactly once.
        var listed = _watched.SelectMany(watched => InfosContainer.GetInfosOfType(watched.InfoType).Cast<BaseInfoCore>()
            .Where(info => info.SceneObject.ActiveInHierarchy)
            .Select(info => (watched, info))).ToList();
        InfosContainer.NewInfoAdded.Subscribe(OnNewInfoAdded).AddTo(LifetimeDisposables);
        InfosContainer.InfoRemoved.Subscribe(OnInfoRemoved).AddTo(LifetimeDisposables);
        foreach (var (watched, info) in listed.Where(pair => pair.info.IsRunning))
            HandOver(watched, info);
    }

    /// <summary>Each level adds its own type, after those of the narrower levels.</summary>
    private protected virtual void WatchTypes() => T0Type = Watch<T0>(OnInfoRegistered, OnInfoRemoved);

    private protected override void RunUpdate(float dt) => OnUpdate(dt, Info0List);

    private protected override void RunFixedUpdate() => OnFixedUpdate(Info0List);

    private protected Type Watch<T>(Action<T> registered, Action<T> removed) where T : BaseInfoCore
    {
        _watched.Add(new(typeof(T), info => registered((T)info), info => removed((T)info)));
        return typeof(T);
    }

    private protected LinkedList<T> ListOf<T>() where T : BaseInfoCore => InfosContainer?.GetInfosOfType<T>() ?? [];

    private void OnNewInfoAdded((Type InfoType, BaseInfoCore Info) added)
    {
        foreach (var watched in _watched.Where(watched => watched.InfoType == added.InfoType))
            HandOver(watched, added.Info);
    }

    private void OnInfoRemoved((Type InfoType, BaseInfoCore Info) removed)
    {
        foreach (var watched in _watched.Where(watched => watched.InfoType == removed.InfoType && Initialized.CurrentValue))
            watched.Removed(removed.Info);
    }

    private void HandOver(Watched watched, BaseInfoCore info)
    {
        // The wait is the info's, so that an info which is disabled meanwhile never arrives.
        if (Initialized.CurrentValue)
            Deliver();
        else
            Initialized.Where(initialized => initialized).Take(1).Subscribe(_ => Deliver()).AddTo(info.LifetimeDisposables);

        void Deliver()
        {
            if (info.SceneObject.ActiveInHierarchy)
                watched.Registered(info);
        }
    }

    private sealed record Watched(Type InfoType, Action<BaseInfoCore> Registered, Action<BaseInfoCore> Removed);
}
