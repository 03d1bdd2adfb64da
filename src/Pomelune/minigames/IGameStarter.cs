namespace Pomelune;

/// <summary>
/// Starts the mini-game at a game index: under the panel-change cover the game panel shows that
/// game's holder (a fresh game screen) with its thresholds and hides the game menu. The game
/// panel provides it; the menu's how-to-play popup calls it from its play button.
/// </summary>
public interface IGameStarter
{
    void StartGame(int index);
}
