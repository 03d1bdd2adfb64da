/*
 * Checks the room's texts in two ways. One test compares the term tables of the languages with one
 * another, without opening the room. The other opens the room in a given locale, walks through its
 * popups, delete mode and photo mode, and has AssertWordsFit measure the labels shown at each
 * stop. Each popup or mode is left again before the next is opened.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>The room's words: its own term tables, and every word of the room screen and its popups in the player's language, fitting its box.</summary>
public sealed class RoomTermsTests : IDisposable
{
    readonly string pictures = Path.Combine(Path.GetTempPath(), "pomelune-room-terms-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Every_room_term_is_in_all_three_languages_under_the_room_prefix_with_the_same_placeholders()
    {
        using var game = GameFixture.Bare();
        var english = TermTables.Table("room", Localization.English);
        var shared = TermTables.Table("", Localization.English);
        Assert.All(english.Keys, k => Assert.StartsWith("Ui_Room_", k));
        // A room key that is also in the shared table would leave two texts for one key, so the
        // two sets must not overlap.
        Assert.Empty(english.Keys.Intersect(shared.Keys));
        foreach (var language in Localization.Languages)
        {
            var table = TermTables.Table("room", language);
            // Both key lists are sorted first, so a table may list its terms in any order but may
            // not lack or add one.
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            foreach (var (key, text) in table)
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {key} is empty");
                // A translation must keep the placeholders of the English text, or values filled
                // in at run time would be lost or left over.
                Assert.Equal(TermTables.Placeholders(english[key]), TermTables.Placeholders(text));
            }
        }
    }

    [Theory]
    [InlineData("en-US", "Clear the room?", "Delete this character?", "Saved to your pictures!")]
    [InlineData("ko-KR", "방을 비울까요?", "캐릭터를 지울까요?", "사진첩에 저장했어요!")]
    [InlineData("ja-JP", "お部屋を片づける？", "キャラクターを消す？", "アルバムに保存しました！")]
    public void The_room_and_its_popups_speak_the_players_language_and_every_word_fits_its_box(string locale, string clearTitle, string deleteTitle, string saved)
    {
        // One saved character is put in the store so that the character list has an entry whose
        // Delete button can be pressed.
        using var room = RoomScreen.Open(
            store: s => s.SetString(SavedCharacters.Key, JsonSerializer.Serialize(new[] { new CharacterSaveData().ToJson() })),
            before: h => h.Services.Register<IGallery>(new DesktopGallery(pictures, h.Log)),
            options: new LaunchOptions { Locale = locale });
        var screen = room.Deco.Node.Parent!;
        AssertWordsFit(screen);

        room.Game.Press("ClearRoom", room.Deco.m_panelButtons);
        Assert.Equal(clearTitle, TitleOf(room.Game.Popup(p => p.m_popupWarningDelete)));
        AssertWordsFit(room.Game.Popup(p => p.m_popupWarningDelete));
        // Answering no leaves the room and, further down, the character as they are, so the walk
        // can go on.
        room.Game.Press(p => p.m_popupWarningDelete, "ButtonNo");

        room.OpenTab(0);
        room.Game.Press("Delete", room.Deco.m_scrollContentsCh);
        Assert.Equal(deleteTitle, TitleOf(room.Game.Popup(p => p.m_popupDeleteItem)));
        AssertWordsFit(room.Game.Popup(p => p.m_popupDeleteItem));
        room.Game.Press(p => p.m_popupDeleteItem, "ButtonNo");

        room.Game.Press("DeleteMode", room.Deco.m_panelButtons);
        room.Host.StepSeconds(0.5f);
        AssertWordsFit(screen);
        room.Game.Press("Done", room.Deco.m_panelDelete);
        room.Host.StepSeconds(0.5f);

        room.Game.Press("Camera", room.Deco.m_panelButtons);
        room.Host.StepSeconds(0.3f);
        room.Game.Tap(room.Deco.m_buttonCamera!);
        room.Host.StepSeconds(0.5f);
        room.Game.Press(p => p.m_popupScreenShot, "ButtonSave");
        var photo = room.Game.Popup(p => p.m_popupScreenShot);
        Assert.Equal(saved, photo.GetComponent<PopupScreenShot>()!.m_imageSaveSuccess!.GetComponentInChildren<Label>()!.Text);
        AssertWordsFit(photo);

        Assert.DoesNotContain(room.Host.Log.Recent, e => e.Message.Contains("term '"));
    }

    static string TitleOf(Node popup) => popup.FindDeep("Ribbon")!.GetComponentInChildren<Label>()!.Text;

    /// <summary>Every shown label under <paramref name="root"/> reads a real text (no term key) that fits its box once shrunk.</summary>
    static void AssertWordsFit(Node root)
    {
        // Hidden and empty labels are left out. The check for at least one label matters because
        // Assert.All passes on an empty list.
        var labels = root.GetComponentsInChildren<Label>().Where(l => l.Node.ActiveInHierarchy && l.Text.Length > 0).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, l =>
        {
            Assert.DoesNotContain("Ui_Room_", l.Text);
            Assert.True(l.GetLayout().Fits, $"'{l.Text}' does not fit {l.Node.Path} ({l.Node.RectSize})");
        });
    }

    /// <summary>
    /// The folder exists only if a photo was saved, which the test of the term tables does not do.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
    }
}
