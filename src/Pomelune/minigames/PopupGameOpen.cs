using Pomelune.Engine;

namespace Pomelune;

/// <summary>The announcement of a game that has just opened, with its picture; the result flow shows it.</summary>
public sealed class PopupGameOpen : PopupCommon
{
    public Action? m_closeCallback;
    public Action? m_okCallback;
    public Image? m_imageGame;

    /// <summary>Stores both actions and shows the game's picture <paramref name="spriteGame"/>.</summary>
    public void SetCallback(Action? okCallback, Action? closeCallback, Sprite? spriteGame)
    {
        m_okCallback = okCallback;
        m_closeCallback = closeCallback;
        if (m_imageGame.IsAlive()) m_imageGame!.Sprite = spriteGame;
    }

    public void OnClickOk()
    {
        m_okCallback?.Invoke();
        Close();
    }

    public void OnClickClose()
    {
        m_closeCallback?.Invoke();
        Close();
    }
}
