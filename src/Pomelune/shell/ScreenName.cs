using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Names what the player is looking at, for diagnostics such as the frame statistics: the newest
/// popup or mini-game that answers the back key, else the hub's panel (character, room or game
/// menu), else the scene.
/// </summary>
public static class ScreenName
{
    /// <summary>The name of the current screen, e.g. "PopupSetting", "room" or "SceneSplash".</summary>
    public static string Current()
    {
        var list = BackManager.m_activeList;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsAlive() && list[i].Node.ActiveInHierarchy) return list[i].GetType().Name;
        }
        if (ObjectManager.Instance is { } hub)
        {
            if (hub.m_panelCharacter is { ActiveInHierarchy: true }) return "character";
            if (hub.m_panelDeco is { ActiveInHierarchy: true }) return "room";
            if (hub.m_panelMenu is { ActiveInHierarchy: true }) return "menu";
        }
        return Game.HasHost ? Game.Host.Scenes.Active.Name : "no game";
    }
}
