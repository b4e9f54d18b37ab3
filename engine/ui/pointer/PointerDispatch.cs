/*
 * Run reads the frame's touches and hands them to Press or Follow, so that one finger is followed
 * from landing to end. Press fixes the press and drag targets at the landing point, and Follow
 * moves the pointer, lets Drag and TrackPressed react, and then closes the gesture. The messages
 * go through Send, which passes on the current _pointer, so that field must be updated before a
 * call. The wheel is handled apart from the finger.
 */
namespace Engine.UI;

/// <summary>Follows one finger at a time and tells the objects under it of presses, clicks, drags and the wheel.</summary>
internal sealed class PointerDispatch
{
    private const float DragThreshold = 10;

    private long? _finger;
    private PointerEvent _pointer;
    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private bool _dragging;
    /// <summary>
    /// Whether the finger was over _pressed when last checked; it decides between a click and a
    /// bare release.
    /// </summary>
    private bool _overPressed;

    public void Run()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // A finger that lands while another is followed is ignored until it lifts, because its
            // Began goes by and its later phases do not match _finger.
            if (touch.Phase == TouchPhase.Began && _finger is null)
                Press(touch);
            else if (touch.Finger == _finger)
                Follow(touch);
        }

        if (Input.Wheel != Vector2.Zero)
            Send<IWheelHandler>(TakerAt<IWheelHandler>(Input.WheelPosition), static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    /// <summary>The nearest object, from the graphic at a point upwards, with a running handler of a kind.</summary>
    private static SceneObject? TakerAt<T>(Vector2 point)
    {
        for (var node = GraphicRaycaster.Hit(point)?.Transform; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.SceneObject.Components.Count; i++)
            {
                if (node.SceneObject.Components[i] is Behaviour { IsRunning: true } and T)
                    return node.SceneObject;
            }
        }

        return null;
    }

    private void Press(Touch touch)
    {
        _finger = touch.Finger;
        _pointer = new(touch.Position, Vector2.Zero, touch.Position);
        _pressed = TakerAt<IPressHandler>(touch.Position);
        _draggable = TakerAt<IDragHandler>(touch.Position);
        (_dragging, _overPressed) = (false, true);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDragReady(pointer));
    }

    private void Follow(Touch touch)
    {
        // The right side still reads the old _pointer, so a move from (10, 10) to (14, 10) gives a
        // delta of (4, 0). PressPosition is carried over unchanged.
        _pointer = _pointer with { Position = touch.Position, Delta = touch.Position - _pointer.Position };
        if (_pointer.Delta != Vector2.Zero)
            Drag();
        // Skipping a still finger saves a raycast. The final phase does get through, so
        // _overPressed is up to date when the click is decided below.
        if (touch.Phase != TouchPhase.Stationary)
            TrackPressed();
        if (!touch.IsOver)
            return;

        // Frees the dispatcher for the next touch that begins, even one later in the same pass of
        // Run.
        _finger = null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        // A touch that is over in a phase other than Ended gets its release but no click.
        if (_overPressed && touch.Phase == TouchPhase.Ended)
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnClick(pointer));
        if (_dragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private void Drag()
    {
        // The distance is measured straight from the landing point, not along the path. From (100,
        // 100), a finger at (105, 108) is about 9.4 away and starts nothing, while one at (106,
        // 108) is exactly 10 away and starts the drag.
        if (!_dragging && _draggable is not null && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDragBegin(pointer));

            // A swipe that starts on a button in a list scrolls the list and clicks nothing.
            if (_pressed != _draggable)
            {
                Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
                // With no press target left, Follow sends no second release and no click. An
                // object that takes both presses and drags keeps its press and can still be
                // clicked.
                _pressed = null;
            }
        }

        if (_dragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void TrackPressed()
    {
        // Goes on only when the finger has crossed the edge of a live press target, so OnLeave and
        // OnReturn alternate, starting with OnLeave.
        if (_pressed is not { ActiveInHierarchy: true }
            || _overPressed == (TakerAt<IPressHandler>(_pointer.Position) == _pressed))
            return;

        _overPressed = !_overPressed;
        if (_overPressed)
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnReturn(pointer));
        else
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnLeave(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        // For a null target the comparison with a null count is false, so nothing is sent. The
        // count is read again each turn, as a handler may change the components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour { IsRunning: true } and T handler)
                Faults.Guard((handler, message, _pointer), static call => call.message(call.handler, call._pointer));
        }
    }
}
