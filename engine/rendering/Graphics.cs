namespace Engine.Rendering;

/// <summary>One step of picture quality.</summary>
/// <param name="Samples">The multisampling count for the world; 1 is none.</param>
/// <param name="ShadowMapSize">The side of the shadow map in pixels; 0 is no shadows.</param>
/// <param name="WideShadowFilter">Whether soft shadows blur over nine samples instead of taking one.</param>
public sealed record QualityPreset(string Name, int Samples, int ShadowMapSize, bool WideShadowFilter);

/// <summary>The run's drawing: quality, pace, values for all shaders, and operations on whole pictures.</summary>
public static class Graphics
{
    /// <summary>Lowest first.</summary>
    public static IReadOnlyList<QualityPreset> Presets { get; } =
    [
        new("Low", Samples: 1, ShadowMapSize: 0, WideShadowFilter: false),
        new("Medium", Samples: 1, ShadowMapSize: 512, WideShadowFilter: false),
        new("High", Samples: 4, ShadowMapSize: 1024, WideShadowFilter: false),
        new("Ultra", Samples: 8, ShadowMapSize: 2048, WideShadowFilter: true),
    ];

    public static int PresetIndex
    {
        get => Run.PresetIndex;
        set => Run.PresetIndex = Math.Clamp(value, 0, Presets.Count - 1);
    }

    public static QualityPreset Preset => Presets[PresetIndex];

    /// <summary>The most frames a second that the host runs while <see cref="VerticalSyncCount"/> is 0.</summary>
    public static int TargetFrameRate { get => Run.TargetFrameRate; set => Run.TargetFrameRate = value; }

    /// <summary>How many of the display's refreshes each frame waits for.</summary>
    public static int VerticalSyncCount { get => Run.VerticalSyncCount; set => Run.VerticalSyncCount = value; }

    /// <summary>Textures, by the name of the sampler through which any shader may read them.</summary>
    public static Dictionary<string, Texture?> GlobalTextures => Run.Textures;

    public static Dictionary<string, Vector4> GlobalVectors => Run.Vectors;

    private static State Run => PerRun<State>.Value;

    private static IRenderer Renderer => Runtime.Current.Host.Renderer;

    /// <summary>Stretches a texture over the screen. For use while a camera is rendering.</summary>
    public static void CopyToScreen(RenderTexture source) => Renderer.CopyToScreen(source);

    /// <summary>Writes this frame's picture to a PNG file, once it is drawn.</summary>
    public static void CaptureScreen(string path) => Run.Captures.Enqueue(path);

    /// <summary>
    /// Measures the device for a moment: the millions of lit pixels that it fills in a second, or 0 if it cannot tell.
    /// </summary>
    public static float Benchmark() => Renderer.Benchmark();

    internal static void DrawFrame()
    {
        Renderer.BeginFrame();

        // An insertion sort, which keeps the order of equals and allocates nothing.
        var cameras = Camera.Running;
        for (var i = 1; i < cameras.Count; i++)
        {
            for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        }

        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            camera.AnnounceRendering();
            Faults.Guard(camera, static camera => Renderer.Draw(camera));
        }

        Faults.Guard(static () => Renderer.DrawScreenCanvases());
        while (Run.Captures.TryDequeue(out var path))
            Faults.Guard(path, static path => Renderer.Capture(path));
    }

    private sealed class State
    {
        public readonly Dictionary<string, Texture?> Textures = [];
        public readonly Dictionary<string, Vector4> Vectors = [];
        public readonly Queue<string> Captures = new();
        public int PresetIndex = 2;
        public int TargetFrameRate = 60;
        public int VerticalSyncCount;
    }
}
