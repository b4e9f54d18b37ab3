using Engine.UI;

namespace Tests;

/// <summary>Small canvases for tests.</summary>
internal static class Canvases
{
    /// <summary>Adds a touchable screen canvas whose units are the pixels of a 1080 × 1920 screen.</summary>
    public static SceneObject Show(params SceneObject[] elements) => Scene.Add(
        Ui.Element("Canvas", new Canvas(), new CanvasScaler { Mode = ScaleMode.FitReference }, new GraphicRaycaster())
            .Holding(elements));

    public static SceneObject Box(float width, float height, params ReadOnlySpan<Component> components) =>
        Ui.Element("Box", new Image()).With(components).Sized(width, height);
}
