/*
 * Drives the character screen with a real offscreen renderer and saves PNG pictures of it in
 * chosen states. Both tests get their renderer from the factory passed to CharacterScreen.Start,
 * bring the screen into a state by taps, and hand it to Write. The images are not compared with
 * anything: the asserts check just that the expected popup is open, so a wrong picture has to be
 * noticed by eye.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>Renders the character screen and the save popup through GL (under xvfb-run) into PNGs beside the test binaries.</summary>
public sealed class CharacterScreenPictureTests
{
    static void Write(OffscreenRenderer renderer, HeadlessHost host, string name)
    {
        // Gives an opening popup or other movement started by the last tap time to settle before
        // the picture is taken.
        host.StepSeconds(0.6f);
        renderer.Render(host);
        // The capture comes after Render and two further steps; the last picture of the second
        // test keeps the same order.
        host.Step(2);
        var picture = renderer.Capture(host);
        PngWriter.Write(picture, Path.Combine(AppContext.BaseDirectory, name));
    }

    [DisplayFact]
    public void The_dressed_character_screen_and_the_save_popup_render()
    {
        // Stays null until Start calls the factory below, so renderer! is valid only after Start
        // has returned.
        OffscreenRenderer? renderer = null;
        using var game = CharacterScreen.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        game.Tap(game.Item(7));
        game.OpenTab("hairF_");
        game.Tap(game.Item(9));
        game.OpenTab("hairB_");
        game.Tap(game.Item(6));
        game.OpenTab("dress_");
        game.Tap(game.Item(3));
        game.OpenTab("shoes_");
        game.Tap(game.Item(2));
        game.Maker.SetHairColor(5);
        game.Maker.SetSkinColor(1);
        Write(renderer!, game.Host, "character-screen.png");
        game.Host.Click(game.Named("ButtonSave"));
        Write(renderer!, game.Host, "character-save-popup.png");
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSave));

        game.Press(p => p.m_popupSave, "ButtonNo");
        game.OpenTab("hat_");
        game.TapPrice(game.Item(6));
        Write(renderer!, game.Host, "character-buy-popup.png");
        Assert.NotNull(GameFixture.Shown(p => p.m_popupBuyItem));
        game.Press(p => p.m_popupBuyItem, "ButtonNo");
        // The look was changed and not saved, so Back opens the warning popup instead of leaving.
        game.Host.Click(game.Named("ButtonBack"));
        Write(renderer!, game.Host, "character-warning-popup.png");
        Assert.NotNull(GameFixture.Shown(p => p.m_popupWarningSave));
    }

    [DisplayFact]
    public void Tall_headwear_the_colour_editor_the_look_tools_the_thumbnails_and_the_back_hair_row_render()
    {
        OffscreenRenderer? renderer = null;
        using var game = CharacterScreen.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        game.OpenTab("hat_");
        game.Tap(game.Item(6));
        game.OpenTab("hairB_");
        game.Tap(game.Item(6));
        game.Maker.SetHairColor(1);
        Write(renderer!, game.Host, "character-crown.png");
        game.Game.Tap(game.Named("HairPalette").FindDeep("ButtonFreeColor")!);
        Write(renderer!, game.Host, "character-colour-editor.png");
        game.Game.Tap(game.Maker.m_imageHairRGB!.Node.FindDeep("ButtonClose")!);
        for (int press = 1; press <= 3; press++)
        {
            game.Tap("ButtonRandom");
            Write(renderer!, game.Host, $"character-random-{press}.png");
        }
        game.Tap("ButtonCopyLook");
        Write(renderer!, game.Host, "character-look-copied.png");
        foreach (var prefix in new[] { "earring_", "pants_", "hairB_" })
        {
            game.OpenTab(prefix);
            Write(renderer!, game.Host, $"character-thumbnails-{prefix.TrimEnd('_')}.png");
        }
        // The loop ends on hairB_, so Item(7) is taken from the back hair list; reordering the
        // prefixes would change what is bought.
        game.Tap(game.Item(7));
        game.Tap("ButtonSave");
        Write(renderer!, game.Host, "character-save-back-hair-row.png");
        // Write is not used here: three steps pass between the tap on ButtonYes and the render
        // instead of 0.6 seconds. The final assert expects the save popup to be still open, as the
        // purchase must not go through.
        game.Host.Click(game.Game.ButtonOf("ButtonYes", game.Game.Popup(p => p.m_popupSave)));
        game.Host.Step(3);
        renderer!.Render(game.Host);
        game.Host.Step(2);
        PngWriter.Write(renderer.Capture(game.Host), Path.Combine(AppContext.BaseDirectory, "character-too-few-coins.png"));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSave));
    }
}
