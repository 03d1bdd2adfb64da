using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The monkey rope game: a row of numbered ropes with gaps hangs ahead of the monkey, which hops
/// one place (button 0) or two (button 1) a press while the course slides towards it. A hop into
/// a gap is a fall and loses; when the ten seconds run out the play is won, and the score is the
/// number of the rope the monkey is on (higher is better). The course is made as it goes: a gap
/// follows a rope one time in three, never two gaps in a row, and always after four ropes.
/// </summary>
public sealed class GameMonkeyRope : GameCommon
{
    /// <summary>The button that hops one place, and the one that hops two.</summary>
    public const int HopOne = 0, HopTwo = 1;

    /// <summary>The play's time, ms.</summary>
    public const int PlayMilliseconds = 10000;

    /// <summary>How many places of the course exist ahead of and under the monkey.</summary>
    public const int Places = 7;

    /// <summary>The distance between two places, and where place 0 (the monkey's) is, in the rope row.</summary>
    public const float PlaceStep = 200, FirstPlaceX = -240;

    /// <summary>A rope slid left beyond this is gone for good.</summary>
    public const float GoneX = -600;

    /// <summary>How far the monkey leaps up on a hop, and where a fall ends.</summary>
    public const float HopHeight = 50, FallY = -600;

    /// <summary>The keys of each hop besides the letters and digits of the two buttons: the number pad's 4 and 6.</summary>
    static readonly Key[][] HopKeys = [[.. KeyMapper.KeysFor(HopOne), Key.Keypad4], [.. KeyMapper.KeysFor(HopTwo), Key.Keypad6]];

    /// <summary>The key that starts the play again.</summary>
    public const Key RestartKey = Key.A;

    public Node? m_monkey;
    public Node? m_monkeyBase;
    public Node? m_monkeyJump;
    public Node? m_parentRope;
    public Node? m_ropeObjc;
    public Label? m_textScore;
    public Label? m_textTimer;
    /// <summary>For each place of the course so far: a rope (true) or a gap (false).</summary>
    public List<bool> m_ropeList = new();
    /// <summary>For each place: its rope's number (0 the first rope), −1 for a gap.</summary>
    public List<int> m_number = new();
    /// <summary>The monkey's place on the course.</summary>
    public int m_moveIndex;
    public Vector3 m_monkeyOriginPos;
    /// <summary>The number of the last rope made.</summary>
    public int m_pointCount;
    public bool m_beforeEmpty;
    /// <summary>Ropes made in a row since the last gap.</summary>
    public int m_sequenceCount;

    protected override void Start()
    {
        if (m_monkey.IsAlive()) m_monkeyOriginPos = new Vector3(m_monkey!.AnchoredPosition, 0);
        base.Start();
    }

    /// <summary>The hop keys (only the first hop in button order counts in a frame) and the restart key, read while the play takes input.</summary>
    protected override void Update()
    {
        if (!AcceptsInput) return;
        var input = RequireHost().Input;
        if (input.GetKeyDown(RestartKey))
        {
            Restart();
            return;
        }
        for (int hop = 0; hop < HopKeys.Length; hop++)
        {
            if (!HopKeys[hop].Any(input.GetKeyDown)) continue;
            OnButtonClick(hop);
            return;
        }
    }

    /// <summary>
    /// The restart key starts the play over only while it runs: an ended play goes on to its
    /// result or failure popup. Whatever the old play still had moving or pending ends first.
    /// </summary>
    void Restart()
    {
        if (!IsPlaying) return;
        StopAllCoroutine();
        RePlay();
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new course: ten seconds, the score 0, the monkey home on the first rope and six places ahead of it.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_pointCount = 0;
        m_timer = PlayMilliseconds;
        m_sequenceCount = 0;
        m_beforeEmpty = false;
        m_number.Clear();
        m_ropeList.Clear();
        m_moveIndex = 0;
        if (m_textScore.IsAlive()) m_textScore!.Text = "0";
        if (m_textTimer.IsAlive()) m_textTimer!.Text = TimeLeft.Text(m_timer);
        if (m_monkey is { IsDestroyed: false } monkey)
        {
            monkey.KillTweens(complete: true);
            monkey.AnchoredPosition = new Vector2(m_monkeyOriginPos.X, m_monkeyOriginPos.Y);
        }
        Stand();
        ClearRopes();
        m_ropeList.Add(true);
        m_number.Add(0);
        MakeRope(0);
        for (int index = 1; index < Places; index++) MakePlace(index);
        StartStage();
    }

    /// <summary>The countdown; when it runs out the play is won where the monkey stands.</summary>
    public override IEnumerator coTimer() => TimeLeft.Run(this, m_textTimer, () =>
    {
        // The routine ends by itself at 0; the handle goes first so the win does not stop it mid-step.
        m_coTimer = null;
        GameSuccess();
    });

