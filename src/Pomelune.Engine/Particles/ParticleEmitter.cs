using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A CPU particle emitter drawn as one sprite quad per particle. Emission runs in cycles of
/// <see cref="Duration"/> seconds (repeating when <see cref="Looping"/>): a steady
/// <see cref="RateOverTime"/> plus <see cref="Bursts"/> at set times. Each particle starts with
/// values drawn from the start ranges through the host's seeded random source, flies under
/// <see cref="Gravity"/>, optionally stops on a <see cref="CollisionPlane"/>, and dies when its
/// lifetime runs out. All distances are reference pixels of the canvas: speeds in pixels per
/// second, gravity in pixels per second squared (canvas axes: y up, so falling is negative y).
/// The simulation steps in <see cref="Component.Update"/> on scaled time and allocates nothing
/// per frame.
/// </summary>
public sealed partial class ParticleEmitter : Graphic, ISpriteTarget
{
    const float MinimumDuration = 0.01f;

    [NotCopied] Particle[] particles = Array.Empty<Particle>();
    [NotCopied] int count;
    [NotCopied] bool emitting;
    [NotCopied] float cycleTime;
    [NotCopied] float rateCarry;
    float duration = 5f;
    float rateOverTime = 10f;
    int maxParticles = 1000;

    /// <summary>An emitter that plays on awake; it never catches the pointer (<see cref="Graphic.RaycastTarget"/> is off).</summary>
    public ParticleEmitter() => RaycastTarget = false;

    /// <summary>The picture of every particle; null draws flat squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds of one emission cycle (at least 0.01).</summary>
    public float Duration
    {
        get => duration;
        set => duration = value >= MinimumDuration ? value : MinimumDuration;
    }

    /// <summary>When set, emission starts a new cycle each time one ends, until <see cref="Stop"/>.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Starts emitting at the component's first update and whenever it is enabled again.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles per second emitted steadily while playing.</summary>
    public float RateOverTime
    {
        get => rateOverTime;
        set => rateOverTime = value > 0 ? value : 0;
    }

    /// <summary>Bursts of each cycle; a burst fires when the cycle time reaches its time.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Seconds a new particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Reference pixels per second of a new particle.</summary>
    public FloatRange StartSpeed { get; set; } = 100f;

    /// <summary>Width of a new particle in reference pixels.</summary>
    public FloatRange StartSize { get; set; } = 20f;

    /// <summary>Colour of a new particle, drawn from the range.</summary>
    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Direction of a new particle's velocity in degrees, counter-clockwise from the emitter's x axis.</summary>
    public FloatRange EmitAngle { get; set; } = new(0f, 360f);

    /// <summary>New particles start at a random point of a disc of this radius (reference pixels) around the emitter's pivot.</summary>
    public float SpawnRadius { get; set; }

    /// <summary>Acceleration in canvas space, reference pixels per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Whether particles move with the emitter (<see cref="ParticleSimulationSpace.Local"/>, the default) or stay where they were emitted.</summary>
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>A node whose canvas y is a floor: particles that fall below it stop there. Null for none.</summary>
    public Node? CollisionPlane { get; set; }

    /// <summary>Size at death as a multiple of the start size, reached linearly over the lifetime.</summary>
    public float EndSizeMultiplier { get; set; } = 1f;

    /// <summary>Alpha at death as a multiple of the start alpha, reached linearly over the lifetime (0 fades out).</summary>
    public float EndAlphaMultiplier { get; set; } = 1f;

