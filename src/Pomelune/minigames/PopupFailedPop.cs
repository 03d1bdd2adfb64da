using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The end of a lost play: nothing is paid or kept; the player plays again or goes back to the
/// game menu or the room. The game's end action runs as the popup opens.
/// </summary>
public sealed class PopupFailedPop : PopupCommon, IPopupFailedPop
{
    /// <summary>The three ways out of a result or failure popup.</summary>
    public enum Way { Replay, GameMenu, Room }

    /// <summary>The delay before the intro of a play started again from a popup.</summary>
    public const float ReplayDelay = 0.5f;

    [NotCopied] Action? m_callback;
    [NotCopied] Action? m_endAction;
    [NotCopied] Node? m_currentGame;

    public void SetCurrentGame(Node currentGame, Action? endGameAction, Action replay)
    {
        m_currentGame = currentGame;
        m_endAction = endGameAction;
        var endAction = m_endAction;
        m_endAction = null;
        endAction?.Invoke();
        m_callback = replay;
    }

    public void OnReplay() => Leave(this, Way.Replay, m_currentGame, m_callback);

    public void OnGameHome() => Leave(this, Way.GameMenu, m_currentGame, m_callback);

    public void OnDecoHome() => Leave(this, Way.Room, m_currentGame, m_callback);

    /// <summary>
    /// Leaves <paramref name="popup"/> under the hub's cover: the same game plays again after a
    /// short pause, or the game screen goes and the game menu or the room takes its place.
    /// </summary>
    public static void Leave(PopupCommon popup, Way way, Node? currentGame, Action? replay)
    {
        FxManager.Instance.PlayClick();
        ObjectManager.SwitchOrRun(() =>
        {
            if (way != Way.Replay) currentGame?.SetActive(false);
            popup.Close(false);
            switch (way)
            {
                case Way.Replay:
                    GameOf(currentGame)?.SetDelayTime(ReplayDelay);
                    replay?.Invoke();
                    break;
                case Way.GameMenu:
                    ObjectManager.Instance?.ShowMenuPanel();
                    break;
                case Way.Room:
                    ObjectManager.Instance?.ShowMakerPanel();
                    break;
            }
        }, null);
    }

    static GameCommon? GameOf(Node? holder) => holder?.GetComponent<GameImage>()?.Screen;
}
