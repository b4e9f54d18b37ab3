using Engine.Pooling;
using Engine.UI;
using Vantor.Gui;
using Vantor.Gui.Canvases;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// The order in which the screen's canvases are drawn. Dialogs and their blocker count up from <see cref="Gui"/>.
/// </summary>
internal static class CanvasOrder
{
    public const int DistanceBar = -1;
    public const int Gui = 0;

    /// <summary>Above the blocker, so that the money can be read while it is spent.</summary>
    public const int Money = 50;

    public const int Fade = 100;
    public const int Toasts = 150;
    public const int Loader = 200;
}

/// <summary>The game scene's GUI: the manager, its pool and the static canvas with the fade layer.</summary>
public static class GuiRoot
{
    /// <param name="underlay">What lies on the static canvas beneath every screen: the joystick.</param>
    public static SceneObject Build(params IEnumerable<SceneObject> underlay)
    {
        var pool = new SpawnPool("GuiPool");
        foreach (var template in GuiTemplates.All)
            pool.Stock(template);

        var fade = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var canvas = new StaticCanvas { FadeCanvasGroup = fade };
        var curtain = Ui.Element("Fade", new Image(Illustrations.Backdrop), fade, new GraphicRaycaster())
            .Stretched()
            .Holding(LoaderLayout.Mascot());

        // The pool stands on the canvas too: anywhere else, a stocked layer would take itself for a whole screen.
        return new SceneObject("GUI").With(new GuiManager { StaticCanvas = canvas }).Holding(
            ScreenCanvas("StaticCanvas", CanvasOrder.Gui)
                .With(new GraphicRaycaster(), new CanvasGroup(), canvas)
                .Holding(underlay)
                .Holding(Ui.Element("GuiPool", pool).Stretched(), curtain.Layered(CanvasOrder.Fade)));
    }

    /// <summary>A canvas of at least 1080 by 1920 units, whatever the screen's shape.</summary>
    internal static SceneObject ScreenCanvas(string name, int order) =>
        Ui.Element(name, new CanvasScaler { Mode = ScaleMode.FitReference }, new Canvas { SortingOrder = order });
}
