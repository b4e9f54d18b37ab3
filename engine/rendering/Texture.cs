namespace Engine.Rendering;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), bottom row first.</summary>
public class Texture(int width, int height, Lazy<byte[]> pixels) : EngineObject
{
    public Texture(int width, int height, byte[] pixels) : this(width, height, new Lazy<byte[]>(pixels))
    {
    }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether smaller copies are kept, so that the picture stays smooth when it is drawn small.</summary>
    public bool MipMaps { get; init; } = true;

    /// <summary>Goes up whenever the pixels have been changed.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
