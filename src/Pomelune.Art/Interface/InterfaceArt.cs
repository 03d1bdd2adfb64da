using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>The interface kit: panels, buttons, icons, badges, bars, rank art, splash and menu pictures.</summary>
public static class InterfaceArt
{
    public static SpriteAtlas CreateAtlas() => new("interface", Array.Empty<Sprite>());
}
