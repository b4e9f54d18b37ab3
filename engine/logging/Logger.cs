/*
 * Passes messages to listeners: the public methods build an entry, Write checks the switch, and
 * Publish calls whoever subscribed. Faults.Report goes straight to Publish, past that check. The
 * switch and the listeners live in one State, fetched through PerRun at each use.
 */
namespace Engine;

/// <summary>The engine's log. Messages are dropped while it is switched off; <see cref="Faults"/> never are.</summary>
public static class Logger
{
    public static event Action<LogEntry>? MessageLogged
    {
        add => Run.Listeners += value;
        remove => Run.Listeners -= value;
    }

    public static bool Enabled
    {
        get => Run.Enabled;
        set => Run.Enabled = value;
    }

    private static State Run => PerRun<State>.Value;

    public static void Info(string text, EngineObject? context = null) => Write(new(LogLevel.Log, text, Context: context));

    public static void Warning(string text, EngineObject? context = null) => Write(new(LogLevel.Warning, text, Context: context));

    public static void Error(string text, EngineObject? context = null) => Write(new(LogLevel.Error, text, Context: context));

    /// <summary>Logs an exception that the caller has dealt with.</summary>
    public static void Exception(Exception exception) => Write(EntryFor(exception));

    /// <summary>
    /// An exception that was never thrown has no stack trace, so the entry gets an empty one.
    /// </summary>
    internal static LogEntry EntryFor(Exception exception) =>
        new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>
    /// Listeners run in turn on the caller's thread; one that throws keeps the later ones from
    /// being called.
    /// </summary>
    internal static void Publish(LogEntry entry) => Run.Listeners?.Invoke(entry);

    private static void Write(LogEntry entry)
    {
        if (Enabled)
            Publish(entry);
    }

    private sealed class State
    {
        public bool Enabled = true;
        public Action<LogEntry>? Listeners;
    }
}