    /// <summary>Steps on unscaled time, so the effect runs while the game is paused by a time scale of 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(0, value);
            count = Math.Min(count, maxParticles);
            EnsureCapacity();
        }
    }

    /// <summary>True while emission runs (between <see cref="Play"/> and the end of a non-looping cycle or <see cref="Stop"/>).</summary>
    public bool IsEmitting => emitting;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float PlaybackTime => cycleTime;

    // ---- control --------------------------------------------------------------------------

    /// <summary>Starts emitting from the beginning of a cycle (an emitter already emitting carries on), with the emitters below it when <paramref name="withChildren"/>.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static e => e.PlaySelf());

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false, bool withChildren = true) =>
        ForEach(withChildren, clear ? static e => { e.emitting = false; e.count = 0; } : static e => e.emitting = false);

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static e => e.count = 0);

    /// <summary>Emits <paramref name="n"/> particles now, playing or not (up to <see cref="MaxParticles"/>).</summary>
    public void Emit(int n) => Spawn(n);

    /// <summary>True while emitting or while any particle lives; with <paramref name="withChildren"/> also while an active emitter below does.</summary>
    public bool IsAlive(bool withChildren = true) => IsAliveSelf || (withChildren && AnyAliveBelow(Node));

    bool IsAliveSelf => emitting || count > 0;

    void PlaySelf()
    {
        if (emitting) return;
        emitting = true;
        cycleTime = 0;
        rateCarry = 0;
    }

    void ForEach(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (withChildren) ForEachBelow(Node, action);
    }

    static void ForEachBelow(Node node, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            var components = child.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is ParticleEmitter { IsDestroyed: false } e) action(e);
            }
            ForEachBelow(child, action);
        }
    }

    static bool AnyAliveBelow(Node node)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            var components = child.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is ParticleEmitter { IsActiveAndEnabled: true, IsAliveSelf: true }) return true;
            }
            if (AnyAliveBelow(child)) return true;
        }
        return false;
    }

    // ---- snapshot -------------------------------------------------------------------------

    /// <summary>Copies the live particles into <paramref name="destination"/>; returns how many were copied.</summary>
    public int GetParticles(Span<Particle> destination)
    {
        int n = Math.Min(count, destination.Length);
        particles.AsSpan(0, n).CopyTo(destination);
        return n;
    }

    /// <summary>A new array of the live particles.</summary>
    public Particle[] GetParticles() => particles.AsSpan(0, count).ToArray();

    /// <summary>
    /// Replaces the live particles with <paramref name="source"/> (up to <see cref="MaxParticles"/>);
    /// particles with no lifetime left are dropped at once.
    /// </summary>
    public void SetParticles(ReadOnlySpan<Particle> source)
    {
        EnsureCapacity();
        count = 0;
        foreach (var p in source)
        {
            if (count == maxParticles) break;
            if (p.RemainingLifetime > 0) particles[count++] = p;
        }
    }

    /// <summary>Converts a particle position from the simulation space to canvas space.</summary>
    public Vector2 SimulationToCanvas(Vector2 position) =>
        SimulationSpace == ParticleSimulationSpace.World ? position : Vector2.Transform(position, Node.WorldMatrix);

    /// <summary>Converts a canvas-space point to the simulation space (to aim particles at a node).</summary>
    public Vector2 CanvasToSimulation(Vector2 canvasPoint) =>
        SimulationSpace == ParticleSimulationSpace.World || !Node.TryCanvasToLocal(canvasPoint, out var local) ? canvasPoint : local;

    void EnsureCapacity()
    {
        if (particles.Length != maxParticles) Array.Resize(ref particles, maxParticles);
    }

    // ---- lifecycle ------------------------------------------------------------------------

    /// <summary>Starts emitting when <see cref="PlayOnAwake"/> is set.</summary>
    protected internal override void Start()
    {
        if (PlayOnAwake) PlaySelf();
    }

    /// <summary>Starts emitting again on re-enabling when <see cref="PlayOnAwake"/> is set.</summary>
    protected internal override void OnEnable()
    {
        if (WasStarted && PlayOnAwake) PlaySelf();
    }

    /// <summary>Steps emission and the particles by this frame's scaled (or unscaled) seconds.</summary>
    protected internal override void Update()
    {
        var dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (dt > 0) Step(dt);
    }
}
