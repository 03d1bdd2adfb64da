namespace Pomelune;

/// <summary>The game panel: one game holder per registry row under the hub's "PanelGame" node, and the <c>--open game:N</c> targets.</summary>
public static class PanelGameLayout
{
    /// <summary>Registers the game screens' templates and <c>--open</c> targets.</summary>
    public static void Register()
    {
    }

    /// <summary>Builds the game panel's holders in the hub.</summary>
    public static void Fill(ObjectManager hub)
    {
    }
}
