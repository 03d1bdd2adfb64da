using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The rank meter: segments light from the bottom, each with a rising note, the badge pops, then
/// the result panel. A tap or the back key while it rises jumps to the end.
/// </summary>
public sealed partial class PopupResultPop
{
    public const float MeterDelay = 2.2f, SegmentSeconds = 0.025f, BadgeSeconds = 1f;

    /// <summary>The note of the first segment and the step up per segment, as playback rates.</summary>
    public const float FirstNotePitch = 0.8f, NoteStep = 0.04f;

    /// <summary>The clear layer over the meter that skips it; the back button until the result panel shows.</summary>
    public Button? m_buttonSkip;

    /// <summary>The big score over the meter: it counts up while the meter waits and shrinks away as it rises.</summary>
    public Label? m_textMeterScore;

    /// <summary>The caption and the big score together.</summary>
    public Node? m_meterScore;

    /// <summary>Seconds the score takes to count up, starting this long into the meter's wait.</summary>
    public const float CountUpSeconds = 1.4f, CountUpDelay = 0.3f;

    /// <summary>The result panel's way back to the game menu: the back button once the panel shows.</summary>
    public Button? m_buttonGameHome;

    public Node? m_leftBars;
    public Node? m_rightBars;
    public Node? m_movingObject;
    public Image? m_imageBg;
    public Image? m_imageGradient;
    public Color m_endBgColor;
    public Color m_endGradientColor;

    /// <summary>Segments lit for rank <paramref name="rank"/> on a meter of <paramref name="segments"/>.</summary>
    public static int SegmentsLit(int rank, int segments) => (int)((rank + 1) / 7f * segments);

    /// <summary>Segments per colour step; at least one, so a short meter still steps.</summary>
    public static int ColourStep(int segments) => Math.Max(1, segments / 7);

    /// <summary>Where the moving element ends once <paramref name="lit"/> segments are lit: it follows every segment past the tenth.</summary>
    public static float SlideY(int lit) => Math.Max(-100f * Math.Max(0, lit - 10), -1460f);

    [NotCopied] Routine? m_meter;
    [NotCopied] bool m_meterDone;

    /// <summary>The colour step of the lit column once segment <paramref name="i"/> lights: one step up every <paramref name="step"/> segments, up to the rank's.</summary>
    public static int CubeAt(int i, int step, int rank) => Math.Min(i < 1 ? 0 : (i - 1) / step, rank);

    int MeterSegments => m_leftBars?.ChildCount ?? 0;

    IEnumerator RunMeter(int rank)
    {
        CountUpScore();
        yield return new WaitForSeconds(MeterDelay);
        MovingObject(rank);
        int segments = MeterSegments;
        int lit = SegmentsLit(rank, segments);
        var fx = FxManager.Instance;
        for (int i = 0; i < lit; i++)
        {
            LightColumns(i + 1, CubeAt(i, ColourStep(segments), rank));
            fx.PlayFx(fx.m_getItem, 1, 0, FirstNotePitch + NoteStep * i);
            yield return new WaitForSeconds(SegmentSeconds);
        }
        ShowBadge();
        yield return new WaitForSeconds(BadgeSeconds);
        FinishMeter();
    }

    /// <summary>The score runs from 0 to the play's score, then pops with a click.</summary>
    void CountUpScore()
    {
        if (!m_textMeterScore.IsAlive()) return;
        var label = m_textMeterScore!;
        label.Text = Number(0);
        float shown = 0;
        var host = RequireHost();
        host.Tweens.To(() => shown, v =>
            {
                shown = v;
                label.Text = Number((int)v);
            }, m_score, CountUpSeconds, label)
            .SetDelay(CountUpDelay)
            .SetEase(Ease.OutCubic)
            .OnComplete(() =>
            {
                label.Text = Number(m_score);
                label.Node.ScaleTo(1.15f, 0.12f).SetLoops(2, LoopType.Yoyo);
                FxManager.Instance.PlayClick();
            });
    }

    void MovingObject(int index)
    {
        int lit = SegmentsLit(index, MeterSegments);
        float seconds = Math.Max(0, lit - 10) * SegmentSeconds;
        // The count-up has had its moment: it makes way for the thresholds sliding past.
        m_meterScore?.ScaleTo(0f, 0.25f).SetEase(Ease.InBack).OnComplete(() => m_meterScore?.SetActive(false));
        m_movingObject?.AnchoredMoveYTo(SlideY(lit), seconds).SetDelay(10 * SegmentSeconds);
        m_imageBg?.ColorTo(m_endBgColor, seconds).SetDelay(10 * SegmentSeconds);
        m_imageGradient?.ColorTo(m_endGradientColor, seconds).SetDelay(10 * SegmentSeconds);
    }

    /// <summary>The skip: the meter lit to the rank, the sky at its end colours, the badge, then the result panel at once.</summary>
    public void SkipMeter()
    {
        if (m_meterDone) return;
        if (m_meter != null) StopRoutine(m_meter);
        m_textMeterScore?.KillTweens();
        m_meterScore?.KillTweens();
        int segments = MeterSegments;
        int lit = SegmentsLit(m_rank, segments);
        m_movingObject?.KillTweens();
        m_imageBg?.KillTweens();
        m_imageGradient?.KillTweens();
        if (m_movingObject.IsAlive()) m_movingObject!.AnchoredPosition = m_movingObject.AnchoredPosition with { Y = SlideY(lit) };
        if (m_imageBg.IsAlive()) m_imageBg!.Color = m_endBgColor;
        if (m_imageGradient.IsAlive()) m_imageGradient!.Color = m_endGradientColor;
        if (lit > 0) LightColumns(lit, CubeAt(lit - 1, ColourStep(segments), m_rank));
        if (m_imageRank.IsAlive() && !m_imageRank!.Node.ActiveSelf) ShowBadge();
        FinishMeter();
    }

    void FinishMeter()
    {
        if (m_meterDone) return;
        m_meterDone = true;
        m_buttonSkip?.Node.SetActive(false);
        m_meterScore?.SetActive(false);
        m_button = m_buttonGameHome;
        ShowResultPanel();
        AskReviewIfDue();
    }

    /// <summary>Lights the lowest <paramref name="count"/> segments of both columns in colour step <paramref name="cube"/>.</summary>
    void LightColumns(int count, int cube)
    {
        for (int j = 0; j < count; j++)
        {
            LightSegment(m_leftBars, j, cube);
            LightSegment(m_rightBars, j, cube);
        }
    }

    void LightSegment(Node? bars, int j, int cube)
    {
        if (bars == null || j >= bars.ChildCount || bars.GetChild(j).GetComponent<Image>() is not { } image) return;
        image.Color = Color.White;
        if (m_spriteCubes.Length > 0) image.Sprite = m_spriteCubes[Math.Min(cube, m_spriteCubes.Length - 1)];
    }

    /// <summary>The badge and its shine appear with a pop, its sound and a slow turn of the glow.</summary>
    void ShowBadge()
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_showRank, 1, 0);
        if (m_imageRank.IsAlive())
        {
            var badge = m_imageRank!.Node;
            badge.SetActive(true);
            badge.LocalScale = new System.Numerics.Vector3(0.2f);
            badge.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        }
        if (m_imageShine.IsAlive())
        {
            m_imageShine!.SetActive(true);
            m_imageShine.RotateTo(360f, 6f).SetEase(Ease.Linear).SetLoops(-1);
        }
    }
}
