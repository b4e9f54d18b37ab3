using Engine.UI;
using Vantor.Larkspur.AppCore;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The first thing on screen: the game's name and the animated text.</summary>
public static class LoaderLayout
{
    public static SceneObject Build()
    {
        // Set from the left, so that the word stands still while its dots come and go.
        var loading = Headline(AppConsts.Loading, 64);
        loading.Alignment = Anchor.Left;

        return GuiRoot.ScreenCanvas("Loader", CanvasOrder.Loader)
            .With(new CanvasGroup(), new AppLoader { LoadingText = loading })
            .Holding(
                Art("Backdrop", Illustrations.Backdrop).Stretched(),
                Icon(Illustrations.Rays, 1060, Palette.Paper.Faded(0.7f)).Anchored(Anchor.Center, y: 180).Spinning(),
                Mascot(),
                Ui.Element("Name", Headline("LARKSPUR", 168, Palette.Gold)).Anchored(Anchor.Center, y: -280).Turned(z: 3),
                Ui.Element("Loading", loading).Sized(290, 80).Anchored(Anchor.Bottom, y: Spacing.ThumbReach));
    }

    /// <summary>It stands in the same place on the fade layer, into which the loader melts.</summary>
    internal static SceneObject Mascot() => Art("Treat", Illustrations.Treat).Sized(440, 638).Anchored(Anchor.Center, y: 170);
}
