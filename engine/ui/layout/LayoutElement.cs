namespace Engine.UI;

/// <summary>Gives an element a least size in a layout, and a greatest width in the group that it is in.</summary>
public sealed class LayoutElement : Component
{
    public float? MinWidth { get; set; }
    public float? MinHeight { get; set; }

    /// <summary>Past it, a label that shrinks to fit is drawn smaller, and any other content spills over.</summary>
    public float? MaxWidth { get; set; }

    internal Vector2 MinSize => new(MinWidth ?? 0, MinHeight ?? 0);
}
