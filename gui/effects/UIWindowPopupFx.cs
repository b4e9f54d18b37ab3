using Engine.Tweening;

namespace Quillon.Common.Modules.UI;

/// <summary>Pops a window's elements in. They all start together, and each takes longer than the one before.</summary>
public sealed class UIWindowPopupFx : Behaviour
{
    public float animationTime = 0.5f;
    public float delayBetweenElements = 0.2f;
    public float startScale = 0.3f;
    public List<Transform> elements = [];

    /// <summary>Raised once for each element.</summary>
    public event Action? EffectEnded;

    public void StartFx()
    {
        CancelFx();
        var time = animationTime;
        foreach (var element in elements.Where(element => element.SceneObject.ActiveInHierarchy))
        {
            var fullSize = element.LocalScale;
            element.LocalScale = startScale * fullSize;
            element.ScaleTo(fullSize, time).Eased(Ease.OutBack).OnComplete(() => EffectEnded?.Invoke());
            time += delayBetweenElements;
        }
    }

    /// <summary>Ends every running pop at its full size.</summary>
    public void CancelFx() => elements.ForEach(element => element.SceneObject.KillTweens(complete: true));
}
