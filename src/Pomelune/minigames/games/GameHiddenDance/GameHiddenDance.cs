using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hidden dance game: the player holds the button to let the student dance behind the
/// teacher's back. The teacher turns away, the dance starts 0.3 s later, and after a random 1 to
/// 5 seconds the teacher turns to look: from then the stopwatch runs and the player must let go
/// at once. Letting go before the teacher looks, or 12 seconds of being watched, loses. Seven
/// stages make a play; the score is the mean reaction time in milliseconds (lower is better).
/// On a keyboard the space bar is the button: held down to dance, let up to sit still.
/// </summary>
public sealed class GameHiddenDance : GameCommon
{
    /// <summary>The time limit of being watched in one stage, ms.</summary>
    public const int TimeLimit = 12000;

    /// <summary>Seconds from the press (the teacher turning away) to the dance.</summary>
    public const float TurnSeconds = 0.3f;

    /// <summary>The dance lasts a random time from <see cref="MinDanceSeconds"/> up to (not including) <see cref="MaxDanceSeconds"/> before the teacher looks.</summary>
    public const float MinDanceSeconds = 1f, MaxDanceSeconds = 5f;

    /// <summary>The key that stands for the button on a keyboard.</summary>
    public const Key HoldKey = Key.Space;

    /// <summary>The button's scale while it is held down.</summary>
    public const float HeldScale = 0.92f;

    public Label? m_textTimer;
    public int m_maxPlayCount = 7;
    public Node? m_teacherNormal;
    public Node? m_teacherLook;
    public Node? m_studentNormal;
    public Node? m_studentDancing;
    public Node? m_guideCircle;
    public Node? m_correct;
    public Node? m_incorrect;
    public int m_playCount;
    /// <summary>The reaction time of each stage let go in time, ms.</summary>
    public List<int> m_timeList = new();
    /// <summary>The running teacher sequence: away, the dance, the look.</summary>
    public Sequence? m_seq;

    /// <summary>The button held to dance; it sinks a little while held.</summary>
    public Node? m_holdButton;

    /// <summary>A press on the button was taken and has not been let go: only its release is judged.</summary>
    public bool m_isHolding;

    /// <summary>The stage was let go in time and its caption runs: presses wait for the next stage.</summary>
    public bool m_isStageOver;

    public override void RePlay()
    {
        m_timer = 0;
        ShowTime(0);
        StagedPlay.Restart(this, ref m_playCount, m_timeList);
    }

    /// <summary>One stage: the hint on the button, the student still, the teacher as the last stage left them; then it waits for the press.</summary>
    public override void InitGame()
    {
        StopTimer();
        m_isGameSuccess = false;
        m_isGameOver = false;
        SetHolding(false);
        m_isStageOver = false;
        m_seq?.Kill();
        m_seq = null;
        ShowGuide(true);
        Show(m_studentNormal, true);
        Show(m_studentDancing, false);
        if (Dance is { } dance) dance.Enabled = true;
        AnswerMark.Hide(m_correct, m_incorrect);
        // The stage itself starts with the press, so the intro's end only opens the play.
        StartStage(() => { });
    }

    /// <summary>The stopwatch from the teacher's look; 12 000 ms of being watched loses.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>The game reads the button as held and let go, never as pressed.</summary>
    public override void OnButtonClick(int number)
    {
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (OnButton(eventData)) Hold();
    }

    public override void OnPointerUp(PointerEventData eventData) => LetGo(OnButton(eventData));

    /// <summary>The space bar holds and lets go like a finger that never slides off the button.</summary>
    protected override void Update()
    {
        base.Update();
        var input = RequireHost().Input;
        if (input.GetKeyDown(HoldKey)) Hold();
        if (input.GetKeyUp(HoldKey)) LetGo(overButton: true);
    }

    static bool OnButton(PointerEventData e) => e.PointerCurrentRaycast?.Node is { } hit && hit.Tag == ButtonTags.TagOf(0);

