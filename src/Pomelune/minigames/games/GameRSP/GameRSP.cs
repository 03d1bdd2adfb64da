using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Rock, scissors, paper against the game: its fist shakes three beats, then it shows rock,
/// scissors or paper, and the player answers with the hand that beats it (buttons, or Q W E) as
/// fast as possible. Answers during the shake count for nothing; a draw or a losing hand, or 30
/// seconds, loses. Nine right answers make a play, and the score is their mean time in
/// milliseconds (lower is better).
/// </summary>
public sealed class GameRSP : GameCommon
{
    /// <summary>The time limit of one answer, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>The hands: rock (0), scissors (1), paper (2).</summary>
    public const int Rock = 0, Scissors = 1, Paper = 2, Hands = 3;

    /// <summary>The shake: beats, each a swell to <see cref="BeatScale"/> and back, <see cref="BeatSeconds"/> each way.</summary>
    public const int BeatCount = 3;

    public const float BeatSeconds = 0.2f, BeatScale = 1.2f;

    /// <summary>Seconds the whole shake lasts.</summary>
    public const float ShakeSeconds = BeatCount * 2 * BeatSeconds;

    public Node? m_handParent;
    /// <summary>The game's hand pictures: rock, scissors, paper.</summary>
    public Node[] m_hands = Array.Empty<Node>();
    public Label? m_textTimer;
    public int m_maxPlayCount = 10;
    public Node? m_correct;
    public Node? m_incorrect;
    /// <summary>Hands started in this play; the play ends when it reaches <see cref="m_maxPlayCount"/>, so nine are played.</summary>
    public int m_playCount;
    /// <summary>The game's hand this time: 0 … 2.</summary>
    public int m_RandNum;
    public List<int> m_timeList = new();
    public Sequence? m_seq;
    /// <summary>The shake is running: answers are ignored.</summary>
    public bool isReady;

    /// <summary>The hand on the plate: which of nine is being played.</summary>
    public Label? m_textStage;

    /// <summary>True when <paramref name="answer"/> beats <paramref name="hand"/>: rock beats scissors, scissors beat paper, paper beats rock.</summary>
    public static bool Beats(int answer, int hand) => hand == (answer + 1) % Hands;

    /// <summary>The hand that beats <paramref name="hand"/>.</summary>
    public static int Beating(int hand) => (hand + Hands - 1) % Hands;

    public override void RePlay()
    {
        isReady = false;
        StagedPlay.Restart(this, ref m_playCount, m_timeList);
    }

    /// <summary>The next hand (or, after the ninth, the end with the mean time): the fist shown, the hand drawn, then (after the intro on the first) the shake.</summary>
    public override void InitGame()
    {
        StopTimer();
        if (!StagedPlay.Next(this, ref m_playCount, m_maxPlayCount, m_timeList, m_textStage)) return;
        ResetStage();
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        AnswerMark.Hide(m_correct, m_incorrect);
        ShowHand(Rock);
        m_RandNum = RequireHost().Random.Next(Hands);
        // An earlier shake is ended without its completion, which would start the stopwatch under the new shake.
        m_seq?.Kill();
        m_seq = null;
        if (m_handParent.IsAlive()) m_handParent!.LocalScale = Vector3.One;
        StartStage(Shake);
    }

    /// <summary>Three beats of the fist; then answers count, the stopwatch runs and the game's hand shows.</summary>
    void Shake()
    {
        isReady = true;
        var seq = Jobs.Sequence();
        for (int beat = 0; beat < BeatCount; beat++)
        {
            if (beat > 0) seq.AppendCallback(() => ShowHand(Rock));
            if (m_handParent.IsAlive()) seq.Append(m_handParent!.ScaleTo(new Vector3(BeatScale, BeatScale, 1), BeatSeconds).SetLoops(2, LoopType.Yoyo));
            else seq.AppendInterval(2 * BeatSeconds);
        }
        seq.OnComplete(() =>
        {
            isReady = false;
            StartTimer();
            ShowHand(m_RandNum);
        });
        m_seq = seq;
    }

    /// <summary>The stopwatch from the hand's showing; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>An answer: the hand that beats the game's keeps its time and the next hand comes; a draw or a losing hand loses.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || isReady || number < 0 || number >= Hands) return;
        if (!Beats(number, m_RandNum))
        {
            GameOver();
            return;
        }
        m_timeList.Add(m_timer);
        GameSuccess();
    }

    /// <summary>One right answer: the tick and the caption, then the next hand.</summary>
    public override void GameSuccess()
    {
        StopTimer();
        m_isGameSuccess = true;
        AnswerMark.Show(Jobs, m_correct);
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            InitGame();
        });
    }

    /// <summary>A wrong answer or time up: the cross for half a second, the failure popup half a second after.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Lose(1f);
    }

    void ShowHand(int shown)
    {
        for (int i = 0; i < m_hands.Length; i++)
            if (m_hands[i].IsAlive()) m_hands[i].SetActive(i == shown);
    }
}
