using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The holder of one game under the game panel: it creates a fresh game screen each time it is
/// switched on and drops it when switched off. It also carries what the menu and the how-to-play
/// popup show of the game.
/// </summary>
public sealed class GameImage : TNAutoLoader
{
    /// <summary>The game's picture, on its menu button and in the game-open popup.</summary>
    public Sprite? m_spriteGame;

    /// <summary>The template of the game's how-to-play picture.</summary>
    public Node? m_tutorial;

    /// <summary>The seven rank thresholds handed to the screen and to the how-to-play popup.</summary>
    public List<int> m_scores = new();

    /// <summary>The game screen while the holder is on, or null.</summary>
    public GameCommon? Screen => child?.GetComponent<GameCommon>();
}
