/*
 * Exports a character from the save popup into a temporary gallery and inspects the resulting PNG.
 * The gallery is registered before the first frame, so the popup's button writes to the test's
 * folder. The note shown to the player, the file names and the decoded pixels are then checked
 * against each other and against the character on screen.
 */
using Pomelune.Art;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Tests.character;

/// <summary>The save popup's picture button: the character alone, as a transparent PNG in the gallery album.</summary>
public sealed class CharacterExportTests : IDisposable
{
    readonly string pictures = Path.Combine(Path.GetTempPath(), "pomelune-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
    }

    [Fact]
    public void The_picture_is_the_character_alone_at_twice_the_frame_size_on_a_transparent_background()
    {
        using var game = CharacterScreen.Start(before: h => h.Services.Register<IGallery>(new DesktopGallery(pictures, h.Log)));
        game.OpenTab("dress_");
        game.Tap(game.Item(3));
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSave, "ButtonExport");
        // The second press shows that an export leaves the popup usable and takes the next number
        // instead of overwriting picture 0.
        game.Press(p => p.m_popupSave, "ButtonExport");

        var album = Path.Combine(pictures, "POMELUNE");
        Assert.Equal(["PomeluneCharacter0.png", "PomeluneCharacter1.png"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        var path = Path.Combine(album, "PomeluneCharacter1.png");
        var note = game.Game.Popup(p => p.m_popupSave).GetComponent<PopupSave>()!.m_note!;
        Assert.True(note.IsShown);
        Assert.Matches(TermTables.Pattern(Localization.GetTerm("Ui_Character_Exported")), note.m_shown);
        Assert.Contains(path, note.m_shown);

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((CharacterFrame.Width * 2, CharacterFrame.Height * 2), (picture.Width, picture.Height));
        // The four corners and a point 8 pixels in from the left edge, at half height, lie outside
        // the figure.
        foreach (var (x, y) in new[] { (0, 0), (picture.Width - 1, 0), (0, picture.Height - 1), (picture.Width - 1, picture.Height - 1), (8, picture.Height / 2) })
        {
            Assert.True(picture.GetPixel(x, y).Alpha == 0, $"({x}, {y}) is {picture.GetPixel(x, y)}");
        }
        // The middle of the face is opaque skin.
        var face = picture.GetPixel(picture.Width / 2, (int)(150 * 2));
        // The sampled row is 150 in frame units, so 300 in the doubled picture.
        Assert.Equal(255, face.Alpha);
        var skin = game.Character.m_imageBody!.Color.ToBytes();
        // The limit of 60 is for the three channel differences added up, for example 20 each.
        Assert.InRange(Math.Abs(face.Red - skin.r) + Math.Abs(face.Green - skin.g) + Math.Abs(face.Blue - skin.b), 0, 60);
    }
}
