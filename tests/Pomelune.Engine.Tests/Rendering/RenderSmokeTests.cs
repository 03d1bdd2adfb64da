/*
 * Builds a scene with a full background, a masked list of labelled rows and a rotated sprite,
 * renders it off screen, and saves the capture as a PNG beside the test binaries. The checks count
 * pixels near each colour, in the whole picture or in bands around the list, instead of comparing
 * exact images, which leaves room for blended edges. Scene positions have y up from the canvas
 * centre, while the counted rectangles have y down from the top left.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Draws a real scene through raylib off screen (needs a display, e.g. Xvfb) and checks the picture.</summary>
[Collection("GL")]
public sealed class RenderSmokeTests
{
    static readonly Color Background = Color.FromBytes(250, 240, 230);
    static readonly Color Viewport = Color.FromBytes(40, 60, 160);
    static readonly Color Row = Color.FromBytes(240, 120, 40);
    static readonly Color Badge = Color.FromBytes(30, 200, 90);

    [DisplayFact]
    public void Scene_with_a_clipped_list_renders_to_a_png_with_the_list_inside_its_viewport()
    {
        using var renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });
        using var host = new HeadlessHost(renderer: renderer);
        var root = host.Scenes.Active.Root;

        var bg = root.AddChild("Background");
        bg.Stretch();
        bg.AddComponent<Image>().Color = Background;

        // A 400 × 300 viewport centred at (0, 200) whose rows run far past its lower edge.
        var view = root.AddChild("List");
        view.SetSize(new Vector2(400, 300));
        view.AnchoredPosition = new Vector2(0, 200);
        view.AddComponent<Image>().Color = Viewport;
        view.AddComponent<RectMask>();
        for (int i = 0; i < 12; i++)
        {
            var row = view.AddChild("Row" + i);
            row.SetSize(new Vector2(360, 60));
            // In the view's own coordinates, which run from −150 to 150, row 0 spans 80 to 140,
            // row 3 spans −160 to −100 and is cut by the lower edge, and rows 4 to 11 lie wholly
            // below it.
            row.AnchoredPosition = new Vector2(0, 110 - i * 80);
            row.AddComponent<Image>().Color = Row;
            var label = row.AddChild("Text");
            label.Stretch();
            var text = label.AddComponent<Label>();
            text.Text = i % 3 == 0 ? "Row 한글 かな" : "Row " + i;
            text.FontSize = 36;
            text.Alignment = TextAnchor.MiddleCenter;
            text.Color = Color.White;
            text.OutlineWidth = 2;
        }

        var badge = root.AddChild("Badge");
        badge.SetSize(new Vector2(120, 120));
        badge.AnchoredPosition = new Vector2(-200, -350);
        badge.LocalRotation = 30;
        badge.AddComponent<Image>().Sprite = Pictures.Flat("badge", Badge, 64, 64);

        host.Step(2);
        var picture = renderer.Capture(host);
        var path = Path.Combine(AppContext.BaseDirectory, "render-smoke.png");
        PngWriter.Write(picture, path);

        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        Assert.True(File.Exists(path));
        // The canvas has 921,600 pixels; the viewport takes 120,000 and the badge 14,400, so about
        // 787,000 stay background.
        Assert.True(Pictures.Count(picture, Background) > 500_000, "the background fills most of the canvas");
        Assert.True(Pictures.Count(picture, Badge) > 5_000, "the sprite shows once its pixels are uploaded");

        // Canvas (0, 200) is window pixel (360, 440) from the top; the viewport spans y 290–590 from the top.
        Assert.True(Pictures.Count(picture, Row, 160, 290, 400, 300) > 20_000, "rows show inside the viewport");
        // The bands start two pixels outside the viewport to tolerate soft edges. Row 4 would be
        // centred at pixel row 650, inside this lower band, if the mask did not clip it.
        Assert.Equal(0, Pictures.Count(picture, Row, 0, 592, 720, 1280 - 592));
        Assert.Equal(0, Pictures.Count(picture, Row, 0, 0, 720, 288));
        Assert.True(Pictures.Count(picture, Color.White, 160, 290, 400, 300) > 500, "labels draw white text");
    }
}
