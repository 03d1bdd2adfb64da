using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A tried-on item still to be paid for: built by the character screen from an item button's
/// price tag, paid by the save popup. Compared field by field.
/// </summary>
public sealed record ItemListData(string m_prefix, int m_index, int m_price, int m_specialItemPrice, bool m_isLock, Sprite? m_spriteItem)
{
    /// <summary>The item key, the name of its picture without "(Clone)".</summary>
    public string ItemName => m_spriteItem != null ? CharacterCategory.CleanName(m_spriteItem.Name) : m_prefix + m_index;
}
