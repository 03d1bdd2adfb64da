using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room side of the maker controller: loading the stored room when the controller is
/// created, handing saved characters to the room screen, and setting the drag threshold of each
/// screen (0.1 cm in the room for direct dragging).
/// </summary>
public partial class MakerController
{
    public const float RoomDragThresholdCM = 0.1f;

    /// <summary>The room screen; found under the room panel when not set.</summary>
    public DecoMaker? m_decoMaker;
    public EventSystemDragModifier? m_eventSystemDragModifier;

    /// <summary>The room screen, when the room panel carries one.</summary>
    public DecoMaker? Deco => m_decoMaker.IsAlive() ? m_decoMaker : m_panelDeco?.GetComponentInChildren<DecoMaker>(true);

    partial void OnControllerCreated() => GameData.Instance.LoadMainData();

    partial void SetDragThreshold(float centimetres) => m_eventSystemDragModifier?.SetDragThreshold(centimetres);

    /// <summary>A new character was saved: it joins the room's list, and the list is opened.</summary>
    partial void OnCharacterSaved()
    {
        Deco?.AddNewCharacter();
        OpenCharacterTab();
    }

    partial void OnCharacterEdited(int index)
    {
        Deco?.EditCharacter(index);
        OpenCharacterTab();
    }

    public void ReplaceIndex() => Deco?.ReplaceIndex();

    public void SetDecoCharacter(Node character) => Deco?.SetDecoCharacter(character);

    void OpenCharacterTab()
    {
        if (Deco is { m_toggles.Length: > 0 } deco) deco.m_toggles[0].IsOn = true;
    }
}
