using Vantor.Utils;

namespace Quillon.Common;

/// <summary>What the application framework needs done when an application starts.</summary>
public static class FrameworkSetup
{
    /// <summary>Starts the log capture, which switches the logger off, and the routine host.</summary>
    public static AppDefinition UseFramework(this AppDefinition app)
    {
        app.StartupHooks.Add(VantorLog.Init);
        app.StartupHooks.Add(RoutineManager.Init);
        return app;
    }
}
