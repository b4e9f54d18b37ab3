namespace Engine.Tweening;

/// <summary>Maps a tween's share of time, 0 to 1, to its share of the way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings. A <see cref="Curve"/> gives any other.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static Easing Linear { get; } = t => t;
    public static Easing OutQuad { get; } = t => t * (2 - t);
    public static Easing InCubic { get; } = t => t * t * t;
    public static Easing InSine { get; } = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static Easing InBack { get; } = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static Easing OutBack { get; } = t => 1 - InBack(1 - t);
}
