using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The finger game: a column of twenty hands, each a left or a right one, stands between the big
/// left and the big right hand. The player swipes the lowest hand toward the big hand of its own
/// kind; after each swipe the column drops a place and, half of the time, the big hands swap
/// sides one or more times. A swipe to the wrong side, or 60 seconds, loses. The score is the
/// time taken in milliseconds (lower is better). The arrow keys swipe left and right.
/// </summary>
public sealed class GameFinger : GameCommon, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 60000;

    /// <summary>Where the big hands stand: x −250 or 250, on the lowest hand's row (y 370); the column's rows are 250 apart.</summary>
    public const float SideX = 250f, RowY = 370f, RowGap = 250f;

    /// <summary>Seconds a swiped hand slides, and the column drops (while the big hands wait or swap).</summary>
    public const float SlideSeconds = 0.2f;

    /// <summary>How far (world units) a drag must go across to count as a swipe.</summary>
    public const float SwipeWorld = 0.5f;

    /// <summary>Parent of the column; child 0 is the lowest hand.</summary>
    public Node? m_handParent;
    public Node? m_handLeftObjc;
    public Node? m_handRightObjc;
    public Node? m_leftHand;
    public Node? m_rightHand;
    public Label? m_textTimer;
    public int m_handCount = 20;
    /// <summary>Hands swiped right so far: the index of the lowest hand in <see cref="m_handList"/>.</summary>
    public int m_dragCount;
    /// <summary>The kind of each hand from the bottom: 0 left, 1 right.</summary>
    public List<int> m_handList = new();
    /// <summary>A swipe's animation runs: swipes are ignored.</summary>
    public bool m_isMoving;

    public Node? m_incorrect;
    public Node? m_clap;

    /// <summary>
    /// The drag under way: where it began (the pointer's world point) and whether its begin was
    /// accepted. A drag begun while swipes were ignored is never judged at its end.
    /// </summary>
    [NotCopied] DragTracker drag = new(SwipeWorld);

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>The play's board: twenty hands of random kinds up the column, the big hands at their sides, then the intro.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_dragCount = 0;
        m_isMoving = false;
        m_handList.Clear();
        drag = new DragTracker(SwipeWorld);
        ShowTime(0);
        AnswerMark.Hide(m_incorrect);
        if (m_clap.IsAlive()) m_clap!.SetActive(false);
        if (m_handParent.IsAlive())
        {
            var hands = m_handParent!.Children;
            for (int i = hands.Count - 1; i >= 0; i--) hands[i].DestroyImmediate();
            var random = RequireHost().Random;
            for (int i = 0; i < m_handCount; i++) MakeHand(random.Next(2), i);
        }
        PlaceBigHand(m_leftHand, -SideX);
        PlaceBigHand(m_rightHand, SideX);
        StartStage();
    }

    void MakeHand(int kind, int row)
    {
        m_handList.Add(kind);
        var template = kind == 1 ? m_handRightObjc : m_handLeftObjc;
        if (!template.IsAlive()) return;
        var hand = Templates.Instantiate(template!, m_handParent);
        hand.SetActive(true);
        hand.LocalScale = kind == 1 ? new Vector3(-1, 1, 1) : Vector3.One;
        hand.AnchoredPosition = new Vector2(0, RowGap * row + RowY);
    }

    static void PlaceBigHand(Node? hand, float x)
    {
        if (hand == null || !hand.IsAlive()) return;
        hand.KillTweens();
        hand.LocalScale = Vector3.One;
        hand.AnchoredPosition = new Vector2(x, RowY);
    }

    /// <summary>The stopwatch, continuing from <see cref="GameCommon.m_timer"/> after each swipe; at 60 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>True while a swipe may be made: the play runs, the intro is over and nothing moves.</summary>
    bool CanSwipe => !m_isGameOver && !m_isGameSuccess && !m_isMoving && m_isInit && AcceptsInput;

    /// <summary>
    /// An accepted drag starts where the pointer went down: a quick flick whose first move already
    /// lies far away still measures its whole travel.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!CanSwipe) return;
        drag.Begin(RequireHost().Camera.ScreenToWorld(eventData.PressPosition));
    }

    public void OnDrag(PointerEventData eventData)
    {
    }

    /// <summary>The end of an accepted drag: its travel across decides the swipe.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (!drag.IsDragging) return;
        var world = DragTracker.WorldOf(RequireHost(), eventData);
        float dx = world.X - drag.First.X;
        drag.End(world);
        if (!CanSwipe) return;
        if (dx >= SwipeWorld) Swipe(SideX);
        else if (dx <= -SwipeWorld) Swipe(-SideX);
    }

    /// <summary>The arrow keys swipe the lowest hand left or right.</summary>
    protected override void Update()
    {
        base.Update();
        if (!CanSwipe) return;
        var input = RequireHost().Input;
        if (input.GetKeyDown(Key.Left)) Swipe(-SideX);
        else if (input.GetKeyDown(Key.Right)) Swipe(SideX);
    }

    /// <summary>
    /// Sends the lowest hand toward the side at <paramref name="target"/>: right when the big hand
    /// of its kind stands there. The hand slides off either way; the twentieth right one wins at once.
    /// </summary>
    void Swipe(float target)
    {
        int kind = m_handList[m_dragCount];
        var own = kind == 0 ? m_leftHand : m_rightHand;
        bool right = own.IsAlive() && MathF.Sign(own!.AnchoredPosition.X) == MathF.Sign(target);
        m_isMoving = true;
        if (m_handParent.IsAlive() && m_handParent!.ChildCount > 0)
        {
            var lowest = m_handParent.GetChild(0);
            Jobs.Own(lowest.AnchoredMoveXTo(target, SlideSeconds).SetEase(Ease.InQuad).OnComplete(() =>
            {
                lowest.DestroyImmediate();
                MoveHand();
            }));
        }
        if (!right)
        {
            GameOver();
            return;
        }
        m_dragCount += 1;
        HighFive(own!);
        if (m_dragCount >= m_handCount) GameSuccess();
    }

    /// <summary>
    /// After a right swipe's slide: the column drops a row while the big hands either wait or swap
    /// sides one to five times in the same 0.2 s; then swipes count again and the stopwatch goes on.
    /// </summary>
    void MoveHand()
    {
        if (m_isGameOver || m_isGameSuccess) return;
        if (m_handParent.IsAlive())
        {
            foreach (var hand in m_handParent!.Children) Jobs.Own(hand.AnchoredMoveYTo(hand.AnchoredPosition.Y - RowGap, SlideSeconds));
        }
        StopTimer();
        var random = RequireHost().Random;
        var settle = Jobs.Sequence();
        if (random.Next(2) == 0)
        {
            settle.AppendInterval(SlideSeconds);
        }
        else
        {
            int swaps = random.Next(1, 6);
            var fx = FxManager.Instance;
            settle.AppendCallback(() => fx.PlayFx(fx.m_gameButton, 1, 0));
            foreach (var big in new[] { m_leftHand, m_rightHand })
            {
                if (big == null || !big.IsAlive()) continue;
                settle.Join(big.AnchoredMoveXTo(-big.AnchoredPosition.X, SlideSeconds / swaps).SetEase(Ease.InOutQuad).SetLoops(swaps, LoopType.Yoyo));
            }
        }
        settle.OnComplete(() =>
        {
            m_isMoving = false;
            StartTimer();
        });
    }

    /// <summary>The big hand that caught a hand gives a high five: a bounce and a burst beside it.</summary>
    void HighFive(Node big)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        big.KillTweens(complete: true);
        Jobs.Own(big.PunchScale(new Vector3(0.18f, 0.18f, 0), 0.35f, 8).OnKill(() =>
        {
            if (big.IsAlive()) big.LocalScale = Vector3.One;
        }));
        if (!m_clap.IsAlive()) return;
        var clap = m_clap!;
        clap.KillTweens();
        clap.AnchoredPosition = big.AnchoredPosition + new Vector2(0, 150);
        clap.LocalScale = new Vector3(0.5f, 0.5f, 1);
        clap.SetActive(true);
        Jobs.Own(clap.ScaleTo(new Vector3(1.1f, 1.1f, 1), 0.25f).SetEase(Ease.OutBack).OnComplete(() => clap.SetActive(false)));
    }

    /// <summary>Won after the twentieth right swipe: the time taken.</summary>
    public override void GameSuccess() => Win(m_timer);

    /// <summary>A wrong swipe or time up: the cross, the failure popup half a second later.</summary>
    public override void GameOver()
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        AnswerMark.Show(Jobs, m_incorrect);
        Lose(0.5f);
    }

    /// <summary>The game has no buttons, so nothing ever presses one.</summary>
    public override void OnButtonClick(int number) =>
        throw new NotSupportedException("the finger game has no game buttons");

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
