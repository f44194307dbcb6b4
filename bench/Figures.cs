namespace Halvorn.Bench;

/// <summary>The benchmark's output: one name and value a line.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>Prints the median and the 99th percentile.</summary>
    public static void PrintSpread(string name, List<double> samples)
    {
        Print($"{name}_p50", Percentile(samples, 50));
        Print($"{name}_p99", Percentile(samples, 99));
    }

    public static double Percentile(List<double> samples, int percent) => samples.Order().ElementAt(samples.Count * percent / 100);

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
