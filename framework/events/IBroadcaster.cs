namespace Vantor.Utils;

/// <summary>An event bus keyed by codes: one table of events for everybody, and one more for each scene object.</summary>
public interface IBroadcaster
{
    void SetListener(bool isSubscribe, int eventCode, Action<EventParams> listener);

    /// <summary>A listener is called once for each time that it was added.</summary>
    void AddListener(int eventCode, Action<EventParams> listener);

    void AddListener(SceneObject? target, int eventCode, Action<EventParams> listener);

    void RemoveListener(int eventCode, Action<EventParams> listener);

    void RemoveListener(SceneObject? target, int eventCode, Action<EventParams> listener);

    void Invoke(int eventCode, params object?[] args);

    /// <summary>Sends to one object's listeners; with <paramref name="requireReceiver"/> their absence is an error.</summary>
    void Invoke(SceneObject? target, int eventCode, bool requireReceiver, params object?[] args);

    void Invoke(Component? component, int eventCode, bool requireReceiver, params object?[] args);

    void ClearAndRemoveAllListeners();

    void PrintListenersFor(int eventCode);
}
