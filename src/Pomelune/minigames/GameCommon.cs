using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Base of every mini-game screen: the ready-and-go intro, the score banner and the hand-over to
/// the result or failure popup, the per-stage caption, the in-game settings that pause the play,
/// the tagged on-screen buttons and their keys, and the back key. A game brings its rules through
/// the six abstract operations; everything it times goes through <see cref="Jobs"/>, so a replay
/// or leaving the screen ends all of it.
/// </summary>
public abstract partial class GameCommon : BackManager, IGameCommon, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The seven rank thresholds, index 0 (lowest rank) to 6; ascending, or descending when a lower score is better.</summary>
    public List<int> m_scores = new();
    public Node? m_readyGo;
    public Node? m_imageReady;
    public Node? m_imageGo;
    public Node? m_successTextParent;
    public Node[] m_successTexts = Array.Empty<Node>();
    public Node? m_imageScoreBg;
    public Label? m_textResultScore;
    public bool m_isGameSuccess;
    public bool m_isGameOver;
    public Routine? m_coTimer;
    /// <summary>Milliseconds, or the game's own counter driven by its timer routine.</summary>
    public int m_timer;
    public int m_score;
    public bool m_isInit;
    public bool m_isStartGame;
    public Action? m_endGameAction;
    /// <summary>Seconds before the intro starts.</summary>
    public float m_delayTime;

    /// <summary>How many on-screen buttons the Q W E R (and 1–4) keys stand for; 0 reads no keys.</summary>
    public int m_keyButtons;

    /// <summary>Whether every mapped key pressed in one frame counts, or only the first in button order.</summary>
    public KeyMode m_keyMode = KeyMode.FirstOnly;

    [NotCopied] GameJobs? jobs;

    /// <summary>The screen's tweens, delayed calls and routines.</summary>
    public GameJobs Jobs => jobs ??= new GameJobs(this);

    /// <summary>A game button (0 to 3) was pressed.</summary>
    public abstract void OnButtonClick(int number);

    /// <summary>Sets up one stage (or the whole board) and starts timing.</summary>
    public abstract void InitGame();

    /// <summary>Starts a new play from the beginning.</summary>
    public abstract void RePlay();

    /// <summary>Ends the play as won.</summary>
    public abstract void GameSuccess();

    /// <summary>Ends the play as lost or timed out.</summary>
    public abstract void GameOver();

    /// <summary>The game's timed routine.</summary>
    public abstract IEnumerator coTimer();

    /// <summary>True while the play runs: the intro is over and it is neither won nor lost.</summary>
    public bool IsPlaying => m_isStartGame && !m_isGameOver && !m_isGameSuccess;

    /// <summary>
    /// True when a press or a key may reach the game: the intro is over, time runs, and no popup
    /// lies over the screen.
    /// </summary>
    public bool AcceptsInput => m_isStartGame && RequireHost().Time.TimeScale > 0 && !PopupCovers();

    /// <summary>The first update: the back key, then the game's first play.</summary>
    protected override void Start()
    {
        m_isCanvas = true;
        base.Start();
        if (m_button.IsAlive()) m_button!.Node.SetActive(!TutorialShown());
        RePlay();
    }

    protected override void Update()
    {
        if (m_keyButtons <= 0 || !AcceptsInput) return;
        foreach (var number in KeyMapper.Pressed(RequireHost().Input, m_keyButtons, m_keyMode)) OnButtonClick(number);
    }

    protected override void OnDestroy()
    {
        jobs?.KillAll();
        base.OnDestroy();
    }

    /// <summary>A press on the screen: a tagged button becomes its game button, with sound and bounce.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!AcceptsInput) return;
        var pressed = eventData.PointerCurrentRaycast?.Node;
        if (pressed == null || ButtonTags.NumberOf(pressed.Tag) is not { } number) return;
        OnButtonClick(number);
        FxManager.Instance.PlayFx(FxManager.Instance.m_gameButton, 1, 0);
        if (!IsPlaying || !pressed.IsAlive()) return;
        pressed.KillTweens(complete: true);
        var rest = pressed.LocalScale;
        // A replay that cuts the bounce short puts the button back to its size.
        Jobs.Own(pressed.ScaleTo(0.95f, 0.1f).SetLoops(2, LoopType.Yoyo).OnKill(() =>
        {
            if (pressed.IsAlive()) pressed.LocalScale = rest;
        }));
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
    }

    /// <summary>Starts <see cref="coTimer"/> as the screen's timer routine, stopping a running one.</summary>
    protected void StartTimer()
    {
        StopTimer();
        m_coTimer = Jobs.Routine(coTimer());
    }

    /// <summary>Stops the timer routine, if one runs.</summary>
    protected void StopTimer()
    {
        Jobs.Stop(m_coTimer);
        m_coTimer = null;
    }

    /// <summary>
    /// The start of every <see cref="InitGame"/>: the running timer stops, the play is neither won
    /// nor lost, and the stage's counter is back to 0.
    /// </summary>
    protected void ResetStage()
    {
        StopTimer();
        m_isGameSuccess = false;
        m_isGameOver = false;
        m_timer = 0;
    }

    /// <summary>
    /// The end of <see cref="InitGame"/>: the intro on a play's first stage (then the timer and
    /// <see cref="m_isInit"/>), the timer at once on a later stage. A game without a timer routine
    /// passes what starts its play instead as <paramref name="begin"/>.
    /// </summary>
    protected void StartStage(Action? begin = null)
    {
        begin ??= StartTimer;
        if (m_isInit)
        {
            begin();
            return;
        }
        ShowReady(() =>
        {
            begin();
            m_isInit = true;
        });
    }

    /// <summary>The usual <see cref="GameSuccess"/>: won, timer stopped, <paramref name="score"/> kept, the result sequence.</summary>
    protected void Win(int score)
    {
        m_isGameSuccess = true;
        StopTimer();
        m_score = score;
        ShowClearPop();
    }

    /// <summary>The usual <see cref="GameOver"/> of a lost play: lost, timer stopped, the failure popup after <paramref name="delay"/>.</summary>
    protected void Lose(float delay = 0.5f)
    {
        m_isGameOver = true;
        StopTimer();
        ShowFailedPop(delay);
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> unless the play has ended (or the screen replayed) by then.</summary>
    public void ConfirmAfter(float seconds, Action action) => Jobs.After(seconds, () =>
    {
        if (IsPlaying) action();
    });

    public void SetEndGameAction(Action? callback) => m_endGameAction = callback;

    public void SetDelayTime(float seconds) => m_delayTime = seconds;

    /// <summary>Stops everything the screen times (the settings popup calls it before leaving the game).</summary>
    public void StopAllCoroutine()
    {
        Jobs.KillAll();
        m_coTimer = null;
    }

    /// <summary>The settings button: pauses the play and opens the in-game settings.</summary>
    public void OnSetting()
    {
        if (!m_isStartGame || EndPopupComing || TutorialShown()) return;
        FxManager.Instance.PlayClick();
        if (!PopupController.Holds(p => p.m_popupSettingInGame)) return;
        var setting = PopupController.Open<PopupSetting>(p => p.m_popupSettingInGame);
        if (setting == null) return;
        setting.SetCurrentGame(CurrentGame, ReplayFromPopup);
        var host = RequireHost();
        setting.SetCallback(() => host.Time.TimeScale = 1);
        host.Time.TimeScale = 0;
    }

    /// <summary>
    /// True once the play has ended and a result or failure popup is on its way: the settings could
    /// otherwise open over it and leave its call pending. Without those popups the settings stay
    /// the way out of an ended play.
    /// </summary>
    bool EndPopupComing => !IsPlaying && (PopupController.Holds(p => p.m_popupResultPop) || PopupController.Holds(p => p.m_popupFailedPop));

    /// <summary>The game's holder: the parent of the screen.</summary>
    protected Node CurrentGame => Node.Parent ?? Node;

    /// <summary>The replay the popups run: whatever the old play still had pending ends first.</summary>
    void ReplayFromPopup()
    {
        StopAllCoroutine();
        RePlay();
    }

    static bool TutorialShown() => PopupController.Shown(p => p.m_popupFirstTutorial) != null;

    /// <summary>
    /// True while a popup holder is switched on over the screen. The first-run walk-through stays
    /// open (its page hidden) while the player plays its game, so it does not count.
    /// </summary>
    static bool PopupCovers() =>
        PopupController.Instance is { } popups && popups.Node.Children.Any(c => c.ActiveSelf && c != popups.m_popupFirstTutorial);
}
