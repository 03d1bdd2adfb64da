using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Catch the mosquito: ten flyers cross the night one after another, each in one second, seven
/// mosquitoes and three fairies in random order. While a mosquito crosses, every press of the spray
/// button scores 1; one press while a fairy crosses loses. The score is the sprays on mosquitoes.
/// The game has no stopwatch: the flyers' own crossings pace the play.
/// </summary>
public sealed class GameCatchMosquito : GameCommon
{
    /// <summary>Flyer kinds, as kept in <see cref="m_flyList"/>.</summary>
    public const int MosquitoFromLeft = 0, MosquitoFromRight = 1, FairyFromLeft = 2, FairyFromRight = 3;

    /// <summary>Seconds between two flyers (real time), and seconds one crossing takes.</summary>
    public const float GapSeconds = 0.5f, CrossSeconds = 1f;

    /// <summary>Where a flyer starts and ends, anchored x: just outside the canvas on either side.</summary>
    public const float EdgeX = 700f;

    /// <summary>The nozzle's angle (degrees, counter-clockwise) as a flyer from the left enters; it turns to the opposite angle.</summary>
    public const float SweepDegrees = 50f;

    public int m_maxPlayCount = 10;
    public Node? m_mosquitoLeft;
    public Node? m_mosquitoRight;
    public Node? m_fairyLeft;
    public Node? m_fairyRight;
    /// <summary>The nozzle, turned to follow the flyer; its children are the spray jets.</summary>
    public Node? m_spray;
    public Label? m_textScore;
    public int m_playCount;
    public int m_clickCount;
    /// <summary>The kind of each flyer, in order (see <see cref="MosquitoFromLeft"/> and the others).</summary>
    public List<int> m_flyList = new();
    public bool m_isMoving;
    public bool m_isMosquito;

    /// <summary>The flyers' looks: the mosquito and the fairy, and their sprayed looks (the dizzy mosquito, the upset fairy).</summary>
    public Sprite? m_spriteMosquito;
    public Sprite? m_spriteMosquitoHit;
    public Sprite? m_spriteFairy;
    public Sprite? m_spriteFairyUpset;

    /// <summary>One bead per flyer of the play: lit once that flyer has gone by.</summary>
    public Image[] m_passPips = Array.Empty<Image>();

    /// <summary>The colour of a bead still to come, and of one gone by.</summary>
    public static readonly Color PipWaiting = new(1f, 1f, 1f, 0.75f), PipPassed = Color.FromBytes(0x7E, 0xD6, 0xA8);

    [NotCopied] Tween? reel;

    /// <summary>The scale of a flyer at height <paramref name="y"/>: 0.5 at 200, larger towards the bottom (about 1.36 at −100).</summary>
    public static float SizeAt(float y) => MathF.Abs(y - 200f) / 350f + 0.5f;

    /// <summary>The four flyers, by kind.</summary>
    Node?[] Flyers => [m_mosquitoLeft, m_mosquitoRight, m_fairyLeft, m_fairyRight];

    /// <summary>The flyer crossing now, or null between flyers.</summary>
    public Node? Crossing => m_isMoving && m_playCount < m_flyList.Count ? Flyers[m_flyList[m_playCount]] : null;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        m_playCount = 0;
        m_clickCount = 0;
        ShowScore();
        ShowPasses();
        m_isMoving = false;
        m_isMosquito = false;
        foreach (var flyer in Flyers) Hide(flyer);

        var random = RequireHost().Random;
        var kinds = new List<int>();
        for (int i = 0; i < m_maxPlayCount - 3; i++) kinds.Add(MosquitoFromLeft + random.Next(2));
        for (int i = 0; i < 3; i++) kinds.Add(FairyFromLeft + random.Next(2));
        m_flyList = Static.ShuffleList(kinds);

        if (m_spray.IsAlive())
        {
            m_spray!.KillTweens();
            m_spray!.LocalRotation = 0;
            foreach (var jet in m_spray.Children)
            {
                jet.KillTweens();
                jet.LocalScale = new Vector3(1, 0, 1);
            }
        }

