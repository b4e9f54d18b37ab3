using Engine.Tweening;
using Engine.UI;

namespace Vantor.Larkspur.Authoring;

/// <summary>Poses its element in every frame, by the seconds since it was last shown.</summary>
internal sealed class Motion(Action<RectTransform, float> pose) : Behaviour
{
    private float _seconds;

    protected override void EnableStep() => pose(this.Rect(), _seconds = 0);

    protected override void FrameStep() => pose(this.Rect(), _seconds += Time.Delta);
}

/// <summary>The small movements that keep a screen alive.</summary>
internal static class Motions
{
    public static SceneObject Moving(this SceneObject element, Action<RectTransform, float> pose) =>
        element.With(new Motion(pose));

    public static SceneObject Breathing(this SceneObject element, float depth = 0.025f) =>
        element.Moving((rect, seconds) => rect.LocalScale = new(1 + depth * float.SinPi(seconds * 1.6f)));

    public static SceneObject Swaying(this SceneObject element, float degrees = 5) =>
        element.Moving((rect, seconds) => rect.LocalRotation = Rotations.Euler(0, 0, degrees * float.SinPi(seconds)));

    public static SceneObject Spinning(this SceneObject element, float degreesPerSecond = -18) =>
        element.Moving((rect, seconds) => rect.LocalRotation = Rotations.Euler(0, 0, degreesPerSecond * seconds));

    /// <summary>Springs to its size each time it is shown.</summary>
    public static SceneObject Springing(this SceneObject element, float delay = 0) =>
        element.Moving((rect, seconds) => rect.LocalScale = new(Ease.OutBack(Maths.Clamp01((seconds - delay) / 0.25f))));
}
