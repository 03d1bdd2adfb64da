/*
 * Builds the clear-room warning and returns its root; both buttons lead to popup methods that pass
 * the answer to the callback and then close.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The template of the warning before the room is cleared: what goes, then clear or keep.</summary>
public static class PopupWarningDeleteLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupWarningDelete", new Vector2(600, 460), "Ui_Room_ClearTitle", out PopupWarningDelete popup);
        frame.Message(Localization.GetTerm("Ui_Room_ClearMessage"), new Vector2(0, 60), new Vector2(520, 140), 32);
        var row = frame.Row(-110, null,
            new PopupFrame.Choice("ButtonYes", Localization.GetTerm("Ui_Room_ClearYes"), "pink", "broom"),
            new PopupFrame.Choice("ButtonNo", Localization.GetTerm("Ui_Room_Keep"), "mint"));
        row[0].OnClick.AddListener(popup.OnClickYES);
        row[1].OnClick.AddListener(popup.OnClickNO);
        // The popup's own button is the one that keeps the room, not the one that clears it.
        popup.m_button = row[1];
        return frame.Root;
    }
}
