namespace Engine.Rendering;

/// <summary>Merges scenery that never moves into a few meshes, one for each square of the ground plan, which cull well.</summary>
public sealed class StaticBatch(float squareSize = 10)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> _squares = [];

    /// <summary>Adds a model at a place, turned about the vertical; its material slots are kept.</summary>
    public void Add(Mesh model, Vector3 at, float heading = 0, Vector3? scale = null, Color? tint = null)
    {
        var square = ((int)MathF.Round(at.X / squareSize), (int)MathF.Round(at.Z / squareSize));
        if (!_squares.TryGetValue(square, out var builder))
            _squares[square] = builder = new();
        builder.Add(model, tint ?? Color.White, at, new(0, heading, 0), scale);
    }

    public List<Mesh> Build() => [.. _squares.Values.Select(builder => builder.Build())];
}
