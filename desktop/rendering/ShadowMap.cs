using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The sun's view of the part of the world that is near a camera.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    private const float Radius = 23;
    private const float Lead = 29;
    private const float HalfDepth = 60;

    private readonly uint _depth = gl.GenTexture();
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private int _size;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The side of one of the map's pixels, in metres.</summary>
    public float Texel => 2 * Radius / _size;

    /// <summary>From the world to the map's coordinates.</summary>
    public Matrix4x4 ToMap => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>Aims the map, clears it and makes it the target.</summary>
    public void Begin(Camera camera, Light sun, int size)
    {
        if (size != _size)
            Allocate(size);

        // The map moves in whole pixels, so that the shadows' edges do not crawl as the camera follows.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Transform.Forward, sun.Transform.Up);
        var centre = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * Lead, view);
        centre = Vector3.Round(centre / Texel) * Texel;
        ViewProjection = view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / HalfDepth);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind(ShadowType edge)
    {
        var filter = edge == ShadowType.Soft ? GLEnum.Linear : GLEnum.Nearest;
        gl.BindTexture(TextureTarget.Texture2D, _depth);
        GpuTexture.SetSampling(gl, filter, filter, GLEnum.ClampToBorder);
    }

    private void Allocate(int size)
    {
        _size = size;
        gl.BindTexture(TextureTarget.Texture2D, _depth);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
