using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room controller: it switches the maker panel between the room screen and the character
/// screen under the hub's covering transition, and runs the buy popup of every catalog button.
/// A scene singleton: its creation step claims the static instance if none is set. The room's
/// part of the class (loading the room, the saved-character list, the drag threshold) lives in
/// the other parts; they hook in through the partial methods below.
/// </summary>
public partial class MakerController : Component
{
    protected static MakerController? _instance;

    static MakerController() => Game.OnReset(() => _instance = null);

    /// <summary>The character screen's panel; it carries the <see cref="CharacterMaker"/>.</summary>
    public Node? m_panelCharacter;

    /// <summary>The room screen's panel.</summary>
    public Node? m_panelDeco;

    /// <summary>The controller of the game scene, or null before it was created.</summary>
    public static MakerController? Instance => _instance.IsAlive() ? _instance : null;

    protected override void Awake()
    {
        if (!_instance.IsAlive()) _instance = this;
        OnControllerCreated();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>The room's new-character button: the character screen opens under the transition with a fresh character.</summary>
    public void ChangePanelToCharacter() => MakerShell.Switch(ShowPanelCharacter, null);

    /// <summary>Edit saved character <paramref name="index"/>: the character screen opens and loads it at once.</summary>
    public void LoadCharacter(int index) => MakerShell.Switch(() =>
    {
        ShowPanelCharacter();
        CharacterScreen?.LoadCharacters(index);
    }, null);

    /// <summary>Back to the room under the transition.</summary>
    public void ChangePanelToDeco() => MakerShell.Switch(ShowPanelToDeco, null);

    public void ShowPanelToDeco()
    {
        if (m_panelDeco.IsAlive()) m_panelDeco!.SetActive(true);
        if (m_panelCharacter.IsAlive()) m_panelCharacter!.SetActive(false);
        SetDragThreshold(0.1f);
    }

    public void ShowPanelCharacter()
    {
        if (m_panelCharacter.IsAlive()) m_panelCharacter!.SetActive(true);
        if (m_panelDeco.IsAlive()) m_panelDeco!.SetActive(false);
        SetDragThreshold(0.5f);
    }

    /// <summary>A new character was appended to "UserCharacter"; the room adds it to its list.</summary>
    public void SaveCharacter() => OnCharacterSaved();

    /// <summary>Saved character <paramref name="index"/> was replaced; the room reloads its entry.</summary>
    public void EditCharacter(int index) => OnCharacterEdited(index);

    /// <summary>The character screen, when the character panel carries one.</summary>
    public CharacterMaker? CharacterScreen => m_panelCharacter.IsAlive() ? m_panelCharacter!.GetComponent<CharacterMaker>() : null;

    /// <summary>The room's creation step (loading the room records).</summary>
    partial void OnControllerCreated();

    /// <summary>The room's drag threshold for the shown screen, in centimetres.</summary>
    partial void SetDragThreshold(float centimetres);

    /// <summary>The room's saved-character list gains the last saved character.</summary>
    partial void OnCharacterSaved();

    /// <summary>The room's saved-character list reloads entry <paramref name="index"/>.</summary>
    partial void OnCharacterEdited(int index);
}
