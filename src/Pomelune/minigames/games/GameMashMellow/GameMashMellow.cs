using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The marshmallow game: the order board shows three stacks of one to four marshmallows, and the
/// player builds the same three stacks, one press of a stack's button per marshmallow. A stack
/// built taller than its order, or 30 seconds on one order, loses. Nine orders make a play; the
/// score is the mean order time in milliseconds, lower being better.
/// </summary>
public sealed class GameMashMellow : GameCommon
{
    /// <summary>How many stacks there are, one button each.</summary>
    public const int Stacks = 3;

    /// <summary>The tallest stack an order asks for.</summary>
    public const int MaxTarget = 4;

    /// <summary>One order's time limit, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>Seconds a marshmallow takes to fall onto its stack; a finished order is checked again this long after its last piece.</summary>
    public const float DropSeconds = 0.3f;

    /// <summary>Where a marshmallow starts falling, stack space.</summary>
    public const float DropFromY = 1100;

    /// <summary>How far apart the pieces of a stack sit, stack space: the bottom one at −140.</summary>
    public const float PieceStep = 140;

    /// <summary>The three stacks the player builds.</summary>
    public Node[] m_marshMallowParent = Array.Empty<Node>();
    public Node? m_marshMallowObjc;
    /// <summary>The order board's three stacks; each shows its first target-many pictures.</summary>
    public Node[] m_readyMarshMallowParent = Array.Empty<Node>();
    public Node? m_correct;
    public Node? m_incorrect;
    public Sprite?[] m_spriteMarshMallow = Array.Empty<Sprite?>();
    public Label? m_textTimer;
    public int m_maxPlayCount = 10;
    public int m_playCount;
    public List<int> m_timeList = new();
    public List<int> m_marshMallowCount = [0, 0, 0];
    public List<int> m_readyMarshMallowCount = [0, 0, 0];

    /// <summary>The order count the player reads ("3/9").</summary>
    public Label? m_textStage;

    /// <summary>True when every stack is as tall as its order.</summary>
    public bool Matched
    {
        get
        {
            for (int s = 0; s < Stacks; s++)
                if (m_marshMallowCount[s] != m_readyMarshMallowCount[s]) return false;
            return true;
        }
    }

    public override void RePlay() => StagedPlay.Restart(this, ref m_playCount, m_timeList);

    /// <summary>The next order (or, after the ninth, the end of the play with the mean time): new targets, empty stacks, the stopwatch from 0.</summary>
    public override void InitGame()
    {
        StopTimer();
        if (!StagedPlay.Next(this, ref m_playCount, m_maxPlayCount, m_timeList, m_textStage)) return;
        ResetStage();
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        AnswerMark.Hide(m_correct, m_incorrect);
        var random = RequireHost().Random;
        for (int s = 0; s < Stacks; s++)
        {
            m_readyMarshMallowCount[s] = random.Next(1, MaxTarget + 1);
            ShowOrder(s);
            m_marshMallowCount[s] = 0;
            Clear(s);
        }
        StartStage();
    }

    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends by itself at the limit; the handle goes first so the loss does not stop it mid-step.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>A marshmallow onto stack <paramref name="number"/>: one too many loses; the last one of the order wins it once it has landed.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number is < 0 or >= Stacks) return;
        int below = m_marshMallowCount[number];
        Drop(number, below);
        m_marshMallowCount[number] = below + 1;
        if (m_marshMallowCount[number] > m_readyMarshMallowCount[number])
        {
            GameOver();
            return;
        }
        // An order lost meanwhile (to the clock) stays lost: the check runs only while the play does.
        if (Matched) ConfirmAfter(DropSeconds, () =>
        {
            if (Matched) GameSuccess();
        });
    }

    /// <summary>An order matched: the tick and the caption, then its time kept and the next order.</summary>
    public override void GameSuccess()
    {
        m_isGameSuccess = true;
        StopTimer();
        AnswerMark.Show(Jobs, m_correct);
        ShowSuccessText(() =>
        {
            AnswerMark.Hide(m_correct);
            m_timeList.Add(m_timer);
            InitGame();
        });
    }

    /// <summary>A stack too tall or the time limit: the cross for half a second, the failure popup half a second later.</summary>
    public override void GameOver()
    {
        AnswerMark.ShowWrong(Jobs, m_incorrect);
        Lose(1f);
    }

    /// <summary>A copy of the marshmallow, a random kind, falls from above onto stack <paramref name="stack"/> over <paramref name="below"/> pieces.</summary>
    void Drop(int stack, int below)
    {
        if (stack >= m_marshMallowParent.Length || !m_marshMallowParent[stack].IsAlive() || !m_marshMallowObjc.IsAlive()) return;
        var piece = Templates.Instantiate(m_marshMallowObjc!, m_marshMallowParent[stack]);
        if (m_spriteMarshMallow.Length > 0 && piece.GetComponent<Image>() is { } image)
            image.Sprite = m_spriteMarshMallow[RequireHost().Random.Next(m_spriteMarshMallow.Length)];
        piece.SetActive(true);
        piece.LocalScale = Vector3.One;
        piece.AnchoredPosition = new Vector2(0, DropFromY);
        Jobs.Own(piece.AnchoredMoveYTo(PieceStep * below - PieceStep, DropSeconds));
    }

    /// <summary>The order board's stack <paramref name="stack"/> shows exactly its first target-many pictures.</summary>
    void ShowOrder(int stack)
    {
        if (stack >= m_readyMarshMallowParent.Length || !m_readyMarshMallowParent[stack].IsAlive()) return;
        var order = m_readyMarshMallowParent[stack];
        for (int k = 0; k < order.ChildCount; k++) order.GetChild(k).SetActive(k < m_readyMarshMallowCount[stack]);
    }

    void Clear(int stack)
    {
        if (stack >= m_marshMallowParent.Length || !m_marshMallowParent[stack].IsAlive()) return;
        var parent = m_marshMallowParent[stack];
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var piece = parent.GetChild(i);
            piece.KillTweens();
            piece.Destroy();
        }
    }
}
