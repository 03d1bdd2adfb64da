using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>An effect object that removes itself after a lifetime drawn at its first update from [<see cref="minTime"/>, <see cref="maxTime"/>] seconds of game time.</summary>
public sealed class AutoDestroy : Component
{
    public float minTime;
    public float maxTime = 1f;

    /// <summary>The drawn lifetime in seconds.</summary>
    public float destroyTime;

    protected override void Start()
    {
        destroyTime = minTime + (float)RequireHost().Random.NextDouble() * (maxTime - minTime);
        StartRoutine(coDestroy());
    }

    IEnumerator coDestroy()
    {
        yield return new WaitForSeconds(destroyTime);
        Node.Destroy();
    }
}
