using Engine.Tweening;
using Quillon.Common.Extensions;

namespace Vantor.Gui;

/// <summary>Pops a GUI's elements in, one after another.</summary>
public sealed class GuiPopupTweener : Behaviour
{
    public float animationTime = 0.6f;
    public float delayBetweenElements = 0.3f;
    public float startScale = 0.3f;
    public List<Transform> elements = [];
    public Easing animationCurve = Ease.OutBack;

    private int _latestRun;

    private IEnumerable<Transform> ActiveElements => elements.Where(element => element.SceneObject.ActiveInHierarchy);

    public async Task StartOpenTween()
    {
        var run = ++_latestRun;
        CancelTween();
        foreach (var element in ActiveElements)
            element.LocalScale = Vector3.Zero;

        // A run left over from an earlier show would pop this show's elements out of turn.
        foreach (var element in ActiveElements.TakeWhile(_ => run == _latestRun))
        {
            element.LocalScale = new(startScale);
            element.ScaleTo(Vector3.One, animationTime).Eased(animationCurve);
            await TimeSpan.FromSeconds(delayBetweenElements);
        }
    }

    /// <summary>Brings the elements that are growing to their full size at once.</summary>
    public void CancelTween() => elements.ForEach(element => element.SceneObject.KillTweens(complete: true));
}
