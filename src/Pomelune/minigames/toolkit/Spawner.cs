using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A spawning loop: waits a random time between <see cref="MinWait"/> and <see cref="MaxWait"/>
/// (scaled seconds, drawn from the host's seeded random), spawns, and again, while the play runs.
/// </summary>
public sealed class Spawner(Random random, float minWait, float maxWait)
{
    public float MinWait { get; set; } = minWait;
    public float MaxWait { get; set; } = maxWait;

    /// <summary>The next wait, in seconds.</summary>
    public float NextWait() => MinWait + (MaxWait - MinWait) * random.NextSingle();

    /// <summary>The routine: spawns after each wait while <paramref name="running"/> holds.</summary>
    public IEnumerator Run(Func<bool> running, Action spawn)
    {
        while (running())
        {
            yield return new WaitForSeconds(NextWait());
            if (!running()) yield break;
            spawn();
        }
    }
}
