/*
 * Builds the popup's node tree and hands the parts that change per game to the PopupTutorial
 * component made with the frame. Nothing here depends on a game: SetTutorial later copies a
 * picture into the parent node, and SetCallback fills the labels and enables or dims the play
 * button.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The how-to-play popup: the picture frame on top, the seven rank badges with their thresholds
/// under it, and the leaderboard and play buttons at the bottom.
/// </summary>
public static class PopupTutorialLayout
{
    /// <summary>
    /// Sizes both the label array and the row of columns; each index also picks a "ui_rank_"
    /// sprite, so a higher count needs more sprites.
    /// </summary>
    public const int Ranks = 7;

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupTutorial", new Vector2(640, 980), "Ui_Menu_HowToPlay", out PopupTutorial popup);
        var window = frame.Window;

        var picture = UiKit.Place(window, "TutorialFrame", new Vector2(0, 170), new Vector2(576, 470));
        UiKit.Picture(picture, "ui_panel_sky", UiKit.Tone("sky"));
        var parent = UiKit.Stretch(picture, "ParentTutorial");
        parent.Stretch(12, 12, 12, 12);
        popup.m_parentTutorial = parent;

        UiKit.TextAt(window, "RankCaption", Localization.GetTerm("Ui_Menu_RankScores"), 28, new Vector2(0, -104), new Vector2(560, 40));
        var ranks = UiKit.Place(window, "RankList", new Vector2(0, -200), new Vector2(602, 140));
        popup.m_rankList = ranks;
        popup.m_textRanks = new Label[Ranks];
        for (int r = 0; r < Ranks; r++)
        {
            // Subtracting the middle index centres the row: ranks 0, 3 and 6 land at x = −258, 0
            // and 258. Columns 84 wide at a step of 86 span 600 of the list's 602.
            var column = UiKit.Place(ranks, "Rank" + r, new Vector2((r - (Ranks - 1) / 2f) * 86, 0), new Vector2(84, 140));
            UiKit.Decoration(column, "Badge", "ui_rank_" + r, new Vector2(0, 30), new Vector2(70, 70));
            popup.m_textRanks[r] = UiKit.TextAt(column, "Score", "–", 26, new Vector2(0, -40), new Vector2(84, 40));
        }

        var board = UiKit.RoundButton(window, "ButtonLeaderboard", "sky", "leaderboard", new Vector2(-200, -370), 100);
        board.OnClick.AddListener(popup.OnShowLeaderboard);
        var play = UiKit.Button(window, "ButtonPlay", Localization.GetTerm("Ui_Menu_Play"), "mint", new Vector2(60, -370), new Vector2(300, 100), "play");
        // OnClickPlay reads m_callback when pressed, so the action can be set after building.
        play.OnClick.AddListener(popup.OnClickPlay);
        popup.m_buttonPlay = play;
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }
}
