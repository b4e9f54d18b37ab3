using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The heights of whatever shades the ground that a camera sees. The world is slanted along the sunlight and seen from
/// above, so that the map's pixels lie square on the ground plan however low the sun is, and none is spent out of view.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    /// <summary>How far from the camera shadows are drawn.</summary>
    private const float Reach = 55;

    /// <summary>Up to this height, all that is in view receives shadows.</summary>
    private const float ReceiverHeight = 4;

    /// <summary>What is further above or below the ground casts no shadow.</summary>
    private const float CasterHeight = 30;

    private const float Slack = 3;

    private readonly uint _depth = gl.GenTexture();
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private int _size = 1;
    private Vector2 _extent;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The longer side of one of the map's pixels, in metres.</summary>
    public float Texel => MathF.Max(_extent.X, _extent.Y) / _size;

    /// <summary>From the world to the map's coordinates.</summary>
    public Matrix4x4 ToMap => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>The way from a point one metre up to its shadow on the ground.</summary>
    public static Vector3 Fall(Light sun) =>
        (sun.Transform.Forward / MathF.Max(0.2f, -sun.Transform.Forward.Y)) with { Y = -1 };

    /// <summary>Aims the map, clears it and makes it the target.</summary>
    public void Begin(Camera camera, Light sun)
    {
        FollowPreset();
        var fall = Fall(sun);
        var slant = new Matrix4x4(
            1, 0, 0, 0,
            fall.X, fall.Z, -1, 0,
            0, 1, 0, 0,
            0, 0, 0, 1);
        var area = AreaInView(camera, slant);

        // The map keeps its extent while that will do, and moves in whole pixels, so that the shadows' edges do not crawl.
        if (!Vector2.GreaterThanOrEqualAll(_extent, area.Size) || Vector2.GreaterThanAny(_extent, area.Size + new Vector2(Slack)))
            _extent = area.Size + new Vector2(Slack / 2);
        var pixel = _extent / _size;
        var centre = Vector2.Round(area.Center / pixel) * pixel;
        ViewProjection = slant
            * Matrix4x4.CreateTranslation(new(-centre, 0))
            * Matrix4x4.CreateScale(2 / _extent.X, 2 / _extent.Y, 1 / CasterHeight);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_size, (uint)_size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind(ShadowType edge)
    {
        FollowPreset();
        var filter = edge == ShadowType.Soft ? GLEnum.Linear : GLEnum.Nearest;
        gl.BindTexture(TextureTarget.Texture2D, _depth);
        GpuTexture.SetSampling(gl, filter, filter, GLEnum.ClampToBorder);
    }

    /// <summary>Bounds, on the ground, the shadows of the points where the view's four edges pass among the receivers.</summary>
    private static Rect AreaInView(Camera camera, in Matrix4x4 slant)
    {
        Matrix4x4.Invert(camera.ViewProjection, out var toWorld);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var onScreen = new Vector2(corner % 2, corner / 2) * 2 - Vector2.One;
            var start = InWorld(onScreen, -1);
            var direction = (InWorld(onScreen, 0) - start).Normalized();
            foreach (var height in (ReadOnlySpan<float>)[0, ReceiverHeight])
            {
                var distance = Math.Clamp((start.Y - height) / MathF.Max(0.001f, -direction.Y), 0, Reach);
                var shadow = Vector3.Transform((start + direction * distance) with { Y = height }, slant).AsVector2();
                (min, max) = (Vector2.Min(min, shadow), Vector2.Max(max, shadow));
            }
        }

        return new(min, max - min);

        Vector3 InWorld(Vector2 onScreen, float depth)
        {
            var point = Vector4.Transform(new Vector3(onScreen, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }

    /// <summary>Gives the map the preset's size, and leaves the current target as it is.</summary>
    private void FollowPreset()
    {
        if (_size == Graphics.Preset.ShadowMapSize)
            return;

        var size = _size = Graphics.Preset.ShadowMapSize;
        var current = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindTexture(TextureTarget.Texture2D, _depth);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
    }
}
