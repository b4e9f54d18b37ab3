using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>A renderer that draws nothing and records what it is asked for.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    public float BenchmarkScore { get; init; } = 100;
    public int BenchmarkRuns { get; private set; }

    /// <summary>The cameras that drew in the last frame, in their order.</summary>
    public List<Camera> DrawnCameras { get; } = [];

    /// <summary>The texture that was stretched over the screen in the last frame.</summary>
    public RenderTexture? Copied { get; private set; }

    public List<string> Captures { get; } = [];
    public List<Material> WarmedUp { get; } = [];

    public void BeginFrame()
    {
        DrawnCameras.Clear();
        Copied = null;
    }

    public void Draw(Camera camera) => DrawnCameras.Add(camera);

    public void CopyToScreen(RenderTexture source) => Copied = source;

    public void DrawScreenCanvases()
    {
    }

    public void Capture(string path) => Captures.Add(path);

    public void WarmUp(Material material) => WarmedUp.Add(material);

    public float Benchmark()
    {
        BenchmarkRuns++;
        return BenchmarkScore;
    }
}
