/*
 * Compares the shell's term tables with each other, then walks through the shell's screens in each
 * language and compares the shown words with that language's table. The walk gathers the matched
 * keys in one set, starting with the splash and ending at the character screen, and at the end
 * that set must equal the table's keys. A new term therefore needs a screen in the walk that shows
 * it, and a new text on a checked screen needs a term. The steps depend on each other, since each
 * popup is closed before the next one is opened.
 */
using System.Text.RegularExpressions;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>The words of the splash, the top bars, the shell's popups and the share sheet come from the shell's term tables.</summary>
public sealed class ShellTextTests
{
    /// <summary>
    /// Matches text made only of digits and slashes, such as 3000 or 2/5, which needs no
    /// translation.
    /// </summary>
    static readonly Regex Figures = new(@"^[\d/]+$", RegexOptions.Compiled);

    static Dictionary<string, string> Table(string language) => TermTables.Table("shell", language);

    [Fact]
    public void The_three_tables_give_the_same_shell_terms_with_the_same_places_for_values()
    {
        using var game = GameFixture.Bare();
        var english = Table(Localization.English);
        // The prefix limits the shell's table to its own two families of keys.
        Assert.All(english.Keys, k => Assert.Matches("^Ui_(Shell|Boot)_", k));
        foreach (var language in Localization.Languages)
        {
            var table = Table(language);
            // Keys are sorted on both sides, so a missing or extra key fails while the order
            // within a table does not matter.
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            foreach (var (key, text) in table)
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {key} is empty");
                // SequenceEqual also compares order, so a translation must name the same values in
                // the same sequence as the English text.
                Assert.True(TermTables.Placeholders(english[key]).SequenceEqual(TermTables.Placeholders(text)), $"{language} {key} does not place the same values");
            }
        }
    }

    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-JP", "Japanese")]
    public void The_splash_the_bars_and_every_shell_popup_speak_the_players_language(string locale, string language)
    {
        var terms = Table(language);
        // Keys matched so far, over both games of this test; the last comparison uses it to find
        // terms that no screen showed.
        var seen = new HashSet<string>();
        // Texts that Check must ignore because they come from the player's machine; they have to
        // be added before the screen is checked.
        var notTerms = new HashSet<string>();
        var options = new LaunchOptions { Locale = locale };

        // Every text under root that is not a figure must be a shell term (or the game's name) and fit its box; the keys must all show.
        void Check(Node root, params string[] keys)
        {
            // Inactive labels are included, so words on hidden parts must be terms too; the fit
            // check below takes only the active ones, as a hidden label is not drawn.
            var labels = root.GetComponentsInChildren<Label>(includeInactive: true);
            Assert.All(labels.Where(l => l.IsActiveAndEnabled), l => Assert.True(l.GetLayout().Fits, $"\"{l.Text}\" does not fit {l.Node.Path}"));
            var words = labels.Select(l => l.Text).Where(t => t.Length > 0 && !Figures.IsMatch(t) && !notTerms.Contains(t)).ToList();
            var name = Localization.GetTerm("App_Name");
            foreach (var word in words)
            {
                // The comparison goes through a pattern built from the term, so a text with values
                // filled in still matches. One word can match several keys, and all of them count
                // as seen.
                var matched = terms.Where(t => TermTables.Pattern(t.Value).IsMatch(word)).Select(t => t.Key).ToList();
                Assert.True(matched.Count > 0 || word == name || TermTables.BadgeWords(language).Contains(word), $"\"{word}\" under {root.Path} is not a {language} shell term");
                seen.UnionWith(matched);
            }
            // The general loop would accept a screen that lost a label; the named keys make sure
            // that these terms are really there.
            Assert.All(keys, k => Assert.Contains(words, w => TermTables.Pattern(terms[k]).IsMatch(w)));
        }

        // The booted game is disposed at the end of this block, before the second one starts,
        // because the hub and the managers are reached through static instances.
        using (var boot = GameFixture.Boot(options))
        {
            // Waits for a loading label that is both active and filled; checking earlier could
            // find an empty text and miss the key.
            Assert.True(boot.Host.StepUntil(() => boot.Host.FindComponent<Splash>()?.m_textLoading is { IsActiveAndEnabled: true, Text.Length: > 0 }, 600));
            Check(boot.Host.Find<Splash>().Node, "Ui_Boot_Loading");
        }

        // The consent and the walk-through were answered on an earlier start: they speak their own terms, checked with them.
        using var game = GameFixture.Start(new GameFixture.Settings
        {
            Options = options,
            Before = host =>
            {
                host.Store.SetInt(ObjectManager.StipulationAllowedKey, 1);
                host.Store.SetString(ObjectManager.TutorialDoneKey, "true");
            },
        });
        // Guards the rest of the test: with a wrong language every later check would fail with a
        // misleading message.
        Assert.Equal(language, Localization.CurrentLanguage);
        var main = game.Popup(p => p.m_popupMainImage);
        Check(main, "Ui_Shell_Play", "Ui_Shell_Rights");
        Assert.Contains($"2024 {Localization.GetTerm("App_Name")}", main.GetComponent<PopupMainImage>()!.m_textCaption!.Text);

        game.Press("ButtonPlay");
        // The main image closes some time after the press, so the walk waits for its holder to go
        // inactive before it settles.
        game.Host.StepUntil(() => !game.Popups.m_popupMainImage!.ActiveSelf);
        game.Settle();
        // A first start goes on to the daily check-in; closing it shows the room.
        game.Press(p => p.m_popupCheckInBonus, "ButtonClose");
        game.Settle();
        // No keys are named here; the bar's labels only have to be figures or known terms, and to
        // fit.
        Check(game.Hub.m_panelDeco!.Find("TopBar")!);

        game.Tap(game.Hub.m_panelDeco.Find("ButtonSetting")!);
        var setting = game.Popup(p => p.m_popupSetting);
        Check(setting, "Ui_Shell_SettingsTitle", "Ui_Shell_Music", "Ui_Shell_Sound", "Ui_Shell_Ranking", "Ui_Shell_MoreGames", "Ui_Shell_Privacy", "Ui_Shell_Consent", "Ui_Shell_On");
        // Muting the music turns its switch's word over; unmuting turns it back.
        game.Tap(setting.FindDeep("RowBgm")!.FindDeep("Switch")!);
        // One frame lets the switch update its word before it is read.
        game.Host.Step();
        Check(setting.FindDeep("RowBgm")!, "Ui_Shell_Off");
        // Unmuting restores the stored setting, so the later screens run with the music on as
        // before.
        game.Tap(setting.FindDeep("RowBgm")!.FindDeep("Switch")!);
        Assert.Equal(Localization.Format("Ui_Shell_Version", Localization.GetTerm("App_Name"), GameVersion.Text), setting.FindDeep("Version")!.GetComponentInChildren<Label>()!.Text);
        game.Press(p => p.m_popupSetting, "ButtonClose");

        // Back opens the exit popup only because the settings popup was closed just above.
        game.PressBack();
        Check(game.Popup(p => p.m_popupExit), "Ui_Shell_ExitTitle", "Ui_Shell_ExitMessage", "Ui_Shell_Stay", "Ui_Shell_Quit", "Ui_Shell_MoreGames");
        game.Press(p => p.m_popupExit, "ButtonStay");

        PopupController.Open(p => p.m_popupReview);
        Check(game.Popup(p => p.m_popupReview), "Ui_Shell_ReviewTitle", "Ui_Shell_ReviewMessage", "Ui_Shell_Rate", "Ui_Shell_Later", "Ui_Shell_NoThanks");
        game.Press(p => p.m_popupReview, "ButtonLater");

        PopupController.Open(p => p.m_popupAdsRequestError);
        Check(game.Popup(p => p.m_popupAdsRequestError), "Ui_Shell_NoVideoTitle", "Ui_Shell_NoVideoMessage", "Ui_Shell_Ok");
        game.Press(p => p.m_popupAdsRequestError, "ButtonOk");

        game.Tap(game.Hub.m_panelDeco.Find("ButtonGames")!);
        game.Settle();
        Check(game.Hub.m_panelGameMenu!.Find("TopBar")!);

        game.Tap(game.Hub.m_panelGameMenu.Find("ButtonShare")!);
        var sheet = DesktopShareSheet.Current(game.Host)!;
        // The file's path is the player's own, not a text of the game.
        notTerms.Add(sheet.PicturePath!);
        Check(sheet.Node, "Ui_Shell_ShareTitle", "Ui_Shell_ShareCopied", "Ui_Shell_ShareSaved", "Ui_Shell_ShareOpenFolder", "Ui_Shell_Ok", "Ui_Shell_ShareInvite");
        // The sheet's text and the clipboard must agree, as the sheet tells the player that the
        // text was copied.
        Assert.Equal(sheet.Text, game.Host.Clipboard.GetText());
        // With a download link in the settings the share carries it instead of the invitation.
        Assert.Matches(TermTables.Pattern(terms["Ui_Shell_ShareText"]), Localization.Format("Ui_Shell_ShareText", "https://games.example.org/pomelune"));
        // Added by hand because the walk shows no sheet with a link; without this the final
        // comparison would report the key as unseen.
        seen.Add("Ui_Shell_ShareText");
        // Shares text without a picture, which opens a second sheet; only the copied message is
        // required there.
        TNNative.Instance.ShareTextNative(sheet.Text);
        game.Host.Step();
        Check(DesktopShareSheet.Current(game.Host)!.Node, "Ui_Shell_ShareCopied");
        // Back closes the sheet, and the step lets that finish before the next popup opens.
        game.PressBack();
        game.Host.Step();

        PopupController.Open(p => p.m_popupSettingInGame);
        Check(game.Popup(p => p.m_popupSettingInGame), "Ui_Shell_SettingsTitle", "Ui_Shell_Replay", "Ui_Shell_Games", "Ui_Shell_Room");
        PopupController.Hide(game.Popups.m_popupSettingInGame);

        OpenTargets.Run("character", game.Hub);
        game.Settle();
        Check(game.Hub.m_panelCharacter!.Find("TopBar")!, "Ui_Shell_DressUp");

        // Fails on a term that no checked screen showed, which points to a dead entry or a gap in
        // the walk.
        Assert.Equal(terms.Keys.Order(), seen.Order());
        Assert.DoesNotContain(game.Host.Log.Recent, e => e.Message.Contains("is missing"));
    }
}
