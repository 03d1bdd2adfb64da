using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pimple game: two fingers squeeze a pimple while a gauge shoots up its track. One tap (the
/// button, or Q) stops the gauge; stopped inside the target band the turn scores 100, below it
/// less the lower it stopped, above it nothing. A gauge that reaches the top loses the play. The
/// band narrows over seven turns; the score is the sum of the turn scores (higher is better).
/// </summary>
public sealed class GamePimple : GameCommon
{
    /// <summary>The turns of a play.</summary>
    public const int Turns = 7;

    /// <summary>The gauge's track runs from −362 to 362 (anchored y); a turn starts in its lower quarter.</summary>
    public const float TrackBottom = -362f, TrackTop = 362f, StartRange = 181f;

    /// <summary>Seconds the whole track would take; a turn's rise takes its share of them.</summary>
    public const float FullRiseSeconds = 0.6f;

    /// <summary>Seconds before a turn's gauge starts to rise, and between a tap and the next turn.</summary>
    public const float StartDelay = 0.5f, TurnGap = 1f;

    /// <summary>The band's width; its height is the turn's entry in <see cref="m_maxBarSize"/>.</summary>
    public const float BandWidth = 198f;

    /// <summary>The hands' height and where they start and end each squeeze (x to either side).</summary>
    public const float HandY = -103f, HandStartX = 250f, HandEndX = 205f;

    /// <summary>The best a turn can score.</summary>
    public const int PerfectScore = 100;

    static readonly Vector2 BubbleStart = new(-700, 375);
    const float BubbleX = 125f, BubbleEndX = 700f, BubbleSlide = 0.1f;

    public Node? m_guageBar;
    /// <summary>The target band; its anchored y stays where the layout put it.</summary>
    public Node? m_maxBar;
    public Node? m_leftHand;
    public Node? m_rightHand;
    public Node? m_imageGameSuccess;
    public Node? m_scoreBg;
    public Label? m_textCurrentScore;
    public Label? m_textScore;
    /// <summary>The turn being played, 0 to 6.</summary>
    public int m_playCount;
    public int m_totalScore;
    /// <summary>The band's height in each turn.</summary>
    public List<float> m_maxBarSize = new() { 90, 80, 70, 60, 50, 40, 30 };

    /// <summary>The turn has been tapped: further taps wait for the next turn.</summary>
    public bool m_isTapped;

    public override void RePlay()
    {
        m_playCount = 0;
        m_totalScore = 0;
        if (m_imageGameSuccess.IsAlive())
        {
            var picture = m_imageGameSuccess!;
            picture.KillTweens();
            picture.LocalScale = Vector3.Zero;
            picture.SetActive(false);
        }
        ShowText(m_textScore, 0);
        ShowText(m_textCurrentScore, 0);
        m_isInit = false;
        InitGame();
    }

    /// <summary>One turn: the band at this turn's height, the gauge low in its track, the hands apart; the rise follows.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_isTapped = false;
        if (m_maxBar.IsAlive()) m_maxBar!.SizeDelta = new Vector2(BandWidth, m_maxBarSize[Math.Clamp(m_playCount, 0, m_maxBarSize.Count - 1)]);
        float start = TrackBottom + RequireHost().Random.NextSingle() * StartRange;
        Place(m_guageBar, new Vector2(m_guageBar?.AnchoredPosition.X ?? 0, start));
        Place(m_leftHand, new Vector2(-HandStartX, HandY));
        Place(m_rightHand, new Vector2(HandStartX, HandY));
        StartStage(() => Squeeze(RiseSeconds(start)));
    }

    /// <summary>Seconds the gauge takes from <paramref name="start"/> to the top: the full rise's share of the track left.</summary>
    public static float RiseSeconds(float start) => (TrackTop - TrackBottom - (start - TrackBottom)) * FullRiseSeconds / (TrackTop - TrackBottom);

    static void Place(Node? node, Vector2 at)
    {
        if (node == null || !node.IsAlive()) return;
        node.KillTweens();
        node.AnchoredPosition = at;
    }

    /// <summary>After the start delay the gauge shoots up and the fingers press in, both over <paramref name="seconds"/>; the top loses.</summary>
    void Squeeze(float seconds)
    {
        if (m_guageBar.IsAlive())
        {
            Jobs.Own(m_guageBar!.AnchoredMoveYTo(TrackTop, seconds).SetEase(Ease.InSine).SetDelay(StartDelay).OnComplete(() =>
            {
                if (!m_isTapped && !m_isGameOver && !m_isGameSuccess) GameOver();
            }));
        }
        if (m_leftHand.IsAlive()) Jobs.Own(m_leftHand!.AnchoredMoveXTo(-HandEndX, seconds).SetDelay(StartDelay));
        if (m_rightHand.IsAlive()) Jobs.Own(m_rightHand!.AnchoredMoveXTo(HandEndX, seconds).SetDelay(StartDelay));
    }

    /// <summary>The game keeps no time: its turns run on the gauge's tweens, so the routine ends at once.</summary>
    public override IEnumerator coTimer()
    {
        yield break;
    }

    /// <summary>Any button (and Q) stops the gauge; one tap a turn.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || m_isTapped) return;
        m_isTapped = true;
        foreach (var node in new[] { m_guageBar, m_leftHand, m_rightHand })
            if (node.IsAlive()) node!.KillTweens();
        int score = TurnScore(GaugeY, BandTop, BandBottom);
        m_totalScore += score;
        ShowText(m_textCurrentScore, score);
        ShowText(m_textScore, m_totalScore);
        var fx = FxManager.Instance;
        fx.PlayFx(score > 0 ? fx.m_gameOk : fx.m_gameBad, 1, 0);
        ShowBubble();
        Jobs.After(TurnGap, NextTurn);
    }

    /// <summary>
    /// A turn's score from the gauge's <paramref name="y"/> and the band's edges: nothing above the
    /// band, 100 inside it (its edges too), below it the share of the way up from the track's
    /// bottom to the band's bottom, out of 99.
    /// </summary>
    public static int TurnScore(float y, float top, float bottom)
    {
        if (y > top) return 0;
        if (y > bottom) return PerfectScore;
        float below = bottom - TrackBottom;
        if (below <= 0) return 0;
        return Math.Max(0, (int)((y - TrackBottom) * 99 / below));
    }

    float GaugeY => m_guageBar.IsAlive() ? m_guageBar!.AnchoredPosition.Y : TrackBottom;

    float BandTop => m_maxBar.IsAlive() ? m_maxBar!.AnchoredPosition.Y + m_maxBar.SizeDelta.Y / 2 : TrackTop;

    float BandBottom => m_maxBar.IsAlive() ? m_maxBar!.AnchoredPosition.Y - m_maxBar.SizeDelta.Y / 2 : TrackTop;

    /// <summary>The turn's score slides in beside the face, waits a second and slides out.</summary>
    void ShowBubble()
    {
        if (!m_scoreBg.IsAlive()) return;
        var bubble = m_scoreBg!;
        bubble.KillTweens();
        bubble.AnchoredPosition = BubbleStart;
        bubble.SetActive(true);
        Jobs.Own(Jobs.Sequence()
            .Append(bubble.AnchoredMoveXTo(BubbleX, BubbleSlide))
            .AppendInterval(1f)
            .Append(bubble.AnchoredMoveXTo(BubbleEndX, BubbleSlide))
            .OnComplete(() => bubble.SetActive(false)));
    }

    void NextTurn()
    {
        m_playCount += 1;
        if (m_playCount < Turns) InitGame();
        else GameSuccess();
    }

    /// <summary>All seven turns tapped: the clear skin pops up and the total is the score.</summary>
    public override void GameSuccess()
    {
        if (m_imageGameSuccess.IsAlive())
        {
            var picture = m_imageGameSuccess!;
            picture.LocalScale = Vector3.Zero;
            picture.SetActive(true);
            Jobs.Own(picture.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.OutBack));
        }
        Win(m_totalScore);
    }

    /// <summary>The gauge reached the top untapped: the failure popup half a second later.</summary>
    public override void GameOver()
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Lose(0.5f);
    }

    static void ShowText(Label? label, int value)
    {
        if (label.IsAlive()) label!.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
