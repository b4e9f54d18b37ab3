using Engine.UI;
using Vantor.Utils;

namespace Vantor.Gui.Canvases;

/// <summary>A root canvas that outlives scene loads and, at a constant pixel size, is scaled by the screen's width.</summary>
public class CanvasBase : Behaviour
{
    private const float WidthAtScaleOne = 1080;

    private CanvasScaler? _canvasScaler;

    public Canvas CanvasObject => Require<Canvas>();

    public RectTransform CanvasRectTransform => this.Rect();

    public Rect CanvasRect => CanvasRectTransform.Rect;

    protected CanvasScaler? Scaler => _canvasScaler ??= Get<CanvasScaler>();

    public virtual ScaleMode GetUiScaleMode() => ScaleMode.ConstantPixelSize;

    protected override void CreationStep()
    {
        if (Scaler is null)
            VantorLog.LogError("No CanvasScaler found");
        else
            SceneObject.KeepAcrossScenes();
    }

    protected override void StartStep()
    {
        if (Scaler is { Mode: ScaleMode.ConstantPixelSize } scaler)
            scaler.ScaleFactor = Screen.Width / WidthAtScaleOne;
    }
}
