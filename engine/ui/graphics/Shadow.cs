namespace Engine.UI;

/// <summary>Puts a shifted copy of a graphic, in one colour, behind it.</summary>
public class Shadow : MeshModifier
{
    public Color EffectColor { get; init; } = Color.Black with { A = 0.5f };

    public Vector2 EffectDistance { get; init; } = new(1, -1);

    /// <summary>Whether the copy is as faint as the graphic is.</summary>
    public bool UsesGraphicAlpha { get; init; } = true;

    public override void Modify(List<UiVertex> vertices) => AddCopyBehind(vertices, vertices.Count, EffectDistance);

    /// <summary>Copies the graphic itself, the last <paramref name="count"/> vertices, to just behind it.</summary>
    protected void AddCopyBehind(List<UiVertex> vertices, int count, Vector2 offset)
    {
        var start = vertices.Count - count;
        vertices.InsertRange(start, vertices.GetRange(start, count).ConvertAll(vertex => vertex with
        {
            Position = vertex.Position + new Vector3(offset, 0),
            Color = EffectColor with { A = EffectColor.A * (UsesGraphicAlpha ? vertex.Color.A : 1) },
        }));
    }
}
