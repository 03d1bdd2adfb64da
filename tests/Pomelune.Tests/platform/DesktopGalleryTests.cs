/*
 * Saves small pictures into a temporary folder and checks the file names chosen, the files left
 * behind and the folder they land in. The Save helper carries the usual arguments and turns the
 * callback into a path, or null on failure. Numbering depends on the files already in the album,
 * so the order of saves within a test matters.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.platform;

/// <summary>The desktop gallery: numbered files in an album folder of the pictures folder, never overwritten, never outside it.</summary>
public sealed class DesktopGalleryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own. Only the name is
    /// made here; saving creates the folder.
    /// </summary>
    readonly string pictures = Path.Combine(Path.GetTempPath(), "pomelune-pictures-" + Guid.NewGuid().ToString("N"));

    static PixelImage Picture() => NullRenderBackend.BlankPicture(new System.Numerics.Vector2(8, 6));

    string? Save(DesktopGallery gallery, string album = "DCIM/POMELUNE")
    {
        string? path = null;
        // The path is returned straight after the call, so this relies on the callback running
        // before SaveImage returns.
        gallery.SaveImage(Picture(), album, "Pomelune{0}.png", (ok, p) => path = ok ? p : null);
        return path;
    }

    [Fact]
    public void Pictures_get_the_next_free_number_in_the_album_and_nothing_is_overwritten()
    {
        var gallery = new DesktopGallery(pictures, Logger.Fallback);
        Assert.Equal(Path.Combine(pictures, "POMELUNE", "Pomelune0.png"), Save(gallery));
        Assert.Equal(Path.Combine(pictures, "POMELUNE", "Pomelune1.png"), Save(gallery));

        // The next number follows the highest one present, so 7 leads to 8 and the gap from 2 to 6
        // stays. A name without a number is ignored.
        File.WriteAllText(Path.Combine(pictures, "POMELUNE", "Pomelune7.png"), "mine");
        File.WriteAllText(Path.Combine(pictures, "POMELUNE", "Pomelune_x.png"), "mine");
        Assert.Equal(Path.Combine(pictures, "POMELUNE", "Pomelune8.png"), Save(gallery));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(pictures, "POMELUNE", "Pomelune7.png")));
        // 0x89 is the first byte of every PNG file.
        Assert.Equal(0x89, File.ReadAllBytes(Path.Combine(pictures, "POMELUNE", "Pomelune8.png"))[0]);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_leaves_nothing_in_the_album_and_reports_failure()
    {
        var gallery = new DesktopGallery(pictures, Logger.Fallback);
        (bool Saved, string? Path)? answer = null;
        // A picture of zero by zero cannot be encoded, which forces the failure.
        gallery.SaveImage(new PixelImage(0, 0), "DCIM/POMELUNE", "Pomelune{0}.png", (ok, p) => answer = (ok, p), withAlpha: true);
        Assert.Equal((false, null), answer);
        Assert.Empty(Directory.GetFiles(Path.Combine(pictures, "POMELUNE")));
        // The failed save has not used up number 0.
        Assert.Equal(Path.Combine(pictures, "POMELUNE", "Pomelune0.png"), Save(gallery));
    }

    [Theory]
    [InlineData("../../outside", "outside")]
    [InlineData("DCIM/POMELUNE/..", "POMELUNE")]
    [InlineData("/etc", "etc")]
    [InlineData("", "")]
    public void An_album_is_always_a_folder_inside_the_pictures_folder(string album, string folder)
    {
        var gallery = new DesktopGallery(pictures, Logger.Fallback);
        var path = Save(gallery, album)!;
        // An empty album means the pictures folder itself; trimming the separator lets that case
        // compare equal.
        Assert.Equal(Path.Combine(pictures, folder), Path.GetDirectoryName(path)!.TrimEnd(Path.DirectorySeparatorChar));
    }

    [Fact]
    public void The_pictures_folder_comes_from_XDG_PICTURES_DIR_else_the_home_folder()
    {
        var before = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        try
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", pictures);
            Assert.Equal(pictures, DesktopGallery.UserPicturesFolder());
            // A relative value is passed over in favour of Pictures in the home folder.
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "relative/path");
            Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures"), DesktopGallery.UserPicturesFolder());
        }
        finally
        {
            // Environment variables belong to the whole process, so the old value is put back even
            // when an assertion fails.
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", before);
        }
    }

    public void Dispose()
    {
        // A test that saved nothing has no folder to delete.
        if (Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
    }
}
