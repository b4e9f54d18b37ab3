/*
 * Adds a press animation, long presses, locks, sound and vibration to a plain button. A press
 * shrinks the target to its smallest scale; a release takes it to the largest and then back to
 * rest, each leg being a routine that replaces the one before. The press also starts the
 * long-press timer, which releasing, leaving or disabling cancels. If the timer fires, _held is
 * set and the click that follows is not passed on.
 */
using Engine.Rendering;
using Engine.UI;
using R3;
using Vantor.Gui.GuiPool;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Gui;

/// <summary>
/// A button that squashes and bounces under the finger, clicks and buzzes, and can take long presses and locks.
/// </summary>
public sealed class SpecialButton : Button, IPoolable
{
    private const float StepSeconds = 0.05f;
    private const float LeastSquaredShift = 0.001f;

    public bool HandlesLongPress;
    public float LongPressTimeout = 1;
    public SoundTypes ClickSound = SoundTypes.UIButtonClick;
    public VibrationsTypes VibroType = VibrationsTypes.UIButtonClick;

    /// <summary>What the press animation scales; the button itself unless another is given.</summary>
    public RectTransform ScaleTarget = null!;

    public bool EnableAnimation = true;

    /// <summary>The point of <see cref="ScaleTarget"/>, in fractions of its size, that stays in place.</summary>
    public Vector2 AnimationPivot = Anchor.Center;

    private readonly List<object> _locks = [];
    private readonly Subject<Unit> _longPress = new();
    private readonly Vector3 _settingMinAnimationScale = new(0.95f);
    private readonly Vector3 _settingNormalAnimationScale = Vector3.One;
    private readonly Vector3 _settingMaxAnimationScale = new(1.05f);
    /// <summary>
    /// The three working scales are zero until the first animated press, which is how the handlers
    /// tell that none have been taken yet.
    /// </summary>
    private Vector3 _minAnimationScale;
    private Vector3 _normalAnimationScale;
    private Vector3 _maxAnimationScale;
    private bool _held;
    /// <summary>
    /// Stays true from an animated press to the end of the bounce, and tells DisableStep that the
    /// target may be away from its resting scale.
    /// </summary>
    private bool _pointerPressed;
    private Routine? _scaleAnimation;
    private IDisposable? _pendingLongPress;

    public event Action? BeforeClick;

    public Observable<Unit> onLongPress => _longPress;

    public Vector3 PressedFactor { init => _settingMinAnimationScale = value; }
    public Vector3 RestFactor { init => _settingNormalAnimationScale = value; }
    public Vector3 OvershootFactor { init => _settingMaxAnimationScale = value; }

    private bool Animates => EnableAnimation && Interactable && IsRunning;

    /// <summary>The button takes no touches for as long as any owner holds a lock.</summary>
    public void Lock(bool locked, object lockOwner)
    {
        // Removing first keeps an owner in the list once, however often it locks. If A and B both
        // lock, A's unlocking leaves one entry, and the button stays disabled until B unlocks too.
        _locks.Remove(lockOwner);
        if (locked)
            _locks.Add(lockOwner);
        Enabled = _locks.Count == 0;
    }

    public void AddBeforeClickListner(Action action) => BeforeClick += action;

    public void RemoveBeforeClickListner(Action action) => BeforeClick -= action;

    public void StopScaleAnimation()
    {
        _scaleAnimation?.Stop();
        _scaleAnimation = null;
    }

    public void OnSpawn()
    {
    }

    public void OnUnspawn()
    {
    }

