using Engine.UI;

namespace Vantor.Gui.Carousel;

// Where the content lies in the view. All bounds are in the view's own space.
public abstract partial class CarouselScroller
{
    private readonly Vector3[] m_Corners = new Vector3[4];
    private Rect _contentBounds;
    private Rect _viewBounds;
    private Vector2 _prevPosition;
    private Rect _prevContentBounds;
    private Rect _prevViewBounds;
    private bool _hasRebuiltLayout;

    /// <summary>0 with the content's left or bottom end at that edge of the view, 1 with its other end at the other.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition { get => GetNormalizedPosition(0); set => SetNormalizedPosition(value, 0); }

    public float verticalNormalizedPosition { get => GetNormalizedPosition(1); set => SetNormalizedPosition(value, 1); }

    /// <summary>Takes the sizes that the layout has just given.</summary>
    public virtual void Rebuild()
    {
        UpdateBounds();
        UpdateScrollbars(Vector2.Zero);
        UpdatePrevData();
        _hasRebuiltLayout = true;
    }

    public virtual void LayoutComplete()
    {
    }

    public virtual void GraphicUpdateComplete()
    {
    }

    void ILayoutWatcher.AfterLayout()
    {
        Rebuild();
        LayoutComplete();
        GraphicUpdateComplete();
    }

    protected virtual void UpdateScrollbars(Vector2 offset)
    {
    }

    /// <summary>
    /// The move that would bring the content back to the view's edges after it had moved by <paramref name="delta"/>.
    /// </summary>
    protected abstract Vector2 CalculateOffset(Vector2 delta);

    /// <summary>
    /// The moves that close the gaps at the content's lower and upper ends; 0 where there is no gap, or no edge rule.
    /// </summary>
    protected (Vector2 AtMin, Vector2 AtMax) EdgeGaps(Vector2 delta) => _movement == MovementType.Unrestricted
        ? default
        : (Vector2.Min(Vector2.Zero, _viewBounds.Min - _contentBounds.Min - delta),
            Vector2.Max(Vector2.Zero, _viewBounds.Max - _contentBounds.Max - delta));

    /// <summary>The share of the content that is in view, which shrinks while it is pulled past an edge.</summary>
    protected float ShareInView(Vector2 offset, int axis) =>
        _contentBounds.Size[axis] is > 0 and var size
            ? Maths.Clamp01((_viewBounds.Size[axis] - MathF.Abs(offset[axis])) / size)
            : 1;

    protected void SetNormalizedPosition(float value, int axis)
    {
        if (!HasContent)
            return;

        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var move = (_viewBounds.Min - value * (_contentBounds.Size - _viewBounds.Size) - _contentBounds.Min)[axis];
        if (MathF.Abs(move) <= 0.01f)
            return;

        Content.LocalPosition += Vector3.Zero.WithElement(axis, move);
        _velocity[axis] = 0;
        UpdateBounds();
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var hidden = (_contentBounds.Size - _viewBounds.Size)[axis];
        var before = (_viewBounds.Min - _contentBounds.Min)[axis];
        return hidden > 0 ? before / hidden : before > 0 ? 1 : 0;
    }

    private void EnsureLayoutHasRebuilt()
    {
        if (!_hasRebuiltLayout)
            Layout.ApplyAll();
    }

    private void UpdatePrevData() =>
        (_prevPosition, _prevContentBounds, _prevViewBounds) =
            (_content.OrNull()?.AnchoredPosition ?? default, _contentBounds, _viewBounds);

    private void UpdateBounds()
    {
        _viewBounds = ViewRect.Rect;
        _contentBounds = HasContent ? GetBounds() : default;
        if (!HasContent)
            return;

        // Content that is smaller than the view counts as large as it, grown away from its pivot.
        var missing = Vector2.Max(Vector2.Zero, _viewBounds.Size - _contentBounds.Size);
        _contentBounds = new(_contentBounds.Min - missing * Content.Pivot, Vector2.Max(_viewBounds.Size, _contentBounds.Size));
    }

    private Rect GetBounds()
    {
        var rect = Content.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < m_Corners.Length; i++)
        {
            m_Corners[i] = Content.TransformPoint(new(rect.Min + rect.Size * new Vector2(i % 2, i / 2), 0));
            var corner = ViewRect.InverseTransformPoint(m_Corners[i]).Xy();
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.Between(min, max);
    }
}
