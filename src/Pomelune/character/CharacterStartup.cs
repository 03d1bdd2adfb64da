using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The character maker's part of the start-up path: the templates of its popups (registered
/// before the game scene is built, so the popup registry fills their holders) and the filling of
/// the hub's maker panel with the character screen. It comes after the room, whose controller
/// the character screen joins.
/// </summary>
public sealed class CharacterStartup : IGameFeature
{
    public int Order => 20;

    /// <summary>Registers the templates of the save popups (paying and free), the leave warning and the buy popup.</summary>
    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSave), () => PopupSaveLayout.Build(free: false));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSaveFree), () => PopupSaveLayout.Build(free: true));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupWarningSave), PopupWarningSaveLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupBuyItem), PopupBuyItemLayout.Build);
    }

    /// <summary>
    /// Puts the room controller on the hub's maker panel (unless the room made it already), gives it
    /// the room and character panels, and fills the character panel with the character screen.
    /// </summary>
    public void FillHub(ObjectManager hub)
    {
        if (!hub.m_panelMaker.IsAlive() || !hub.m_panelCharacter.IsAlive()) return;
        var controller = hub.m_panelMaker!.GetComponent<MakerController>() ?? hub.m_panelMaker.AddComponent<MakerController>();
        controller.m_panelDeco ??= hub.m_panelDeco;
        controller.m_panelCharacter = hub.m_panelCharacter;
        CharacterMakerLayout.Fill(hub.m_panelCharacter!);
    }
}
