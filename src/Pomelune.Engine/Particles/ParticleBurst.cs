namespace Pomelune.Engine;

/// <summary>Emits <see cref="Count"/> particles at once when the emitter's cycle reaches <see cref="Time"/> (seconds from the cycle's start, in [0, duration)).</summary>
public readonly record struct ParticleBurst(float Time, int Count);
