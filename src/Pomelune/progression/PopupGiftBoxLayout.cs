using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The gift box: the chest on a stage with the drawn item hidden inside it, and the open button.
/// The chest clip is authored here: the chest shakes harder and harder, squashes and bursts open
/// in a flash, and the item rises out of it into a glow, where it stays until the popup closes.
/// </summary>
public static class PopupGiftBoxLayout
{
    static readonly Vector2 ChestAt = new(0, -10), ItemAt = new(0, 150);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGiftBox", new Vector2(600, 720), "Ui_Progression_GiftBoxTitle", out PopupGiftBox popup);
        popup.m_openChest = ShellArt.Clip("m_coinStart");
        popup.m_getChest = ShellArt.Clip("m_reward");
        popup.m_getItem = ShellArt.Clip("m_getItem");

        var stage = UiKit.Place(frame.Window, "Stage", new Vector2(0, 30), new Vector2(560, 520));
        var glow = UiKit.Decoration(stage, "Glow", "ui_reward_glow", ItemAt, new Vector2(340, 340));
        glow.Alpha = 0;
        var reward = UiKit.Decoration(stage, "Reward", "ui_icon_gift", ChestAt, new Vector2(200, 200));
        reward.Alpha = 0;
        popup.m_imageReward = reward;
        var chest = UiKit.Decoration(stage, "Chest", "ui_giftbox", ChestAt, new Vector2(230, 230), UiKit.Tone("pink"));
        var flash = UiKit.Decoration(stage, "Flash", "ui_shine", ChestAt, new Vector2(300, 300), Color.White);
        flash.Alpha = 0;

        var coins = UiKit.Place(frame.Window, "Coins", new Vector2(0, -190), new Vector2(520, 80));
        popup.m_textCoins = UiKit.Paragraph(coins, "TextCoins", "", 28, Vector2.Zero, new Vector2(520, 80));
        popup.m_coinsMessage = coins;
        coins.SetActive(false);

        var animator = stage.AddComponent<Animator>();
        animator.AddClip(ChestClip(popup, chest.Sprite));
        popup.m_animatorCallback = stage.AddComponent<AnimatorCallback>();

        var open = frame.Row(-280, new Vector2(300, 96), new PopupFrame.Choice("ButtonClaim", Localization.GetTerm("Ui_Progression_GiftBoxOpen"), "mint"));
        open[0].OnClick.AddListener(() => popup.ClaimGift(PopupGiftBox.ChestClip));
        popup.m_buttonClaim = open[0];
        popup.m_button = open[0];
        return frame.Root;
    }

    /// <summary>The chest clip, 2.6 s; its three events call the popup's sound steps.</summary>
    static AnimationClip ChestClip(PopupGiftBox popup, Sprite? closed)
    {
        var shake = new (float, float)[] { (0, 0), (0.1f, -6), (0.2f, 6), (0.3f, -9), (0.4f, 9), (0.5f, -12), (0.6f, 12), (0.7f, -8), (0.8f, 0) };
        return new AnimationClip(PopupGiftBox.ChestClip, 2.6f)
            .Rotation("Chest", shake)
            .Scale("Chest", [(0, Vector2.One), (0.72f, Vector2.One), (0.82f, new Vector2(1.18f, 0.82f)), (0.95f, new Vector2(0.9f, 1.15f)), (1.1f, Vector2.One)])
            .Sprites("Chest", [(0, closed), (0.85f, ShellArt.Sprite("ui_giftbox_open"))])
            .Alpha("Flash", [(0.8f, 0f), (0.9f, 1f), (1.4f, 0f)])
            .Scale("Flash", [(0.8f, new Vector2(0.4f)), (1.4f, new Vector2(2.2f))])
            .Alpha("Glow", [(0.9f, 0f), (1.6f, 1f)])
            .Scale("Glow", [(0.9f, new Vector2(0.3f)), (1.6f, Vector2.One)])
            .Alpha("Reward", [(0.85f, 0f), (1.1f, 1f)])
            .AnchoredPosition("Reward", [(0.85f, ChestAt), (1.7f, ItemAt)])
            .Scale("Reward", [(0.85f, new Vector2(0.2f)), (1.5f, new Vector2(1.15f)), (1.7f, Vector2.One)])
            .Event(0, popup.PlaySound)
            .Event(0.85f, popup.PlayShow)
            .Event(1.7f, popup.PlayGetItem);
    }
}
