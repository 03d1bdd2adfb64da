using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The new-game popup: the game's picture on a sky card, the message, "OK" and the close button.</summary>
public static class PopupGameOpenLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGameOpen", new Vector2(600, 680), "Ui_Menu_GameOpenTitle", out PopupGameOpen popup);
        var card = UiKit.Place(frame.Window, "Card", new Vector2(0, 100), new Vector2(280, 280));
        UiKit.Picture(card, "ui_panel_sky", UiKit.Tone("sky"));
        // Each showing sets the opened game's picture; until then the card holds the first game's.
        popup.m_imageGame = UiKit.Decoration(card, "ImageGame", GameRegistry.All[0].MenuPicture, Vector2.Zero, new Vector2(250, 250));
        frame.Message(Localization.GetTerm("Ui_Menu_GameOpenMessage"), new Vector2(0, -110), new Vector2(520, 110), 32);
        var ok = frame.Row(-240, null, new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Menu_Ok"), "mint"));
        ok[0].OnClick.AddListener(popup.OnClickOk);
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.OnClickClose);
        popup.m_button = close;
        return frame.Root;
    }
}
