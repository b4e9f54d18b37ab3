namespace Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames, holding back what would hide an earlier event:
/// a press and a release that arrive together still give a began frame and then an ended frame.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> _touchEvents = new();
    private readonly Queue<Key> _keyEvents = new();
    private Vector2 _wheelEvents;

    internal InputQueue()
    {
    }

    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];
    internal Vector2 Wheel { get; private set; }
    internal Vector2 WheelPosition { get; private set; }
    internal bool MultiTouch { get; set; } = true;

    public void PostTouch(Touch touch) => _touchEvents.Enqueue(touch);

    public void PostKey(Key key) => _keyEvents.Enqueue(key);

    public void PostWheel(Vector2 position, Vector2 notches)
    {
        WheelPosition = position;
        _wheelEvents += notches;
    }

    internal void BeginFrame()
    {
        (Wheel, _wheelEvents) = (_wheelEvents, Vector2.Zero);

        PressedKeys.Clear();
        while (_keyEvents.TryPeek(out var key) && PressedKeys.Add(key))
            _keyEvents.Dequeue();

        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        while (_touchEvents.TryPeek(out var touch) && TryApply(touch))
            _touchEvents.Dequeue();
    }

    /// <summary>Applies or drops an event; false when it has to wait for the next frame.</summary>
    private bool TryApply(Touch next)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var current = Touches[i];
            if (current.Finger != next.Finger)
                continue;
            if (next.Phase == TouchPhase.Moved && next.Position == current.Position && !current.IsOver)
                return true;
            if (current.Phase != TouchPhase.Stationary && (current.Phase, next.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
                return false;

            if (next.Phase != TouchPhase.Began)
                Touches[i] = next;
            return true;
        }

        if (next.Phase != TouchPhase.Began)
            return true;
        if (!MultiTouch && Touches is [var only, ..])
            return !only.IsOver;

        Touches.Add(next);
        return true;
    }
}
