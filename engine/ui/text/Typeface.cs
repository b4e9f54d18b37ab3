using System.Runtime.InteropServices;
using Engine.Rendering;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.UI;

/// <summary>The UI's one typeface. Measures are in ems; a glyph's distance field is made when it is first drawn.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>How far from a glyph's edge its distance field reaches.</summary>
    public const float Reach = (float)Padding / PixelsPerEm;

    /// <summary>How much the field changes over one unit of texture coordinates.</summary>
    public const float FieldSlope = 0.5f * AtlasSize / Padding;

    public const float CapHeight = 0.714f;

    private const int PixelsPerEm = 56;
    private const int Padding = 11;
    private const int AtlasSize = 1024;

    private readonly stbtt_fontinfo _font = new();
    private readonly Dictionary<char, (Rect Area, Rect Uv)> _glyphs = [];
    private readonly Lazy<Texture> _atlas = new(NewAtlas);
    private readonly float _emsPerUnit;
    private (int X, int Y, int RowHeight) _shelf;

    private Typeface()
    {
        // An embedded resource stays where it is in memory for the life of the process.
        var file = (UnmanagedMemoryStream)typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")!;
        stbtt_InitFont(_font, file.PositionPointer, 0);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);
    }

    public static Typeface Default { get; } = new();

    public Texture Atlas => _atlas.Value;

    /// <summary>How far the pen moves past a letter. This typeface has no kerning pairs.</summary>
    public float Advance(char letter)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(_font, letter, &advance, &bearing);
        return advance * _emsPerUnit;
    }

    /// <summary>
    /// Where a glyph's field lies from the pen and in the atlas; nothing for a blank, or once the atlas is full.
    /// </summary>
    public (Rect Area, Rect Uv) Glyph(char letter)
    {
        lock (_glyphs)
        {
            ref var glyph = ref CollectionsMarshal.GetValueRefOrAddDefault(_glyphs, letter, out var known);
            return known ? glyph : glyph = Rasterise(letter);
        }
    }

    private static Texture NewAtlas()
    {
        var pixels = new byte[AtlasSize * AtlasSize * 4];
        return new(AtlasSize, AtlasSize, pixels) { MipMaps = false };
    }

    private (Rect Area, Rect Uv) Rasterise(char letter)
    {
        int width, height, left, top;
        var field = stbtt_GetCodepointSDF(
            _font, _emsPerUnit * PixelsPerEm, letter, Padding, 128, 128f / Padding, &width, &height, &left, &top);
        if (field is null)
            return default;

        if (_shelf.X + width > AtlasSize)
            _shelf = (0, _shelf.Y + _shelf.RowHeight + 1, 0);
        var (x, y, _) = _shelf;
        var fits = y + height <= AtlasSize;
        for (var i = 0; fits && i < width * height; i++)
            Atlas.Pixels[((y + height - 1 - i / width) * AtlasSize + x + i % width) * 4 + 3] = field[i];
        stbtt_FreeSDF(field, null);
        if (!fits)
            return default;

        _shelf = (x + width + 1, y, Math.Max(_shelf.RowHeight, height));
        Atlas.MarkChanged();
        var size = new Vector2(width, height);
        return (new(new Vector2(left, -top - height) / PixelsPerEm, size / PixelsPerEm),
            new(new Vector2(x, y) / AtlasSize, size / AtlasSize));
    }
}
