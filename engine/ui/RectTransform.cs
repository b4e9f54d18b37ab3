namespace Engine.UI;

/// <summary>A rectangle held by two anchors, which are fractions of its parent's rectangle. Its origin is its pivot.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the like point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - SizeDelta * Pivot;

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax => OffsetMin + SizeDelta;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            AnchoredPosition = value.Xy() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright rectangle round this one in the world, which on a screen canvas is in pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var bounds = new Bounds(new(Rect.Center, 0), new(Vector2.Abs(Rect.Size) / 2, 0)).Transformed(LocalToWorld);
            return Rect.Between(bounds.Min.Xy(), bounds.Max.Xy());
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }

    /// <summary>A point of the screen in this rectangle's space; for rectangles on a screen canvas.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        ref readonly var m = ref LocalToWorld;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            ? Vector2.Transform(point, inverse)
            : new(float.MaxValue);
    }

    private protected override void OnParentChanged() => Refit();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refit();
    }

    private void Refit()
    {
        base.LocalPosition = new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Refit();
    }
}
