using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The special-bonus popup: the granted item over a glow, a line saying it is now the player's, and "OK".</summary>
public static class PopupGetSpecialBonusLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGetSpecialBonus", new Vector2(560, 560), "Ui_Progression_SpecialBonusTitle", out PopupGetSpecialBonus popup);
        PopupGetItemLayout.ItemPicture(frame, out popup.m_imageItem);
        frame.Message(Localization.GetTerm("Ui_Progression_SpecialBonusMessage"), new Vector2(0, -110), new Vector2(480, 60), 30);
        var ok = frame.Row(-200, null, new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Progression_Ok"), "mint"));
        ok[0].OnClick.AddListener(popup.OnOk);
        popup.m_button = ok[0];
        return frame.Root;
    }
}
