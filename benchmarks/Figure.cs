namespace Benchmarks;

/// <summary>
/// One row of the table: a measurement, absent when there is no display to take it on, and the most that it should be.
/// </summary>
internal sealed record Figure(string Name, double? Value, double Limit, string Unit)
{
    private string Measured => Value is null ? "needs a display" : $"{Value:0.##} {Unit}{(Value > Limit ? " (over)" : "")}";

    public override string ToString() => $"| {Name,-58} | {Measured,-16} | {$"{Limit} {Unit}",-12} |";
}

/// <summary>Summaries of a series of measurements.</summary>
internal static class Series
{
    public static double Percentile(this List<double> values, double share) =>
        values.Order().ElementAt((int)((values.Count - 1) * share));

    public static double Median(this List<double> values) => values.Percentile(0.5);
}
