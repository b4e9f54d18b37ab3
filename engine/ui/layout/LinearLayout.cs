/*
 * Adds up the members' preferred sizes along one axis and takes the largest across it, then walks
 * a pen through the same sizes to place them one after another.
 */
namespace Engine.UI;

/// <summary>Lines its children up in a row or a column, each at its preferred size.</summary>
public sealed class LinearLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    private int Along => (int)axis;
    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<RectTransform> members)
    {
        var needed = Vector2.Zero;
        // Gaps lie only between members, so three at spacing 10 start from 20, and the Max keeps
        // an empty list at zero instead of minus one gap.
        needed[Along] = Spacing * Math.Max(0, members.Count - 1);
        foreach (var member in members)
        {
            var size = PreferredSizeOf(member);
            needed[Along] += size[Along];
            needed[Across] = MathF.Max(needed[Across], size[Across]);
        }

        return needed;
    }

    private protected override void Arrange(List<RectTransform> members, Vector2 needed)
    {
        var pen = CornerOf(needed)[Along];
        foreach (var member in members)
        {
            var size = PreferredSizeOf(member);
            Place(member, CornerOf(size).WithElement(Along, pen), size);
            pen += size[Along] + Spacing;
        }
    }
}
