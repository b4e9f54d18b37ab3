namespace Engine;

/// <summary>Where unhandled exceptions go: they never stop the frame and are never swallowed.</summary>
public static class Faults
{
    /// <summary>Hands an exception to the host and to the log's listeners, whatever the logger's switch says.</summary>
    public static void Report(Exception exception)
    {
        Runtime.Current.Host.ReportFault(exception);
        try
        {
            Logger.Publish(Logger.EntryFor(exception));
        }
        catch (Exception listenerFault)
        {
            Runtime.Current.Host.ReportFault(listenerFault);
        }
    }

    /// <summary>Runs a callback and reports what it throws.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
