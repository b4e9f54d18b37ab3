using Engine.UI;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// Shows the state of a plain control on its face: it dips while held, and loses its colour while switched off.
/// </summary>
internal sealed class ButtonFace(Control control) : Behaviour
{
    private const float HeldScale = 0.93f;
    private const float ScalePerSecond = 1.5f;

    private static readonly Sprite SwitchedOff = Panels.Button(Palette.Mist.Shaded(0.1f));

    private Image _image = null!;
    private Sprite? _switchedOn;

    protected override void CreationStep()
    {
        _image = Require<Image>();
        _switchedOn = _image.Sprite;
    }

    protected override void LateFrameStep()
    {
        _image.Sprite = control.Interactable ? _switchedOn : SwitchedOff;
        var scale = control.IsHeld ? HeldScale : 1;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new(Maths.MoveTowards(Transform.LocalScale.X, scale, ScalePerSecond * Time.UnscaledDelta));
    }
}
