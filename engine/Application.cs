using Engine.Hosting;

namespace Engine;

/// <summary>The running application and the device under it.</summary>
public static class Application
{
    public static string Identifier => Runtime.Current.App.Identifier;

    public static bool IsDevelopmentBuild => Runtime.Current.Host.IsDevelopmentBuild;

    public static IDevice Device => Runtime.Current.Host.Device;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
