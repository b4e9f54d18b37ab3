namespace Engine.Hosting;

/// <summary>The kinds of device that the application tells apart.</summary>
public enum Platform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>The device's services. One that a device lacks does nothing.</summary>
public interface IDevice
{
    Platform Platform { get; }

    DateTime UtcNow { get; }

    /// <summary>The time since the device was switched on, which the player cannot set.</summary>
    TimeSpan Uptime { get; }

    void OpenAddress(Uri address);

    void Vibrate(int milliseconds, int amplitude);

    /// <summary>Frees unused memory now, while a pause is not noticed.</summary>
    void CollectGarbage();

    void StartSocialService();

    void StartAnalyticsService();
}
