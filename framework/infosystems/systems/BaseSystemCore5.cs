/*
 * Adds the fifth info type, so that each core level contributes one watched type. On creation,
 * WatchTypes calls down to the one-type core and records the types on the way back, from T0 to T4.
 * Registry events then pass through that core to the hooks declared here, while updates enter at
 * RunUpdate and RunFixedUpdate.
 */
using Quillon.Common.InfoSystems.InfoImplementation;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The core of a system that watches five info types.</summary>
public abstract class BaseSystemCore<T0, T1, T2, T3, T4> : BaseSystemCore<T0, T1, T2, T3>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore
    where T3 : BaseInfoCore
    where T4 : BaseInfoCore
{
    protected Type? T4Type { get; private set; }

    protected LinkedList<T4> Info4List => ListOf<T4>();

    protected virtual void OnInfoRegistered(T4 info)
    {
    }

    protected virtual void OnInfoRemoved(T4 info)
    {
    }

    /// <summary>
    /// Without ISystemWithUpdate on the class, CreationStep does not subscribe to updates, and an
    /// override here stays silent.
    /// </summary>
    protected virtual void OnUpdate(
        float dt,
        LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3, LinkedList<T4> infos4)
    {
    }

    protected virtual void OnFixedUpdate(
        LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3, LinkedList<T4> infos4)
    {
    }

    protected sealed override void OnUpdate(
        float dt, LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3)
    {
    }

    protected sealed override void OnFixedUpdate(
        LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3)
    {
    }

    private protected override void WatchTypes()
    {
        base.WatchTypes();
        T4Type = Watch<T4>(OnInfoRegistered, OnInfoRemoved);
    }

    /// <summary>
    /// Looks the five lists up anew for each call. The late-update hook has no such widening, so it
    /// must read the list properties itself.
    /// </summary>
    private protected override void RunUpdate(float dt) => OnUpdate(dt, Info0List, Info1List, Info2List, Info3List, Info4List);

    private protected override void RunFixedUpdate() => OnFixedUpdate(Info0List, Info1List, Info2List, Info3List, Info4List);
}
