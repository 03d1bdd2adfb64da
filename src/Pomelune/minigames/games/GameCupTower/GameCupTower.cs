using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cup tower game: a row of cups slides left and right above a growing tower and one button
/// drops it. Cups that land over the row below stay, the others fall off, and the next row has only
/// as many cups as stayed. Rows slide faster as the tower grows, and the tower scrolls down from the
/// sixth row on. The play ends, always in the result popup, when a row keeps fewer than two cups;
/// the score is the total of cups that stayed.
/// </summary>
public sealed class GameCupTower : GameCommon
{
    /// <summary>Half the width a cup covers when it rests on the row below, reference pixels.</summary>
    public const float CupHalfWidth = 30f;

    /// <summary>How far apart the rows of the tower stand, reference pixels.</summary>
    public const float RowHeight = 70f;

    /// <summary>Where the first row lands, and the height the sliding row moves at, reference pixels.</summary>
    public const float GroundRowY = -260f, SlideY = 450f;

    /// <summary>How far out to each side the sliding row turns back, reference pixels.</summary>
    public const float SlideX = 500f;

    /// <summary>Seconds a dropped row takes to land, and a cup that missed takes to fall out of sight.</summary>
    public const float DropSeconds = 0.3f, FallSeconds = 0.7f;

    /// <summary>Seconds the tower takes to scroll down one row.</summary>
    public const float ScrollSeconds = 0.2f;

    /// <summary>How many landed rows the tower keeps: more than fill the screen below the sliding row.</summary>
    public const int KeptRows = 14;

    /// <summary>How far down a falling cup goes, reference pixels.</summary>
    public const float FallY = -1100f;

    /// <summary>Landing this close to the middle of the row below counts as perfect, reference pixels.</summary>
    public const float PerfectOffset = 8f;

    public Node? m_cupParent;
    public Node? m_cupSubParent;
    public Node? m_imageFlat;
    public Node? m_cupObjc;
    public Label? m_textTimer;
    public Label? m_textScore;
    public int m_towerCount;
    public int m_downParent;
    public int m_nextCupCount = 5;
    public int m_totalScore;
    public Node? m_currentCupObjc;
    public float[][] m_cupPosX =
    [
        [0, 0, 0, 0, 0],
        [-42, 42, 0, 0, 0],
        [-84, 0, 84, 0, 0],
        [-126, -42, 42, 126, 0],
        [-168, -84, 0, 84, 168],
    ];
    public bool m_isMovingCups;

    /// <summary>Where cups that missed fall: out of their row at once, so no later row rests on them.</summary>
    public Node? m_fallParent;

    /// <summary>The cup pictures, one per colour; row k takes colour k modulo their count.</summary>
    public Sprite?[] m_spriteCups = Array.Empty<Sprite?>();

    /// <summary>The floating label over a landed row: the cups it added, or a perfect landing.</summary>
    public Label? m_textGain;

    /// <summary>Where the ground rests as a play starts.</summary>
    public Vector2 m_flatRest;

    /// <summary>The half period of the slide with <paramref name="towerCount"/> rows landed: 2 s, 0.1 s less per row, never below 0.5 s.</summary>
    public static float SlideSeconds(int towerCount) => MathF.Max(2f - 0.1f * towerCount, 0.5f);

    /// <summary>The span a row whose cups stand at <paramref name="cupXs"/> holds up: its outermost cups, widened by a cup's half width.</summary>
    public static (float Min, float Max) SupportSpan(IEnumerable<float> cupXs)
    {
        float min = float.PositiveInfinity, max = float.NegativeInfinity;
        foreach (var x in cupXs)
        {
            min = MathF.Min(min, x);
            max = MathF.Max(max, x);
        }
        return (min - CupHalfWidth, max + CupHalfWidth);
    }

