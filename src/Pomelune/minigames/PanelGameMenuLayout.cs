namespace Pomelune;

/// <summary>The game menu in the hub's game-menu panel, its popups, and the <c>--open how-to-play:N</c> targets.</summary>
public static class PanelGameMenuLayout
{
    /// <summary>Registers the menu's popup templates and <c>--open</c> targets.</summary>
    public static void Register()
    {
    }

    /// <summary>Builds the menu's pages and arrows in the hub's game-menu panel.</summary>
    public static void Fill(ObjectManager hub)
    {
    }
}
