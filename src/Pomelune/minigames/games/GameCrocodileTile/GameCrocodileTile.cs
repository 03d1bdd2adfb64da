using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The crocodile game: rows of three tiles come down the river, two crocodiles and one lily pad in
/// each. The player steps on each row's pad in turn with the three lane buttons (Q W E, 1 2 3);
/// the first step sets the rows moving, a row a step, faster and faster. A step on a crocodile,
/// or a row that passes before its pad was stepped on, ends the play, always in the result popup
/// with the rows stepped on as score (higher is better). A bunny hops from pad to pad and rides
/// the stepped row down.
/// </summary>
public sealed class GameCrocodileTile : GameCommon
{
    /// <summary>The height of a row, in the rows' own units.</summary>
    public const float RowHeight = 280;

    /// <summary>Rows at the start: y 0 to 1400.</summary>
    public const int StartRows = 6;

    /// <summary>A row at or below this y has gone past and is removed.</summary>
    public const float GoneY = -560;

    /// <summary>Seconds of the first move; each move is <see cref="Speedup"/> shorter, down to <see cref="FastestStep"/>.</summary>
    public const float FirstStep = 0.4f, Speedup = 0.003f, FastestStep = 0.2f;

    /// <summary>Seconds the bunny takes to hop onto a pad.</summary>
    const float HopSeconds = 0.14f;

    /// <summary>How high the bunny's hop rises, in the rows' units.</summary>
    const float HopHeight = 70;

    public Node? m_tileParent;
    public Node? m_tileObjc;
    public Node? m_crocodileObjc;
    public Node? m_emptyObjc;
    public Label? m_textPoint;
    public Node? m_imageGameOver;
    /// <summary>The free lane (0, 1 or 2) of every row made in this play, in order.</summary>
    public List<int> m_tileList = new();
    /// <summary>The free tile of every row made, in order; a removed row's entry stays, destroyed.</summary>
    public List<Node> m_emptyTileList = new();
    /// <summary>Rows stepped on.</summary>
    public int m_clickCount;
    /// <summary>Rows the board has moved.</summary>
    public int m_moveCount;
    public Routine? m_coMoveTile;
    public bool m_isMovingTile;

    /// <summary>The bunny, in the rows' space above them, or null for a screen without one.</summary>
    public Image? m_runner;
    /// <summary>The bunny's two looks: ready to hop, and startled at the end.</summary>
    public Sprite? m_spriteRunner, m_spriteRunnerScared;
    /// <summary>What a crocodile shows when stepped on.</summary>
    public Sprite? m_spriteSnap;
    /// <summary>The x of each lane in a row, in the rows' units: a tile is placed at its lane's x.</summary>
    public float[] m_laneX = [-400, 0, 400];

    [NotCopied] Vector2 runnerHome;
    [NotCopied] Vector2 hopFrom;
    [NotCopied] Node? standingOn;
    [NotCopied] float hopLeft;

    /// <summary>The step duration after <paramref name="moves"/> moves, seconds.</summary>
    public static float StepSeconds(int moves) => MathF.Max(FirstStep - Speedup * moves, FastestStep);

