namespace Engine.Rendering;

/// <summary>What a host does to put a frame on its screen, in the order of the calls.</summary>
public interface IRenderer
{
    void BeginFrame();

    /// <summary>Draws the renderers and the world-space canvases that a camera sees.</summary>
    void Draw(Camera camera);

    void CopyToScreen(RenderTexture source);

    void DrawScreenCanvases();

    /// <summary>Writes what is on the screen to a PNG file.</summary>
    void Capture(string path);

    void WarmUp(Material material);

    /// <inheritdoc cref="Graphics.Benchmark"/>
    float Benchmark();
}
