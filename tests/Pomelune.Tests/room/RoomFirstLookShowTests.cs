/*
 * Plays one scripted session on an offscreen renderer and writes a numbered picture at each stage.
 * The steps form a single chain in which each needs the state left by the one before: the saved
 * character is needed for the placed one, the placed pets for the trash, and the open camera for
 * the photo. Snap supplies the pictures, while the few assertions guard only the deletion and the
 * saved photo. Dispose closes the room and removes the temporary data.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// The room as a new player meets it, drawn for looking at: the first room, a placed character,
/// the armed trash with an item over it, delete mode over a full room and a photo from the
/// gallery folder. The pictures stay beside the test binary in "room-first-look".
/// </summary>
public sealed class RoomFirstLookShowTests : IDisposable
{
    /// <summary>
    /// The Guid gives each run its own empty data folder, so no earlier room or photo can leak into
    /// the pictures.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "pomelune-first-look-" + Guid.NewGuid().ToString("N"));
    readonly string pictures;
    /// <summary>
    /// Set by the test itself and null until then, which is why Dispose checks it.
    /// </summary>
    RoomScreen room = null!;

    public RoomFirstLookShowTests() => pictures = Path.Combine(folder, "Pictures");

    HeadlessHost Host => room.Host;

    DecoMaker Deco => room.Deco;

    /// <summary>
    /// Steps 0.6 s of host time first so that slides and pop-ups come to rest. Pass settle as false
    /// when the moving state itself is the subject.
    /// </summary>
    void Snap(string name, bool settle = true)
    {
        if (settle) Host.StepSeconds(0.6f);
        var path = Path.Combine(AppContext.BaseDirectory, "room-first-look", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PngWriter.Write(Host.Renderer.Capture(Host), path);
    }

    [DisplayFact]
    public void The_room_a_new_player_meets()
    {
        room = RoomScreen.Open(
            before: h => h.Services.Register<IGallery>(new DesktopGallery(pictures, h.Log)),
            renderer: () => new OffscreenRenderer(),
            dataDirectory: folder);
        Snap("0-first-room");
        room.OpenTab(0);
        Snap("0b-empty-character-tab");
        room.Deco.UnSelectedItem();
        Host.Click(Deco.m_touchDown!);
        Snap("0c-coin-drawer-open");
        Host.Click(Deco.m_touchUp!);
        Host.StepSeconds(0.4f);

        // The character has to be in the saved list before tab 0 is opened again, because the tap
        // below takes that list's first entry.
        SavedCharacters.Append(new CharacterSaveData { hairF = "hairF_2", hairB = "hairB_3", top = "top_1", bottom = "pants_4", eye = "eye_1", mouth = "mouth_1", eyebrow = "eyebrow_1", shoes = "shoes_2" }.ToJson());
        MakerController.Instance!.SaveCharacter();
        room.OpenTab(0);
        Host.Click(Deco.m_scrollContentsCh!.GetChild(0));
        Host.StepSeconds(0.3f);
        room.Deco.UnSelectedItem();
        Snap("1-placed-character");

        room.Own("interior_2_3", "interior_2_1", "interior_0_2", "interior_1_1", "sticker_1");
        // ToList runs the lazy Select here, so both pets are placed once and before the furniture.
        var pets = new[] { "pet_0", "pet_2" }.Select(p => room.Place(1, p)).ToList();
        var sofa = room.Place(3, "interior_2_3");
        var lamp = room.Place(3, "interior_2_1");
        var rug = room.Place(3, "interior_0_2");
        var frame = room.Place(3, "interior_1_1");
        var sticker = room.Place(2, "sticker_1");
        room.Deco.UnSelectedItem();
        Host.StepSeconds(0.3f);
        room.DragFeetTo(sofa, new Vector2(-170, -60));
        room.DragFeetTo(lamp, new Vector2(220, 40));
        room.DragFeetTo(rug, new Vector2(0, -250));
        room.DragFeetTo(frame, new Vector2(-120, 260));
        room.DragFeetTo(sticker, new Vector2(180, 300));
        room.DragFeetTo(pets[1], new Vector2(100, -200));

        var trash = Deco.m_trashArea!;
        Host.PointerDown(room.On(pets[0]));
        Host.Step();
        var over = Host.ScreenPointOf(trash);
        // The start is read again on each pass while the pet is being dragged, so the steps are
        // uneven; at i = 8 the factor is 1 and the pointer is exactly on the trash.
        for (int i = 1; i <= 8; i++)
        {
            Host.PointerMove(Vector2.Lerp(room.On(pets[0]), over, i / 8f));
            Host.Step();
        }
        // The pointer is still down, so this frame shows the trash while it is armed.
        Snap("2-armed-trash", settle: false);
        Host.PointerUp(over);
        Host.Step(2);
        Assert.True(pets[0].IsDestroyed);

        if (Deco.m_panelDecoPage!.ActiveSelf) Host.Click(Deco.m_panelDecoPage.FindDeep("Done")!);
        Host.StepSeconds(0.4f);
        room.Place(1, "pet_4");
        room.Deco.UnSelectedItem();
        Host.StepSeconds(0.4f);
        Host.Click(Deco.m_panelButtons!.FindDeep("DeleteMode")!);
        Snap("3-delete-mode");
        Host.Click(Deco.m_panelDelete!.FindDeep("Done")!);
        Host.StepSeconds(0.4f);

        Host.Click(Deco.m_panelButtons!.FindDeep("Camera")!);
        Host.StepSeconds(0.4f);
        Host.Click(Deco.m_buttonCamera!);
        Host.StepSeconds(0.6f);
        room.Tap(room.Popups.m_popupScreenShot!, "ButtonSave");
        // The gallery was registered on the pictures folder, and this is the first photo in it,
        // hence the 0.
        var photo = Path.Combine(pictures, "POMELUNE", "Pomelune0.png");
        Assert.True(File.Exists(photo));
        // Copied out now because Dispose deletes the folder that holds it.
        File.Copy(photo, Path.Combine(AppContext.BaseDirectory, "room-first-look", "4-gallery-photo.png"), overwrite: true);
    }

    public void Dispose()
    {
        // The room is closed before its data folder is deleted from under it.
        room?.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