    /// <summary>A hop of one place (button 0) or two (button 1): onto a rope it bounces, into a gap it falls; the course slides on and grows.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number is not (HopOne or HopTwo)) return;
        int step = number == HopOne ? 1 : 2;
        if (m_monkey.IsAlive()) m_monkey!.KillTweens(complete: true);
        ShowHop(true);
        m_moveIndex += step;
        if (m_moveIndex >= m_ropeList.Count) return;
        if (m_number[m_moveIndex] > 0 && m_textScore.IsAlive()) m_textScore!.Text = m_number[m_moveIndex].ToString(CultureInfo.InvariantCulture);
        if (m_ropeList[m_moveIndex]) Bounce();
        else Fall();
        SlideRopes(step);
        for (int index = Places - step; index < Places; index++) MakePlace(index);
    }

    /// <summary>Time is up: won with the number of the rope the monkey is on. A fall before stays a fall.</summary>
    public override void GameSuccess()
    {
        if (m_isGameOver) return;
        Win(m_number[m_moveIndex]);
    }

    /// <summary>A fall: the failure popup half a second later. A play already won stays won.</summary>
    public override void GameOver()
    {
        if (m_isGameSuccess) return;
        Lose(0.5f);
    }

    /// <summary>
    /// The next place of the course at row index <paramref name="index"/>: a gap one time in three
    /// after a rope, and always after four ropes in a row; otherwise the next numbered rope.
    /// </summary>
    void MakePlace(int index)
    {
        if ((RequireHost().Random.Next(0, 3) == 0 && !m_beforeEmpty) || m_sequenceCount > 3)
        {
            m_ropeList.Add(false);
            m_number.Add(-1);
            m_beforeEmpty = true;
            m_sequenceCount = 0;
            return;
        }
        m_pointCount += 1;
        MakeRope(index);
        m_beforeEmpty = false;
        m_sequenceCount += 1;
        m_ropeList.Add(true);
        m_number.Add(m_pointCount);
    }

    /// <summary>A rope at row index <paramref name="index"/> numbered with the last rope's number; the first rope of a course has no tag.</summary>
    void MakeRope(int index)
    {
        if (!m_parentRope.IsAlive() || !m_ropeObjc.IsAlive()) return;
        var node = Templates.Instantiate(m_ropeObjc!, m_parentRope!);
        node.SetActive(true);
        node.AnchoredPosition = new Vector2(PlaceStep * index + FirstPlaceX, 0);
        node.LocalScale = Vector3.One;
        if (node.GetComponent<Rope>() is not { } rope) return;
        if (rope.m_textNumter.IsAlive()) rope.m_textNumter!.Text = m_pointCount.ToString(CultureInfo.InvariantCulture);
        if (rope.m_imageNumber.IsAlive()) rope.m_imageNumber!.SetActive(index != 0);
    }

    /// <summary>Every rope slides left by <paramref name="step"/> places from where a slide still under way would end; one beyond the left edge is then gone.</summary>
    void SlideRopes(int step)
    {
        if (!m_parentRope.IsAlive()) return;
        foreach (var node in m_parentRope!.Children.ToList())
        {
            if (node.IsDestroyPending) continue;
            node.KillTweens(complete: true);
            if (node.IsDestroyPending) continue;
            var rope = node;
            Jobs.Own(rope.AnchoredMoveXTo(rope.AnchoredPosition.X - PlaceStep * step, 0.2f).OnComplete(() =>
            {
                if (rope.IsAlive() && rope.AnchoredPosition.X < GoneX) rope.Destroy();
            }));
        }
    }

    /// <summary>A safe landing: a little leap up and back, then the monkey sits again.</summary>
    void Bounce()
    {
        if (!m_monkey.IsAlive())
        {
            Stand();
            return;
        }
        Jobs.Own(m_monkey!.AnchoredMoveYTo(m_monkeyOriginPos.Y + HopHeight, 0.1f).SetLoops(2, LoopType.Yoyo).OnComplete(Stand));
    }

    /// <summary>A hop into a gap: the play is lost, the monkey leaps and drops into the river below.</summary>
    void Fall()
    {
        GameOver();
        if (!m_monkey.IsAlive()) return;
        var monkey = m_monkey!;
        Jobs.Sequence()
            .Append(monkey.AnchoredMoveYTo(monkey.AnchoredPosition.Y + HopHeight, 0.1f))
            .AppendInterval(0.2f)
            .Append(monkey.AnchoredMoveYTo(FallY, 1f).SetEase(Ease.OutBack));
    }

    void Stand() => ShowHop(false);

    void ShowHop(bool hop)
    {
        if (m_monkeyJump.IsAlive()) m_monkeyJump!.SetActive(hop);
        if (m_monkeyBase.IsAlive()) m_monkeyBase!.SetActive(!hop);
    }

    void ClearRopes()
    {
        if (!m_parentRope.IsAlive()) return;
        for (int i = m_parentRope!.ChildCount - 1; i >= 0; i--)
        {
            var rope = m_parentRope.GetChild(i);
            rope.KillTweens();
            rope.Destroy();
        }
    }
}
