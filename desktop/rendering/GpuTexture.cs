/*
 * Uploads a texture's pixels when they are first bound and again whenever the asset's version
 * changes; otherwise Bind only binds. The asset is passed to each Bind and not kept, because the
 * cache's copies must not refer to their assets. SetSampling acts on whichever texture is bound,
 * and render targets and the shadow map use it too.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>A picture in the driver's memory, with premultiplied alpha so that filtering leaves no dark fringe.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;

    /// <summary>Sets the filters of the bound texture, and keeps it from wrapping.</summary>
    public static void SetSampling(GL gl, GLEnum minified, GLEnum magnified, GLEnum edge = GLEnum.ClampToEdge)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minified);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnified);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)edge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)edge);
    }

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version == texture.Version)
            return;

        _version = texture.Version;
        // The rented array may be longer than asked for; the upload reads only what width and
        // height call for.
        var pixels = ArrayPool<byte>.Shared.Rent(texture.Pixels.Length);
        Premultiply(texture.Pixels, pixels);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // OpenGL has copied the pixels by the time TexImage2D returns, so the array can go back at
        // once.
        ArrayPool<byte>.Shared.Return(pixels);
        // The smaller levels are generated anew after each upload, since they derive from the
        // pixels just sent.
        SetSampling(gl, texture.MipMaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, GLEnum.Linear);
        if (texture.MipMaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    /// <summary>
    /// Takes four bytes a pixel, alpha last, and rounds down: red 200 at alpha 128 becomes 25,600 /
    /// 255, which is 100.
    /// </summary>
    private static void Premultiply(byte[] from, byte[] to)
    {
        for (var i = 0; i < from.Length; i += 4)
        {
            var alpha = to[i + 3] = from[i + 3];
            to[i] = (byte)(from[i] * alpha / 255);
            to[i + 1] = (byte)(from[i + 1] * alpha / 255);
            to[i + 2] = (byte)(from[i + 2] * alpha / 255);
        }
    }
}
