using R3;

namespace Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    private readonly ReactiveProperty<bool> _isOn = new();

    public bool IsOn
    {
        get => _isOn.Value;
        set
        {
            _isOn.Value = value;
            ShowValue();
        }
    }

    /// <summary>The current value at once, then every change.</summary>
    public Observable<bool> Values => _isOn;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnView { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffView { get; init; }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void CreationStep() => ShowValue();

    private void ShowValue()
    {
        OnView?.SetActive(IsOn);
        OffView?.SetActive(!IsOn);
    }
}
