namespace Engine.UI;

/// <summary>A bar whose handle shows how much of something is in view, and where.</summary>
public sealed class Scrollbar : TrackControl
{
    private float _grip;

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    private float HandleStart => Value * (1 - Size);

    public override void OnPress(PointerEvent pointer)
    {
        // The handle stays where it is gripped; a press beside it brings its middle there.
        var grip = PlaceOf(pointer.Position) - HandleStart;
        _grip = grip >= 0 && grip <= Size ? grip : Size / 2;
        base.OnPress(pointer);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + Size);

    private protected override float ValueAt(float place) => Size < 1 ? (place - _grip) / (1 - Size) : Value;
}
