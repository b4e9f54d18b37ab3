using Engine.UI;
using R3;

namespace Vantor.Larkspur.AppManagers;

/// <summary>When the joystick is drawn.</summary>
public enum DisplayOptions
{
    ShowOnInput = 0,
    Always = 1,
    Hide = 2,
}

public sealed partial class MInput
{
    private readonly bool _useJoyStick;
    private readonly DisplayOptions _display;
    private readonly bool _isStatic;
    private readonly float _maxMagnitude = 150;
    private readonly CanvasGroup _joystickGroup = null!;
    private readonly Transform _stick = null!;
    private readonly Transform _stickArea = null!;
    private float _scaledMaxMagnitude;
    private Vector3 _stickInputStartPos;
    private float _prevStickMagn;
    private bool _firstHold;

    public ReactiveCommand<Vector3> OnJoystickStart { get; } = new();

    /// <summary>The deflection while the finger is down: x and y from -1 to 1, and never longer than 1.</summary>
    public ReactiveProperty<Vector3> OnJoystickHold { get; } = new();

    public ReactiveCommand<Vector3> OnJoystickEnd { get; } = new();

    public bool UseJoyStick { init => _useJoyStick = value; }
    public DisplayOptions Display { init => _display = value; }

    /// <summary>Whether the base stays where the touch began instead of being dragged along by the finger.</summary>
    public bool IsStatic { init => _isStatic = value; }

    /// <summary>The joystick's radius in units of the static canvas.</summary>
    public float MaxMagnitude { init => _maxMagnitude = value; }

    public required CanvasGroup JoystickGroup { init => _joystickGroup = value; }
    public required Transform Stick { init => _stick = value; }
    public required Transform StickArea { init => _stickArea = value; }

    private void ShowJoystick(bool shown) => _joystickGroup.Alpha = shown ? 1 : 0;

    private void StartJoystick(Vector3 position)
    {
        _firstHold = true;
        _stick.Position = _stickArea.Position = _stickInputStartPos = position;
        OnJoystickStart.Execute(Vector3.Zero);
        if (_display == DisplayOptions.ShowOnInput)
            ShowJoystick(true);
    }

    private void HoldJoystick(Vector3 position)
    {
        // The runner has eased to a stop since the last touch, and must hear of this one even if it points the same way.
        if (_firstHold)
            OnJoystickHold.OnNext(StepJoystick(position));
        else
            OnJoystickHold.Value = StepJoystick(position);
        _firstHold = false;
    }

    private void EndJoystick(Vector3 position)
    {
        OnJoystickEnd.Execute(StepJoystick(position));
        if (_display == DisplayOptions.ShowOnInput)
            ShowJoystick(false);
    }

    private Vector3 StepJoystick(Vector3 finger)
    {
        var reach = finger - _stickInputStartPos;
        var offset = reach.ClampedTo(_scaledMaxMagnitude);
        var overshoot = (reach - offset).Length();
        if (_prevStickMagn < overshoot && !_isStatic)
            _stickInputStartPos = finger - offset;
        _prevStickMagn = overshoot;

        _stickArea.Position = _isStatic ? _stickInputStartPos : finger - offset;
        _stick.Position = IsTouching ? _stickArea.Position + offset : _stickArea.Position;
        return offset / _scaledMaxMagnitude;
    }
}
