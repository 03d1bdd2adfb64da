using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The number bomb game: fifteen bombs numbered 1 to 15 stand in three columns, each column
/// ascending from its bottom. The player clears them in order by tapping the column (or pressing
/// its key Q, W, E) whose bottom bomb bears the next number; the rest of the column then slides
/// down. A column without the next number at its bottom, or 30 seconds, loses. The score is the
/// time taken in milliseconds (lower is better).
/// </summary>
public sealed class GameNumberBomb : GameCommon
{
    /// <summary>The time limit of a play, ms.</summary>
    public const int TimeLimit = 30000;

    /// <summary>How many bombs there are, and how many a column holds.</summary>
    public const int BombCount = 15, ColumnSize = 5;

    /// <summary>The distance between two bombs of a column, and the seconds the column takes to slide down by it.</summary>
    public const float BombGap = 178f, SlideSeconds = 0.2f;

    public Label? m_textTimer;
    /// <summary>The three columns; a column's bombs are its children, the bottom one first.</summary>
    public Node[] m_bombParetns = Array.Empty<Node>();
    public NumberBomb? m_numberBombObjc;
    public Sprite?[] m_spriteBomb = Array.Empty<Sprite?>();
    /// <summary>Per column, its bombs from the bottom up as 0-based values (the bomb shows the value + 1).</summary>
    public List<List<int>> m_numbers = new();
    /// <summary>Column taps so far: the next tap must take bomb m_clickCount + 1.</summary>
    public int m_clickCount;

    /// <summary>Per column: the puff at its foot when its bottom bomb is taken.</summary>
    public Image[] m_poof = Array.Empty<Image>();

    /// <summary>Per column: the burst at its foot when it is tapped out of turn.</summary>
    public Node[] m_boom = Array.Empty<Node>();

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>The play's board: fifteen bombs dealt over the three columns, five each, then (after the intro) the stopwatch.</summary>
    public override void InitGame()
    {
        ResetStage();
        m_numbers.Clear();
        for (int i = 0; i < m_bombParetns.Length; i++) m_numbers.Add(new List<int>());
        foreach (var column in m_bombParetns) ClearColumn(column);
        AnswerMark.Hide(m_boom);
        foreach (var poof in m_poof) poof.Node.SetActive(false);
        Deal();
        for (int col = 0; col < m_numbers.Count; col++)
            for (int k = 0; k < m_numbers[col].Count; k++) MakeBomb(col, k);
        m_clickCount = 0;
        ShowTime(0);
        StartStage();
    }

    /// <summary>Each value 0 to 14 goes to a random column, drawn again while the drawn one is full: every column gets five, ascending from the bottom.</summary>
    void Deal()
    {
        if (m_numbers.Count == 0) return;
        var random = RequireHost().Random;
        // Five a column on the three columns; a board with fewer still takes all fifteen instead of drawing forever.
        int capacity = Math.Max(ColumnSize, (BombCount + m_numbers.Count - 1) / m_numbers.Count);
        for (int value = 0; value < BombCount; value++)
        {
            int col;
            do col = random.Next(m_numbers.Count);
            while (m_numbers[col].Count >= capacity);
            m_numbers[col].Add(value);
        }
    }

    void MakeBomb(int col, int k)
    {
        if (!m_numberBombObjc.IsAlive() || !m_bombParetns[col].IsAlive()) return;
        var bomb = Templates.Instantiate(m_numberBombObjc!, m_bombParetns[col]);
        bomb.Node.SetActive(true);
        bomb.Node.AnchoredPosition = new Vector2(0, BombGap * k);
        bomb.Node.LocalScale = Vector3.One;
        if (m_spriteBomb.Length > 0 && bomb.Node.GetComponent<Image>() is { } image) image.Sprite = m_spriteBomb[RequireHost().Random.Next(m_spriteBomb.Length)];
        bomb.SetNumber(m_numbers[col][k] + 1);
    }

    static void ClearColumn(Node column)
    {
        if (!column.IsAlive()) return;
        var bombs = column.Children;
        for (int i = bombs.Count - 1; i >= 0; i--)
            if (bombs[i].GetComponent<NumberBomb>() != null) bombs[i].DestroyImmediate();
    }

    /// <summary>The stopwatch from the intro's end; at 30 000 ms the play is lost.</summary>
    public override IEnumerator coTimer() => GameStopwatch.Run(this, m_textTimer, TimeLimit, () =>
    {
        // The routine ends on its own at the limit; the handle goes before the play ends.
        m_coTimer = null;
        GameOver();
    });

    /// <summary>
    /// Column <paramref name="number"/> tapped: its bottom bomb goes when it bears the next number
    /// (the rest slide down a place, and the fifteenth wins); a column without it loses.
    /// </summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || number < 0 || number >= m_numbers.Count) return;
        m_clickCount += 1;
        var column = m_numbers[number];
        if (column.Count == 0 || column[0] + 1 != m_clickCount)
        {
            Boom(number);
            GameOver();
            return;
        }
        column.RemoveAt(0);
        TakeBottom(number);
        if (m_clickCount == BombCount) GameSuccess();
    }

    /// <summary>The column's bottom bomb goes at once; the others finish any slide and slide down a place.</summary>
    void TakeBottom(int col)
    {
        if (!m_bombParetns[col].IsAlive()) return;
        var bombs = m_bombParetns[col].Children.Where(b => b.GetComponent<NumberBomb>() != null).ToList();
        if (bombs.Count == 0) return;
        foreach (var bomb in bombs) bomb.CompleteTweens();
        bombs[0].DestroyImmediate();
        for (int i = 1; i < bombs.Count; i++) Jobs.Own(bombs[i].AnchoredMoveYTo(bombs[i].AnchoredPosition.Y - BombGap, SlideSeconds));
        if (col < m_poof.Length && m_poof[col].IsAlive())
        {
            m_poof[col].Node.SetAsLastSibling();
            HitFlash.Pop(Jobs, m_poof[col], 0.5f, 0.05f);
        }
    }

    /// <summary>The burst at the column's foot, over its bottom bomb, with the bad sound.</summary>
    void Boom(int col)
    {
        if (col >= m_boom.Length || !m_boom[col].IsAlive()) return;
        m_boom[col].SetAsLastSibling();
        AnswerMark.ShowWrong(Jobs, m_boom[col]);
    }

    /// <summary>All fifteen cleared: the time taken is the score.</summary>
    public override void GameSuccess() => Win(m_timer);

    /// <summary>A bomb out of turn, or time up: the failure popup half a second later.</summary>
    public override void GameOver() => Lose(0.5f);

    void ShowTime(int milliseconds)
    {
        if (m_textTimer.IsAlive()) m_textTimer!.Text = GameStopwatch.Text(milliseconds);
    }
}
