using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cushion game: a baby sits on top of a stack of 25 cushions, each red or blue. The left button
/// pushes a blue bottom cushion out to the left, the right button a red one out to the right, and the
/// stack drops by one. A wrong button, or 30 seconds, loses; the 25th cushion out wins with the time
/// taken in milliseconds as the score (lower is better).
/// </summary>
public sealed class GameCushion : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>How far apart the cushions stand, and where the bottom one stands in its parent, reference pixels.</summary>
    public const float CushionStep = 120f, BottomY = 450f;

    /// <summary>How far out a pushed cushion slides, reference pixels to each side.</summary>
    public const float PushX = 1100f;

    /// <summary>Seconds the stack takes to drop by one, and a pushed cushion to slide out.</summary>
    public const float DropSeconds = 0.2f, PushSeconds = 0.3f;

    /// <summary>The colour numbers of <see cref="m_cushionNumber"/>, which are also the buttons that push them.</summary>
    public const int Blue = 0, Red = 1;

    /// <summary>Parent of the cushions and the baby; child order is bottom to top, the baby last.</summary>
    public Node? m_cushionParent;
    public Node? m_cushionObjc;
    public Node? m_babyObjc;
    public Sprite? m_spriteRedCushion;
    public Sprite? m_spriteBlueCushion;
    public Sprite? m_spriteSmileBaby;
    /// <summary>Cushions per play.</summary>
    public int m_lastCount = 25;
    public Label? m_textTimer;
    /// <summary>The colour of each cushion from the bottom: 0 blue, 1 red.</summary>
    public List<int> m_cushionNumber = new();
    /// <summary>Cushions pushed out so far: the index of the bottom one.</summary>
    public int m_moveCount;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        m_cushionNumber.Clear();
        m_moveCount = 0;
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(0);
        if (m_cushionParent.IsAlive())
        {
            var parent = m_cushionParent!;
            parent.KillTweens();
            var children = parent.Children;
            for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyImmediate();
            if (m_cushionObjc.IsAlive())
            {
                var random = RequireHost().Random;
                for (int i = 0; i < m_lastCount; i++)
                {
                    int color = random.Next(2);
                    var cushion = Make(m_cushionObjc!, new Vector2(0, CushionStep * i + BottomY));
                    if (cushion.GetComponent<Image>() is { } image) image.Sprite = color == Red ? m_spriteRedCushion : m_spriteBlueCushion;
                    m_cushionNumber.Add(color);
                }
            }
            if (m_babyObjc.IsAlive()) Make(m_babyObjc!, new Vector2(0, CushionStep * m_lastCount + BottomY));
        }
        StartStage();
    }

    Node Make(Node template, Vector2 at)
    {
        var node = Templates.Instantiate(template, m_cushionParent);
        node.SetActive(true);
        node.LocalScale = Vector3.One;
        node.AnchoredPosition = at;
        return node;
    }

    /// <summary>The stopwatch; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; its handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>Button 0 pushes a blue bottom cushion out to the left, button 1 a red one to the right; the other colour loses.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || !m_cushionParent.IsAlive()) return;
        // A press during the last drop finishes it first, so the stack is judged where it settles.
        var children = m_cushionParent!.Children.ToArray();
        foreach (var child in children) child.CompleteTweens();
        if (number is not (Blue or Red)) return;
        if (m_moveCount >= m_cushionNumber.Count) return;
        if (m_cushionNumber[m_moveCount] != number)
        {
            GameOver();
            return;
        }
        MoveCushion();
        var pushed = children[m_moveCount];
        pushed.KillTweens();
        float side = number == Red ? 1 : -1;
        Jobs.Own(pushed.AnchoredMoveXTo(side * PushX, PushSeconds).SetEase(Ease.InQuad));
        Jobs.Own(pushed.RotateTo(-side * 25, PushSeconds));
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        m_moveCount += 1;
        if (m_moveCount == m_lastCount)
        {
            m_isGameSuccess = true;
            GameSuccess();
        }
    }

    /// <summary>The whole stack drops by one cushion with a soft bounce.</summary>
    void MoveCushion()
    {
        foreach (var child in m_cushionParent!.Children)
        {
            Jobs.Own(child.AnchoredMoveYTo(child.AnchoredPosition.Y - CushionStep, DropSeconds).SetEase(Ease.OutBack));
        }
    }

    /// <summary>The last cushion is out: the baby smiles and the time taken is the score.</summary>
    public override void GameSuccess()
    {
        if (m_cushionParent.IsAlive() && m_cushionParent!.ChildCount > 0)
        {
            var baby = m_cushionParent.Children[^1];
            if (baby.GetComponent<Image>() is { } image && m_spriteSmileBaby != null) image.Sprite = m_spriteSmileBaby;
            Jobs.Own(baby.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.4f, 6, 0.6f));
        }
        Win(m_timer);
    }

    /// <summary>A wrong button or the time limit: the bottom cushion shakes and the failure popup follows.</summary>
    public override void GameOver()
    {
        Lose(0.5f);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (!m_cushionParent.IsAlive() || m_moveCount >= m_cushionParent!.ChildCount) return;
        var bottom = m_cushionParent.Children[m_moveCount];
        bottom.CompleteTweens();
        var rest = bottom.AnchoredPosition;
        Jobs.Own(bottom.PunchPosition(new Vector3(24, 0, 0), 0.4f, 10, 0.6f).OnKill(() =>
        {
            if (bottom.IsAlive()) bottom.AnchoredPosition = rest;
        }));
    }
}
