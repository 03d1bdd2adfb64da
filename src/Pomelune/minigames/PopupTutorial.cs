using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The how-to-play popup shown before every game: the game's how-to-play picture, the seven rank
/// thresholds under their badges, a play button that runs <see cref="m_callback"/>, the game's
/// leaderboard and a close button. A fresh copy is made for each opening.
/// </summary>
public sealed class PopupTutorial : PopupCommon
{
    /// <summary>Run by the play button (starts the game), or nothing.</summary>
    public Action? m_callback;
    /// <summary>The threshold labels, rank 0 (lowest) to 6.</summary>
    public Label[] m_textRanks = [];
    /// <summary>The object that holds the thresholds.</summary>
    public Node? m_rankList;
    /// <summary>Where the game's how-to-play picture goes.</summary>
    public Node? m_parentTutorial;
    /// <summary>The game shown, or −1 before one is set.</summary>
    public int m_gameIndex = -1;
    /// <summary>The play button: it can be pressed only while there is something to play.</summary>
    public Button? m_buttonPlay;

    /// <summary>Shows game <paramref name="gameIndex"/>: a copy of its how-to-play picture <paramref name="tutorial"/> fills <see cref="m_parentTutorial"/>.</summary>
    public void SetTutorial(int gameIndex, Node? tutorial)
    {
        m_gameIndex = gameIndex;
        if (tutorial == null || m_parentTutorial == null) return;
        var copy = Templates.Instantiate(tutorial, m_parentTutorial);
        copy.Stretch();
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Sets the play action and writes the thresholds <paramref name="scores"/> under the rank badges
    /// ("–" where a threshold is missing). Without an action (no game set) the play button
    /// is dimmed.
    /// </summary>
    public void SetCallback(IReadOnlyList<int> scores, Action? callback)
    {
        m_callback = callback;
        if (m_buttonPlay.IsAlive()) m_buttonPlay!.Interactable = callback != null;
        for (int i = 0; i < m_textRanks.Length; i++)
        {
            m_textRanks[i].Text = i < scores.Count ? scores[i].ToString(CultureInfo.InvariantCulture) : "–";
        }
    }

    public void OnClickPlay()
    {
        FxManager.Instance.PlayClick();
        m_callback?.Invoke();
        Close();
    }

    /// <summary>Opens the shown game's leaderboard; nothing while no game is set.</summary>
    public void OnShowLeaderboard()
    {
        FxManager.Instance.PlayClick();
        if (m_gameIndex < 0 || m_gameIndex >= Define.LEADER_BOARD_GAME.Count) return;
        Links.Get<IGameCenterManager>()?.ShowLeaderBoard(Define.LEADER_BOARD_GAME[m_gameIndex]);
    }
}
