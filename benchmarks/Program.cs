using Benchmarks;

// Start-up and memory are measured on processes of their own, which this program also is.
if (args is [var part])
    return WindowFigures.RunPart(part);

Figure[] figures = [.. WindowFigures.Measure(), .. HeadlessFigures.Measure()];
Console.WriteLine($"| {"figure",-58} | {"measured",-16} | {"to reach",-12} |");
Console.WriteLine($"|{new string('-', 60)}|{new string('-', 18)}|{new string('-', 14)}|");
foreach (var figure in figures)
    Console.WriteLine(figure);
return 0;
