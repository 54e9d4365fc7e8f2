/*
 * Base of the benchmark groups, with the helpers that time work, reduce samples to one figure and
 * print it under the group's name. A group's Run measures through these helpers and passes each
 * result to Report.
 */
using System.Diagnostics;

namespace Blokkar.Benchmarks;

/// <summary>Figures that are measured together. Every subclass is found and run under its name.</summary>
abstract class BenchGroup(string name)
{
    public string Name => name;

    public abstract void Run();

    protected static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    protected static double Median(int runs, Func<double> measure) => Median(Enumerable.Range(0, runs).Select(_ => measure()));

    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        // Takes a measured sample and never interpolates: 4 samples at 50 give index 2, the upper
        // middle one. The cap keeps 100 percent on the last sample; an empty list throws.
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * percent / 100))];
    }

    /// <summary>What the work allocates on the calling thread.</summary>
    protected static double AllocatedBytes(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected void Report(string figure, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}.{figure} {value:0.####} {unit}"));
}
