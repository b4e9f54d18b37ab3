/*
 * Polls the first touch on every frame of a round and turns it into a start, holds and an end.
 * IsEnabled is the master switch: MGame's round commands set it, and its subscription starts or
 * stops the polling. Each phase publishes the raw position, then drives the joystick if it is in
 * use, and the end also reports swipes. IsTouching is the state shared with the joystick code.
 */
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Gui.Canvases;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Turns the first touch, during a round, into streams: raw positions, a joystick and swipes.</summary>
public sealed partial class MInput : Manager<MInput>
{
    /// <summary>
    /// The default of 0.5 is the sine of 30 degrees, so a swipe must lie within 30 degrees of its
    /// axis.
    /// </summary>
    private readonly float _sideThreshold = 0.5f;
    private readonly CompositeDisposable _updateDisposables = [];
    private MGame _game = null!;
    private CGUI _gui = null!;
    private Vector3 _inputStartPos;
    private Vector3 _inputCurrentPos;
    private Vector3 _inputEndPos;

    public ReactiveProperty<bool> IsEnabled { get; } = new();
    public ReactiveProperty<Vector3> OnInputStart { get; } = new();
    public ReactiveProperty<Vector3> OnInputHold { get; } = new();
    public ReactiveProperty<Vector3> OnInputEnd { get; } = new();
    public ReactiveCommand<Unit> OnSwipeUp { get; } = new();
    public ReactiveCommand<Unit> OnSwipeDown { get; } = new();
    public ReactiveCommand<Unit> OnSwipeLeft { get; } = new();
    public ReactiveCommand<Unit> OnSwipeRight { get; } = new();

    /// <summary>Whether a touch has started and not yet ended.</summary>
    public bool IsTouching { get; private set; }

    /// <summary>How far, as the sine of the angle, a swipe may stray from its axis.</summary>
    public float SideThreshold { init => _sideThreshold = value; }

    protected override async Task ManagerInitialization()
    {
        _game = await Managers.RequireAsync<MGame>();
        _gui = await Modules.All.ResolveAsync<CGUI>().FirstAsync();

        _debug.Value = false;
        _game.OnRoundStarted.Subscribe(_ => IsEnabled.Value = true).AddTo(LifetimeDisposables);
        _game.OnRoundFinished.AsUnitObservable().Merge(_game.OnRoundAbandoned).Subscribe(_ => LetGo()).AddTo(LifetimeDisposables);
        // A reactive property emits its current value on subscription, so the labels are hidden
        // here at once.
        _debug.Subscribe(ShowReadOut).AddTo(LifetimeDisposables);

        var canvas = ((SceneObject)_gui.Target!).GetInChildren<StaticCanvas>()
            ?? throw new InvalidOperationException("The GUI has no static canvas to measure the joystick by.");
        // Converts the radius from canvas units to the units of touch positions: 150 at a canvas
        // scale of 0.5 gives 75. It is measured once, and before polling can start, since the
        // joystick divides by it.
        _scaledMaxMagnitude = _maxMagnitude * canvas.Transform.LocalScale.X;
        IsEnabled.Subscribe(SetPolling).AddTo(LifetimeDisposables);
    }

    protected override void OnManagerDisable()
    {
        _updateDisposables.Clear();
        _debugDisposables.Clear();
    }

    private void LetGo()
    {
        // Polling stops first, then the deflection is zeroed, so no later frame can overwrite the
        // zero. A touch still down gets no end event and no swipe.
        IsEnabled.Value = false;
        OnJoystickHold.Value = Vector3.Zero;
    }

    private void SetPolling(bool on)
    {
        _updateDisposables.Clear();
        // Forgetting the touch makes a finger that is still down count as a new start when polling
        // resumes.
        IsTouching = false;
        if (on)
            Streams.EveryFrame.Subscribe(_ => Poll()).AddTo(_updateDisposables);
        // Switching off leaves the joystick visible only in the Always mode. Switching on with
        // ShowOnInput changes nothing here, because StartJoystick reveals it at the first touch.
        if (!on || (_useJoyStick && _display != DisplayOptions.ShowOnInput))
            ShowJoystick(_display == DisplayOptions.Always);
    }

    private void Poll()
    {
        // The level stands behind the lobby, where a drag on a dialog must not steer.
        if (!_game.RoundInProgress || Input.Touches is not [var touch, ..])
            return;

        var position = new Vector3(touch.Position, 0);
        if (touch.IsOver)
        {
            // A touch that ends without having been started here is dropped, so an end always
            // follows a start.
            if (IsTouching)
                End(position);
        }
        else if (touch.Phase == TouchPhase.Began || !IsTouching)
        {
            // The press that launched the round may be some frames old when the level is ready.
            Start(position);
        }
        else
        {
            Hold(position);
        }
    }

    private void Start(Vector3 position)
    {
        IsTouching = true;
        OnInputStart.Value = _inputStartPos = position;
        if (_useJoyStick)
            StartJoystick(position);
        NotePhase("Input Start");
    }

    private void Hold(Vector3 position)
    {
        // A reactive property skips equal values, so a finger at rest publishes no further
        // positions.
        OnInputHold.Value = _inputCurrentPos = position;
        if (_useJoyStick)
            HoldJoystick(_inputCurrentPos);
        NotePhase("Input Hold");
    }

    private void End(Vector3 position)
    {
        // This must be cleared before EndJoystick, whose step reads it to put the stick back at
        // the centre of its base.
        IsTouching = false;
        OnInputEnd.Value = _inputEndPos = position;
        if (_useJoyStick)
            EndJoystick(position);
        NotePhase("Input End");
        ReportSwipes((position - _inputStartPos).Normalized());
    }

    private void ReportSwipes(Vector3 direction)
    {
        // A direction of (0.3, 0.95) reports only up, while (0.7, 0.7) reports nothing at a
        // threshold of 0.5. Thresholds above about 0.71 would let a diagonal report on both axes.
        if (direction.Y != 0 && MathF.Abs(direction.X) < _sideThreshold)
            (direction.Y > 0 ? OnSwipeUp : OnSwipeDown).Execute(Unit.Default);
        if (direction.X != 0 && MathF.Abs(direction.Y) < _sideThreshold)
            (direction.X < 0 ? OnSwipeLeft : OnSwipeRight).Execute(Unit.Default);
    }
}
