using Engine.UI;

namespace Quillon.Common.Modules.UI;

/// <summary>Draws a thick outline from eight shifted copies of a graphic, and can light up corners of its quads.</summary>
public sealed class CustomOutline : Shadow
{
    private const int CornersOfQuad = 4;

    private static readonly Vector2[] Directions =
        [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1), new(0, 1.5f), new(1.5f, 0), new(-1.5f, 0), new(0, -1.5f)];

    /// <summary>The corner at each of the six positions of a quad's two triangles.</summary>
    private static readonly int[] CornerAt = [0, 1, 2, 2, 3, 0];

    public float m_size { get; init; } = 3;

    public bool glintEffect { get; init; }

    /// <summary>The position, 0 to 5, in each quad's two triangles that carries the glint.</summary>
    public int glintVertex { get; init; }

    /// <summary>How many positions on each side of it, counted round, carry it too.</summary>
    public int glintWidth { get; init; }

    public Color glintColor { get; init; }

    public override void Modify(List<UiVertex> vertices)
    {
        if (glintEffect)
            AddGlint(vertices);

        var count = vertices.Count;
        foreach (var direction in Directions)
            AddCopyBehind(vertices, count, m_size * direction);
    }

    private void AddGlint(List<UiVertex> vertices)
    {
        var reach = Math.Min(glintWidth, CornerAt.Length / 2);
        for (var position = glintVertex - reach; position <= glintVertex + reach; position++)
        {
            for (var i = CornerAt[(int)Maths.Repeat(position, CornerAt.Length)]; i < vertices.Count; i += CornersOfQuad)
                vertices[i] = vertices[i] with { Color = glintColor };
        }
    }
}
