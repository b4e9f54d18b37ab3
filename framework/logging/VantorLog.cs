/*
 * Keeps the engine's latest log messages in a bounded stack and offers log methods that all end in
 * CheckLog. Init creates the scene object, subscribes OnMessageLogged and sets the filter. From
 * then on each logged entry goes through HandleLog, which keeps or drops it by level, until the
 * object is destroyed or handling is switched off. Settings and messages share one State, reached
 * through Capture.
 */
namespace Vantor.Utils;

/// <summary>The studio's log facade, whose gate is shut, and the capture of the engine's latest messages.</summary>
public sealed class VantorLog : Behaviour
{
    /// <summary>
    /// Pushing the 101st message drops the oldest one.
    /// </summary>
    public const int c_BufferSize = 100;

    /// <summary>The captured messages, newest first.</summary>
    public static ExtendedStack<Message> CurrentMessages => Capture.Messages;

    public static bool HandlingEnabled => Capture.HandlingEnabled;

    /// <summary>The least severe level that is still captured. Exceptions always are.</summary>
    public static LogLevel LogFilter { get => Capture.Filter; set => Capture.Filter = value; }

    public static bool GUIEnabled { get => Capture.GuiEnabled; set => Capture.GuiEnabled = value; }

    private static State Capture => PerRun<State>.Value;

    public static void Init()
    {
        // The object has to outlive scene changes, because its DestructionStep switches the
        // capture off.
        Scene.Create("VantorLog [Created in runtime]").With(new VantorLog()).KeepAcrossScenes();
        SetHandlingEnabled(true);
        LogFilter = LogLevel.Error;
        GUIEnabled = false;
        Logger.Enabled = false;
    }

    /// <summary>
    /// A lone string binds to the overload below, which is the better match; this one takes other
    /// objects.
    /// </summary>
    public static void Log(object? message) => CheckLog(() => Logger.Info($"{message}"));

    public static void Log(string message, EngineObject? context = null) => CheckLog(() => Logger.Info(message, context));

    public static void LogWarning(string message, EngineObject? context = null) =>
        CheckLog(() => Logger.Warning(message, context));

    public static void LogError(string message, EngineObject? context = null) => CheckLog(() => Logger.Error(message, context));

    /// <summary>
    /// Formatting happens inside the lambda, so a format that does not fit its arguments throws
    /// only if CheckLog runs the action.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) =>
        CheckLog(() => Logger.Info(string.Format(format, args)));

    public static void LogWarningFormat(string format, params object?[] args) =>
        CheckLog(() => Logger.Warning(string.Format(format, args)));

    public static void LogErrorFormat(string format, params object?[] args) =>
        CheckLog(() => Logger.Error(string.Format(format, args)));

    public static void LogException(Exception e) => CheckLog(() => Logger.Exception(e));

    public static void SetHandlingEnabled(bool value)
    {
        Capture.HandlingEnabled = value;
        // Removing the handler first, which does nothing if it is absent, keeps a repeated enable
        // from capturing each message twice.
        Logger.MessageLogged -= OnMessageLogged;
        if (value)
            Logger.MessageLogged += OnMessageLogged;
    }

    public static void SetLogFilter(LogLevel level) => LogFilter = level;

    public static void HandleLog(string condition, string stackTrace, LogLevel level)
    {
        // Levels compare by numeric value: those up to the filter's are kept, and Exception passes
        // whatever its value.
        if (level == LogLevel.Exception || level <= LogFilter)
            CurrentMessages.Push(new(level, condition, stackTrace));
    }

    public static void Clear() => CurrentMessages.Clear();

    /// <summary>
    /// Acts on the shared capture although it is an instance method; a null predicate empties it.
    /// </summary>
    public void RemoveAll(Predicate<Message>? predicate) => CurrentMessages.RemoweAll(predicate);

    /// <summary>
    /// The handler is static and would otherwise go on capturing after the object is gone. Messages
    /// already captured stay readable.
    /// </summary>
    protected override void DestructionStep() => SetHandlingEnabled(false);

    /// <summary>The one gate for the facade's messages. It lets none through: run the action here to see them.</summary>
    private static void CheckLog(Action write)
    {
    }

    private static void OnMessageLogged(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Level);

    /// <summary>One captured message.</summary>
    public sealed record Message(LogLevel Type, string Condition, string StackTrace)
    {
        private string ColorName => Type switch
        {
            LogLevel.Error or LogLevel.Exception => "red",
            LogLevel.Warning => "yellow",
            _ => "gray",
        };

        public override string ToString() => $"[{Type}] {Condition} : {StackTrace}";

        /// <summary>
        /// Wraps the ToString text in a colour tag: an Error comes out red, a level not named in
        /// ColorName gray.
        /// </summary>
        public string ToColoredString() => $"<color={ColorName}>{this}</color>";
    }

    private sealed class State
    {
        public readonly ExtendedStack<Message> Messages = new(c_BufferSize);
        public bool HandlingEnabled;
        /// <summary>
        /// Holds the enum's zero value until Init sets it to Error.
        /// </summary>
        public LogLevel Filter;
        public bool GuiEnabled;
    }
}
