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

    /// <summary>
    /// Microseconds per call of each of <paramref name="actions"/>, timed in alternating blocks of
    /// <paramref name="callsPerBlock"/> calls after a warm-up, so a machine whose load changes
    /// meets all of them alike: per action, the median of its block times and the 10th and 90th
    /// percentiles of them (the spread).
    /// </summary>
    public static (double Median, double Low, double High)[] Interleaved(Action[] actions, int callsPerBlock = 10, int blocks = 15)
    {
        foreach (var action in actions)
        {
            var warmup = Stopwatch.StartNew();
            while (warmup.ElapsedMilliseconds < 300) action();
        }
        var samples = actions.Select(_ => new double[blocks]).ToArray();
        var sw = new Stopwatch();
        for (int b = 0; b < blocks; b++)
        {
            for (int a = 0; a < actions.Length; a++)
            {
                sw.Restart();
                for (int i = 0; i < callsPerBlock; i++) actions[a]();
                sw.Stop();
                samples[a][b] = sw.Elapsed.TotalMicroseconds / callsPerBlock;
            }
        }
        return samples.Select(s =>
        {
            Array.Sort(s);
            return (s[blocks / 2], s[blocks / 10], s[blocks * 9 / 10]);
        }).ToArray();
    }

    /// <summary>Prints one figure line.</summary>
    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###} {unit}"));
}
