using Engine.UI;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>Bursts of sprinkles and sparkles on a screen.</summary>
internal static class Confetti
{
    // Each piece turns on from the last by this much, which scatters any number of them evenly.
    private const float GoldenAngle = 2.39996f;

    private static readonly Color[] Colors =
        [Palette.Gold, Palette.Strawberry, Palette.Sky, Palette.Paper, Palette.Go, Palette.Orange, Palette.Grape];

    /// <summary>Flies apart each time it is shown, sinks, and has shrunk to nothing after its seconds.</summary>
    public static SceneObject Burst(int pieces, float reach, float seconds) =>
        Group("Burst", Enumerable.Range(0, pieces).Select(i => Piece(i, reach * float.Lerp(0.4f, 1, (float)i / pieces), seconds)));

    private static SceneObject Piece(int i, float reach, float seconds)
    {
        var (sin, cos) = MathF.SinCos(i * GoldenAngle);
        var color = Colors[i % Colors.Length];
        var piece = i % 3 == 0 ? Icon(Illustrations.Sparkle, 70, color) : Art("Sprinkle", Panels.Pill, color).Sized(20, 50);
        return piece.Moving((rect, elapsed) =>
        {
            var age = Maths.Clamp01(elapsed / seconds);
            rect.AnchoredPosition = reach * (new Vector2(cos, sin) * (1 - MathF.Pow(1 - age, 5)) - Vector2.UnitY * 0.8f * age * age);
            rect.LocalRotation = Rotations.Euler(0, 0, i * 50 + cos * 420 * elapsed);
            rect.LocalScale = new(Maths.Clamp01(age * 20) * Maths.Clamp01((1 - age) * 3));
        });
    }
}
