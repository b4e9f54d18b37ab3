namespace Engine.Rendering;

/// <summary>Merges scenery that never moves into a few meshes, one for each square of the ground plan, which cull well.</summary>
public sealed class StaticBatch(float squareSize = 10)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> _squares = [];

    /// <summary>Adds a model at a place, turned about the vertical; its material slots are kept.</summary>
    public void Add(Mesh model, Vector3 at, float heading = 0, Vector3? scale = null, Color? tint = null) =>
        At(at.Xz()).Add(model, tint ?? Color.White, at, new(0, heading, 0), scale);

    /// <summary>The mesh in the making for a point of the ground plan, set to its first slot.</summary>
    public MeshBuilder At(Vector2 point)
    {
        var square = ((int)MathF.Round(point.X / squareSize), (int)MathF.Round(point.Y / squareSize));
        if (!_squares.TryGetValue(square, out var builder))
            _squares[square] = builder = new();
        builder.Slot = 0;
        return builder;
    }

    public List<Mesh> Build() => [.. _squares.Values.AsParallel().AsOrdered().Select(builder => builder.Build())];
}
