using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The exit popup, opened by the back key when nothing else is open. Leaving quits the game
/// cleanly: every value is already saved when it changes, and the host saves the store once more
/// as it quits. More games opens the maker's page and keeps the popup open.
/// </summary>
public sealed class PopupExit : PopupCommon
{
    public void Exit() => RequireHost().Quit();

    public void MoreGame()
    {
        FxManager.Instance.PlayClick();
        WebAddress.Open(Define.MoreGameUrl, "more games");
    }
}
