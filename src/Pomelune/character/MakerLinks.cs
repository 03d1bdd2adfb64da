using Pomelune.Engine;

namespace Pomelune;

// What the save popup asks of popups that other parts of the game build. Each of those popups
// implements the matching interface; until it exists, the save popup skips that step (and grants
// a set's bonus item itself, so paying always ends with the character stored).

/// <summary>The go-to-game offer <c>PopupGoToGame</c>: its button runs <paramref name="goToGame"/>.</summary>
public interface IPopupGoToGame
{
    void SetCallback(Action goToGame);
}

/// <summary>The got-an-item popup <c>PopupGetItem</c>: shows the item's picture.</summary>
public interface IPopupGetItem
{
    void SetImage(Sprite sprite, Action? callback);
}

/// <summary>The special-set bonus popup <c>PopupGetSpecialBonus</c>: shows and grants the bonus item, then runs <paramref name="callback"/> when dismissed.</summary>
public interface IPopupGetSpecialBonus
{
    void SetImage(Sprite sprite, Action callback);
}
