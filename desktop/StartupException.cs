namespace Desktop;

/// <summary>A reason why the program cannot run here, as one plain line for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
