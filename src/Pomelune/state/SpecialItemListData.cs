namespace Pomelune;

/// <summary>One row of a hand-made item table: an item key and its price in special coins (0 where it is not sold).</summary>
public sealed class SpecialItemListData
{
    public SpecialItemListData(string itemName, int itemPrice)
    {
        m_itemName = itemName;
        m_itemPrice = itemPrice;
    }

    public readonly string m_itemName;
    public readonly int m_itemPrice;

    public override string ToString() => $"{m_itemName} {m_itemPrice}";
}
