using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tests;

/// <summary>A program started by a test, with the lines that it has printed. Disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Process _process;
    private readonly Thread[] _readers;

    /// <summary>Starts a program; a variable without a value is taken out of its environment.</summary>
    public ChildProcess(
        string program, IEnumerable<string> arguments, Dictionary<string, string?>? variables = null, string? folder = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    public bool HasExited => _process.HasExited;

    /// <summary>Runs a tool that has to succeed, and gives its output.</summary>
    public static string[] Run(string program, IEnumerable<string> arguments, Dictionary<string, string?>? variables = null)
    {
        using var tool = new ChildProcess(program, arguments, variables);
        Assert.True(tool.WaitForExit() == 0, $"{program} failed.{tool}");
        return tool.Output;
    }

    /// <summary>Waits for a condition, but no longer than the program lives.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var held = false;
        Patience.Until(() => (held = condition()) || HasExited, () => $"Waited in vain for {what}.{this}");
        if (!held)
            Assert.True(WaitForExit() is var code && condition(), $"The program ended with {code} before {what}.{this}");
    }

    /// <summary>Waits until so many lines of the output start with the text.</summary>
    public void WaitForLine(string start, int times = 1) =>
        WaitUntil(() => _output.Count(line => line.StartsWith(start)) >= times, $"\"{start}\"");

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), $"The program did not end.{this}");
        Array.ForEach(_readers, reader => reader.Join(Patience.Limit));
        return _process.ExitCode;
    }

    /// <summary>Sends a signal by its name, such as "TERM".</summary>
    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {_process.Id}"]);

    public void Kill()
    {
        _process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    public override string ToString() =>
        string.Join('\n', ["", "Output:", .. Output.TakeLast(40), "Errors:", .. Errors.Take(40)]);

    // On threads of their own: the pool's are all taken while many tests wait.
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
