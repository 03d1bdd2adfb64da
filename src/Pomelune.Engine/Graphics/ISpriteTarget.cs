namespace Pomelune.Engine;

/// <summary>A graphic whose picture can be swapped (an image); animation clips swap sprites through it.</summary>
public interface ISpriteTarget
{
    Sprite? Sprite { get; set; }
}
