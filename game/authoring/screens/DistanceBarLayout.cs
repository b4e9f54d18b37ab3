using Engine.UI;
using Vantor.Larkspur.Infos;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The distance bar: upright at the screen's edge, as the course is, with the ice cream at its top.</summary>
public static class DistanceBarLayout
{
    private const float Width = 40;
    private const float Height = 640;
    private const float Rim = 6;

    /// <summary>A screen canvas for a level to hold. It stays unseen until the round starts.</summary>
    public static SceneObject Build()
    {
        var count = Headline("0", 48);
        var runnerFace = Icon(Icons.Runner, 84);

        // Beside the track, or the runner's face would hide a pursuer at its heels.
        var pursuerFace = Group(
            "PursuerFace",
            Art("Pointer", null).Sized(30, 30).Turned(z: 45).Anchored(Anchor.Center, x: 48),
            Icon(Icons.Pursuer, 76).Anchored(Anchor.Center, x: 80),
            Ui.Element("Count", count).Anchored(Anchor.Center, 112, -28));

        var pursuer = Track("Pursuer", Palette.Danger, pursuerFace).Holding(pursuerFace).Inactive();
        var runner = Track("Runner", Palette.Sky, runnerFace).Holding(pursuer, runnerFace).Stretched(Rim, Rim, Rim, Rim);
        var visibility = new CanvasGroup { Alpha = 0 };
        runner.Add(new CDistanceBar
        {
            eSlider = pursuer.Require<Slider>(),
            eCountText = count,
            viewCanvas = visibility,
            eView = pursuer,
        });

        var bar = Art("Bar", Panels.Pill).With(visibility).Sized(Width, Height).Holding(
            Art("Groove", Panels.Pill, Palette.Ink.Lighter(0.15f)).Stretched(Rim, Rim, Rim, Rim),
            Icon(Icons.IceCream, 124).Anchored(Anchor.Top, y: 40),
            runner);
        return GuiRoot.ScreenCanvas("DistanceBar", CanvasOrder.DistanceBar)
            .Holding(SafeArea(bar.Anchored(Anchor.Left, 76, -110)));
    }

    private static SceneObject Track(string name, Color color, SceneObject face)
    {
        var fill = Art("Fill", Panels.Pill, color).Stretched();
        var slider = new Slider { Axis = Axis.Vertical, Interactable = false, Fill = fill.Rect(), Handle = face.Rect() };
        return Ui.Element(name, slider).Stretched().Holding(fill);
    }
}
