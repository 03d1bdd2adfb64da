using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// The room keeps its backdrop and its placed objects as pictures between frames. Whatever the
/// player does, the window must show what drawing everything afresh shows: after dragging
/// across other objects (which reorders them), placing, flipping, deleting and clearing, each
/// frame is compared with a renderer that keeps nothing. An idle frame draws no kept picture again.
/// </summary>
[Collection("GL")]
public sealed class RoomLayerCacheTests : IDisposable
{
    // Kept pictures are blended in 8 bits once more than a direct draw; a pixel may differ by a step or two.
    const int Tolerance = 3;

    readonly OffscreenRenderer full = new(new RenderOptions { KeepLayers = false });
    RoomScreen room = null!;

    HeadlessHost Host => room.Host;

    RenderStats KeptStats => ((OffscreenRenderer)Host.Renderer).LastStats;

    void Open(int objects)
    {
        var random = new Random(3);
        var records = Enumerable.Range(0, objects).Select(i => new MainSaveData
        {
            name = (i % 8) switch { 0 or 4 => "interior_0_" + random.Next(12), 1 or 5 => "interior_2_" + random.Next(12), 2 => "sticker_" + random.Next(5), _ => "pet_" + random.Next(35) },
            pos = new Vector3(random.Next(-250, 250), random.Next(-450, 0), 0),
            opposite = random.Next(2) == 0 ? 1 : -1,
        }).ToArray();
        room = RoomScreen.Open(
            store: store => store.SetString(GameData.MainDataKey, JsonSerializer.Serialize(records.Select(r => r.ToJson()).ToArray())),
            renderer: () => new OffscreenRenderer());
        Host.StepSeconds(1);
    }

    /// <summary>True when a press at the object's centre takes it (no button or other object above it there).</summary>
    bool Pressable(Node obj)
    {
        var hits = new List<RaycastResult>();
        Host.Events.RaycastAll(room.On(obj), hits);
        return hits.Count > 0 && hits[0].Node == obj;
    }

    /// <summary>The frame as the window shows it beside the same frame drawn in full; both are written beside the test binary when they differ.</summary>
    void AssertSameAsFullRedraw(string stage)
    {
        var kept = Host.Renderer.Capture(Host);
        var fresh = full.Capture(Host);
        int worst = 0, differing = 0;
        for (int i = 0; i < kept.Rgba.Length; i++)
        {
            int d = Math.Abs(kept.Rgba[i] - fresh.Rgba[i]);
            worst = Math.Max(worst, d);
            if (d > Tolerance) differing++;
        }
        if (differing > 0)
        {
            var folder = Path.Combine(AppContext.BaseDirectory, "room-cache");
            Directory.CreateDirectory(folder);
            PngWriter.Write(kept, Path.Combine(folder, stage + "-kept.png"));
            PngWriter.Write(fresh, Path.Combine(folder, stage + "-full.png"));
        }
        Assert.True(differing == 0, $"{stage}: {differing} channel values differ from a full redraw by more than {Tolerance} (worst {worst})");
    }

    [DisplayFact]
    public void The_kept_room_shows_what_a_full_redraw_shows_through_dragging_placing_flipping_deleting_and_clearing()
    {
        Open(40);
        AssertSameAsFullRedraw("settled");

        // Held and moved down across the crowded layer, so its depth changes on the way.
        var sofa = room.Layer(2).Children.OrderByDescending(c => c.AnchoredPosition.Y).First(c => Pressable(c));
        int depthBefore = sofa.SiblingIndex;
        var start = room.On(sofa);
        Host.PointerDown(start);
        Host.Step();
        for (int i = 1; i <= 12; i++)
        {
            Host.PointerMove(start + new Vector2(i * 4, i * 25));
            Host.Step();
            if (i % 4 == 0) AssertSameAsFullRedraw("dragging-" + i);
        }
        Assert.NotEqual(depthBefore, sofa.SiblingIndex);
        Host.PointerUp(start + new Vector2(48, 300));
        Host.Step(2);
        AssertSameAsFullRedraw("dropped");

        if (room.Deco.m_panelDecoPage!.ActiveSelf) room.Game.Tap(room.Deco.m_panelDecoPage.FindDeep("Done")!);
        var pet = room.Place(1, "pet_3");
        Host.StepSeconds(0.5f);
        AssertSameAsFullRedraw("placed");

        Host.Click(room.On(pet));
        Host.Step(2);
        Assert.True(pet.LocalScale.X < 0);
        AssertSameAsFullRedraw("flipped");

        Host.PointerDown(room.On(pet));
        Host.Step();
        var trash = room.Deco.m_trashArea!;
        Host.PointerMove(Host.ScreenPointOf(trash));
        Host.Step(2);
        AssertSameAsFullRedraw("over-the-trash");
        Host.PointerUp(Host.ScreenPointOf(trash));
        Host.Step(2);
        Assert.True(pet.IsDestroyed);
        AssertSameAsFullRedraw("deleted");

        room.Deco.DeleteAllItems(true);
        Host.Step(2);
        AssertSameAsFullRedraw("cleared");
    }

    [DisplayFact]
    public void An_idle_room_draws_no_kept_picture_again_and_a_moved_object_redraws_it()
    {
        Open(30);
        Host.Step(LayerCache.FoldFrames + 2);
        Assert.Equal(0, KeptStats.LayersRedrawn);
        Assert.Equal(2, KeptStats.LayersReused);

        var pet = room.Layer(2).Children.First(c => Pressable(c));
        var start = room.On(pet);
        Host.PointerDown(start);
        Host.Step();
        Host.PointerMove(start + new Vector2(0, -40));
        Host.Step();
        Host.PointerMove(start + new Vector2(0, -60));
        Host.Step();
        Host.PointerUp(start + new Vector2(0, -60));
        Host.Step();
        Host.Step(LayerCache.FoldFrames + 2);
        Assert.Equal(0, KeptStats.LayersRedrawn);
        AssertSameAsFullRedraw("after-the-move");
    }

    public void Dispose()
    {
        room?.Dispose();
        full.Dispose();
    }
}
