namespace Engine.UI;

/// <summary>The margins inside a rectangle.</summary>
public readonly record struct Padding(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);
}

/// <summary>Arranges its active children, from the left and from the top.</summary>
public abstract class LayoutGroup : Layout, ILayoutSize
{
    private readonly List<RectTransform> _members = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Whether the group's own rectangle takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    private protected Vector2 Room => this.Rect().Size - Padding.Total;

    private protected sealed override void Apply()
    {
        var members = Members();
        var needed = Measure(members);
        var rect = this.Rect();
        var fitted = Vector2.Max(needed + Padding.Total, Get<LayoutElement>()?.MinSize ?? Vector2.Zero);
        if (FitsWidth || FitsHeight)
            rect.Size = new(FitsWidth ? fitted.X : rect.Size.X, FitsHeight ? fitted.Y : rect.Size.Y);
        Arrange(members, needed);
    }

    private protected abstract Vector2 Measure(List<RectTransform> members);

    private protected abstract void Arrange(List<RectTransform> members, Vector2 needed);

    /// <summary>The top left corner of a block of this size once it is aligned, measured rightwards and downwards.</summary>
    private protected Vector2 CornerOf(Vector2 size) =>
        new Vector2(Padding.Left, Padding.Top) + (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected static void Place(RectTransform member, Vector2 corner, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        member.SizeDelta = size;
        member.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * member.Pivot;
    }

    private List<RectTransform> Members()
    {
        _members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { SceneObject.ActiveSelf: true } child)
                _members.Add(child);
        }

        return _members;
    }
}
