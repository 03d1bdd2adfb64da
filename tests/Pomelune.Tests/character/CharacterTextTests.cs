/*
 * Checks that the character term tables agree with each other, that the screen and its popups show
 * words from them, and that the save popup's balances follow GameData. In the language test, Words
 * collects the visible texts, while the local functions Check and Note compare them with the table
 * and add them to one shared set. That set must cover the whole table at the end, so a new term
 * also needs a step here that brings it on screen. The balance test reads GameData's event by
 * reflection to see that a closed popup has unsubscribed.
 */
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The words of the character screen and its popups come from its term tables, and the popup's balances follow the store.</summary>
public sealed class CharacterTextTests
{
    static Dictionary<string, string> Table(string language) => TermTables.Table("character", language);

    /// <summary>Every text shown under <paramref name="root"/> (the hub's top bar aside) that is not a number.</summary>
    static List<string> Words(Node root) =>
        root.GetComponentsInChildren<Label>(includeInactive: true)
            .Where(l => !Ancestors(l.Node).Any(n => n.Name == "TopBar"))
            .Select(l => l.Text)
            .Where(t => t.Length > 0 && !int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .ToList();

    /// <summary>
    /// Starts at the parent, so the node itself is not returned. The walk is lazy, and the Any in
    /// Words stops it at the first TopBar.
    /// </summary>
    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent) yield return n;
    }

    [Fact]
    public void The_three_tables_give_the_same_character_terms()
    {
        using var game = GameFixture.Bare();
        // The English keys are the reference. Both sides are sorted before comparing, so the order
        // of a table does not matter but a missing or extra key fails.
        var english = Table(Localization.English);
        Assert.All(english.Keys, k => Assert.StartsWith("Ui_Character_", k));
        foreach (var language in Localization.Languages)
        {
            var table = Table(language);
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            Assert.All(table.Values, v => Assert.False(string.IsNullOrWhiteSpace(v)));
        }
    }

    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-JP", "Japanese")]
    public void The_screen_and_every_popup_speak_the_players_language(string locale, string language)
    {
        var terms = Table(language);
        // Badge words do not come from the character table, so they are added here; any other text
        // that is not a number fails the test as untranslated.
        var allowed = terms.Values.Concat(TermTables.BadgeWords(language)).ToList();
        // The random folder name keeps the three language cases from finding each other's exported
        // pictures.
        var pictures = Path.Combine(Path.GetTempPath(), "pomelune-pictures-" + Guid.NewGuid().ToString("N"));
        using var game = CharacterScreen.Start(before: h => h.Services.Register<IGallery>(new DesktopGallery(pictures, h.Log)), options: new LaunchOptions { Locale = locale });
        Assert.Equal(language, Localization.CurrentLanguage);

        var screen = Words(game.Maker.Node);
        Assert.Contains(terms["Ui_Character_Save"], screen);
        Assert.Contains(terms["Ui_Character_Green"], screen);
        Assert.All(screen, w => Assert.Contains(w, allowed));

        var seen = new HashSet<string>(screen);
        // Checks both ways: the named terms must be in the popup, and the popup must hold nothing
        // outside the allowed words. The popup has to be open already, and closing it is left to
        // the caller.
        void Check(Func<PopupController, Node?> holder, params string[] keys)
        {
            var words = Words(game.Game.Popup(holder));
            Assert.All(keys, k => Assert.Contains(terms[k], words));
            Assert.All(words, w => Assert.Contains(w, allowed));
            seen.UnionWith(words);
        }

        game.Tap("ButtonSave");
        Check(p => p.m_popupSaveFree, "Ui_Character_SaveTitle", "Ui_Character_No", "Ui_Character_Save");
        game.Press(p => p.m_popupSaveFree, "ButtonNo");

        // Nothing had to be paid for before, so Save opened the free popup. With item 7 on, the
        // same button opens m_popupSave, which has a total and a Buy button.
        game.Tap(game.Item(7));
        game.Tap("ButtonSave");
        Check(p => p.m_popupSave, "Ui_Character_SaveTitle", "Ui_Character_Total", "Ui_Character_No", "Ui_Character_Buy");
        game.Press(p => p.m_popupSave, "ButtonNo");

        game.TapPrice(game.Item(9));
        Check(p => p.m_popupBuyItem, "Ui_Character_BuyTitle", "Ui_Character_No", "Ui_Character_Buy");
        game.Press(p => p.m_popupBuyItem, "ButtonNo");

        game.Tap("ButtonBack");
        Check(p => p.m_popupWarningSave, "Ui_Character_LeaveTitle", "Ui_Character_LeaveMessage", "Ui_Character_Stay", "Ui_Character_Leave");
        game.Press(p => p.m_popupWarningSave, "ButtonStay");

        // The messages of the look tools and of the picture button, each read as the player sees it.
        void Note(NoteBubble note, Action act, string key)
        {
            act();
            // The term is matched as a pattern because the shown message need not equal it letter
            // for letter. The raw term goes into the set, since the final check compares raw table
            // values.
            Assert.Matches(TermTables.Pattern(terms[key]), note.m_shown);
            seen.Add(terms[key]);
        }
        var bubble = game.Maker.m_note!;
        Note(bubble, () => game.Tap("ButtonCopyLook"), "Ui_Character_LookCopied");
        Note(bubble, () => game.Tap("ButtonPasteLook"), "Ui_Character_LookPasted");
        // Takes the last special item of the first list and builds a look that wears nothing else.
        // Pasting it must give the message for a look put on without some of its items.
        var bonus = Static.Instance.s_listSpecialItems[0][^1].m_itemName;
        ItemCatalog.TryParseItemKey(bonus, out var bonusPrefix, out _);
        var withBonus = new CharacterSaveData();
        withBonus.Set(CharacterCategory.Of(bonusPrefix)!.Field, bonus);
        Note(bubble, () => { game.Host.Clipboard.SetText(LookCode.Write(withBonus)!); game.Tap("ButtonPasteLook"); }, "Ui_Character_LookPastedWithout");
        Note(bubble, () => { game.Host.Clipboard.SetText("hello"); game.Tap("ButtonPasteLook"); }, "Ui_Character_CodeMissing");
        // Losing four characters at the end leaves the prefix readable, so the text is still
        // recognised as a look code and reported as damaged rather than missing.
        Note(bubble, () => { game.Host.Clipboard.SetText(LookCode.Write(withBonus)![..^4]); game.Tap("ButtonPasteLook"); }, "Ui_Character_CodeDamaged");
        Note(bubble, () => { game.Host.Clipboard.SetText(LookCode.Prefix + "9-AAAA"); game.Tap("ButtonPasteLook"); }, "Ui_Character_CodeOtherVersion");
        // Empties the history first, because the message appears only when there is no step left
        // to take back.
        Note(bubble, () => { while (game.Maker.m_history.Count > 0) game.Tap("ButtonUndo"); game.Tap("ButtonUndo"); }, "Ui_Character_NothingToUndo");
        game.Tap("ButtonSave");
        var save = game.Game.Popup(p => p.m_popupSaveFree);
        Check(p => p.m_popupSaveFree, "Ui_Character_Export");
        var saveNote = save.GetComponent<PopupSave>()!.m_note!;
        Note(saveNote, () => game.Press(p => p.m_popupSaveFree, "ButtonExport"), "Ui_Character_Exported");
        // The gallery's folder is now the path of the picture the export above has written. A file
        // cannot serve as a folder, so this export fails; the successful one must therefore come
        // first.
        game.Host.Services.Register<IGallery>(new DesktopGallery(Path.Combine(pictures, "POMELUNE", "PomeluneCharacter0.png"), game.Host.Log));
        Note(saveNote, () => game.Press(p => p.m_popupSaveFree, "ButtonExport"), "Ui_Character_ExportFailed");
        Directory.Delete(pictures, recursive: true);

        // Intersecting drops the badge words, so a difference means a table term that no step
        // above has shown.
        Assert.Equal(terms.Values.ToHashSet(), seen.Intersect(terms.Values).ToHashSet());
        Assert.DoesNotContain(game.Host.Log.Recent, e => e.Message.Contains("is missing"));
    }

    [Fact]
    public void The_save_popups_balances_follow_every_change_while_it_is_open()
    {
        using var game = CharacterScreen.Start();
        game.Tap("ButtonSave");
        var popup = game.Game.Popup(p => p.m_popupSaveFree).GetComponent<PopupSave>()!;
        Assert.Equal(("3000", "10"), (popup.m_textCoin!.Text, popup.m_textSpecialCoin!.Text));

        // No host step runs between the assignment and the assert, so the label has to change
        // during the setter call and not on a later frame.
        GameData.Instance.CoinCount = 4321;
        Assert.Equal(("4321", "10"), (popup.m_textCoin.Text, popup.m_textSpecialCoin.Text));
        GameData.Instance.SpecialCoinCount = 77;
        Assert.Equal(("4321", "77"), (popup.m_textCoin.Text, popup.m_textSpecialCoin.Text));

        Assert.Equal(1, SavePopupsListening());
        game.Press(p => p.m_popupSaveFree, "ButtonNo");
        game.Host.Step();
        Assert.Null(GameFixture.Shown(p => p.m_popupSaveFree));
        Assert.Equal(0, SavePopupsListening());
    }

    /// <summary>How many save popups listen to the balances: a closed one must have let go.</summary>
    static int SavePopupsListening()
    {
        // A field-like event keeps its subscribers in a private field of the same name. Giving
        // BalanceChanged its own add and remove accessors would make this lookup return null.
        var field = typeof(GameData).GetField(nameof(GameData.BalanceChanged), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        var listeners = (Delegate?)field.GetValue(GameData.Instance);
        // The delegate is null when nobody listens, which counts as 0. Handlers are recognised by
        // their Target, so a PopupSave handler has to be an instance method to be counted.
        return listeners?.GetInvocationList().Count(d => d.Target is PopupSave) ?? 0;
    }
}
