using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The flag game: a duck raises two flags, the left naming a colour (red, yellow or blue), maybe
/// with NOT, the right a count from 2 to 6. The player presses that colour's button (with NOT,
/// one of the two others) exactly that many times. A press too many, a wrong colour or 12 seconds
/// loses. Six questions make a play; the score is the mean answer time in milliseconds, lower
/// being better. Buttons 0, 1, 2 are red, yellow, blue; Q W E (and 1 2 3) press them.
/// </summary>
public sealed class GameCorrectFlag : GameCommon
{
    /// <summary>One question's time limit, ms.</summary>
    public const int LimitMilliseconds = 12000;

    /// <summary>Seconds the flags stay lowered before a question shows.</summary>
    public const float LoweredSeconds = 1f;

    /// <summary>Seconds after the last required press before the answer counts; one more press meanwhile loses.</summary>
    public const float ConfirmSeconds = 0.3f;

    /// <summary>The fewest and most presses a question asks for.</summary>
    public const int MinCount = 2, MaxCount = 6;

    public Label? m_textTimer;
    public Node? m_duckCloseFlag;
    public Node? m_duckOpenFlag;
    public Image? m_leftFlag;
    public Image? m_rightFlag;
    public Label? m_textLeftFlag;
    public Label? m_textRightFlag;
    /// <summary>The press count shown on each colour button.</summary>
    public Label[] m_textClickCount = Array.Empty<Label>();
    public Node? m_correct;
    public Node? m_incorrect;
    /// <summary>The flag tints; entries 0, 1 and 2 are used, drawn at random (they carry no meaning).</summary>
    public Color[] m_flagColor = Array.Empty<Color>();
    /// <summary>Bounds the question counter: questions 1 to <see cref="m_maxPlayCount"/> − 1 are asked.</summary>
    public int m_maxPlayCount = 7;
    public List<int> m_timeList = new();
    public int m_playCount;
    public List<int> m_clickCount = [0, 0, 0];
    /// <summary>The colour words of buttons 0, 1 and 2, in the player's language.</summary>
    public List<string> m_stringColor = new();
    /// <summary>Presses each colour needs in this question.</summary>
    public List<int> m_correctCount = [0, 0, 0];
    public bool m_isReady;
    public bool m_isResetOtherNumberCount;

    /// <summary>One pennant per question, coloured once it is answered.</summary>
    public Image[] m_stagePips = Array.Empty<Image>();

    /// <summary>The tint of a pennant still to answer, and of one answered.</summary>
    public Color m_pipWaiting = new(0.85f, 0.84f, 0.88f, 0.8f), m_pipDone = Color.FromBytes(0xFF, 0xCE, 0x54);

    [NotCopied] Vector2 duckHome;

    protected override void Awake()
    {
        base.Awake();
        if (m_duckOpenFlag.IsAlive()) duckHome = m_duckOpenFlag!.AnchoredPosition;
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>One question: counts back to 0, the flags lowered, then the intro (first question) or the question's routine.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_isReady = false;
        m_isResetOtherNumberCount = false;
        for (int i = 0; i < m_clickCount.Count; i++)
        {
            m_clickCount[i] = 0;
            ShowCount(i, bounce: false);
        }
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        ResetLooks();
        for (int i = 0; i < m_stagePips.Length; i++) m_stagePips[i].Color = i < m_timeList.Count ? m_pipDone : m_pipWaiting;
        if (StagedPlay.Next(this, ref m_playCount, m_maxPlayCount, m_timeList)) StartStage();
    }

    /// <summary>The question: a second with the flags down, then the flags go up and the stopwatch runs to 12 000 ms.</summary>
    public override IEnumerator coTimer()
    {
        yield return new WaitForSeconds(LoweredSeconds);
        m_isReady = true;
        RaiseFlags();
        AskQuestion();
        if (!m_textTimer.IsAlive()) yield break;
        yield return GameStopwatch.Run(this, m_textTimer, LimitMilliseconds, () =>
        {
            // The routine ends on its own at the limit; stopping it from inside its own step would break the routine runner.
            m_coTimer = null;
            GameOver();
        });
    }

