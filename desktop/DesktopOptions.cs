using Engine.Hosting;

namespace Desktop;

/// <summary>How a run on the desktop is set up.</summary>
public sealed record DesktopOptions
{
    /// <summary>The screen in pixels; without one it is 9:16, fitted to the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public IStorage Storage { get; init; } = new HeadlessStorage();

    public bool IsDevelopmentBuild { get; init; }

    public int? Seed { get; init; }
}
