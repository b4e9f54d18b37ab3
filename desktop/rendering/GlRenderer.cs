/*
 * Turns cameras, render textures and canvases into OpenGL calls by handing each job to a pass and
 * each asset to a cache. BeginFrame opens a frame: it frees stale copies and reads the window's
 * viewport, which later drawing to the window relies on. Draw handles one camera, from preparation
 * through clearing to the world and its canvases. The passes get textures and global uniforms
 * through the callbacks Bind and ApplyGlobals. What is bound in the context is shared state, so
 * the drawing methods choose their target anew instead of trusting the last one.
 */
using System.Diagnostics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Engine.Rendering.Shader;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>Draws the engine's frames into the window with OpenGL 3.3.</summary>
internal sealed class GlRenderer : IRenderer
{
    /// <summary>
    /// Two units on a side, so under identity matrices it spans clip space from -1 to 1 and covers
    /// the whole target.
    /// </summary>
    private static readonly Mesh FullView = new MeshBuilder().Add(Shapes.Quad(2, 2), Color.White, turn: new(-90, 0, 0)).Build();

    private readonly GL _gl = GL.GetApi(Window.FindGlFunction);
    private readonly Window _window;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<RenderTexture, GpuTarget> _targets;
    private readonly WorldPass _world;
    private readonly CanvasPass _canvases;
    private readonly CopyPass _copy;
    private Rect _viewport;

