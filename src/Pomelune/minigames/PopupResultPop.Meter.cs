using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The rank meter: segments light from the bottom, the badge pops, then the result panel.</summary>
public sealed partial class PopupResultPop
{
    public const float MeterDelay = 2.2f, SegmentSeconds = 0.025f, BadgeSeconds = 1f;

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

    IEnumerator RunMeter(int rank)
    {
        yield return new WaitForSeconds(MeterDelay);
        MovingObject(rank);
    }

    void MovingObject(int index)
    {
        int segments = m_leftBars?.ChildCount ?? 0;
        int lit = SegmentsLit(index, segments);
        int above = Math.Max(0, lit - 10);
        float seconds = above * SegmentSeconds;
        m_movingObject?.AnchoredMoveYTo(SlideY(lit), seconds).SetDelay(10 * SegmentSeconds);
        m_imageBg?.ColorTo(m_endBgColor, seconds).SetDelay(10 * SegmentSeconds);
        m_imageGradient?.ColorTo(m_endGradientColor, seconds).SetDelay(10 * SegmentSeconds);
        StartRoutine(RiseMeter(index, lit, ColourStep(segments)));
    }

    IEnumerator RiseMeter(int rank, int lit, int step)
    {
        var fx = FxManager.Instance;
        int cube = 0;
        for (int i = 0; i < lit; i++)
        {
            for (int j = 0; j <= i; j++)
            {
                LightSegment(m_leftBars, j, cube);
                LightSegment(m_rightBars, j, cube);
            }
            fx.PlayFx(fx.m_getItem, 1, 0);
            if (i >= 1 && i % step == 0) cube = Math.Min(cube + 1, rank);
            yield return new WaitForSeconds(SegmentSeconds);
        }
        ShowBadge();
        fx.PlayFx(fx.m_showRank, 1, 0);
        yield return new WaitForSeconds(BadgeSeconds);
        ShowResultPanel();
    }

    void LightSegment(Node? bars, int j, int cube)
    {
        if (bars == null || j >= bars.ChildCount || bars.GetChild(j).GetComponent<Image>() is not { } image) return;
        image.Color = Color.White;
        if (m_spriteCubes.Length > 0) image.Sprite = m_spriteCubes[Math.Min(cube, m_spriteCubes.Length - 1)];
    }

    /// <summary>The badge and its shine appear with a pop and a slow turn of the glow.</summary>
    void ShowBadge()
    {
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
