using Engine.UI;

namespace Quillon.Common.Extensions;

/// <summary>Overlap tests of UI elements, each taken at its bottom left world corner with its unscaled size.</summary>
public static class RectTransformExtension
{
    /// <summary>Rectangles that only touch do not overlap.</summary>
    public static bool CheckOverlap(this RectTransform source, RectTransform target) =>
        Overlap(TestRect(source), TestRect(target));

    public static bool CheckCenterOverlap(this RectTransform source, RectTransform target) =>
        Overlap(new(source.Position.Xy(), Vector2.One), TestRect(target));

    /// <summary>The element's rectangle in the world, scaled about its bottom left corner.</summary>
    public static Rect GetWorldRect(this RectTransform element, Vector2 scale)
    {
        var bottomLeft = InWorld(element, element.Rect.Min);
        return new(bottomLeft, scale * (InWorld(element, element.Rect.Max) - bottomLeft));
    }

    private static Vector2 InWorld(RectTransform element, Vector2 local) => element.TransformPoint(new(local, 0)).Xy();

    private static Rect TestRect(RectTransform element) => new(InWorld(element, element.Rect.Min), element.Size);

    private static bool Overlap(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is { X: > 0, Y: > 0 };
}
