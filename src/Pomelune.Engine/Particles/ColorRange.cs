namespace Pomelune.Engine;

/// <summary>A range of colours a particle's start colour is drawn from, by one blend factor between the ends.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    /// <summary>A range holding one colour.</summary>
    public static implicit operator ColorRange(Color value) => new(value, value);

    /// <summary>A colour between <see cref="Min"/> and <see cref="Max"/>, all components blended by one draw from <paramref name="random"/>.</summary>
    public Color Sample(Random random) => Color.LerpUnclamped(Min, Max, random.NextSingle());
}
