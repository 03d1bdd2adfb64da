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
    [NotCopied] bool m_isVideoPending;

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
        }
        ObjectManager.SetSprite(sprite, m_imageItem, false);
        m_clickAction = clickAction;
    }

    public void OnGetBonus()
    {
        if (m_isVideoPending) return;
        Take(false);
        Close();
    }

    public void OnGetBonusAd()
    {
        if (m_isVideoPending) return;
        SetButtons(false);
        GameLinks.ShowRewardVideo(success =>
        {
            if (IsDestroyed) return;
            if (!success)
            {
                SetButtons(true);
                return;
            }
            Take(true);
            Close();
        });
    }

    void Take(bool doubled)
    {
        var action = m_clickAction;
        m_clickAction = null;
        action?.Invoke(doubled);
    }

    /// <summary>Switches both buttons off while a video is pending and back on after a failed one; the back key, which presses the take button whatever its state, is held off too.</summary>
    void SetButtons(bool interactable)
    {
        m_isVideoPending = !interactable;
        if (m_buttonGet != null) m_buttonGet.Interactable = interactable;
        if (m_buttonAd != null) m_buttonAd.Interactable = interactable;
    }
}
