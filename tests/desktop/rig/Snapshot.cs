using System.Buffers.Binary;

namespace Tests;

/// <summary>The pixels of a window at one moment, counted from its top left corner.</summary>
public sealed class Snapshot
{
    private readonly byte[] _dump;
    private readonly int _first;
    private readonly int _stride;

    /// <summary>Cuts a rectangle out of a window dump, the form in which a virtual screen keeps its picture.</summary>
    public Snapshot(byte[] dump, int left, int top, int width, int height)
    {
        const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, ColorSize = 12;
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));

        _dump = dump;
        _stride = Field(BytesPerLine);
        _first = Field(HeaderSize) + Field(ColorCount) * ColorSize + top * _stride + left * 4;
        (Width, Height) = (width, height);
    }

    public int Width { get; }
    public int Height { get; }

    public Color this[int x, int y] =>
        Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(_dump.AsSpan(_first + y * _stride + x * 4)) & 0xFFFFFF);

    /// <summary>The pixel at fractions of the width and the height.</summary>
    public Color At(float across, float down) => this[(int)(across * (Width - 1)), (int)(down * (Height - 1))];

    /// <summary>Whether a colour is found in an area that is given in fractions, as for <see cref="At"/>.</summary>
    public bool Shows(Color color, Rect within) => Enumerable.Range(0, Width * Height).Any(i =>
    {
        var (x, y) = (i % Width, i / Width);
        var seen = this[x, y];
        return within.Contains(new((float)x / Width, (float)y / Height))
            && new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < 0.04f;
    });

    /// <summary>The fraction of the pixels that pass a test.</summary>
    public float Share(Func<Color, bool> test) =>
        (float)Enumerable.Range(0, Width * Height).Count(i => test(this[i % Width, i / Width])) / (Width * Height);
}
