namespace Engine.UI;

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Chainable set-up of the UI's objects.</summary>
public static class Ui
{
    /// <summary>A draft with a rectangle, in the middle of its parent and of no size yet.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, new RectTransform()).With(components);

    public static RectTransform Rect(this SceneObject element) => (RectTransform)element.Transform;

    public static RectTransform Rect(this Component element) => (RectTransform)element.Transform;

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Rect().SizeDelta = new(width, height);
        return element;
    }

    /// <summary>Puts the element's pivot at an offset from a point of its parent.</summary>
    public static SceneObject Anchored(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = element.Rect();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new(x, y);
        return element;
    }

    public static SceneObject Pivoted(this SceneObject element, Vector2 pivot)
    {
        element.Rect().Pivot = pivot;
        return element;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static SceneObject Stretched(
        this SceneObject element, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new(left, bottom), new(-right, -top));
        return element;
    }
}
