/*
 * Draws the user interface, both canvases in the world and those laid over the screen. DrawWorld
 * and DrawScreen each rebuild the shared draw list and pass it to Draw, which uploads all quads at
 * once and then draws them batch by batch, choosing a program for each. WarmUp runs the same
 * programs beforehand, so that their first use does not fall in a played frame.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.UI;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>Draws canvases.</summary>
internal sealed class CanvasPass(GL gl, Action<Texture> bindTexture)
{
    private readonly DrawList _list = new();
    private readonly GpuGeometry _quads = new(gl, 3, 2, 4, 1);
    /// <summary>
    /// Grows to fit the largest list so far and is kept, since the pattern of indices is the same
    /// for each list.
    /// </summary>
    private readonly List<int> _indices = [];
    private readonly ShaderProgram _plain = new(gl, "canvas");
    private readonly ShaderProgram _sprites = new(gl, "canvas", "SPRITE");
    private readonly ShaderProgram _glyphs = new(gl, "canvas", "GLYPHS");

    public void DrawWorld(Camera camera, in SurfaceView view)
    {
        _list.Build(camera);
        Draw(view.ViewProjection, view.Saturation, default);
    }

    public void DrawScreen(Rect viewport)
    {
        _list.Build();
        gl.Disable(EnableCap.DepthTest);
        // Maps pixels to clip space: on a screen 1080 wide, x = 540 becomes 540 * 2 / 1080 - 1 =
        // 0.
        var toClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Draw(toClip, 1, viewport);
    }

    /// <summary>Draws nothing visible with each program and its kind of texture.</summary>
    public void WarmUp()
    {
        var sprite = new Texture(2, 2, new byte[16]);
        // Three default vertices share one point, so the triangle covers no pixels.
        _quads.Upload<UiVertex>(new UiVertex[3], [0, 1, 2], changesOften: true);
        SetBlended();
        foreach (var (program, texture) in new[] { (_plain, Image.Blank), (_glyphs, Image.Blank), (_sprites, sprite) })
        {
            program.Use();
            bindTexture(texture);
            _quads.Draw(0, 3);
        }

        gl.DepthMask(true);
        sprite.DestroyNow();
    }

    private void SetBlended()
    {
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours are expected to be multiplied by their alpha already. Depth is not written, and
        // callers must turn writing on again, because clearing the depth buffer depends on it too.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
    }

    private void Draw(in Matrix4x4 viewProjection, float saturation, Rect viewport)
    {
        if (_list.Vertices.Count == 0)
            return;

        // Continues after the quads already indexed: 12 indices cover 2 quads, so the next starts
        // at vertex 8 and adds 8, 9, 10, 8, 10, 11.
        for (var first = _indices.Count / 6 * 4; first < _list.Vertices.Count; first += 4)
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        _quads.Upload<UiVertex>(
            CollectionsMarshal.AsSpan(_list.Vertices), CollectionsMarshal.AsSpan(_indices), changesOften: true);

        SetBlended();
        foreach (var batch in _list.Batches)
        {
            // An empty batch may have no first vertex to read below. That vertex's Edge settles
            // the program for the whole batch.
            if (batch.Quads == 0)
                continue;

            var program = _list.Vertices[batch.FirstQuad * 4].Edge > 0 ? _glyphs
                : batch.Texture == Image.Blank ? _plain
                : _sprites;
            program.Use().Set("uViewProjection", viewProjection);
            program.Set("uSaturation", saturation * (1 - batch.Desaturate));
            if (program == _glyphs)
                program.Set("uFieldSlope", DrawList.GlyphFieldSlope);
            bindTexture(batch.Texture);
            Clip(batch.Clip, viewport);
            _quads.Draw(batch.FirstQuad * 6, batch.Quads * 6);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
    }

    private void Clip(Rect? clip, Rect viewport)
    {
        if (clip is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        // Scales from screen to viewport: with a screen 1080 wide and a viewport 540 wide from x =
        // 100, 270 becomes 235. Rounding the edges, not the size, lets adjoining areas meet
        // without a gap.
        var min = Vector2.Round(viewport.Min + area.Min / Screen.Size * viewport.Size);
        var max = Vector2.Round(viewport.Min + area.Max / Screen.Size * viewport.Size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
