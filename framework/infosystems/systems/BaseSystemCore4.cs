/*
 * Adds a fourth info type to the three-type core and widens the update calls to four live lists.
 */
using Quillon.Common.InfoSystems.InfoImplementation;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The core of a system that watches four info types.</summary>
public abstract class BaseSystemCore<T0, T1, T2, T3> : BaseSystemCore<T0, T1, T2>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore
    where T3 : BaseInfoCore
{
    protected Type? T3Type { get; private set; }

    /// <summary>
    /// Holds only infos listed under exactly T3; one listed under a type derived from T3 is in
    /// another list.
    /// </summary>
    protected LinkedList<T3> Info3List => ListOf<T3>();

    /// <summary>
    /// Runs again for an info that is still listed and active when the system is disabled and then
    /// enabled once more.
    /// </summary>
    protected virtual void OnInfoRegistered(T3 info)
    {
    }

    protected virtual void OnInfoRemoved(T3 info)
    {
    }

    protected virtual void OnUpdate(
        float dt, LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3)
    {
    }

    protected virtual void OnFixedUpdate(
        LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2, LinkedList<T3> infos3)
    {
    }

    protected sealed override void OnUpdate(float dt, LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2)
    {
    }

    protected sealed override void OnFixedUpdate(LinkedList<T0> infos0, LinkedList<T1> infos1, LinkedList<T2> infos2)
    {
    }

    /// <summary>
    /// Only records the callbacks. The subscription to the registry follows in EnableStep, which
    /// reads the recorded types and so needs them complete.
    /// </summary>
    private protected override void WatchTypes()
    {
        base.WatchTypes();
        T3Type = Watch<T3>(OnInfoRegistered, OnInfoRemoved);
    }

    private protected override void RunUpdate(float dt) => OnUpdate(dt, Info0List, Info1List, Info2List, Info3List);

    private protected override void RunFixedUpdate() => OnFixedUpdate(Info0List, Info1List, Info2List, Info3List);
}
