using Pomelune.Engine;

namespace Pomelune;

/// <summary>Shows a bonus item and grants it (the item's key is its picture's name); "OK" closes, then runs the callback.</summary>
public sealed class PopupGetSpecialBonus : PopupCommon, IPopupGetSpecialBonus
{
    public Image? m_imageItem;

    [NotCopied] Action? m_callback;

    public void SetImage(Sprite sprite, Action? callback)
    {
        m_callback = callback;
        ObjectManager.SetSprite(sprite, m_imageItem, false);
        GameData.Instance.SetOwnItem(sprite.Name, true);
    }

    void IPopupGetSpecialBonus.SetImage(Sprite sprite, Action callback) => SetImage(sprite, callback);

    public void OnOk()
    {
        Close();
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
