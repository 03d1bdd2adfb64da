using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The timed sequences of a game screen: the intro, the score banner, the stage caption and the hand-over to the result popups.</summary>
public abstract partial class GameCommon
{
    /// <summary>The intro lasts this long after <see cref="m_delayTime"/>.</summary>
    public const float IntroSeconds = 1.9f;

    static readonly Vector2 IntroStart = new(800, 120);

    [NotCopied] Sequence? intro;

    /// <summary>
    /// Plays the ready-and-go intro (counted as a play started), then opens the gate and calls
    /// <paramref name="done"/>. A second call while an intro is pending replaces it, so one intro
    /// ends with one <paramref name="done"/>; a play that ended meanwhile is not started.
    /// </summary>
    public void ShowReady(Action done)
    {
        GameData.Instance.PlayGameCount += 1;
        intro?.Kill();
        m_isStartGame = false;
        if (m_readyGo.IsAlive()) m_readyGo!.SetActive(true);
        var fx = FxManager.Instance;
        var sequence = Jobs.Sequence().AppendInterval(m_delayTime);
        if (m_imageReady.IsAlive() && m_imageGo.IsAlive())
        {
            m_imageReady!.AnchoredPosition = IntroStart;
            m_imageGo!.AnchoredPosition = IntroStart;
            sequence.Append(m_imageReady.AnchoredMoveXTo(0, 0.3f))
                .AppendCallback(() => fx.PlayFx(fx.m_ready, 1, 0))
                .AppendInterval(0.5f)
                .Append(m_imageReady.AnchoredMoveXTo(-800, 0.3f))
                .Join(m_imageGo.AnchoredMoveXTo(0, 0.3f))
                .AppendCallback(() => fx.PlayFx(fx.m_go, 1, 0))
                .AppendInterval(0.5f)
                .Append(m_imageGo.AnchoredMoveXTo(-800, 0.3f));
        }
        else
        {
            sequence.AppendInterval(IntroSeconds);
        }
        sequence.OnComplete(() =>
        {
            intro = null;
            if (m_readyGo.IsAlive()) m_readyGo!.SetActive(false);
            m_isStartGame = true;
            if (!m_isGameOver && !m_isGameSuccess) done();
        });
        intro = sequence;
    }

    /// <summary>Slides the score banner in with <see cref="m_score"/> and out again, then calls <paramref name="done"/>.</summary>
    void ShowScore(Action done)
    {
        if (m_textResultScore.IsAlive()) m_textResultScore!.Text = m_score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!m_imageScoreBg.IsAlive())
        {
            Jobs.After(1.9f, done);
            return;
        }
        var banner = m_imageScoreBg!;
        banner.AnchoredPosition = new Vector2(-1000, 200);
        banner.SetActive(true);
        Jobs.Sequence()
            .Append(banner.AnchoredMoveXTo(0, 0.2f).SetEase(Ease.OutBack))
            .AppendInterval(1.5f)
            .Append(banner.AnchoredMoveXTo(1000, 0.2f).SetEase(Ease.InBack))
            .OnComplete(() =>
            {
                banner.SetActive(false);
                done();
            });
    }

    /// <summary>Shows the caption the stage just finished earned (from <see cref="m_timer"/>), then calls <paramref name="done"/> 0.7 s later.</summary>
    public void ShowSuccessText(Action done)
    {
        SetVisibleText(CaptionIndex(m_timer, m_scores));
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        if (!m_successTextParent.IsAlive())
        {
            Jobs.After(0.7f, done);
            return;
        }
        var parent = m_successTextParent!;
        parent.AnchoredPosition = new Vector2(1000, 150);
        Jobs.Own(parent.AnchoredMoveXTo(0, 0.2f));
        Jobs.Own(parent.AnchoredMoveXTo(-1000, 0.2f).SetDelay(0.5f).OnComplete(done));
    }

    /// <summary>
    /// The caption a stage value earns: 2 at or beyond the best threshold (index 6), 1 at or beyond
    /// index 4, else 0; "beyond" is above when the thresholds rise and below when they fall.
    /// </summary>
    public static int CaptionIndex(int value, IReadOnlyList<int> scores)
    {
        bool higherIsBetter = scores[0] <= scores[6];
        bool Reaches(int threshold) => higherIsBetter ? value >= threshold : value <= threshold;
        return Reaches(scores[6]) ? 2 : Reaches(scores[4]) ? 1 : 0;
    }

    void SetVisibleText(int index)
    {
        for (int i = 0; i < m_successTexts.Length; i++)
        {
            if (m_successTexts[i].IsAlive()) m_successTexts[i].SetActive(i == index);
        }
    }

    /// <summary>A won play: after 0.5 s the score banner, then the result popup.</summary>
    public void ShowClearPop()
    {
        if (!PopupController.Holds(p => p.m_popupResultPop)) return;
        var fx = FxManager.Instance;
        Jobs.After(0.5f, () =>
        {
            fx.PlayFx(fx.m_gameShowScore, 1, 0);
            ShowScore(() =>
            {
                fx.PlayFx(fx.m_gameSuccess, 1, 0);
                PopupController.Open<IPopupResultPop>(p => p.m_popupResultPop)?.SetCurrentGame(CurrentGame, m_score, m_scores, m_endGameAction, ReplayFromPopup);
            });
        });
    }

    /// <summary>A lost play: after <paramref name="delay"/> seconds, the failure popup.</summary>
    public void ShowFailedPop(float delay)
    {
        if (!PopupController.Holds(p => p.m_popupFailedPop)) return;
        var fx = FxManager.Instance;
        Jobs.After(delay, () =>
        {
            fx.PlayFx(fx.m_gameFailed, 1, 0);
            PopupController.Open<IPopupFailedPop>(p => p.m_popupFailedPop)?.SetCurrentGame(CurrentGame, m_endGameAction, ReplayFromPopup);
        });
    }
}
