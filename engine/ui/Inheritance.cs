namespace Engine.UI;

/// <summary>
/// Shows what is under its object only within its own rectangle, and lets it be touched only there. For screen canvases.
/// </summary>
public sealed class Mask : Behaviour;

/// <summary>What the groups, masks and canvases on the way down to an element have imposed on it.</summary>
internal record struct Inheritance(float Alpha, bool Shown, bool Interactable, bool Touchable, Rect? Clip)
{
    public static Inheritance At(Transform? node) =>
        node is null ? new(1, true, true, true, null) : At(node.Parent).Through(node);

    public readonly Inheritance Through(Transform node)
    {
        var state = this;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup group:
                    state.Alpha *= group.Alpha;
                    state.Interactable &= group.Interactable;
                    state.Touchable &= group.BlocksRaycasts;
                    break;
                case Canvas canvas:
                    state.Shown &= canvas.Enabled;
                    break;
                case Mask { Enabled: true } mask:
                    state.Clip = Overlap(mask.Rect().WorldRect, state.Clip);
                    break;
            }
        }

        return state;
    }

    private static Rect Overlap(Rect rect, Rect? outer)
    {
        var min = Vector2.Max(rect.Min, outer?.Min ?? rect.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(rect.Max, outer?.Max ?? rect.Max)));
    }
}
