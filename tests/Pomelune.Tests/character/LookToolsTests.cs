/*
 * Tests the look tools through their buttons and compares the character's record as JSON, the list
 * of items to pay and the message shown. Undo is checked against records saved after each change,
 * and copy and paste by carrying a code from one game into a second one. The refusal cases start
 * from one valid code and break it in different places; Resealed repairs the checksum so that the
 * checks behind it are reached as well. A separate test proves that the unbroken code is accepted.
 */
using System.Security.Cryptography;
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The look tools of the character screen: Random, Undo, Copy look and Paste look, driven through their buttons.</summary>
public sealed class LookToolsTests
{
    /// <summary>The categories a random look always wears.</summary>
    static readonly string[] alwaysWorn = ["eye_", "eyebrow_", "mouth_", "hairF_", "shoes_"];

    /// <summary>
    /// Gives the item keys of the current look in category order, leaving out categories where
    /// nothing is worn.
    /// </summary>
    static IEnumerable<string> WornKeys(CharacterScreen game) =>
        CharacterCategory.All.Select(c => game.Character.Record!.Get(c.Field)).Where(k => k.Length > 0);

    /// <summary>
    /// A key that cannot be parsed counts as neither free nor owned, so it fails the Random test
    /// instead of slipping through.
    /// </summary>
    static bool FreeOrOwned(string key) =>
        ItemCatalog.TryParseItemKey(key, out var prefix, out var n) && (ItemCatalog.IsFreeIndex(prefix, n) || GameData.Instance.IsOwnItem(key));

    /// <summary>
    /// The key event is queued and the step delivers it. Shift stays down for later taps until the
    /// matching call with false.
    /// </summary>
    static void HoldShift(CharacterScreen game, bool down)
    {
        game.Host.Script.Enqueue(down ? InputEvent.KeyDown(Key.LeftShift) : InputEvent.KeyUp(Key.LeftShift));
        game.Host.Step();
    }

    static string Shown(CharacterScreen game) => game.Maker.m_note!.m_shown;

    [Fact]
    public void Random_dresses_a_complete_look_from_owned_and_free_items_only()
    {
        using var game = CharacterScreen.Start(before: _ =>
        {
            // Ownership is set before the screen starts. These four items are locked otherwise, so
            // one of them turning up later shows that Random draws from owned items too.
            foreach (var key in new[] { "top_40", "dress_12", "hat_30", "earring_44" }) GameData.Instance.SetOwnItem(key, true);
        });
        var seen = new HashSet<string>();
        // Forty looks test the rules on many combinations and give the four owned items many
        // chances to appear, which the last assert depends on.
        for (int press = 0; press < 40; press++)
        {
            game.Tap("ButtonRandom");
            var record = game.Character.Record!;
            Assert.All(WornKeys(game), k => Assert.True(FreeOrOwned(k), $"{k} is neither free nor owned"));
            Assert.All(alwaysWorn, p => Assert.True(record.Get(CharacterCategory.Of(p)!.Field) != "", p + " empty in " + game.Json));
            Assert.True(record.dress.Length > 0 || (record.top.Length > 0 && record.bottom.Length > 0), "neither a dress nor a top with pants");
            Assert.Contains(game.Character.m_imageBody!.Color, game.Maker.m_skinInColor);
            Assert.Contains(game.Character.m_imageHairB!.Color, game.Maker.m_hairColor);
            Assert.Empty(game.Maker.m_selectedItemList);
            seen.UnionWith(WornKeys(game));
        }
        // The owned locked items are among the choices.
        Assert.Contains(seen, k => k is "top_40" or "dress_12" or "hat_30" or "earring_44");
    }

    [Fact]
    public void Random_with_shift_held_may_choose_locked_items_which_then_wait_in_the_list_to_pay()
    {
        using var game = CharacterScreen.Start();
        HoldShift(game, true);
        game.Tap("ButtonRandom");
        // The second press replaces the first look. The locked keys are read after both, so an
        // entry left in the pay list from the first look would break the comparison below.
        game.Tap("ButtonRandom");
        HoldShift(game, false);
        var locked = WornKeys(game).Where(k => !FreeOrOwned(k)).ToList();
        Assert.NotEmpty(locked);
        Assert.Equal(locked.Order(), game.Maker.m_selectedItemList.Select(e => e.ItemName).Order());

        game.Tap("ButtonSave");
        var popup = game.Game.Popup(p => p.m_popupSave).GetComponent<PopupSave>()!;
        Assert.Equal(locked.Count, popup.m_parentItemList!.ChildCount);
        Assert.Equal(game.Maker.m_selectedItemList.Sum(e => e.m_price).ToString(), popup.m_textTotalPrice!.Text);
    }

