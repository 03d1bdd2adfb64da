using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Catch the mole: for ten seconds moles pop out of the holes, one spawn cycle after another and
/// faster and faster; tapping a mole counts 1, tapping an empty hole takes 1 off (never below 0).
/// When the time bar runs out the play always ends in the result popup with the count as score.
/// Taps go through this screen's own pointer handler (no game buttons, no keys).
/// </summary>
public sealed class GameCatchMole : GameCommon
{
    /// <summary>Seconds one play lasts.</summary>
    public const float PlaySeconds = 10f;

    /// <summary>Seconds a mole stays up before it ducks, and how long the duck takes.</summary>
    public const float UpSeconds = 1f, DuckSeconds = 0.1f;

    /// <summary>How far below its place a mole's face starts its pop, reference pixels.</summary>
    public const float SinkDepth = 170f;

    /// <summary>Where a mole's picture rests in its window: bottom-aligned with the hole.</summary>
    const float Rest = -GameCatchMoleLayout.Lip;

    static readonly Color HitColor = new(1f, 1f, 1f, 1f);
    static readonly Color MissColor = new(1f, 0.2f, 0.2f, 1f);

    public Image? m_progress;
    public Label? m_textScore;
    public Node[] m_mole = Array.Empty<Node>();
    public Node[] m_emptyMole = Array.Empty<Node>();
    public Label[] m_textMole = Array.Empty<Label>();
    public Label? m_textTimer;
    public int m_clickCount;
    public List<int> m_timeList = new();
    public int m_moleCount;

    /// <summary>Per hole: the mole's picture that rises inside its hole.</summary>
    public Node[] m_moleFace = Array.Empty<Node>();

    /// <summary>Per hole: the dizzy mole that sinks after a hit.</summary>
    public Node[] m_dizzyMole = Array.Empty<Node>();

    /// <summary>Per hole: the bonk flash of a hit.</summary>
    public Image[] m_bonk = Array.Empty<Image>();

    /// <summary>Per hole: the whole hole, shaken by a tap on it while empty.</summary>
    public Node[] m_hole = Array.Empty<Node>();

