using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The game menu on the hub's game-menu panel: five pages of six game buttons side by side in the
/// strip <see cref="m_gameList"/>. The buttons are made at the first update and reconfigured every
/// time the menu is shown, so the locks follow the player's level. A press of an open game shows
/// its how-to-play popup, whose play button starts the game (<see cref="IGameStarter"/>). Paging
/// (drags and the arrows) is in the Paging part of this class.
/// </summary>
public sealed partial class PanelGameMenu : Component, IPanelGameMenu
{
    public const int ButtonsPerPage = 6;

    static PanelGameMenu? _instance;

    static PanelGameMenu() => Game.OnReset(() =>
    {
        _instance = null;
        Games = GameRegistry.All;
    });

    /// <summary>The rows the menu shows, by game index: the game registry (tests put built stand-ins here).</summary>
    public static IReadOnlyList<GameEntry> Games { get; set; } = GameRegistry.All;

    /// <summary>The strip holding the pages side by side; moving it changes the page shown.</summary>
    public Node? m_gameList;
    /// <summary>The template of one game button (carries <see cref="GameMenuButton"/>).</summary>
    public Node? m_gameMenuObjc;
    /// <summary>The pages: the children of <see cref="m_gameList"/>, in order.</summary>
    public readonly List<Node> m_gameMenus = new();

    /// <summary>The menu of the scene, or null; the first one created stays.</summary>
    public static PanelGameMenu? Instance => _instance.IsAlive() ? _instance : null;

    protected override void Awake()
    {
        if (Instance == null) _instance = this;
        m_gameMenus.Clear();
        if (m_gameList != null) m_gameMenus.AddRange(m_gameList.Children);
    }

    protected override void OnEnable()
    {
        SetGames();
        SnapToPage();
    }

    protected override void OnDisable()
    {
        StopSliding();
    }

    /// <summary>Makes six buttons on every page from the template and configures them.</summary>
    protected override void Start()
    {
        if (m_gameMenuObjc == null) return;
        foreach (var page in m_gameMenus)
        {
            for (int i = 0; i < ButtonsPerPage; i++)
            {
                var button = Templates.Instantiate(m_gameMenuObjc, page);
                button.LocalScale = Vector3.One;
                button.LocalPosition = Vector3.Zero;
            }
        }
        SetGames();
    }

    /// <summary>The opening level of every game, by index: 1 to 5 one level apart, the next five two apart, and so on.</summary>
    public static int[] OpeningLevels(int count)
    {
        var levels = new int[count];
        int level = 1, step = 1;
        for (int g = 0; g < count; g++)
        {
            levels[g] = level;
            if ((g + 1) % 5 == 0) step++;
            level += step;
        }
        return levels;
    }

    /// <summary>Every button, page by page in order.</summary>
    IEnumerable<GameMenuButton> Buttons() =>
        m_gameMenus.SelectMany(page => page.Children.Select(c => c.GetComponent<GameMenuButton>()).OfType<GameMenuButton>());

    /// <summary>Configures every button with its game and opening level, for the stored player level.</summary>
    void SetGames()
    {
        var buttons = Buttons().ToList();
        var levels = OpeningLevels(buttons.Count);
        for (int i = 0; i < buttons.Count; i++) buttons[i].SetGame(i, levels[i]);
    }

    /// <summary>
    /// Marks as open the first still-locked game of each page that <paramref name="level"/> opens and
    /// returns the index of the last one marked, or −1 when the level opens none. Only the lock flag
    /// changes; the buttons show it the next time the menu is shown.
    /// </summary>
    public int GetOpenGameIndex(int level)
    {
        int result = -1;
        foreach (var page in m_gameMenus)
        {
            foreach (var button in page.Children.Select(c => c.GetComponent<GameMenuButton>()).OfType<GameMenuButton>())
            {
                if (button.m_unLockLevel > level || !button.m_isLock) continue;
                button.m_isLock = false;
                result = button.m_gameIndex;
                break;
            }
        }
        return result;
    }

    /// <summary>
    /// A press of an open game: the click, then its how-to-play popup with the game's picture and
    /// thresholds, whose play button starts the game.
    /// </summary>
    public void OpenGame(GameMenuButton button)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_clickButton, 1, 0);
        ShowHowToPlay(Games[button.m_gameIndex]);
    }

    /// <summary>
    /// Opens the how-to-play popup for <paramref name="row"/>: its picture and thresholds; the play
    /// button starts the game. Returns the popup, or null when it is not registered.
    /// </summary>
    public static PopupTutorial? ShowHowToPlay(GameEntry row)
    {
        var popup = PopupController.Open<PopupTutorial>(p => p.m_popupTutorial);
        if (popup == null) return null;
        popup.SetTutorial(row.Index, row.BuildHowToPlay());
        popup.SetCallback(row.Scores, () => Links.Get<IGameStarter>()?.StartGame(row.Index));
        return popup;
    }
}
