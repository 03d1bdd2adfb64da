using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The bear jar game: a bear faces a column of seven jars of three kinds that recedes into the
/// distance. The button of the nearest jar's kind feeds it to the bear and the column steps one
/// place closer; twenty jars must go within 30 seconds, and one wrong button loses. The score is
/// the time taken in milliseconds (lower is better).
/// </summary>
public sealed class GameBearJar : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>Seconds the column takes to step one place closer (and the bear to chomp).</summary>
    public const float StepSeconds = 0.2f;

    /// <summary>Parent of the jars; child order is the place in the column, 0 nearest the bear.</summary>
    public Node? m_jarParent;
    public Node? m_jarObjc;
    public Node? m_bearNormal;
    public Node? m_bearHappy;
    public Node? m_bearFailed;
    /// <summary>The jar kinds; kinds 0, 1 and 2 match buttons 0, 1 and 2.</summary>
    public Sprite?[] m_spriteJar = Array.Empty<Sprite?>();
    public Label? m_textTimer;
    /// <summary>Jars to eat, and jars made, in one play.</summary>
    public int m_lastCount = 20;
    public int m_makeCount;
    /// <summary>Jars eaten so far: the index of the nearest jar in <see cref="m_numberList"/>.</summary>
    public int m_clickCount;
    /// <summary>The kind of every jar made, in order of making.</summary>
    public List<int> m_numberList = new();
    /// <summary>The scale of a jar at each place of the column, nearest first.</summary>
    public float[] m_jarScale = [1.2f, 0.9f, 0.65f, 0.45f, 0.3f, 0.2f, 0.15f];
    /// <summary>The scale each place moves to when the column steps closer.</summary>
    public float[] m_jarNextScale = [1.55f, 1.2f, 0.9f, 0.65f, 0.45f, 0.3f, 0.2f];

    [NotCopied] Tween? chompBack;

    /// <summary>Where a jar of scale <paramref name="scale"/> stands in the column: the smaller, the farther up.</summary>
    public static float PlaceY(float scale) => 1000f - 1000f * scale;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        m_numberList.Clear();
        m_makeCount = 0;
        m_clickCount = 0;
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        ShowPose(m_bearNormal);
        if (m_jarParent.IsAlive())
        {
            var jars = m_jarParent!.Children;
            for (int i = jars.Count - 1; i >= 0; i--) jars[i].DestroyImmediate();
            for (int place = 0; place < m_jarScale.Length; place++) MakeJar(m_jarScale[place]);
        }
        StartStage();
    }

    /// <summary>The stopwatch; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; stopping it from inside its own step would
        // break the routine runner, so the handle is dropped before the play ends.
        m_coTimer = null;
        GameOver();
    });

    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess) return;
        // A press that comes while the column still moves finishes that step first, so it is
        // judged against the jar that is nearest once the eaten one is gone.
        if (m_jarParent.IsAlive())
        {
            foreach (var jar in m_jarParent!.Children.ToArray()) jar.CompleteTweens();
        }
        if (number == m_numberList[m_clickCount])
        {
            m_clickCount++;
            Chomp();
            if (m_clickCount == m_lastCount) GameSuccess();
            MovingJar();
        }
        else
        {
            GameOver();
            MovingJar();
        }
    }

    public override void GameSuccess() => Win(m_timer);

    public override void GameOver()
    {
        Lose(0.5f);
        // A bite still showing must not bring the waiting bear back over the sorry one.
        chompBack?.Kill();
        ShowPose(m_bearFailed);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (m_bearFailed.IsAlive()) Wobble(m_bearFailed!, m_bearFailed!.ShakePosition(0.4f, 22, 14));
    }

    /// <summary>The bear eats: the chomp pose with a little squash, back to waiting after a moment.</summary>
    void Chomp()
    {
        chompBack?.Kill();
        ShowPose(m_bearHappy);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        if (m_bearHappy.IsAlive()) Wobble(m_bearHappy!, m_bearHappy!.PunchScale(new Vector3(0.14f, -0.12f, 0), StepSeconds, 6, 0.6f));
        chompBack = Jobs.After(StepSeconds, () => ShowPose(m_bearNormal));
    }

    /// <summary>Advances the column: every jar one place nearer and larger, the nearest into the bear.</summary>
    void MovingJar()
    {
        if (!m_jarParent.IsAlive()) return;
        var jars = m_jarParent!.Children.ToArray();
        for (int i = 0; i < jars.Length && i < m_jarNextScale.Length; i++)
        {
            var jar = jars[i];
            float next = m_jarNextScale[i];
            if (PlaceY(next) < -300)
            {
                Eat(jar);
                continue;
            }
            Jobs.Own(jar.ScaleTo(new Vector3(next, next, 1), StepSeconds));
            Jobs.Own(jar.AnchoredMoveYTo(PlaceY(next), StepSeconds));
        }
    }

    /// <summary>The nearest jar goes into the bear; a new small one joins at the back until all are made.</summary>
    void Eat(Node jar)
    {
        jar.SetActive(false);
        var mouth = m_bearNormal.IsAlive() ? m_bearNormal!.AnchoredPosition : jar.AnchoredPosition;
        Jobs.Own(jar.ScaleTo(new Vector3(0.3f, 0.3f, 1), StepSeconds));
        Jobs.Own(jar.AnchoredMoveTo(mouth, StepSeconds).OnComplete(() =>
        {
            jar.DestroyImmediate();
            if (m_makeCount < m_lastCount) MakeJar(m_jarScale[^1]);
        }));
    }

    /// <summary>A new jar of a random kind at the back of the column, at the place of <paramref name="scale"/>.</summary>
    void MakeJar(float scale)
    {
        if (!m_jarObjc.IsAlive()) return;
        var jar = Templates.Instantiate(m_jarObjc!, m_jarParent);
        jar.SetActive(true);
        jar.AnchoredPosition = new Vector2(0, PlaceY(scale));
        jar.LocalScale = new Vector3(scale, scale, 1);
        int kind = RequireHost().Random.Next(m_spriteJar.Length);
        if (jar.GetComponent<Image>() is { } image) image.Sprite = m_spriteJar[kind];
        m_numberList.Add(kind);
        m_makeCount++;
    }

    /// <summary>Shows one bear pose and hides the others, each back at its rest size.</summary>
    void ShowPose(Node? pose)
    {
        foreach (var bear in new[] { m_bearNormal, m_bearHappy, m_bearFailed })
        {
            if (bear == null || !bear.IsAlive()) continue;
            bear.KillTweens();
            bear.SetActive(bear == pose);
        }
    }

    /// <summary>Runs a wobble of <paramref name="bear"/> that puts it back where and as large as it was, however it ends.</summary>
    void Wobble(Node bear, Tween wobble)
    {
        var place = bear.AnchoredPosition;
        var size = bear.LocalScale;
        Jobs.Own(wobble.OnKill(() =>
        {
            if (!bear.IsAlive()) return;
            bear.AnchoredPosition = place;
            bear.LocalScale = size;
        }));
    }
}
