namespace Benchmarks;

/// <summary>
/// One row of the table: a measurement, or what kept it from being taken, and the most that it should be.
/// </summary>
internal sealed record Figure(string Name, double? Value, double Limit, string Unit, string? Failure = null)
{
    public string Measured => Value is null ? "not measured" : $"{Value:0.##} {Unit}{(Value > Limit ? " (over)" : "")}";

    public string Goal => $"{Limit} {Unit}";
}

/// <summary>The figures as a table whose columns are as wide as what they hold, with the reasons for any gaps below it.</summary>
internal static class Table
{
    public static void Print(IReadOnlyList<Figure> figures)
    {
        string[] headings = ["figure", "measured", "to reach"];
        var rows = figures.Select(figure => new[] { figure.Name, figure.Measured, figure.Goal }).Prepend(headings).ToList();
        var widths = Enumerable.Range(0, headings.Length).Select(column => rows.Max(row => row[column].Length)).ToArray();

        Console.WriteLine(Line(rows[0]));
        Console.WriteLine($"|{string.Join('|', widths.Select(width => new string('-', width + 2)))}|");
        rows.Skip(1).Select(Line).ToList().ForEach(Console.WriteLine);
        var reasons = figures.Select(figure => figure.Failure).OfType<string>().Distinct().ToList();
        if (reasons.Count > 0)
            Console.WriteLine();
        reasons.ForEach(reason => Console.WriteLine($"Not measured: {reason}"));

        string Line(string[] cells) => $"| {string.Join(" | ", cells.Select((cell, column) => cell.PadRight(widths[column])))} |";
    }
}

/// <summary>Summaries of a series of measurements.</summary>
internal static class Series
{
    public static double Percentile(this List<double> values, double share) =>
        values.Order().ElementAt((int)((values.Count - 1) * share));

    public static double Median(this List<double> values) => values.Percentile(0.5);
}
