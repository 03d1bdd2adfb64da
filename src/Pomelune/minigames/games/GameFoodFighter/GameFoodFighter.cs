using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The food fighter: a bear cub at the contest table eats from the left plate or the right one,
/// turning head and arms to the side whose button was pressed. A press counts only when it takes
/// the other side from the last counted one, so the player drums left, right, left, right; the
/// first press counts on either side. After 10 seconds the play always ends in the result popup
/// with the counted presses as score (higher is better). Q and W (1 and 2) press left and right,
/// only the first of them in a frame counting.
/// </summary>
public sealed class GameFoodFighter : GameCommon
{
    /// <summary>Milliseconds one play lasts.</summary>
    public const int PlayMilliseconds = 10000;

    /// <summary>The buttons: 0 eats from the left plate, 1 from the right.</summary>
    public const int Left = 0, Right = 1;

    /// <summary>The turn (degrees, counter-clockwise) of the arm that hangs down into its plate; the eating arm stands at 0.</summary>
    public const float ArmDownDegrees = 150f;

    /// <summary>Seconds after a press before the chomp shows over the open mouth.</summary>
    public const float ChompSeconds = 0.1f;

    /// <summary>The head turned left, and its chomp (a child of it, so hiding the head hides both).</summary>
    public Node? m_leftHead;
    public Node? m_rightHead;
    public Node? m_leftHead2;
    public Node? m_rightHead2;
    /// <summary>The arms, each turning about its shoulder.</summary>
    public Node? m_leftHand;
    public Node? m_rightHand;
    public Label? m_textClickCount;
    /// <summary>The time left, "{0:f1}s"; the play runs the same without it.</summary>
    public Label? m_textTimer;
    /// <summary>The counted presses.</summary>
    public int m_clickCount;
    /// <summary>A press of that side counts: the other side was the last counted one, or nothing was counted yet.</summary>
    public bool m_isAvailableLeft;
    public bool m_isAvailableRight;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>Ten seconds on the clock, nothing eaten, the cub facing the left plate; then the intro.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_clickCount = 0;
        m_timer = PlayMilliseconds;
        m_isAvailableLeft = true;
        m_isAvailableRight = true;
        ShowCount();
        if (m_textTimer.IsAlive()) m_textTimer!.Text = TimeLeft.Text(m_timer);
        Turn(m_leftHand, 0);
        Turn(m_rightHand, ArmDownDegrees);
        Show(m_leftHead, true);
        Show(m_leftHead2, true);
        Show(m_rightHead, false);
        Show(m_rightHead2, false);
        StartStage();
    }

    /// <summary>The countdown from 10.0 s; when it runs out the play ends with the presses counted.</summary>
    public override IEnumerator coTimer() => TimeLeft.Run(this, m_textTimer, () =>
    {
        // The routine ends on its own at 0; its handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>
    /// Button 0 turns the cub to the left plate, any other to the right one: the arm of that side
    /// comes up to the mouth, the other goes down into its plate, and the chomp follows a tenth of a
    /// second later. The press counts when its side is available; then only the other side is.
    /// </summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit) return;
        if (number != Left)
        {
            Turn(m_leftHand, -ArmDownDegrees);
            Turn(m_rightHand, 0);
            Show(m_leftHead, false);
            Show(m_rightHead, true);
            Chomp(m_rightHead2);
            if (m_isAvailableRight) m_clickCount += 1;
            m_isAvailableLeft = true;
            m_isAvailableRight = false;
        }
        else
        {
            Turn(m_leftHand, 0);
            Turn(m_rightHand, ArmDownDegrees);
            Show(m_leftHead, true);
            Chomp(m_leftHead2);
            Show(m_rightHead, false);
            if (m_isAvailableLeft) m_clickCount += 1;
            m_isAvailableLeft = false;
            m_isAvailableRight = true;
        }
        ShowCount();
    }

    /// <summary>The chomp goes and comes back after <see cref="ChompSeconds"/>: the mouth opens, then bites.</summary>
    void Chomp(Node? chomp)
    {
        if (!chomp.IsAlive()) return;
        chomp!.SetActive(false);
        Jobs.After(ChompSeconds, () =>
        {
            if (chomp.IsAlive()) chomp.SetActive(true);
        });
    }

    /// <summary>Time is up: the play ends in the result with the counted presses.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopTimer();
        m_score = m_clickCount;
        ShowClearPop();
    }

    /// <summary>Nothing in the play wins it; kept for the base's life cycle.</summary>
    public override void GameSuccess() => m_isGameSuccess = true;

    static void Turn(Node? arm, float degrees)
    {
        if (arm.IsAlive()) arm!.LocalRotation = degrees;
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }

    void ShowCount()
    {
        if (m_textClickCount.IsAlive()) m_textClickCount!.Text = m_clickCount.ToString(CultureInfo.InvariantCulture);
    }
}
