namespace Pomelune.Tests.foundation;

public class TNNativeTests
{
    [Fact]
    public void Sharing_a_picture_copies_the_text_opens_its_folder_and_shows_the_sheet()
    {
        var opener = new RecordingOpener();
        using var game = GameFixture.Bare(services: h => h.Services.Register<IExternalOpener>(opener));
        var picture = Path.Combine(game.Host.DataDirectory, "share.png");

        TNNative.Instance.ShareImageNative("Down Link : https://pomelune.example.org/download", picture);

        Assert.Equal("Down Link : https://pomelune.example.org/download", game.Host.Clipboard.GetText());
        Assert.Equal([game.Host.DataDirectory], opener.Folders);
        Assert.Empty(opener.Urls);
        var sheet = DesktopShareSheet.Current(game.Host)!;
        Assert.Equal(picture, sheet.PicturePath);
        Assert.Equal("Down Link : https://pomelune.example.org/download", sheet.Text);

        Assert.Contains(picture, sheet.Node.GetComponentsInChildren<Pomelune.Engine.Label>().Select(l => l.Text).First(t => t.Contains("clipboard")));

        game.Host.Click(sheet.Node);
        Assert.Null(DesktopShareSheet.Current(game.Host));
    }

    [Fact]
    public void A_mail_is_one_escaped_mailto_address()
    {
        var opener = new RecordingOpener();
        using var game = GameFixture.Bare(services: h => h.Services.Register<IExternalOpener>(opener));
        TNNative.Instance.PopEmailWindow("Hi & bye", "line 1\nline 2", "me@example.org");
        Assert.Equal(["mailto:me%40example.org?subject=Hi%20%26%20bye&body=line%201%0Aline%202"], opener.Urls);
        Assert.Empty(opener.Folders);
    }

    [Fact]
    public void A_locale_without_a_country_gives_an_empty_code()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "ko" });
        Assert.Equal("", TNNative.Instance.UserLocaleCountryCode);
        Assert.Equal("Korean", TNNative.Instance.SystemLanguage);
        Assert.False(GameData.Instance.IsLocaleEU);
    }
}
