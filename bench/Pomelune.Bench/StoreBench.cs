using System.Diagnostics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// Times one preference-store save of 500 keys (serialise, temporary file, flush to disk, rename)
/// against a bare atomic write of the very same bytes, so the store's own cost shows as the ratio.
/// Disk flush times drift, so the two are timed call by call in alternation and the medians compared.
/// </summary>
public sealed class StoreBench : IBenchmark
{
    const int Keys = 500;
    const int WarmupRounds = 300; // long enough for the JIT to finish optimising the save path
    const int Rounds = 301;

    public string Name => "store";

    public void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var store = new PreferenceStore(Path.Combine(folder, "prefs.json"), new Logger { WriteToConsole = false });
            for (int i = 0; i < Keys; i++)
            {
                if (i % 2 == 0) store.SetString($"game.{i:D3}.note", $"Dress {i}: ribbon, star buttons, café au lait — \"favourite\" outfit of the week, set #{i * 7919 % 1000}");
                else store.SetInt($"game.{i:D3}.best", i * 7919);
            }
            store.Save();
            var bytes = File.ReadAllBytes(store.FilePath);
            var barePath = Path.Combine(folder, "bare.json");

            int change = 0;
            var save = new double[Rounds];
            var bare = new double[Rounds];
            var clock = new Stopwatch();
            for (int round = -WarmupRounds; round < Rounds; round++)
            {
                store.SetInt("game.001.best", ++change); // a save only writes when something changed
                clock.Restart();
                store.Save();
                var saveTime = clock.Elapsed.TotalMilliseconds;
                clock.Restart();
                BareAtomicWrite(barePath, bytes);
                var bareTime = clock.Elapsed.TotalMilliseconds;
                if (round < 0) continue;
                save[round] = saveTime;
                bare[round] = bareTime;
            }

            double saveMs = Median(save), bareMs = Median(bare);
            Measure.Report("store.file_size", bytes.Length / 1024.0, "KB");
            Measure.Report("store.save_500_keys", saveMs, "ms");
            Measure.Report("store.bare_atomic_write", bareMs, "ms");
            Measure.Report("store.save_ratio", saveMs / bareMs, "x");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void BareAtomicWrite(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    static double Median(double[] samples)
    {
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
