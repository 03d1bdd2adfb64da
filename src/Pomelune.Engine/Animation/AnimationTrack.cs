namespace Pomelune.Engine;

/// <summary>How a track moves from one key to the next.</summary>
public enum AnimationInterpolation
{
    /// <summary>Blends linearly between neighbouring keys.</summary>
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Stepped,
}

/// <summary>
/// One animated property of one node in an <see cref="AnimationClip"/>: keys sorted by time
/// (seconds from the clip's start), addressed by a path of child names relative to the animator's
/// node. Before the first key the track holds the first value, after the last key the last one;
/// two keys at the same time make an instant jump.
/// </summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path, string property)
    {
        Path = path;
        Property = property;
    }

    /// <summary>Slash-separated child names from the animator's node; "" is the node itself.</summary>
    public string Path { get; }

    /// <summary>What the track writes, for log lines ("anchored position", "colour").</summary>
    public string Property { get; }

    /// <summary>True when <paramref name="node"/> has what the track writes to (a graphic for colour, a sprite target for sprites).</summary>
    internal abstract bool CanAnimate(Node node);

    /// <summary>Writes the track's value at <paramref name="time"/> seconds into <paramref name="node"/>.</summary>
    internal abstract void Apply(Node node, float time);
}

/// <summary>A track of keys of one value type, with the functions that blend the values and write them into a node.</summary>
internal sealed class KeyframeTrack<T> : AnimationTrack
{
    readonly float[] times;
    readonly T[] values;
    readonly Func<T, T, float, T>? blend;
    readonly Func<Node, bool> canAnimate;
    readonly Action<Node, T> write;

    /// <summary>A track of <paramref name="keys"/>; a null <paramref name="blend"/> makes it stepped whatever <paramref name="interpolation"/> says.</summary>
    internal KeyframeTrack(
        string path,
        string property,
        (float Time, T Value)[] keys,
        AnimationInterpolation interpolation,
        Func<T, T, float, T>? blend,
        Func<Node, bool> canAnimate,
        Action<Node, T> write)
        : base(path, property)
    {
        if (keys.Length == 0) throw new ArgumentException($"the {property} track of '{path}' has no keys", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray(); // stable: keys at one time keep their order
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        this.blend = interpolation == AnimationInterpolation.Linear ? blend : null;
        this.canAnimate = canAnimate;
        this.write = write;
    }

    internal override bool CanAnimate(Node node) => canAnimate(node);

    internal override void Apply(Node node, float time) => write(node, Evaluate(time));

    internal T Evaluate(float time)
    {
        int last = times.Length - 1;
        if (time <= times[0]) return values[0];
        if (time >= times[last]) return values[last];
        // The first key after the time; the key before it starts the segment.
        int lo = 0, hi = last;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (times[mid] <= time) lo = mid + 1;
            else hi = mid;
        }
        int a = lo - 1;
        if (blend == null) return values[a];
        return blend(values[a], values[lo], (time - times[a]) / (times[lo] - times[a]));
    }
}
