namespace Engine.UI;

/// <summary>Something that the player operates. It tints a graphic while it is pressed or switched off.</summary>
public abstract class Control : Behaviour, IPressHandler
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public Graphic? TargetGraphic { get; init; }
    public Color PressedTint { get; init; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; init; } = new(0.7f, 0.7f, 0.7f, 0.7f);

    /// <summary>Whether the control reacts now: it is running, and neither it nor a group above it is locked.</summary>
    public bool IsInteractable => IsRunning && Interactable && Inheritance.At(Transform).Interactable;

    /// <summary>Whether a touch is down on the control.</summary>
    public bool IsHeld
    {
        get;
        private set
        {
            field = value;
            ShowState();
        }
    }

    public virtual void OnPress(PointerEvent pointer) => IsHeld = IsInteractable;

    public virtual void OnRelease(PointerEvent pointer) => IsHeld = false;

    public virtual void OnClick(PointerEvent pointer)
    {
    }

    public virtual void OnLeave(PointerEvent pointer) => IsHeld = false;

    public virtual void OnReturn(PointerEvent pointer) => IsHeld = IsInteractable;

    protected override void EnableStep() => ShowState();

    protected override void DisableStep() => IsHeld = false;

    private void ShowState() => TargetGraphic?.Tint = !Interactable ? DisabledTint : IsHeld ? PressedTint : Color.White;
}
