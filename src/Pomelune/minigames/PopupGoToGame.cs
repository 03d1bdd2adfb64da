namespace Pomelune;

/// <summary>The offer of the way to the game menu when the player lacks coins or special coins: its button runs the caller's action.</summary>
public sealed class PopupGoToGame : PopupCommon, IPopupGoToGame
{
    public Action? m_callback;

    public void SetCallback(Action goToGame) => m_callback = goToGame;

    public void OnGoToGame()
    {
        m_callback?.Invoke();
        Close();
    }
}