    protected override void Awake()
    {
        base.Awake();
        if (m_runner.IsAlive()) runnerHome = m_runner!.Node.AnchoredPosition;
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>The whole board: six rows from y 0 up, the bunny on the bank, and the intro; the rows wait for the first step.</summary>
    public override void InitGame()
    {
        StopBoard();
        m_tileList.Clear();
        m_emptyTileList.Clear();
        m_isGameSuccess = false;
        m_isGameOver = false;
        m_clickCount = 0;
        m_moveCount = 0;
        m_isMovingTile = false;
        if (m_imageGameOver is { IsDestroyed: false } splash)
        {
            splash.KillTweens();
            splash.SetActive(false);
        }
        ShowPoint();
        if (m_tileParent.IsAlive())
        {
            var rows = m_tileParent!.Children;
            for (int i = rows.Count - 1; i >= 0; i--) rows[i].DestroyImmediate();
        }
        for (int i = 0; i < StartRows; i++) AddTile(i);
        ResetRunner();
        if (!m_isInit) ShowReady(() => m_isInit = true);
    }

    /// <summary>A new row at height <paramref name="index"/> (y = 280 · index) with a random free lane.</summary>
    public void AddTile(int index)
    {
        if (!m_tileParent.IsAlive() || !m_tileObjc.IsAlive()) return;
        var row = Templates.Instantiate(m_tileObjc!, m_tileParent);
        row.SetActive(true);
        row.LocalScale = Vector3.One;
        row.AnchoredPosition = new Vector2(0, RowHeight * index);
        int free = RequireHost().Random.Next(3);
        m_tileList.Add(free);
        for (int lane = 0; lane < 3; lane++)
        {
            var template = lane == free ? m_emptyObjc : m_crocodileObjc;
            if (!template.IsAlive()) continue;
            var tile = Templates.Instantiate(template!, row);
            tile.SetActive(true);
            tile.LocalScale = Vector3.One;
            tile.AnchoredPosition = new Vector2(m_laneX[lane], 0);
            if (lane == free) m_emptyTileList.Add(tile);
        }
    }

    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit) return;
        if (!m_isMovingTile)
        {
            m_isMovingTile = true;
            m_coMoveTile = Jobs.Routine(coMoveTile());
        }
        if (m_clickCount >= m_tileList.Count) return;
        if (number != m_tileList[m_clickCount])
        {
            Snap(m_clickCount, number);
            GameOver();
            return;
        }
        var tile = m_clickCount < m_emptyTileList.Count ? m_emptyTileList[m_clickCount] : null;
        if (tile.IsAlive() && tile!.ChildCount > 0 && tile.GetChild(0).ChildCount > 0)
        {
            var marker = tile.GetChild(0).GetChild(0);
            marker.SetActive(true);
            marker.LocalScale = new Vector3(0.4f, 0.4f, 1);
            Jobs.Own(marker.ScaleTo(Vector3.One, 0.2f).SetEase(Ease.OutBack));
        }
        m_clickCount += 1;
        ShowPoint();
        FxManager.Instance.PlayFx(FxManager.Instance.m_gameOk, 1, 0);
        if (tile.IsAlive()) HopTo(tile!);
    }

    /// <summary>The moving board: every row one row down per step, the passed rows removed, a new row on top, until a row passes unstepped.</summary>
    public IEnumerator coMoveTile()
    {
        float step = FirstStep;
        while (!m_isGameOver && !m_isGameSuccess && m_tileParent.IsAlive())
        {
            var rows = m_tileParent!.Children.ToArray();
            foreach (var row in rows) Jobs.Own(row.AnchoredMoveYTo(row.AnchoredPosition.Y - RowHeight, step).SetEase(Ease.Linear));
            yield return new WaitForSeconds(step);
            // Each row lands exactly a row lower, whatever part of the frame the move ended in.
            foreach (var row in rows) if (row.IsAlive()) row.CompleteTweens();
            foreach (var row in rows) if (row.IsAlive() && row.AnchoredPosition.Y <= GoneY + 0.5f) row.DestroyImmediate();
            AddTile(StartRows - 1);
            m_moveCount += 1;
            if (m_clickCount < m_moveCount)
            {
                // The routine ends here on its own; stopping it from inside its own step would break the routine runner.
                m_coMoveTile = null;
                GameOver();
                yield break;
            }
            step = StepSeconds(m_moveCount);
        }
    }

    /// <summary>The play ends (a crocodile or a passed row): the splash, then the rows stepped on go to the result.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopBoard();
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (m_runner.IsAlive())
        {
            m_runner!.Sprite = m_spriteRunnerScared ?? m_runner.Sprite;
            Jobs.Own(m_runner.Node.ShakePosition(0.4f, 16f, 14));
        }
        if (m_imageGameOver.IsAlive())
        {
            var splash = m_imageGameOver!;
            if (m_runner.IsAlive()) splash.AnchoredPosition = m_runner!.Node.AnchoredPosition;
            splash.LocalScale = new Vector3(0.3f, 0.3f, 1);
            splash.SetActive(true);
            Jobs.Own(splash.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.OutBack));
        }
        Jobs.After(0.5f, () =>
        {
            if (m_imageGameOver.IsAlive()) m_imageGameOver!.SetActive(false);
            m_score = m_clickCount;
            ShowClearPop();
        });
    }

    /// <summary>No rule wins the play; kept for the base's life cycle.</summary>
    public override void GameSuccess() => m_isGameSuccess = true;

    /// <summary>The game has no stopwatch: the board's routine times it.</summary>
    public override IEnumerator coTimer() => throw new NotSupportedException("the crocodile game has no timer routine");

    /// <summary>The bunny follows the pad it stands on down the river, or is in the air on its way to it.</summary>
    protected override void LateUpdate()
    {
        if (!m_runner.IsAlive() || !standingOn.IsAlive()) return;
        var target = PadPosition(standingOn!);
        if (hopLeft <= 0)
        {
            m_runner!.Node.AnchoredPosition = target;
            return;
        }
        hopLeft = MathF.Max(0, hopLeft - Time.DeltaTime);
        float t = 1 - hopLeft / HopSeconds;
        m_runner!.Node.AnchoredPosition = Vector2.Lerp(hopFrom, target, t) + new Vector2(0, HopHeight * 4 * t * (1 - t));
    }

    void HopTo(Node tile)
    {
        if (!m_runner.IsAlive()) return;
        hopFrom = m_runner!.Node.AnchoredPosition;
        standingOn = tile;
        hopLeft = HopSeconds;
    }

    /// <summary>Where a free tile is in the rows' space: its lane's x, its row's y.</summary>
    static Vector2 PadPosition(Node tile) => new(tile.AnchoredPosition.X, tile.Parent?.AnchoredPosition.Y ?? 0);

    /// <summary>The crocodile at <paramref name="lane"/> of row <paramref name="row"/> snaps its jaws.</summary>
    void Snap(int row, int lane)
    {
        if (!m_tileParent.IsAlive() || m_spriteSnap == null) return;
        var rows = m_tileParent!.Children;
        int index = rows.Count - (m_tileList.Count - row);
        if (index < 0 || index >= rows.Count || lane >= rows[index].ChildCount) return;
        var crocodile = rows[index].GetChild(lane);
        if (crocodile.GetComponent<Image>() is { } image) image.Sprite = m_spriteSnap;
        Jobs.Own(crocodile.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.3f, 8));
        if (m_runner.IsAlive())
        {
            standingOn = null;
            m_runner!.Node.AnchoredPosition = new Vector2(m_laneX[lane], rows[index].AnchoredPosition.Y);
        }
    }

    void ResetRunner()
    {
        standingOn = null;
        hopLeft = 0;
        if (!m_runner.IsAlive()) return;
        m_runner!.Node.KillTweens();
        m_runner.Node.AnchoredPosition = runnerHome;
        m_runner.Sprite = m_spriteRunner ?? m_runner.Sprite;
    }

    void StopBoard()
    {
        Jobs.Stop(m_coMoveTile);
        m_coMoveTile = null;
    }

    void ShowPoint()
    {
        if (m_textPoint.IsAlive()) m_textPoint!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }
}
