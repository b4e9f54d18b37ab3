/*
 * Adds a second info type to the one-type core, which enrols it through WatchTypes and passes both
 * live lists to the wider update hooks.
 */
using Quillon.Common.InfoSystems.InfoImplementation;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The core of a system that watches two info types.</summary>
public abstract class BaseSystemCore<T0, T1> : BaseSystemCore<T0>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
{
    protected Type? T1Type { get; private set; }

    protected LinkedList<T1> Info1List => ListOf<T1>();

    protected virtual void OnInfoRegistered(T1 info)
    {
    }

    protected virtual void OnInfoRemoved(T1 info)
    {
    }

    protected virtual void OnUpdate(float dt, LinkedList<T0> infos0, LinkedList<T1> infos1)
    {
    }

    protected virtual void OnFixedUpdate(LinkedList<T0> infos0, LinkedList<T1> infos1)
    {
    }

    /// <summary>
    /// Sealed and empty because RunUpdate now calls the two-list overload; an override of this
    /// narrower one would not run, so it does not compile.
    /// </summary>
    protected sealed override void OnUpdate(float dt, LinkedList<T0> infos0)
    {
    }

    protected sealed override void OnFixedUpdate(LinkedList<T0> infos0)
    {
    }

    private protected override void WatchTypes()
    {
        // Enrolling T0 before T1 makes EnableStep hand over the already listed infos in that
        // order.
        base.WatchTypes();
        T1Type = Watch<T1>(OnInfoRegistered, OnInfoRemoved);
    }

    private protected override void RunUpdate(float dt) => OnUpdate(dt, Info0List, Info1List);

    private protected override void RunFixedUpdate() => OnFixedUpdate(Info0List, Info1List);
}
