using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The origin fire game: two hands roll a fire stick, one rub per press of the rub button, and the
/// light button lights the fire. It lights only after exactly 37 rubs; the count shows up to the
/// 8th rub and then fades away, so the player counts blind. Lighting at any other count, a 38th
/// rub, or 30 seconds lose. The stopwatch starts with the first rub; the score is its time in
/// milliseconds (lower is better). Q (or 1) rubs, W (or 2) lights.
/// </summary>
public sealed class GameOriginFire : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>The rub after which the count fades out, and the seconds its fade takes.</summary>
    public const int VisibleRubs = 8;
    public const float FadeSeconds = 1f;

    /// <summary>The button that rubs the stick, and the one that lights the fire.</summary>
    public const int RubButton = 0, LightButton = 1;

    public Node? m_leftHand;
    public Node? m_rightHand;
    public Node? m_playImage;
    public Node? m_successImage;
    /// <summary>Lit at a wrong count or too late: the stick only smokes.</summary>
    public Node? m_failedImage1;
    /// <summary>Rubbed too often: the stick snapped.</summary>
    public Node? m_failedImage2;
    public Label? m_textTimer;
    /// <summary>The running count; its node carries the fade group.</summary>
    public Label? textClickCount;
    public int m_maxClickCount = 37;
    public int m_clickCount;
    /// <summary>The last failure was a rub too many.</summary>
    public bool m_isCountOver;

    /// <summary>The left hand is the right one's mirror: it rests at x scale −0.5, stretched at −1.</summary>
    static readonly Vector3 LeftRest = new(-0.5f, 1, 1), LeftStretched = new(-1, 1, 1);

    /// <summary>The count's fade group: fully visible up to the 8th rub.</summary>
    CanvasGroup? CountGroup => textClickCount.IsAlive() ? textClickCount!.Node.GetComponent<CanvasGroup>() : null;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new play: count 0 on show, the stick in the hands, then the intro; the stopwatch waits for the first rub.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_isCountOver = false;
        m_clickCount = 0;
        RevealCount();
        if (textClickCount.IsAlive()) textClickCount!.Text = "0";
        ShowTime(0);
        ShowPicture(m_playImage);
        SetScale(m_leftHand, LeftRest);
        SetScale(m_rightHand, Vector3.One);
        StartStage(begin: () => { });
    }

    /// <summary>The stopwatch from the first rub; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>Button 0 rubs the stick once; button 1 lights the fire, right only at exactly 37 rubs.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit) return;
        if (number == RubButton) Rub();
        else if (number == LightButton) Light();
    }

    void Rub()
    {
        if (m_clickCount == 0) StartTimer();
        // The hands take turns: one stretches while the other draws back.
        bool odd = m_clickCount % 2 == 1;
        SetScale(m_leftHand, odd ? LeftRest : LeftStretched);
        if (m_rightHand.IsAlive()) m_rightHand!.LocalScale = m_rightHand.LocalScale with { X = odd ? 1f : 0.5f };
        m_clickCount += 1;
        if (textClickCount.IsAlive()) textClickCount!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
        if (m_clickCount == VisibleRubs && CountGroup is { } group) Jobs.Own(group.FadeTo(0, FadeSeconds));
        if (m_clickCount <= m_maxClickCount) return;
        m_isCountOver = true;
        GameOver();
    }

    void Light()
    {
        if (m_clickCount == m_maxClickCount)
        {
            GameSuccess();
            return;
        }
        m_isCountOver = false;
        GameOver();
    }

    /// <summary>Lit at 37: the fire burns, the count shows again, and the time since the first rub is the score.</summary>
    public override void GameSuccess()
    {
        ShowPicture(m_successImage);
        RevealCount();
        Win(m_timer);
    }

    /// <summary>A wrong count, a rub too many or time up: the smoking or the snapped stick, the count again, the failure popup half a second later.</summary>
    public override void GameOver()
    {
        RevealCount();
        ShowPicture(m_isCountOver ? m_failedImage2 : m_failedImage1);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Lose(0.5f);
    }

    /// <summary>The count fully visible again, its fade cut short: an ended play shows the count it reached.</summary>
    void RevealCount()
    {
        if (CountGroup is not { } group) return;
        group.KillTweens();
        group.Alpha = 1;
    }

    /// <summary>Shows <paramref name="shown"/> of the four pictures and hides the others.</summary>
    void ShowPicture(Node? shown)
    {
        foreach (var picture in new[] { m_playImage, m_successImage, m_failedImage1, m_failedImage2 })
            if (picture.IsAlive()) picture!.SetActive(picture == shown);
    }

    static void SetScale(Node? hand, Vector3 scale)
    {
        if (hand.IsAlive()) hand!.LocalScale = scale;
    }

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
