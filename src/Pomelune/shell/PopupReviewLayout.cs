/*
 * Builds the review prompt's node tree on a PopupFrame and wires its buttons to the PopupReview
 * component on the root. Rate and no thanks reach handlers that store the campaign id; later and
 * close reach ones that leave it alone.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The store-review prompt: the request, five stars, "rate", then "later" and "no thanks"; the close button is the back key's.</summary>
public static class PopupReviewLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupReview", new Vector2(600, 540), "Ui_Shell_ReviewTitle", out PopupReview review);
        frame.Message(Localization.Format("Ui_Shell_ReviewMessage", Localization.GetTerm("App_Name")), new Vector2(0, 100), new Vector2(520, 130), 32);
        var stars = UiKit.Place(frame.Window, "Stars", new Vector2(0, 10), new Vector2(360, 64));
        // Centres run from (0 - 2) * 70 = -140 to 140, so the 64-wide stars sit 6 apart and span
        // 344 of the 360.
        for (int i = 0; i < 5; i++) UiKit.Decoration(stars, "Star" + i, "ui_star_on", new Vector2((i - 2) * 70, 0), new Vector2(64, 64), UiKit.Tone("yellow"));
        var rate = frame.Row(-85, new Vector2(300, 88), new PopupFrame.Choice("ButtonRate", Localization.GetTerm("Ui_Shell_Rate"), "pink", "star"));
        rate[0].OnClick.AddListener(review.OnRate);
        var answers = frame.Row(-190, new Vector2(230, 76),
            new PopupFrame.Choice("ButtonLater", Localization.GetTerm("Ui_Shell_Later"), "mint"),
            new PopupFrame.Choice("ButtonNoThanks", Localization.GetTerm("Ui_Shell_NoThanks"), "grey"));
        answers[0].OnClick.AddListener(review.OnRemindLater);
        answers[1].OnClick.AddListener(review.OnNoThanks);
        var close = frame.CloseButton();
        close.OnClick.AddListener(review.OnClose);
        // The back key therefore acts like later: the stored id stays and the prompt can return.
        review.m_button = close;
        return frame.Root;
    }
}
