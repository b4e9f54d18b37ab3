using Engine.UI;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The joystick's base and knob and the two development read-outs: what the input manager moves and writes.</summary>
public sealed class JoystickLayout
{
    public const float Radius = 150;

    public JoystickLayout()
    {
        var area = Icon(Illustrations.JoystickBase, Radius * 2.4f);
        var stick = Icon(Illustrations.JoystickKnob, Radius * 1.2f);
        (StickArea, Stick) = (area.Transform, stick.Transform);
        Root = Ui.Element("Joystick").Stretched().Holding(
            Ui.Element("Visuals", Visibility).Stretched().Holding(area, stick),
            Ui.Element("InputDebug", InputDebug).Anchored(Anchor.Bottom, y: 90).Inactive(),
            Ui.Element("InputDebugStatic", InputDebugStatic).Anchored(Anchor.Bottom, y: 180).Inactive());
    }

    /// <summary>To be put on the static canvas.</summary>
    public SceneObject Root { get; }

    public CanvasGroup Visibility { get; } = new() { Alpha = 0 };
    public Transform Stick { get; }
    public Transform StickArea { get; }
    public Label InputDebug { get; } = Headline("", 40);
    public Label InputDebugStatic { get; } = Headline("", 40);
}
