using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The acorn game: the player drags a squirrel left and right (or steers it with the arrow keys)
/// to catch falling acorns and dodge bad mushrooms, in waves of twenty that fall faster and
/// faster. Touching a bad mushroom or letting an acorn reach the ground ends the play, always in
/// the result popup, with the acorns caught as score.
/// </summary>
public sealed class GameEatAcorn : GameCommon, IBeginDragHandler, IDragHandler
{
    /// <summary>Things spawned per wave.</summary>
    public const int WaveSize = 20;

    /// <summary>Where the falling things start and where they reach the ground, anchored y under <see cref="m_acornParent"/>.</summary>
    public const float SpawnY = 1100f, GroundY = -470f;

    /// <summary>Spawn x is drawn from [−<see cref="SpawnHalfWidth"/>, <see cref="SpawnHalfWidth"/>).</summary>
    public const float SpawnHalfWidth = 335f;

    /// <summary>A draw from 0 to 99 above this makes an acorn (69 in 100), else a bad mushroom.</summary>
    public const int AcornAbove = 30;

    /// <summary>The tag of an acorn; anything else the squirrel touches is bad.</summary>
    public const string AcornTag = "Acorn";

    /// <summary>
    /// How far the squirrel's centre may go from the middle, reference pixels: its catching box then
    /// just meets the screen's edge, so it reaches every spawn x and never leaves the screen.
    /// </summary>
    public const float Reach = 280f;

    /// <summary>Arrow-key steering speed, reference pixels per second.</summary>
    public const float KeySpeed = 1000f;

    /// <summary>Seconds the eating look lasts after a catch.</summary>
    public const float EatSeconds = 0.1f;

    static readonly Color MissedTint = new(1f, 0.45f, 0.45f, 1f);

    public Node? m_acornParent;
    public Node? m_acornObjc;
    public Node? m_shitObjc;
    public Node? m_squirrel;
    public Image? m_imageSquirrel;
    public Node? m_imageSquirrelFuke;
    public Sprite? m_spriteSquirrelNormal;
    public Sprite? m_spriteSquirrelEat;
    public Label? m_textWave;
    public Label? m_textScore;
    public int m_eatCount;
    public int m_playCount;
    public Tween? m_delayCall;

    /// <summary>The wave banner that slides across: the sign carrying <see cref="m_textWave"/>.</summary>
    public Node? m_waveBanner;

    /// <summary>The squirrel's pictures: they bounce and shake, while the squirrel's catching box keeps its size and place.</summary>
    public Node? m_squirrelLook;

    /// <summary>The golden burst over the squirrel's raised paws on a catch.</summary>
    public Image? m_catchBurst;

    /// <summary>The stink cloud over the squirrel after a bad mushroom.</summary>
    public Node? m_stinkCloud;

    /// <summary>The squirrel's place when a play starts, anchored.</summary>
    public Vector2 m_squirrelHome;

    /// <summary>Degrees the squirrel leans per reference pixel per second it runs, and at most.</summary>
    const float LeanPerSpeed = 0.012f, MaxLean = 12f;

    [NotCopied] readonly SideSteer steer = new(Reach, KeySpeed, LeanPerSpeed, MaxLean);

    /// <summary>The pointer's world point at the previous drag event.</summary>
    public Vector3 m_prevPos => steer.Previous;

    /// <summary>The fall time of wave <paramref name="wave"/> (from 0): 2 s, 0.1 s less per wave, at least 0.5 s.</summary>
    public static float FallSeconds(int wave) => MathF.Max(2.0f - 0.1f * wave, 0.5f);

    /// <summary>The wait between two spawns of wave <paramref name="wave"/>: 0.4 s, 0.02 s less per wave, at least 0.1 s.</summary>
    public static float SpawnSeconds(int wave) => MathF.Max(0.4f - 0.02f * wave, 0.1f);

    protected override void Start()
    {
        steer.Centre = m_squirrelHome.X;
        if (m_squirrel.IsAlive() && m_squirrel!.GetComponent<Squirrel>() is { } squirrel) squirrel.SetColliderEnter(CheckAcorn);
        base.Start();
    }

    protected override void Update()
    {
        base.Update();
        if (IsPlaying && AcceptsInput) steer.Keys(RequireHost().Input, m_squirrel, Time.DeltaTime);
    }