    /// <summary>The milliseconds spawn cycle number <paramref name="moleCount"/> waits: 300, 290, … down to 150.</summary>
    public static int WaitOf(int moleCount) => Math.Max(300 - 10 * moleCount, 150);

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        m_moleCount = 0;
        m_clickCount = 0;
        ShowCount();
        for (int i = 0; i < m_mole.Length; i++) ClearHole(i);
        if (m_progress.IsAlive())
        {
            m_progress!.KillTweens();
            m_progress!.FillAmount = 1;
        }
        ShowSecondsLeft(PlaySeconds);
        ShowReady(StartClock);
    }

    /// <summary>The play starts: the time bar drains over ten seconds, the spawning begins.</summary>
    void StartClock()
    {
        float left = PlaySeconds;
        if (m_progress.IsAlive())
        {
            var bar = m_progress!;
            Jobs.Own(RequireHost().Tweens.To(() => bar.FillAmount, v => bar.FillAmount = v, 0f, PlaySeconds, bar)
                .SetEase(Ease.Linear)
                .OnUpdate(() =>
                {
                    left -= Time.DeltaTime;
                    ShowSecondsLeft(left);
                })
                .OnComplete(GameOver));
        }
        else
        {
            Jobs.After(PlaySeconds, GameOver);
        }
        StartTimer();
        m_isInit = true;
    }

    /// <summary>The spawning routine: each cycle waits its time, counts a mole and pops one in a hidden hole.</summary>
    public override IEnumerator coTimer()
    {
        while (true)
        {
            m_timer = 0;
            int wait = WaitOf(m_moleCount);
            while (m_timer < wait)
            {
                yield return null;
                m_timer += GameStopwatch.FrameMilliseconds(Time.DeltaTime);
            }
            m_moleCount += 1;
            if (m_mole.Any(m => !m.ActiveSelf)) PopMole();
        }
    }

    /// <summary>Draws holes until a hidden mole comes up and pops it: a bounce up, one second up, a duck back.</summary>
    void PopMole()
    {
        var random = RequireHost().Random;
        int index;
        do index = random.Next(m_mole.Length);
        while (m_mole[index].ActiveSelf);

        var mole = m_mole[index];
        var face = m_moleFace[index];
        mole.LocalScale = Vector3.One;
        mole.SetActive(true);
        face.AnchoredPosition = new Vector2(0, Rest - SinkDepth);
        Jobs.Own(face.AnchoredMoveYTo(Rest, 0.22f).SetEase(Ease.OutBack));
        Jobs.Own(mole.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.3f, 10, 1));
        Jobs.Own(face.AnchoredMoveYTo(Rest - SinkDepth * 0.5f, DuckSeconds).SetDelay(UpSeconds).SetEase(Ease.InQuad));
        Jobs.Own(mole.ScaleTo(new Vector3(0.7f, 0.7f, 1), DuckSeconds).SetDelay(UpSeconds).OnComplete(() => mole.SetActive(false)));
    }

    /// <summary>A tap: a mole counts 1 and goes dizzy, an empty hole takes 1 off and shakes; anything else is ignored.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        if (m_isGameOver || m_isGameSuccess || !AcceptsInput) return;
        var pressed = eventData.PointerCurrentRaycast?.Node;
        if (pressed == null) return;
        switch (pressed.Tag)
        {
            case "Mole":
                HitMole(pressed);
                break;
            case "EmptyMole":
                HitEmpty(pressed);
                break;
        }
    }

    void HitMole(Node mole)
    {
        int index = Array.IndexOf(m_mole, mole);
        mole.CompleteTweens();
        if (index >= 0) m_moleFace[index].CompleteTweens();
        mole.SetActive(false);
        m_clickCount += 1;
        ShowCount();
        if (index < 0) return;
        FxManager.Instance.PlayFx(FxManager.Instance.m_gameOk, 1, 0);
        m_textMole[index].Text = Localization.GetTerm("Ui_CatchMole_Hit");
        FloatLabel(m_textMole[index], HitColor);
        Dizzy(index);
        HitFlash.Pop(Jobs, m_bonk[index], 0.5f, 0.05f);
    }

    void HitEmpty(Node empty)
    {
        m_clickCount = Math.Max(m_clickCount - 1, 0);
        ShowCount();
        int index = Array.IndexOf(m_emptyMole, empty);
        if (index < 0) return;
        FxManager.Instance.PlayFx(FxManager.Instance.m_gameBad, 1, 0);
        m_textMole[index].Text = Localization.GetTerm("Ui_CatchMole_Miss");
        FloatLabel(m_textMole[index], MissColor);
        var hole = m_hole[index];
        hole.KillTweens(complete: true);
        var rest = hole.AnchoredPosition;
        Jobs.Own(hole.PunchPosition(new Vector3(14, 0, 0), 0.3f, 8, 0.6f).OnKill(() => hole.AnchoredPosition = rest));
    }

    /// <summary>The floating label of a hole: from just above it, it rises and fades out.</summary>
    void FloatLabel(Label label, Color color)
    {
        label.KillTweens();
        label.Node.KillTweens();
        label.Color = color;
        label.Node.AnchoredPosition = new Vector2(0, 70);
        label.Node.SetActive(true);
        Jobs.Own(label.FadeTo(0, 0.2f));
        Jobs.Own(label.Node.AnchoredMoveYTo(200, 0.5f).OnComplete(() => label.Node.SetActive(false)));
    }

    /// <summary>The hit mole, dizzy, wobbles and sinks back into its hole.</summary>
    void Dizzy(int index)
    {
        var dizzy = m_dizzyMole[index];
        dizzy.KillTweens();
        dizzy.AnchoredPosition = new Vector2(0, Rest);
        dizzy.LocalRotation = 0;
        dizzy.SetActive(true);
        Jobs.Own(dizzy.RotateTo(9, 0.08f).SetLoops(4, LoopType.Yoyo));
        Jobs.Own(dizzy.AnchoredMoveYTo(Rest - SinkDepth, 0.3f).SetDelay(0.2f).SetEase(Ease.InBack).OnComplete(() => dizzy.SetActive(false)));
    }

    /// <summary>Time is up: everything stops, the moles go, and the count is the score of the result.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopTimer();
        if (m_progress.IsAlive()) m_progress!.KillTweens();
        for (int i = 0; i < m_mole.Length; i++) StopMole(i);
        m_score = m_clickCount;
        ShowClearPop();
    }

    /// <summary>Nothing in the play wins it; kept for the base's life cycle.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
        if (m_progress.IsAlive()) m_progress!.KillTweens();
    }

    /// <summary>The game has no buttons, so nothing ever presses one.</summary>
    public override void OnButtonClick(int number) =>
        throw new NotSupportedException("catch the mole has no game buttons");

    /// <summary>A hole as a play starts: no mole, no dizzy mole, no label, no flash (a replay may have cut them short).</summary>
    void ClearHole(int index)
    {
        StopMole(index);
        m_dizzyMole[index].KillTweens();
        m_dizzyMole[index].SetActive(false);
        m_textMole[index].KillTweens();
        m_textMole[index].Node.KillTweens();
        m_textMole[index].Node.SetActive(false);
        m_bonk[index].KillTweens();
        m_bonk[index].Node.KillTweens();
        m_bonk[index].Node.SetActive(false);
    }

    void StopMole(int index)
    {
        m_mole[index].KillTweens();
        m_moleFace[index].KillTweens();
        m_mole[index].LocalScale = Vector3.One;
        m_mole[index].SetActive(false);
    }

    void ShowCount()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }

    void ShowSecondsLeft(float left)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = Countdown.Shown(left).ToString(CultureInfo.InvariantCulture);
    }
}
