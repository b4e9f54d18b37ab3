namespace Engine.Rendering;

/// <summary>Draws a jointed figure in one go: each vertex follows its bone, after the blend shapes have moved it.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public const int MaxBones = 24;

    private readonly float[] _weights = new float[mesh.BlendShapes.Count];
    private Transform[] _bones = [];
    private Matrix4x4[] _restToBone = [];
    private Mesh? _morphed;
    private Vertex[] _morphedVertices = [];
    private bool _morphIsStale;

    /// <summary>Wide enough for the rest pose turned any way, with the limbs stretched out.</summary>
    public override Bounds Bounds => new(
        Transform.TransformPoint(Mesh.Bounds.Center),
        new Vector3(Mesh.Bounds.Extents.Length() * 1.3f) * Vector3.Abs(Transform.WorldScale));

    /// <summary>
    /// Takes the bones as they stand now for the pose in which the mesh was modelled, in the space of <paramref name="model"/>.
    /// </summary>
    public SkinnedMeshRenderer BoundTo(Transform model, params Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        _bones = bones;
        _restToBone = Array.ConvertAll(
            bones, bone => Matrix4x4.Invert(bone.LocalToWorld, out var toBone) ? model.LocalToWorld * toBone : default);
        return this;
    }

    public float GetBlendShapeWeight(int shape) => _weights[shape];

    /// <summary>Sets how far a blend shape is applied, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        _morphIsStale |= _weights[shape] != weight;
        _weights[shape] = weight;
    }

    public override Mesh Prepare(Camera camera)
    {
        if (_morphIsStale)
            Morph();
        return _morphed ?? Mesh;
    }

    public override int WritePose(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _bones.Length; i++)
            matrices[i] = _restToBone[i] * _bones[i].LocalToWorld;
        return _bones.Length > 0 ? _bones.Length : base.WritePose(matrices);
    }

    private void Morph()
    {
        _morphIsStale = false;
        Array.Resize(ref _morphedVertices, Mesh.Vertices.Length);
        Mesh.Vertices.CopyTo(_morphedVertices);
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            var offsets = Mesh.BlendShapes[shape];
            for (var i = 0; i < offsets.Length; i++)
                _morphedVertices[i].Position += offsets[i] * (_weights[shape] / 100);
        }

        (_morphed ??= new() { SlotStarts = Mesh.SlotStarts }).Rewrite(_morphedVertices, Mesh.Indices);
    }
}