        if (m_isInit)
        {
            SetFlyStuff();
            return;
        }
        ShowReady(() =>
        {
            SetFlyStuff();
            m_isInit = true;
        });
    }

    /// <summary>Schedules the next flyer: after a half-second gap (real time), it sets off across the screen.</summary>
    public void SetFlyStuff()
    {
        if (m_isGameOver || m_isGameSuccess) return;
        Jobs.After(GapSeconds, Launch).SetUnscaled();
    }

    void Launch()
    {
        if (m_isGameOver || m_isGameSuccess || m_playCount >= m_flyList.Count) return;
        int kind = m_flyList[m_playCount];
        var flyer = Flyers[kind];
        bool fromLeft = kind is MosquitoFromLeft or FairyFromLeft;
        var random = RequireHost().Random;
        float y = -100f + 350f * random.NextSingle();
        float size = SizeAt(y);
        if (m_spray.IsAlive())
        {
            m_spray!.KillTweens();
            m_spray!.LocalRotation = fromLeft ? SweepDegrees : -SweepDegrees;
            Jobs.Own(m_spray.RotateTo(fromLeft ? -SweepDegrees : SweepDegrees, CrossSeconds).SetEase(Ease.Linear));
        }
        m_isMoving = true;
        m_isMosquito = kind is MosquitoFromLeft or MosquitoFromRight;
        if (!flyer.IsAlive())
        {
            // Without its picture the flyer still takes its second, so the play goes on.
            Jobs.After(CrossSeconds, () => Passed(null));
            return;
        }
        flyer!.KillTweens();
        flyer!.AnchoredPosition = new Vector2(fromLeft ? -EdgeX : EdgeX, y);
        flyer.LocalScale = new Vector3(fromLeft ? -size : size, size, 1);
        ShowLook(flyer, normal: true);
        flyer.SetActive(true);
        Flap(flyer);
        Jobs.Own(flyer.AnchoredMoveXTo(fromLeft ? EdgeX : -EdgeX, CrossSeconds).SetEase(Ease.Linear).OnComplete(() => Passed(flyer)));
    }

    /// <summary>A flyer has crossed: it goes, and the next one is scheduled, or the tenth pass wins.</summary>
    void Passed(Node? flyer)
    {
        if (m_isGameOver || m_isGameSuccess) return;
        Hide(flyer);
        m_isMoving = false;
        m_playCount += 1;
        ShowPasses();
        if (m_playCount == m_maxPlayCount) GameSuccess();
        else SetFlyStuff();
    }

    /// <summary>The spray button (any number): a mosquito crossing scores 1, a fairy crossing loses.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isMoving || !m_isInit) return;
        var flyer = Crossing;
        var fx = FxManager.Instance;
        if (m_isMosquito)
        {
            m_clickCount += 1;
            ShowScore();
            fx.PlayFx(fx.m_gameOk, 1, 0);
            if (flyer != null) Sprayed(flyer);
        }
        else
        {
            GameOver();
        }
        Puff();
    }

    /// <summary>The mist bursts from the nozzle and falls back.</summary>
    void Puff()
    {
        if (!m_spray.IsAlive()) return;
        foreach (var jet in m_spray!.Children)
        {
            jet.CompleteTweens();
            Jobs.Own(jet.ScaleYTo(1, 0.1f).SetLoops(2, LoopType.Yoyo));
        }
    }

    /// <summary>The mosquito reels for a moment under the spray, then flies on.</summary>
    void Sprayed(Node flyer)
    {
        if (LookOf(flyer) is not { } look) return;
        // A quick second spray finishes the first reel, so the look always comes back.
        reel?.Kill(complete: true);
        ShowLook(flyer, normal: false);
        reel = Jobs.Own(look.Node.PunchScale(new Vector3(0.18f, 0.18f, 0), 0.15f, 6, 0.5f).OnComplete(() => ShowLook(flyer, normal: true)));
    }

    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        m_isGameOver = true;
        StopFlyers();
        m_score = m_clickCount;
        ShowClearPop();
    }

    /// <summary>A fairy was sprayed: she stops, upset and shaking, and the play is lost.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopFlyers();
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (Crossing is { } fairy)
        {
            ShowLook(fairy, normal: false);
            var place = fairy.AnchoredPosition;
            Jobs.Own(fairy.ShakePosition(0.4f, 16, 14).OnKill(() =>
            {
                if (fairy.IsAlive()) fairy.AnchoredPosition = place;
            }));
        }
        ShowFailedPop(0.5f);
    }

    /// <summary>The flyers' crossings are the play's clock; there is no timer routine.</summary>
    public override IEnumerator coTimer() =>
        throw new NotSupportedException("catch the mosquito has no timer routine");

    void StopFlyers()
    {
        foreach (var flyer in Flyers)
        {
            if (!flyer.IsAlive()) continue;
            flyer!.KillTweens();
            LookOf(flyer!)?.Node.KillTweens();
        }
        m_spray?.KillTweens();
    }

    /// <summary>The wings' beat: the look bobs up and down while the flyer crosses.</summary>
    void Flap(Node flyer)
    {
        if (LookOf(flyer) is not { } look) return;
        look.Node.KillTweens();
        look.Node.AnchoredPosition = Vector2.Zero;
        look.Node.LocalScale = Vector3.One;
        Jobs.Own(look.Node.AnchoredMoveYTo(10, 0.12f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    void Hide(Node? flyer)
    {
        if (!flyer.IsAlive()) return;
        flyer!.KillTweens();
        if (LookOf(flyer!) is { } look)
        {
            look.Node.KillTweens();
            look.Node.AnchoredPosition = Vector2.Zero;
            look.Node.LocalScale = Vector3.One;
        }
        ShowLook(flyer!, normal: true);
        flyer!.SetActive(false);
    }

    /// <summary>Puts a flyer in its usual look or its sprayed one.</summary>
    void ShowLook(Node flyer, bool normal)
    {
        if (LookOf(flyer) is not { } look) return;
        bool mosquito = flyer == m_mosquitoLeft || flyer == m_mosquitoRight;
        look.Sprite = mosquito ? (normal ? m_spriteMosquito : m_spriteMosquitoHit) : (normal ? m_spriteFairy : m_spriteFairyUpset);
    }

    /// <summary>The picture of a flyer: its one child.</summary>
    static Image? LookOf(Node flyer) => flyer.Children.Count > 0 ? flyer.Children[0].GetComponent<Image>() : null;

    void ShowPasses()
    {
        for (int i = 0; i < m_passPips.Length; i++) m_passPips[i].Color = i < m_playCount ? PipPassed : PipWaiting;
    }

    void ShowScore()
    {
        if (!m_textScore.IsAlive()) return;
        m_textScore!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }
}
