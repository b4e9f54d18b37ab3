/*
 * Supplies the horizontal half of the scrolling: it reduces input, edge corrections and swaps to
 * the X axis and leaves Y alone. While the content is wider than the view, TrySwap asks for a row
 * to be moved to the end that is coming into view and reports how far the content's X has to be
 * corrected for it.
 */
using Engine.UI;

namespace Vantor.Gui.Carousel;

/// <summary>A carousel scroller whose content runs from left to right.</summary>
public sealed class CarouselHorizontalScroller : CarouselScroller
{
    private readonly ScrollbarLink _horizontalScrollbar;
    private bool _alignToCenter;

    /// <summary>
    /// Linked here because a field initializer cannot refer to an instance method.
    /// </summary>
    public CarouselHorizontalScroller() => _horizontalScrollbar = new(SetHorizontalNormalizedPosition);

    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalScrollbar.Scrollbar;
        set => _horizontalScrollbar.Scrollbar = value;
    }

    /// <summary>Keeps content with a layout element as wide as the view, so that its group can centre a few items.</summary>
    public bool AlignToCenter { init => _alignToCenter = value; }

    private protected override ScrollbarLink ScrollbarLink => _horizontalScrollbar;

    /// <summary>
    /// Brings the rectangle's left edge to where the content's pivot was: a local X of 300 with a
    /// Min.X of -50 gives -250.
    /// </summary>
    public override void ScrollContentToRect(RectTransform rect) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { X = -rect.LocalPosition.X - rect.Rect.Min.X };

    protected override void CreationStep()
    {
        if (Looped)
        {
            base.CreationStep();
            return;
        }

        HangContent(Anchor.Left, keepAnchors: _alignToCenter);
        if (_alignToCenter && HasContent && Content.Get<LayoutElement>() is { } element)
            StartRoutine(ReAlignToCenter(element));
    }

    /// <summary>
    /// The stronger axis wins, so a plain vertical wheel scrolls sideways too; a tie keeps X.
    /// </summary>
    protected override Vector2 GetScrollDelta(Vector2 notches) =>
        new(MathF.Abs(notches.Y) > MathF.Abs(notches.X) ? notches.Y : notches.X, 0);

    protected override void CorrectAnchoredPosition(ref Vector2 position) => position.Y = Content.AnchoredPosition.Y;

    protected override Vector2 CalculateOffset(Vector2 delta)
    {
        // A gap on the left gives a negative move and goes first: content pulled 30 past the left
        // edge gives -30.
        var (left, right) = EdgeGaps(delta);
        return new(left.X != 0 ? left.X : right.X, 0);
    }

    protected override void UpdateScrollbars(Vector2 offset) =>
        _horizontalScrollbar.Show(ShareInView(offset, 0), horizontalNormalizedPosition);

    protected override bool TrySwap(Vector2 viewMin, Vector2 viewMax, out Vector2 swappedSize)
    {
        // Both limits lie inside the content by padding and margin: for content from 0 to 1000,
        // padding 10 and margin 50 they are 60 and 940.
        var left = Content.AnchoredPosition.X + Content.Rect.Min.X + ContentPadding.Left + SwapMargin;
        var right = Content.AnchoredPosition.X + Content.Rect.Max.X - ContentPadding.Right - SwapMargin;
        Vector2? shift = null;
        // Forward is positive and backward negative, as the row leaves the left end or joins it. A
        // swap without data gives null, and so false.
        if (Content.Size.X > ViewRect.Size.X)
            shift = viewMax.X > right ? SwapForward() : viewMin.X < left ? -SwapBackward() : null;
        swappedSize = new(shift?.X ?? 0, 0);
        return shift is not null;
    }

    private void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);

    private IEnumerator<Wait> ReAlignToCenter(LayoutElement element)
    {
        // Waits for the frame's layout, so that the view's width is final when it is copied.
        yield return Wait.EndOfFrame;
        element.MinWidth = ViewRect.Size.X;
        Layout.Rebuild(ViewRect);
    }
}
