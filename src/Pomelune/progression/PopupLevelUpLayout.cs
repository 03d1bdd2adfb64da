/*
 * Builds the level-up popup's node tree and wires it to its PopupLevelUp component: Build fills
 * the label and button fields that SetCallback and OnGetDouble later use, and returns the root to
 * PopupController, where Build is registered as a template.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The level-up popup: the new level over a turning burst, the reward's two amounts, and "take" beside "take double" (the back key takes).</summary>
public static class PopupLevelUpLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupLevelUp", new Vector2(620, 640), "Ui_Progression_LevelUpTitle", out PopupLevelUp popup);
        // Added before the level text, because earlier siblings are drawn behind later ones.
        RewardLayout.Glow(frame.Window, new Vector2(0, 120), 380);
        var level = UiKit.Place(frame.Window, "TextLevel", new Vector2(0, 130), new Vector2(420, 130));
        popup.m_textLevel = UiKit.Text(level, "Text", "", 96, TextAnchor.MiddleCenter, outline: true);
        frame.Message(Localization.GetTerm("Ui_Progression_LevelUpMessage"), new Vector2(0, 10), new Vector2(540, 60), 30);
        popup.m_textCoin = RewardLayout.Amount(frame.Window, "RewardCoin", "Ui_coin1", new Vector2(-130, -80)).Text;
        popup.m_textSpecialCoin = RewardLayout.Amount(frame.Window, "RewardSpecialCoin", "ui_special_coin", new Vector2(130, -80)).Text;
        var choices = frame.Row(-210, new Vector2(250, 96),
            new PopupFrame.Choice("ButtonGet", Localization.GetTerm("Ui_Progression_Take"), "mint"),
            new PopupFrame.Choice("ButtonDouble", Localization.GetTerm("Ui_Progression_TakeDouble"), "yellow", "video"));
        // The buttons come back in the order of the choices above, so reordering those would tie
        // take and take double to each other's captions.
        choices[0].OnClick.AddListener(popup.OnClose);
        choices[1].OnClick.AddListener(popup.OnGetDouble);
        popup.m_buttonGet = choices[0];
        popup.m_buttonDouble = choices[1];
        popup.m_button = choices[0];
        return frame.Root;
    }
}