    public override void OnPress(PointerEvent pointer)
    {
        if (HandlesLongPress)
        {
            // Cleared at the start of a press, not at its release, so that the click can still
            // read it.
            _held = false;
            _pendingLongPress = Timers.After(LongPressTimeout, OnLongPress, Clock.Scaled);
        }

        base.OnPress(pointer);
        if (!Animates)
            return;

        _pointerPressed = true;
        if (_normalAnimationScale == Vector3.Zero)
        {
            // Taken once, since a later press could catch the target in mid-bounce. A target at
            // scale 2 gives 2, 1.9 and 2.1 with the default factors.
            _normalAnimationScale = ScaleTarget.LocalScale * _settingNormalAnimationScale;
            _minAnimationScale = _normalAnimationScale * _settingMinAnimationScale;
            _maxAnimationScale = _normalAnimationScale * _settingMaxAnimationScale;
        }

        AnimateScale(_normalAnimationScale, _minAnimationScale);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        _pendingLongPress?.Dispose();
        base.OnRelease(pointer);

        // A button that was switched on in mid-press has no scales yet, and would shrink to nothing.
        if (Animates && _normalAnimationScale != Vector3.Zero)
            AnimateScale(_minAnimationScale, _maxAnimationScale, Settle);

        void Settle() => AnimateScale(_maxAnimationScale, _normalAnimationScale, () => _pointerPressed = false);
    }

    public override void OnLeave(PointerEvent pointer)
    {
        // A finger that slides off the button no longer counts towards a long press.
        _pendingLongPress?.Dispose();
        base.OnLeave(pointer);
    }

    public override void OnClick(PointerEvent pointer)
    {
        // After a long press neither BeforeClick nor the normal click runs, but the sound and the
        // vibration still do.
        if (!(HandlesLongPress && _held))
        {
            BeforeClick?.Invoke();
            base.OnClick(pointer);
        }

        Sound.PlaySound(ClickSound);
        Vibrations.PlayVibration(VibroType);
    }

    protected override void CreationStep() => ScaleTarget ??= this.Rect();

    protected override void StartStep()
    {
        // Read once at the start, so a later change of preset leaves EnableAnimation as it is.
        if (Graphics.PresetIndex == 0)
            EnableAnimation = false;
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        _pendingLongPress?.Dispose();
        if (!_pointerPressed)
            return;

        // The position has to come first: PositionAt works from the current scale, and once that
        // is reset the difference is zero and the shift would stay uncorrected.
        ScaleTarget.AnchoredPosition = PositionAt(_normalAnimationScale);
        ScaleTarget.LocalScale = _normalAnimationScale;
    }

    protected override void DestructionStep() => BeforeClick = null;

    private void OnLongPress()
    {
        _held = true;
        _longPress.OnNext(Unit.Default);
    }

    private void AnimateScale(Vector3 from, Vector3 to, Action? done = null)
    {
        // Two running routines would both write the target's scale. A stopped one does not reach
        // its done callback.
        StopScaleAnimation();
        _scaleAnimation = StartRoutine(ScaleRoutine(from, to, done));
    }

    private IEnumerator<Wait> ScaleRoutine(Vector3 from, Vector3 to, Action? done)
    {
        // Both ends are worked out before the scale moves, as PositionAt depends on the present
        // one. For a target 100 wide with pivot 0 and AnimationPivot 0.5, going from scale 1 to
        // 0.95 shifts it by 0.05 * 100 * 0.5 = 2.5.
        var (start, end) = (PositionAt(from), PositionAt(to));
        // When the two pivots are equal the shift is zero, and the position is left alone.
        var moves = Vector2.DistanceSquared(start, end) >= LeastSquaredShift;
        // The condition sees the progress of the previous pass, so one pass beyond 1 still runs,
        // and clamping makes it land exactly on the end scale. With frames of 0.02 seconds,
        // progress goes 0, 0.4, 0.8, 1.2.
        for (float elapsed = 0, progress = 0; progress <= 1; elapsed += Time.Delta)
        {
            progress = elapsed / StepSeconds;
            ScaleTarget.LocalScale = Vector3.Lerp(from, to, Maths.Clamp01(progress));
            if (moves)
                ScaleTarget.AnchoredPosition = Vector2.Lerp(start, end, Maths.Clamp01(progress));
            yield return Wait.Frame;
        }

        // Cleared before the callback, since that may start the next leg and store its routine
        // here.
        _scaleAnimation = null;
        done?.Invoke();
    }

    /// <summary>Where the target must stand at a scale for <see cref="AnimationPivot"/> to stay where it is now.</summary>
    private Vector2 PositionAt(Vector3 scale) =>
        ScaleTarget.AnchoredPosition
        + (ScaleTarget.LocalScale - scale)
            .Xy() * ScaleTarget.Size * (AnimationPivot - ScaleTarget.Pivot);
}