    /// <summary>
    /// True when a cup landing at <paramref name="x"/> rests on <paramref name="span"/>: it overlaps it.
    /// Over a span wider than a cup this is the same as one of its edges lying strictly inside;
    /// over a single cup it also keeps a cup landed exactly on top.
    /// </summary>
    public static bool Stays((float Min, float Max) span, float x) => x - CupHalfWidth < span.Max && x + CupHalfWidth > span.Min;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        m_towerCount = 0;
        m_downParent = 0;
        m_nextCupCount = 5;
        m_totalScore = 0;
        m_currentCupObjc = null;
        if (m_cupSubParent.IsAlive()) m_cupSubParent!.AnchoredPosition = Vector2.Zero;
        if (m_imageFlat.IsAlive()) m_imageFlat!.AnchoredPosition = m_flatRest;
        ShowScore();
        if (m_textGain.IsAlive()) m_textGain!.Node.SetActive(false);
        foreach (var parent in new[] { m_cupParent, m_cupSubParent, m_fallParent })
        {
            if (!parent.IsAlive()) continue;
            var children = parent!.Children;
            for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyImmediate();
        }
        StartStage(SetCup);
    }

    /// <summary>
    /// A new sliding row of <see cref="m_nextCupCount"/> cups, from a random side, in the next row's
    /// colour. The row count is raised first, so each landed row makes the next slide 0.1 s quicker.
    /// </summary>
    void SetCup()
    {
        m_isMovingCups = false;
        if (!m_cupObjc.IsAlive() || !m_cupParent.IsAlive()) return;
        var row = Templates.Instantiate(m_cupObjc!, m_cupParent);
        row.SetActive(true);
        row.LocalScale = Vector3.One;
        float from = RequireHost().Random.Next(2) == 0 ? -SlideX : SlideX;
        row.AnchoredPosition = new Vector2(from, SlideY);
        Jobs.Own(row.AnchoredMoveXTo(-from, SlideSeconds(m_towerCount)).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        var sprite = m_spriteCups.Length > 0 ? m_spriteCups[m_towerCount % m_spriteCups.Length] : null;
        var cups = row.Children;
        for (int index = cups.Count - 1; index >= 0; index--)
        {
            if (index >= m_nextCupCount)
            {
                cups[index].DestroyImmediate();
                continue;
            }
            cups[index].AnchoredPosition = new Vector2(m_cupPosX[m_nextCupCount - 1][index], 0);
            if (sprite != null && cups[index].GetComponent<Image>() is { } image) image.Sprite = sprite;
        }
        m_currentCupObjc = row;
    }

    /// <summary>The drop: the row stops where it is and falls onto the tower.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || m_isMovingCups || !m_isInit) return;
        m_isMovingCups = true;
        var row = m_currentCupObjc;
        if (!row.IsAlive()) return;
        var dropped = row!;
        dropped.KillTweens();
        float landY = RowHeight * (m_towerCount + m_downParent) + GroundRowY;
        Jobs.Own(dropped.AnchoredMoveYTo(landY, DropSeconds).SetEase(Ease.Linear).OnComplete(() => Land(dropped)));
    }

    /// <summary>
    /// Judges a landed row against the row below: cups resting on its span stay, the others fall.
    /// A falling cup leaves its row at once, so the span a later row lands on is only the cups that
    /// really stayed.
    /// </summary>
    void Land(Node row)
    {
        var below = m_cupSubParent.IsAlive() && m_cupSubParent!.ChildCount > 0 ? m_cupSubParent.Children[^1] : null;
        int landed = row.ChildCount, stayed = landed;
        float offset = 0;
        if (below != null)
        {
            var span = SupportSpan(below.Children.Select(cup => below.AnchoredPosition.X + cup.AnchoredPosition.X));
            offset = row.AnchoredPosition.X - (span.Min + span.Max) / 2;
            stayed = 0;
            foreach (var cup in row.Children.ToArray())
            {
                if (Stays(span, row.AnchoredPosition.X + cup.AnchoredPosition.X)) stayed++;
                else Fall(cup, row.AnchoredPosition.X + cup.AnchoredPosition.X);
            }
            m_nextCupCount = stayed;
        }
        m_totalScore += stayed;
        ShowScore();
        if (m_cupSubParent.IsAlive())
        {
            row.SetParent(m_cupSubParent, true);
            // Rows scrolled far below the screen are never seen or judged again.
            if (m_cupSubParent!.ChildCount > KeptRows) m_cupSubParent.Children[0].DestroyImmediate();
        }
        m_currentCupObjc = null;
        Cheer(row, stayed, stayed < landed, offset);

        if (m_nextCupCount < 2)
        {
            GameOver();
        }
        else if (m_towerCount > 4)
        {
            foreach (var scrolled in new[] { m_imageFlat, m_cupSubParent })
            {
                if (scrolled.IsAlive()) Jobs.Own(scrolled!.AnchoredMoveYTo(scrolled!.AnchoredPosition.Y - RowHeight, ScrollSeconds));
            }
            Jobs.After(ScrollSeconds, () =>
            {
                m_towerCount += 1;
                m_downParent -= 1;
                SetCup();
            });
        }
        else
        {
            m_towerCount += 1;
            SetCup();
        }
    }

    /// <summary>A cup that missed tumbles down out of sight from where it landed, then goes.</summary>
    void Fall(Node cup, float x)
    {
        if (!m_fallParent.IsAlive())
        {
            cup.DestroyImmediate();
            return;
        }
        cup.SetParent(m_fallParent, true);
        float side = x < 0 ? 1 : -1;
        Jobs.Own(cup.RotateTo(side * 50, FallSeconds));
        Jobs.Own(cup.AnchoredMoveXTo(cup.AnchoredPosition.X - side * 60, FallSeconds));
        Jobs.Own(cup.AnchoredMoveYTo(FallY, FallSeconds).SetEase(Ease.InQuad).OnComplete(cup.Destroy));
    }

    /// <summary>The landing's motion and sound: a squash, the cups gained (or a perfect landing) floating up.</summary>
    void Cheer(Node row, int stayed, bool lostCups, float offset)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(lostCups ? fx.m_gameBad : fx.m_gameOk, 1, 0);
        Jobs.Own(row.PunchScale(new Vector3(0.06f, -0.1f, 0), 0.25f, 6, 0.5f).OnKill(() =>
        {
            if (row.IsAlive()) row.LocalScale = Vector3.One;
        }));
        if (!m_textGain.IsAlive() || stayed == 0) return;
        var label = m_textGain!;
        bool perfect = m_towerCount > 0 && !lostCups && MathF.Abs(offset) <= PerfectOffset;
        label.Text = perfect
            ? Localization.GetTerm("Ui_CupTower_Perfect")
            : Localization.Format("Ui_CupTower_Gain", stayed.ToString(CultureInfo.InvariantCulture));
        label.KillTweens();
        label.Node.KillTweens();
        label.Alpha = 1;
        label.Node.AnchoredPosition = row.AnchoredPosition + (m_cupSubParent?.AnchoredPosition ?? Vector2.Zero) + new Vector2(0, 60);
        label.Node.SetActive(true);
        Jobs.Own(label.Node.AnchoredMoveYTo(label.Node.AnchoredPosition.Y + 90, 0.6f).SetEase(Ease.OutQuad).OnComplete(() => label.Node.SetActive(false)));
        Jobs.Own(label.FadeTo(0, 0.3f).SetDelay(0.3f));
    }

    /// <summary>The play ends with the cups that stayed as the score, always in the result popup.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopTimer();
        m_score = m_totalScore;
        ShowClearPop();
    }

    /// <summary>Nothing in the play wins it; kept for the base's life cycle.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
    }

    /// <summary>The tower has no stopwatch: rows follow one another without one.</summary>
    public override IEnumerator coTimer() =>
        throw new NotSupportedException("the cup tower has no timer routine");

    void ShowScore()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_totalScore.ToString(CultureInfo.InvariantCulture);
    }
}
