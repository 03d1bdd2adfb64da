/*
 * Builds the go-to-game offer and ties its two ways out to PopupGoToGame: the yellow button runs
 * the callback stored there and then closes, while the close button only closes.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The go-to-game offer: the message, "go to the games" and the close button.</summary>
public static class PopupGoToGameLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGoToGame", new Vector2(600, 520), "Ui_Menu_GoToGameTitle", out PopupGoToGame popup);
        UiKit.Decoration(frame.Window, "Coins", "ui_coin_pile", new Vector2(-90, 110), new Vector2(130, 110), Color.Clear);
        UiKit.Decoration(frame.Window, "SpecialCoins", "ui_special_pile", new Vector2(90, 110), new Vector2(130, 110), Color.Clear);
        frame.Message(Localization.GetTerm("Ui_Menu_GoToGameMessage"), new Vector2(0, -20), new Vector2(520, 110), 32);
        var go = frame.Row(-160, new Vector2(330, 92), new PopupFrame.Choice("ButtonGoToGame", Localization.GetTerm("Ui_Menu_GoToGame"), "yellow", "games"));
        go[0].OnClick.AddListener(popup.OnGoToGame);
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        // The back key presses m_button, so going back leaves the popup without running the
        // callback.
        popup.m_button = close;
        return frame.Root;
    }
}
