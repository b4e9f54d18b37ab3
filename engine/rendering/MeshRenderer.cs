namespace Engine.Rendering;

/// <summary>Draws a mesh where its object is, with one material for each of the mesh's slots.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Behaviour
{
    private Material[]? _ownMaterials;

    /// <summary>Every enabled renderer.</summary>
    public static Roster<MeshRenderer> Running => PerRun<Roster<MeshRenderer>>.Value;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The materials in use, which other renderers may use too. The last serves any further slots.</summary>
    public Material[] SharedMaterials { get; set; } = materials;

    /// <summary>The materials, first replaced by copies that are this renderer's alone.</summary>
    public Material[] Materials => SharedMaterials == _ownMaterials
        ? _ownMaterials
        : SharedMaterials = _ownMaterials = Array.ConvertAll(SharedMaterials, shared => shared.Copy());

    public bool CastsShadows { get; init; } = true;

    /// <summary>Where in the world the mesh may be, for culling.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Brings the geometry up to date for a camera that is about to draw it. Not called for what is culled.</summary>
    public virtual Mesh Prepare(Camera camera) => Mesh;

    /// <summary>Writes the matrix that takes each bone's vertices into the world, and gives their number.</summary>
    public virtual int WritePose(Span<Matrix4x4> matrices)
    {
        matrices[0] = Transform.LocalToWorld;
        return 1;
    }

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);
}
