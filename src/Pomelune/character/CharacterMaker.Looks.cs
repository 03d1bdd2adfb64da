using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The character screen's look tools: Random (a complete look from what the player may wear),
/// Undo (back through the last <see cref="LookHistory.Limit"/> changes of this visit), and Copy
/// look / Paste look (the look as a text code on the clipboard, see <see cref="LookCode"/>).
/// Changes are gathered during a frame and noted once at its end, so a tap that takes one item
/// off and puts another on is one step.
/// </summary>
public sealed partial class CharacterMaker
{
    /// <summary>Where a change came from; the free colour editors' runs of changes fold into one step.</summary>
    public const string ChangeByItem = "item", ChangeBySkin = "skin", ChangeByHair = "hair", ChangeByTop = "top",
        ChangeBySkinEditor = "skinEditor", ChangeByHairEditor = "hairEditor", ChangeByLook = "look";

    /// <summary>The message bubble over the character.</summary>
    public NoteBubble? m_note;

    [NotCopied] public readonly LookHistory m_history = new();

    /// <summary>The stored form of the character after the last noted change.</summary>
    [NotCopied] string m_lastLook = "";

    [NotCopied] string? m_pendingChange;

    /// <summary>Marks that <paramref name="source"/> may have changed the character; it is noted at the end of the frame.</summary>
    public void NoteChange(string source) => m_pendingChange ??= source;

    protected override void LateUpdate()
    {
        if (m_pendingChange is not { } source || m_characterObjc == null) return;
        m_pendingChange = null;
        var now = StoredForm(m_characterObjc);
        if (now == m_lastLook) return;
        m_history.Note(source, m_lastLook, merges: source is ChangeBySkinEditor or ChangeByHairEditor);
        m_lastLook = now;
    }

    /// <summary>Starts the history afresh at the character as it is now.</summary>
    void StartHistory()
    {
        m_history.Clear();
        m_pendingChange = null;
        m_lastLook = m_characterObjc == null ? "" : StoredForm(m_characterObjc);
    }

    /// <summary>
    /// The random button: a complete look from the items the player owns or that are free; with
    /// Shift held, from every listed item, the locked ones then joining the list to pay.
    /// </summary>
    public void OnRandom()
    {
        FxManager.Instance.PlayClick();
        var input = RequireHost().Input;
        bool withLocked = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        var look = RandomLook.Pick(RequireHost().Random, prefix => WearableKeys(prefix, withLocked), m_skinInColor, m_skinOutColor, m_hairColor);
        DressIn(look);
    }

    /// <summary>The undo button: the character as it was before the newest change of this visit.</summary>
    public void OnUndo()
    {
        FxManager.Instance.PlayClick();
        if (m_characterObjc == null) return;
        if (!m_history.TryUndo(out var before))
        {
            Say("Ui_Character_NothingToUndo");
            return;
        }
        ShowLook(before);
        m_pendingChange = null;
        m_lastLook = StoredForm(m_characterObjc);
    }

    /// <summary>The copy button: the look's code goes to the clipboard.</summary>
    public void OnCopyLook()
    {
        FxManager.Instance.PlayClick();
        if (m_characterObjc == null) return;
        var code = LookCode.Write(CharacterSaveData.FromJson(StoredForm(m_characterObjc)));
        if (code == null)
        {
            Game.Log.Warning("the look has an item number the look code cannot hold; nothing copied");
            return;
        }
        RequireHost().Clipboard.SetText(code);
        Say("Ui_Character_LookCopied");
    }

