/*
 * Adds a third info type to the two-type core, while subscription and hand-over stay in the
 * one-type core.
 */
using Quillon.Common.InfoSystems.InfoImplementation;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The core of a system that watches three info types.</summary>
public abstract class BaseSystemCore<T0, T1, T2> : BaseSystemCore<T0, T1>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore
{
    /// <summary>
    /// Null until WatchTypes has run in the creation step.
    /// </summary>
    protected Type? T2Type { get; private set; }

    protected LinkedList<T2> Info2List => ListOf<T2>();

    protected virtual void OnInfoRegistered(T2 info)
    {
    }

    /// <summary>
    /// Runs only while the system is initialized, so a removal during the enable hook goes
    /// unreported.
    /// </summary>
    protected virtual void OnInfoRemoved(T2 info)
    {
    }

    /// <summary>
    /// The lists are the registry's own, so a T2 info that is listed or unlisted during a foreach
    /// over infos2 makes the enumeration throw.
    /// </summary>
    protected virtual void OnUpdate(float dt, LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2)
    {
    }

    protected virtual void OnFixedUpdate(LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2)
    {
    }

    protected sealed override void OnUpdate(float dt, LinkedList<T0> infos0, LinkedList<T1> infos1)
    {
    }

    protected sealed override void OnFixedUpdate(LinkedList<T0> infos0, LinkedList<T1> infos1)
    {
    }

    private protected override void WatchTypes()
    {
        base.WatchTypes();
        T2Type = Watch<T2>(OnInfoRegistered, OnInfoRemoved);
    }

    private protected override void RunUpdate(float dt) => OnUpdate(dt, Info0List, Info1List, Info2List);

    private protected override void RunFixedUpdate() => OnFixedUpdate(Info0List, Info1List, Info2List);
}
