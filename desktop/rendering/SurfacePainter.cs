/*
 * Draws meshes for one pass at a time while avoiding repeated state changes. Begin stores the view
 * and forgets what was bound; Paint and PaintDepth then pick a shader variant, upload the mesh if
 * it changed, and draw. Use compiles a variant on first need and feeds it the pass's uniforms
 * once, and Apply sets a material's uniforms and blending only when the material or program
 * changes. Changes to lighting or to a material between two draws of a pass may therefore go
 * unnoticed until the next Begin.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using FogMode = Engine.Rendering.FogMode;

namespace Desktop.Rendering;

/// <summary>What all surfaces of one pass have in common.</summary>
internal readonly record struct SurfaceView(
    Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Gaze, float Saturation, ShadowType Shadows)
{
    /// <summary>For trial draws of what lies in clip space already.</summary>
    public static SurfaceView Flat => new(Matrix4x4.Identity, -Vectors.Forward, Vectors.Forward, 1, ShadowType.None);

    /// <summary>
    /// Blends between the colour's brightness as grey and the colour itself. Pure red at saturation
    /// 0.5 becomes about (0.65, 0.15, 0.15).
    /// </summary>
    public Vector3 Adjust(Color color)
    {
        var rgb = color.ToVector().AsVector3();
        return Vector3.Lerp(new(Vector3.Dot(rgb, new(0.299f, 0.587f, 0.114f))), rgb, Saturation);
    }
}

/// <summary>Draws meshes with materials, choosing and feeding the variants of the surface shader.</summary>
internal sealed class SurfacePainter(GL gl, ShadowMap shadowMap, Action<ShaderProgram> applyGlobals)
{
    private readonly Dictionary<SurfaceVariant, ShaderProgram> _programs = [];
    /// <summary>
    /// Programs that already have this pass's uniforms; a program keeps its values while others are
    /// in use.
    /// </summary>
    private readonly HashSet<ShaderProgram> _fed = [];
    private SurfaceView _view;
    private ShaderProgram? _program;
    private Material? _material;

    /// <summary>
    /// The numbers are floats per field and must match the layout of the mesh's vertices, 11 floats
    /// each.
    /// </summary>
    public GpuCache<Mesh, GpuGeometry> Meshes { get; } = new(_ => new(gl, 3, 3, 4, 1));

    public void Begin(in SurfaceView view)
    {
        (_view, _program, _material) = (view, null, null);
        _fed.Clear();
    }

    /// <summary>
    /// Depth needs no material, so all slots are drawn in one call. More than one matrix in the
    /// pose selects the skinned variant.
    /// </summary>
    public void PaintDepth(Mesh mesh, ReadOnlySpan<Matrix4x4> pose)
    {
        Use(SurfaceVariant.DepthOnly(pose.Length > 1)).Set("uPose", pose);
        Geometry(mesh).Draw(0, mesh.Indices.Length);
    }

    public void Paint(Mesh mesh, int slot, Material material, ReadOnlySpan<Matrix4x4> pose)
    {
        var program = Use(SurfaceVariant.For(material, pose.Length > 1, _view.Shadows));
        // Compared only after Use, which clears _material when the program changes, because the
        // new program may lack this material's uniforms.
        if (material != _material)
            Apply(_material = material, program);
        program.Set("uPose", pose);
        var (start, count) = mesh.Slot(slot);
        Geometry(mesh).Draw(start, count);
    }

    /// <summary>
    /// Any factor not listed here counts as One.
    /// </summary>
    private static BlendingFactor Factor(Material material, string key, BlendFactor fallback) =>
        (BlendFactor)material.GetFloat(key, (int)fallback) switch
        {
            BlendFactor.Zero => BlendingFactor.Zero,
            BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
            BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
            _ => BlendingFactor.One,
        };

    private GpuGeometry Geometry(Mesh mesh)
    {
        var geometry = Meshes[mesh];
        // A new geometry has version -1, so its first upload counts as lasting; a second one shows
        // that the mesh changes, and is marked so.
        if (geometry.Version != mesh.Version)
            geometry.Upload(mesh.Vertices, mesh.Indices, changesOften: geometry.Version >= 0);
        geometry.Version = mesh.Version;
        return geometry;
    }

    private ShaderProgram Use(SurfaceVariant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new(gl, "surface", variant.Defines());
        if (program != _program)
            (_program, _material) = (program.Use(), null);
        // Feeding must follow program.Use, since uniforms go to the program in use.
        if (_fed.Add(program))
            Feed(program);
        return program;
    }

    private void Feed(ShaderProgram program)
    {
        var (lighting, sun) = (Lighting.Current, Light.Sun);
        program.Set("uViewProjection", _view.ViewProjection);
        program.Set("uEye", _view.Eye);
        program.Set("uGaze", _view.Gaze);
        program.Set("uSaturation", _view.Saturation);
        program.Set("uToSun", -sun?.Transform.Forward ?? Vectors.Up);
        program.Set("uSun", sun is null ? Vector3.Zero : sun.Color.ToVector().AsVector3() * sun.Intensity);
        program.Set("uSkyLight", lighting.AmbientFromAbove.ToVector().AsVector3());
        program.Set("uGroundLight", lighting.AmbientFromBelow.ToVector().AsVector3() * (sun?.BounceIntensity ?? 1));
        // Alpha carries the shadow's strength, which is 0 without a sun.
        program.Set("uShadow", (lighting.ShadowColor with { A = sun?.ShadowStrength ?? 0 }).ToVector());
        program.Set("uShadowTexel", shadowMap.Texel);
        program.Set("uToShadowMap", shadowMap.ToMap);
        program.Set("uFogColor", _view.Adjust(lighting.FogColor));
        // Linear fog is sent as its start and the inverse of its length: from 20 to 70 gives (20,
        // 0.02). The lower limit avoids dividing by zero when start and end meet.
        program.Set("uFog", lighting.FogMode == FogMode.Linear
            ? new Vector2(lighting.FogStart, 1 / MathF.Max(0.001f, lighting.FogEnd - lighting.FogStart))
            : new Vector2(lighting.FogDensity, 0));
        applyGlobals(program);
    }

    private void Apply(Material material, ShaderProgram program)
    {
        program.Set("uColor", material.Color.ToVector());
        program.Set("uGloss", material.GetFloat(MaterialKeys.Gloss));
        program.Set("uGlow", material.GetFloat(MaterialKeys.Glow));
        program.Set("uPattern", new Vector3(
            1 / material.GetFloat(MaterialKeys.PatternSize, 2),
            material.GetFloat(MaterialKeys.PatternContrast, -0.06f),
            Time.Now));

        var source = Factor(material, MaterialKeys.SourceBlend, BlendFactor.One);
        var destination = Factor(material, MaterialKeys.DestinationBlend, BlendFactor.Zero);
        // One and Zero simply overwrite, so blending is switched off for them.
        if ((source, destination) == (BlendingFactor.One, BlendingFactor.Zero))
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
        // Alpha has its own factors, so coverage adds up whatever the colours do: 0.5 over 0.5
        // gives 0.75.
        gl.BlendFuncSeparate(source, destination, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // The mask stays set after the draw, until another material or pass changes it.
        gl.DepthMask(material.GetFloat(MaterialKeys.DepthWrite, 1) != 0);
    }
}
