using Vantor.Larkspur.Content;

namespace Desktop;

/// <summary>The way from the command line to a running window. What stands in that way is told in one line.</summary>
public static class Launcher
{
    /// <summary>Defines an application and plays it to its end; gives the process's exit code.</summary>
    public static int Run(string[] args, Func<AppDefinition> define) => CommandLine.Run(args, (options, dataFolder) =>
    {
        try
        {
            using var signals = new QuitSignals();
            var app = define();
            using var preferences = new PreferenceFile(dataFolder, Console.Error);
            using var host = new DesktopHost(app, options with { Storage = preferences });
            host.Run(signals.Token);
            return 0;
        }
        catch (Exception e) when (e is StartupException or ContentException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    });
}
