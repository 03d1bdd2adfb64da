using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Catch the thief: three holes in the vault wall, one thief peeking out at a time and moving to
/// another hole every one or two seconds. A press on a hole swings the hammer there: on the thief
/// it scores 1 (he stays, so every bonk counts), on an empty hole it shows a miss and costs
/// nothing. After 7 seconds the play always ends in the result popup with the hits as score.
/// </summary>
public sealed class GameCatchThief : GameCommon
{
    /// <summary>Milliseconds one play lasts.</summary>
    public const int PlayMilliseconds = 7000;

    /// <summary>The hammer's raised angle (degrees, counter-clockwise; negative leans it back), and how long the swing down takes.</summary>
    public const float RaisedDegrees = -40f, SwingSeconds = 0.1f;

    /// <summary>Where a miss label starts over its hole, and where it has risen to when it is gone (anchored y).</summary>
    public const float MissFromY = 150f, MissToY = 500f;

    public Label? m_textTimer;
    public Label? m_textClickPoint;
    public Sprite? m_spriteThiefNormal;
    public Sprite? m_spriteThiefAttacked;
    /// <summary>The thieves, one per hole (button 0, 1, 2).</summary>
    public Node[] m_thief = Array.Empty<Node>();
    /// <summary>The hammers, one per hole; each turns about the end of its handle.</summary>
    public Node[] m_hammer = Array.Empty<Node>();
    /// <summary>The miss label every miss is copied from.</summary>
    public Node? m_textMissObjc;
    public int m_clickCount;
    public Routine? m_coThiefTimer;
    /// <summary>The hole of the previous thief; −1 before the first.</summary>
    public int m_prevRandIndex = -1;

