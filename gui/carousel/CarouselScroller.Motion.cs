/*
 * Turns drags, wheel notches and leftover speed into positions for the content, with
 * CalculateOffset giving the correction that brings a wanted position back to the edges. The input
 * handlers move the content at once. LateFrameStep then coasts or springs it while no drag is on,
 * or measures its speed during one, so that a release carries on at that speed. If the view has
 * changed enough, the same step updates the scrollbars, reports the value and lets the list swap
 * an item. Offsets build on the current bounds, so UpdateBounds has to come before them.
 */
using Engine.UI;

namespace Vantor.Gui.Carousel;

// How the content moves: by drag, by wheel, by inertia and back to the edges.
public abstract partial class CarouselScroller : IDragHandler, IWheelHandler
{
    private const float RubberGive = 0.55f;
    private const float VelocityFollowRate = 10;
    /// <summary>
    /// A squared distance: the content must be about 0.32 units from the previous position before
    /// the move counts.
    /// </summary>
    private const float ReportedSquaredMove = 0.1f;

    private Vector2 _pointerStartLocalCursor;
    private Vector2 _contentStartPosition;
    /// <summary>
    /// The latest cursor of a drag under way. A swap shifts the content and restarts the drag from
    /// here; otherwise the next OnDrag would undo the shift.
    /// </summary>
    private Vector2? _dragCursor;
    private Vector2 _velocity;
    private bool _dragging;
    private bool firstTime = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    private bool TakesInput => !Locked && IsActive;

    /// <summary>How much of a pull past the edge shows; never as much as the view's size.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        MathF.CopySign((1 - 1 / (MathF.Abs(overStretching) * RubberGive / viewSize + 1)) * viewSize, overStretching);

    public virtual void StopMovement() => _velocity = Vector2.Zero;

    public virtual void OnScroll(Vector2 notches)
    {
        if (!TakesInput)
            return;

        EnsureLayoutHasRebuilt();
        UpdateBounds();
        // Y is flipped, so a positive notch lowers the content's Y. Only clamped content is held
        // at the edge here; elastic content may overshoot and springs back later.
        SetContentAnchoredPosition(
            KeptInside(Content.AnchoredPosition + GetScrollDelta(notches) * new Vector2(1, -1) * _scrollSensitivity));
        UpdateBounds();
    }

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!TakesInput)
            return;

        UpdateBounds();
        _pointerStartLocalCursor = InView(pointer) ?? Vector2.Zero;
        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    /// <summary>
    /// Keeps the velocity for coasting, and skips TakesInput so that a drag still ends if the
    /// scroller was locked meanwhile.
    /// </summary>
    public virtual void OnEndDrag(PointerEvent pointer) => (_dragging, _dragCursor) = (false, null);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_resetSavedPositionOnDrag)
            _savedPosition = null;
        if (!TakesInput || InView(pointer) is not { } cursor)
            return;

        _dragCursor = cursor;
        UpdateBounds();
        // Measured from the start of the drag, so edge corrections do not pile up from one event
        // to the next.
        var position = _contentStartPosition + cursor - _pointerStartLocalCursor;
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        for (var axis = 0; axis < 2; axis++)
        {
            // The offset has put the content on the edge; this lets part of the pull through. In a
            // view of 500, a pull of 100 past the edge shows as about 49.5.
            if (_movement == MovementType.Elastic && offset[axis] != 0)
                position[axis] -= RubberDelta(offset[axis], _viewBounds.Size[axis]);
        }

        SetContentAnchoredPosition(position);
    }

    void IDragHandler.OnDragReady(PointerEvent pointer) => OnInitializePotentialDrag(pointer);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    void IWheelHandler.OnWheel(Vector2 notches) => OnScroll(notches);

    protected virtual Vector2 GetScrollDelta(Vector2 notches) => notches;

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        CorrectAnchoredPosition(ref position);
        if (IsNothing(position - Content.AnchoredPosition))
            return;

        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    protected virtual void CorrectAnchoredPosition(ref Vector2 position)
    {
    }

    protected override void LateFrameStep()
    {
        if (firstTime)
        {
            firstTime = false;
            return;
        }

        if (!HasContent || Content.Children.Count == 0)
            return;

        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var dt = Time.UnscaledDelta;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && !(IsNothing(offset) && IsNothing(_velocity)))
            Coast(offset, dt);
        // Blends towards the measured speed, by a sixth in a frame of 1/60 s. The clamp stops
        // frames longer than 0.1 s from overshooting, and a zero dt would divide by zero.
        if (_dragging && Inertia && dt > 0)
            _velocity += ((Content.AnchoredPosition - _prevPosition) / dt - _velocity) * Maths.Clamp01(dt * VelocityFollowRate);
        if (!HasViewChanged())
            return;

        UpdateScrollbars(offset);
        // This also tries one swap, so a view at rest makes none from here.
        OnScrollValueChanged(normalizedPosition);
        UpdatePrevData();
    }

    private static bool IsNothing(Vector2 vector) => vector.LengthSquared() < 1e-10f;

    private void Coast(Vector2 offset, float dt)
    {
        var position = Content.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = _velocity[axis];
            if (_movement == MovementType.Elastic && offset[axis] != 0)
            {
                position[axis] = Maths.Spring(position[axis], position[axis] + offset[axis], ref speed, _elasticity, dt);
            }
            else
            {
                // Raising the rate to dt makes the slowdown independent of frame rate: at 0.135,
                // 13.5% of the speed is left after a second, however many frames it took.
                speed *= MathF.Pow(DecelerationRate, dt);
                if (!Inertia || MathF.Abs(speed) < 1)
                    speed = 0;
                position[axis] += speed * dt;
            }

            _velocity[axis] = speed;
        }

        if (!IsNothing(_velocity))
            SetContentAnchoredPosition(KeptInside(position));
    }

    /// <summary>
    /// Needs fresh bounds, since the offset is worked out for the move from the current position.
    /// </summary>
    private Vector2 KeptInside(Vector2 position) =>
        _movement == MovementType.Clamped ? position + CalculateOffset(position - Content.AnchoredPosition) : position;

    private bool HasViewChanged() =>
        !IsNothing(_viewBounds.Center - _prevViewBounds.Center)
        || !IsNothing(_viewBounds.Size - _prevViewBounds.Size)
        || !IsNothing(_contentBounds.Size - _prevContentBounds.Size)
        || Vector2.DistanceSquared(Content.AnchoredPosition, _prevPosition) > ReportedSquaredMove;

    /// <summary>The pointer in the view's space; nothing while a zero scale has collapsed that space.</summary>
    private Vector2? InView(PointerEvent pointer) =>
        ViewRect.FromScreen(pointer.Position) is { X: < float.MaxValue } point ? point : null;
}
