/*
 * Turns the press, release and click callbacks of IPressHandler into R3 streams, each backed by
 * its own subject. A subscriber gets only the events sent after it subscribed. Sliding off the
 * object and back on has no stream here, since the interface's empty defaults take those calls.
 */
using R3;

namespace Engine.UI;

/// <summary>Relays the presses on its object as streams.</summary>
public class EventTrigger : Behaviour, IPressHandler
{
    private readonly Subject<PointerEvent> _pressed = new();
    private readonly Subject<PointerEvent> _released = new();
    private readonly Subject<PointerEvent> _clicked = new();

    public Observable<PointerEvent> Pressed => _pressed;
    public Observable<PointerEvent> Released => _released;
    public Observable<PointerEvent> Clicked => _clicked;

    void IPressHandler.OnPress(PointerEvent pointer) => _pressed.OnNext(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => _released.OnNext(pointer);

    void IPressHandler.OnClick(PointerEvent pointer) => _clicked.OnNext(pointer);
}
