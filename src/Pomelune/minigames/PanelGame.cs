using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The game panel: one <see cref="GameImage"/> holder per game, the game index being the holder's
/// place among its children. <see cref="StartGame"/> is how a game is entered.
/// </summary>
public sealed class PanelGame : Component, IGameStarter
{
    static PanelGame? _instance;

    static PanelGame() => Game.OnReset(() => _instance = null);

    /// <summary>The game holders in child order: position = game index.</summary>
    public List<Node> m_games = new();

    /// <summary>The game panel of the game scene, or null.</summary>
    public static PanelGame? Instance => _instance.IsAlive() ? _instance : null;

    /// <summary>The creation step: the first panel is the instance; it lists its holders.</summary>
    protected override void Awake()
    {
        if (!_instance.IsAlive()) _instance = this;
        m_games.Clear();
        m_games.AddRange(Node.Children);
    }

    void IGameStarter.StartGame(int index) => StartGame(index);

    /// <summary>The holder of game <paramref name="index"/>, or null.</summary>
    public GameImage? HolderOf(int index) =>
        index >= 0 && index < m_games.Count && m_games[index].IsAlive() ? m_games[index].GetComponent<GameImage>() : null;

    /// <summary>
    /// Starts game <paramref name="index"/> behind the screen-switch cover: the game's holder is
    /// switched on (a fresh screen), the screen gets the thresholds, and the game menu is hidden.
    /// An index outside the registry does nothing.
    /// </summary>
    public static void StartGame(int index)
    {
        if (PanelGameLayout.Row(index) == null) return;
        ObjectManager.SwitchOrRun(() => Enter(index), null);
    }

    /// <summary>Shows game <paramref name="index"/> at once and returns its screen, or null.</summary>
    public static GameCommon? Enter(int index)
    {
        var hub = ObjectManager.Instance;
        if (hub?.m_panelMenu is not { } menu) return null;
        menu.SetActive(true);
        var holder = Instance?.HolderOf(index);
        if (holder == null) return null;
        holder.Node.SetActive(true);
        var screen = holder.Screen;
        if (screen != null) screen.m_scores = holder.m_scores.ToList();
        if (hub.m_panelGameMenu.IsAlive()) hub.m_panelGameMenu!.SetActive(false);
        return screen;
    }
}
