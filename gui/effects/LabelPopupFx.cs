using Engine.Tweening;

namespace Quillon.Common.Modules.UI;

/// <summary>Pops its object in whenever it is enabled, holds it, pops it out and switches it off.</summary>
public sealed class LabelPopupFx : Behaviour
{
    public float animationTime = 0.5f;
    public float showDuration = 1;
    public float startScale = 0.3f;

    private Tween? _cycle;

    public void ShowFx()
    {
        // What is left of an earlier cycle would switch this one off before its time.
        _cycle?.Kill();
        Transform.LocalScale = new(startScale);
        _cycle = new Sequence(Transform)
            .Then(Transform.ScaleTo(Vector3.One, animationTime).Eased(Ease.OutBack))
            .At(animationTime + showDuration, HideFx);
    }

    public void HideFx()
    {
        _cycle?.Kill();
        _cycle = Transform.ScaleTo(Vector3.Zero, animationTime).Eased(Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void EnableStep() => ShowFx();
}
