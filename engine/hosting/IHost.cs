using Engine.Audio;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>The outside world, as far as the engine needs it. The host also drives the frames and posts the input.</summary>
public interface IHost
{
    ScreenInfo Screen { get; }

    IDevice Device { get; }

    IRenderer Renderer { get; }

    Mixer Mixer { get; }

    IStorage Storage { get; }

    bool IsDevelopmentBuild { get; }

    /// <summary>Takes an exception that nothing handled.</summary>
    void ReportFault(Exception exception);
}

/// <summary>A screen's size in pixels, its density (0 when unknown) and its safe area (none when all of it is safe).</summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi = 0, Rect? SafeArea = null);
