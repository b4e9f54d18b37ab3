/*
 * Turns the arguments into DesktopOptions and a data folder, and hands both to the caller's play
 * function, whose result becomes the exit code. Values are checked while parsing: ParseSize and
 * ParseSeed record an error on the argument, and play is then not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options and the data folder, or prints the usage; gives the exit code.</summary>
    public static int Run(string[] args, Func<DesktopOptions, string, int> play)
    {
        // Exactly one value is required, so ParseSize can read the first token without checking
        // that it exists.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The screen, in pixels. By default it is 9:16, fitted to the display.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var dataFolder = new Option<DirectoryInfo>("--data-dir") { HelpName = "DIR", Description = "Where progress is kept." };
        var dev = new Option<bool>("--dev") { Description = "A development build: the developer panel and the screenshot keys." };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes all randomness repeatable.",
            CustomParser = ParseSeed,
        };

        var command = new RootCommand("Run for the ice-cream van. Time only moves when you do.") { size, dataFolder, dev, seed };
        command.SetAction(given => play(
            new() { Size = given.GetValue(size), IsDevelopmentBuild = given.GetValue(dev), Seed = given.GetValue(seed) },
            given.GetValue(dataFolder)?.FullName ?? UsersDataFolder()));
        // Invoke runs the action only when parsing found no errors. For errors or a request for
        // help it prints text and returns its own code.
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise the result
    /// could be a path relative to the working directory.
    /// </summary>
    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Larkspur");

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;

        // The error is what stops the run. The null alone would mean that no seed was given.
        argument.AddError("--seed takes a whole number.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "540x960" gives two sides. "540x" fails on its empty second side, and "1x2x3" on its
        // count. Both limits are themselves allowed.
        var sides = argument.Tokens[0].Value.Split('x', 'X');
        if (sides is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
