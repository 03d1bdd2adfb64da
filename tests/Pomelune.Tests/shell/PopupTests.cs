/*
 * Tests how PopupController fills a popup's holder and how the holders stack. Opening builds a
 * fresh copy in the holder, closing destroys it, and the order of the holders decides which popup
 * is drawn on top. Other tests check that the opening animation ignores a paused game and that an
 * overlay, the main image or the transition cover takes the taps meant for what lies below.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class PopupTests
{
    [Fact]
    public void A_popup_reopened_is_a_fresh_copy()
    {
        using var game = GameFixture.Start();
        var first = PopupController.Open<PopupExit>(p => p.m_popupExit)!;
        // Marks the first copy, so that a reused object would show the mark when the popup is
        // opened again.
        first.m_isCanvas = true;
        game.Host.Step();
        Assert.Single(BackManager.m_activeList);

        game.Host.Click(first.Node.FindDeep("ButtonStay")!);
        Assert.True(first.Node.IsDestroyed);
        Assert.Empty(BackManager.m_activeList);

        var second = PopupController.Open<PopupExit>(p => p.m_popupExit)!;
        Assert.NotSame(first, second);
        Assert.False(second.m_isCanvas);
        // The closed copy must have left the holder; otherwise the copies would pile up with each
        // opening.
        Assert.Single(game.Popups.m_popupExit!.Children);
    }

    [Fact]
    public void An_empty_holder_is_skipped_by_every_opener()
    {
        // A gift-video template that cannot be built leaves its holder empty.
        using var game = GameFixture.Start(before: _ =>
            GameFixture.RegisterPopup(nameof(PopupController.m_popupGiftAd), () => throw new InvalidOperationException("no gift video")));
        // The exception from the builder does not stop the start; it only leaves this holder null.
        // Openers then get null back, and the hub's own opener must cope with it too.
        Assert.Null(game.Popups.m_popupGiftAd);
        Assert.Null(PopupController.Open(p => p.m_popupGiftAd));

        game.Hub.OnShowDecoGiftAdBox();
        game.Host.Step();
        Assert.Empty(BackManager.m_activeList);
    }

    [Fact]
    public void A_popup_opens_with_a_fade_and_a_grow_even_while_the_game_is_paused()
    {
        using var game = GameFixture.Start();
        // With a time scale of 0 an animation tied to game time would stand still, so this one has
        // to run on unscaled time.
        game.Host.Time.TimeScale = 0;
        var content = PopupController.Open(p => p.m_popupSettingInGame)!;
        var group = content.GetComponent<CanvasGroup>()!;
        var window = content.Find("Window")!;
        // No frame has run since the opening, so these are the values the animation starts from.
        Assert.Equal(0, group.Alpha);
        Assert.True(window.LocalScale.X < 0.9f);

        game.Host.StepSeconds(0.3f);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(Vector3.One, window.LocalScale);
    }

    [Fact]
    public void The_newest_popup_draws_over_the_older_ones()
    {
        using var game = GameFixture.Start();
        PopupController.Open(p => p.m_popupExit);
        PopupController.Open(p => p.m_popupReview);
        var holders = game.Popups.Node.Children.Where(h => h.ActiveSelf).ToList();
        // Later children are drawn over earlier ones, so the last active holder is the one on top.
        Assert.Same(game.Popups.m_popupReview, holders[^1]);
    }

    [Fact]
    public void A_popup_of_a_higher_layer_stays_over_one_opened_after_it()
    {
        using var game = GameFixture.Start();
        PopupController.Open(p => p.m_popupAdsRequestError);
        PopupController.Open(p => p.m_popupReview);
        PopupController.Open(p => p.m_popupMainImage);
        var holders = game.Popups.Node.Children.Where(h => h.ActiveSelf).ToList();
        // Exactly the reverse of the order of opening: the layer decides first, and a popup opened
        // later goes below those of higher layers.
        Assert.Equal([game.Popups.m_popupMainImage!, game.Popups.m_popupReview!, game.Popups.m_popupAdsRequestError!], holders);
    }

    [Fact]
    public void The_busy_overlay_takes_every_tap_while_shown()
    {
        using var game = GameFixture.Start("room");
        Indicator.Instance!.Show();
        game.Host.Click(game.Hub.m_panelDeco!.Find("ButtonGames")!);
        // The button would start a transition, so an inactive cover shows that the tap did not get
        // through. The same tap after Hide proves that the button works.
        Assert.False(game.Hub.m_canvaSwitch!.Node.ActiveSelf);

        Indicator.Instance.Hide();
        game.Host.Click(game.Hub.m_panelDeco!.Find("ButtonGames")!);
        Assert.True(game.Hub.m_canvaSwitch.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("main image")]
    [InlineData("cover")]
    public void What_lies_over_the_room_takes_the_taps_meant_for_its_buttons(string over)
    {
        using var game = GameFixture.Start(over == "main image" ? null : "room");
        if (over == "cover")
        {
            game.Hub.Switch(null, null);
            // Part of the way into the transition, while the cover still lies over the room.
            game.Host.StepSeconds(0.3f);
        }
        else
        {
            // Brings the room up beneath the main image, so the button is really there and only
            // the popup above can stop the tap.
            game.Hub.ShowMakerPanel();
            game.Hub.ShowMakerScreen(character: false);
        }

        game.Host.Click(game.Hub.m_panelDeco!.Find("ButtonSetting")!);
        game.Host.Step();

        Assert.Null(GameFixture.Shown(p => p.m_popupSetting));
    }

    [Fact]
    public void The_main_image_caption_carries_the_current_year()
    {
        using var game = GameFixture.Start(new GameFixture.Settings { Options = new LaunchOptions { Locale = "en-US" } });
        var main = GameFixture.ContentOf(game.Popups.m_popupMainImage)!.GetComponent<PopupMainImage>()!;
        // The year comes from the fixture's own clock, GameFixture.Now, so the literal does not go
        // out of date.
        Assert.Equal("© 2024 Pomelune. All rights reserved.", main.m_textCaption!.Text);
        Assert.Equal(PopupMainImage.Caption(GameFixture.Now.ToLocalTime()), main.m_textCaption.Text);
    }
}
