using System.Collections.Concurrent;
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>
/// Pictures of one subtree: only its graphics are drawn, into a picture of the asked size whatever
/// the window, with sprites drawn afresh at the picture's scale.
/// </summary>
[Collection("GL")]
public sealed class SubtreeCaptureTests
{
    static readonly Color Kept = Color.FromBytes(220, 40, 60);
    static readonly Color Left = Color.FromBytes(30, 200, 90);

    /// <summary>A flat sprite that remembers every scale it was asked to draw at.</summary>
    sealed class ScaleRecorder(Color color) : IPixelSource
    {
        public readonly ConcurrentBag<float> Scales = new();

        public PixelImage Render(float scale)
        {
            Scales.Add(scale);
            return new FlatSource(color).Render(scale);
        }
    }

    /// <summary>A window of 360 × 640 (half the canvas): a subtree "Room" with a picture at the top left, and "Bar" beside it over the same spot.</summary>
    static (HeadlessHost Host, Node Room, Node Bar, ScaleRecorder Source) Build(IRenderBackend renderer)
    {
        var host = new HeadlessHost(new HostOptions { LogToConsole = false, WindowSize = new Vector2(360, 640), Seed = 1 }, renderer);
        var root = host.Scenes.Active.Root;
        var room = root.AddChild("Room");
        room.Stretch();
        var source = new ScaleRecorder(Kept);
        var picture = room.AddChild("Picture");
        picture.SetSize(new Vector2(200, 200));
        picture.AnchoredPosition = new Vector2(-200, 400);
        picture.AddComponent<Image>().Sprite = new Sprite("kept", 200, 200, source);
        var bar = root.AddChild("Bar");
        bar.SetSize(new Vector2(720, 100));
        bar.AnchoredPosition = new Vector2(0, 590);
        bar.AddComponent<Image>().Color = Left;
        host.Step(2);
        return (host, room, bar, source);
    }

    [Fact]
    public void The_headless_form_gives_the_asked_size_and_walks_only_the_subtree()
    {
        var renderer = new NullRenderBackend();
        var (host, room, bar, _) = Build(renderer);
        using var _host = host;

        var picture = renderer.CaptureSubtree(host, room, 720, 1280);

        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        Assert.Equal(["Picture"], renderer.LastSubtreeGraphics.Select(g => g.Node.Name));
        Assert.DoesNotContain(renderer.LastSubtreeGraphics, g => g.Node == bar);

        room.SetActive(false);
        renderer.CaptureSubtree(host, room, 720, 1280);
        Assert.Empty(renderer.LastSubtreeGraphics);
    }

    [Fact]
    public void A_subtree_under_a_faded_group_is_not_drawn()
    {
        var renderer = new NullRenderBackend();
        var (host, room, _, _) = Build(renderer);
        using var _host = host;
        var group = host.Scenes.Active.Root.AddComponent<CanvasGroup>();
        group.Alpha = 0;

        renderer.CaptureSubtree(host, room, 720, 1280);

        Assert.Empty(renderer.LastSubtreeGraphics);
    }

    [DisplayFact]
    public void A_subtree_picture_is_drawn_at_its_own_size_and_scale_without_the_rest_of_the_tree()
    {
        using var renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });
        var (host, room, _, source) = Build(renderer);
        using var _host = host;
        renderer.Capture(host);

        var picture = renderer.CaptureSubtree(host, room, 720, 1280);

        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        Assert.Contains(1f, source.Scales);
        // Canvas (-200, 400) with its 200-pixel side is pixels 60–260 across and 140–340 down at scale 1.
        Assert.True(Pictures.Count(picture, Kept, 60, 140, 200, 200) > 38_000, "the subtree's picture fills its place");
        Assert.Equal(0, Pictures.Count(picture, Left));
        Assert.True(Pictures.Count(renderer.Capture(host), Kept) > 5_000, "the window's own pictures still draw afterwards");
    }
}
