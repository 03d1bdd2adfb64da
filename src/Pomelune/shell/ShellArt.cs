using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pictures and sounds the shell draws and plays, by name, from the game's shared art
/// (<see cref="GameArt"/>), so every screen and popup shows the very same sprite objects and the
/// renderer uploads each picture once. A name the art does not have gives null (and a log line),
/// and the layout draws a flat colour in its place.
/// </summary>
public static class ShellArt
{
    static readonly Lazy<SpriteAtlas> hubAtlas = new(BuildHubAtlas);

    /// <summary>The colour an outlined word or a dark text is drawn in: the art kit's outline.</summary>
    public static readonly Color Ink = Color.FromBytes(0x6E, 0x55, 0x70);

    /// <summary>Every item sprite, then every interface picture, then the check-in and special-set pictures: the hub's atlas.</summary>
    public static SpriteAtlas Hub => hubAtlas.Value;

    /// <summary>The atlas every item layer and thumbnail is looked up in: the hub's own, or the shared one before the hub exists.</summary>
    public static SpriteAtlas ItemAtlas => ObjectManager.Instance?.m_spriteAtlas ?? Hub;

    /// <summary>The interface picture named <paramref name="name"/>, or null.</summary>
    public static Sprite? Sprite(string name) => GameArt.Picture(name);

    /// <summary>The sound named <paramref name="name"/> (the effect names are the sound service's field names), or null.</summary>
    public static AudioClip? Clip(string name) => GameArt.Clip(name);

    /// <summary>The sound every popup plays as it opens.</summary>
    public static AudioClip? PopupOpenSound => Clip(SoundArt.PopupOpen);

    static SpriteAtlas BuildHubAtlas()
    {
        var atlas = new SpriteAtlas("hub", GameArt.Items.GetSprites());
        foreach (var sprite in GameArt.Interface.GetSprites()) atlas.Add(sprite);
        foreach (var sprite in ProgressionPictures.Sprites()) atlas.Add(sprite);
        return atlas;
    }
}