    /// <summary>True while a press or release may count: the intro is over and the play has not ended.</summary>
    bool Listening => !m_isGameOver && !m_isGameSuccess && AcceptsInput;

    /// <summary>
    /// The button goes down: the teacher turns away, the student dances 0.3 s later, and after
    /// the dance the teacher looks and the stopwatch starts. A press while the caption of a
    /// finished stage runs waits for the next stage.
    /// </summary>
    void Hold()
    {
        if (!Listening || m_isHolding || m_isStageOver) return;
        SetHolding(true);
        ShowGuide(false);
        // A new press times a new look: nothing of an earlier one keeps counting.
        StopTimer();
        m_timer = 0;
        ShowTime(0);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
        m_seq?.Kill();
        float dance = MinDanceSeconds + (MaxDanceSeconds - MinDanceSeconds) * RequireHost().Random.NextSingle();
        m_seq = Jobs.Sequence()
            .AppendCallback(() => Face(looking: false))
            .AppendInterval(TurnSeconds)
            .AppendCallback(() =>
            {
                Show(m_studentNormal, false);
                Show(m_studentDancing, true);
            })
            .AppendInterval(dance)
            .AppendCallback(() =>
            {
                Face(looking: true);
                fx.PlayFx(fx.m_getItem, 1, 0);
                StartTimer();
            });
    }

    /// <summary>
    /// The button comes up. Only the release of a taken press counts, and only over the button
    /// while nothing covers the play: a finger slid off, or lifted under the settings, lets go
    /// of nothing, and the next press starts the teacher over. Before the teacher looks it
    /// loses; while watched the stage is done with the time the student was seen dancing.
    /// </summary>
    void LetGo(bool overButton)
    {
        if (!m_isHolding || m_isGameOver || m_isGameSuccess) return;
        SetHolding(false);
        if (!overButton || !AcceptsInput) return;
        if (!IsShown(m_teacherLook))
        {
            GameOver();
            return;
        }
        StopTimer();
        Show(m_studentNormal, true);
        Show(m_studentDancing, false);
        m_playCount += 1;
        m_timeList.Add(m_timer);
        m_isStageOver = true;
        AnswerMark.Show(Jobs, m_correct);
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            if (m_playCount == m_maxPlayCount) GameSuccess();
            else InitGame();
        });
    }

    /// <summary>Won after the seventh stage: the mean reaction time, in 32-bit floats, truncated.</summary>
    public override void GameSuccess()
    {
        m_seq?.Kill();
        Win(StagedPlay.Mean(m_timeList));
    }

    /// <summary>Caught or let go too early: the teacher looks, the dance freezes where it is, the cross, the failure popup a second later.</summary>
    public override void GameOver()
    {
        m_seq?.Kill();
        SetHolding(false);
        Face(looking: true);
        if (Dance is { } dance) dance.Enabled = false;
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Lose(1f);
    }

    /// <summary>The loop of dance pictures on the dancing student.</summary>
    Animator? Dance => m_studentDancing.IsAlive() ? m_studentDancing!.GetComponent<Animator>() : null;

    /// <summary>The hint over the button, breathing while it is shown so it reads as "press here".</summary>
    void ShowGuide(bool shown)
    {
        if (!m_guideCircle.IsAlive()) return;
        var guide = m_guideCircle!;
        guide.KillTweens();
        guide.LocalScale = Vector3.One;
        guide.SetActive(shown);
        if (shown) Jobs.Own(guide.ScaleTo(1.08f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo));
    }

    void SetHolding(bool holding)
    {
        m_isHolding = holding;
        if (!m_holdButton.IsAlive()) return;
        float scale = holding ? HeldScale : 1f;
        m_holdButton!.LocalScale = new Vector3(scale, scale, 1);
    }

    void Face(bool looking)
    {
        Show(m_teacherLook, looking);
        Show(m_teacherNormal, !looking);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }

    static bool IsShown(Node? node) => node.IsAlive() && node!.ActiveSelf;

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
