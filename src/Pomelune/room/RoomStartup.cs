namespace Pomelune;

/// <summary>
/// The room's part of the start-up path: the templates of its popups (registered before the game
/// scene is built, so the popup registry fills their holders) and the filling of the hub's room
/// panel. The room is filled in before the character screen, so the room controller is the
/// room's (it loads the room when it is created) and the character screen joins it.
/// </summary>
public sealed class RoomStartup : IGameFeature
{
    public int Order => 10;

    /// <summary>Registers the templates of the clear-room warning, the delete-character question and the screenshot popup.</summary>
    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupWarningDelete), PopupWarningDeleteLayout.Build, PopupLayer.Dialog);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupDeleteItem), PopupDeleteItemLayout.Build, PopupLayer.Dialog);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupScreenShot), PopupScreenShotLayout.Build, PopupLayer.Dialog);
    }

    /// <summary>Fills the hub's room panel with the room screen and puts the room controller on the maker panel.</summary>
    public void FillHub(ObjectManager hub) => RoomLayout.Fill(hub);
}
