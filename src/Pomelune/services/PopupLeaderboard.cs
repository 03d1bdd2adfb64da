using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The in-game board view the leaderboards open: the board's name and picture (the game's menu
/// picture, or the level star), the player's best with its rank badge, and the board's top
/// scores with their dates, the player's best marked. A fresh copy is made for each opening.
/// </summary>
public sealed class PopupLeaderboard : PopupCommon
{
    /// <summary>The board's name under the ribbon.</summary>
    public Label? m_textBoard;
    /// <summary>The game's picture, or the level star.</summary>
    public Image? m_imageBoard;
    /// <summary>The player's best.</summary>
    public Label? m_textBest;
    /// <summary>The rank badge of the player's best (games only).</summary>
    public Image? m_imageRank;
    /// <summary>The top-score rows, best first.</summary>
    public Node[] m_rows = [];
    /// <summary>The places of the rows.</summary>
    public Label[] m_textPlaces = [];
    /// <summary>The scores of the rows.</summary>
    public Label[] m_textScores = [];
    /// <summary>The dates of the rows.</summary>
    public Label[] m_textDates = [];
    /// <summary>Shown instead of the rows while the board is empty.</summary>
    public Label? m_textEmpty;
    /// <summary>The board shown.</summary>
    public string m_board = "";

    /// <summary>Shows <paramref name="board"/>: its <paramref name="scores"/> best first and the player's <paramref name="best"/> (−1: none).</summary>
    public void SetBoard(string board, IReadOnlyList<BoardEntry> scores, int best)
    {
        m_board = board;
        int game = GameCenterManager.GameIndexOf(board);
        var entry = game >= 0 && game < GameRegistry.All.Count ? GameRegistry.All[game] : null;
        if (m_textBoard.IsAlive())
            m_textBoard!.Text = entry == null ? Localization.GetTerm("Ui_Services_LevelBoard") : Localization.Format("Ui_Services_GameBoard", Number(game + 1));
        if (m_imageBoard.IsAlive()) m_imageBoard!.Sprite = UiKit.Sprite(entry?.MenuPicture ?? "ui_icon_star");
        if (m_textBest.IsAlive())
            m_textBest!.Text = best < 0 ? Localization.GetTerm("Ui_Services_NoBest") : Localization.Format("Ui_Services_Best", Number(best));
        if (m_imageRank.IsAlive())
        {
            bool ranked = entry is { Scores.Count: > 0 } && best >= 0;
            m_imageRank!.Node.SetActive(ranked);
            if (ranked) m_imageRank.Sprite = UiKit.Sprite("ui_rank_" + PopupResultPop.RankOf(best, entry!.Scores));
        }
        for (int i = 0; i < m_rows.Length && i < m_textPlaces.Length && i < m_textScores.Length && i < m_textDates.Length; i++)
        {
            var row = m_rows[i];
            row.SetActive(i < scores.Count);
            if (i >= scores.Count) continue;
            m_textPlaces[i].Text = Number(i + 1);
            m_textScores[i].Text = scores[i].Score.ToString(CultureInfo.InvariantCulture);
            m_textDates[i].Text = Static.Epoch.AddSeconds(scores[i].Date).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            var mark = row.GetComponent<Image>();
            if (mark != null) mark.Color = scores[i].Score == best ? UiKit.Tone("yellow") : UiKit.Tone("cream");
        }
        if (m_textEmpty.IsAlive()) m_textEmpty!.Node.SetActive(scores.Count == 0);
    }

    public void OnClose()
    {
        FxManager.Instance.PlayClick();
        Close(false);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
