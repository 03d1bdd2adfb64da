using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Shows a bonus: an item, or a number of coins a rewarded video can double. The click action hears
/// true when the bonus was doubled; it runs once. While the video is pending both buttons are
/// switched off; a failed video switches them back on and changes nothing.
/// </summary>
public sealed class PopupGetBonus : PopupCommon
{
    public Label? m_textCount;
    public Image? m_imageItem;
    public Button? m_buttonAd;
    public Button? m_buttonGet;

    [NotCopied] Action<bool>? m_clickAction;
    [NotCopied] readonly VideoChoice m_video = new();

    public void SetItem(Sprite? sprite, int count, Action<bool>? clickAction)
    {
        if (count > 0)
        {
            m_buttonAd?.Node.SetActive(true);
            if (m_textCount != null) m_textCount.Text = count.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            m_textCount?.Node.SetActive(false);
            // Without the video button "take" stands alone in the middle of the row.
            if (m_buttonGet != null) m_buttonGet.Node.AnchoredPosition = m_buttonGet.Node.AnchoredPosition with { X = 0 };
        }
        ObjectManager.SetSprite(sprite, m_imageItem, false);
        m_clickAction = clickAction;
    }

    public void OnGetBonus()
    {
        if (m_video.IsPending) return;
        Take(false);
        Close();
    }

    public void OnGetBonusAd() => m_video.Watch(this, m_buttonGet, m_buttonAd, () =>
    {
        Take(true);
        Close();
    });

    void Take(bool doubled)
    {
        var action = m_clickAction;
        m_clickAction = null;
        action?.Invoke(doubled);
    }
}
