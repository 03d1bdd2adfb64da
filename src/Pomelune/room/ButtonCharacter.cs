using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One entry of the room's saved-character list: its tap places a copy of the character in the
/// room, its edit button opens the character screen on it, its delete button asks first and then
/// removes the saved character. Characters already placed keep their own records.
/// </summary>
public sealed class ButtonCharacter : Component
{
    /// <summary>The position in "UserCharacter"; -1 until the list sets it.</summary>
    public int index = -1;
    public Button? m_buttonEdit;
    public Button? m_buttonDelete;
    [NotCopied] public CharacterObject? m_character;

    protected override void Start()
    {
        m_buttonDelete?.OnClick.AddListener(OnDelete);
        m_buttonEdit?.OnClick.AddListener(() => MakerController.Instance?.LoadCharacter(index));
        Node.GetComponent<Button>()?.OnClick.AddListener(SetDecoCharacter);
    }

    /// <summary>The entry's own tap: a copy of its character goes into the room.</summary>
    public void SetDecoCharacter()
    {
        if (m_character.IsAlive()) MakerController.Instance?.SetDecoCharacter(m_character!.Node);
    }

    void OnDelete()
    {
        var saved = DecoMaker.ReadUserCharacters();
        var popup = PopupController.Open(p => p.m_popupDeleteItem)?.GetComponent<PopupDeleteItem>();
        if (popup == null) return;
        if (index >= 0 && index < saved.Count) popup.SetCharacter(saved[index]);
        popup.SetCloseCallback(DeleteConfirmed);
    }

    /// <summary>The delete popup's answer: on yes the saved character leaves the stored list and the entry goes; later entries move up.</summary>
    public void DeleteConfirmed(bool yes)
    {
        if (!yes) return;
        var saved = DecoMaker.ReadUserCharacters();
        if (index >= 0 && index < saved.Count) saved.RemoveAt(index);
        var store = RequireHost().Store;
        store.SetString(DecoMaker.UserCharacterKey, JsonSerializer.Serialize(saved, GameData.RoomJson));
        store.Save();
        Node.DestroyImmediate();
        MakerController.Instance?.ReplaceIndex();
    }
}
