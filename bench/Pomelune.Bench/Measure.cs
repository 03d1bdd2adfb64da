using System.Diagnostics;

namespace Pomelune.Bench;

/// <summary>Timing helpers shared by the benchmarks: warm up, then take the median of several batches.</summary>
public static class Measure
{
    /// <summary>
    /// Median microseconds per call of <paramref name="action"/> over <paramref name="batches"/> batches,
    /// after half a second of warm-up so the JIT has optimised the loops being measured.
    /// </summary>
    public static double MicrosecondsPerCall(Action action, int callsPerBatch = 100, int batches = 15)
    {
        var warmup = Stopwatch.StartNew();
        while (warmup.ElapsedMilliseconds < 500) action();
        var samples = new double[batches];
        var sw = new Stopwatch();
        for (int b = 0; b < batches; b++)
        {
            sw.Restart();
            for (int i = 0; i < callsPerBatch; i++) action();
            sw.Stop();
            samples[b] = sw.Elapsed.TotalMicroseconds / callsPerBatch;
        }
        Array.Sort(samples);
        return samples[batches / 2];
    }

    /// <summary>Prints one figure line.</summary>
    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###} {unit}"));
}
