using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Text through the real renderer (needs a display): outlines in one pass, and text outside its clip skipped whole.</summary>
[Collection("GL")]
public sealed class TextDrawTests
{
    static readonly Color Ink = Color.FromBytes(250, 250, 250);
    static readonly Color Outline = Color.FromBytes(200, 30, 60);

    static Label AddLabel(Node parent, string text, Vector2 at)
    {
        var node = parent.AddChild("Text");
        node.SetSize(new Vector2(300, 80));
        node.AnchoredPosition = at;
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 48;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Ink;
        label.OutlineColor = Outline;
        label.OutlineWidth = 4;
        return label;
    }

    [DisplayFact]
    public void An_outlined_label_draws_two_quads_a_glyph_and_its_outline_rings_the_letters()
    {
        using var renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });
        using var host = new HeadlessHost(renderer: renderer);
        AddLabel(host.Scenes.Active.Root, "IOI", Vector2.Zero);
        host.Step(2);
        var picture = renderer.Capture(host);

        Assert.Equal(2 * 3, renderer.LastStats.Quads);
        var ink = Box(picture, Ink);
        var ring = Box(picture, Outline);
        Assert.True(ink.Count > 200, "the letters show");
        // The outline (4 reference pixels, the canvas drawn 1:1) stands out on every side of the letters.
        Assert.InRange(ink.MinX - ring.MinX, 3, 6);
        Assert.InRange(ring.MaxX - ink.MaxX, 3, 6);
        Assert.InRange(ink.MinY - ring.MinY, 3, 6);
        Assert.InRange(ring.MaxY - ink.MaxY, 3, 6);
    }

    [DisplayFact]
    public void Text_wholly_outside_its_clip_sends_no_glyph_while_text_reaching_into_it_draws()
    {
        using var renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });
        using var host = new HeadlessHost(renderer: renderer);
        var view = host.Scenes.Active.Root.AddChild("View");
        view.SetSize(new Vector2(400, 200));
        view.AddComponent<RectMask>();
        AddLabel(view, "IN", Vector2.Zero);
        AddLabel(view, "OUT", new Vector2(0, -400));
        // Half in, half below the clip's lower edge.
        AddLabel(view, "EDGE", new Vector2(0, -100));
        host.Step(2);
        renderer.Capture(host);

        var stats = renderer.LastStats;
        Assert.Equal(2 * ("IN".Length + "EDGE".Length), stats.Quads);
        // Culled as a block, one count a glyph: its glyph and outline quads were never made.
        Assert.Equal("OUT".Length, stats.Culled);
    }

    // The bounding box of the pixels close to a colour (top-left origin) and how many there are.
    static (int MinX, int MinY, int MaxX, int MaxY, int Count) Box(PixelImage picture, Color color)
    {
        var (r, g, b, _) = color.ToBytes();
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1, count = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                int i = (y * picture.Width + x) * 4;
                if (Math.Abs(picture.Rgba[i] - r) > 12 || Math.Abs(picture.Rgba[i + 1] - g) > 12 || Math.Abs(picture.Rgba[i + 2] - b) > 12) continue;
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
                count++;
            }
        }
        return (minX, minY, maxX, maxY, count);
    }
}
