namespace Pomelune.Engine;

/// <summary>A named state of an <see cref="Animator"/> and the clip it plays.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip);

/// <summary>
/// Plays named states whose clips are authored in code. <see cref="Play"/> starts a state from its
/// start and poses the nodes at once; each update advances the playhead by scaled time (or
/// unscaled, with <see cref="UseUnscaledTime"/>) times <see cref="Speed"/>, fires the events it
/// passed, and writes every track. A looping clip wraps; a non-looping one holds its last frame
/// and reports <see cref="IsFinished"/>. Disabling the component freezes it where it is.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimatorState> states = new();
    [NotCopied] AnimatorState? current;
    [NotCopied] Node?[] targets = Array.Empty<Node?>();
    [NotCopied] float time;
    [NotCopied] int loops;
    [NotCopied] bool finished;
    [NotCopied] int generation;
    float speed = 1f;

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Every clip of the states, each once, in the order they were added.</summary>
    public IReadOnlyList<AnimationClip> Clips => states.Select(s => s.Clip).Distinct().ToList();

    /// <summary>The state last played, or null.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>The clip of the state last played, or null.</summary>
    public AnimationClip? CurrentClip => current?.Clip;

    /// <summary>True while a state plays and has not finished.</summary>
    public bool IsPlaying => current != null && !finished;

    /// <summary>True once a non-looping state reached its end; it holds its last frame.</summary>
    public bool IsFinished => finished;

    /// <summary>Seconds into the current pass of the current state.</summary>
    public float PlaybackTime => time;

    /// <summary>The playhead as a fraction of the clip's length, from 0 to 1 within the current pass.</summary>
    public float NormalizedTime => current == null ? 0f : time / current.Clip.Length;

    /// <summary>Passes a looping state has completed since it was played.</summary>
    public int CompletedLoops => loops;

    /// <summary>Multiplies the time step; 0 pauses, negative values count as 0.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value > 0 ? value : 0;
    }

    /// <summary>Steps on unscaled time, so the animation runs while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Adds a state named <paramref name="name"/>, replacing one of the same name.</summary>
    public void AddState(string name, AnimationClip clip)
    {
        int i = states.FindIndex(s => s.Name == name);
        var state = new AnimatorState(name, clip);
        if (i >= 0) states[i] = state;
        else states.Add(state);
    }

    /// <summary>Adds a state named after the clip.</summary>
    public void AddClip(AnimationClip clip) => AddState(clip.Name, clip);

    /// <summary>True when a state named <paramref name="name"/> was added.</summary>
    public bool HasState(string name) => states.Exists(s => s.Name == name);

    /// <summary>Plays a state from its start (restarting it when it is the current one). An unknown name is logged and changes nothing.</summary>
    public void Play(string stateName)
    {
        var state = states.Find(s => s.Name == stateName);
        if (state == null)
        {
            Log.Warning($"Animator on {Node.Path}: no state '{stateName}'");
            return;
        }
        current = state;
        time = 0;
        loops = 0;
        finished = false;
        generation++;
        Bind(state.Clip);
        Pose(0);
    }

    /// <summary>Advances the playhead, fires the events passed and poses the nodes; nothing once finished or before any <see cref="Play"/>.</summary>
    protected internal override void Update()
    {
        if (current == null || finished) return;
        var dt = (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * speed;
        if (dt > 0) Advance(current.Clip, dt);
    }

    void Advance(AnimationClip clip, float dt)
    {
        int played = generation;
        float length = clip.Length;
        float from = time;
        float to = time + dt;
        if (clip.Loop)
        {
            while (to >= length)
            {
                if (!FireEvents(clip, from, length, includeEnd: true, played)) return;
                to -= length;
                from = 0;
                loops++;
            }
        }
        else if (to >= length)
        {
            to = length;
            finished = true;
            if (!FireEvents(clip, from, length, includeEnd: true, played)) return;
            time = to;
            Pose(to);
            return;
        }
        if (!FireEvents(clip, from, to, includeEnd: false, played)) return;
        time = to;
        Pose(to);
    }

    /// <summary>Fires the events in [from, to) (or [from, to] at a pass's end); false when a callback played another state.</summary>
    bool FireEvents(AnimationClip clip, float from, float to, bool includeEnd, int played)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time < from) continue;
            if (e.Time > to || (e.Time == to && !includeEnd)) break;
            try
            {
                e.Callback();
            }
            catch (Exception ex)
            {
                ReportException(ex, $"event at {e.Time} s of '{clip.Name}'");
            }
            if (generation != played) return false;
        }
        return true;
    }

    /// <summary>Resolves each track's node once per play; a missing node or target is logged and that track skipped.</summary>
    void Bind(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        targets = new Node?[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var node = track.Path.Length == 0 ? Node : Node.Find(track.Path);
            if (node == null) Log.Warning($"Animator on {Node.Path}: clip '{clip.Name}' has no node '{track.Path}'");
            else if (!track.CanAnimate(node)) Log.Warning($"Animator on {Node.Path}: '{node.Path}' has nothing to take the {track.Property} of clip '{clip.Name}'");
            else targets[i] = node;
        }
    }

    void Pose(float at)
    {
        var tracks = current!.Clip.Tracks;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { IsDestroyed: false } node) tracks[i].Apply(node, at);
        }
    }

    Logger Log => Host?.Log ?? Logger.Fallback;
}
