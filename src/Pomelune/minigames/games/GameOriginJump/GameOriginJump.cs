using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The origin jump game: a cave kid crosses a pond on a path of mushrooms that comes toward the
/// viewer. Each mushroom takes a short jump (button 0, a red one) or a long jump (button 1, a
/// blue one); every press moves the path one slot nearer. Twenty-five right jumps and one more
/// press reach the goal; a wrong jump, or 30 seconds, drop the kid in the water. The score is
/// the time in milliseconds (lower is better). Q (or 1) jumps short, W (or 2) long.
/// </summary>
public sealed class GameOriginJump : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>The kinds of mushroom: a short jump's and a long jump's.</summary>
    public const int ShortKind = 1, LongKind = 2;

    /// <summary>Seconds the path takes to move one slot.</summary>
    public const float MoveSeconds = 0.2f;

    /// <summary>How high the kid hops (reference pixels) and in what time each way (seconds).</summary>
    public const float HopHeight = 50f, HopSeconds = 0.1f;

    /// <summary>Where a path object leaves the path: past the kid, out of view.</summary>
    public const float LeaveY = -600f;

    /// <summary>The most mushrooms of one kind made in a row.</summary>
    public const int MaxRun = 4;

    /// <summary>
    /// The path's slots from the kid (slot 0) to the far end (slot 4): anchored y and uniform
    /// scale. A move takes an object from slot i to slot i − 1, except that it arrives a little
    /// larger there than it started (slot 0's 1.1, not the ground's 1.0), and slot 0 moves out
    /// to <see cref="LeaveY"/> at 1.3.
    /// </summary>
    public static readonly float[] SlotY = [-350, 0, 200, 350, 450];
    public static readonly float[] SlotScale = [1.0f, 0.9f, 0.7f, 0.5f, 0.3f];
    static readonly float[] ArrivalScale = [1.1f, 0.9f, 0.7f, 0.5f];
    const float LeaveScale = 1.3f;

    public Node? m_mushroomParent;
    public Node? m_mushRoomObjc1;
    public Node? m_mushRoomObjc2;
    public Node? m_mushRoomLastObjc;
    public Node? m_grassObjc;
    public Sprite? m_spriteOneStep;
    public Sprite? m_spriteTwoStep;
    public Sprite? m_spriteJump;
    public Sprite? m_spriteNormal;
    public Image? m_imageOrigin;
    /// <summary>Mushrooms to cross.</summary>
    public int m_lastCount = 25;
    public Node? m_imageOriginSuccess;
    public Label? m_textTimer;
    /// <summary>The kid's anchored position at the start.</summary>
    public Vector3 m_originPos;
    /// <summary>The kind of each mushroom made, in path order.</summary>
    public List<int> m_mushroomCount = new();
    /// <summary>Presses so far.</summary>
    public int m_moveCount;
    public int m_sequenceCount1;
    public int m_sequenceCount2;

    [NotCopied] readonly List<Node> moving = new();

    Node? Kid => m_imageOrigin.IsAlive() ? m_imageOrigin!.Node : null;

    /// <summary>The first update: the kid's place is kept before the first play.</summary>
    protected override void Start()
    {
        if (Kid is { } kid) m_originPos = new Vector3(kid.AnchoredPosition, 0);
        base.Start();
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new path: the ground under the kid and four mushrooms toward the far end, then the intro and the stopwatch.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_mushroomCount.Clear();
        m_moveCount = 0;
        m_sequenceCount1 = 0;
        m_sequenceCount2 = 0;
        ShowTime(0);
        if (m_imageOriginSuccess.IsAlive())
        {
            var goal = m_imageOriginSuccess!;
            goal.KillTweens();
            goal.SetActive(false);
            goal.LocalScale = new Vector3(0.8f, 0.8f, 1);
            goal.AnchoredPosition = new Vector2(-10, -12);
        }
        if (Kid is { } kid)
        {
            kid.KillTweens(complete: true);
            kid.SetActive(true);
            kid.AnchoredPosition = new Vector2(m_originPos.X, m_originPos.Y);
            m_imageOrigin!.Sprite = m_spriteNormal;
        }
        if (m_mushroomParent.IsAlive())
        {
            var path = m_mushroomParent!.Children;
            for (int i = path.Count - 1; i >= 0; i--) path[i].DestroyImmediate();
            Place(m_grassObjc, 0);
            for (int slot = 1; slot < SlotY.Length; slot++) Place(Template(NextKind()), slot);
        }
        StartStage();
    }

    /// <summary>
    /// The kind of the next mushroom, recorded in path order: a fair coin, except that a fifth
    /// mushroom of one kind in a row becomes the other kind.
    /// </summary>
    int NextKind()
    {
        bool heads = RequireHost().Random.Next(2) == 0;
        int kind = heads ? (m_sequenceCount1 >= MaxRun ? LongKind : ShortKind) : (m_sequenceCount2 >= MaxRun ? ShortKind : LongKind);
        m_mushroomCount.Add(kind);
        m_sequenceCount1 = kind == ShortKind ? m_sequenceCount1 + 1 : 0;
        m_sequenceCount2 = kind == LongKind ? m_sequenceCount2 + 1 : 0;
        return kind;
    }

    Node? Template(int kind) => kind == ShortKind ? m_mushRoomObjc1 : m_mushRoomObjc2;

    /// <summary>A path object from <paramref name="template"/> at <paramref name="slot"/>, behind everything already on the path.</summary>
    void Place(Node? template, int slot)
    {
        if (!template.IsAlive() || !m_mushroomParent.IsAlive()) return;
        var item = Templates.Instantiate(template!, m_mushroomParent);
        item.SetActive(true);
        item.SetAsFirstSibling();
        item.AnchoredPosition = new Vector2(0, SlotY[slot]);
        item.LocalScale = new Vector3(SlotScale[slot], SlotScale[slot], 1);
    }

    /// <summary>The stopwatch from the intro's end; at 30 000 ms the kid falls.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>A jump: the path moves a slot nearer whatever the button; a wrong one drops the kid, the 26th press reaches the goal.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number is not (0 or 1)) return;
        SettlePath();
        if (Kid is { } kid)
        {
            kid.KillTweens(complete: true);
            m_imageOrigin!.Sprite = m_spriteJump;
        }
        MovePath();
        int jump = number == 0 ? ShortKind : LongKind;
        if (m_moveCount >= m_mushroomCount.Count)
        {
            Hop(jump);
            GameSuccess();
        }
        else if (m_mushroomCount[m_moveCount] == jump)
        {
            Hop(jump);
        }
        else
        {
            GameOver();
        }
        m_moveCount += 1;
    }

    /// <summary>Ends the path's running moves at once; an object that leaves makes room for the next one as it goes.</summary>
    void SettlePath()
    {
        if (!m_mushroomParent.IsAlive()) return;
        // Completing a leaving object's move destroys it and may add one: work on a copy.
        moving.Clear();
        moving.AddRange(m_mushroomParent!.Children);
        foreach (var item in moving) item.KillTweens(complete: true);
        moving.Clear();
    }

    void MovePath()
    {
        if (!m_mushroomParent.IsAlive()) return;
        foreach (var item in m_mushroomParent!.Children)
        {
            int slot = SlotOf(item.AnchoredPosition.Y);
            if (slot == 0)
            {
                Jobs.Own(item.ScaleTo(new Vector3(LeaveScale, LeaveScale, 1), MoveSeconds));
                Jobs.Own(item.AnchoredMoveYTo(LeaveY, MoveSeconds).OnComplete(() => Leave(item)));
                continue;
            }
            float scale = ArrivalScale[slot - 1];
            Jobs.Own(item.AnchoredMoveYTo(SlotY[slot - 1], MoveSeconds));
            Jobs.Own(item.ScaleTo(new Vector3(scale, scale, 1), MoveSeconds));
        }
    }

    /// <summary>The slot an object stands at: the one whose height is nearest its own.</summary>
    static int SlotOf(float y)
    {
        int best = 0;
        for (int i = 1; i < SlotY.Length; i++)
            if (MathF.Abs(SlotY[i] - y) < MathF.Abs(SlotY[best] - y)) best = i;
        return best;
    }

    /// <summary>
    /// An object past the kid goes; the far end gets the next mushroom, until the path has had
    /// 25 of them: the four it starts with and one after each of the first 21 presses. The 22nd
    /// press brings the goal.
    /// </summary>
    void Leave(Node item)
    {
        // At once: a press that completes this move goes on to move what is still on the path.
        item.DestroyImmediate();
        int farSlot = SlotY.Length - 1;
        int goalAt = m_lastCount - farSlot + 1;
        if (m_moveCount < goalAt) Place(Template(NextKind()), farSlot);
        else if (m_moveCount == goalAt) Place(m_mushRoomLastObjc, farSlot);
    }

    /// <summary>The kid hops up and back and lands with the look of the jump it made.</summary>
    void Hop(int jump)
    {
        if (Kid is not { } kid) return;
        var landed = jump == ShortKind ? m_spriteOneStep : m_spriteTwoStep;
        Jobs.Own(kid.AnchoredMoveYTo(m_originPos.Y + HopHeight, HopSeconds).SetLoops(2, LoopType.Yoyo).OnComplete(() => m_imageOrigin!.Sprite = landed));
    }

    /// <summary>At the goal: the kid's cheering picture grows and springs up; the time is the score.</summary>
    public override void GameSuccess()
    {
        if (Kid is { } kid) kid.SetActive(false);
        if (m_imageOriginSuccess.IsAlive())
        {
            var goal = m_imageOriginSuccess!;
            goal.SetActive(true);
            Jobs.Own(goal.ScaleTo(new Vector3(1, 1, 1), 0.2f).SetDelay(0.2f));
            Jobs.Own(goal.AnchoredMoveYTo(120, 0.1f));
        }
        Win(m_timer);
    }

    /// <summary>A wrong jump or time up: the kid hops, hangs a moment and drops into the water; the failure popup half a second later.</summary>
    public override void GameOver()
    {
        if (Kid is { } kid)
        {
            kid.KillTweens(complete: true);
            Jobs.Sequence()
                .Append(kid.AnchoredMoveYTo(kid.AnchoredPosition.Y + HopHeight, HopSeconds))
                .AppendInterval(0.3f)
                .Append(kid.AnchoredMoveYTo(LeaveY, 1f).SetEase(Ease.OutBack));
        }
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Lose(0.5f);
    }

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
