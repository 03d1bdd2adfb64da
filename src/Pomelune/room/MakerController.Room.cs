using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room side of the maker controller: loading the stored room when the controller is
/// created, handing saved characters to the room screen, and the drag threshold of each screen
/// (0.1 cm in the room for direct dragging, 0.5 cm in the character screen).
/// </summary>
public partial class MakerController
{
    public const float RoomDragThresholdCM = 0.1f;
    public const float CharacterDragThresholdCM = 0.5f;

    public DecoMaker? m_decoMaker;
    public EventSystemDragModifier? m_eventSystemDragModifier;

    /// <summary>Loads the stored room; run once, when the controller is created.</summary>
    public void LoadRoom() => GameData.Instance.LoadMainData();

    /// <summary>A new character was saved: it joins the room's list, and the list is opened.</summary>
    public void SaveCharacter()
    {
        m_decoMaker?.AddNewCharacter();
        OpenCharacterTab();
    }

    public void EditCharacter(int index)
    {
        m_decoMaker?.EditCharacter(index);
        OpenCharacterTab();
    }

    public void ReplaceIndex() => m_decoMaker?.ReplaceIndex();

    public void SetDecoCharacter(Node character) => m_decoMaker?.SetDecoCharacter(character);

    void OpenCharacterTab()
    {
        if (m_decoMaker is { m_toggles.Length: > 0 } deco) deco.m_toggles[0].IsOn = true;
    }

}
