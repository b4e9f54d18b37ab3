/*
 * Keeps a fractional place, counted in pages, apart from the chosen page. Drags move the place
 * directly; GoToPage sets the page, and each late frame glides the place towards it unless a drag
 * start is held. The same step then shifts the content and lays out its children.
 */
using R3;

namespace Engine.UI;

/// <summary>
/// Shows the children of its content as pages side by side, each as large as itself, and always comes to rest on one.
/// </summary>
public sealed class SnapScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float SettleRate = 12;
    private const float TurningSwipe = 0.12f;
    private const float EdgeGive = 0.3f;

    private readonly Subject<int> _pageChanged = new();
    private float _place;
    private float? _dragStart;

    /// <summary>A child that fills this view.</summary>
    public required RectTransform Content { get; init; }

    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    public Observable<int> PageChanged => _pageChanged;

    public void GoToPage(int page, bool glide = true)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        // Ends a drag under way: its later moves and its release do nothing without a start.
        _dragStart = null;
        if (!glide)
            _place = page;
        if (page == Page)
            return;

        Page = page;
        _pageChanged.OnNext(page);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => _dragStart = _place;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Past either end only 0.3 of the overshoot counts: dragged to -0.5, the place is -0.15.
        if (_dragStart + Swipe(pointer) is { } place)
            _place = float.Lerp(Math.Clamp(place, 0, Math.Max(0, PageCount - 1)), place, EdgeGive);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var swipe = Swipe(pointer);
        // A swipe over 0.12 of the view's width turns one page, however long; a shorter one glides
        // back.
        if (_dragStart is not null)
            GoToPage(MathF.Abs(swipe) > TurningSwipe ? Page + MathF.Sign(swipe) : Page);
    }

    void IWheelHandler.OnWheel(Vector2 notches) => GoToPage(Page + MathF.Sign(notches.X - notches.Y));

    protected override void DisableStep() => GoToPage(Page, glide: false);

    protected override void LateFrameStep()
    {
        // The exponential keeps the glide's pace independent of the frame rate.
        if (_dragStart is null)
            _place = float.Lerp(Page, _place, MathF.Exp(-SettleRate * Time.UnscaledDelta));

        Content.AnchoredPosition = new(-_place * Content.Size.X, 0);
        for (var i = 0; i < PageCount; i++)
        {
            // Anchors may exceed 1: page 2 spans 2 to 3 content widths.
            var page = (RectTransform)Content.Children[i];
            (page.AnchorMin, page.AnchorMax) = (new(i, 0), new(i + 1, 1));
            page.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>How many pages onwards the finger has dragged.</summary>
    private float Swipe(PointerEvent pointer) => (pointer.PressPosition.X - pointer.Position.X) / this.Rect().WorldRect.Width;
}
