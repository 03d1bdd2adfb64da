/*
 * Covers TNNative's sharing, mail and locale calls as they behave on the desktop. Services
 * registered while the fixture is built replace the outside world: RecordingOpener keeps the
 * folders and addresses it is asked to open, so no real program starts. A share is then followed
 * through the clipboard, the opener and the DesktopShareSheet now showing, whose buttons are
 * pressed through the host's own input.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNNativeTests
{
    [Fact]
    public void Sharing_a_picture_copies_the_text_opens_its_folder_and_shows_the_picture_text_and_path_in_the_sheet()
    {
        var opener = new RecordingOpener();
        using var game = GameFixture.Bare(services: h =>
        {
            h.Services.Register<IExternalOpener>(opener);
            h.Services.Register<IPictureDecoder>(new SkiaPictureDecoder());
        });
        var picture = Path.Combine(game.Host.DataDirectory, "share.png");
        var pixels = new PixelImage(72, 128);
        // Each pixel takes four bytes, so the loop steps by four and sets red and alpha. Alpha 255
        // makes the picture opaque.
        for (int i = 0; i < pixels.Rgba.Length; i += 4) (pixels.Rgba[i], pixels.Rgba[i + 3]) = (200, 255);
        PngWriter.Write(pixels, picture);

        TNNative.Instance.ShareImageNative("Come and play!", picture);

        Assert.Equal("Come and play!", game.Host.Clipboard.GetText());
        // The share has opened the folder once by itself; the button press below must add a second
        // entry, which is why the later count is 2.
        Assert.Equal([game.Host.DataDirectory], opener.Folders);
        var sheet = DesktopShareSheet.Current(game.Host)!;
        Assert.Equal((picture, "Come and play!"), (sheet.PicturePath, sheet.Text));
        Assert.Equal((72, 128), (sheet.Thumbnail!.Sprite!.Width, sheet.Thumbnail.Sprite.Height));
        var texts = sheet.Node.GetComponentsInChildren<Label>().Select(l => l.Text).ToList();
        Assert.Contains("Come and play!", texts);
        Assert.Contains(picture, texts);

        game.Host.Click(sheet.Node.FindDeep("ButtonOpenFolder")!);
        Assert.Equal(2, opener.Folders.Count);
        // A tap on the window keeps the sheet; a tap beside it closes it.
        game.Host.Click(sheet.Node.FindDeep("Window")!);
        Assert.NotNull(DesktopShareSheet.Current(game.Host));
        // This point lies outside the window, so the click lands on the area around it and closes
        // the sheet.
        game.Host.Click(new System.Numerics.Vector2(20, 20));
        Assert.Null(DesktopShareSheet.Current(game.Host));
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("back key")]
    public void A_text_share_shows_no_picture_and_closes_with_ok_or_the_back_key(string how)
    {
        using var game = GameFixture.Start("room");
        TNNative.Instance.ShareTextNative("hello");
        game.Host.Step();
        var sheet = DesktopShareSheet.Current(game.Host)!;
        Assert.Null(sheet.Thumbnail);
        // Without a picture there is no file to show, so the folder button is absent as well as
        // the thumbnail.
        Assert.Null(sheet.Node.FindDeep("ButtonOpenFolder"));

        if (how == "ok") game.Host.Click(sheet.Node.FindDeep("ButtonOk")!);
        else game.PressBack();
        game.Host.Step();

        Assert.Null(DesktopShareSheet.Current(game.Host));
        // The back key must be used up by the sheet. If it also reached the room beneath, the exit
        // popup would open in the same press.
        Assert.Null(GameFixture.Shown(p => p.m_popupExit));
    }

    [Fact]
    public void A_damaged_picture_file_still_shares_with_an_empty_mat_and_a_warning()
    {
        using var game = GameFixture.Bare(services: h => h.Services.Register<IPictureDecoder>(new SkiaPictureDecoder()));
        var picture = Path.Combine(game.Host.DataDirectory, "share.png");
        // The first four bytes begin the PNG signature, but no image follows, so the file exists
        // and looks like a picture until it is decoded.
        File.WriteAllBytes(picture, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);

        TNNative.Instance.ShareImageNative("x", picture);

        // The thumbnail component is still there; only the shared picture's sprite is missing, so
        // the sheet opens despite the bad file.
        Assert.NotEqual("shared_picture", DesktopShareSheet.Current(game.Host)!.Thumbnail!.Sprite?.Name);
        Assert.True(game.Host.Log.Contains("is not a picture the sheet can show", LogLevel.Warning));
    }

    /// <summary>
    /// Reserved characters have to be escaped, or the address changes meaning: a bare '&amp;' in
    /// the subject would start a new mail field. Here '&amp;' becomes %26, a space %20, the line
    /// break %0A and '@' %40.
    /// </summary>
    [Fact]
    public void A_mail_is_one_escaped_mailto_address()
    {
        var opener = new RecordingOpener();
        using var game = GameFixture.Bare(services: h => h.Services.Register<IExternalOpener>(opener));
        TNNative.Instance.PopEmailWindow("Hi & bye", "line 1\nline 2", "me@example.org");
        Assert.Equal(["mailto:me%40example.org?subject=Hi%20%26%20bye&body=line%201%0Aline%202"], opener.Urls);
        Assert.Empty(opener.Folders);
    }

    /// <summary>
    /// "ko" names a language but no region, so the language is still found while the country code
    /// is empty, and an empty code does not count as an EU locale.
    /// </summary>
    [Fact]
    public void A_locale_without_a_country_gives_an_empty_code()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "ko" });
        Assert.Equal("", TNNative.Instance.UserLocaleCountryCode);
        Assert.Equal("Korean", TNNative.Instance.SystemLanguage);
        Assert.False(GameData.Instance.IsLocaleEU);
    }
}
