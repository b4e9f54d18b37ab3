/*
 * Gathers what HeadlessHost runs on; the device, renderer and storage hold state, so hosts given
 * the same options share them.
 */
namespace Engine.Hosting;

/// <summary>The world that a headless run finds itself in.</summary>
public sealed record HeadlessOptions
{
    public ScreenInfo Screen { get; init; } = new(1080, 1920);

    public HeadlessDevice Device { get; init; } = new();

    public HeadlessRenderer Renderer { get; init; } = new();

    public HeadlessStorage Storage { get; init; } = new();

    public bool IsDevelopmentBuild { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Must be above zero: Wait divides by it, and WaitUntil adds it up towards its timeout.
    /// </summary>
    public double FrameSeconds { get; init; } = 1 / 60.0;
}
