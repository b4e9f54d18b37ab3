using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A render texture in the driver's memory. A multisampled one is drawn into buffers and resolved when it is read.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private readonly GL _gl;
    private readonly RenderTexture _texture;
    private readonly uint _picture;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private readonly List<uint> _buffers = [];
    private bool _unresolved;

    public GpuTarget(GL gl, RenderTexture texture)
    {
        (_gl, _texture) = (gl, texture);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.BindTexture(TextureTarget.Texture2D, _picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn = _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _picture, 0);

        var samples = texture.Samples > 1 ? (uint)Math.Min(texture.Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        Attach(FramebufferAttachment.DepthAttachment, texture.DepthBits > 16 ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent16);

        void Attach(FramebufferAttachment role, InternalFormat format)
        {
            _buffers.Add(gl.GenRenderbuffer());
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, _buffers[^1]);
        }
    }

    public void DrawInto()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_texture.Width, (uint)_texture.Height);
        _unresolved = _drawn != _resolved;
    }

    /// <summary>Binds the picture as it was when it was last copied.</summary>
    public void BindPicture() => _gl.BindTexture(TextureTarget.Texture2D, _picture);

    /// <summary>Stretches the picture over a part of the window.</summary>
    public void CopyTo(Rect viewport)
    {
        if (_unresolved)
            Blit(_drawn, _resolved, new(0, 0, _texture.Width, _texture.Height));
        _unresolved = false;
        Blit(_resolved, 0, viewport);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteRenderbuffers([.. _buffers]);
        _gl.DeleteTexture(_picture);
    }

    private void Blit(uint from, uint to, Rect area)
    {
        var filter = area.Size == new Vector2(_texture.Width, _texture.Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, _texture.Width, _texture.Height, (int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y, ClearBufferMask.ColorBufferBit, filter);
    }
}
