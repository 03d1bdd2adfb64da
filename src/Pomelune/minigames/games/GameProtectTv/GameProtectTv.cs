using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Protect the TV: one thief at a time runs up one of three lanes toward the television, and the
/// defender knocks it away with the hand of that lane (buttons, or Q W E) while it is in reach,
/// between y 0 and 450. A strike too early, too late, in the wrong lane or at nothing, or a thief
/// reaching the TV, ends the play, always with the result popup: the score is the thieves knocked
/// away (higher is better). Every fifth hit makes the thieves run 0.1 s faster, down to 0.2 s.
/// On a keyboard the arrows strike too: left, up (or down) for the centre, right.
/// </summary>
public sealed class GameProtectTv : GameCommon
{
    /// <summary>The lanes' x, left to right; thieves start at <see cref="StartY"/> and run up to <see cref="EndY"/>.</summary>
    public static readonly float[] LaneX = [-230f, 0f, 230f];

    public const float StartY = -600f, EndY = 600f;

    /// <summary>The reach of the defender's hands: a thief can be hit while its y lies in it.</summary>
    public const float ReachLow = 0f, ReachHigh = 450f;

    /// <summary>Where a knocked thief flies, per lane, and in how many seconds.</summary>
    public static readonly Vector2[] FlyTo = [new(-500, -600), new(0, -600), new(500, -600)];

    public const float FlySeconds = 0.2f;

    /// <summary>Where a thief that got through ends, in front of the TV, and how fast it gets there.</summary>
    public static readonly Vector2 GrabAt = new(0, 440);

    public const float GrabSeconds = 0.1f;

    /// <summary>The floor: tile i rests at y <see cref="TileFirstY"/> + <see cref="TileStep"/> · i and moves up one step every <see cref="TileSeconds"/>.</summary>
    public const float TileFirstY = -825f, TileStep = 150f, TileSeconds = 0.3f;

    /// <summary>The fastest speed level.</summary>
    public const int MaxSpeed = 10;

    public Node? m_tileParent;
    public Node? m_tileObjc;
    public Node? m_enemyParent;
    /// <summary>The thief kinds; each runs up its own lane.</summary>
    public Enemy[] m_enemyObjc = Array.Empty<Enemy>();
    public Protector? m_protector;
    public Node? m_imageGameOver;
    public Label? m_textScore;
    public int m_clickCount;
    /// <summary>Speed level, 0 to <see cref="MaxSpeed"/>.</summary>
    public int m_speedCount;
    /// <summary>The thief on its way; null while none is (a knocked one no longer counts).</summary>
    public Enemy? m_currentEnemy;

    /// <summary>The star that pops where a thief is hit.</summary>
    public Image? m_hitFlash;

    /// <summary>The TV on its cabinet: gone while the thief that got through carries it off.</summary>
    public Node? m_tv;

    /// <summary>Seconds a thief takes from its start to the TV at speed level <paramref name="speed"/>: 1.2 down to 0.2.</summary>
    public static float RunSeconds(int speed) => 1.2f - 0.1f * speed;

    /// <summary>The arrow keys strike the lane they point at, besides Q W E and 1 2 3; one strike a frame, left first.</summary>
    protected override void Update()
    {
        base.Update();
        if (!AcceptsInput) return;
        var input = RequireHost().Input;
        if (input.GetKeyDown(Key.Left)) OnButtonClick(0);
        else if (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Down)) OnButtonClick(1);
        else if (input.GetKeyDown(Key.Right)) OnButtonClick(2);
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new play: no thief, the defender on guard, "0", the floor at rest; then (after the intro) the floor scrolls and the thieves come.</summary>
    public override void InitGame()
    {
        ResetStage();
        if (m_enemyParent.IsAlive())
        {
            var thieves = m_enemyParent!.Children;
            for (int i = thieves.Count - 1; i >= 0; i--) thieves[i].DestroyImmediate();
        }
        m_currentEnemy = null;
        m_clickCount = 0;
        m_speedCount = 0;
        if (m_protector.IsAlive())
        {
            m_protector!.Node.SetActive(true);
            m_protector.Rest();
        }
        if (m_imageGameOver.IsAlive()) m_imageGameOver!.SetActive(false);
        if (m_tv.IsAlive()) m_tv!.SetActive(true);
        if (m_hitFlash.IsAlive()) m_hitFlash!.Node.SetActive(false);
        ShowCount();
        StopTiles();
        StartStage(() =>
        {
            StartTiles();
            StartTimer();
        });
    }

    /// <summary>
    /// The spawner: a thief whenever none is on its way, then a wait of its run. A hit restarts it,
    /// so the next thief comes at once; a thief that is still running when the wait ends is the one
    /// reaching the TV, which ends the play on its own.
    /// </summary>
    public override IEnumerator coTimer()
    {
        while (true)
        {
            if (m_currentEnemy == null) Spawn();
            yield return new WaitForSeconds(RunSeconds(m_speedCount));
        }
    }

