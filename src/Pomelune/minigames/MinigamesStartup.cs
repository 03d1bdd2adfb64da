namespace Pomelune;

/// <summary>
/// The mini-games' part of the start-up path: the game panel with one holder per registry row and
/// the <c>--open game:…</c> targets (<see cref="PanelGameLayout"/>), then the game menu, its popups
/// and the how-to-play targets (<see cref="PanelGameMenuLayout"/>). It comes after the room and
/// the character screen.
/// </summary>
public sealed class MinigamesStartup : IGameFeature
{
    public int Order => 30;

    public void Register()
    {
        PanelGameLayout.Register();
        PanelGameMenuLayout.Register();
    }

    public void FillHub(ObjectManager hub)
    {
        PanelGameLayout.Fill(hub);
        PanelGameMenuLayout.Fill(hub);
    }
}
