namespace Engine.Hosting;

/// <summary>A device that only records what it is asked to do, with clocks that are set by hand.</summary>
public sealed class HeadlessDevice : IDevice
{
    public Platform Platform { get; set; }
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public TimeSpan Uptime { get; set; } = TimeSpan.FromHours(1);

    public List<Uri> OpenedAddresses { get; } = [];
    public List<(int Milliseconds, int Amplitude)> Vibrations { get; } = [];
    public List<string> StartedServices { get; } = [];
    public int GarbageCollections { get; private set; }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Vibrate(int milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public void CollectGarbage() => GarbageCollections++;

    public void StartSocialService() => StartedServices.Add("social");

    public void StartAnalyticsService() => StartedServices.Add("analytics");

    /// <summary>Moves both clocks on.</summary>
    public void Pass(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }
}