    [Fact]
    public void Undo_steps_back_through_items_colours_the_top_switch_and_a_colour_drag_restoring_each_record_exactly()
    {
        using var game = CharacterScreen.Start();
        var records = new List<string> { game.Json };
        var toPay = new List<int> { 0 };
        // Makes one change and records the state after it, so index i in both lists is the state
        // after i changes and index 0 is the untouched look.
        void Step(Action change)
        {
            change();
            game.Host.Step();
            records.Add(game.Json);
            toPay.Add(game.Maker.m_selectedItemList.Count);
        }
        game.OpenTab("top_");
        Step(() => game.Tap(game.Item(9)));
        Step(() => game.Tap(game.Item(3)));
        game.OpenTab("dress_");
        Step(() => game.Tap(game.Item(4)));
        Step(() => game.Game.Tap(game.Named("HairPalette").FindDeep("Colors")!.GetChild(6)));
        Step(() => game.Tap("ToggleOnTop"));
        game.Game.Tap(game.Named("SkinPalette").FindDeep("ButtonFreeColor")!);
        var slider = game.Maker.m_imageSkinRGB!.m_sliderG!;
        // Two drags in the open editor form a single step. The history count asserted below is one
        // less than the number of records, so the pair must be stored as one undo entry.
        Step(() =>
        {
            game.Game.Drag(slider.Handle!, slider.Node.CanvasCenter + new System.Numerics.Vector2(slider.Node.RectSize.X / 2, 0));
            game.Game.Drag(slider.Handle!, slider.Node.CanvasCenter);
        });
        Assert.Equal(records.Count - 1, game.Maker.m_history.Count);
        // Each change must really alter the record; otherwise an undo that did nothing could pass
        // the loop below.
        Assert.Equal(records.Count, records.Distinct().Count());

        // Six changes give seven records, so the loop runs from index 5, the state before the last
        // change, down to 0, the starting look.
        for (int i = records.Count - 2; i >= 0; i--)
        {
            game.Tap("ButtonUndo");
            game.Character.RefreshColors();
            Assert.Equal(records[i], game.Json);
            Assert.Equal(toPay[i], game.Maker.m_selectedItemList.Count);
        }
        game.Tap("ButtonUndo");
        Assert.Equal(records[0], game.Json);
        Assert.Equal(Localization.GetTerm("Ui_Character_NothingToUndo"), Shown(game));
    }

