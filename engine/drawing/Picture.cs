using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Drawing;

/// <summary>A transparent sheet on which shapes are painted with smooth edges. Its origin is its centre.</summary>
public sealed class Picture
{
    // Distance fields of curved shapes may promise a little more room than there is.
    private const float Stride = 0.6f;

    private readonly int _width;
    private readonly Vector2 _middle;
    private readonly float _pixelsPerUnit;
    private readonly Vector4[] _premultiplied;
    private readonly List<Shape> _solids = [];

    private Picture(int width, int height, float pixelsPerUnit)
    {
        _width = width;
        _pixelsPerUnit = pixelsPerUnit;
        _middle = new Vector2(width, height) / 2;
        _premultiplied = new Vector4[width * height];
    }

    private enum Blend
    {
        Over,
        Under,
        Erase,
    }

    /// <summary>
    /// A texture of a sheet that many units wide and high. It is painted in the background, and only someone who wants its
    /// pixels before they are done has to wait; so <paramref name="draw"/> must not touch the running engine.
    /// </summary>
    public static Texture Draw(float width, float height, float pixelsPerUnit, Func<Picture, Picture> draw)
    {
        int columns = (int)MathF.Round(width * pixelsPerUnit), rows = (int)MathF.Round(height * pixelsPerUnit);
        var pixels = new Lazy<byte[]>(() => draw(new Picture(columns, rows, pixelsPerUnit)).ToBytes());

        // A failure is kept with the pixels and thrown at whoever asks for them.
        _ = Task.Run(() => pixels.Value);
        return new Texture(columns, rows, pixels);
    }

    /// <summary>Paints a shape over what is there; a blur feathers its edge over that many units.</summary>
    public Picture Fill(Shape shape, Paint paint, float blur = 0)
    {
        if (blur == 0)
            _solids.Add(shape);
        return Cover(shape, paint, blur, Blend.Over);
    }

    /// <summary>Puts a border round everything painted so far, as round a sticker.</summary>
    public Picture Bordered(float width, Color color)
    {
        var silhouette = Shape.Union(_solids).Grown(width);
        _solids.Clear();
        _solids.Add(silhouette);
        return Cover(silhouette, color, 0, Blend.Under);
    }

    /// <summary>Puts a shadow under everything painted so far.</summary>
    public Picture Shadowed(float drop, float blur, Color color) =>
        Cover(Shape.Union(_solids).Moved(0, -drop), color, blur, Blend.Under);

    /// <summary>Rubs out whatever lies outside a shape.</summary>
    public Picture Cropped(Shape shape)
    {
        var size = _middle * 4 / _pixelsPerUnit;
        _solids.Clear();
        _solids.Add(shape);
        return Cover(Shape.Box(0, 0, size.X, size.Y) - shape, Color.White, 0, Blend.Erase);
    }

    [MethodImpl(Shape.Hot)]
    private byte[] ToBytes()
    {
        var bytes = new byte[_premultiplied.Length * 4];
        for (var i = 0; i < _premultiplied.Length; i++)
        {
            var pixel = _premultiplied[i];
            if (pixel.W <= 0)
                continue;

            var straight = (pixel / pixel.W) with { W = pixel.W } * 255 + new Vector4(0.5f);
            bytes[4 * i] = (byte)straight.X;
            bytes[4 * i + 1] = (byte)straight.Y;
            bytes[4 * i + 2] = (byte)straight.Z;
            bytes[4 * i + 3] = (byte)straight.W;
        }

        return bytes;
    }

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private Picture Cover(Shape shape, Paint paint, float blur, Blend blend)
    {
        // Half the width of the edge, in pixels.
        var feather = MathF.Max(0.6f, blur * _pixelsPerUnit / 2);
        var min = Vector2.Max(shape.Bounds.Min * _pixelsPerUnit + _middle - new Vector2(feather), Vector2.Zero);
        var max = Vector2.Min(shape.Bounds.Max * _pixelsPerUnit + _middle + new Vector2(feather + 1), _middle * 2);
        int left = (int)min.X, right = (int)max.X;

        for (var y = (int)min.Y; y < (int)max.Y && left < right; y++)
        {
            var start = (new Vector2(left + 0.5f, y + 0.5f) - _middle) / _pixelsPerUnit;
            var height = Maths.InverseLerp(shape.Bounds.Y, shape.Bounds.Max.Y, start.Y);
            var ink = Vector4.Lerp(Premultiplied(paint.Bottom), Premultiplied(paint.Top), height);
            CoverRow(_premultiplied.AsSpan(y * _width + left, right - left), start, shape, ink, feather, blend);
        }

        return this;
    }

    [MethodImpl(Shape.Hot)]
    private void CoverRow(Span<Vector4> row, Vector2 start, Shape shape, Vector4 ink, float feather, Blend blend)
    {
        for (var x = 0; x < row.Length;)
        {
            if (blend == Blend.Under && row[x].W >= 1)
            {
                x++;
                continue;
            }

            // Far from the edge, one measurement settles a whole run of pixels.
            var distance = shape.Distance(new Vector2(start.X + x / _pixelsPerUnit, start.Y)) * _pixelsPerUnit;
            var run = Math.Clamp((int)((MathF.Abs(distance) - feather) * Stride) + 1, 1, row.Length - x);
            if (distance < feather)
                Mix(row.Slice(x, run), ink * Maths.SmoothStep(0.5f - distance / (2 * feather)), blend);
            x += run;
        }
    }

    [MethodImpl(Shape.Hot)]
    private static void Mix(Span<Vector4> pixels, Vector4 ink, Blend blend)
    {
        var kept = 1 - ink.W;
        foreach (ref var pixel in pixels)
        {
            pixel = blend switch
            {
                Blend.Over => ink + pixel * kept,
                Blend.Under => pixel + ink * (1 - pixel.W),
                _ => pixel * kept,
            };
        }
    }
}
