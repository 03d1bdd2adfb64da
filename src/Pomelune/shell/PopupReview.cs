using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The store-review prompt, opened by the result popup. Rating or declining stores the current
/// review campaign id (<see cref="IConfigManager.REVIEW_POPUP_ID"/>) as <see cref="GameData.ReviewId"/>,
/// so the prompt stays away until that id changes; "later" and the close button leave it as it
/// was, so the prompt can come again.
/// </summary>
public sealed class PopupReview : PopupCommon
{
    public void OnRate()
    {
        WebAddress.Open(Define.ReviewUrl, "rating page");
        GameData.Instance.ReviewId = GameLinks.Config.REVIEW_POPUP_ID;
        FxManager.Instance.PlayClick();
        Close(false);
    }

    public void OnNoThanks()
    {
        FxManager.Instance.PlayClick();
        GameData.Instance.ReviewId = GameLinks.Config.REVIEW_POPUP_ID;
        Close(false);
    }

    public void OnRemindLater()
    {
        FxManager.Instance.PlayClick();
        Close(false);
    }

    public void OnClose() => OnRemindLater();
}
