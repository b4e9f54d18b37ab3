using Engine.UI;

namespace Quillon.Common.UI;

/// <summary>One icon of a <see cref="RewardAnimator"/>.</summary>
public sealed class RewardFX : Behaviour
{
    /// <summary>Whether the icon is in use.</summary>
    public bool isActive;

    public CanvasGroup canvasGroup = null!;
    public RectTransform? rectTransform;

    /// <summary>Makes the icon invisible and untouchable.</summary>
    public void Init()
    {
        canvasGroup = SceneObject.EnsureComponent<CanvasGroup>();
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksRaycasts) = (0, false, false);
        rectTransform = Transform as RectTransform;
        if (rectTransform is null)
            Logger.Error($"The reward icon {Name} needs a rect transform.", SceneObject);
    }
}