    /// <summary>
    /// The paste button: a look code from the clipboard dresses the character, the items not owned
    /// joining the list to pay. A code that is damaged, of another version or names unknown items
    /// is refused with a message and changes nothing. Items the player cannot buy here (an unowned
    /// set bonus or check-in item) are left out, and the message says so.
    /// </summary>
    public void OnPasteLook()
    {
        FxManager.Instance.PlayClick();
        if (m_characterObjc == null) return;
        var atlas = ShellArt.ItemAtlas;
        if (!LookCode.TryRead(RequireHost().Clipboard.GetText(), atlas.Contains, out var look, out var refusal))
        {
            Say(refusal switch
            {
                LookCode.Refusal.OtherVersion => "Ui_Character_CodeOtherVersion",
                LookCode.Refusal.Damaged => "Ui_Character_CodeDamaged",
                _ => "Ui_Character_CodeMissing",
            });
            return;
        }
        var buyable = look!.Items.Where(i => TryGetListPrice(i.Value, out _)).ToDictionary(i => i.Key, i => i.Value, StringComparer.Ordinal);
        DressIn(look with { Items = buyable });
        Say(buyable.Count == look.Items.Count ? "Ui_Character_LookPasted" : "Ui_Character_LookPastedWithout");
    }

    /// <summary>The keys of <paramref name="prefix"/> shown in its list that the player owns or that are free; with <paramref name="withLocked"/>, all of them.</summary>
    List<string> WearableKeys(string prefix, bool withLocked)
    {
        var data = GameData.Instance;
        return SortedSprites(prefix)
            .Select(s => CharacterCategory.CleanName(s.Sprite.Name))
            .Where(key => TryGetListPrice(key, out _) && (withLocked || ItemCatalog.IsFreeIndex(prefix, Number(key, prefix)) || data.IsOwnItem(key)))
            .ToList();
    }

    static int Number(string key, string prefix) => ItemCatalog.TryParseItemKey(key, out var p, out var n) && p == prefix ? n : -1;

    /// <summary>Puts <paramref name="look"/> on the character: every category emptied, the look's items on, its colours and layering.</summary>
    void DressIn(CharacterLook look)
    {
        var character = m_characterObjc;
        if (character == null) return;
        character.LoadItem(new CharacterSaveData().ToJson());
        foreach (var category in CharacterCategory.All)
        {
            if (look.Items.TryGetValue(category.Prefix, out var key) && ShellArt.ItemAtlas.GetSprite(key) is { } sprite) character.SetItem(true, category.Prefix, sprite, false);
        }
        character.SetSkinColor(look.SkinIn, look.SkinOut);
        character.SetHairColor(look.Hair);
        character.SetOnTop(look.IsOn);
        ShowLook(character.ToJson());
        NoteChange(ChangeByLook);
    }

    /// <summary>Loads <paramref name="json"/> into the character and brings the controls, the shown list and the list to pay in line with it.</summary>
    void ShowLook(string json)
    {
        var character = m_characterObjc!;
        character.LoadItem(json);
        var record = character.Record!;
        m_toggleSetOnTop?.SetIsOnWithoutNotify(record.isOn);
        if (m_imageTop != null) m_imageTop.Sprite = record.isOn ? m_spriteOnTop : m_spriteUnderTop;
        Tint(m_imageSelectedSkinColor, character.m_imageBody?.Color ?? Color.White);
        Tint(m_imageSelectedHairColor, character.m_imageHairB?.Color ?? Color.White);
        SetDisableCustomColor();
        m_selectedItemList.Clear();
        foreach (var category in CharacterCategory.All)
        {
            if (ToPay(record.Get(category.Field)) is { } entry) m_selectedItemList.Add(entry);
        }
        if (ShownCategory() is { Length: > 0 } shown) OnSelectedItem(shown);
    }

    /// <summary>The entry to pay for a worn item: null when nothing is worn, or the item is free or owned.</summary>
    static ItemListData? ToPay(string key)
    {
        key = CharacterCategory.CleanName(key);
        if (!ItemCatalog.TryParseItemKey(key, out var prefix, out var n) || ItemCatalog.IsFreeIndex(prefix, n) || GameData.Instance.IsOwnItem(key)) return null;
        if (!TryGetListPrice(key, out var special)) return null;
        return new ItemListData(prefix, n, special > 0 ? 0 : ItemCatalog.PriceOf(prefix), special, true, ShellArt.ItemAtlas.GetSprite(key));
    }

    void Say(string term)
    {
        if (m_note.IsAlive()) m_note!.Show(Localization.GetTerm(term));
    }
}
