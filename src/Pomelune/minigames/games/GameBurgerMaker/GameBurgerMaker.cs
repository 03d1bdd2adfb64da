using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The burger maker: an example burger is shown on the order ticket and the player rebuilds it
/// from the bottom bun up, pressing the ingredient buttons (0 patty, 1 cheese, 2 lettuce) in the
/// example's order and then the top bun (button 3). Eight burgers of growing height make a play,
/// each within 30 seconds; one wrong press loses. The score is the mean time per burger in
/// milliseconds, lower being better.
/// </summary>
public sealed class GameBurgerMaker : GameCommon
{
    /// <summary>The button (and the entry of <see cref="m_burgerNumberList"/>) of the top bun.</summary>
    public const int TopBun = 3;

    /// <summary>One burger's time limit in milliseconds.</summary>
    public const int LimitMilliseconds = 30000;

    /// <summary>How far a burger part falls before it lands on the stack.</summary>
    const float DropHeight = 140f;

    public Label? m_textTimer;
    public Node? m_burgerParent;
    public Node[] m_burgerIngredientObjc = Array.Empty<Node>();
    public Node? m_burgerBottomObjc;
    public Node? m_burgerTopObjc;
    public Node? m_burgerExParent;
    public Node? m_correct;
    public Node? m_incorrect;
    public int m_playCount;
    public int m_clickCount;
    public List<int> m_burgerIngredientCount = [3, 3, 4, 4, 5, 5, 6, 6];
    public List<int> m_burgerNumberList = new();
    public List<int> m_timeList = new();
    public bool m_isFinishing;

    /// <summary>Overlap of a part over the one below it, so the stack reads as one burger.</summary>
    public float m_overlap = 10f;

    /// <summary>Where the player's burger rests between burgers; it slides off to the right when finished.</summary>
    [NotCopied] Vector2 burgerHome;

    /// <summary>The example's size on the ticket; a new example pops from it.</summary>
    [NotCopied] Vector3 exampleScale = Vector3.One;

    protected override void Awake()
    {
        base.Awake();
        if (m_burgerParent.IsAlive()) burgerHome = m_burgerParent!.AnchoredPosition;
        if (m_burgerExParent.IsAlive()) exampleScale = m_burgerExParent!.LocalScale;
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>Sets up one burger: the player's bottom bun, a new example and a fresh stopwatch.</summary>
    public override void InitGame()
    {
        if (m_playCount >= m_burgerIngredientCount.Count)
        {
            StopTimer();
            GameSuccess();
            return;
        }
        ResetStage();
        m_isFinishing = false;
        m_clickCount = 0;
        m_burgerNumberList.Clear();
        ResetLooks();
        Clear(m_burgerParent);
        Clear(m_burgerExParent);
        Drop(Stack(m_burgerParent, m_burgerBottomObjc));
        MakeExample();
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        StartStage();
    }

    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || m_isFinishing) return;
        if (m_clickCount >= m_burgerNumberList.Count || number != m_burgerNumberList[m_clickCount])
        {
            GameOver();
            return;
        }
        if (number == TopBun)
        {
            m_playCount += 1;
            m_timeList.Add(m_timer);
            m_isFinishing = true;
            Drop(Stack(m_burgerParent, m_burgerTopObjc));
            StopTimer();
            AnswerMark.Show(Jobs, m_correct);
            SlideAway();
            ShowSuccessText(() =>
            {
                AnswerMark.Hide(m_correct);
                InitGame();
            });
            return;
        }
        Drop(Stack(m_burgerParent, m_burgerIngredientObjc[number]));
        m_clickCount += 1;
    }

    /// <summary>Won after the last burger: the score is the mean burger time, in 32-bit floats, truncated.</summary>
    public override void GameSuccess() => Win(StagedPlay.Mean(m_timeList));

    /// <summary>A wrong press or a burger out of time: the cross and a shake, the failure popup a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        if (m_burgerParent.IsAlive()) Jobs.Own(m_burgerParent!.ShakePosition(0.4f, 18f, 14));
        Lose(1f);
    }

    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, LimitMilliseconds, GameOver);

    /// <summary>The example on the ticket: a bottom bun, this burger's count of random ingredients, the top bun.</summary>
    void MakeExample()
    {
        Stack(m_burgerExParent, m_burgerBottomObjc);
        var random = RequireHost().Random;
        for (int i = 0; i < m_burgerIngredientCount[m_playCount]; i++)
        {
            int kind = random.Next(m_burgerIngredientObjc.Length);
            Stack(m_burgerExParent, m_burgerIngredientObjc[kind]);
            m_burgerNumberList.Add(kind);
        }
        Stack(m_burgerExParent, m_burgerTopObjc);
        m_burgerNumberList.Add(TopBun);
        if (m_burgerExParent.IsAlive() && m_playCount > 0) Jobs.Own(m_burgerExParent!.PunchScale(exampleScale * new Vector3(0.15f, 0.15f, 0), 0.3f, 8));
    }

    /// <summary>A copy of <paramref name="template"/> put on top of the parts already under <paramref name="parent"/>.</summary>
    Node? Stack(Node? parent, Node? template)
    {
        if (!parent.IsAlive() || !template.IsAlive()) return null;
        float top = 0;
        foreach (var child in parent!.Children)
        {
            if (child.IsDestroyPending || child.GetComponent<BurgerIngredient>() is not { } part) continue;
            top += part.m_height - m_overlap;
        }
        var copy = Templates.Instantiate(template!, parent);
        copy.SetActive(true);
        copy.LocalScale = Vector3.One;
        copy.AnchoredPosition = new Vector2(0, top);
        return copy;
    }

    /// <summary>A part falls onto the stack and squashes a little as it lands.</summary>
    void Drop(Node? part)
    {
        if (part != null) Landing.Drop(Jobs, part, DropHeight);
    }

    /// <summary>The finished burger slides off the counter while the caption shows.</summary>
    void SlideAway()
    {
        if (!m_burgerParent.IsAlive()) return;
        Jobs.Own(m_burgerParent!.AnchoredMoveXTo(burgerHome.X + 720, 0.4f).SetEase(Ease.InBack).SetDelay(0.25f));
    }

    /// <summary>Back to the resting look: the burger home and the marks hidden, whatever a cut-short play left.</summary>
    void ResetLooks()
    {
        if (m_burgerParent is { IsDestroyed: false } burger)
        {
            burger.KillTweens();
            burger.AnchoredPosition = burgerHome;
        }
        if (m_burgerExParent is { IsDestroyed: false } example)
        {
            example.KillTweens();
            example.LocalScale = exampleScale;
        }
        AnswerMark.Hide(m_correct);
        AnswerMark.Hide(m_incorrect);
    }

    static void Clear(Node? parent)
    {
        if (parent == null || !parent.IsAlive()) return;
        for (int i = parent.ChildCount - 1; i >= 0; i--) parent.GetChild(i).Destroy();
    }
}
