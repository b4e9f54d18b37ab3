namespace Engine.Rendering;

/// <summary>A picture that a camera draws into. Its pixels live with the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height), Array.Empty<byte>())
{
    /// <summary>16 or 24.</summary>
    public int DepthBits { get; init; } = 24;

    /// <summary>Samples for each pixel; more than 1 smooths edges.</summary>
    public int Samples { get; init; } = 1;
}
