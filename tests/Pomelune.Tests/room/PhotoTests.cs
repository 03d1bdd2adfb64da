/*
 * Drives photo mode by simulated clicks in an opened room and checks the files, popup and panels
 * that result. A test opens a room whose gallery writes under a temporary path owned by the test
 * object, enters photo mode and takes the picture through the shared helper or by hand, then
 * inspects share.png in the host's data directory, the popup's nodes or the list of drawn
 * graphics. Panel changes take time, so the host is stepped before they are asserted.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>Photo mode: the picture is written to share.png and shown in the popup, which saves it to the gallery or shares it.</summary>
public sealed class PhotoTests : IDisposable
{
    /// <summary>
    /// Unique for each test, because xUnit builds a new instance of the class per test. Nothing is
    /// created here: the path becomes a folder when the gallery saves, or a plain file in the test
    /// that blocks saving.
    /// </summary>
    readonly string pictures = Path.Combine(Path.GetTempPath(), "pomelune-photos-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The gallery is registered before the room opens, so the popup's save button writes under the
    /// temporary path.
    /// </summary>
    RoomScreen OpenRoom() => RoomScreen.Open(before: host => host.Services.Register<IGallery>(new DesktopGallery(pictures, host.Log)));

    /// <summary>
    /// Enters photo mode and presses the shutter, leaving the popup open for the caller. The
    /// asserts between the two clicks prove that the camera panel has replaced the button row, so a
    /// failed switch is not mistaken for a failed capture.
    /// </summary>
    static void TakePhoto(RoomScreen room)
    {
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("Camera")!);
        room.Host.StepSeconds(0.3f);
        Assert.True(room.Deco.m_panelCamera!.ActiveSelf);
        Assert.False(room.Deco.m_panelButtons.ActiveSelf);
        room.Host.Click(room.Deco.m_buttonCamera!);
        room.Host.StepSeconds(0.5f);
    }

    [Fact]
    public void A_photo_is_written_to_share_png_shown_in_the_popup_and_saved_to_the_gallery_with_a_notice_for_a_second()
    {
        using var room = OpenRoom();
        TakePhoto(room);

        Assert.True(File.Exists(Path.Combine(room.Host.DataDirectory, "share.png")));
        Assert.True(room.Deco.m_buttonCamera!.ActiveSelf);
        var holder = room.Popups.m_popupScreenShot!;
        Assert.True(holder.ActiveSelf);
        var popup = holder.GetComponentInChildren<PopupScreenShot>()!;
        Assert.NotNull(popup.m_imageScreenShot!.Sprite);
        // The picture keeps the 720 by 1280 shape at 696 units high, which makes it 696 × 0.5625 =
        // 391.5 wide. The ratio is compared to three decimals.
        var size = popup.m_imageScreenShot.Node.RectSize;
        Assert.Equal(720f / 1280f, size.X / size.Y, 3);
        Assert.Equal(696f, size.Y);

        room.Tap(holder, "ButtonSave");
        Assert.True(File.Exists(Path.Combine(pictures, "POMELUNE", "Pomelune0.png")));
        Assert.True(popup.m_imageSaveSuccess!.ActiveSelf);
        room.Host.Script.Enqueue(InputEvent.Move(default));
        // The notice lasts about a second, so 1.1 seconds steps just past its end.
        room.Host.StepSeconds(1.1f);
        Assert.False(popup.m_imageSaveSuccess.ActiveSelf);

        // Saving the same picture again must add a file, not overwrite one: the number goes from 0
        // to 1.
        room.Tap(holder, "ButtonSave");
        Assert.True(File.Exists(Path.Combine(pictures, "POMELUNE", "Pomelune1.png")));
    }

    [Fact]
    public void A_picture_the_gallery_cannot_write_shows_no_saved_notice()
    {
        // The pictures folder is a file, so the album folder cannot be made in it.
        File.WriteAllText(pictures, "not a folder");
        using var room = OpenRoom();
        TakePhoto(room);
        var holder = room.Popups.m_popupScreenShot!;
        var popup = holder.GetComponentInChildren<PopupScreenShot>()!;

        room.Tap(holder, "ButtonSave");

        Assert.False(popup.m_imageSaveSuccess!.ActiveSelf);
        Assert.Contains(room.Host.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be saved to the gallery"));
        // No indicator at all counts as not active, so a null instance passes too.
        Assert.False(Indicator.Instance?.IsActive() ?? false);
    }

    [Fact]
    public void Sharing_hands_share_png_and_the_share_text_to_the_share_sheet()
    {
        using var room = OpenRoom();
        TakePhoto(room);
        room.Tap(room.Popups.m_popupScreenShot!, "ButtonShare");
        var sheet = DesktopShareSheet.Current(room.Host)!;
        Assert.Equal(Path.Combine(room.Host.DataDirectory, "share.png"), sheet.PicturePath);
        Assert.Equal(ObjectManager.ShareText(), sheet.Text);
    }

    [Fact]
    public void A_second_tap_while_the_picture_is_taken_is_ignored_and_leaving_photo_mode_brings_the_buttons_back()
    {
        using var room = OpenRoom();
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("Camera")!);
        room.Host.StepSeconds(0.3f);
        var camera = room.Host.ScreenPointOf(room.Deco.m_buttonCamera!);
        // Both taps are queued before the host steps, so the second comes right behind the first
        // instead of after a finished photo. One child in the popup holder then shows that only
        // one picture was taken.
        for (int i = 0; i < 2; i++)
        {
            room.Host.Script.Enqueue(InputEvent.Down(camera));
            room.Host.Script.Enqueue(InputEvent.Up(camera));
        }
        room.Host.Step(2);
        Assert.False(room.Deco.m_isProcessing);
        Assert.Equal(1, room.Popups.m_popupScreenShot!.ChildCount);

        room.Tap(room.Popups.m_popupScreenShot, "ButtonClose");
        room.Host.Click(room.Deco.m_buttonCameraClose!);
        room.Host.StepSeconds(0.3f);
        Assert.False(room.Deco.m_panelCamera!.ActiveSelf);
        Assert.True(room.Deco.m_panelButtons.ActiveSelf);
        Assert.True(room.Deco.m_panelItemList!.ActiveSelf);
    }

    /// <summary>The width and height stored in a PNG file's header.</summary>
    static (int Width, int Height) PngSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte
        // type, so width and height are the two big-endian integers at offsets 16 and 20.
        var head = File.ReadAllBytes(path).AsSpan(16, 8);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[4..]));
    }

    /// <summary>
    /// The cases fit a scale of the smaller of width/720 and height/1280, but at least 1. For 540
    /// by 960 that is 0.75, raised to 1; for 1000 by 1280 the height limits it to 1; for 1080 by
    /// 1920 it is 1.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(1000, 1280, 720, 1280)]
    [InlineData(1080, 1920, 1080, 1920)]
    public void The_photo_is_the_room_alone_at_no_less_than_the_canvas_size_whatever_the_window(int windowWidth, int windowHeight, int width, int height)
    {
        using var room = OpenRoom();
        var pet = room.Place(1, "pet_0");
        room.Deco.UnSelectedItem();
        room.Host.Camera.WindowSize = new System.Numerics.Vector2(windowWidth, windowHeight);
        TakePhoto(room);

        Assert.Equal((width, height), PngSize(Path.Combine(room.Host.DataDirectory, "share.png")));
        var shown = room.Popups.m_popupScreenShot!.GetComponentInChildren<PopupScreenShot>()!.m_imageScreenShot!.Sprite!;
        Assert.Equal((width, height), (shown.Width, shown.Height));

        // The cast needs the null renderer, which keeps the graphics of the last subtree it drew.
        var drawn = ((NullRenderBackend)room.Host.Renderer).LastSubtreeGraphics;
        var scene = room.Deco.m_photoScene!;
        Assert.Contains(drawn, g => g == room.Deco.m_imageWall);
        Assert.Contains(drawn, g => g.Node == pet);
        // This check would pass on an empty list; the wall and pet checks before it rule that out.
        Assert.All(drawn, g => Assert.True(g.Node == scene || g.Node.IsChildOf(scene), $"{g.Node.Path} is drawn in the photo"));
        Assert.DoesNotContain(drawn, g => g.Node.GetComponentInParent<Button>() != null);
    }

    [Fact]
    public void In_photo_mode_only_the_camera_buttons_stay_on_the_screen_and_everything_comes_back_after()
    {
        using var room = OpenRoom();
        var screen = room.Deco.m_panelDecoMaker!.Parent!;
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("Camera")!);
        room.Host.StepSeconds(0.3f);

        // Being active is not enough to be seen: a CanvasGroup with zero alpha on the node or on
        // an ancestor hides it as well, so the walk goes up to the root.
        static bool Seen(Node node)
        {
            if (!node.ActiveInHierarchy) return false;
            for (var n = node; n != null; n = n.Parent)
            {
                if (n.GetComponent<CanvasGroup>() is { Alpha: <= 0 }) return false;
            }
            return true;
        }
        // Sorted by name, so the comparison does not depend on the order of the nodes in the tree.
        var buttons = screen.GetComponentsInChildren<Button>().Where(b => Seen(b.Node)).Select(b => b.Node.Name).Order();
        Assert.Equal(["Close", "TakePicture"], buttons);
        Assert.False(Seen(screen.FindDeep("TopBar")!));

        room.Host.Click(room.Deco.m_buttonCameraClose!);
        room.Host.StepSeconds(0.3f);
        Assert.True(Seen(screen.FindDeep("TopBar")!));
        Assert.True(Seen(screen.FindDeep("ButtonSetting")!));
        Assert.True(Seen(room.Deco.m_touchDown!));
    }

    /// <summary>
    /// Runs after each test, when the path may be a folder, a file or nothing, so both kinds are
    /// checked before deleting.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
        if (File.Exists(pictures)) File.Delete(pictures);
    }
}
