/*
 * Supplies the vertical half of the scroller: movement, edge offsets, the scrollbar and swaps all
 * work on Y, while X stays as it is. The base class decides when to move or swap and calls these
 * overrides for the axis-specific answers.
 */
using Engine.UI;

namespace Vantor.Gui.Carousel;

/// <summary>A carousel scroller whose content runs from the top down.</summary>
public class CarouselVerticalScroller : CarouselScroller
{
    private readonly ScrollbarLink _verticalScrollbar;

    public CarouselVerticalScroller() => _verticalScrollbar = new(SetVerticalNormalizedPosition);

    public Scrollbar? VerticalScrollbar { get => _verticalScrollbar.Scrollbar; set => _verticalScrollbar.Scrollbar = value; }

    /// <summary>The edge of the view, and of each item, at which the list begins.</summary>
    private protected virtual Vector2 LeadingEdge => Anchor.Top;

    private protected override ScrollbarLink ScrollbarLink => _verticalScrollbar;

    /// <summary>
    /// Negates the height of the item's leading edge above the content's pivot. With a top edge at
    /// -250, Y becomes 250, which brings that edge to the anchor point.
    /// </summary>
    public override void ScrollContentToRect(RectTransform rect) =>
        Content.AnchoredPosition =
            Content.AnchoredPosition with { Y = -rect.LocalPosition.Y - (rect.Rect.Min + rect.Size * LeadingEdge).Y };

    protected override void CreationStep()
    {
        if (Looped)
            base.CreationStep();
        else
            HangContent(LeadingEdge);
    }

    /// <summary>
    /// The stronger axis wins, so a sideways wheel scrolls too: (-3, 1) gives (0, -3). A tie goes
    /// to Y.
    /// </summary>
    protected override Vector2 GetScrollDelta(Vector2 notches) =>
        new(0, MathF.Abs(notches.X) > MathF.Abs(notches.Y) ? notches.X : notches.Y);

    protected override void CorrectAnchoredPosition(ref Vector2 position) => position.X = Content.AnchoredPosition.X;

    protected override Vector2 CalculateOffset(Vector2 delta)
    {
        var (bottom, top) = EdgeGaps(delta);
        return new(0, top.Y != 0 ? top.Y : bottom.Y);
    }

    protected override void UpdateScrollbars(Vector2 offset) =>
        _verticalScrollbar.Show(ShareInView(offset, 1), verticalNormalizedPosition);

    protected override bool TrySwap(Vector2 viewMin, Vector2 viewMax, out Vector2 swappedSize)
    {
        // Each end swaps early by the padding of the other.
        var top = Content.AnchoredPosition.Y + Content.Rect.Max.Y - ContentPadding.Bottom - SwapMargin;
        var bottom = Content.AnchoredPosition.Y + Content.Rect.Min.Y + ContentPadding.Top + SwapMargin;
        Vector2? shift = null;
        // Content no taller than the view never swaps. The top is tested first, and a null from
        // its handler ends the attempt without trying the bottom. Example without margin: the
        // view's top is 300, the content's 310 and the bottom padding 20, so 300 > 290 and
        // SwapBackward runs; an item of 110 shifts the content up by 110.
        if (Content.Size.Y > ViewRect.Size.Y)
            shift = viewMax.Y > top ? SwapBackward() : viewMin.Y < bottom ? -SwapForward() : null;
        swappedSize = new(0, shift?.Y ?? 0);
        return shift is not null;
    }

    private void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);
}
