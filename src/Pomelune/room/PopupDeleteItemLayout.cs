using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The template of the question before a saved character is deleted: the character on a stage, then delete or keep.</summary>
public static class PopupDeleteItemLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupDeleteItem", new Vector2(600, 720), "Ui_Room_DeleteCharacterTitle", out PopupDeleteItem popup);
        popup.m_characterParent = UiKit.Place(frame.Window, "Character", new Vector2(0, 40), new Vector2(260, 380));
        popup.m_characterPrefab = CharacterTemplate.Build().Node;
        var row = frame.Row(-250, null,
            new PopupFrame.Choice("ButtonYes", Localization.GetTerm("Ui_Room_DeleteCharacterYes"), "pink", "trash"),
            new PopupFrame.Choice("ButtonNo", Localization.GetTerm("Ui_Room_Keep"), "mint"));
        row[0].OnClick.AddListener(popup.OnClickYes);
        row[1].OnClick.AddListener(popup.OnClickNo);
        popup.m_button = row[1];
        return frame.Root;
    }
}
