namespace Engine.UI;

/// <summary>Puts its children in equal cells, line by line.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The way in which a line runs: horizontal fills row by row.</summary>
    public Axis LineAxis { get; set; }

    /// <summary>Without a number, a line holds as many cells as fit.</summary>
    public int? CellsPerLine { get; set; }

    private int LineLength =>
        CellsPerLine ?? Math.Max(1, (int)(((Room + Spacing) / (CellSize + Spacing))[(int)LineAxis] + 1e-3f));

    private protected override Vector2 Measure(List<RectTransform> members)
    {
        var cells = Oriented(Math.Min(members.Count, LineLength), (members.Count + LineLength - 1) / LineLength);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    private protected override void Arrange(List<RectTransform> members, Vector2 needed)
    {
        var corner = CornerOf(needed);
        for (var i = 0; i < members.Count; i++)
            Place(members[i], corner + Oriented(i % LineLength, i / LineLength) * (CellSize + Spacing), CellSize);
    }

    private Vector2 Oriented(int inLine, int line) => LineAxis == Axis.Horizontal ? new(inLine, line) : new(line, inLine);
}
