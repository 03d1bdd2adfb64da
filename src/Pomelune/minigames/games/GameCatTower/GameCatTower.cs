using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cat tower: a stack of one to six cats is shown on the left, and the player builds one of
/// the same height on the right, one press of the add button per cat, then presses done. A cat too
/// many, done at the wrong height, or 30 seconds on one stack loses. Nine stacks make a play; the
/// score is the mean stack time in milliseconds, lower being better.
/// </summary>
public sealed class GameCatTower : GameCommon
{
    /// <summary>Button 0 finishes the stack, button 1 adds a cat.</summary>
    public const int DoneButton = 0, AddButton = 1;

    /// <summary>One stack's time limit, ms.</summary>
    public const int LimitMilliseconds = 30000;

    /// <summary>The stage counter's bound: stacks 1 to 9 are played.</summary>
    public const int MaxPlayCount = 10;

    /// <summary>The tallest example stack.</summary>
    public const int MaxCats = 6;

    /// <summary>Seconds between a stage's start and its example showing.</summary>
    public const float ExampleDelay = 0.5f;

    /// <summary>How far a cat drops onto the player's stack.</summary>
    const float DropHeight = 120f;

    public Label? m_textTimer;
    /// <summary>The example stack, bottom first.</summary>
    public Image[] m_leftCats = Array.Empty<Image>();
    /// <summary>The player's stack, bottom first: one more than the tallest example, for the press that loses.</summary>
    public Image[] m_rightCats = Array.Empty<Image>();
    public Node? m_correct;
    public Node? m_incorrect;
    public int m_maxPlayCount = MaxPlayCount;
    public int m_playCount;
    public int m_clickCount;
    public int m_catCount;
    public bool m_isReady;
    public List<int> m_timeList = new();

    /// <summary>The stack count the player reads ("3/9").</summary>
    public Label? m_textStage;

    /// <summary>The player's stack as a whole, shaken at a loss and bounced at a right one.</summary>
    public Node? m_rightStack;

    [NotCopied] Vector2 rightStackHome;

    protected override void Awake()
    {
        base.Awake();
        if (m_rightStack.IsAlive()) rightStackHome = m_rightStack!.AnchoredPosition;
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>Sets up the next stack (or, after the ninth, ends the play with the mean time); the example comes 0.5 s later.</summary>
    public override void InitGame()
    {
        StopTimer();
        if (!StagedPlay.Next(this, ref m_playCount, m_maxPlayCount, m_timeList, m_textStage)) return;
        ResetStage();
        m_isReady = false;
        m_clickCount = 0;
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        AnswerMark.Hide(m_correct, m_incorrect);
        ResetStack();
        foreach (var cat in m_leftCats.Concat(m_rightCats)) Hide(cat);
        if (m_isInit)
        {
            Jobs.After(ExampleDelay, ShowExample);
            return;
        }
        ShowReady(() =>
        {
            m_isInit = true;
            Jobs.After(ExampleDelay, ShowExample);
        });
    }

    /// <summary>The example: one to six cats pop onto the left cushion, and the stopwatch starts.</summary>
    void ShowExample()
    {
        m_catCount = RequireHost().Random.Next(1, MaxCats + 1);
        for (int i = 0; i < m_catCount && i < m_leftCats.Length; i++)
        {
            var cat = m_leftCats[i].Node;
            cat.SetActive(true);
            cat.LocalScale = new Vector3(0.6f, 0.6f, 1);
            Jobs.Own(cat.ScaleTo(Vector3.One, 0.18f).SetDelay(0.03f * i).SetEase(Ease.OutBack).OnKill(() => cat.LocalScale = Vector3.One));
        }
        m_isReady = true;
        StartTimer();
    }

    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, LimitMilliseconds, () =>
    {
        // The routine ends by itself at the limit; the handle goes first so the loss does not stop it mid-step.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>Button 1 adds a cat (a cat beyond the example loses); any other button is done.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isReady || !m_isInit) return;
        if (number == AddButton)
        {
            if (m_clickCount < m_rightCats.Length) AddCat(m_rightCats[m_clickCount].Node);
            m_clickCount += 1;
            if (m_clickCount > m_catCount) GameOver();
            return;
        }
        if (m_clickCount == m_catCount) GameSuccess();
        else GameOver();
    }

    /// <summary>A right stack: the tick and a bounce, the caption, then the time kept and the next stack.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
        AnswerMark.Show(Jobs, m_correct);
        if (m_rightStack is { IsDestroyed: false } stack) Jobs.Own(stack.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.35f, 6).OnKill(() => stack.LocalScale = Vector3.One));
        ShowSuccessText(() =>
        {
            m_timeList.Add(m_timer);
            AnswerMark.Hide(m_correct);
            InitGame();
        });
    }

    /// <summary>A wrong press or the time limit: the cross and a shake, the failure popup a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        if (m_rightStack is { IsDestroyed: false } stack) Jobs.Own(stack.ShakePosition(0.4f, 18f, 14).OnKill(() => stack.AnchoredPosition = rightStackHome));
        Lose(1f);
    }

    /// <summary>A cat drops onto the player's stack.</summary>
    void AddCat(Node cat)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
        cat.SetActive(true);
        Landing.Drop(Jobs, cat, DropHeight);
    }

    void ResetStack()
    {
        if (m_rightStack is not { IsDestroyed: false } stack) return;
        stack.KillTweens();
        stack.AnchoredPosition = rightStackHome;
        stack.LocalScale = Vector3.One;
    }

    static void Hide(Image cat)
    {
        if (!cat.IsAlive()) return;
        cat.Node.KillTweens();
        cat.Node.LocalScale = Vector3.One;
        cat.Node.SetActive(false);
    }
}
