using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>The room items: pets, wall and floor patterns, interior objects and stickers.</summary>
static class RoomArt
{
    public static IEnumerable<Sprite> Sprites(string prefix) => Array.Empty<Sprite>();
}
