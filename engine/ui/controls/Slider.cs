namespace Engine.UI;

/// <summary>A bar that fills up to its value, where its handle stands.</summary>
public sealed class Slider : TrackControl
{
    /// <summary>Stretched over the filled share of its parent.</summary>
    public RectTransform? Fill { get; init; }

    private protected override void ShowValue()
    {
        Span(Fill, 0, Value);
        Span(Handle, Value, Value);
    }
}
