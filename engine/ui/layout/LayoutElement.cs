namespace Engine.UI;

/// <summary>Tells the group above how to treat this element.</summary>
public sealed class LayoutElement : Component
{
    public float? MinWidth { get; set; }
    public float? MinHeight { get; set; }
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Whether the group leaves the element where it is, as it would a background.</summary>
    public bool Ignored { get; set; }

    internal Vector2 MinSize => new(MinWidth ?? 0, MinHeight ?? 0);
}
