using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The failure popup: a short word of comfort, "again" (the back key's button is the game menu) and the two ways home.</summary>
public static class PopupFailedPopLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupFailedPop", new Vector2(600, 480), "Ui_Result_FailedTitle", out PopupFailedPop popup);
        frame.Message(Localization.GetTerm("Ui_Result_FailedMessage"), new Vector2(0, 80), new Vector2(520, 140), 34);
        var replay = frame.Row(-50, new Vector2(300, 96), new PopupFrame.Choice("ButtonReplay", Localization.GetTerm("Ui_Result_Replay"), "yellow", "replay"));
        replay[0].OnClick.AddListener(popup.OnReplay);
        var home = frame.Row(-170, null,
            new PopupFrame.Choice("ButtonGameHome", Localization.GetTerm("Ui_Result_GameMenu"), "mint", "games"),
            new PopupFrame.Choice("ButtonDecoHome", Localization.GetTerm("Ui_Result_Room"), "pink", "room"));
        home[0].OnClick.AddListener(popup.OnGameHome);
        home[1].OnClick.AddListener(popup.OnDecoHome);
        popup.m_button = home[0];
        return frame.Root;
    }
}
