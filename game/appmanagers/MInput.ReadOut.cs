/*
 * Shows the touch state and joystick output on two labels while the debug switch is on. The main
 * part subscribes ShowReadOut to the switch, and the touch handlers pass their phase to NotePhase.
 */
using Engine.UI;
using R3;

namespace Vantor.Larkspur.AppManagers;

public sealed partial class MInput
{
    private readonly ReactiveProperty<bool> _debug = new();
    private readonly CompositeDisposable _debugDisposables = [];
    private readonly Label _inputDebug = null!;
    private readonly Label _inputDebugStatic = null!;

    /// <summary>Switches two labels on that show the touch and the joystick's output, for development.</summary>
    public bool Debug { get => _debug.Value; set => _debug.Value = value; }

    public required Label InputDebug { init => _inputDebug = value; }
    public required Label InputDebugStatic { init => _inputDebugStatic = value; }

    private void ShowReadOut(bool shown)
    {
        _inputDebug.SceneObject.SetActive(shown);
        _inputDebugStatic.SceneObject.SetActive(shown);
        // Clearing first keeps at most one subscription alive, and is all that is needed when
        // switching off.
        _debugDisposables.Clear();
        if (shown)
            OnJoystickHold.Subscribe(NoteOutput).AddTo(_debugDisposables);
    }

    /// <summary>
    /// Hold publishes the raw position before it moves the joystick, so both lines describe the
    /// same frame.
    /// </summary>
    private void NoteOutput(Vector3 output) =>
        _inputDebug.Text = $"x: {OnInputHold.Value.X:F0}, y: {OnInputHold.Value.Y:F0}\n x: {output.X:F2},y: {output.Y:F2}";

    private void NotePhase(string phase)
    {
        if (_debug.Value)
            _inputDebugStatic.Text = phase;
    }
}
