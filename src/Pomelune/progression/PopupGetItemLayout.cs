using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The got-an-item popup: the item over a glow and an "OK" button (the back key's too).</summary>
public static class PopupGetItemLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGetItem", new Vector2(560, 520), "Ui_Progression_GetItemTitle", out PopupGetItem popup);
        ItemPicture(frame, out popup.m_imageItem);
        var ok = frame.Row(-170, null, new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Progression_Ok"), "mint"));
        ok[0].OnClick.AddListener(popup.OnClickOk);
        popup.m_button = ok[0];
        return frame.Root;
    }

    /// <summary>The item's picture over a glow, in the upper part of the window.</summary>
    public static void ItemPicture(PopupFrame frame, out Image? image)
    {
        RewardLayout.Glow(frame.Window, new Vector2(0, 50), 340);
        image = UiKit.Decoration(frame.Window, "ImageItem", "ui_special_coin", new Vector2(0, 50), new Vector2(220, 220));
    }
}
