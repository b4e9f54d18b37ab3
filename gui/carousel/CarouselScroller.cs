using Engine.UI;
using R3;
using Vantor.Gui.GuiPool;

namespace Vantor.Gui.Carousel;

/// <summary>
/// A scroll view that holds only a few items. When an end of its content comes into view it has its list move an item
/// there from the other end, and shifts the content so that nothing moves on screen.
/// </summary>
public abstract partial class CarouselScroller : Behaviour, ILayoutWatcher
{
    private RectTransform? _content;
    private RectTransform? _viewRect;
    private Padding _contentPadding;
    private MovementType _movement = MovementType.Elastic;
    private float _elasticity = 0.1f;
    private ConditionalFloat _inertia = new(Condition: true, Value: 0.135f);
    private float _scrollSensitivity = 1;
    private bool _maintainTransform;
    private bool _looped;
    private Subject<Vector2> _valueChangedEvent = new();
    private Vector2? _savedPosition;
    private bool _resetSavedPositionOnDrag;
    private Func<Vector2?>? _swapForwardHandler;
    private Func<Vector2?>? _swapBackwardHandler;
    private Routine? _scrollRoutine;
    private Action? _scrollCallback;

    /// <summary>What happens when the content is pulled past an edge of the view.</summary>
    public enum MovementType
    {
        Unrestricted = 0,
        Elastic = 1,
        Clamped = 2,
    }

    /// <summary>The parent of the item views. It needs a layout group.</summary>
    public RectTransform Content
    {
        get => _content ?? throw new InvalidOperationException($"The scroller {Name} has no content.");
        set => _content = value;
    }

    public MovementType Movement { get => _movement; set => _movement = value; }

    /// <summary>About how many seconds the content takes to spring back to an edge.</summary>
    public float Elasticity { get => _elasticity; set => _elasticity = value; }

    public bool Inertia { get => _inertia.Condition; set => _inertia.Condition = value; }

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate { get => _inertia.Value; set => _inertia.Value = value; }

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float ScrollSensitivity { get => _scrollSensitivity; set => _scrollSensitivity = value; }

    /// <summary>Whether a looped scroller leaves its content's pivot, anchors and position as they were authored.</summary>
    public bool MaintainTransform { init => _maintainTransform = value; }

    public bool Looped { get => _looped; set => _looped = value; }

    /// <summary>While on, the wheel and drags are ignored; a movement under way runs out.</summary>
    public bool Locked { get; set; }

    /// <summary>Gives the normalized position, at most once a frame, when the view has changed.</summary>
    public Subject<Vector2> ValueChangedEvent { get => _valueChangedEvent; set => _valueChangedEvent = value; }

    public RectTransform ViewRect => _viewRect ??= this.Rect();

    public virtual bool IsActive => IsRunning && HasContent;

    internal LayoutGroup ContentLayout =>
        Content.Get<LayoutGroup>()
        ?? throw new InvalidOperationException($"The content of the scroller {Name} has no layout group.");

    protected bool HasContent => _content.Exists();

    protected Padding ContentPadding => _contentPadding;

    /// <summary>Clamped content never gets past an edge, so for it an end that touches the edge has come into view.</summary>
    protected float SwapMargin => _movement == MovementType.Clamped ? 0.5f : 0;

    private protected virtual ScrollbarLink? ScrollbarLink => null;

    /// <summary>A handler gives the size of the item that it moved plus the spacing, or nothing when it has no more.</summary>
    public void SetSwapHandlers(Func<Vector2?>? swapForward, Func<Vector2?>? swapBackward) =>
        (_swapForwardHandler, _swapBackwardHandler) = (swapForward, swapBackward);

    public void SavePosition(bool resetSavedPositionOnDrag) =>
        (_savedPosition, _resetSavedPositionOnDrag) = (Content.AnchoredPosition, resetSavedPositionOnDrag);

