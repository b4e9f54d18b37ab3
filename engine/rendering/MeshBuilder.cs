using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>Puts <see cref="Shapes"/> and other meshes together into one.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots = [[]];
    private readonly List<Piece> _pieces = [];

    /// <summary>The bone that the pieces added from now on move with.</summary>
    public int Bone { get; set; }

    /// <summary>Which of the renderer's materials the pieces added from now on are drawn with.</summary>
    public int Slot { get; set; }

    /// <summary>Adds a piece, tinted with a colour: scaled, then turned by Euler angles, then moved.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Add(Mesh piece, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null) => Add(
        piece,
        color,
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at));

    /// <summary>
    /// Adds a piece under any transformation, mirroring included. Its own slots count on from <see cref="Slot"/>.
    /// </summary>
    public MeshBuilder Add(Mesh piece, Color color, in Matrix4x4 placement)
    {
        // Only noted for now: a town is thousands of pieces, and copying each just once keeps its loading quick.
        _pieces.Add(new(piece, color, placement, Bone, Slot));
        Indices(Slot + piece.SlotStarts.Length);
        return this;
    }

    /// <summary>Adds a piece and its mirror image across x = 0.</summary>
    public MeshBuilder AddPair(Mesh piece, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        Add(piece, color, at, turn, scale).Add(
            piece, color, at with { X = -at.X }, turn * new Vector3(1, -1, -1), (scale ?? Vector3.One) * new Vector3(-1, 1, 1));

    /// <summary>Adds a flat, convex face that looks towards <paramref name="outside"/>.</summary>
    public MeshBuilder Face(Color color, Vector3 outside, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        normal *= Vector3.Dot(normal, outside) < 0 ? -1 : 1;
        var first = _vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new(position, normal, color, Bone));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners, in whichever order makes the triangle face the way of their normals.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (va, vb, vc) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;

        var agrees = Vector3.Dot(facing, va.Normal + vb.Normal + vc.Normal) >= 0;
        Indices(Slot).AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Adds a sheet over a grid of corners, given row by row.</summary>
    public MeshBuilder Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = corner(row, column);
                var index = Corner(position, normal, Color.White);
                if (row == 0 || column == 0)
                    continue;

                Triangle(index, index - 1, index - columns);
                Triangle(index - 1, index - columns - 1, index - columns);
            }
        }

        return this;
    }

    public Mesh Build()
    {
        var vertices = new Vertex[_vertices.Count + _pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        var indices = new int[_slots.Sum(slot => slot.Count) + _pieces.Sum(piece => piece.Mesh.Indices.Length)];
        var starts = new int[_slots.Count];
        _vertices.CopyTo(vertices);

        var written = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            starts[slot] = written;
            _slots[slot].CopyTo(indices, written);
            written += _slots[slot].Count;
            var firstVertex = _vertices.Count;
            foreach (var piece in _pieces)
            {
                if (slot == 0)
                    piece.WriteVertices(vertices.AsSpan(firstVertex));
                written += piece.WriteIndices(slot, firstVertex, indices.AsSpan(written));
                firstVertex += piece.Mesh.Vertices.Length;
            }
        }

        return new(vertices, indices) { SlotStarts = starts[1..] };
    }

    private List<int> Indices(int slot)
    {
        while (_slots.Count <= slot)
            _slots.Add([]);
        return _slots[slot];
    }

    private sealed record Piece(Mesh Mesh, Color Color, Matrix4x4 Placement, int Bone, int FirstSlot)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void WriteVertices(Span<Vertex> to)
        {
            var placement = Placement;
            Matrix4x4.Invert(placement, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var from = Mesh.Vertices;
            for (var i = 0; i < from.Length; i++)
            {
                var normal = Vector3.TransformNormal(from[i].Normal, forNormals).Normalized();
                to[i] = new(Vector3.Transform(from[i].Position, placement), normal, from[i].Color * Color, Bone);
            }
        }

        /// <summary>Writes the piece's triangles of one of the builder's slots, and gives the number of their indices.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int WriteIndices(int slot, int firstVertex, Span<int> to)
        {
            if (slot < FirstSlot || slot > FirstSlot + Mesh.SlotStarts.Length)
                return 0;

            var (start, count) = Mesh.Slot(slot - FirstSlot);
            var from = Mesh.Indices.Slice(start, count);
            var (second, third) = Placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < count; i += 3)
                (to[i], to[i + 1], to[i + 2]) =
                    (firstVertex + from[i], firstVertex + from[i + second], firstVertex + from[i + third]);
            return count;
        }
    }
}
