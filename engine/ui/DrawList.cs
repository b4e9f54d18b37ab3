using Engine.Rendering;

namespace Engine.UI;

/// <summary>A run of quads that share a texture, a clip rectangle and a degree of greyness.</summary>
public readonly record struct DrawBatch(Texture Texture, Rect? Clip, float Desaturate, int FirstQuad, int Quads);

/// <summary>The canvases of one space as quads in world coordinates, ready for a renderer. Reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <inheritdoc cref="Typeface.FieldSlope"/>
    public const float GlyphFieldSlope = Typeface.FieldSlope;

    private readonly CanvasWalk _walk = new();

    /// <summary>Four for each quad.</summary>
    public List<UiVertex> Vertices { get; } = [];

    public List<DrawBatch> Batches { get; } = [];

    /// <summary>Fills the list with the world-space canvases that a camera sees or, without one, with the screen's.</summary>
    public void Build(Camera? camera = null)
    {
        Vertices.Clear();
        Batches.Clear();
        foreach (var (graphic, state, layer) in _walk.Collect(camera?.Transform))
        {
            var tint = Color.White with { A = state.Alpha };
            if (tint.A * graphic.Color.A > 0.002f && (camera?.Sees(layer.SceneObject) ?? true))
                Add(graphic, tint, camera is null ? state.Clip : null);
        }
    }

    private void Add(Graphic graphic, Color tint, Rect? clip)
    {
        var mesh = graphic.Mesh;
        var batch = new DrawBatch(
            graphic.Texture, clip, graphic.Material?.GetFloat(MaterialKeys.Desaturate) ?? 0, Vertices.Count / 4, mesh.Count / 4);
        if (Batches is [.., var last] && last with { FirstQuad = batch.FirstQuad, Quads = batch.Quads } == batch)
            Batches[^1] = last with { Quads = last.Quads + batch.Quads };
        else
            Batches.Add(batch);

        tint *= graphic.Material?.Color ?? Color.White;
        ref readonly var toWorld = ref graphic.Transform.LocalToWorld;
        foreach (var vertex in mesh)
        {
            // An outline lies under its whole letter, and would muddy it if the two faded at the same pace.
            var color = vertex.Color * tint;
            if (vertex.IsOutline)
                color = color with { A = color.A * color.A * color.A };
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, toWorld), Color = color });
        }
    }
}
