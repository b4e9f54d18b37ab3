using Engine.UI;

namespace Vantor.Gui;

/// <summary>Turns horizontal drags into a position on a ring, from which its owner places its views.</summary>
public class CustomHorizontalScroller : Behaviour, IDragHandler, IPressHandler
{
    private const float ReferenceWidth = 1920;
    private const float FallbackDpi = 96;
    private const float MagnetInertiaShare = 0.125f;

    private float _clickThreshold;
    private float _clickTime;
    private float _smallScrollTime = 0.5f;
    private float _sensitivity;
    private float _inertia;
    private float _highVelocityThreshold;
    private float _dragForce;
    private float _magnetPower;
    private float _decelerationRate = 1;

    private bool _useMagnet;
    private float _magnetPosition;
    private float _velocity;
    private float _startClickTime;
    private Vector2 _startClickPos;
    private float _dragDelta;
    private bool _dragging;

    /// <summary>A tap, with its place on the screen.</summary>
    public event Action<Vector3> Click = _ => { };

    /// <summary>A short, slow swipe, with its direction: 1 or -1.</summary>
    public event Action<float> ScrollToNext = _ => { };

    /// <summary>The furthest that a tap may travel, in squared pixels.</summary>
    public float ClickThreshold { init => _clickThreshold = value; }

    public float ClickTime { init => _clickTime = value; }
    public float SmallScrollTime { init => _smallScrollTime = value; }
    public float Sensitivity { init => _sensitivity = value; }

    /// <summary>The time constant of the velocity's decay, in seconds.</summary>
    public required float Inertia
    {
        init
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value, nameof(Inertia));
            _inertia = value;
        }
    }

    /// <summary>From this speed on the magnet does not pull and a swipe is not short.</summary>
    public float HighVelocityThreshold { init => _highVelocityThreshold = value; }

    /// <summary>Multiplies the velocity when a drag ends.</summary>
    public float DragForce { init => _dragForce = value; }

    public float MagnetPower { init => _magnetPower = value; }

    /// <summary>Multiplies the magnet's pull.</summary>
    public float DecelerationRate { init => _decelerationRate = value; }

    /// <summary>The position on the ring, in [0, 1).</summary>
    public float NormalizedValue
    {
        get;

        // The remainder of a tiny negative number rounds to 1.
        set => field = Maths.Repeat(value, 1) % 1;
    }

    public float Velocity => _velocity;

    public bool HighVelocity => IsFast && !_dragging;

    /// <summary>The last drag step: written in pixels, read scaled by the screen's density and width.</summary>
    public float dragDelta
    {
        get => _dragDelta * ReferenceWidth / ((Screen.Dpi > 0 ? Screen.Dpi : FallbackDpi) * Screen.Width);
        set => _dragDelta = value;
    }

    private bool IsFast => MathF.Abs(_velocity) >= _highVelocityThreshold;

    private float PressSeconds => Time.Now - _startClickTime;

    /// <summary>The shorter way round the ring.</summary>
    private float DistanceToMagnet
    {
        get
        {
            var distance = _magnetPosition - NormalizedValue;
            return MathF.Abs(distance) >= 0.5f ? distance - MathF.Sign(distance) : distance;
        }
    }

    public void SetMagnetPosition(float pos) => (_magnetPosition, _useMagnet) = (Maths.Clamp01(pos), true);

    public float CalculateMagneticOffset() => _useMagnet ? Maths.MoveTowards(0, DistanceToMagnet, _magnetPower) : 0;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta;
        _dragDelta = step.X > step.Y ? step.Length() * MathF.Sign(step.X) : step.X;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        _dragDelta = 0;
        _velocity *= _dragForce;
        if (!IsFast && PressSeconds < _smallScrollTime)
        {
            ScrollToNext(_velocity < 0 ? -1 : 1);
            _useMagnet = true;
        }

        _dragging = false;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (_startClickTime, _startClickPos) = (Time.Now, pointer.Position);
        (_useMagnet, _dragging, _dragDelta) = (false, true, 0);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _dragging = false;
        if (PressSeconds <= _clickTime && Vector2.DistanceSquared(pointer.Position, _startClickPos) <= _clickThreshold)
            Click(new(pointer.Position, 0));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void LateFrameStep()
    {
        if (_dragging)
        {
            _velocity = -dragDelta;
            NormalizedValue += Time.Delta * _velocity * _sensitivity;
            _dragDelta = 0;
            return;
        }

        var (pull, inertia) =
            _useMagnet && !IsFast ? (DistanceToMagnet * _decelerationRate, _inertia * MagnetInertiaShare) : (0, _inertia);
        _velocity += pull - _velocity * Time.Delta / inertia;
        NormalizedValue += Time.Delta * _velocity;
    }
}
