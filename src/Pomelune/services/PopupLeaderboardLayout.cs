/*
 * Builds the node tree of the board view and hands its changing parts to the PopupLeaderboard
 * component through that component's fields. ServicesStartup registers Build as the popup's
 * template, and GameCenterManager fills an opened view through SetBoard. Texts that depend on the
 * board therefore start empty here, and a field left unset would simply stay blank, since SetBoard
 * skips it.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The board view: under the ribbon the board's picture beside its name, the player's best and
/// its rank badge; then the top scores, one row each with the place, the score and the date.
/// </summary>
public static class PopupLeaderboardLayout
{
    /// <summary>
    /// Centre-to-centre distance of the rows; with a row height of 50 it leaves a gap of 6.
    /// </summary>
    const float RowPitch = 56;
    static readonly Vector2 RowSize = new(540, 50);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupLeaderboard", new Vector2(640, 1000), "Ui_Services_Ranking", out PopupLeaderboard popup);
        var window = frame.Window;
        float top = window.SizeDelta.Y / 2;

        var badge = UiKit.Decoration(window, "PictureBack", "ui_panel_sky", new Vector2(-180, top - 190), new Vector2(170, 170), UiKit.Tone("sky"));
        popup.m_imageBoard = UiKit.Decoration(badge.Node, "ImageBoard", "ui_icon_star", Vector2.Zero, new Vector2(146, 146), Color.White);
        popup.m_textBoard = UiKit.TextAt(window, "TextBoard", "", 40, new Vector2(90, top - 150), new Vector2(340, 56));
        popup.m_textBoard.Bold = true;
        popup.m_textBest = UiKit.TextAt(window, "TextBest", "", 30, new Vector2(60, top - 220), new Vector2(300, 48));
        popup.m_imageRank = UiKit.Decoration(window, "ImageRank", "ui_rank_0", new Vector2(250, top - 220), new Vector2(64, 64));

        var list = UiKit.Place(window, "Scores", new Vector2(0, -80), new Vector2(RowSize.X, RowPitch * LocalGameServices.MaxEntries));
        // Centres the rows on the list's origin: five rows, for example, would sit at 112, 56, 0,
        // -56 and -112.
        float first = RowPitch * (LocalGameServices.MaxEntries - 1) / 2;
        popup.m_rows = new Node[LocalGameServices.MaxEntries];
        popup.m_textPlaces = new Label[LocalGameServices.MaxEntries];
        popup.m_textScores = new Label[LocalGameServices.MaxEntries];
        popup.m_textDates = new Label[LocalGameServices.MaxEntries];
        for (int i = 0; i < LocalGameServices.MaxEntries; i++)
        {
            var row = UiKit.Place(list, "Row" + i, new Vector2(0, first - i * RowPitch), RowSize);
            // The background goes on the row node itself because SetBoard looks for an Image there
            // to tint the player's best.
            UiKit.Picture(row, "ui_panel_cream", UiKit.Tone("cream"));
            var place = UiKit.TextAt(row, "Place", "", 28, new Vector2(-220, 0), new Vector2(80, 44));
            place.Bold = true;
            var score = UiKit.TextAt(row, "Score", "", 30, new Vector2(-40, 0), new Vector2(220, 44));
            score.Bold = true;
            var date = UiKit.TextAt(row, "Date", "", 24, new Vector2(175, 0), new Vector2(180, 44));
            // SetBoard uses one index for all four arrays, so each slot must hold parts of the
            // same row.
            date.Color = UiKit.Ink.WithAlpha(0.7f);
            (popup.m_rows[i], popup.m_textPlaces[i], popup.m_textScores[i], popup.m_textDates[i]) = (row, place, score, date);
        }
        // The wording is fixed here; SetBoard only switches its visibility.
        popup.m_textEmpty = UiKit.Paragraph(window, "TextEmpty", Localization.GetTerm("Ui_Services_Empty"), 32, new Vector2(0, 0), new Vector2(520, 140));

        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.OnClose);
        popup.m_button = close;
        return frame.Root;
    }
}
