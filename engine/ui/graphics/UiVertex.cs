namespace Engine.UI;

/// <summary>
/// A corner of a quad. For a glyph, <paramref name="Edge"/> is the level of the distance field at which the ink ends.
/// </summary>
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color, float Edge = 0)
{
    /// <summary>Whether this is of a glyph that is grown further than bold type is.</summary>
    internal readonly bool IsOutline => Edge is > 0 and < 0.44f;

    internal static void AddQuad(List<UiVertex> mesh, Rect area, Rect uv, Color color, float edge = 0)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.Add(new(new(area.Min + area.Size * corner, 0), uv.Min + uv.Size * corner, color, edge));
    }
}
