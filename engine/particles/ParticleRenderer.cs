/*
 * Rebuilds one mesh from the system's particles each time Prepare is called, placing, turning,
 * scaling and tinting a copy of the shape for each. The vertices come out in world space, which is
 * why WritePose gives the identity. Bounds walks the same particles and shares SizeOf with
 * Prepare, so the box follows the drawn sizes.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Draws each particle of a system as a copy of one small mesh, all in one go.</summary>
public sealed class ParticleRenderer : MeshRenderer
{
    private readonly ParticleSystem _system;
    private readonly Mesh _shape;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ParticleRenderer(ParticleSystem system, Mesh shape, Material material) : base(new(), material)
    {
        _system = system;
        _shape = shape;
        CastsShadows = false;
    }

    public override Bounds Bounds
    {
        get
        {
            // The centre's distance from the origin plus the length of the extents holds the shape
            // however it is turned, so rotation can be ignored.
            var reach = new Vector3(_shape.Bounds.Center.Length() + _shape.Bounds.Extents.Length());
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (ref readonly var particle in _system.Particles)
                bounds = bounds.Including(new(particle.Position, reach * SizeOf(particle)));
            return bounds;
        }
    }

    public override Mesh Prepare(Camera camera)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var particle in _system.Particles)
        {
            // Indices go in before this copy's vertices, while the count is still the copy's
            // offset: after two copies of four vertices, index 1 becomes 9.
            foreach (var index in _shape.Indices)
                _indices.Add(_vertices.Count + index);

            var (size, turn) = (SizeOf(particle), Matrix4x4.CreateFromQuaternion(particle.Rotation));
            foreach (ref readonly var vertex in _shape.Vertices)
            {
                var position = particle.Position + Vector3.TransformNormal(vertex.Position, turn) * size;
                // The scale is the same along each axis, so normals need only the turn.
                _vertices.Add(new(position, Vector3.TransformNormal(vertex.Normal, turn), vertex.Color * particle.Color));
            }
        }

        Mesh.Rewrite(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        return Mesh;
    }

    /// <summary>The particles are in world space already.</summary>
    public override int WritePose(Span<Matrix4x4> matrices)
    {
        matrices[0] = Matrix4x4.Identity;
        return 1;
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * _system.Style.SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
}