    /// <summary>The squirrel leans into its run and straightens up when it stops, after this frame's drags and keys.</summary>
    protected override void LateUpdate() => steer.Lean(m_squirrel, m_squirrelLook, Time.DeltaTime);

    public override void RePlay()
    {
        m_eatCount = 0;
        ShowCount();
        m_playCount = 0;
        if (m_imageSquirrel.IsAlive())
        {
            m_imageSquirrel!.Node.SetActive(true);
            m_imageSquirrel.Sprite = m_spriteSquirrelNormal;
        }
        if (m_imageSquirrelFuke.IsAlive()) m_imageSquirrelFuke!.SetActive(false);
        if (m_squirrel.IsAlive()) m_squirrel!.AnchoredPosition = m_squirrelHome;
        steer.Upright(m_squirrelLook, m_squirrelHome.X);
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        ClearItems();
        HideEffects();
        StartStage();
    }

    /// <summary>The waves: each shows its banner, spawns twenty things, waits for the last to land, and the next begins.</summary>
    public override IEnumerator coTimer()
    {
        while (true)
        {
            float fall = FallSeconds(m_playCount), spawn = SpawnSeconds(m_playCount);
            var fx = FxManager.Instance;
            fx.PlayFx(fx.m_popGoal, 1, 0);
            SlideWaveBanner(m_playCount + 1);
            yield return new WaitForSeconds(0.7f);
            if (m_waveBanner.IsAlive()) Jobs.Own(m_waveBanner!.AnchoredMoveXTo(-800, 0.2f));
            yield return new WaitForSeconds(0.2f);
            for (int i = 0; i < WaveSize; i++)
            {
                Spawn(fall);
                yield return new WaitForSeconds(spawn);
            }
            yield return new WaitForSeconds(fall);
            m_playCount += 1;
            if (m_isGameOver || m_isGameSuccess) yield break;
        }
    }

    void SlideWaveBanner(int wave)
    {
        if (m_textWave.IsAlive()) m_textWave!.Text = Localization.Format("Ui_EatAcorn_Wave", wave.ToString(CultureInfo.InvariantCulture));
        if (!m_waveBanner.IsAlive()) return;
        var banner = m_waveBanner!;
        banner.KillTweens();
        banner.SetActive(true);
        banner.AnchoredPosition = new Vector2(800, 120);
        Jobs.Own(banner.AnchoredMoveXTo(0, 0.2f));
    }

    /// <summary>One falling thing: an acorn (69 in 100) or a bad mushroom, at a random x above the screen.</summary>
    void Spawn(float fall)
    {
        var random = RequireHost().Random;
        bool acorn = random.Next(100) > AcornAbove;
        var template = acorn ? m_acornObjc : m_shitObjc;
        if (!m_acornParent.IsAlive() || !template.IsAlive()) return;
        var item = Templates.Instantiate(template!, m_acornParent);
        item.LocalScale = Vector3.One;
        item.AnchoredPosition = new Vector2(-SpawnHalfWidth + 2 * SpawnHalfWidth * random.NextSingle(), SpawnY);
        item.SetActive(true);
        Jobs.Own(item.AnchoredMoveYTo(GroundY, fall).OnComplete(() => Landed(item, acorn)));
    }

    /// <summary>A thing reached the ground: an acorn still shown ends the play; anything else goes.</summary>
    void Landed(Node item, bool acorn)
    {
        if (!acorn || !item.ActiveSelf)
        {
            item.Destroy();
            return;
        }
        if (m_isGameOver || m_isGameSuccess) return;
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        GameOver();
        // The missed acorn, stopped with the rest, squashes and blinks red on the ground.
        Jobs.Own(item.PunchScale(new Vector3(0.25f, -0.2f, 0), 0.35f, 6, 0.8f));
        if (item.GetComponent<Image>() is { } picture) Jobs.Own(picture.ColorTo(MissedTint, 0.15f).SetLoops(4, LoopType.Yoyo));
    }

