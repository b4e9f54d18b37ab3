namespace Vantor.Larkspur.Content;

/// <summary>A content file that is missing or wrong. The message is one line that names the file and the fault.</summary>
public sealed class ContentException(string file, string fault) : Exception($"{file}: {fault.ReplaceLineEndings(" ")}");
