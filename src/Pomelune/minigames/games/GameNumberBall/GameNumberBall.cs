using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The number ball game: each stage shows three to six numbered balls at random places and
/// sizes; the player taps them from the smallest number to the largest. A ball out of order, or
/// 30 seconds on one stage, loses. Eight stages make a play, and the score is the mean stage time
/// in milliseconds (lower is better). Taps go through this screen's own pointer handler.
/// </summary>
public sealed class GameNumberBall : GameCommon
{
    /// <summary>The time limit of one stage, ms.</summary>
    public const int TimeLimit = 30000;

    public Node? m_numberBallParent;
    public NumberBall? m_numberBallObjc;
    public Sprite?[] m_spriteBall = Array.Empty<Sprite?>();
    public Label? m_textTimer;
    public Node? m_correct;
    public Node? m_incorrect;
    /// <summary>The places of a stage with an odd number of balls.</summary>
    public List<Vector2> m_ballPos1 = [new(-180, 400), new(180, 400), new(0, 30), new(-180, -340), new(180, -340)];
    /// <summary>The places of a stage with an even number of balls.</summary>
    public List<Vector2> m_ballPos2 = [new(-180, 400), new(180, 400), new(-180, 30), new(180, 30), new(-180, -340), new(180, -340)];
    public int m_maxPlayCount = 8;
    public int m_playCount;
    public int m_clickCount;
    public List<int> m_timeList = new();
    /// <summary>This stage's numbers, ascending: the order they are to be tapped in.</summary>
    public List<int> m_numberList = new();
    public List<int> m_ballCount = [3, 3, 4, 4, 5, 5, 6, 6];

    /// <summary>The sparkle that pops where a ball is taken in order.</summary>
    public Image? m_pop;

    /// <summary>The stage plate: the stage being played of all eight.</summary>
    public Label? m_textStage;

    /// <summary>The largest number stage <paramref name="playCount"/> draws from: 9, 19, … 79.</summary>
    public static int LargestNumber(int playCount) => 10 * playCount + 9;

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>One stage: its balls drawn and placed (or, after the eighth, the win), then the stopwatch (after the intro on the first).</summary>
    public override void InitGame()
    {
        ResetStage();
        m_clickCount = 0;
        m_numberList.Clear();
        ShowTime(0);
        AnswerMark.Hide(m_correct, m_incorrect);
        if (m_pop.IsAlive()) m_pop!.Node.SetActive(false);
        if (m_playCount >= m_maxPlayCount)
        {
            GameSuccess();
            return;
        }
        ClearBalls();
        DrawNumbers(m_ballCount[m_playCount]);
        PlaceBalls();
        CountPlate.ShowStage(m_textStage, m_playCount + 1, m_maxPlayCount);
        StartStage();
    }

    /// <summary>n distinct numbers from 1 to the stage's largest, drawn again on a repeat, sorted.</summary>
    void DrawNumbers(int n)
    {
        var random = RequireHost().Random;
        int largest = LargestNumber(m_playCount);
        while (m_numberList.Count < n)
        {
            int number = random.Next(1, largest + 1);
            if (!m_numberList.Contains(number)) m_numberList.Add(number);
        }
        m_numberList.Sort();
    }

    /// <summary>Ball i at place i of the shuffled places, with a random size and colour: the numbers land in random places.</summary>
    void PlaceBalls()
    {
        if (!m_numberBallParent.IsAlive() || !m_numberBallObjc.IsAlive()) return;
        var random = RequireHost().Random;
        var places = Static.ShuffleList(m_numberList.Count % 2 == 1 ? m_ballPos1 : m_ballPos2);
        for (int i = 0; i < m_numberList.Count; i++)
        {
            var ball = Templates.Instantiate(m_numberBallObjc!, m_numberBallParent);
            ball.Node.SetActive(true);
            ball.Node.AnchoredPosition = places[i];
            float scale = 0.6f + 0.7f * random.NextSingle();
            ball.Node.LocalScale = new Vector3(scale, scale, 1);
            if (m_spriteBall.Length > 0 && ball.Node.GetComponent<Image>() is { } image) image.Sprite = m_spriteBall[random.Next(m_spriteBall.Length)];
            ball.SetNumber(m_numberList[i]);
        }
    }

    void ClearBalls()
    {
        if (!m_numberBallParent.IsAlive()) return;
        var balls = m_numberBallParent!.Children;
        for (int i = balls.Count - 1; i >= 0; i--) balls[i].DestroyImmediate();
    }

    /// <summary>The stopwatch of a stage; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>A tap on a ball while the stage runs; anything else is ignored.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || !AcceptsInput) return;
        if (eventData.PointerCurrentRaycast?.Node is not { Tag: NumberBall.Tag } pressed || pressed.GetComponent<NumberBall>() is not { } ball) return;
        Tap(ball);
    }

    /// <summary>
    /// The tapped ball goes. The next number in order counts it, and the last one clears the
    /// stage; any other loses at once.
    /// </summary>
    void Tap(NumberBall ball)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
        if (m_clickCount >= m_numberList.Count) return;
        bool inOrder = ball.GetNumber() == m_numberList[m_clickCount];
        var place = ball.Node.AnchoredPosition;
        // Gone at once, so a second press in the same frame cannot find it again.
        ball.Node.DestroyImmediate();
        if (!inOrder)
        {
            GameOver();
            return;
        }
        if (m_pop.IsAlive())
        {
            m_pop!.Node.AnchoredPosition = place;
            HitFlash.Pop(Jobs, m_pop, 0.5f, 0.05f);
        }
        m_clickCount += 1;
        if (m_clickCount == m_numberList.Count) ClearStage();
    }

    /// <summary>Every ball tapped in order: the tick and the stage's caption, then its time is kept and the next stage begins.</summary>
    void ClearStage()
    {
        m_playCount += 1;
        AnswerMark.Show(Jobs, m_correct);
        StopTimer();
        ShowSuccessText(() =>
        {
            m_timeList.Add(m_timer);
            AnswerMark.Hide(m_correct);
            InitGame();
        });
    }

    /// <summary>The game has no buttons: a press of one (or its key) does nothing.</summary>
    public override void OnButtonClick(int number)
    {
    }

    /// <summary>Won after the eighth stage: the mean stage time, in 32-bit floats, truncated.</summary>
    public override void GameSuccess() => Win(StagedPlay.Mean(m_timeList));

    /// <summary>A ball out of order or time up: the cross and the bad sound, the failure popup a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Lose(1f);
    }

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
