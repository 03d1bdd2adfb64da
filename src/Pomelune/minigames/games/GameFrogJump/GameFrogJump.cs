using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The frog jump: a frog sits on a lily leaf at the top of a river of 25 more leaves, each in the
/// left, middle or right lane, and hops down to the next one when the button of its lane is
/// pressed. The river scrolls up under the frog for the first 22 hops, and the frog hops down the
/// last three leaves itself. A wrong lane sinks the frog, and so do 30 seconds; the 25th leaf wins
/// with the time taken in milliseconds (lower is better). Q W E (1 2 3) press the lanes, only the
/// first of them in a frame counting.
/// </summary>
public sealed class GameFrogJump : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>The lanes' x, left to right: lane <c>n</c> is button <c>n</c>.</summary>
    public static readonly float[] LaneX = [-250f, 0f, 250f];

    /// <summary>Where the starting leaf lies, and how far apart the leaves are down the river.</summary>
    public const float StartY = 360f, LeafGap = 180f;

    /// <summary>How high a hop rises before coming down, and the seconds of its rise (its fall takes as long).</summary>
    public const float HopHeight = 70f, HopSeconds = 0.1f;

    /// <summary>Seconds a wrong hop waits before the frog sinks, and the seconds it takes to sink.</summary>
    public const float SinkDelay = 0.2f, SinkSeconds = 0.2f;

    /// <summary>Seconds the river takes to scroll up one leaf under the frog.</summary>
    public const float ScrollSeconds = 0.2f;

    /// <summary>Parent of the leaves and the rocks; child 0 is the starting leaf.</summary>
    public Node? m_leafParent;
    public Node? m_leafObjc;
    public Node? m_rockObjc;
    /// <summary>One leaf picture per lane.</summary>
    public Sprite?[] m_spriteLeaves = Array.Empty<Sprite?>();
    public Node? m_frog;
    public Node? m_frogNormal;
    public Node? m_frogJump;
    /// <summary>The rings on the water where the frog sinks, hidden until then.</summary>
    public Node? m_splash;
    /// <summary>Leaves to cross.</summary>
    public int m_lastCount = 25;
    public Label? m_textTimer;
    /// <summary>Leaves reached.</summary>
    public int m_clickCount;
    /// <summary>The frog's place on the starting leaf, taken from the layout at the first update.</summary>
    public Vector2 m_frogOriginPos;
    /// <summary>The lane of each leaf after the starting one, in order: 0 left, 1 middle, 2 right.</summary>
    public List<int> m_leafNumbers = new();

    protected override void Start()
    {
        if (m_frog.IsAlive()) m_frogOriginPos = m_frog!.AnchoredPosition;
        base.Start();
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new river: the starting leaf, 25 leaves in random lanes (some with a rock across the river or a decoration), the frog on top; then the intro.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_clickCount = 0;
        m_leafNumbers.Clear();
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        if (m_frog is { IsDestroyed: false } frog)
        {
            frog.KillTweens();
            frog.LocalScale = Vector3.One;
            frog.AnchoredPosition = m_frogOriginPos;
        }
        Land();
        if (m_splash.IsAlive()) m_splash!.SetActive(false);
        if (m_leafParent.IsAlive())
        {
            var children = m_leafParent!.Children;
            for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyImmediate();
            if (m_leafObjc.IsAlive()) MakeRiver();
        }
        StartStage();
    }

    void MakeRiver()
    {
        var random = RequireHost().Random;
        var start = Make(m_leafObjc!, new Vector2(0, StartY), Vector3.One);
        SetLeaf(start, 1);
        for (int i = 1; i <= m_lastCount; i++)
        {
            int lane = random.Next(3);
            float y = StartY - LeafGap * i;
            var leaf = Make(m_leafObjc!, new Vector2(LaneX[lane], y), Vector3.One);
            // A rock sometimes stands in the far lane across from an outer leaf.
            if (lane == 2 && random.Next(100) > 70) MakeRock(new Vector2(LaneX[0], y), Vector3.One);
            else if (lane == 0 && random.Next(100) > 70) MakeRock(new Vector2(LaneX[2], y), new Vector3(-1, 1, 1));
            if (leaf.ChildCount > 1 && random.Next(100) > 30) leaf.GetChild(random.Next(2)).SetActive(true);
            SetLeaf(leaf, lane);
            m_leafNumbers.Add(lane);
        }
    }

    void MakeRock(Vector2 at, Vector3 scale)
    {
        if (m_rockObjc.IsAlive()) Make(m_rockObjc!, at, scale);
    }

    Node Make(Node template, Vector2 at, Vector3 scale)
    {
        var node = Templates.Instantiate(template, m_leafParent);
        node.SetActive(true);
        node.LocalScale = scale;
        node.AnchoredPosition = at;
        return node;
    }

    void SetLeaf(Node leaf, int lane)
    {
        if (lane < m_spriteLeaves.Length && leaf.GetComponent<Image>() is { } image) image.Sprite = m_spriteLeaves[lane];
    }

    /// <summary>The stopwatch; at 30 000 ms the frog sinks.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; its handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>
    /// The button of lane <paramref name="number"/>: the frog hops into that lane, one leaf on; the
    /// river scrolls up a leaf under it, except on the last three hops, where the frog itself comes
    /// down. The next leaf's lane keeps it dry (the 25th wins); any other sinks it.
    /// </summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit) return;
        if (number < 0 || number >= LaneX.Length || m_clickCount >= m_leafNumbers.Count) return;
        if (m_frog.IsAlive()) m_frog!.CompleteTweens();
        float down = 0;
        if (m_clickCount > m_lastCount - 4) down = (m_clickCount - m_lastCount + 4) * LeafGap;
        else MoveLeaf();
        Hop(LaneX[number], m_frogOriginPos.Y - down);
        if (number == m_leafNumbers[m_clickCount])
        {
            m_clickCount += 1;
            if (m_clickCount == m_lastCount) GameSuccess();
            return;
        }
        GameOver();
    }

    /// <summary>Every leaf and rock finishes its last scroll and moves up one leaf.</summary>
    void MoveLeaf()
    {
        if (!m_leafParent.IsAlive()) return;
        foreach (var child in m_leafParent!.Children)
        {
            child.CompleteTweens();
            Jobs.Own(child.AnchoredMoveYTo(child.AnchoredPosition.Y + LeafGap, ScrollSeconds));
        }
    }

    /// <summary>The frog rises, falls onto row <paramref name="y"/> and slides over to <paramref name="x"/> in the same 0.2 s, in its jumping look until it lands.</summary>
    void Hop(float x, float y)
    {
        if (!m_frog.IsAlive()) return;
        var frog = m_frog!;
        // Two tweens on the frog itself rather than a sequence, so the next press can complete them.
        Jobs.Own(frog.AnchoredMoveYTo(frog.AnchoredPosition.Y + HopHeight, HopSeconds).SetEase(Ease.OutQuad));
        Jobs.Own(frog.AnchoredMoveYTo(y, HopSeconds).SetDelay(HopSeconds).SetEase(Ease.InQuad));
        Show(m_frogJump, true);
        Show(m_frogNormal, false);
        Jobs.Own(frog.AnchoredMoveXTo(x, 2 * HopSeconds).OnComplete(Land));
    }

    void Land()
    {
        Show(m_frogNormal, true);
        Show(m_frogJump, false);
    }

    /// <summary>The frog shrinks away into the water, a moment after it lost.</summary>
    void Sink()
    {
        if (!m_frog.IsAlive()) return;
        var frog = m_frog!;
        Jobs.Own(frog.ScaleTo(0, SinkSeconds).SetDelay(SinkDelay));
        if (!m_splash.IsAlive()) return;
        var splash = m_splash!;
        Jobs.After(SinkDelay, () =>
        {
            // By now the hop has come down where the frog goes under.
            splash.AnchoredPosition = frog.AnchoredPosition;
            splash.LocalScale = new Vector3(0.3f, 0.3f, 1);
            splash.SetActive(true);
            Jobs.Own(splash.ScaleTo(1, SinkSeconds * 2).SetEase(Ease.OutQuad));
        });
    }

    /// <summary>The 25th leaf: the time taken is the score.</summary>
    public override void GameSuccess() => Win(m_timer);

    /// <summary>A wrong lane or time up: the frog sinks, the failure popup half a second later.</summary>
    public override void GameOver()
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Lose(0.5f);
        Sink();
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }
}
