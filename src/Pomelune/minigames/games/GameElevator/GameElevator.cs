using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The elevator game: three riders, one button each. The doors open for a glimpse and close again
/// on one or two of them (all three on the last floor); the player presses the buttons of every
/// rider seen, at the same time: the check runs 0.1 s after the first press. A rider missed, or
/// 30 seconds on one floor, loses. The glimpse gets shorter each floor; 25 floors make a play,
/// and the score is the mean time per floor in milliseconds (lower is better).
/// </summary>
public sealed class GameElevator : GameCommon
{
    /// <summary>The time limit of one floor, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>Seconds from the first press of a floor to its check: presses within it count together.</summary>
    public const float CheckSeconds = 0.1f;

    /// <summary>Seconds the closed doors wait before each glimpse.</summary>
    public const float WaitSeconds = 0.5f;

    /// <summary>Size of a door leaf closed (each covers half the car) and open.</summary>
    public static readonly Vector2 ClosedDoor = new(375, 770), OpenDoor = new(150, 770);

    /// <summary>Where the riders stand on the last floor, rider by rider: the middle one in front.</summary>
    static readonly Vector2[] LastFloorPlaces = [new(-170, 200), new(20, 100), new(200, 200)];

    public Node? m_leftDoor;
    public Node? m_rightDoor;
    public Label? m_textTimer;
    public int m_maxPlayCount = 25;
    public int m_playCount;
    /// <summary>The riders; rider i answers to button i. Their order under their parent is the drawing order.</summary>
    public Node[] m_character = Array.Empty<Node>();
    public Node? m_correct;
    public Node? m_incorrect;
    public List<int> m_timeList = new();
    public List<float> m_randY = [50, 100, 150, 200];
    public List<float> m_randX = [-200, -150, -100, -50, 0, 60, 120, 180, 240];
    public List<int> m_characterIndex = [0, 1, 2];
    public List<int> m_randCahracterIndex = new();
    public List<int> m_selectedCharaIndex = new();
    public List<float> m_shuffledRandY = new();
    public List<float> m_shuffledRandX = new();
    /// <summary>The doors are moving (or about to): presses are ignored.</summary>
    public bool m_isMovingDoor;
    public List<int> m_clickCharacterIndex = new();
    public bool m_isCheckingSame;

    /// <summary>The floor display over the doors: the floor being played.</summary>
    public Label? m_textFloor;

    /// <summary>Per button: the ring lit once it was pressed on this floor.</summary>
    public Node[] m_buttonLit = Array.Empty<Node>();

    /// <summary>Seconds the doors take to open (and again to close) on floor <paramref name="playCount"/> of <paramref name="maxPlayCount"/>: 0.2 at the first, 0.056 at the 25th.</summary>
    public static float GlimpseSeconds(int playCount, int maxPlayCount) => 0.2f - (float)playCount / maxPlayCount * 0.15f;

    /// <summary>
    /// Two riders closer than 100 across, at <paramref name="xi"/> and <paramref name="xj"/>, set
    /// 120 apart: one at an end of the car pulls its neighbour in, otherwise rider i steps aside,
    /// to the other side when the car's end is in the way. Riders far enough apart stay.
    /// </summary>
    public static (float Xi, float Xj) Apart(float xi, float xj)
    {
        if (MathF.Abs(xi - xj) >= 100) return (xi, xj);
        if (xi == -200) return (xi, -80);
        if (xj == -200) return (-80, xj);
        if (xi == 240) return (xi, 120);
        if (xj == 240) return (120, xj);
        if (xi > xj) return (xj - 120 < -200 ? xj + 120 : xj - 120, xj);
        return (xj + 120 > 240 ? xj - 120 : xj + 120, xj);
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>One floor: the riders placed behind the closed doors, then (after the intro on the first) the glimpse.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_isMovingDoor = true;
        m_isCheckingSame = false;
        m_randCahracterIndex.Clear();
        m_selectedCharaIndex.Clear();
        m_clickCharacterIndex.Clear();
        ShowTime(0);
        ShowFloor();
        AnswerMark.Hide(m_correct);
        AnswerMark.Hide(m_incorrect);
        foreach (var lit in m_buttonLit) lit.SetActive(false);

        int shown = RequireHost().Random.Next(1, 3);
        if (m_playCount + 1 == m_maxPlayCount) PlaceEveryone();
        else PlaceSome(shown);
        SetDoors(ClosedDoor);

        if (m_isInit)
        {
            Glimpse();
            return;
        }
        ShowReady(() =>
        {
            m_isInit = true;
            Glimpse();
        });
    }

    /// <summary>The last floor: all three riders at their places, the lower ones drawn in front.</summary>
    void PlaceEveryone()
    {
        for (int c = 0; c < m_character.Length; c++)
        {
            Show(c, LastFloorPlaces[c]);
            m_selectedCharaIndex.Add(c);
        }
        foreach (int i in m_selectedCharaIndex)
            foreach (int j in m_selectedCharaIndex)
                if (i != j && Lower(i, j) && DrawnBefore(i, j)) m_character[i].SiblingIndex += 1;
    }

