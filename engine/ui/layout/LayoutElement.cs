namespace Engine.UI;

/// <summary>Gives an element a least size in a layout.</summary>
public sealed class LayoutElement : Component
{
    public float? MinWidth { get; set; }
    public float? MinHeight { get; set; }

    internal Vector2 MinSize => new(MinWidth ?? 0, MinHeight ?? 0);
}
