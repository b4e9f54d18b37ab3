/*
 * Builds the overlay for short messages and the connection notice, together with the animation
 * that message lines share. Overlay gives ScreenMessage a "Toast" template, a bottom-anchored
 * column to fill and the hidden connection notice. A line made by Line runs through LineStates:
 * the "show" trigger pops it in, and "hide" or "quick_hide" fades it out and then kills it.
 */
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;
using Vantor.Gui.Controllers;
using Vantor.Gui.Controllers.Elements;

namespace Vantor.Larkspur.Authoring;

/// <summary>The toast overlay. It lies over the dialogs too, and nothing in it takes a touch.</summary>
public static class Toasts
{
    private const float IconSize = 96;

    private static readonly Color AlertText = Palette.Danger.Lighter(0.35f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above PopIn and
    /// LineStates, whose clips use it.
    /// </summary>
    private static readonly AnimatedProperty Alpha =
        AnimatedProperty.Of<CanvasGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>
    /// Key times are fractions of the clip: full opacity comes at 0.6 * 0.25 = 0.15 seconds, and
    /// the scale overshoots to 1.04 just after, before settling at 1.
    /// </summary>
    private static readonly AnimationClip PopIn =
        new AnimationClip("show", 0.25f).Drive("", Alpha, (0, 0), (0.6f, 1)).Scale("", (0, 0.7f), (0.65f, 1.04f), (1, 1f));

    private static readonly StateMachine LineStates = new(
        new AnimatorState("Rest"),
        new("show", PopIn) { Trigger = "show" },
        Leaving("hide", seconds: 0.35f),
        Leaving("quick_hide", seconds: 0.12f));

    /// <summary>For the GUI pool.</summary>
    public static Template Overlay() => new(nameof(ScreenMessage), () =>
    {
        // Pivoted at the bottom and fitted to its content's height, the column grows upwards as
        // lines are added.
        var lines = Ui.Element("Lines", new LinearLayout(Axis.Vertical) { Spacing = 12, FitsHeight = true, Alignment = Anchor.Bottom })
            .Pivoted(Anchor.Bottom);
        var connection = Connection().Anchored(Anchor.Top, y: -380).Inactive();
        var overlay = new ScreenMessage
        {
            MessageElemTemplate = new("Toast", Line),
            LayoutRoot = lines.Rect(),
            ConnectionElement = connection.Require<ConnectionElement>(),
        };
        // Sorting order 150 puts messages above the purse at 50 and the fade at 100, yet below the
        // loader at 200.
        var canvas = new Canvas { OverrideSorting = true, SortingOrder = CanvasOrder.Toasts };
        return Ui.Element("", canvas, new CanvasGroup { BlocksRaycasts = false }, overlay).Stretched()
            .Holding(lines.Anchored(Anchor.Bottom, y: overlay.DefaultMessagesPosition.Y), connection);
    });

    private static SceneObject Line()
    {
        var text = new Label { FontSize = 46, Color = AlertText, ShrinksToFit = true };
        var animator = new Animator(LineStates);
        // The clips address the path "", the animator's own element, so the CanvasGroup whose
        // alpha they drive has to sit here beside it.
        return Ui.Element("", Backing(), new CanvasGroup(), animator, new MessageElement { MessageText = text, Animator = animator })
            .Sized(860, 104)
            .Holding(Ui.Element("Text", text).Stretched(left: 48, right: 48));
    }

    /// <summary>
    /// The end callback looks for a MessageElement, so these states suit animators on a line. The
    /// trigger also names the state and its clip.
    /// </summary>
    private static AnimatorState Leaving(string trigger, float seconds) => new(
        trigger,
        new AnimationClip(trigger, seconds).Drive("", Alpha, (0, 1), (1, 0)).OnEnd<MessageElement>(line => line.Kill()))
    {
        Trigger = trigger,
    };

    private static SceneObject Connection()
    {
        var text = new Label { FontSize = 44, ShrinksToFit = true };
        var radio = IconLayer("Radio", Shape.Circle(0, -26, 9));
        // The arcs share the dot's centre at (0, -26), with radii 23, 42 and 61. An array is
        // needed because the waves are used twice, for their groups and as children.
        SceneObject[] waves = [.. Enumerable.Range(1, 3).Select(i => IconLayer("Wave", Shape.Arc(10, 0, -26, 4 + 19 * i, 48, 132)))];
        // WaveDelays has one entry for each of the three waves. The last delay, the stay and two
        // fades add up to 0.4 + 0.6 + 2 * 0.2 = 1.4, the full period, so change these times
        // together.
        var icon = new ConnectingIcon
        {
            RadioIcon = radio.Require<CanvasGroup>(),
            WaveIcons = [.. waves.Select(wave => wave.Require<CanvasGroup>())],
            WaveDelays = [0, 0.2f, 0.4f],
            WaveFullPeriod = 1.4f,
            RadioDelay = 0.1f,
            RadioFadeInTime = 0.2f,
            WaveFadeTime = 0.2f,
            WaveStayTime = 0.6f,
        };
        return Ui.Element("Connection", Backing(), new ConnectionElement { Label = text, ConnectingIcon = icon }).Sized(600, 124).Holding(
            Ui.Element("Icon", icon).Anchored(Anchor.Left, x: 88).Holding([radio, .. waves]),
            Ui.Element("Text", text).Stretched(left: 148, right: 48));
    }

    private static Image Backing() => new(Panels.Pill) { Color = Palette.Ink.Faded(0.92f) };

    /// <summary>
    /// Every layer has the same sheet size, so dot and arcs line up when stacked, and a CanvasGroup
    /// of its own, so that it can fade alone.
    /// </summary>
    private static SceneObject IconLayer(string name, Shape shape)
    {
        var sprite = new Sprite(() => Picture.Draw(IconSize, IconSize, 1, sheet => sheet.Fill(shape, Palette.Mint)));
        return Ui.Element(name, new Image(sprite), new CanvasGroup()).Sized(IconSize, IconSize);
    }
}