    /// <summary>A normal floor: <paramref name="shown"/> riders drawn at shuffled places, the rest hidden; close ones set apart.</summary>
    void PlaceSome(int shown)
    {
        m_randCahracterIndex.AddRange(Static.ShuffleList(m_characterIndex));
        m_shuffledRandX.Clear();
        m_shuffledRandX.AddRange(Static.ShuffleList(m_randX));
        m_shuffledRandY.Clear();
        m_shuffledRandY.AddRange(Static.ShuffleList(m_randY));
        for (int k = 0; k < m_randCahracterIndex.Count; k++)
        {
            int c = m_randCahracterIndex[k];
            if (k < shown)
            {
                Show(c, new Vector2(m_shuffledRandX[k], m_shuffledRandY[k]));
                m_selectedCharaIndex.Add(c);
            }
            else
            {
                m_character[c].SetActive(false);
            }
        }
        var order = m_selectedCharaIndex.Order().ToList();
        foreach (int i in order)
            foreach (int j in order)
            {
                if (i == j) continue;
                if (Lower(i, j) && DrawnBefore(i, j)) m_character[i].SiblingIndex = m_character[j].SiblingIndex;
                var a = m_character[i];
                var b = m_character[j];
                var (xi, xj) = Apart(a.AnchoredPosition.X, b.AnchoredPosition.X);
                a.AnchoredPosition = a.AnchoredPosition with { X = xi };
                b.AnchoredPosition = b.AnchoredPosition with { X = xj };
            }
    }

    void Show(int c, Vector2 at)
    {
        var rider = m_character[c];
        rider.KillTweens();
        rider.SetActive(true);
        rider.AnchoredPosition = at;
        // Riders further back (higher up the floor) look a little smaller.
        float depth = 1.1f - 0.001f * at.Y;
        rider.LocalScale = new Vector3(depth, depth, 1);
    }

    bool Lower(int i, int j) => m_character[i].AnchoredPosition.Y < m_character[j].AnchoredPosition.Y;

    bool DrawnBefore(int i, int j) => m_character[i].SiblingIndex < m_character[j].SiblingIndex;

    /// <summary>The glimpse: a wait, the doors open and close again in d seconds each, then the stopwatch runs and presses count.</summary>
    void Glimpse()
    {
        float d = GlimpseSeconds(m_playCount, m_maxPlayCount);
        var fx = FxManager.Instance;
        var glimpse = Jobs.Sequence().AppendInterval(WaitSeconds).AppendCallback(() => fx.PlayFx(fx.m_getItem, 1, 0));
        if (m_leftDoor is { } left && left.IsAlive() && m_rightDoor is { } right && right.IsAlive())
        {
            glimpse.Append(left.SizeTo(OpenDoor, d).SetEase(Ease.Linear)).Join(right.SizeTo(OpenDoor, d).SetEase(Ease.Linear))
                .Append(left.SizeTo(ClosedDoor, d).SetEase(Ease.Linear)).Join(right.SizeTo(ClosedDoor, d).SetEase(Ease.Linear));
        }
        else
        {
            glimpse.AppendInterval(2 * d);
        }
        glimpse.OnComplete(() =>
        {
            ShowTime(m_timer);
            StartTimer();
            m_isMovingDoor = false;
        });
    }

    /// <summary>The stopwatch from the doors' closing; at 30 000 ms the floor is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>A rider's button: it lights, and the first press of a floor sets its check 0.1 s later.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || m_isMovingDoor) return;
        m_clickCharacterIndex.Add(number);
        if (number < m_buttonLit.Length) m_buttonLit[number].SetActive(true);
        if (m_isCheckingSame) return;
        m_isCheckingSame = true;
        // A floor lost to the clock meanwhile stays lost: the check runs only while the play does.
        ConfirmAfter(CheckSeconds, Check);
    }

    /// <summary>Every rider seen was pressed (extra presses do not matter): the floor is done; otherwise the play is lost.</summary>
    void Check()
    {
        if (!m_selectedCharaIndex.All(m_clickCharacterIndex.Contains))
        {
            GameOver();
            return;
        }
        m_playCount += 1;
        m_timeList.Add(m_timer);
        StopTimer();
        AnswerMark.Show(Jobs, m_correct);
        Reveal(close: true);
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            if (m_playCount == m_maxPlayCount) GameSuccess();
            else InitGame();
        });
    }

    /// <summary>Won after the last floor: the mean floor time, in 32-bit floats, truncated.</summary>
    public override void GameSuccess() => Win(StagedPlay.Mean(m_timeList));

    /// <summary>A rider missed or time up: the cross, the doors open on who was there, the failure popup a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Reveal(close: false);
        Lose(1f);
    }

    /// <summary>The doors slide open on the riders after the answer; after a right one they close again before the next floor.</summary>
    void Reveal(bool close)
    {
        foreach (var door in Doors())
        {
            door.KillTweens();
            var slide = Jobs.Sequence().Append(door.SizeTo(OpenDoor, 0.15f).SetEase(Ease.OutQuad));
            if (close) slide.AppendInterval(0.3f).Append(door.SizeTo(ClosedDoor, 0.15f).SetEase(Ease.InQuad));
        }
    }

    void SetDoors(Vector2 size)
    {
        foreach (var door in Doors())
        {
            door.KillTweens();
            door.SizeDelta = size;
        }
    }

    IEnumerable<Node> Doors() => new[] { m_leftDoor, m_rightDoor }.Where(d => d.IsAlive()).Select(d => d!);

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }

    void ShowFloor()
    {
        if (m_textFloor.IsAlive()) m_textFloor!.Text = (m_playCount + 1).ToString(CultureInfo.InvariantCulture);
    }
}
