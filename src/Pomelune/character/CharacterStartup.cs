using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The character maker's part of the start-up path: the templates of its popups (registered
/// before the game scene is built, so the popup registry fills their holders) and the filling of
/// the hub's maker panel with the room controller and the character screen.
/// </summary>
public static class CharacterStartup
{
    /// <summary>Registers the templates of the save, warning and buy popups.</summary>
    public static void Register() => MakerPopupLayouts.Register();

    /// <summary>
    /// Puts the room controller on the hub's maker panel (unless the room made it already), gives it
    /// the room and character panels, and fills the character panel with the character screen.
    /// </summary>
    public static void FillMaker(ObjectManager hub)
    {
        if (!hub.m_panelMaker.IsAlive() || !hub.m_panelCharacter.IsAlive()) return;
        var controller = hub.m_panelMaker!.GetComponent<MakerController>() ?? hub.m_panelMaker.AddComponent<MakerController>();
        controller.m_panelDeco ??= hub.m_panelDeco;
        controller.m_panelCharacter = hub.m_panelCharacter;
        CharacterMakerLayout.Fill(hub.m_panelCharacter!);
    }

    /// <summary>The game scene: the hub's layout with the maker filled in.</summary>
    public static void BuildGameScene(Scene scene)
    {
        HubLayout.Build(scene);
        var hub = scene.Root.GetComponentInChildren<ObjectManager>(includeInactive: true);
        if (hub != null) FillMaker(hub);
    }
}
