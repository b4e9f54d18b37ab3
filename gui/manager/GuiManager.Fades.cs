/*
 * Fades the static canvas's cover layer for the contract's two commands, with one tween at a time.
 */
using Engine.Tweening;
using Engine.UI;

namespace Vantor.Gui;

public partial class GuiManager
{
    private Tween? _fadeTweener;

    private void FadeIn(float duration, Action? onComplete)
    {
        if (FadeLayer() is not { } layer)
            return;

        // Last among its siblings, the layer is drawn over the GUIs.
        layer.Transform.SiblingIndex = int.MaxValue;
        if (_contract.IsFadeEffectBlocking.Value)
            layer.BlocksRaycasts = true;
        Fade(layer, 1, duration).OnComplete(onComplete);
    }

    private void FadeOut(float duration, Action? onComplete)
    {
        // Input is released only when the tween completes; a fade-in that kills it first leaves
        // blocking as it was.
        if (FadeLayer() is { } layer)
            Fade(layer, 0, duration).OnComplete(() => layer.BlocksRaycasts = false).OnComplete(onComplete);
    }

    private Tween Fade(CanvasGroup layer, float to, float duration)
    {
        _fadeTweener?.Kill();
        return _fadeTweener = layer.FadeTo(to, duration).Unscaled();
    }

    private CanvasGroup? FadeLayer()
    {
        var layer = _staticCanvas.FadeCanvasGroup.OrNull();
        if (layer is null)
            Logger.Error("No fade canvas group attached");
        return layer;
    }
}
