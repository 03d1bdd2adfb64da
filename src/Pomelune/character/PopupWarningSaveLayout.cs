/*
 * Builds the warning's node tree around a PopupWarningSave component, giving it the character
 * template and stage that its SetCharacter needs, and wiring "stay" to a plain close and "leave"
 * to OnOk.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The leave-without-saving warning: the unsaved character, the question, and "stay" (the back key's button) or "leave".</summary>
public static class PopupWarningSaveLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupWarningSave", new Vector2(600, 780), "Ui_Character_LeaveTitle", out PopupWarningSave popup);
        popup.m_characterPrefab = CharacterTemplate.Build();
        popup.m_characterParent = CharacterStage.Build(frame.Window, new Vector2(0, 80), 360, new Vector2(0, 220), 0.75f);
        frame.Message(Localization.GetTerm("Ui_Character_LeaveMessage"), new Vector2(0, -190), new Vector2(520, 100), 32);
        // At -300 the row lies 90 above the lower edge of the 780-high window (-390).
        var buttons = frame.Row(-300, new Vector2(230, 96),
            new PopupFrame.Choice("ButtonStay", Localization.GetTerm("Ui_Character_Stay"), "grey"),
            new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Character_Leave"), "pink", "check"));
        // Has to be "stay", so the back key closes without running the callback.
        popup.m_button = buttons[0];
        popup.m_button.OnClick.AddListener(popup.Close);
        buttons[1].OnClick.AddListener(popup.OnOk);
        return frame.Root;
    }
}
