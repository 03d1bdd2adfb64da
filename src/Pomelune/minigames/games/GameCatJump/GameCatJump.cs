using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cat jump: a cat climbs a tower of clouds that alternate left and right, one press of the
/// left and right buttons in turn per cloud. Each tower's height is random, and the cat must stop
/// exactly on its top cloud: a jump past it, or 12 seconds on one tower, and the cat falls. Nine
/// towers make a play; the score is the mean tower time in milliseconds, lower being better.
/// </summary>
public sealed class GameCatJump : GameCommon
{
    /// <summary>One tower's time limit, ms.</summary>
    public const int LimitMilliseconds = 12000;

    /// <summary>The stage counter's bound: towers 1 to 9 are played.</summary>
    public const int MaxPlayCount = 10;

    /// <summary>Half the distance between a left and a right cloud, and the rise from one cloud to the next.</summary>
    public const float CloudX = 147f, CloudStep = 100f;

    /// <summary>Where the cat's feet rest while the tower scrolls under it.</summary>
    public const float StandY = -150f;

    /// <summary>Seconds after landing on the top cloud before the tower counts as done: one more press in between is a jump too many.</summary>
    public const float ConfirmSeconds = 0.15f;

    public Node? m_cloudParent;
    public Node? m_cloudObjc;
    public Node? m_grassObjc;
    public Node? m_cloudLastObjc;
    public Node? m_cat;
    public Label? m_textTimer;
    public Sprite? m_spriteCatNormal;
    public Sprite? m_spriteCatJump;
    public Node? m_correct;
    public Node? m_incorrect;
    public int m_maxPlayCount = MaxPlayCount;
    public int m_playCount;
    /// <summary>Height of the current tower: the jumps it needs plus 1.</summary>
    public int m_RandCount;
    public Vector2 m_originCatPos;
    public int m_moveCount;
    public bool m_isLeftAvailable;
    public bool m_isRightAvailable;
    public List<int> m_timeList = new();

    /// <summary>The tower count the player reads ("3/9").</summary>
    public Label? m_textStage;

    /// <summary>The jumps the current tower needs: from the grass to its top cloud.</summary>
    public int JumpsNeeded => m_RandCount - 1;

    /// <summary>The tower height stage <paramref name="playCount"/> draws from: 10 to 14 on odd stages, 2 to 9 on even ones.</summary>
    public static (int Min, int Max) HeightRange(int playCount) => playCount % 2 == 1 ? (10, 14) : (2, 9);

