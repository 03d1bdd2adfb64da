using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hub of the game scene. It owns the displays of coins, special coins, experience and level
/// on the room, character and game-menu screens, the switch between the maker panel and the
/// game-menu panel under the covering transition, the start of the scene (consent, main image,
/// check-in, tutorial), the back key, sharing a screenshot, the in-memory item sprites, and a few
/// services for other screens: the level rule, the random reward draw and sprite fitting. It is a
/// scene singleton: the first hub created is <see cref="Instance"/> until it is destroyed.
/// The start of the scene is in the Start part of this class, the services in the Services part.
/// </summary>
public sealed partial class ObjectManager : Component
{
    static ObjectManager? _instance;

    static ObjectManager() => Game.OnReset(() => _instance = null);

    /// <summary>The panel-change cover; hidden while idle.</summary>
    public CanvasSwitch? m_canvaSwitch;

    public Label? m_textDecoCoin;
    public Label? m_textCharacterCoin;
    public Label? m_textGameCoin;
    public Label? m_textDecoSpecialCoin;
    public Label? m_textCharacterSpecialCoin;
    public Label? m_textGameSpecialCoin;

    /// <summary>The experience bars: filled images.</summary>
    public Image? m_imageDecoExp;
    public Image? m_imageGameExp;
    public Label? m_textDecoExp;
    public Label? m_textGameExp;
    public Label? m_textDecoLevel;
    public Label? m_textGameLevel;

    /// <summary>The floor the room's flying coins land on (<see cref="GetCoinObject"/>).</summary>
    public Node? m_coinCollision;

    /// <summary>The coin displays: where coin flights end.</summary>
    public Node? m_decoCoinBg;
    public Node? m_characterCoinBg;
    public Node? m_gameCoinBg;

    /// <summary>The two top-level panels: the maker (room and character screens) and the game menu.</summary>
    public Node? m_panelMaker;
    public Node? m_panelMenu;

    /// <summary>The maker's two screens, which the room controller switches between.</summary>
    public Node? m_panelDeco;
    public Node? m_panelCharacter;

    /// <summary>The game menu's own node inside the game-menu panel.</summary>
    public Node? m_panelGameMenu;

    /// <summary>Every item sprite and the popups' pictures.</summary>
    public SpriteAtlas? m_spriteAtlas;

    /// <summary>The hub of the game scene, or null outside it.</summary>
    public static ObjectManager? Instance => IsNull() ? null : _instance;

    public static bool IsNull() => !_instance.IsAlive();

    /// <summary>The camera that turns pointer positions into canvas positions.</summary>
    public Camera m_uiCamera => RequireHost().Camera;

    protected override void Awake()
    {
        if (IsNull()) _instance = this;
        GameData.Instance.NewItemsChanged += SetNewItemSign;
        GameData.Instance.BalanceChanged += ShowBalance;
    }

    protected override void OnDestroy()
    {
        if (GameData.IsNull()) return;
        GameData.Instance.NewItemsChanged -= SetNewItemSign;
        GameData.Instance.BalanceChanged -= ShowBalance;
    }

    /// <summary>
    /// Keeps the top bars in step with the store: whoever writes a currency, the level or the
    /// experience, the bars show the new value. (Moving the level when experience reaches the
    /// threshold is the level rule, <see cref="SetTextLevel"/>, which the giver of experience runs.)
    /// </summary>
    void ShowBalance(Balance changed)
    {
        switch (changed)
        {
            case Balance.Coins: SetTextCoin(); break;
            case Balance.SpecialCoins: SetTextSpecialCoin(); break;
            default:
                var data = GameData.Instance;
                ShowLevel(data.GameLevel, data.GameExp, data.GameNextExp);
                break;
        }
    }

    // ---- displays -------------------------------------------------------------------------

    public void SetTextCoin()
    {
        var text = Number(GameData.Instance.CoinCount);
        SetText(m_textDecoCoin, text);
        SetText(m_textCharacterCoin, text);
        SetText(m_textGameCoin, text);
    }

    public void SetTextSpecialCoin()
    {
        var text = Number(GameData.Instance.SpecialCoinCount);
        SetText(m_textDecoSpecialCoin, text);
        SetText(m_textCharacterSpecialCoin, text);
        SetText(m_textGameSpecialCoin, text);
    }

    /// <summary>
    /// The level rule: while the experience reaches the next threshold, take the threshold off,
    /// go up a level and set the next threshold to 10 × (L + 1) + ⌊L × 0.5 × (L − 1) + 1⌋ for
    /// the level L that was passed; then show the bars and labels.
    /// </summary>
    public void SetTextLevel()
    {
        var data = GameData.Instance;
        while (true)
        {
            int level = data.GameLevel;
            if ((long)data.GameExp - data.GameNextExp >= 0)
            {
                data.GameExp -= data.GameNextExp;
                data.GameLevel = level + 1;
                data.GameNextExp = NextExp(level);
            }
            ShowLevel(data.GameLevel, data.GameExp, data.GameNextExp);
            // A threshold that overflowed can never be reached: the rule ends there.
            if ((long)data.GameExp - data.GameNextExp < 0 || data.GameNextExp <= 0) return;
        }
    }

