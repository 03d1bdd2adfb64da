using Pomelune.Engine;

namespace Pomelune;

/// <summary>One row of the special shop: a set's picture and its bonus item; a tap opens the set.</summary>
public sealed class SpecialShopList : Component
{
    public Image? m_imageMain;
    public Image? m_imageBonus;
    public Label? m_textTitle;
    public int m_index = -1;

    [NotCopied] Action? m_callback;

    /// <summary>Shows set <paramref name="index"/>: its picture as it is and its bonus item fitted; <paramref name="callback"/> runs on a tap.</summary>
    public void SetImage(int index, Sprite? spriteMain, Sprite? spriteBonus, Action? callback)
    {
        m_index = index;
        m_callback = callback;
        if (m_imageMain != null) m_imageMain.Sprite = spriteMain;
        ObjectManager.SetSprite(spriteBonus, m_imageBonus, false);
        if (m_textTitle != null) m_textTitle.Text = Localization.Format("Ui_Progression_SpecialSet", index + 1);
    }

    public void OnShowDetail()
    {
        FxManager.Instance.PlayClick();
        m_callback?.Invoke();
    }
}
