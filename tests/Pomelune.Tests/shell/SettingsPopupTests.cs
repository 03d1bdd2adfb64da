/*
 * Checks the settings popup through what it puts on screen: switch words and their boxes, the
 * version line, and the page its privacy button opens. Each popup test starts a game with the
 * settings target already open and finds nodes by name, so renaming a node breaks the lookup.
 * Version formatting is also tested directly, without a game.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>The settings popup as a player reads it: the switches' words and the version line.</summary>
public class SettingsPopupTests
{
    [Theory]
    [InlineData(1, "ON")]
    [InlineData(0, "OFF")]
    public void A_switch_word_sits_clear_of_its_knob_in_ink_on_the_pale_off_track(int fxOn, string word)
    {
        // The switch value is stored before the game starts, so the popup reads it as a saved
        // setting and no click is needed.
        using var game = GameFixture.Start("settings", h => h.Store.SetInt(FxManager.FxSwitchKey, fxOn));
        game.Host.StepSeconds(1f);
        var sound = GameFixture.Shown(p => p.m_popupSetting)!.FindDeep("RowFx")!.FindDeep("Switch")!;
        var look = sound.GetComponent<SwitchLook>()!;
        var track = sound.CanvasBounds;
        // The box measured is the word's parent node, not the label itself, so the label has to
        // stay a child of its layout box.
        var wordBox = look.m_word!.Node.Parent!.CanvasBounds;

        Assert.Equal(word, look.m_word.Text);
        Assert.False(wordBox.Overlaps(look.m_knob!.CanvasBounds), "the word touches the knob");
        // Testing the two opposite corners is enough to prove that the whole rectangle lies inside
        // the track.
        Assert.True(track.Contains(wordBox.Min) && track.Contains(wordBox.Max), "the word leaves its track");
        Assert.Equal(fxOn == 1 ? Color.White : look.m_wordOffColor, look.m_word.Color);
    }

    /// <summary>
    /// The revision after the plus sign is cut to seven characters, so 5763a64f00d1 shows as
    /// 5763a64. An empty revision drops the brackets too, and a null version falls back to 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.0.0+5763a64f00d1", "1.0.0 (5763a64)")]
    [InlineData("1.2.3", "1.2.3")]
    [InlineData("1.0.0+", "1.0.0")]
    [InlineData(null, "1.0.0")]
    public void The_version_line_shows_the_version_and_the_short_revision(string? informational, string shown)
    {
        Assert.Equal(shown, GameVersion.Describe(informational));
    }

    [Fact]
    public void The_settings_popup_shows_the_running_version()
    {
        using var game = GameFixture.Start("settings");
        var version = GameFixture.Shown(p => p.m_popupSetting)!.FindDeep("Version")!.GetComponentInChildren<Label>()!;
        // Contains rather than Equal, because the label has other words around the version.
        Assert.Contains(GameVersion.Text, version.Text);
    }

    [Theory]
    [InlineData("en-US", "English.html", "Nothing, by default")]
    [InlineData("ko-KR", "Korean.html", "아무것도")]
    [InlineData("ja-JP", "Japanese.html", "何もありません")]
    public void Without_a_configured_address_privacy_opens_the_shipped_page_in_the_player_s_language(string locale, string file, string nothingLeaves)
    {
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "settings", Options = new LaunchOptions { Locale = locale } });
        game.Press(p => p.m_popupSetting, "ButtonPrivacy");

        var page = Assert.Single(game.Opener.Pages);
        Assert.Equal(file, Path.GetFileName(page));
        var text = File.ReadAllText(page);
        Assert.Contains(nothingLeaves, text);
        Assert.Contains(".local/share/pomelune", text);
        // The shipped page is recorded as a page, so an empty Urls list shows that no web address
        // was opened as well.
        Assert.Empty(game.Opener.Urls);
    }
}
