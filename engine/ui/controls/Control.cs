namespace Engine.UI;

/// <summary>Something that the player operates.</summary>
public abstract class Control : Behaviour, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control reacts now: it is running, and neither it nor a group above it is locked.</summary>
    public bool IsInteractable => IsRunning && Interactable && Inheritance.At(Transform).Interactable;

    /// <summary>Whether a touch is down on the control.</summary>
    public bool IsHeld { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsHeld = IsInteractable;

    public virtual void OnRelease(PointerEvent pointer) => IsHeld = false;

    public virtual void OnClick(PointerEvent pointer)
    {
    }

    public virtual void OnLeave(PointerEvent pointer) => IsHeld = false;

    public virtual void OnReturn(PointerEvent pointer) => IsHeld = IsInteractable;

    protected override void DisableStep() => IsHeld = false;
}
