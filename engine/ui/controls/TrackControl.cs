using R3;

namespace Engine.UI;

/// <summary>A control whose value, from 0 to 1, is a place along its rectangle: rightwards or upwards.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    private readonly ReactiveProperty<float> _value = new();

    public Axis Axis { get; init; }

    /// <summary>Moved along its parent by its anchors.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => _value.Value;
        set
        {
            _value.Value = Maths.Clamp01(value);
            ShowValue();
        }
    }

    /// <summary>The current value at once, then every change.</summary>
    public Observable<float> Values => _value;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = ValueAt(PlaceOf(pointer.Position));
    }

    protected override void CreationStep() => ShowValue();

    private protected abstract void ShowValue();

    private protected virtual float ValueAt(float place) => place;

    /// <summary>How far along the track a point of the screen is, with 0 and 1 at its ends.</summary>
    private protected float PlaceOf(Vector2 point)
    {
        var track = Handle?.Parent as RectTransform ?? this.Rect();
        return ((track.FromScreen(point) - track.Rect.Min) / track.Size)[(int)Axis];
    }

    private protected void Span(RectTransform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
        part?.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
    }
}
