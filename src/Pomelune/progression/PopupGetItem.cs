using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Shows an item the player received, fitted to its picture's shape; "OK" runs the callback and closes.</summary>
public sealed class PopupGetItem : PopupCommon, IPopupGetItem
{
    public Image? m_imageItem;

    [NotCopied] Action? m_callback;

    /// <summary>
    /// Stores <paramref name="callback"/> and shows <paramref name="sprite"/>: a tall picture keeps the
    /// image's height and takes its width from the picture's shape, any other keeps the width.
    /// </summary>
    public void SetCallback(Sprite? sprite, Action? callback)
    {
        m_callback = callback;
        if (m_imageItem == null) return;
        m_imageItem.Sprite = sprite;
        if (sprite is not { Width: > 0, Height: > 0 }) return;
        var size = m_imageItem.Node.RectSize;
        m_imageItem.Node.SetSize(sprite.Height > sprite.Width
            ? new Vector2(size.Y * sprite.Width / sprite.Height, size.Y)
            : new Vector2(size.X, size.X * sprite.Height / sprite.Width));
    }

    void IPopupGetItem.SetImage(Sprite sprite, Action? callback) => SetCallback(sprite, callback);

    public void OnClickOk()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
        Close();
    }
}
