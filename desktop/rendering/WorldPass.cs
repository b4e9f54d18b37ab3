/*
 * Draws one camera's view in two calls. Prepare culls the running renderers into a sorted list of
 * surfaces and a list of shadow casters, draws the casters into the shadow map and returns the
 * view. Draw takes that view, paints the sky and then the surfaces, and empties the list; between
 * the two calls the caller has to bind the target it wants painted. WarmUp paints one mesh without
 * touching either list.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Engine.Rendering.Shader;

namespace Desktop.Rendering;

/// <summary>Draws what one camera sees: the shadow map, then the sky and the surfaces.</summary>
internal sealed class WorldPass
{
    private readonly GL _gl;
    private readonly ShadowMap _shadowMap;
    /// <summary>
    /// Holds no attributes: a core profile refuses to draw with no vertex array bound, even when no
    /// buffer is read.
    /// </summary>
    private readonly uint _noVertices;
    private readonly Lazy<ShaderProgram> _sky;
    private readonly List<Surface> _surfaces = [];
    private readonly List<(MeshRenderer Renderer, Mesh Mesh)> _casters = [];
    /// <summary>
    /// One buffer shared by the renderers: each WritePose overwrites the last, so a pose has to be
    /// used before the next is written.
    /// </summary>
    private readonly Matrix4x4[] _pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];

    public WorldPass(GL gl, Action<ShaderProgram> applyGlobals)
    {
        _gl = gl;
        _shadowMap = new(gl);
        _noVertices = gl.GenVertexArray();
        _sky = new(() => new(gl, "sky"));
        Painter = new(gl, _shadowMap, applyGlobals);
    }

    public SurfacePainter Painter { get; }

    /// <summary>
    /// Anything but None implies a sun, which Prepare relies on when it passes sun! to the shadow
    /// map.
    /// </summary>
    private static ShadowType Shadows =>
        Graphics.Preset.ShadowMapSize > 0 && Light.Sun is { } sun ? sun.Shadows : ShadowType.None;

    /// <summary>Finds what is to be drawn and draws the shadow map, which leaves that as the target.</summary>
    public SurfaceView Prepare(Camera camera)
    {
        var sun = Light.Sun;
        var shadows = Shadows;
        var saturation = 1 + (camera.PostProcess?.ColorAdjustment?.Saturation ?? 0) / 100;
        var view = new SurfaceView(
            camera.ViewProjection, camera.Transform.Position, camera.Transform.Forward, saturation, shadows);

        SetSolid();
        // Comes before Collect, which culls casters against the shadow map's ViewProjection.
        if (shadows != ShadowType.None)
            _shadowMap.Begin(camera, sun!);
        Collect(camera, view, sun is null ? default : ShadowMap.Fall(sun));
        if (shadows != ShadowType.None)
            DrawShadows(view);
        return view;
    }

    public void Draw(Camera camera, in SurfaceView view)
    {
        if (camera.ClearFlags == ClearFlags.Sky && Lighting.Current.Sky is { } sky)
            DrawSky(camera, view, sky);

        if (view.Shadows != ShadowType.None)
            _shadowMap.Bind(view.Shadows);
        Painter.Begin(view);
        foreach (var (renderer, mesh, slot, material, _, _) in _surfaces)
            Painter.Paint(mesh, slot, material, _pose.AsSpan(0, renderer.WritePose(_pose)));
        _surfaces.Clear();
        SetSolid();
    }

    /// <summary>Draws with a material as a frame would.</summary>
    public void WarmUp(Mesh mesh, Material material)
    {
        var view = SurfaceView.Flat with { Shadows = Shadows };
        if (material.Shader == Shader.Sky)
        {
            DrawSky(Vectors.Up, Vectors.Right, Vectors.Forward, view, material);
            return;
        }

        if (view.Shadows != ShadowType.None)
            _shadowMap.Bind(view.Shadows);
        Painter.Begin(view);
        Painter.Paint(mesh, 0, material, [Matrix4x4.Identity]);
        SetSolid();
    }

    /// <summary>
    /// Depth writes matter beyond drawing: OpenGL's depth clear does nothing while the mask is off.
    /// </summary>
    public void SetSolid()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
    }

    private void Collect(Camera camera, in SurfaceView view, Vector3 fallPerMetre)
    {
        _surfaces.Clear();
        var (inView, inMap) = (new Frustum(view.ViewProjection), new Frustum(_shadowMap.ViewProjection));
        foreach (var renderer in MeshRenderer.Running)
        {
            if (!camera.Sees(renderer.SceneObject))
                continue;

            var bounds = renderer.Bounds;
            var seen = inView.Touches(bounds);
            // How far the shadow of the box's top travels down to height 0: a top at 3 gives three
            // times the fall per metre, one below 0 gives none. An object outside the view thus
            // still casts if its shadow reaches into it.
            var fall = fallPerMetre * MathF.Max(0, bounds.Max.Y);
            var casts = view.Shadows != ShadowType.None && renderer.CastsShadows
                && inView.Touches(bounds, fall) && inMap.Touches(bounds);
            if (!(seen || casts) || renderer.Prepare(camera) is not { IsDestroyed: false, Indices.IsEmpty: false } mesh)
                continue;

            if (casts)
                _casters.Add((renderer, mesh));
            // Slots number one more than SlotStarts: two starts make slots 0, 1 and 2. A renderer
            // out of view or without materials adds no surface, but may already have been added as
            // a caster.
            for (var slot = 0; seen && slot <= mesh.SlotStarts.Length && renderer.SharedMaterials.Length > 0; slot++)
            {
                // Slots beyond the last material share it: with two materials, slot 3 takes index
                // 1.
                var material = renderer.SharedMaterials[Math.Min(slot, renderer.SharedMaterials.Length - 1)];
                var queue = material.RenderQueue < 0 ? Material.OpaqueQueue : material.RenderQueue;

                // Seen from above, tall things hide low ones, which then need no shading; what is translucent goes back to front.
                var rank = queue < Material.TransparentQueue ? -bounds.Max.Y : -Vector3.DistanceSquared(bounds.Center, view.Eye);
                if (mesh.Slot(slot).Count > 0 && !material.IsDestroyed)
                    _surfaces.Add(new(renderer, mesh, slot, material, queue, rank));
            }
        }

        // Ascending, so a top at 5 (rank -5) comes before one at 1, and a translucent surface 10
        // away (-100) before one 2 away (-4). Slot settles ties within a mesh, since List.Sort is
        // not stable.
        _surfaces.Sort(static (a, b) => (a.Queue, a.Rank, a.Slot).CompareTo((b.Queue, b.Rank, b.Slot)));
    }

    private void DrawShadows(in SurfaceView view)
    {
        // Pushes the casters' depth away from the light, so that lit surfaces do not shade
        // themselves. Left on, it would shift what is painted next.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.5f, 8);
        Painter.Begin(view with { ViewProjection = _shadowMap.ViewProjection });
        foreach (var (renderer, mesh) in _casters)
            Painter.PaintDepth(mesh, _pose.AsSpan(0, renderer.WritePose(_pose)));
        _casters.Clear();
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawSky(Camera camera, in SurfaceView view, Material sky)
    {
        // Half the view's height at distance 1: 90 degrees gives 1. An orthographic camera looks
        // one way everywhere, so 0 leaves only forward.
        var spread = camera.Orthographic ? 0 : MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var eye = camera.Transform;
        var (forward, right, up) = (eye.Forward, eye.Right * spread * camera.Aspect, eye.Up * spread);

        // Below the horizon the sky is the colour that the target was cleared to.
        if (forward.Y + MathF.Abs(right.Y) + MathF.Abs(up.Y) > 0)
            DrawSky(forward, right, up, view, sky);
    }

    private void DrawSky(Vector3 forward, Vector3 right, Vector3 up, in SurfaceView view, Material sky)
    {
        var program = _sky.Value.Use();
        program.Set("uForward", forward);
        program.Set("uRight", right);
        program.Set("uUp", up);
        program.Set("uHorizon", view.Adjust(sky.Color));
        program.Set("uZenith", view.Adjust(sky.GetColor(MaterialKeys.Zenith, sky.Color)));
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private readonly record struct Surface(MeshRenderer Renderer, Mesh Mesh, int Slot, Material Material, int Queue, float Rank);
}
