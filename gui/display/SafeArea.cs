using Engine.UI;

namespace Quillon.Common.Modules.UI;

/// <summary>Fits its panel into the screen's safe area once, at the end of its first frame.</summary>
public sealed class SafeArea : Behaviour
{
    /// <summary>Anchors the panel to a rectangle given in pixels; its offsets stay.</summary>
    public void ApplySafeArea(Rect r) => this.RectTransform()?.AnchorToScreenArea(r);

    protected override void CreationStep()
    {
        if (Transform is RectTransform)
            return;

        Logger.Error($"Cannot apply the safe area: {Name} has no rect transform.", SceneObject);
        SceneObject.Destroy();
    }

    protected override void StartStep() => StartRoutine(ApplyAtEndOfFrame());

    private IEnumerator<Wait> ApplyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        ApplySafeArea(Screen.SafeArea);
    }
}
