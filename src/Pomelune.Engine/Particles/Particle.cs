using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// One live particle as read and written by <see cref="ParticleEmitter.GetParticles(Span{Particle})"/> and
/// <see cref="ParticleEmitter.SetParticles"/>. Position and velocity are in the emitter's
/// simulation space (see <see cref="ParticleSimulationSpace"/>), in reference pixels and reference
/// pixels per second. A particle whose remaining lifetime reaches 0 is removed.
/// </summary>
public struct Particle
{
    /// <summary>Where the particle is, in reference pixels of the simulation space.</summary>
    public Vector2 Position;

    /// <summary>Reference pixels per second, in the simulation space.</summary>
    public Vector2 Velocity;

    /// <summary>Seconds left to live.</summary>
    public float RemainingLifetime;

    /// <summary>Seconds the particle lives in all; with <see cref="RemainingLifetime"/> it gives the particle's age.</summary>
    public float StartLifetime;

    /// <summary>Width in reference pixels at birth (the height follows the sprite's aspect).</summary>
    public float StartSize;

    /// <summary>The colour at birth; alpha is multiplied towards <see cref="ParticleEmitter.EndAlphaMultiplier"/> over the lifetime.</summary>
    public Color StartColor;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age01 => StartLifetime > 0 ? Math.Clamp(1f - RemainingLifetime / StartLifetime, 0f, 1f) : 1f;
}

/// <summary>Where an emitter's particles live.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the emitter node's own space: particles move, turn and scale with the emitter.</summary>
    Local,

    /// <summary>In canvas space: particles stay where they were emitted when the emitter moves.</summary>
    World,
}
