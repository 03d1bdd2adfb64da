using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Photo mode: every bar and button but the camera's fades away, and the camera button takes a
/// picture of the room alone at the end of the frame. The player keeps the photo, so it holds no
/// interface and is drawn off screen at no less than the canvas's own size, whatever the window,
/// with the vector art drawn afresh at that size. It is written to the shared picture
/// (<see cref="GameFiles.SharePath"/>) and shown in the screenshot popup, from where it can be
/// saved to the gallery (<see cref="GameFiles.GalleryAlbum"/>) or shared.
/// </summary>
public sealed partial class DecoMaker
{
    public Node? m_buttonCamera;
    public Node? m_buttonCameraClose;
    [NotCopied] public bool m_isProcessing;

    /// <summary>The room itself (wall, floor and every placed object), without any control: what the photo draws.</summary>
    public Node? m_photoScene;

    /// <summary>The bars, buttons and drawer besides the room's own panels that fade away in photo mode.</summary>
    public Node[] m_photoHidden = [];

    /// <summary>The photo's size in pixels: the canvas at the window's scale, never below the canvas's own 720 × 1280.</summary>
    public static (int Width, int Height) PhotoSize(Camera camera)
    {
        var size = camera.ReferenceSize * MathF.Max(1f, camera.Scale);
        return ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    public void OnTakeScreenShot()
    {
        Show(m_buttonCamera, false);
        Show(m_buttonCameraClose, false);
        if (m_isProcessing) return;
        m_isProcessing = true;
        StartRoutine(ScreenShot());
    }

    IEnumerator ScreenShot()
    {
        yield return WaitForEndOfFrame.Instance;
        var host = RequireHost();
        var (width, height) = PhotoSize(host.Camera);
        var picture = m_photoScene.IsAlive() ? host.Renderer.CaptureSubtree(host, m_photoScene!, width, height) : host.Renderer.Capture(host);
        var path = GameFiles.SharePath(host);
        try
        {
            PngWriter.Write(picture, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"the screenshot could not be written to {path}: {e.Message}");
        }
        m_isProcessing = false;
        Show(m_buttonCamera, true);
        Show(m_buttonCameraClose, true);
        FxManager.Instance.PlayFx(FxManager.Instance.m_takeScreenShot, 1, 0);

        var popup = PopupController.Open(p => p.m_popupScreenShot)?.GetComponent<PopupScreenShot>();
        if (popup == null) yield break;
        popup.SetImage(picture);
        popup.SetCallbackSave(() => SaveToGallery(picture, popup));
        popup.SetCallbackShare(Share);
    }

    /// <summary>
    /// Saves the picture to the gallery behind the busy overlay; the saved notice shows only when
    /// the picture was written. A refused permission or a failed write saves nothing and says nothing.
    /// </summary>
    public void SaveToGallery(PixelImage picture, PopupScreenShot? popup) =>
        GallerySaver.Save(RequireHost(), picture, GameFiles.GalleryPattern, withAlpha: false, (saved, _) =>
        {
            if (saved && popup.IsAlive()) popup!.ShowSaveSuccessMessge();
        });

    /// <summary>Hands the shared picture to the share sheet with the download link.</summary>
    public void Share()
    {
        GameLinks.CountAchievement(AchieveType.ShareScreenShotCount, 1);
        var path = GameFiles.SharePath(RequireHost());
        TNNative.Instance.ShareImageNative(ObjectManager.ShareText(), path);
    }
}
