using Pomelune.Engine;

namespace Pomelune;

/// <summary>One day cell of the check-in board: the mark of a claimed day and the highlight of the day to claim.</summary>
public abstract class BonusDay : Component
{
    /// <summary>The mark of a claimed day.</summary>
    public Node? m_checker;

    /// <summary>The highlight of the day to claim.</summary>
    public Node? m_blend;

    /// <summary>Marks cell <paramref name="index"/> as claimed when it lies before <paramref name="day"/> and highlights it when it is that day.</summary>
    public void ShowDay(int index, int day)
    {
        m_checker?.SetActive(index < day);
        m_blend?.SetActive(index == day);
    }
}

/// <summary>A day cell of an item week: the day's item.</summary>
public sealed class BonusItem : BonusDay
{
    public Image? m_imageItem;
}

/// <summary>A day cell of a coin week: the day's coins.</summary>
public sealed class BonusCoin : BonusDay
{
    public Label? m_textCoinCount;
}
