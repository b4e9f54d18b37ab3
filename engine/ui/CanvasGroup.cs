using Engine.Tweening;

namespace Engine.UI;

/// <summary>Fades, locks or makes untouchable everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>While off, the controls still catch touches but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, touches pass through to what is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Tweens.Value(this, () => Alpha, value => Alpha = value, alpha, seconds);
}
