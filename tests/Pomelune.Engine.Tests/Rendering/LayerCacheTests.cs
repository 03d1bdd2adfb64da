using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>
/// A kept layer (<see cref="LayerCache"/>) shows what drawing it in full shows, also when the run
/// that changes lies inside a clip that opened before it, or spans the clip's end; and an
/// unchanged frame draws none of its textures again.
/// </summary>
[Collection("GL")]
public sealed class LayerCacheTests
{
    const int Tolerance = 3;

    /// <summary>A layer of half-transparent tiles, the middle ones inside a clipping viewport, over a backdrop.</summary>
    static (HeadlessHost Host, List<Node> Clipped, Node After) Build(IRenderBackend renderer)
    {
        var host = new HeadlessHost(new HostOptions { LogToConsole = false, WindowSize = new Vector2(360, 640), Seed = 1 }, renderer);
        var root = host.Scenes.Active.Root;
        var back = root.AddChild("Back");
        back.Stretch();
        back.AddComponent<Image>().Color = Color.FromBytes(250, 240, 230);
        var layer = root.AddChild("Layer");
        layer.Stretch();
        layer.AddComponent<LayerCache>();
        Node Tile(Node parent, int i)
        {
            var tile = parent.AddChild("Tile" + i);
            tile.SetSize(new Vector2(160, 120));
            tile.AnchoredPosition = new Vector2(-200 + i * 37 % 400, 500 - i * 61 % 1000);
            tile.AddComponent<Image>().Sprite = new Sprite("t" + i % 5, 160, 120, new FlatSource(Color.FromBytes((byte)(i * 40), 120, (byte)(250 - i * 20), 170)) { Width = 160, Height = 120 });
            return tile;
        }
        for (int i = 0; i < 6; i++) Tile(layer, i);
        var view = layer.AddChild("View");
        view.SetSize(new Vector2(400, 500));
        view.AddComponent<RectMask>();
        var clipped = Enumerable.Range(6, 8).Select(i => Tile(view, i)).ToList();
        var after = Tile(layer, 20);
        host.Step(3);
        return (host, clipped, after);
    }

    static void AssertSame(PixelImage kept, PixelImage full, string stage)
    {
        int differing = 0;
        for (int i = 0; i < kept.Rgba.Length; i++)
        {
            if (Math.Abs(kept.Rgba[i] - full.Rgba[i]) > Tolerance) differing++;
        }
        Assert.True(differing == 0, $"{stage}: {differing} channel values differ from a full redraw");
    }

    [DisplayFact]
    public void Changes_inside_and_across_a_clip_show_as_a_full_redraw_does_and_an_idle_frame_redraws_nothing()
    {
        using var kept = new OffscreenRenderer();
        using var full = new OffscreenRenderer(new RenderOptions { KeepLayers = false });
        var (host, clipped, after) = Build(kept);
        using var _host = host;
        kept.Capture(host);
        host.Step(LayerCache.FoldFrames + 1);
        Assert.Equal((0, 1), (kept.LastStats.LayersRedrawn, kept.LastStats.LayersReused));
        AssertSame(kept.Capture(host), full.Capture(host), "settled");

        // One tile inside the clip moves for a few frames: the live run opens inside the clip.
        for (int i = 1; i <= 4; i++)
        {
            clipped[3].AnchoredPosition += new Vector2(15, -20);
            host.Step();
            AssertSame(kept.Capture(host), full.Capture(host), "moving inside the clip " + i);
        }

        // Then a tile after the clip changes too: the live run spans the clip's end.
        after.GetComponent<Image>()!.Color = new Color(1, 1, 1, 0.5f);
        clipped[3].SetAsFirstSibling();
        host.Step();
        AssertSame(kept.Capture(host), full.Capture(host), "across the clip's end");

        clipped[0].Parent!.SetActive(false);
        host.Step();
        AssertSame(kept.Capture(host), full.Capture(host), "clip hidden");
    }
}
