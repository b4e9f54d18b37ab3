namespace Engine.Rendering;

/// <summary>A corner of a mesh. It moves with one bone, if the mesh is drawn with bones.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Bone = 0);

/// <summary>Triangles whose outside is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh : EngineObject
{
    private Vertex[] _vertices;
    private int[] _indices;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>The arrays become the mesh's own.</summary>
    public Mesh(Vertex[]? vertices = null, int[]? indices = null)
    {
        (_vertices, _indices) = (vertices ?? [], indices ?? []);
        Rewrite(_vertices, _indices);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Where in <see cref="Indices"/> the triangles of the second, third and later materials begin.</summary>
    public int[] SlotStarts { get; init; } = [];

    /// <summary>For each blend shape, where each vertex is moved to at full weight, relative to its rest.</summary>
    public List<Vector3[]> BlendShapes { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up with every <see cref="Rewrite"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The indices that are drawn with one of the renderer's materials.</summary>
    public (int Start, int Count) Slot(int slot)
    {
        var start = slot == 0 ? 0 : SlotStarts[slot - 1];
        return (start, (slot < SlotStarts.Length ? SlotStarts[slot] : _indexCount) - start);
    }

    /// <summary>Replaces the geometry, reusing the memory: for meshes that change every frame.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = Store(vertices, ref _vertices);
        _indexCount = Store(indices, ref _indices);
        Version++;

        var (min, max) = vertices.IsEmpty ? default : (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
    }

    /// <summary>Adds a blend shape, given where it takes each vertex.</summary>
    public Mesh WithBlendShape(Func<Vertex, Vector3> position)
    {
        BlendShapes.Add(Array.ConvertAll(Vertices.ToArray(), vertex => position(vertex) - vertex.Position));
        return this;
    }

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (items.Length > store.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
        return items.Length;
    }
}
