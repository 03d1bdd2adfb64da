using Pomelune.Engine;

namespace Pomelune;

/// <summary>The result popup's content, as a won play hands itself over to it.</summary>
public interface IPopupResultPop
{
    /// <summary>
    /// The game's holder <paramref name="currentGame"/>, its final <paramref name="score"/> and
    /// thresholds, the extra end-of-play action, and the replay the popup's replay button runs.
    /// </summary>
    void SetCurrentGame(Node currentGame, int score, IReadOnlyList<int> scores, Action? endGameAction, Action replay);
}

/// <summary>The failure popup's content, as a lost play hands itself over to it.</summary>
public interface IPopupFailedPop
{
    /// <summary>The game's holder, the extra end-of-play action and the replay the popup's replay button runs.</summary>
    void SetCurrentGame(Node currentGame, Action? endGameAction, Action replay);
}
