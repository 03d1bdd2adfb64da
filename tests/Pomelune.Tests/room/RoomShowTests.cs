/*
 * Plays one long session through the real screens and saves a numbered picture after each stage.
 * Open starts the game on a folder of its own, MakeCharacter goes through the character screen,
 * and the test then places, drags, labels and photographs things by tapping and dragging as a
 * player would. The stages build on one another: the pet needs the table already in place, and the
 * checks after the restart count on all that was placed before. The store's text taken before the
 * restart is the measure for the room that comes back.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// A new player's first session in the whole game scene (hub, room and character screen), drawn
/// at each stage: a character is made and placed, a pet sits on a table, a sticker gets a text,
/// the wall gets a pattern, things are dragged and flipped, a photo goes to the gallery, and after
/// a restart the room is the same. The pictures stay beside the test binary to be looked at.
/// </summary>
public sealed class RoomShowTests : IDisposable
{
    /// <summary>
    /// Serves as the game's data folder and also holds the gallery's pictures, so one delete in
    /// Dispose removes both.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "pomelune-show-" + Guid.NewGuid().ToString("N"));
    readonly string pictures;
    /// <summary>
    /// Stays null until the test calls Open, which is why Dispose asks for null before closing it.
    /// </summary>
    RoomScreen room = null!;

    public RoomShowTests() => pictures = Path.Combine(folder, "Pictures");

    HeadlessHost Host => room.Host;

    DecoMaker Deco => room.Deco;

    /// <summary>
    /// The before callback runs at each start, so the gallery is registered again after Restart and
    /// photos keep going to the test's own folder.
    /// </summary>
    void Open() => room = RoomScreen.Open(
        before: h => h.Services.Register<IGallery>(new DesktopGallery(pictures, h.Log)),
        renderer: () => new OffscreenRenderer(),
        dataDirectory: folder);

    /// <summary>
    /// The wait lets moving panels settle before the frame is captured. The picture goes beside the
    /// test binary, outside the folder that Dispose deletes.
    /// </summary>
    void Snap(string name)
    {
        Host.StepSeconds(0.6f);
        var path = Path.Combine(AppContext.BaseDirectory, "room-show", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PngWriter.Write(Host.Renderer.Capture(Host), path);
    }

    Node Named(string name) => room.Game.Named(name);

    void Click(Node node) => room.Game.Tap(node);

    Node PlaceItem(int tab, string name) => room.Place(tab, name);

    void TapListItem(int tab, string name)
    {
        room.OpenTab(tab);
        room.TapItem(name);
    }

    void DragFeetTo(Node obj, Vector2 canvas) => room.DragFeetTo(obj, canvas, 10);

    /// <summary>
    /// Taps NewCharacter, picks one item in each of five tabs, saves, and waits until the room is
    /// back. It relies on the room's button panel being in reach when it is called.
    /// </summary>
    void MakeCharacter()
    {
        Click(Deco.m_panelButtons!.FindDeep("NewCharacter")!);
        Host.StepSeconds(1.5f);
        var maker = MakerController.Instance!.CharacterScreen!;
        foreach (var (prefix, number) in new[] { ("hairF_", 2), ("hairB_", 3), ("top_", 1), ("pants_", 4), ("shoes_", 2) })
        {
            int index = CharacterMakerLayout.TabPrefixes.ToList().IndexOf(prefix);
            // Scrolls the tab strip left so that the wanted tab can be tapped. Math.Min stops it
            // at 0: the tab at index 0 would give 300, which would push the strip to the right of
            // its start.
            maker.MoveScrollHContents(Math.Min(0, 300 - index * CharacterMakerLayout.TabPitch));
            Host.Step();
            Click(Named("Tab" + prefix.TrimEnd('_')).FindDeep("Icon")!);
            // Skips the first entry of the list and then goes by m_index, so the number names an
            // item and not its place in the list.
            var item = maker.m_scrollContents!.Children.Select(c => c.GetComponent<ItemPrice>()!).Skip(1).First(i => i.m_index == number);
            var viewport = maker.m_scrollContents.Parent!;
            // Shifts the list by the distance between the item and the middle of the viewport,
            // which brings the item to where a tap can reach it.
            maker.m_scrollContents.AnchoredPosition += new Vector2(0, viewport.CanvasCenter.Y - item.Node.CanvasCenter.Y);
            Host.Step();
            Click(item.m_imageItem!.Node.ActiveSelf ? item.m_imageItem.Node : item.Node);
        }
        Snap("1-character");
        Click(Named("ButtonSave"));
        Host.StepSeconds(0.4f);
        // Either of two popups may ask about saving; the one that is shown gets the ButtonYes tap.
        var popup = PopupController.Shown(p => p.m_popupSaveFree) ?? PopupController.Shown(p => p.m_popupSave)!;
        Click(popup.FindDeep("ButtonYes")!);
        Host.StepSeconds(2);
    }

    [DisplayFact]
    public void A_first_session_in_the_room_survives_a_restart()
    {
        Open();
        Snap("0-empty-room");

        MakeCharacter();
        Assert.Single(SavedCharacters.Load());
        Assert.True(Deco.Node.ActiveInHierarchy);
        var entry = Deco.m_scrollContentsCh!.GetChild(0);
        Click(entry);
        var character = Deco.m_parentInitDeco!.Children.Last();
        DragFeetTo(character, new Vector2(190, 10));

        GameData.Instance.SetOwnItem("interior_2_3", true);
        GameData.Instance.SetOwnItem("sticker_5", true);
        var table = PlaceItem(3, "interior_2_3");
        DragFeetTo(table, new Vector2(-210, 30));
        room.OpenTab(1);
        Snap("1b-pet-list");
        var pet = PlaceItem(1, "pet_0");
        DragFeetTo(pet, table.CanvasCenter + new Vector2(0, 10));
        Assert.Same(table, pet.Parent);
        Click(Deco.m_parentDeco!.Parent!.FindDeep("Layer2")!.Children.First(c => c.GetComponent<CharacterObject>() != null));
        Snap("2-character-pet-on-table");

        // Presses, moves and releases in separate steps instead of calling DragFeetTo, so that the
        // pet can be checked and pictured while it is still held.
        var petBefore = pet.CanvasPosition;
        Host.PointerDown(Host.ScreenPointOf(pet));
        Host.Step();
        Host.PointerMove(Host.ScreenPointOf(pet) + new Vector2(30, 60));
        Host.Step(3);
        Assert.True(Vector2.Distance(petBefore + new Vector2(30, 60), pet.CanvasPosition) < 0.01f, "the held pet follows the pointer");
        Snap("3-holding-the-pet");
        // The pointer holds the pet by its picture, not by its feet, so the distance between the
        // two is added to the table's centre to bring the feet down on the table.
        var backOnTable = Host.Camera.CanvasToScreen(table.CanvasCenter + (pet.CanvasCenter - pet.CanvasPosition));
        Host.PointerMove(backOnTable);
        Host.Step();
        Host.PointerUp(backOnTable);
        Host.Step();
        Assert.Same(table, pet.Parent);

        var sticker = PlaceItem(2, "sticker_5");
        DragFeetTo(sticker, new Vector2(30, 190));
        Host.Click(Host.ScreenPointOf(sticker));
        Host.Type("Our room");
        Host.PressKey(Key.Enter);
        TapListItem(4, "pattern_3");
        Click(Deco.m_toggles[4].Node);
        Snap("4-sticker-and-wall");

        if (Deco.m_panelDecoPage!.ActiveSelf) Click(Deco.m_panelDecoPage.FindDeep("Done")!);
        Click(Deco.m_panelButtons!.FindDeep("Camera")!);
        Host.StepSeconds(0.4f);
        Snap("5-photo-mode");
        Click(Deco.m_buttonCamera!);
        Host.StepSeconds(0.6f);
        Snap("6-photo-popup");
        Click(PopupController.Instance!.m_popupScreenShot!.FindDeep("ButtonSave")!);
        Assert.True(File.Exists(Path.Combine(pictures, "POMELUNE", "Pomelune0.png")));
        Snap("7-saved");

        var before = StoreText();
        room.Restart();
        Assert.Equal(before, StoreText());
        Snap("8-after-restart");
        // Three top-level records stand for four placed objects: the pet is stored as a child of
        // the table.
        Assert.Equal(3, GameData.Instance.LoadMainDatas.Count);
        Assert.Single(GameData.Instance.LoadMainDatas, r => r.name == "interior_2_3").children.ForEach(c => Assert.Equal("pet_0", c.name));
        Assert.Equal("Our room", GameData.Instance.LoadMainDatas.Single(r => r.name == "sticker_5").stickerText);
        Assert.Equal("pattern_3", GameData.Instance.BackgroundWall);

        room.OpenTab(0);
        Click(Deco.m_scrollContentsCh!.GetChild(0).GetComponent<ButtonCharacter>()!.m_buttonEdit!.Node);
        Host.StepSeconds(1.5f);
        var screen = MakerController.Instance!.CharacterScreen!;
        Assert.True(screen.Node.ActiveInHierarchy);
        Assert.Equal(CharacterSaveData.FromJson(SavedCharacters.Load()[0]).hairF, screen.m_characterObjc!.Record!.hairF);
        Snap("9-editing-the-saved-character");
    }

    string StoreText() => string.Join("\n", new[] { GameData.MainDataKey, GameData.MainCharacterDataKey, GameData.MainChildrenDataKey }.Select(k => Host.Store.GetString(k)));

    /// <summary>
    /// The game is closed first because it runs on the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        room?.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
