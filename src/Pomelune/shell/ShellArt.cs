using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pictures and sounds the shell draws and plays, by name. The atlases are built once per
/// process and shared (building them only makes sprite records; pixels are drawn on first use),
/// so every screen and popup shows the very same sprite objects and the renderer uploads each
/// picture once. A name the art does not have gives null, and the layout draws a flat colour.
/// </summary>
public static class ShellArt
{
    static readonly Lazy<SpriteAtlas> interfaceAtlas = new(InterfaceArt.CreateAtlas);
    static readonly Lazy<SpriteAtlas> gameAtlas = new(BuildGameAtlas);

    /// <summary>The colour an outlined word or a dark text is drawn in: the art kit's outline.</summary>
    public static readonly Color Ink = Color.FromBytes(0x6E, 0x55, 0x70);

    /// <summary>The interface kit: panels, buttons, icons, coins, bars, the main image.</summary>
    public static SpriteAtlas Interface => interfaceAtlas.Value;

    /// <summary>Every item sprite, then every interface picture: the hub's atlas.</summary>
    public static SpriteAtlas Game => gameAtlas.Value;

    /// <summary>The interface picture named <paramref name="name"/>, or null.</summary>
    public static Sprite? Sprite(string name) => Interface.GetSprite(name);

    /// <summary>The sound named <paramref name="name"/> (the effect names are the sound service's field names), or null.</summary>
    public static AudioClip? Clip(string name) => SoundArt.Get(name);

    static SpriteAtlas BuildGameAtlas()
    {
        var atlas = ItemArt.CreateAtlas();
        foreach (var sprite in Interface.GetSprites()) atlas.Add(sprite);
        return atlas;
    }
}