    /// <summary>The squirrel touched <paramref name="checkObjc"/>: an acorn is eaten and counted, anything else ends the play.</summary>
    public void CheckAcorn(Node checkObjc)
    {
        // Contacts of the frame the play ended in (a landing, another touch) count no more.
        if (m_isGameOver || m_isGameSuccess) return;
        var fx = FxManager.Instance;
        if (checkObjc.Tag == AcornTag)
        {
            fx.PlayFx(fx.m_getItem, 1, 0);
            checkObjc.SetActive(false);
            // The pending look change finishes first, so the new catch's look is the one that stays.
            m_delayCall?.Kill(complete: true);
            if (m_imageSquirrel.IsAlive()) m_imageSquirrel!.Sprite = m_spriteSquirrelEat;
            m_delayCall = Jobs.After(EatSeconds, () =>
            {
                if (m_imageSquirrel.IsAlive()) m_imageSquirrel!.Sprite = m_spriteSquirrelNormal;
            });
            m_eatCount += 1;
            ShowCount();
            CatchMotion();
            return;
        }
        fx.PlayFx(fx.m_poison, 1, 0);
        if (m_imageSquirrel.IsAlive()) m_imageSquirrel!.Node.SetActive(false);
        if (m_imageSquirrelFuke.IsAlive()) m_imageSquirrelFuke!.SetActive(true);
        SickMotion();
        GameOver();
    }

    /// <summary>The play ends: the waves stop, every falling thing stops where it is, and the catch count is the score.</summary>
    public override void GameOver()
    {
        // An acorn landing and a touch in one frame end the play once.
        if (m_isGameOver) return;
        m_isGameOver = true;
        StopTimer();
        if (m_acornParent.IsAlive())
        {
            foreach (var item in m_acornParent!.Children) item.KillTweens();
        }
        m_score = m_eatCount;
        ShowClearPop();
    }

    /// <summary>Nothing in the play wins it; kept for the base's life cycle.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
    }

    /// <summary>The game has no buttons: nothing to do.</summary>
    public override void OnButtonClick(int number)
    {
    }

    public void OnBeginDrag(PointerEventData eventData) => steer.BeginDrag(RequireHost(), eventData);

    /// <summary>The squirrel follows the finger sideways while the play runs and nothing lies over it.</summary>
    public void OnDrag(PointerEventData eventData) => steer.Drag(RequireHost(), eventData, m_squirrel, !m_isGameOver && !m_isGameSuccess && m_isStartGame && AcceptsInput);

    void CatchMotion()
    {
        if (m_squirrelLook.IsAlive())
        {
            var look = m_squirrelLook!;
            look.KillTweens(complete: true);
            Jobs.Own(look.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.25f, 6, 0.8f).OnKill(() => look.LocalScale = Vector3.One));
        }
        if (!m_catchBurst.IsAlive()) return;
        HitFlash.Pop(Jobs, m_catchBurst!, 0.4f, 0.08f);
    }

    void SickMotion()
    {
        if (m_squirrelLook.IsAlive())
        {
            var look = m_squirrelLook!;
            look.KillTweens(complete: true);
            Jobs.Own(look.PunchPosition(new Vector3(16, 0, 0), 0.4f, 10, 0.6f).OnKill(() => look.AnchoredPosition = Vector2.Zero));
        }
        if (!m_stinkCloud.IsAlive()) return;
        var cloud = m_stinkCloud!;
        cloud.KillTweens();
        cloud.LocalScale = new Vector3(0.3f, 0.3f, 1);
        cloud.SetActive(true);
        Jobs.Own(cloud.ScaleTo(Vector3.One, 0.35f).SetEase(Ease.OutBack));
    }

    /// <summary>Destroys every falling thing of the previous play.</summary>
    void ClearItems()
    {
        if (!m_acornParent.IsAlive()) return;
        foreach (var item in m_acornParent!.Children.ToArray()) item.Destroy();
    }

    void HideEffects()
    {
        if (m_waveBanner.IsAlive())
        {
            var banner = m_waveBanner!;
            banner.KillTweens();
            banner.SetActive(false);
        }
        if (m_catchBurst.IsAlive()) m_catchBurst!.Node.SetActive(false);
        if (m_stinkCloud.IsAlive()) m_stinkCloud!.SetActive(false);
    }

    void ShowCount()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_eatCount.ToString(CultureInfo.InvariantCulture);
    }
}
