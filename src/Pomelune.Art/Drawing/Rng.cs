namespace Pomelune.Art;

/// <summary>
/// A small deterministic random generator (SplitMix64) seeded from a text, so every sprite's
/// choices depend only on its name. Never seeded from the clock or from string hash codes, which
/// change between runs.
/// </summary>
public struct Rng
{
    ulong state;

    /// <summary>A generator whose sequence depends only on <paramref name="key"/> (FNV-1a of its characters).</summary>
    public Rng(string key)
    {
        ulong h = 14695981039346656037UL;
        foreach (char ch in key)
        {
            h ^= ch;
            h *= 1099511628211UL;
        }
        state = h;
    }

    /// <summary>The next 64 random bits.</summary>
    public ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float from 0 (inclusive) to 1 (exclusive).</summary>
    public float Float() => (Next() >> 40) / (float)(1UL << 24);

    /// <summary>A float from <paramref name="min"/> (inclusive) to <paramref name="max"/> (exclusive).</summary>
    public float Range(float min, float max) => min + (max - min) * Float();

    /// <summary>An integer from 0 to <paramref name="count"/> − 1.</summary>
    public int Int(int count) => (int)(Next() % (ulong)count);

    /// <summary>True with probability <paramref name="p"/> (0 never, 1 always).</summary>
    public bool Chance(float p) => Float() < p;

    /// <summary>One of <paramref name="items"/>, each as likely; the list must not be empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Int(items.Count)];
}
