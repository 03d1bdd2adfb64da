using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The spaceship game: the player drags a rocket left and right (or steers it with the arrow
/// keys) at the bottom of a scrolling starfield to dodge falling rocks, one at a time, each a
/// little faster than the one before. The first hit ends the play, always in the result popup,
/// with the rocks dodged as score.
/// </summary>
public sealed class GameSpaceShip : GameCommon, IBeginDragHandler, IDragHandler
{
    /// <summary>The tag of a falling rock.</summary>
    public const string EnemyTag = "SpaceEnemy";

    /// <summary>Where a rock starts and where its fall ends, anchored y under <see cref="m_enemyParent"/>.</summary>
    public const float SpawnY = 1100f, EndY = -1100f;

    /// <summary>A rock's x is drawn from [−<see cref="SpawnHalfWidth"/>, <see cref="SpawnHalfWidth"/>].</summary>
    public const float SpawnHalfWidth = 250f;

    /// <summary>A rock's scale is drawn from [<see cref="MinRockScale"/>, <see cref="MaxRockScale"/>].</summary>
    public const float MinRockScale = 2f, MaxRockScale = 3f;

    /// <summary>The wait before each rock is drawn from these seconds.</summary>
    public const float MinWait = 0.5f, MaxWait = 3f;

    /// <summary>How far the rocket may go from the middle, anchored x.</summary>
    public const float Reach = 300f;

    /// <summary>Arrow-key steering speed, reference pixels per second.</summary>
    public const float KeySpeed = 1000f;

    public Node? m_enemyParent;
    public Node? m_spaceEnemyObjc;
    public SpaceShipBg? m_spaceShipBg;
    public Node? m_spaceShip;
    public Label? m_textScore;
    public int m_playCount;

    /// <summary>The rocket's pictures: they lean into its run while its contact box stays upright.</summary>
    public Node? m_shipLook;

    /// <summary>Degrees the rocket leans per reference pixel per second it runs, and at most.</summary>
    const float LeanPerSpeed = 0.01f, MaxLean = 14f;

    [NotCopied] readonly SideSteer steer = new(Reach, KeySpeed, LeanPerSpeed, MaxLean);
    [NotCopied] Spawner? waits;

    /// <summary>The pointer's world point at the previous drag event.</summary>
    public Vector3 m_prevPos => steer.Previous;

    /// <summary>The fall time of a rock after <paramref name="dodged"/> dodged ones: 1.5 s, 0.1 s less per rock, at least 0.7 s.</summary>
    public static float FallSeconds(int dodged) => MathF.Max(1.5f - 0.1f * dodged, 0.7f);

    SpaceShip? Ship => m_spaceShip.IsAlive() ? m_spaceShip!.GetComponent<SpaceShip>() : null;

    /// <summary>True while the rocket may be steered: the play runs, its intro is over and nothing lies over it.</summary>
    bool Steerable => IsPlaying && m_isInit && AcceptsInput;

    protected override void Start()
    {
        Ship?.SetColliderEnter(CheckEnemy);
        base.Start();
    }

    protected override void Update()
    {
        base.Update();
        if (Steerable) steer.Keys(RequireHost().Input, m_spaceShip, Time.DeltaTime);
    }

    /// <summary>The rocket leans into its run and straightens up when it stops, after this frame's drags and keys.</summary>
    protected override void LateUpdate() => steer.Lean(m_spaceShip, m_shipLook, Time.DeltaTime);

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new play: no rock dodged or falling, the rocket whole where it was, the stars scrolling again.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_playCount = 0;
        Ship?.Init();
        if (m_spaceShip.IsAlive()) steer.Upright(m_shipLook, m_spaceShip!.AnchoredPosition.X);
        ShowCount();
        ClearRocks();
        m_spaceShipBg?.StartMoveBg();
        StartStage();
    }

    /// <summary>The spawner: a random wait, one rock, and the rock's fall time before the next cycle.</summary>
    public override IEnumerator coTimer()
    {
        waits ??= new Spawner(RequireHost().Random, MinWait, MaxWait);
        while (!m_isGameOver)
        {
            yield return new WaitForSeconds(waits.NextWait());
            float fall = FallSeconds(m_playCount);
            Spawn(fall);
            yield return new WaitForSeconds(fall);
        }
    }

    void Spawn(float fall)
    {
        if (!m_enemyParent.IsAlive() || !m_spaceEnemyObjc.IsAlive()) return;
        var random = RequireHost().Random;
        var rock = Templates.Instantiate(m_spaceEnemyObjc!, m_enemyParent);
        float x = -SpawnHalfWidth + 2 * SpawnHalfWidth * random.NextSingle();
        float scale = MinRockScale + (MaxRockScale - MinRockScale) * random.NextSingle();
        rock.AnchoredPosition = new Vector2(x, SpawnY);
        rock.LocalScale = new Vector3(scale, scale, 1);
        rock.SetActive(true);
        // An even fall, so a player can read a rock's speed from its first moment on screen.
        Jobs.Own(rock.AnchoredMoveYTo(EndY, fall).SetEase(Ease.Linear).OnComplete(() => Dodged(rock)));
        if (rock.ChildCount > 0)
        {
            var look = rock.GetChild(0);
            Jobs.Own(look.RotateTo(random.Next(2) == 0 ? 360 : -360, 3f).SetEase(Ease.Linear).SetLoops(-1));
        }
    }

    /// <summary>A rock fell past the rocket: it goes, and counts.</summary>
    void Dodged(Node rock)
    {
        if (!rock.IsAlive()) return;
        rock.KillTweens();
        rock.Destroy();
        if (m_isGameOver) return;
        m_playCount += 1;
        ShowCount();
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
    }

    /// <summary>Something touched the rocket: a rock blows it up and ends the play.</summary>
    public void CheckEnemy(Node checkObjc)
    {
        if (m_isGameOver || m_isGameSuccess || checkObjc.Tag != EnemyTag) return;
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_shipExplosion, 1, 0);
        checkObjc.KillTweens();
        foreach (var child in checkObjc.Children) child.KillTweens();
        checkObjc.Destroy();
        Ship?.Explosion();
        GameOver();
    }

    /// <summary>The play ends: the spawner and the stars stop, and the rocks dodged are the score.</summary>
    public override void GameOver()
    {
        if (m_isGameOver) return;
        m_isGameOver = true;
        StopTimer();
        m_spaceShipBg?.StopMoveBg();
        m_score = m_playCount;
        ShowClearPop();
    }

    /// <summary>A play is never won, it runs until the first hit; kept for the base's life cycle.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
    }

    /// <summary>The rocket is steered by drags and the arrow keys, never by buttons.</summary>
    public override void OnButtonClick(int number)
    {
    }

    public void OnBeginDrag(PointerEventData eventData) => steer.BeginDrag(RequireHost(), eventData);

    /// <summary>The rocket follows the finger sideways while it may be steered.</summary>
    public void OnDrag(PointerEventData eventData) => steer.Drag(RequireHost(), eventData, m_spaceShip, Steerable);

    void ClearRocks()
    {
        if (!m_enemyParent.IsAlive()) return;
        foreach (var rock in m_enemyParent!.Children.ToArray()) rock.Destroy();
    }

    void ShowCount()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_playCount.ToString(CultureInfo.InvariantCulture);
    }
}
