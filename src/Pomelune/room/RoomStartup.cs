using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's part of the start-up path: the templates of its popups (registered before the game
/// scene is built, so the popup registry fills their holders), the filling of the hub's room
/// panel. In the game scene the room is filled in before the character screen, so the room
/// controller is the room's (it loads the room when it is created) and the character screen joins it.
/// </summary>
public static class RoomStartup
{
    /// <summary>Registers the templates of the clear-room warning, the delete-character question and the screenshot popup.</summary>
    public static void Register() => RoomPopups.Register();

    /// <summary>Fills the hub's room panel with the room screen and puts the room controller on the maker panel.</summary>
    public static DecoMaker? FillRoom(ObjectManager hub) => RoomLayout.Fill(hub);
}
