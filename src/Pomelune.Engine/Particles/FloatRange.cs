namespace Pomelune.Engine;

/// <summary>A range of values a particle property is drawn from; equal ends make it a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range holding one value.</summary>
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A uniform value between the ends; takes one number from <paramref name="random"/> even for a constant, so sequences stay aligned.</summary>
    public float Sample(Random random) => Min + (Max - Min) * random.NextSingle();
}