    public GlRenderer(Window window)
    {
        DriverHeap.KeepBetweenFrames();
        _window = window;
        _copy = new(_gl);
        _textures = new(_ => new(_gl));
        _targets = new(texture => new(_gl, _copy, texture));
        _world = new(_gl, ApplyGlobals);
        _canvases = new(_gl, Bind);

        // With z away from the camera, a triangle's outside shows its corners clockwise.
        _gl.FrontFace(FrontFaceDirection.CW);
        // Fragments at equal depth pass, so a mesh can be drawn over itself, as Benchmark does
        // with its four layers.
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    public void BeginFrame()
    {
        _textures.FreeUnused();
        _targets.FreeUnused();
        _world.Painter.Meshes.FreeUnused();
        // Read once here, so that whatever is drawn to the window until the next BeginFrame agrees
        // on one rectangle.
        _viewport = _window.Viewport;
        DrawInto(null);
        // With the scissor test off, as ClearFor leaves it, this clear ignores the viewport and
        // blackens the bars too.
        Clear(Vector4.UnitW, ClearBufferMask.ColorBufferBit);
    }

    public void Draw(Camera camera)
    {
        if (camera is { CullingMask: 0, ClearFlags: ClearFlags.Nothing })
            return;

        // ShadowMap.Begin makes the map the current target, so whatever Prepare draws there must
        // be done before the camera's own target is bound.
        var view = _world.Prepare(camera);
        DrawInto(camera.TargetTexture);
        if (camera.ClearFlags != ClearFlags.Nothing)
            ClearFor(camera, view);
        _world.Draw(camera, view);
        _canvases.DrawWorld(camera, view);
    }

    public void CopyToScreen(RenderTexture source)
    {
        // Looked up before the window is bound, because first use creates the target, which leaves
        // its new framebuffer bound.
        var target = _targets[source];
        DrawInto(null);
        target.CopyOver(_viewport.Size);
    }

    public void DrawScreenCanvases()
    {
        DrawInto(null);
        _canvases.DrawScreen(_viewport);
    }

    public void Capture(string path)
    {
        var (width, height) = ((int)_viewport.Width, (int)_viewport.Height);
        var pixels = new byte[width * height * 3];
        DrawInto(null);
        // Rows are packed without padding, as Png.Write expects. With OpenGL's default alignment
        // of 4, a row of 5 pixels would take 16 bytes instead of 15.
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        _gl.ReadPixels<byte>(
            (int)_viewport.X, (int)_viewport.Y, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels);
        Png.Write(path, width, height, pixels);
    }

    /// <summary>A driver finishes compiling only at the first draw, and anew for each kind of target and of texture.</summary>
    public void WarmUp(Material material)
    {
        // The samples follow the preset, so that the trial compiles for the same kind of target as
        // real frames may use.
        var scratch = new RenderTexture(4, 4) { Samples = Graphics.Preset.Samples };
        BeginTrial(scratch);
        if (material.Shader == Shader.Interface)
            _canvases.WarmUp();
        else
            _world.WarmUp(FullView, material);
        scratch.DestroyNow();
    }

    /// <summary>
    /// The result is in pixels per microsecond: 512 * 512 * 4 is 1,048,576 pixels, so a best try of
    /// 1,000 microseconds gives about 1,049.
    /// </summary>
    public float Benchmark()
    {
        const int side = 512, layers = 4, tries = 5;
        var scratch = new RenderTexture(side, side);
        var material = new Material();
        var best = TimeSpan.MaxValue;
        for (var i = 0; i < tries; i++)
        {
            // The best try counts: the first pays for the compiler, and any may be disturbed.
            var start = Stopwatch.GetTimestamp();
            BeginTrial(scratch);
            _world.Painter.Begin(SurfaceView.Flat);
            for (var layer = 0; layer < layers; layer++)
                _world.Painter.Paint(FullView, 0, material, [Matrix4x4.Identity]);
            // Waits until the driver has really drawn; without it, only the handing over of
            // commands would be timed.
            _gl.Finish();
            // The upper bound keeps the shortest time so far, and the lower bound of one tick
            // keeps the division below from dividing by zero.
            best = TimeSpan.FromTicks(Math.Clamp(Stopwatch.GetElapsedTime(start).Ticks, 1, best.Ticks));
        }

        scratch.DestroyNow();
        return (float)(side * side * layers / best.TotalMicroseconds);
    }

    /// <summary>
    /// A depth clear obeys the depth mask, which the last material may have switched off, so the
    /// state is set before clearing. Colours stay as they were.
    /// </summary>
    private void BeginTrial(RenderTexture target)
    {
        DrawInto(target);
        _world.SetSolid();
        Clear(Vector4.Zero, ClearBufferMask.DepthBufferBit);
    }

    private void ClearFor(Camera camera, in SurfaceView view)
    {
        // A camera that asks for the sky while none is set falls back to its own background
        // colour.
        var sky = camera.ClearFlags == ClearFlags.Sky ? Lighting.Current.Sky : null;
        var background = sky?.Color ?? camera.BackgroundColor;
        var colors = camera.ClearFlags == ClearFlags.Depth ? 0 : ClearBufferMask.ColorBufferBit;

        // The bars beside the screen stay black.
        if (camera.TargetTexture is null)
            _gl.Enable(EnableCap.ScissorTest);
        // The background goes through the same saturation as the surfaces, while its alpha is
        // kept.
        Clear(new(view.Adjust(background), background.A), ClearBufferMask.DepthBufferBit | colors);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Vector4 color, ClearBufferMask buffers)
    {
        _gl.ClearColor(color.X, color.Y, color.Z, color.W);
        _gl.Clear(buffers);
    }

    /// <summary>
    /// Null stands for the window. Its scissor box is set along with the viewport, ready for
    /// ClearFor to switch the test on.
    /// </summary>
    private void DrawInto(RenderTexture? target)
    {
        if (target is not null)
        {
            _targets[target].DrawInto();
            return;
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport((int)_viewport.X, (int)_viewport.Y, (uint)_viewport.Width, (uint)_viewport.Height);
        _gl.Scissor((int)_viewport.X, (int)_viewport.Y, (uint)_viewport.Width, (uint)_viewport.Height);
    }

    private void Bind(Texture texture)
    {
        if (texture is RenderTexture target)
            _targets[target].BindPicture();
        else
            _textures[texture].Bind(texture);
    }

    private void ApplyGlobals(ShaderProgram program)
    {
        foreach (var (name, value) in Graphics.GlobalVectors)
            program.Set(name, value);

        // Unit 0 holds the shadow map.
        var unit = 0;
        // Units are handed out only to textures that exist and that this program reads: if it
        // reads the second and third of three, they get units 1 and 2.
        foreach (var (name, texture) in Graphics.GlobalTextures)
        {
            if (!texture.Exists() || !program.Reads(name))
                continue;

            program.SetSampler(name, ++unit);
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Bind(texture);
            _gl.ActiveTexture(TextureUnit.Texture0);
        }
    }
}
