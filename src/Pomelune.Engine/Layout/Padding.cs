namespace Pomelune.Engine;

/// <summary>Space kept clear inside a layout's rectangle on each side, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same padding on all four sides.</summary>
    public static Padding All(float pixels) => new(pixels, pixels, pixels, pixels);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
}
