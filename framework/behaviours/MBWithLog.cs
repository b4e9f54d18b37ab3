/*
 * Puts the runtime class's name in bold before each message and passes the object along as the
 * logger's context.
 */
namespace Kestrum.Utilities;

/// <summary>A behaviour whose log lines begin with its class name.</summary>
public abstract class MBWithLog : Behaviour
{
    public string GetPrefix() => $"<b>[{GetType().FullName!.Split('.')[^1]}]:</b> ";

    public void Log(object? message) => Logger.Info(GetPrefix() + message, Context);

    public void LogWarning(object? message) => Logger.Warning(GetPrefix() + message, Context);

    public void LogError(object? message) => Logger.Error(GetPrefix() + message, Context);

    /// <summary>
    /// IsAttached is tested before SceneObject is read, so an unattached behaviour logs without a
    /// context.
    /// </summary>
    private SceneObject? Context => IsAttached ? SceneObject.OrNull() : null;
}
