using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Shows the room's screenshot with its save and share buttons. The picture keeps its proportions
/// inside the popup's frame: a portrait picture keeps the frame's height, a landscape one its width.
/// </summary>
public sealed class PopupScreenShot : PopupCommon
{
    public const float SavedNoticeSeconds = 1f;

    public Image? m_imageScreenShot;
    public Image? m_imageScreenShotEdge;
    public Node? m_imageSaveSuccess;
    [NotCopied] public Action? m_callbackSave;
    [NotCopied] public Action? m_callbackShare;

    public void SetImage(PixelImage texture)
    {
        if (m_imageScreenShot == null || texture.Width <= 0 || texture.Height <= 0) return;
        m_imageScreenShot.Sprite = Sprite.FromPixels("screenshot", texture);
        if (texture.Height > texture.Width)
        {
            float ratio = texture.Width / (float)texture.Height;
            Resize(m_imageScreenShot.Node, s => new Vector2(s.Y * ratio, s.Y));
            if (m_imageScreenShotEdge != null) Resize(m_imageScreenShotEdge.Node, s => new Vector2(s.Y * ratio, s.Y));
        }
        else
        {
            float ratio = texture.Height / (float)texture.Width;
            Resize(m_imageScreenShot.Node, s => new Vector2(s.X, s.X * ratio));
            if (m_imageScreenShotEdge != null) Resize(m_imageScreenShotEdge.Node, s => new Vector2(s.X, s.X * ratio));
        }
    }

    public void SetCallbackSave(Action callback) => m_callbackSave = callback;

    public void SetCallbackShare(Action callback) => m_callbackShare = callback;

    public void OnSave()
    {
        FxManager.Instance.PlayClick();
        m_callbackSave?.Invoke();
    }

    public void OnShare()
    {
        FxManager.Instance.PlayClick();
        m_callbackShare?.Invoke();
    }

    /// <summary>Shows the saved notice for one second of real time.</summary>
    public void ShowSaveSuccessMessge()
    {
        if (!m_imageSaveSuccess.IsAlive()) return;
        m_imageSaveSuccess!.SetActive(true);
        var notice = m_imageSaveSuccess;
        RequireHost().Tweens.DelayedCall(SavedNoticeSeconds, () => { if (notice.IsAlive()) notice.SetActive(false); }, unscaled: true, target: this);
    }

    static void Resize(Node node, Func<Vector2, Vector2> size) => node.SetSize(size(node.RectSize));
}