    [Fact]
    public void Undo_keeps_the_last_fifty_changes()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("eye_");
        var records = new List<string> { game.Json };
        for (int i = 0; i < LookHistory.Limit + 5; i++)
        {
            // Alternates between items 1 and 2, so no tap repeats the item chosen just before it.
            game.Tap(game.Item(i % 2 == 0 ? 1 : 2));
            records.Add(game.Json);
        }
        Assert.Equal(LookHistory.Limit, game.Maker.m_history.Count);
        for (int i = 0; i < LookHistory.Limit; i++) game.Tap("ButtonUndo");
        // The oldest five changes have been dropped. With a limit of 50 there are 56 records, and
        // 50 undos end at index 5, not at the starting look.
        Assert.Equal(records[^(LookHistory.Limit + 1)], game.Json);
        game.Tap("ButtonUndo");
        Assert.Equal(records[^(LookHistory.Limit + 1)], game.Json);
        Assert.Equal(Localization.GetTerm("Ui_Character_NothingToUndo"), Shown(game));
    }

    [Fact]
    public void A_copied_look_pasted_in_a_fresh_game_gives_the_same_record_and_lists_the_items_not_owned_there()
    {
        string code, record;
        // Only strings leave this block, and the first game is disposed before the second starts.
        // hat_6 is owned here but not there, so pasting has to put it on the second game's pay
        // list.
        using (var first = CharacterScreen.Start(before: _ => GameData.Instance.SetOwnItem("hat_6", true)))
        {
            first.OpenTab("hat_");
            first.Tap(first.Item(6));
            first.OpenTab("top_");
            first.Tap(first.Item(9));
            first.OpenTab("pants_");
            first.Tap(first.Item(2));
            first.OpenTab("dress_");
            first.Tap(first.Item(3));
            first.Maker.SetHairColor(7);
            first.Tap("ToggleOnTop");
            first.Tap("ButtonCopyLook");
            code = first.Host.Clipboard.GetText();
            // RefreshColors is called before the record is read in both games, so the two JSON
            // texts are taken in the same state.
            first.Character.RefreshColors();
            record = first.Json;
            Assert.Equal(Localization.GetTerm("Ui_Character_LookCopied"), Shown(first));
            Assert.StartsWith(LookCode.Prefix + LookCode.Version + "-", code);
            Assert.True(code.Length < 80, code);
        }

        using var second = CharacterScreen.Start();
        second.Host.Clipboard.SetText(code);
        second.Tap("ButtonPasteLook");
        second.Character.RefreshColors();
        Assert.Equal(record, second.Json);
        Assert.Equal(Localization.GetTerm("Ui_Character_LookPasted"), Shown(second));
        // Ownership is judged in the second game. pants_2 is worn too but is not among these keys,
        // so the comparison also requires that it is not listed for payment.
        var expected = new[] { "hat_6", "top_9", "dress_3" }.Where(k => !FreeOrOwned(k));
        Assert.Equal(expected.Order(), second.Maker.m_selectedItemList.Select(e => e.ItemName).Order());
        Assert.Equal(ShellArt.ItemAtlas.GetSprite("hat_6"), second.Maker.m_selectedItemList.Single(e => e.ItemName == "hat_6").m_spriteItem);
        // ToggleOnTop was tapped once in the first game, so this shows that the switch's position
        // travels in the code.
        Assert.False(second.Maker.m_toggleSetOnTop!.IsOn);

        // The whole paste is one undo step: a single tap clears both the pasted hat and the pay
        // list.
        second.Tap("ButtonUndo");
        Assert.Equal("", second.Character.Record!.hat);
        Assert.Empty(second.Maker.m_selectedItemList);
    }

    /// <summary>A valid code with its bytes changed by <paramref name="change"/> and the checksum made right again.</summary>
    static string Resealed(string code, Action<byte[]> change)
    {
        // The data follows the first hyphen; later hyphens belong to the URL-safe Base64 alphabet
        // and are turned back into plus signs.
        var text = code[(code.IndexOf('-') + 1)..].Replace('-', '+').Replace('_', '/');
        // Restores the padding that codes leave out: a length of 42 gets two equals signs, and a
        // multiple of 4 gets none because of the outer remainder.
        var bytes = Convert.FromBase64String(text + new string('=', (4 - text.Length % 4) % 4));
        change(bytes);
        // The last four bytes hold the start of the SHA-256 hash of everything before them. It is
        // computed after the change, so a change to those four bytes themselves would be
        // overwritten.
        SHA256.HashData(bytes.AsSpan(0, bytes.Length - 4))[..4].CopyTo(bytes, bytes.Length - 4);
        return code[..(code.IndexOf('-') + 1)] + Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    /// <summary>
    /// Needs no running screen, because the test runner calls HostileCodes outside the test body.
    /// </summary>
    static string ValidCode() => LookCode.Write(new CharacterSaveData { top = "top_9", hat = "hat_6", skinColorIn = "FFE6D8FF", skinColorOut = "C8857AFF", hairColor = "8A5A44FF" })!;

    public static TheoryData<string, string> HostileCodes()
    {
        var good = ValidCode();
        // Two bytes come first, then one for each category in the order of CharacterCategory.All.
        // If hat_ were fourth, its index 3 would give byte 5.
        int hatByte = 2 + CharacterCategory.All.ToList().FindIndex(c => c.Prefix == "hat_");
        // Text without a proper prefix and version counts as no code, and a broken body as
        // damaged. The resealed rows have a correct checksum, so they must be refused for their
        // content. A foreign version is reported as such whether it stands in the text or in byte
        // 0.
        return new TheoryData<string, string>
        {
            { "", "Ui_Character_CodeMissing" },
            { "just some words", "Ui_Character_CodeMissing" },
            { LookCode.Prefix + "-" + good[(good.IndexOf('-') + 1)..], "Ui_Character_CodeMissing" },
            { new string('P', 200_000), "Ui_Character_CodeMissing" },
            { good[..^6], "Ui_Character_CodeDamaged" },
            { good + "AAAA", "Ui_Character_CodeDamaged" },
            { good[..^3] + (good[^3] == 'A' ? 'B' : 'A') + good[^2..], "Ui_Character_CodeDamaged" },
            { good[..10] + "*" + good[11..], "Ui_Character_CodeDamaged" },
            { good.Replace(LookCode.Prefix + "1-", LookCode.Prefix + "1-\u0000"), "Ui_Character_CodeDamaged" },
            { Resealed(good, b => b[hatByte] = 250), "Ui_Character_CodeDamaged" },
            { Resealed(good, b => b[1] = 0x80), "Ui_Character_CodeDamaged" },
            { Resealed(good, b => b[0] = 2), "Ui_Character_CodeOtherVersion" },
            { good.Replace(LookCode.Prefix + "1-", LookCode.Prefix + "9-"), "Ui_Character_CodeOtherVersion" },
        };
    }

    [Theory]
    [MemberData(nameof(HostileCodes))]
    public void A_damaged_or_hostile_code_is_refused_with_a_message_and_changes_nothing(string code, string message)
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("top_");
        game.Tap(game.Item(7));
        var record = game.Json;
        // ToList takes a copy; without it the live list would be compared with itself and the
        // assert could not fail.
        var toPay = game.Maker.m_selectedItemList.ToList();
        int steps = game.Maker.m_history.Count;
        game.Host.Clipboard.SetText(code);

        game.Tap("ButtonPasteLook");
        Assert.Equal(Localization.GetTerm(message), Shown(game));
        Assert.Equal(record, game.Json);
        Assert.Equal(toPay, game.Maker.m_selectedItemList);
        // A refused code must not leave an undo step behind either.
        Assert.Equal(steps, game.Maker.m_history.Count);
    }

    [Fact]
    public void The_valid_code_the_hostile_ones_are_made_from_is_accepted()
    {
        using var game = CharacterScreen.Start();
        // Spaces and a line break around the code must be tolerated. If this valid code were
        // refused, the cases built from it could pass for the wrong reason.
        game.Host.Clipboard.SetText("  " + ValidCode() + "\n");
        game.Tap("ButtonPasteLook");
        Assert.Equal(("top_9", "hat_6"), (game.Character.Record!.top, game.Character.Record.hat));
    }
}
