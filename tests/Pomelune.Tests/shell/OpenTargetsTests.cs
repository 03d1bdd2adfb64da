/*
 * Tests the name given at launch that opens a screen or popup directly. A known name skips the
 * start chain and its main image, names can be added through OpenTargets.Register, and an unknown
 * one is logged while the usual start goes on.
 */
namespace Pomelune.Tests.shell;

public class OpenTargetsTests
{
    [Theory]
    [InlineData("room", "PanelMaker/PanelDeco")]
    [InlineData("character", "PanelMaker/PanelCharacter")]
    [InlineData("menu", "PanelMenu/PanelGameMenu")]
    public void Open_goes_straight_to_a_screen_with_the_start_chain_skipped(string target, string shown)
    {
        using var game = GameFixture.Start(target);

        Assert.True(game.Hub.Node.Find(shown)!.ActiveInHierarchy);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupMainImage));
        Assert.True(BgmManager.Instance.m_audioSource!.IsPlaying);
        // Exactly one of the hub's panels may be active, so the one just found is not merely lying
        // under another.
        Assert.Single(game.Hub.Node.Children, p => p.ActiveSelf);
    }

    [Fact]
    public void Open_reaches_a_popup_registered_by_name()
    {
        using var game = GameFixture.Start("settings");
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupSetting)?.GetComponent<PopupSetting>());
    }

    [Fact]
    public void Later_parts_register_their_own_targets_under_the_same_switch()
    {
        int opened = 0;
        // Registers in the before callback, because the name is looked up during the start and
        // would be unknown if it were added afterwards.
        using var game = GameFixture.Start("shop", before: _ => OpenTargets.Register("shop", hub => opened++));
        Assert.Equal(1, opened);
    }

    [Fact]
    public void An_unknown_name_is_logged_and_the_game_starts_as_usual()
    {
        using var game = GameFixture.Start("nowhere");
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupMainImage));
        Assert.True(game.Host.Log.Contains("--open nowhere: no such screen"));
    }
}
