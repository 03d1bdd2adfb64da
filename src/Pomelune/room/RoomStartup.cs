using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's part of the start-up path: the templates of its popups (registered before the game
/// scene is built, so the popup registry fills their holders), the filling of the hub's room
/// panel, and the game scene with the whole maker (room first, so the room controller loads the
/// room when it is created, then the character screen).
/// </summary>
public static class RoomStartup
{
    /// <summary>Registers the templates of the clear-room warning, the delete-character question and the screenshot popup.</summary>
    public static void Register() => RoomPopups.Register();

    /// <summary>Fills the hub's room panel with the room screen and puts the room controller on the maker panel.</summary>
    public static DecoMaker? FillRoom(ObjectManager hub) => RoomLayout.Fill(hub);

    /// <summary>The game scene: the hub's layout with the room and the character screen filled in.</summary>
    public static void BuildGameScene(Scene scene)
    {
        HubLayout.Build(scene);
        var hub = scene.Root.GetComponentInChildren<ObjectManager>(includeInactive: true);
        if (hub == null) return;
        FillRoom(hub);
        CharacterStartup.FillMaker(hub);
    }
}
