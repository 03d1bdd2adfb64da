/*
 * Provides the attribute that skips GL tests without a display, and a picture session on
 * RoomFixture. The session decorates an empty room step by step, and Snap lets each stage settle
 * before capturing it with the same renderer the host was given.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>A test that draws through GL; skipped when there is no display (run under xvfb-run).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>
    /// Setting Skip in the constructor makes the runner report the test as skipped, so its body
    /// never touches GL.
    /// </summary>
    public DisplayFactAttribute()
    {
        if (!OffscreenRenderer.IsDisplayAvailable) Skip = "needs a display for GL (run under xvfb-run)";
    }
}

/// <summary>Draws the room at the stages of a first session and keeps the pictures beside the test binary, to be looked at.</summary>
public sealed class RoomPictureTests
{
    static string PicturePath(string name) => Path.Combine(AppContext.BaseDirectory, "room-pictures", name + ".png");

    static void Snap(RoomFixture room, OffscreenRenderer renderer, string name)
    {
        room.Host.StepSeconds(0.5f);
        var picture = renderer.Capture(room.Host);
        Directory.CreateDirectory(Path.GetDirectoryName(PicturePath(name))!);
        PngWriter.Write(picture, PicturePath(name));
    }

    [DisplayFact]
    public void A_first_session_in_the_room()
    {
        // Declared before the room, so it is disposed after the host that uses it.
        using var renderer = new OffscreenRenderer();
        using var room = RoomFixture.Open(renderer: renderer);
        Snap(room, renderer, "1-empty");
        room.Own("interior_2_3", "sticker_5");

        var table = room.Place(3, "interior_2_3");
        room.Drag(table, new Vector2(-230, 40));
        var pet = room.Place(1, "pet_0");
        room.Drag(pet, new Vector2(-230, 110));
        Snap(room, renderer, "2-table-and-pet");

        var sticker = room.Place(2, "sticker_5");
        room.Drag(sticker, new Vector2(40, 330));
        // The tap on the sticker has to come before the typing, and Enter ends the text.
        room.Host.Click(room.On(sticker));
        room.Host.Type("Home sweet home");
        room.Host.PressKey(Key.Enter);
        room.OpenTab(4);
        room.TapItem("pattern_3");
        Snap(room, renderer, "3-sticker-and-wall");

        // The pointer is never released, so the last picture shows the pet still held.
        room.Host.PointerDown(room.On(pet));
        room.Host.Step();
        room.Host.PointerMove(room.Screen(new Vector2(0, -110)));
        room.Host.Step(3);
        Snap(room, renderer, "4-holding-over-trash");
    }
}