    /// <summary>Draws the colour, the negation and the count, writes them on the flags and sets what each colour needs.</summary>
    void AskQuestion()
    {
        var random = RequireHost().Random;
        if (m_leftFlag.IsAlive() && m_flagColor.Length > 0) m_leftFlag!.Color = m_flagColor[random.Next(3)];
        if (m_rightFlag.IsAlive() && m_flagColor.Length > 0) m_rightFlag!.Color = m_flagColor[random.Next(3)];
        int color = random.Next(3);
        bool not = random.Next(2) == 1;
        int count = random.Next(MinCount, MaxCount + 1);
        var word = color < m_stringColor.Count ? m_stringColor[color] : "";
        if (m_textLeftFlag.IsAlive()) m_textLeftFlag!.Text = not ? Localization.Format("Ui_CorrectFlag_Not", word) : word;
        if (m_textRightFlag.IsAlive()) m_textRightFlag!.Text = Localization.Format("Ui_CorrectFlag_Count", count.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < m_correctCount.Count; i++) m_correctCount[i] = (i == color) != not ? count : 0;
    }

    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isReady || !m_isInit || number < 0 || number >= m_clickCount.Count) return;
        m_clickCount[number] += 1;
        ShowCount(number, bounce: true);
        if (m_clickCount[number] > m_correctCount[number])
        {
            GameOver();
            return;
        }
        if (!m_isResetOtherNumberCount)
        {
            // The first press picks the colour: with NOT the other allowed colour now loses too.
            for (int i = 0; i < m_correctCount.Count; i++) if (i != number) m_correctCount[i] = 0;
            m_isResetOtherNumberCount = true;
        }
        if (m_clickCount[number] == m_correctCount[number])
        {
            ConfirmAfter(ConfirmSeconds, () =>
            {
                if (m_clickCount[number] == m_correctCount[number]) GameSuccess();
            });
        }
    }

    /// <summary>A right answer: its time kept, the tick over the duck, the caption, then the next question.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
        m_timeList.Add(m_timer);
        AnswerMark.Show(Jobs, m_correct);
        if (m_timeList.Count <= m_stagePips.Length)
        {
            var pip = m_stagePips[m_timeList.Count - 1];
            pip.Color = m_pipDone;
            Jobs.Own(pip.Node.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.3f, 6));
        }
        if (m_duckOpenFlag.IsAlive()) Jobs.Own(m_duckOpenFlag!.PunchPosition(new Vector3(0, 26, 0), 0.35f, 4, 0.5f).OnKill(PutDuckHome));
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            InitGame();
        });
    }

    /// <summary>A wrong press or the time limit: the cross and a shaking duck, the failure popup a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        var duck = m_duckOpenFlag is { ActiveSelf: true } ? m_duckOpenFlag : m_duckCloseFlag;
        if (duck.IsAlive()) Jobs.Own(duck!.ShakePosition(0.4f, 18f, 14).OnKill(PutDuckHome));
        Lose(1f);
    }

    /// <summary>The flags go up: the raised duck replaces the lowered one with a little hop of the flags.</summary>
    void RaiseFlags()
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(m_timer);
        if (m_duckCloseFlag.IsAlive()) m_duckCloseFlag!.SetActive(false);
        if (!m_duckOpenFlag.IsAlive()) return;
        m_duckOpenFlag!.SetActive(true);
        foreach (var flag in new[] { m_leftFlag, m_rightFlag })
        {
            if (!flag.IsAlive()) continue;
            var node = flag!.Node;
            node.LocalScale = new Vector3(0.2f, 0.2f, 1);
            Jobs.Own(node.ScaleTo(Vector3.One, 0.25f).SetEase(Ease.OutBack).OnKill(() => node.LocalScale = Vector3.One));
        }
    }

    void ShowCount(int number, bool bounce)
    {
        if (number >= m_textClickCount.Length || !m_textClickCount[number].IsAlive()) return;
        var label = m_textClickCount[number];
        label.Text = m_clickCount[number].ToString(CultureInfo.InvariantCulture);
        label.Node.KillTweens(complete: true);
        if (bounce) Jobs.Own(label.Node.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.2f, 6));
    }

    /// <summary>Back to the lowered flags with no marks, whatever a cut-short question left.</summary>
    void ResetLooks()
    {
        if (m_duckCloseFlag.IsAlive()) m_duckCloseFlag!.SetActive(true);
        if (m_duckOpenFlag is { IsDestroyed: false } open)
        {
            open.KillTweens();
            open.SetActive(false);
        }
        PutDuckHome();
        AnswerMark.Hide(m_correct);
        AnswerMark.Hide(m_incorrect);
    }

    void PutDuckHome()
    {
        if (m_duckOpenFlag.IsAlive()) m_duckOpenFlag!.AnchoredPosition = duckHome;
        if (m_duckCloseFlag.IsAlive()) m_duckCloseFlag!.AnchoredPosition = duckHome;
    }
}
