namespace Pomelune.Engine;

/// <summary>A graphic whose picture can be swapped (an image); animation clips swap sprites through it.</summary>
public interface ISpriteTarget
{
    /// <summary>The picture shown; null shows none (or a flat colour, as the graphic decides).</summary>
    Sprite? Sprite { get; set; }
}