    public void RestorePosition(bool clearAfter)
    {
        if (_savedPosition is { } position)
            Content.AnchoredPosition = position;
        if (clearAfter)
            _savedPosition = null;
    }

    /// <summary>
    /// At the end of the frame, puts an item's leading edge at the content's anchor point and lets the list catch up.
    /// </summary>
    public void ScrollTo(RectTransform? rect, Action? callback = null)
    {
        if (!SceneObject.ActiveSelf)
            return;

        _scrollCallback = callback;
        _scrollRoutine?.Stop();
        _scrollRoutine = StartRoutine(OnScrollFrameEnded(rect));
    }

    /// <summary>Returns the content's children to their pools, and destroys those that have none.</summary>
    public void Clear() => _content.GetChildren(_ => true, child =>
    {
        if (child.Get<PoolComponent>() is { } pooled)
        {
            pooled.Unspawn();
            return;
        }

        child.Transform.SetParent(null);
        child.Destroy();
    });

    /// <summary>Makes one swap if an end of the content is in view, and tells whether it did.</summary>
    public bool TrySwap()
    {
        var viewSize = ViewRect.Size;
        if (!TrySwap(-viewSize * Content.AnchorMin, viewSize * (Vector2.One - Content.AnchorMax), out var swappedSize))
            return false;

        OnCarouselItemSwap(swappedSize);
        return true;
    }

    public void OnScrollValueChanged(Vector2 value)
    {
        _valueChangedEvent.OnNext(value);
        TrySwap();
    }

    public abstract void ScrollContentToRect(RectTransform rect);

    /// <summary>The view's edges are given in the space of the content's anchored position.</summary>
    protected abstract bool TrySwap(Vector2 viewMin, Vector2 viewMax, out Vector2 swappedSize);

    protected Vector2? SwapForward() => _swapForwardHandler?.Invoke();

    protected Vector2? SwapBackward() => _swapBackwardHandler?.Invoke();

    protected override void CreationStep()
    {
        if (!_maintainTransform)
            HangContent(Anchor.Center);
    }

    protected override void StartStep()
    {
        if (HasContent)
            _contentPadding = ContentLayout.Padding;
    }

    protected override void EnableStep()
    {
        ScrollbarLink?.Listen();
        Layout.Watchers.Add(this);
    }

    protected override void DisableStep()
    {
        Layout.Watchers.Remove(this);
        ScrollbarLink?.StopListening();
        _hasRebuiltLayout = false;
    }

    /// <summary>Puts one point of the content on the like point of the view or, if they are kept, on its own anchors.</summary>
    protected void HangContent(Vector2 point, bool keepAnchors = false)
    {
        if (!HasContent)
            return;

        Content.Pivot = point;
        if (!keepAnchors)
            Content.AnchorMin = Content.AnchorMax = point;
        Content.AnchoredPosition = Vector2.Zero;
    }

    private void OnCarouselItemSwap(Vector2 delta)
    {
        _contentStartPosition = Content.AnchoredPosition += delta;
        _pointerStartLocalCursor = _dragCursor ?? _pointerStartLocalCursor;
        UpdatePrevData();
    }

    private IEnumerator<Wait> OnScrollFrameEnded(RectTransform? rect)
    {
        yield return Wait.EndOfFrame;
        if (rect.Exists())
        {
            ScrollContentToRect(rect);
            CatchUp();
        }

        (var callback, _scrollCallback, _scrollRoutine) = (_scrollCallback, null, null);
        callback?.Invoke();
    }

    private void CatchUp()
    {
        // Content with less than an item to spare always has one end in view: a swap that undoes the last is the end of it.
        var (position, lastShift) = (Content.AnchoredPosition, Vector2.Zero);
        while (TrySwap())
        {
            var shift = Content.AnchoredPosition - position;
            if (shift == Vector2.Zero || Vector2.Dot(shift, lastShift) < 0)
                return;

            (position, lastShift) = (Content.AnchoredPosition, shift);
        }
    }
}
