using Benchmarks;

// Start-up and memory are measured on processes of their own, which this program also is.
if (args is [var part])
    return WindowFigures.RunPart(part);

Table.Print([.. WindowFigures.Measure(), .. HeadlessFigures.Measure()]);
return 0;
