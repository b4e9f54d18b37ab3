namespace Engine;

/// <summary>The kinds of log message.</summary>
public enum LogLevel
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>One log message, with the object that it is about where there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "", EngineObject? Context = null);
