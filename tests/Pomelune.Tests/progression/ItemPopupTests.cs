/*
 * Opens three reward popups over the menu, gives each a picture and a callback, and presses its
 * buttons through the fixture. The checks cover what the popup shows, when the item is granted,
 * and how often and with what value the callback runs.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression;

/// <summary>The item popups show their item, the special bonus grants it, and the bonus popup's video doubles only when watched.</summary>
public class ItemPopupTests
{
    /// <summary>
    /// Throwing here names the missing picture, where a null would let the later comparison of
    /// sprites pass on two nulls.
    /// </summary>
    static Sprite Picture(string name) => UiKit.Sprite(name) ?? throw new InvalidOperationException("no picture " + name);

    [Fact]
    public void The_got_item_popup_shows_the_item_at_its_shape_and_ok_runs_the_callback_once()
    {
        using var game = GameFixture.Start("menu");
        int calls = 0;
        var sprite = Picture("ui_reward_burst");
        PopupController.Open<IPopupGetItem>(p => p.m_popupGetItem)!.SetImage(sprite, () => calls++);
        var image = GameFixture.ContentOf(game.Popups.m_popupGetItem)!.FindDeep("ImageItem")!.GetComponent<Image>()!;
        Assert.Same(sprite, image.Sprite);
        // Width and height of the shown picture may differ by half a unit at most.
        Assert.Equal(image.Node.RectSize.X, image.Node.RectSize.Y, 0.5f);

        game.Press(p => p.m_popupGetItem, "ButtonOk");
        game.Settle();
        Assert.Equal(1, calls);
        Assert.False(game.Popups.m_popupGetItem!.ActiveSelf);
    }

    [Fact]
    public void The_special_bonus_shows_and_grants_its_item_then_runs_the_callback_after_closing()
    {
        using var game = GameFixture.Start("menu");
        var sprite = Picture("ui_reward_glow");
        // The item must not be owned beforehand, or the ownership check after SetImage would prove
        // nothing.
        Assert.False(game.Data.IsOwnItem(sprite.Name));
        bool closedFirst = false;
        // The callback notes whether the popup was already inactive when it ran. The flag stays
        // false both when the callback comes too early and when it does not come at all.
        PopupController.Open<IPopupGetSpecialBonus>(p => p.m_popupGetSpecialBonus)!
            .SetImage(sprite, () => closedFirst = !game.Popups.m_popupGetSpecialBonus!.ActiveSelf);
        // The grant is made by SetImage itself, before a button is pressed, so it does not hang on
        // how the popup is closed.
        Assert.True(game.Data.IsOwnItem(sprite.Name));
        var image = GameFixture.ContentOf(game.Popups.m_popupGetSpecialBonus)!.FindDeep("ImageItem")!.GetComponent<Image>()!;
        Assert.Same(sprite, image.Sprite);

        game.Press(p => p.m_popupGetSpecialBonus, "ButtonOk");
        Assert.True(closedFirst);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_bonus_video_doubles_only_when_watched(bool watched, bool closes)
    {
        using var game = GameFixture.Start("menu");
        game.AnswerRewardVideos(() => watched);
        var heard = new List<bool>();
        PopupController.Open<PopupGetBonus>(p => p.m_popupGetBonus)!.SetItem(Picture("Ui_coin1"), 100, heard.Add);
        game.Press(p => p.m_popupGetBonus, "ButtonAd");
        game.Settle();
        Assert.Equal(closes, !game.Popups.m_popupGetBonus!.ActiveSelf);
        // A watched video reports true and closes the popup. A failed one reports nothing and
        // leaves it open, so the plain amount can still be taken with ButtonGet, which reports
        // false.
        Assert.Equal(watched ? [true] : [], heard);
        if (closes) return;
        game.Press(p => p.m_popupGetBonus, "ButtonGet");
        Assert.Equal([false], heard);
    }
}