    /// <summary>The threshold after passing level <paramref name="level"/>, computed in single precision as the game always has.</summary>
    public static int NextExp(int level) => 10 * (level + 1) + (int)(level * 0.5f * (level - 1) + 1);

    void ShowLevel(int level, int exp, int nextExp)
    {
        var fill = (float)exp / nextExp;
        if (m_imageDecoExp.IsAlive()) m_imageDecoExp!.FillAmount = fill;
        if (m_imageGameExp.IsAlive()) m_imageGameExp!.FillAmount = fill;
        var expText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, nextExp);
        SetText(m_textDecoExp, expText);
        SetText(m_textGameExp, expText);
        // Both bars show the level the same way, in the star.
        SetText(m_textDecoLevel, Number(level));
        SetText(m_textGameLevel, Number(level));
    }

    /// <summary>Refreshes the new-item badges of the character screen, then of the room screen; the store calls it whenever the badge list changes.</summary>
    public void SetNewItemSign()
    {
        bool isNew = Links.Get<ICharacterMaker>()?.SetNewItem() ?? false;
        Links.Get<IDecoMaker>()?.SetNewItem(isNew);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void SetText(Label? label, string text)
    {
        if (label.IsAlive()) label!.Text = text;
    }

    // ---- panels ---------------------------------------------------------------------------

    /// <summary>Shows the cover, runs <paramref name="done1"/> under it and <paramref name="done2"/> once it is gone; without the cover nothing happens.</summary>
    public void Switch(Action? done1, Action? done2)
    {
        if (!m_canvaSwitch.IsAlive()) return;
        m_canvaSwitch!.Node.SetActive(true);
        m_canvaSwitch.SwitchAnimation(done1, done2);
    }

    /// <summary>
    /// The hub's covering transition when the hub and its cover are there; without them both steps
    /// run at once, so a screen change never silently stops half-way.
    /// </summary>
    public static void SwitchOrRun(Action? done1, Action? done2)
    {
        if (Instance is { m_canvaSwitch: not null } hub)
        {
            hub.Switch(done1, done2);
            return;
        }
        done1?.Invoke();
        done2?.Invoke();
    }

    /// <summary>To the games: the maker goes back to the room screen and the game-menu panel takes its place.</summary>
    public void ShowPanelMenu()
    {
        FxManager.Instance.PlayClick();
        Switch(() =>
        {
            ShowMakerScreen(character: false);
            ShowMenuPanel();
        }, null);
    }

    public void ShowPanelMaker()
    {
        FxManager.Instance.PlayClick();
        Switch(ShowMakerPanel, null);
    }

    /// <summary>Shows the maker panel in place of the game-menu panel, at once.</summary>
    public void ShowMakerPanel()
    {
        SetPanel(m_panelMaker, true);
        SetPanel(m_panelMenu, false);
    }

    /// <summary>Shows the game-menu panel in place of the maker panel, at once.</summary>
    public void ShowMenuPanel()
    {
        SetPanel(m_panelMaker, false);
        SetPanel(m_panelMenu, true);
    }

    /// <summary>Switches the maker to the character or the room screen: through the room controller once it exists, else directly.</summary>
    public void ShowMakerScreen(bool character)
    {
        var maker = Links.Get<IMakerController>();
        if (maker != null)
        {
            if (character) maker.ShowPanelCharacter();
            else maker.ShowPanelToDeco();
            return;
        }
        SetPanel(m_panelDeco, !character);
        SetPanel(m_panelCharacter, character);
    }

    static void SetPanel(Node? panel, bool active)
    {
        if (panel.IsAlive()) panel!.SetActive(active);
    }

    // ---- back key, pause ------------------------------------------------------------------

    protected override void Update()
    {
        var host = RequireHost();
        if (!host.Input.GetKeyUp(Key.Escape)) return;
        if (m_canvaSwitch.IsAlive() && m_canvaSwitch!.Node.ActiveInHierarchy) return;
        // The busy overlay holds every input, the back key included.
        if (Indicator.Instance?.IsActive() == true) return;
        if (DesktopShareSheet.Current(host) is { } sheet)
        {
            sheet.Close();
            return;
        }
        OnBackKey();
    }

    /// <summary>Presses the newest popup's button; else the newest shown canvas's; else opens the exit popup.</summary>
    void OnBackKey()
    {
        var popups = BackManager.m_activeList.Where(e => e.IsAlive() && !e.m_isCanvas).ToList();
        if (popups.Count > 0)
        {
            Press(popups[^1].m_button);
            return;
        }
        var canvases = BackManager.m_activeList.Where(e => e.IsAlive() && e.m_isCanvas && e.Node.ActiveInHierarchy).ToList();
        if (canvases.Count > 0)
        {
            Press(canvases[^1].m_button);
            return;
        }
        PopupController.Open(p => p.m_popupExit);
    }

    /// <summary>The back key presses a button only as a tap could: shown and switched on (a popup turns its buttons off while a video is pending).</summary>
    static void Press(Button? button)
    {
        if (button.IsAlive() && button!.Node.ActiveInHierarchy && button.Interactable) button.OnClick.Invoke(button);
    }

    protected override void OnApplicationPause(bool paused)
    {
        var notifications = Links.Get<INotificationManager>();
        if (notifications == null) return;
        if (paused) notifications.SetNotifications();
        else notifications.ClearAllNotifications();
    }
}
