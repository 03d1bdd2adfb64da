using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hurdle game: a race seen from behind the runner. Each step, on alternate feet, brings the
/// approaching hurdle closer; inside the zone in front of its bar the runner jumps, and the hurdle
/// slides under. Nine hurdles, then the finish line. Jumping outside a zone, running into a bar,
/// or 60 seconds loses; the score is the time taken in milliseconds (lower is better). Keys: Q,
/// 1 or the left arrow step with the left foot, E, 3 or the right arrow with the right foot, W, 2,
/// the up arrow or space jump.
/// </summary>
public sealed class GameHurdle : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 60000;

    /// <summary>Where new objects wait, invisible, for their turn (their y inside the hurdle parent).</summary>
    public const float Horizon = 900f;

    /// <summary>A passed object stops stepping once its step would take it to this y or below.</summary>
    public const float CourseEnd = -900f;

    /// <summary>Seconds a jump lasts; the hurdle slides under the runner meanwhile.</summary>
    public const float JumpSeconds = 0.3f;

    /// <summary>The buttons: 0 the left foot, 1 the right foot, 2 the jump.</summary>
    public const int LeftFoot = 0, RightFoot = 1, JumpButton = 2;

    public const string JumpLineTag = "JumpLine", HurdleTag = "Hurdle", FinishLineTag = "FinishLine";

    /// <summary>The keys of each button, in button order.</summary>
    static readonly Key[][] ButtonKeys =
    [
        [Key.Q, Key.D1, Key.Keypad1, Key.Left],
        [Key.E, Key.D3, Key.Keypad3, Key.Right],
        [Key.W, Key.D2, Key.Keypad2, Key.Up, Key.Space],
    ];

    public Node? m_hurdleParent;
    public Node? m_hurdleObjc;
    public Image? m_imagePlayer;
    public Node? m_imageJumper;
    /// <summary>The running pictures: 0 on the left foot, 1 on the right foot.</summary>
    public Sprite?[] m_spritePlayer = Array.Empty<Sprite?>();
    public Node? m_finishLineObjc;
    public HurdleRunner? m_runnerCollider;
    public Label? m_textTimer;
    public int m_hurdleCount = 10;
    /// <summary>Hurdles jumped so far: also the index in <see cref="m_hurdles"/> of the approaching object.</summary>
    public int m_jumpCount;
    public bool m_isAvailableLeft;
    public bool m_isAvailableRight;
    /// <summary>The nine hurdles, then the finish line, in course order.</summary>
    public List<Node> m_hurdles = new();
    public bool m_isJumping;
    public bool m_isInJumpLine;

    /// <summary>The mark over the runner after a stumble.</summary>
    public Node? m_incorrect;

    /// <summary>The perspective scale of an object standing at <paramref name="y"/>: (1000 − y) / 1400.</summary>
    public static float Perspective(float y) => (1000f - y) / 1400f;

    /// <summary>Where a step takes an object standing at <paramref name="y"/>.</summary>
    public static float StepFrom(float y) => y - 100f * Perspective(y) - 20f;

    /// <summary>Where a jump slides an object standing at <paramref name="y"/>.</summary>
    public static float JumpFrom(float y) => y - 850f * Perspective(y);

    /// <summary>The runner's feet report what they touch before the first play starts.</summary>
    protected override void Start()
    {
        if (m_runnerCollider.IsAlive())
        {
            m_runnerCollider!.SetColliderEnter(CheckColliderEnter);
            m_runnerCollider.SetColliderExit(CheckColliderExit);
        }
        base.Start();
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>The course: nine hurdles and the finish line waiting at the horizon, the runner on its left foot, then the intro.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_jumpCount = 0;
        m_isJumping = false;
        m_isInJumpLine = false;
        m_isAvailableLeft = true;
        m_isAvailableRight = false;
        ShowTime(0);
        Run(LeftFoot);
        AnswerMark.Hide(m_incorrect);
        m_hurdles.Clear();
        if (m_hurdleParent.IsAlive())
        {
            var children = m_hurdleParent!.Children;
            for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyImmediate();
            for (int i = 0; i < m_hurdleCount - 1; i++) Make(m_hurdleObjc);
            Make(m_finishLineObjc);
        }
        StartStage();
    }

    void Make(Node? template)
    {
        if (!template.IsAlive()) return;
        var made = Templates.Instantiate(template!, m_hurdleParent);
        made.SetActive(true);
        made.AnchoredPosition = new Vector2(0, Horizon);
        made.LocalScale = new Vector3(0, 0, 1);
        m_hurdles.Add(made);
    }

    /// <summary>The stopwatch of the whole race; at 60 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>The keys of the three buttons, each button once per frame, in button order.</summary>
    protected override void Update()
    {
        base.Update();
        if (!AcceptsInput) return;
        var input = RequireHost().Input;
        for (int number = 0; number < ButtonKeys.Length; number++)
        {
            foreach (var key in ButtonKeys[number])
            {
                if (!input.GetKeyDown(key)) continue;
                OnButtonClick(number);
                break;
            }
        }
    }

    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || m_isJumping) return;
        if (number == JumpButton) Jump();
        else if (number is LeftFoot or RightFoot) Step(number);
    }

    /// <summary>
    /// A step on <paramref name="foot"/>, when it is that foot's turn: the approaching object and
    /// every passed one still on the course come a step closer, each at its perspective scale.
    /// </summary>
    void Step(int foot)
    {
        if (foot == LeftFoot ? !m_isAvailableLeft : !m_isAvailableRight) return;
        m_isAvailableLeft = foot == RightFoot;
        m_isAvailableRight = foot == LeftFoot;
        Run(foot);
        for (int i = 0; i <= m_jumpCount && i < m_hurdles.Count; i++)
        {
            var hurdle = m_hurdles[i];
            float next = StepFrom(hurdle.AnchoredPosition.Y);
            if (i < m_jumpCount && next <= CourseEnd) continue;
            hurdle.AnchoredPosition = hurdle.AnchoredPosition with { Y = next };
            float scale = Perspective(next);
            hurdle.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>
    /// The jump: outside a jump zone it loses at once; inside, the approaching hurdle (and every
    /// passed object still on the course) slides under the runner for 0.3 s, then the next one comes.
    /// </summary>
    void Jump()
    {
        Show(m_imagePlayer?.Node, false);
        Show(m_imageJumper, true);
        if (!m_isInJumpLine)
        {
            GameOver();
            return;
        }
        m_isJumping = true;
        for (int i = 0; i <= m_jumpCount && i < m_hurdles.Count; i++)
        {
            var hurdle = m_hurdles[i];
            float y = hurdle.AnchoredPosition.Y;
            if (i < m_jumpCount && StepFrom(y) <= CourseEnd) continue;
            float end = JumpFrom(y);
            float scale = Perspective(end);
            Jobs.Own(hurdle.AnchoredMoveYTo(end, JumpSeconds).SetEase(Ease.Linear));
            Jobs.Own(hurdle.ScaleTo(new Vector3(scale, scale, 1), JumpSeconds).SetEase(Ease.Linear));
            // The hurdle jumped fades as it passes under the runner, so it does not linger at the screen's foot.
            if (i == m_jumpCount && hurdle.GetComponent<Image>() is { } picture) Jobs.Own(picture.FadeTo(0, JumpSeconds).SetEase(Ease.InQuad));
        }
        ConfirmAfter(JumpSeconds, () =>
        {
            Show(m_imagePlayer?.Node, true);
            Show(m_imageJumper, false);
            m_isJumping = false;
            m_jumpCount += 1;
        });
    }

    /// <summary>What the runner's feet touch: a jump zone opens the jump, a bar trips the runner unless it is in the air, the finish line wins.</summary>
    void CheckColliderEnter(Node other)
    {
        if (m_isGameOver || m_isGameSuccess) return;
        switch (other.Tag)
        {
            case JumpLineTag:
                m_isInJumpLine = true;
                break;
            case HurdleTag when !m_isJumping:
                GameOver();
                break;
            case FinishLineTag:
                GameSuccess();
                break;
        }
    }

    void CheckColliderExit(Node other)
    {
        if (other.Tag == JumpLineTag) m_isInJumpLine = false;
    }

    /// <summary>Over the finish line: the time taken.</summary>
    public override void GameSuccess() => Win(m_timer);

    /// <summary>A stumble or time up: the cross over the runner, the failure popup half a second later, once the stumble has been seen.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Lose(0.5f);
    }

    /// <summary>The running picture of <paramref name="foot"/>, shown, and the jumper hidden.</summary>
    void Run(int foot)
    {
        if (m_imagePlayer.IsAlive())
        {
            if (foot < m_spritePlayer.Length) m_imagePlayer!.Sprite = m_spritePlayer[foot];
            m_imagePlayer!.Node.SetActive(true);
        }
        Show(m_imageJumper, false);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
