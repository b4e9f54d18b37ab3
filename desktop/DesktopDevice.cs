using Engine.Hosting;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A computer: it does not vibrate, and has no social or analytics service.</summary>
internal sealed class DesktopDevice : IDevice
{
    public Platform Platform => Platform.Desktop;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);

    public void OpenAddress(Uri address)
    {
        // The system's opener would also start programs for other schemes.
        if (address.Scheme != Uri.UriSchemeHttps || !SDL_OpenURL(address.AbsoluteUri))
            Console.Error.WriteLine($"Could not open {address}.");
    }

    /// <summary>Hands the freed memory back to the system, too: a level leaves a lot of it.</summary>
    public void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Vibrate(int milliseconds, int amplitude)
    {
    }

    public void StartSocialService()
    {
    }

    public void StartAnalyticsService()
    {
    }
}
