using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>Every sound of the game, synthesised on request.</summary>
public static class SoundArt
{
    public static IReadOnlyList<string> Names { get; } = Array.Empty<string>();

    public static AudioClip Create(string name) => throw new KeyNotFoundException(name);
}
