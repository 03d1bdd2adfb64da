using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The bonus popup: the bonus over a glow, its count, and "take" beside the video button that doubles it (hidden until there is a count).</summary>
public static class PopupGetBonusLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGetBonus", new Vector2(600, 560), "Ui_Progression_BonusTitle", out PopupGetBonus popup);
        RewardLayout.Glow(frame.Window, new Vector2(0, 70), 320);
        popup.m_imageItem = UiKit.Decoration(frame.Window, "ImageItem", "Ui_coin1", new Vector2(0, 70), new Vector2(180, 180), UiKit.Tone("yellow"));
        popup.m_textCount = UiKit.TextAt(frame.Window, "TextCount", "", 44, new Vector2(0, -60), new Vector2(300, 60));
        var choices = frame.Row(-180, null,
            new PopupFrame.Choice("ButtonGet", Localization.GetTerm("Ui_Progression_Take"), "mint"),
            new PopupFrame.Choice("ButtonAd", Localization.GetTerm("Ui_Progression_TakeDouble"), "yellow", "video"));
        choices[0].OnClick.AddListener(popup.OnGetBonus);
        choices[1].OnClick.AddListener(popup.OnGetBonusAd);
        choices[1].Node.SetActive(false);
        popup.m_buttonGet = choices[0];
        popup.m_buttonAd = choices[1];
        popup.m_button = choices[0];
        return frame.Root;
    }
}
