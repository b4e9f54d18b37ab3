/*
 * Backs a render texture with a picture that shaders can read, a depth buffer and, if
 * multisampled, a separate texture of samples. DrawInto selects the framebuffer to draw to and
 * marks the picture as out of date. BindPicture resolves the samples into the picture when that
 * mark is set, so several reads after one drawing cost one resolve. CopyOver reads the samples
 * directly where it can. Size and sample count are fixed in the constructor, which leaves the new
 * framebuffer bound.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// A render texture in the driver's memory. A multisampled one is drawn into samples, and resolved only when it must be.
/// </summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private readonly GL _gl;
    private readonly CopyPass _copy;
    private readonly uint _width;
    private readonly uint _height;
    private readonly uint _sampleCount;
    private readonly uint _picture;
    private readonly uint _samples;
    private readonly uint _depth;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private bool _unresolved;

    public GpuTarget(GL gl, CopyPass copy, RenderTexture texture)
    {
        (_gl, _copy, _width, _height) = (gl, copy, (uint)texture.Width, (uint)texture.Height);
        // The driver may offer fewer samples than asked for: 8 wanted with a limit of 4 gives 4. A
        // count of 0 or 1 means no multisampling.
        _sampleCount = (uint)Math.Min(texture.Samples, gl.GetInteger(GLEnum.MaxColorTextureSamples));

        gl.BindTexture(TextureTarget.Texture2D, _picture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, _width, _height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear);
        // Without multisampling both names mean the same framebuffer, so drawing goes straight
        // into the picture.
        _drawn = _resolved = NewFramebuffer(TextureTarget.Texture2D, _picture);
        if (IsMultisampled)
        {
            gl.BindTexture(TextureTarget.Texture2DMultisample, _samples = gl.GenTexture());
            gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample, _sampleCount, InternalFormat.Rgba8, _width, _height, true);
            _drawn = NewFramebuffer(TextureTarget.Texture2DMultisample, _samples);
        }

        var depthFormat = texture.DepthBits > 16 ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent16;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth = gl.GenRenderbuffer());
        // Depth must have as many samples as the colours, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, IsMultisampled ? _sampleCount : 0, depthFormat, _width, _height);
        // This attaches to the framebuffer made last, which is still bound and is the one in
        // _drawn.
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    private bool IsMultisampled => _sampleCount > 1;

    public void DrawInto()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, _width, _height);
        // Set when the target is chosen, not when something is drawn, so DrawInto must be called
        // again before drawing that follows a BindPicture.
        _unresolved = IsMultisampled;
    }

    /// <summary>Binds the picture for a shader to read, leaving the current target as it is.</summary>
    public void BindPicture()
    {
        if (_unresolved)
        {
            // A shader may need this picture while another target is being drawn into, so that
            // target is remembered and bound again after the resolve.
            var current = (uint)_gl.GetInteger(GLEnum.DrawFramebufferBinding);
            var (width, height) = ((int)_width, (int)_height);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            // A resolve needs equal source and destination rectangles, and copies colours only.
            _gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
            _unresolved = false;
        }

        _gl.BindTexture(TextureTarget.Texture2D, _picture);
    }

    /// <summary>Stretches the picture over the current target, which has the given size.</summary>
    public void CopyOver(Vector2 size)
    {
        // Samples cannot be filtered, so they serve only for a copy pixel for pixel.
        var fromSamples = IsMultisampled && size == new Vector2(_width, _height);
        if (fromSamples)
            _gl.BindTexture(TextureTarget.Texture2DMultisample, _samples);
        else
            BindPicture();
        _copy.Draw(fromSamples ? (int)_sampleCount : 1);
    }

    public void Dispose()
    {
        // Without multisampling, _drawn repeats _resolved and _samples is 0; OpenGL ignores names
        // that are zero or already deleted.
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteTextures([_picture, _samples]);
    }

    /// <summary>
    /// Leaves the new framebuffer bound, which the constructor needs for attaching the depth
    /// buffer.
    /// </summary>
    private uint NewFramebuffer(TextureTarget kind, uint colors)
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, colors, 0);
        return framebuffer;
    }
}
