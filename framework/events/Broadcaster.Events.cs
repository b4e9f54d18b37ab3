/*
 * Keeps the listeners of the event bus in tables: a collection maps each event code to an event,
 * and an event wraps one multicast delegate. Adding a listener makes the event on demand, and
 * removing the last one drops it again, so a code found in a table means that somebody listens to
 * it. Invoke relies on this for its result, and the bus relies on it to see when a whole table has
 * become empty.
 */
using System.Collections;
using System.Reflection;

namespace Vantor.Utils;

public sealed partial class Broadcaster
{
    /// <summary>One table of events by code. It holds only events that have a listener.</summary>
    private sealed class InternalEventCollection : IEnumerable<KeyValuePair<int, InternalEvent>>
    {
        private readonly Dictionary<int, InternalEvent> m_Events = [];

        public void AddListener(int eventCode, Action<EventParams> listener)
        {
            if (!m_Events.TryGetValue(eventCode, out var found))
                m_Events[eventCode] = found = new();
            found.AddListener(listener);
        }

        public void RemoveListener(int eventCode, Action<EventParams> listener)
        {
            if (!m_Events.TryGetValue(eventCode, out var found))
                return;

            found.RemoveListener(listener);
            // Keeps the rule that a stored event has a listener. If one listener was added twice,
            // the first removal leaves an entry and the event stays; the second empties it and
            // drops the code.
            if (found.IsEmpty)
                m_Events.Remove(eventCode);
        }

        /// <summary>False when there is no event with that code.</summary>
        public bool Invoke(int eventCode, object?[] args)
        {
            // The event is held in a local, so the result stays true even if a listener removes
            // the last listener, and with it the table entry, during the call.
            var found = m_Events.GetValueOrDefault(eventCode);
            found?.Invoke(new(args));
            return found is not null;
        }

        public void PrintListenersFor(int eventCode)
        {
            if (m_Events.TryGetValue(eventCode, out var found))
                found.PrintListeners();
            else
                VantorLog.LogErrorFormat("No listeners for event with code {0}", eventCode);
        }

        public void Clear()
        {
            foreach (var found in m_Events.Values)
                found.RemoveAllListeners();
            m_Events.Clear();
        }

        public IEnumerator<KeyValuePair<int, InternalEvent>> GetEnumerator() => m_Events.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The listeners of one code. A call in progress keeps those that it started with.</summary>
    private sealed class InternalEvent
    {
        private event Action<EventParams>? m_Event;

        public int ListenerCount => Listeners.Length;

        public bool IsEmpty => ListenerCount == 0;

        /// <summary>
        /// The invocation list has one entry for each addition, so a listener added twice counts
        /// twice. The delegate is null once nothing is left, hence the empty array.
        /// </summary>
        private Delegate[] Listeners => m_Event?.GetInvocationList() ?? [];

        public void AddListener(Action<EventParams> listener) => m_Event += listener;

        public void RemoveListener(Action<EventParams> listener) => m_Event -= listener;

        public void RemoveAllListeners() => m_Event = null;

        public void Invoke(EventParams args) => m_Event?.Invoke(args);

        public void PrintListeners()
        {
            foreach (var listener in Listeners)
                VantorLog.LogError(MethodInfoToString(listener.Method));
        }

        private static string MethodInfoToString(MethodInfo method) => $"{method.DeclaringType?.FullName}.{method.Name}";
    }
}