    /// <summary>Miss labels still rising: a replay clears them, as it cuts their rise short.</summary>
    [NotCopied] readonly List<Node> misses = new();

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        StopThieves();
        ResetStage();
        m_clickCount = 0;
        m_timer = PlayMilliseconds;
        if (m_textTimer.IsAlive()) m_textTimer!.Text = TimeLeft.Text(m_timer);
        ShowHits();
        for (int i = 0; i < m_thief.Length; i++)
        {
            HideThief(i);
            HideHammer(i);
        }
        foreach (var miss in misses) if (miss.IsAlive()) miss.Destroy();
        misses.Clear();
        if (m_isInit)
        {
            StartPlay();
            return;
        }
        ShowReady(() =>
        {
            StartPlay();
            m_isInit = true;
        });
    }

    void StartPlay()
    {
        StartTimer();
        m_coThiefTimer = Jobs.Routine(coThiefTimer());
    }

    /// <summary>The countdown from 7.0 s; when it runs out the play is won with the hits.</summary>
    public override IEnumerator coTimer() => TimeLeft.Run(this, m_textTimer, () =>
    {
        // The routine ends on its own at 0; stopping it from inside its own step would break the
        // routine runner, so the handle is dropped before the play ends.
        m_coTimer = null;
        GameSuccess();
    });

    /// <summary>The thief's moves: a wait of 1 or 2 seconds, a hole other than the last, the thief there; and again.</summary>
    public IEnumerator coThiefTimer()
    {
        var random = RequireHost().Random;
        while (true)
        {
            int wait = random.Next(1, 3);
            int hole;
            do hole = random.Next(m_thief.Length);
            while (hole == m_prevRandIndex && m_thief.Length > 1);
            m_prevRandIndex = hole;
            for (int i = 0; i < m_thief.Length; i++) HideThief(i);
            PeekOut(hole);
            yield return new WaitForSeconds(wait);
        }
    }

    /// <summary>A hole's button: the hammer swings there; the thief there is bonked for 1, an empty hole shows a miss.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number < 0 || number >= m_thief.Length) return;
        ShowHammer(number);
        Swing(number);
        var fx = FxManager.Instance;
        var thief = m_thief[number];
        if (!thief.ActiveSelf)
        {
            Miss(thief.Parent);
            fx.PlayFx(fx.m_gameBad, 0.6f, 0);
            return;
        }
        SetLook(number, m_spriteThiefAttacked);
        m_clickCount += 1;
        ShowHits();
        fx.PlayFx(fx.m_gameOk, 1, 0);
        thief.KillTweens(complete: true);
        Jobs.Own(thief.PunchScale(new Vector3(0.12f, -0.14f, 0), 0.2f, 6, 0.5f).OnKill(() => thief.LocalScale = Vector3.One));
    }

    /// <summary>Shows the hammer of hole <paramref name="index"/> and hides the others.</summary>
    public void ShowHammer(int index)
    {
        for (int i = 0; i < m_hammer.Length; i++) m_hammer[i].SetActive(i == index);
    }

    /// <summary>The hammer comes down from its raised angle; then it lingers and fades away.</summary>
    void Swing(int index)
    {
        var hammer = m_hammer[index];
        var image = hammer.GetComponent<Image>();
        hammer.CompleteTweens();
        hammer.LocalRotation = RaisedDegrees;
        if (image != null)
        {
            image.KillTweens();
            image.Color = Color.White;
        }
        Jobs.Own(hammer.RotateTo(0, SwingSeconds).OnComplete(() => SetLook(index, m_spriteThiefNormal)));
        if (image != null) Jobs.Own(image.FadeTo(0, 0.2f).SetDelay(0.3f).OnComplete(() => hammer.SetActive(false)));
        else Jobs.After(0.5f, () => hammer.SetActive(false));
    }

    /// <summary>A miss label over the hole that rises and fades out in a second, then goes.</summary>
    void Miss(Node? hole)
    {
        if (!m_textMissObjc.IsAlive()) return;
        var miss = Templates.Instantiate(m_textMissObjc!, hole);
        miss.SetActive(true);
        miss.LocalScale = Vector3.One;
        miss.AnchoredPosition = new Vector2(0, MissFromY);
        misses.Add(miss);
        if (miss.GetComponentInChildren<Label>() is { } text) Jobs.Own(text.FadeTo(0, 1f));
        Jobs.Own(miss.AnchoredMoveYTo(MissToY, 1f).OnComplete(() =>
        {
            misses.Remove(miss);
            miss.Destroy();
        }));
    }

    /// <summary>Time is up: the play is won, whatever the hits.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopThieves();
        StopTimer();
        m_score = m_clickCount;
        ShowClearPop();
    }

    /// <summary>Nothing in the play loses it; kept for the base's life cycle.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopThieves();
        StopTimer();
        ShowFailedPop(0.5f);
    }

    void StopThieves()
    {
        Jobs.Stop(m_coThiefTimer);
        m_coThiefTimer = null;
    }

    /// <summary>The thief of <paramref name="index"/> pops up out of his hole.</summary>
    void PeekOut(int index)
    {
        var thief = m_thief[index];
        thief.LocalScale = new Vector3(1, 0.4f, 1);
        thief.SetActive(true);
        Jobs.Own(thief.ScaleTo(1, 0.15f).SetEase(Ease.OutBack).OnKill(() => thief.LocalScale = Vector3.One));
    }

    void HideThief(int index)
    {
        var thief = m_thief[index];
        thief.KillTweens();
        thief.LocalScale = Vector3.One;
        thief.SetActive(false);
    }

    void HideHammer(int index)
    {
        var hammer = m_hammer[index];
        hammer.KillTweens();
        hammer.GetComponent<Image>()?.KillTweens();
        hammer.LocalRotation = 0;
        hammer.SetActive(false);
    }

    void SetLook(int index, Sprite? look)
    {
        if (m_thief[index].GetComponent<Image>() is { } image) image.Sprite = look;
    }

    void ShowHits()
    {
        if (m_textClickPoint.IsAlive()) m_textClickPoint!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }
}