    protected override void Start()
    {
        if (m_cat.IsAlive()) m_originCatPos = m_cat!.AnchoredPosition;
        base.Start();
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>Builds the next tower (or, after the ninth, ends the play with the mean time).</summary>
    public override void InitGame()
    {
        StopTimer();
        if (!StagedPlay.Next(this, ref m_playCount, m_maxPlayCount, m_timeList, m_textStage)) return;
        ResetStage();
        m_moveCount = 0;
        m_isLeftAvailable = true;
        m_isRightAvailable = false;
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        AnswerMark.Hide(m_correct, m_incorrect);
        if (!m_cloudParent.IsAlive()) return;
        var clouds = m_cloudParent!.Children;
        for (int i = clouds.Count - 1; i >= 0; i--) clouds[i].DestroyImmediate();
        var (min, max) = HeightRange(m_playCount);
        m_RandCount = RequireHost().Random.Next(min, max + 1);
        ResetCat();
        Make(m_grassObjc, new Vector2(0, StandY));
        for (int i = 1; i <= m_RandCount - 2; i++) Make(m_cloudObjc, new Vector2(i % 2 == 1 ? -CloudX : CloudX, CloudStep * i + StandY));
        Make(m_cloudLastObjc, new Vector2(m_RandCount % 2 == 1 ? CloudX : -CloudX, CloudStep * (m_RandCount - 1) + StandY));
        StartStage();
    }

    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, LimitMilliseconds, () =>
    {
        // The routine ends by itself at the limit; the handle goes first so the fall does not stop it mid-step.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>A jump button: 0 left, 1 right, taken only in turn.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit) return;
        bool left = number == 0;
        if (!(left ? m_isLeftAvailable : number == 1 && m_isRightAvailable))
        {
            Balk();
            return;
        }
        m_isLeftAvailable = !m_isLeftAvailable;
        m_isRightAvailable = !m_isRightAvailable;
        Jump(left);
        MoveCloud();
        m_moveCount += 1;
        if (m_moveCount > JumpsNeeded)
        {
            GameOver();
            return;
        }
        if (m_moveCount < JumpsNeeded) return;
        // On the top cloud: it counts once the cat stays there, and only while the play still runs.
        ConfirmAfter(ConfirmSeconds, () =>
        {
            if (m_moveCount == JumpsNeeded) GameSuccess();
        });
    }

    /// <summary>A tower done: its time kept, the tick and the caption, then the next tower.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        m_timeList.Add(m_timer);
        StopTimer();
        AnswerMark.Show(Jobs, m_correct);
        if (m_cat.IsAlive()) Jobs.Own(m_cat!.PunchScale(new Vector3(0.2f, -0.15f, 0), 0.35f, 6));
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            InitGame();
        });
    }

    /// <summary>A fall: the cross, the cat tumbles off the screen, then the failure popup.</summary>
    public override void GameOver()
    {
        m_isGameOver = true;
        StopTimer();
        AnswerMark.Show(Jobs, m_incorrect);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (!m_cat.IsAlive())
        {
            ShowFailedPop(0.5f);
            return;
        }
        var cat = m_cat!;
        Jobs.Own(cat.RotateTo(cat.LocalRotation + 200, 0.7f).SetEase(Ease.InQuad));
        Jobs.Own(cat.AnchoredMoveYTo(-1000, 0.5f).SetDelay(0.2f).SetEase(Ease.InQuad).OnComplete(() =>
        {
            AnswerMark.Hide(m_incorrect);
            ShowFailedPop(0.5f);
        }));
    }

    /// <summary>The cat leaps to the side of the next cloud: one move from the grass, a hop from a cloud.</summary>
    void Jump(bool left)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
        if (!m_cat.IsAlive()) return;
        var cat = m_cat!;
        cat.CompleteTweens();
        Look(m_spriteCatJump);
        cat.LocalRotation = left ? 45 : -45;
        float x = left ? -CloudX : CloudX;
        var sequence = Jobs.Sequence();
        if (m_moveCount == 0)
        {
            sequence.Append(cat.AnchoredMoveTo(new Vector2(x, StandY), 0.2f));
        }
        else
        {
            sequence.Append(cat.AnchoredMoveTo(new Vector2(x, StandY + 50), 0.1f)).Append(cat.AnchoredMoveTo(new Vector2(x, StandY), 0.1f));
        }
        sequence.OnComplete(() =>
        {
            Look(m_spriteCatNormal);
            cat.LocalRotation = 0;
        });
    }

    /// <summary>A press on the side the cat just came from: it stays and shakes its head a little.</summary>
    void Balk()
    {
        if (m_cat is not { IsDestroyed: false } cat) return;
        Jobs.Own(cat.PunchScale(new Vector3(0.1f, -0.08f, 0), 0.2f, 6).OnKill(() => cat.LocalScale = Vector3.One));
    }

    /// <summary>The tower scrolls down one cloud under the cat.</summary>
    void MoveCloud()
    {
        if (!m_cloudParent.IsAlive()) return;
        foreach (var cloud in m_cloudParent!.Children.ToArray())
        {
            cloud.CompleteTweens();
            Jobs.Own(cloud.AnchoredMoveYTo(cloud.AnchoredPosition.Y - CloudStep, 0.2f));
        }
    }

    void Make(Node? template, Vector2 at)
    {
        if (!template.IsAlive()) return;
        var copy = Templates.Instantiate(template!, m_cloudParent);
        copy.SetActive(true);
        copy.LocalScale = Vector3.One;
        copy.AnchoredPosition = at;
    }

    void ResetCat()
    {
        if (m_cat is not { IsDestroyed: false } cat) return;
        cat.KillTweens();
        cat.AnchoredPosition = m_originCatPos;
        cat.LocalRotation = 0;
        cat.LocalScale = Vector3.One;
        Look(m_spriteCatNormal);
    }

    void Look(Sprite? sprite)
    {
        if (m_cat.IsAlive() && m_cat!.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }
}