    /// <summary>A thief of a random kind at its lane's start, running straight up; every fifth hit first raises the speed.</summary>
    void Spawn()
    {
        if (m_enemyObjc.Length == 0 || !m_enemyParent.IsAlive()) return;
        var kind = m_enemyObjc[RequireHost().Random.Next(m_enemyObjc.Length)];
        if (m_clickCount > 0 && m_clickCount % 5 == 0) m_speedCount = Math.Min(m_speedCount + 1, MaxSpeed);
        var thief = Templates.Instantiate(kind, m_enemyParent);
        thief.Node.SetActive(true);
        int lane = Math.Clamp(thief.m_enemyIndex, 0, LaneX.Length - 1);
        thief.Node.AnchoredPosition = new Vector2(LaneX[lane], StartY);
        m_currentEnemy = thief;
        Jobs.Own(thief.Node.AnchoredMoveYTo(EndY, RunSeconds(m_speedCount)).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (thief.IsAlive() && !m_isGameOver) GameOver();
        }));
    }

    /// <summary>
    /// A lane's hand strikes. The thief on its way is knocked away when it runs in that lane within
    /// reach; otherwise it stops where it is and the play ends.
    /// </summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number < 0 || number >= LaneX.Length) return;
        if (m_protector.IsAlive()) m_protector!.Hit(Jobs, number);
        var thief = m_currentEnemy;
        if (!thief.IsAlive())
        {
            // A strike at nothing (a knocked thief still flying off): a miss like any other.
            GameOver();
            return;
        }
        float y = thief!.Node.AnchoredPosition.Y;
        if (y < ReachLow || y > ReachHigh || thief.m_enemyIndex != number)
        {
            thief.Node.KillTweens();
            GameOver();
            return;
        }
        KnockAway(thief);
    }

    /// <summary>
    /// A hit: the thief, knocked out, flies back down its side and is gone, and only then does the
    /// spawner send the next one. It stops being the thief on its way at once, so it counts once.
    /// </summary>
    void KnockAway(Enemy thief)
    {
        thief.EnemyOut();
        thief.Node.KillTweens();
        StopTimer();
        m_currentEnemy = null;
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        if (m_hitFlash.IsAlive())
        {
            m_hitFlash!.Node.AnchoredPosition = thief.Node.AnchoredPosition + new Vector2(0, 60);
            HitFlash.Pop(Jobs, m_hitFlash, 0.4f, 0.1f);
        }
        int lane = Math.Clamp(thief.m_enemyIndex, 0, FlyTo.Length - 1);
        Jobs.Own(thief.Node.AnchoredMoveTo(FlyTo[lane], FlySeconds).OnComplete(() =>
        {
            thief.Node.Destroy();
            if (!m_isGameOver) StartTimer();
        }));
        m_clickCount += 1;
        ShowCount();
    }

    /// <summary>The play never ends won on its own: if asked to, it ends as every play does, with the result.</summary>
    public override void GameSuccess() => GameOver();

    /// <summary>
    /// The end of every play: the floor stops, no more thieves, and a thief that was on its way runs
    /// into the TV and takes it; the result popup shows the thieves knocked away.
    /// </summary>
    public override void GameOver()
    {
        if (m_isGameOver) return;
        m_isGameOver = true;
        StopTiles();
        StopTimer();
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        var thief = m_currentEnemy;
        if (thief.IsAlive())
        {
            thief!.Node.KillTweens();
            Jobs.Own(thief.Node.AnchoredMoveTo(GrabAt, GrabSeconds).OnComplete(() =>
            {
                thief.Node.Destroy();
                m_currentEnemy = null;
                if (m_protector.IsAlive()) m_protector!.Node.SetActive(false);
                if (m_imageGameOver.IsAlive()) m_imageGameOver!.SetActive(true);
                if (m_tv.IsAlive()) m_tv!.SetActive(false);
            }));
        }
        m_score = m_clickCount;
        ShowClearPop();
    }

    /// <summary>The floor scrolls: each tile moves up a step and jumps back, over and over.</summary>
    void StartTiles()
    {
        if (!m_tileParent.IsAlive()) return;
        foreach (var tile in m_tileParent!.Children)
            Jobs.Own(tile.AnchoredMoveYTo(tile.AnchoredPosition.Y + TileStep, TileSeconds).SetEase(Ease.Linear).SetLoops(-1));
    }

    /// <summary>
    /// The floor stops with every tile back on its row: the rows repeat every step, so this looks
    /// the same as finishing the step, and the floor never creeps away over many plays.
    /// </summary>
    void StopTiles()
    {
        if (!m_tileParent.IsAlive()) return;
        var tiles = m_tileParent!.Children;
        for (int i = 0; i < tiles.Count; i++)
        {
            tiles[i].KillTweens();
            tiles[i].AnchoredPosition = new Vector2(tiles[i].AnchoredPosition.X, TileFirstY + TileStep * i);
        }
    }

    void ShowCount()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }
}
