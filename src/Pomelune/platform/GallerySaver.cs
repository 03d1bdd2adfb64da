using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Saves a picture into the game's gallery album the way every screen does: the registered
/// gallery (the desktop one by default), its write permission asked for when needed, the busy
/// overlay shown while it writes. The answer says whether the picture was written and where.
/// </summary>
public static class GallerySaver
{
    /// <summary>
    /// Saves <paramref name="picture"/> as the next <paramref name="fileNamePattern"/> of the album,
    /// keeping its transparency when <paramref name="withAlpha"/>; <paramref name="done"/> hears the
    /// outcome and the path (null when nothing was written).
    /// </summary>
    public static void Save(GameHost host, PixelImage picture, string fileNamePattern, bool withAlpha, Action<bool, string?> done)
    {
        var gallery = host.Services.Get<IGallery>() ?? new DesktopGallery(DesktopGallery.UserPicturesFolder(), host.Log);
        Indicator.Instance?.Show();
        void Write() => gallery.SaveImage(picture, GameFiles.GalleryAlbum, fileNamePattern, (saved, path) =>
        {
            Indicator.Instance?.Hide();
            done(saved, path);
        }, withAlpha);
        if (gallery.HasWritePermission)
        {
            Write();
            return;
        }
        gallery.RequestWritePermission(answer =>
        {
            if (answer == "granted")
            {
                Write();
                return;
            }
            Indicator.Instance?.Hide();
            done(false, null);
        });
    }
}
