using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>A play piece that bears a number and shows it on its label ("{0}").</summary>
public abstract class NumberedPiece : Component
{
    public Label? m_textNumber;
    public int m_number;

    /// <summary>Keeps <paramref name="number"/> and shows it; a missing label is skipped.</summary>
    public void SetNumber(int number)
    {
        m_number = number;
        if (m_textNumber.IsAlive()) m_textNumber!.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public int GetNumber() => m_number;
}
