using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The tube tower game: the player stacks seven swim tubes on a big one. Holding a finger down
/// (or the space bar) grows the waiting tube from 30 % a step each frame; letting go drops it on
/// the stack. A tube may not grow larger than the one below: one step past it loses the play. The
/// seventh tube's size is the score.
/// </summary>
public sealed class GameTubeTower : GameCommon
{
    /// <summary>The size a waiting tube starts at, and the base tube's size, percent.</summary>
    public const int StartSize = 30, BaseSize = 100;

    /// <summary>Where the base tube stands and where the waiting tube hangs, anchored y under <see cref="m_tubeParent"/>.</summary>
    public const float BaseY = -350f, WaitingY = 450f;

    /// <summary>Seconds a dropped tube takes to reach the stack.</summary>
    public const float DropSeconds = 0.3f;

    /// <summary>The key that stands for the finger: held, the tube grows; let go, it drops.</summary>
    public const Key HoldKey = Key.Space;

    /// <summary>The smallest share of its full size the size label shows at, so a small tube's label stays readable.</summary>
    const float LabelMinScale = 0.6f;

    static readonly Color FailedTint = new(1f, 0.55f, 0.55f, 1f);

    public Node? m_tubeParent;
    public Node? m_tubeObjc;
    public int m_maxPlayCount = 7;
    public Sprite?[] m_spriteTube = Array.Empty<Sprite?>();
    public int m_playCount;
    public int m_prevSize;
    public int m_currentSize;
    public float m_prevPosY;
    public bool m_isMovingTube;
    public Node? m_currentTube;
    public bool m_isTouchDown;

    /// <summary>The plate that counts the tubes stacked, "3/7".</summary>
    public Label? m_textCount;

    /// <summary>True while a press may grow the waiting tube: the play runs, nothing lies over it, no tube is on its way and none grows.</summary>
    bool CanPress => IsPlaying && m_isInit && AcceptsInput && !m_isMovingTube && !m_isTouchDown;

    protected override void Update()
    {
        base.Update();
        var input = RequireHost().Input;
        if (input.GetKeyDown(HoldKey) && CanPress) Press();
        if (input.GetKeyUp(HoldKey)) Release();
    }

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A new play: only the base tube stands, a 30 % tube waits above it, and the intro plays once.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_isMovingTube = false;
        m_currentSize = StartSize;
        m_prevPosY = BaseY;
        m_playCount = 0;
        m_prevSize = BaseSize;
        m_isTouchDown = false;
        ClearTubes();
        MakeTube(BaseY, BaseSize);
        SetTube();
        ShowCount();
        StartStage(static () => { });
    }

    /// <summary>A new waiting tube of 30 % hangs above the stack.</summary>
    public void SetTube()
    {
        m_isMovingTube = false;
        m_currentTube = MakeTube(WaitingY, StartSize);
    }

    /// <summary>The growth while the finger is down: one step a frame of running time; past the tube below, the play is lost.</summary>
    public override IEnumerator coTimer()
    {
        while (true)
        {
            // Steps are counted per frame; a paused frame adds none.
            yield return null;
            if (Time.DeltaTime <= 0) continue;
            m_currentSize += 1;
            ShowSize(m_currentTube, m_currentSize);
            if (m_currentSize > m_prevSize)
            {
                GameOver();
                yield break;
            }
        }
    }

    /// <summary>A press anywhere on the screen grows the waiting tube.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        if (CanPress) Press();
    }

    public override void OnPointerUp(PointerEventData eventData) => Release();

    void Press()
    {
        m_isTouchDown = true;
        m_currentSize = StartSize;
        StartTimer();
    }

    /// <summary>The finger lets go: the tube drops onto the stack at its size, and the seventh ends the play won.</summary>
    void Release()
    {
        if (!m_isTouchDown || m_isGameOver || m_isGameSuccess || !m_isInit) return;
        m_isTouchDown = false;
        StopTimer();
        m_isMovingTube = true;
        m_playCount += 1;
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameButton, 1, 0);
        if (m_currentTube.IsAlive()) Drop(m_currentTube!, m_prevPosY + m_currentSize);
        m_prevSize = m_currentSize;
        m_prevPosY += m_currentSize;
        ShowCount();
        if (m_playCount >= m_maxPlayCount) GameSuccess();
    }

    void Drop(Node tube, float y)
    {
        var size = tube.LocalScale;
        Jobs.Sequence()
            .Append(tube.AnchoredMoveYTo(y, DropSeconds).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                if (m_playCount < m_maxPlayCount) SetTube();
            })
            .Append(tube.PunchScale(new Vector3(0.08f * size.X, -0.08f * size.Y, 0), 0.25f, 6, 0.8f))
            .OnKill(() =>
            {
                if (tube.IsAlive()) tube.LocalScale = size;
            });
    }

    public override void GameSuccess() => Win(m_currentSize);

    /// <summary>The tube grew past the one below: it blinks red and shakes, and the failure popup follows.</summary>
    public override void GameOver()
    {
        if (m_isGameOver) return;
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        m_isTouchDown = false;
        Lose(0.5f);
        if (!m_currentTube.IsAlive()) return;
        var tube = m_currentTube!;
        if (tube.GetComponent<Image>() is { } picture) Jobs.Own(picture.ColorTo(FailedTint, 0.12f).SetLoops(5, LoopType.Yoyo));
        var rest = tube.AnchoredPosition;
        Jobs.Own(tube.PunchPosition(new Vector3(14, 0, 0), 0.4f, 10, 0.6f).OnKill(() =>
        {
            if (tube.IsAlive()) tube.AnchoredPosition = rest;
        }));
    }

    /// <summary>The game has no buttons: nothing to do.</summary>
    public override void OnButtonClick(int number)
    {
    }

    /// <summary>A tube of <paramref name="size"/> percent at anchored y <paramref name="y"/>, with a random picture of the four.</summary>
    Node? MakeTube(float y, int size)
    {
        if (!m_tubeParent.IsAlive() || !m_tubeObjc.IsAlive()) return null;
        var tube = Templates.Instantiate(m_tubeObjc!, m_tubeParent);
        tube.AnchoredPosition = new Vector2(0, y);
        if (m_spriteTube.Length > 0 && tube.GetComponent<Image>() is { } picture)
            picture.Sprite = m_spriteTube[RequireHost().Random.Next(m_spriteTube.Length)];
        tube.SetActive(true);
        ShowSize(tube, size);
        return tube;
    }

    /// <summary>Scales <paramref name="tube"/> to <paramref name="size"/> percent and writes "{0}%" on it.</summary>
    static void ShowSize(Node? tube, int size)
    {
        if (tube is null || !tube.IsAlive()) return;
        float scale = size / 100f;
        tube.LocalScale = new Vector3(scale, scale, 1);
        if (tube.ChildCount == 0) return;
        var text = tube.GetChild(0);
        // The label keeps at least a readable share of its size however small the tube.
        float keep = MathF.Max(scale, LabelMinScale) / scale;
        text.LocalScale = new Vector3(keep, keep, 1);
        if (text.GetComponent<Label>() is { } label) label.Text = Localization.Format("Ui_TubeTower_Size", size.ToString(CultureInfo.InvariantCulture));
    }

    void ClearTubes()
    {
        m_currentTube = null;
        if (!m_tubeParent.IsAlive()) return;
        foreach (var tube in m_tubeParent!.Children.ToArray()) tube.Destroy();
    }

    void ShowCount() => CountPlate.ShowStage(m_textCount, m_playCount, m_maxPlayCount);
}
