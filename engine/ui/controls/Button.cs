/*
 * Turns presses and clicks into two streams, each passed on only if the control is interactable at
 * that moment.
 */
using R3;

namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    private readonly Subject<Unit> _pressed = new();
    private readonly Subject<Unit> _clicked = new();

    /// <summary>Fires as a touch lands.</summary>
    public Observable<Unit> Pressed => _pressed;

    public Observable<Unit> Clicked => _clicked;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            _pressed.OnNext(Unit.Default);
    }

    /// <summary>
    /// Checked anew, since the control may have been locked after the press.
    /// </summary>
    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            _clicked.OnNext(Unit.Default);
    }
}
