/*
 * Routes events by integer code to listeners, through one default table and a separate table for
 * each scene object. A send without a target reaches the default listeners alone, and a send to an
 * object reaches that object's listeners alone. An object's table is made with its first listener
 * and dropped with its last. A missing target is logged rather than thrown, and nothing is sent.
 */
namespace Vantor.Utils;

/// <summary>The run's event bus.</summary>
public sealed partial class Broadcaster : IBroadcaster
{
    private readonly InternalEventCollection m_DefaultEventCollection = new();
    private readonly Dictionary<SceneObject, InternalEventCollection> m_SceneObjectEventCollection = [];

    public static IBroadcaster Instance => PerRun<Broadcaster>.Value;

    public void SetListener(bool isSubscribe, int eventCode, Action<EventParams> listener)
    {
        // Works on the default table only; listeners of a scene object go through the overloads
        // that take a target.
        if (isSubscribe)
            AddListener(eventCode, listener);
        else
            RemoveListener(eventCode, listener);
    }

    public void AddListener(int eventCode, Action<EventParams> listener) =>
        m_DefaultEventCollection.AddListener(eventCode, listener);

    public void AddListener(SceneObject? target, int eventCode, Action<EventParams> listener)
    {
        if (!target.Exists())
        {
            VantorLog.LogError("Trying to add listener, but target game object in null");
            return;
        }

        if (!m_SceneObjectEventCollection.TryGetValue(target, out var events))
            m_SceneObjectEventCollection[target] = events = new();
        events.AddListener(eventCode, listener);
    }

    public void RemoveListener(int eventCode, Action<EventParams> listener) =>
        m_DefaultEventCollection.RemoveListener(eventCode, listener);

    public void RemoveListener(SceneObject? target, int eventCode, Action<EventParams> listener)
    {
        // Remove an object's listeners while it still exists: later calls return here, before the
        // lookup, and leave the entry to ClearAndRemoveAllListeners.
        if (!target.Exists())
        {
            VantorLog.LogError("Trying to remove listener, but target game object in null");
            return;
        }

        if (!m_SceneObjectEventCollection.TryGetValue(target, out var events))
            return;

        events.RemoveListener(eventCode, listener);
        // An object with listeners for codes 5 and 7 keeps its table when the one for 5 goes and
        // loses it with the one for 7. A table left empty would make Invoke log a missing code
        // instead of a missing object.
        if (!events.Any())
            m_SceneObjectEventCollection.Remove(target);
    }

    public void Invoke(int eventCode, params object?[] args) => m_DefaultEventCollection.Invoke(eventCode, args);

    public void Invoke(SceneObject? target, int eventCode, bool requireReceiver, params object?[] args)
    {
        // The order of the tests matters: a missing target is logged whatever requireReceiver
        // says, while a missing table or a missing code is logged only when a receiver is
        // required.
        if (!target.Exists())
        {
            VantorLog.LogError("Target game object is null");
        }
        else if (!m_SceneObjectEventCollection.TryGetValue(target, out var events))
        {
            if (requireReceiver)
                VantorLog.LogErrorFormat("Target game object {0} doesn't registered", target.Name);
        }
        else if (!events.Invoke(eventCode, args) && requireReceiver)
        {
            VantorLog.LogErrorFormat(
                "Unable to find any event with code {0} that is registered for game object {1}", eventCode, target.Name);
        }
    }

    public void Invoke(Component? component, int eventCode, bool requireReceiver, params object?[] args)
    {
        // The event goes to the component's scene object, so it reaches listeners added for that
        // object, whichever component sends it.
        if (component.Exists())
            Invoke(component.SceneObject, eventCode, requireReceiver, args);
        else
            VantorLog.LogError("Target component is null");
    }

    public void ClearAndRemoveAllListeners()
    {
        m_DefaultEventCollection.Clear();
        foreach (var events in m_SceneObjectEventCollection.Values)
            events.Clear();
        m_SceneObjectEventCollection.Clear();
    }

    public void PrintListenersFor(int eventCode) => m_DefaultEventCollection.PrintListenersFor(eventCode);
}
