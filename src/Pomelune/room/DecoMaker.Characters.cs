using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's list of saved characters, one entry per element of "UserCharacter" in order. An
/// entry's own tap places a copy of its character in the room; its small buttons edit or delete
/// the saved character. The list follows the stored array: entry i shows element i.
/// </summary>
public sealed partial class DecoMaker
{
    public const string UserCharacterKey = "UserCharacter";

    public Node? m_buttonCharacter;

    /// <summary>The "Make your first character" button, shown in the character list while it is empty.</summary>
    public Node? m_buttonFirstCharacter;

    /// <summary>The saved characters' records, in order; an unreadable list is empty.</summary>
    public static List<string> ReadUserCharacters()
    {
        var text = Game.Host.Store.GetString(UserCharacterKey, "");
        if (text.Length == 0) return new List<string>();
        try
        {
            return (JsonSerializer.Deserialize<List<string?>>(text) ?? []).Select(s => s ?? "").ToList();
        }
        catch (JsonException)
        {
            Game.Log.Warning("the saved characters cannot be read; the list is shown empty");
            return new List<string>();
        }
    }

    void BuildCharacterList()
    {
        var saved = ReadUserCharacters();
        for (int i = 0; i < saved.Count; i++) AddCharacterEntry(i, saved[i]);
        ShowFirstCharacterButton();
    }

    void ShowFirstCharacterButton() => Show(m_buttonFirstCharacter, CharacterEntries().Count == 0);

    void AddCharacterEntry(int index, string json)
    {
        if (m_buttonCharacter == null || m_scrollContentsCh == null) return;
        var entry = Templates.Instantiate(m_buttonCharacter, m_scrollContentsCh);
        entry.AnchoredPosition3D = Vector3.Zero;
        entry.LocalScale = Vector3.One;
        var button = entry.GetComponent<ButtonCharacter>();
        if (button == null) return;
        button.index = index;
        if (m_characterPrefab == null) return;
        var character = Templates.Instantiate(m_characterPrefab, entry);
        character.AnchoredPosition3D = new Vector3(0, -60, 0);
        character.LocalScale = new Vector3(RoomTemplates.EntryCharacterScale, RoomTemplates.EntryCharacterScale, 1);
        character.SetAsFirstSibling();
        var view = character.GetComponent<CharacterObject>();
        view?.LoadItem(json);
        button.m_character = view;
    }

    IReadOnlyList<ButtonCharacter> CharacterEntries() =>
        m_scrollContentsCh == null ? [] : m_scrollContentsCh.Children.Where(c => !c.IsDestroyPending)
            .Select(c => c.GetComponent<ButtonCharacter>()).OfType<ButtonCharacter>().ToList();

    /// <summary>A character was just saved: its entry joins at the end.</summary>
    public void AddNewCharacter()
    {
        var saved = ReadUserCharacters();
        if (saved.Count == 0) return;
        AddCharacterEntry(saved.Count - 1, saved[^1]);
        ShowFirstCharacterButton();
    }

    /// <summary>Saved character <paramref name="index"/> changed: only its entry's picture is loaded again.</summary>
    public void EditCharacter(int index)
    {
        var saved = ReadUserCharacters();
        var entries = CharacterEntries();
        if (index < 0 || index >= saved.Count || index >= entries.Count) return;
        entries[index].m_character?.LoadItem(saved[index]);
    }

    /// <summary>After a deletion: entry i shows element i again.</summary>
    public void ReplaceIndex()
    {
        ShowFirstCharacterButton();
        var saved = ReadUserCharacters();
        if (saved.Count == 0) return;
        var entries = CharacterEntries();
        for (int i = 0; i < saved.Count && i < entries.Count; i++) entries[i].index = i;
    }

    public CharacterObject? GetCharacter() => CharacterEntries().FirstOrDefault()?.m_character;

    /// <summary>Places the first saved character in the room, as its entry's tap would.</summary>
    public void SetCharacterOnBg() => CharacterEntries().FirstOrDefault()?.SetDecoCharacter();
}
