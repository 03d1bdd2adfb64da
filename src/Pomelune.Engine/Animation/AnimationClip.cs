using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// An animation authored in code: a length in seconds, looping or not, tracks of keyframes and
/// timed events. Tracks address nodes by a path relative to the <see cref="Animator"/>'s node
/// ("" for the node itself). Keys are (seconds, value) pairs and blend linearly unless stepped.
/// The builder methods return the clip, so a clip reads as one expression:
/// <code>
/// new AnimationClip("pop", 0.3f)
///     .Scale("", [(0, Vector2.One), (0.15f, new Vector2(1.2f)), (0.3f, Vector2.One)])
///     .Alpha("Glow", [(0, 0f), (0.3f, 1f)]);
/// </code>
/// </summary>
public sealed class AnimationClip
{
    const float MinimumLength = 0.001f;

    readonly List<AnimationTrack> tracks = new();
    readonly List<AnimationEvent> events = new();

    /// <summary>A clip of <paramref name="length"/> seconds (at least 0.001).</summary>
    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length >= MinimumLength) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}' needs a finite length of at least {MinimumLength} s");
        }
        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>The clip's name; <see cref="Animator.AddClip"/> names its state after it.</summary>
    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>A looping clip starts again at its end; a non-looping one holds its last frame.</summary>
    public bool Loop { get; }

    /// <summary>The tracks in the order they were added; later tracks on the same property win.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Keys of <see cref="Node.AnchoredPosition"/> in reference pixels.</summary>
    public AnimationClip AnchoredPosition(string path, (float Time, Vector2 Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<Vector2>(path, "anchored position", keys, interpolation, Vector2.Lerp, Always,
            static (n, v) => n.AnchoredPosition = v));

    /// <summary>Keys of the x and y of <see cref="Node.LocalPosition"/> (the pivot in the parent's space, reference pixels).</summary>
    public AnimationClip LocalPosition(string path, (float Time, Vector2 Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<Vector2>(path, "local position", keys, interpolation, Vector2.Lerp, Always,
            static (n, v) => n.LocalPosition = new Vector3(v, n.LocalPosition.Z)));

    /// <summary>Keys of the x and y of <see cref="Node.LocalScale"/>.</summary>
    public AnimationClip Scale(string path, (float Time, Vector2 Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<Vector2>(path, "scale", keys, interpolation, Vector2.Lerp, Always,
            static (n, v) => n.LocalScale = new Vector3(v.X, v.Y, n.LocalScale.Z)));

    /// <summary>Keys of <see cref="Node.LocalRotation"/> in degrees, counter-clockwise; blended as plain numbers, so 0 to 360 is a full turn.</summary>
    public AnimationClip Rotation(string path, (float Time, float Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<float>(path, "rotation", keys, interpolation, Lerp, Always,
            static (n, v) => n.LocalRotation = v));

    /// <summary>Keys of the colour of the node's <see cref="Graphic"/>.</summary>
    public AnimationClip Color(string path, (float Time, Color Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<Color>(path, "colour", keys, interpolation, Engine.Color.LerpUnclamped, HasGraphic,
            static (n, v) => { if (n.GetComponent<Graphic>() is { } g) g.Color = v; }));

    /// <summary>Keys of the alpha of the node's <see cref="Graphic"/>, from 0 to 1.</summary>
    public AnimationClip Alpha(string path, (float Time, float Value)[] keys, AnimationInterpolation interpolation = AnimationInterpolation.Linear) =>
        Add(new KeyframeTrack<float>(path, "alpha", keys, interpolation, Lerp, HasGraphic,
            static (n, v) => { if (n.GetComponent<Graphic>() is { } g) g.Alpha = v; }));

    /// <summary>Sprite swaps on the node's <see cref="ISpriteTarget"/>; each key holds until the next.</summary>
    public AnimationClip Sprites(string path, (float Time, Sprite? Value)[] keys) =>
        Add(new KeyframeTrack<Sprite?>(path, "sprite", keys, AnimationInterpolation.Stepped, null,
            static n => n.GetComponent<ISpriteTarget>() != null,
            static (n, v) => { if (n.GetComponent<ISpriteTarget>() is { } t) t.Sprite = v; }));

    /// <summary>
    /// Calls <paramref name="callback"/> once per pass when the playhead reaches <paramref name="time"/>
    /// seconds, clamped to the clip (0 fires at the start of each pass, <see cref="Length"/> at its end).
    /// </summary>
    public AnimationClip Event(float time, Action callback)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0f, Length), callback);
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > e.Time) at--;
        events.Insert(at, e);
        return this;
    }

    AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    static readonly Func<Node, bool> Always = static _ => true;

    static readonly Func<Node, bool> HasGraphic = static n => n.GetComponent<Graphic>() != null;

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The name, length and whether it loops, for log lines.</summary>
    public override string ToString() => $"{Name} ({Length:0.###} s{(Loop ? ", looping" : "")})";
}

/// <summary>A callback at a time (seconds) of a clip.</summary>
public readonly record struct AnimationEvent(float Time, Action Callback);
