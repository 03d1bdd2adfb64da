using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The game's pictures and sounds, made by the art project on first use and shared for the rest
/// of the process (they depend on nothing but code, so a new host can keep them): the interface
/// atlas, the item atlas whose names are the catalog's item keys, and the sound clips.
/// </summary>
public static class GameArt
{
    static readonly Lazy<SpriteAtlas> interfaceAtlas = new(InterfaceArt.CreateAtlas);
    static readonly Lazy<SpriteAtlas> itemAtlas = new(ItemArt.CreateAtlas);

    /// <summary>Panels, buttons, icons, bars, the splash and the other full-screen pictures.</summary>
    public static SpriteAtlas Interface => interfaceAtlas.Value;

    /// <summary>Every catalog item, named by its item key.</summary>
    public static SpriteAtlas Items => itemAtlas.Value;

    /// <summary>The clip named <paramref name="name"/>, or null (with a log line) when the art has none.</summary>
    public static AudioClip? Clip(string name)
    {
        var clip = SoundArt.Get(name);
        if (clip == null) Game.Log.Warning($"no sound named '{name}'");
        return clip;
    }

    /// <summary>The interface picture named <paramref name="name"/>, or null (with a log line) when the art has none.</summary>
    public static Sprite? Picture(string name)
    {
        var sprite = Interface.GetSprite(name);
        if (sprite == null) Game.Log.Warning($"no interface picture named '{name}'");
        return sprite;
    }
}
