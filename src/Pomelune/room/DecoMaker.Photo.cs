using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Photo mode: the camera button takes a picture of the whole screen at the end of the frame,
/// writes it to the shared picture (<see cref="GameFiles.SharePath"/>) and shows it in the screenshot popup, from where
/// it can be saved to the gallery (<see cref="GameFiles.GalleryAlbum"/>) or shared.
/// </summary>
public sealed partial class DecoMaker
{
    public Node? m_buttonCamera;
    public Node? m_buttonCameraClose;
    [NotCopied] public bool m_isProcessing;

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
        var picture = host.Renderer.Capture(host);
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
    public void SaveToGallery(PixelImage picture, PopupScreenShot? popup)
    {
        var host = RequireHost();
        var gallery = host.Services.Get<IGallery>() ?? new DesktopGallery(DesktopGallery.UserPicturesFolder(), host.Log);
        Indicator.Instance?.Show();
        void Save() => gallery.SaveImage(picture, GameFiles.GalleryAlbum, GameFiles.GalleryPattern, (saved, _) =>
        {
            Indicator.Instance?.Hide();
            if (saved && popup.IsAlive()) popup!.ShowSaveSuccessMessge();
        });
        if (gallery.HasWritePermission)
        {
            Save();
            return;
        }
        gallery.RequestWritePermission(answer =>
        {
            if (answer == "granted") Save();
            else Indicator.Instance?.Hide();
        });
    }

    /// <summary>Hands the shared picture to the share sheet with the download link.</summary>
    public void Share()
    {
        GameLinks.CountAchievement(AchieveType.ShareScreenShotCount, 1);
        var path = GameFiles.SharePath(RequireHost());
        TNNative.Instance.ShareImageNative(ObjectManager.ShareText(), path);
    }
}
