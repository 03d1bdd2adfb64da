/*
 * Checks the demo scene by clicking, dragging and typing through the host, then reading the
 * widgets' state or the rendered pixels. Open registers and loads the scene and steps two frames,
 * so a test starts with it in place, then steps enough time for a movement to finish before
 * comparing. Only the rendering test passes Open a renderer of its own. The GL collection keeps
 * this class from running in parallel with others in that collection.
 */
using System.Numerics;
using Pomelune.Engine.Demo;
using Pomelune.Engine.Tests.Rendering;

namespace Pomelune.Engine.Tests.Demo;

/// <summary>The demo scene driven like a player would: every widget through the real event path.</summary>
[Collection("GL")]
public sealed class DemoSceneTests
{
    static HeadlessHost Open(IRenderBackend? renderer = null)
    {
        var host = new HeadlessHost(renderer: renderer);
        DemoScene.Register(host);
        host.Scenes.LoadScene(DemoScene.Name);
        host.Step(2);
        return host;
    }

    [Fact]
    public void Slide_runs_the_sequence_and_burst_emits_sparkles()
    {
        using var host = Open();
        var ball = host.Find("Demo/Panel/Ball");
        host.Click(host.Find("Demo/Panel/SlideButton"));
        host.StepSeconds(0.35f);
        // About 0.35 s after the click the ball is at the right end, and by about 1.1 s it is at
        // the left one.
        Assert.Equal(250, ball.AnchoredPosition.X, 1);
        host.StepSeconds(0.75f);
        Assert.Equal(-250, ball.AnchoredPosition.X, 1);

        var sparkles = host.Find("Demo/Panel/Sparkles").GetComponent<ParticleEmitter>()!;
        host.Click(host.Find("Demo/Panel/BurstButton"));
        Assert.True(sparkles.ParticleCount > 0);
        host.StepSeconds(1.5f);
        Assert.False(sparkles.IsAlive());
    }

    [Fact]
    public void Toggles_slider_and_name_field_change_the_ball_and_the_greeting()
    {
        using var host = Open();
        var ball = host.Find("Demo/Panel/Ball");
        host.Click(host.Find("Demo/Panel/Sizes/Large"));
        host.StepSeconds(0.3f);
        Assert.Equal(new Vector2(96, 96), ball.SizeDelta);

        var slider = host.Find("Demo/Panel/Slider");
        // A point 240 units left of the centre sets the slider to its low end, hence 0%. Click
        // takes screen points, so the canvas position is converted first.
        var left = host.Camera.CanvasToScreen(slider.CanvasCenter - new Vector2(240, 0));
        host.Click(left);
        Assert.Equal("0%", host.Find("Demo/Panel/Percent/Label").GetComponent<Label>()!.Text);

        host.Click(host.Find("Demo/Panel/InputField"));
        host.Type("Mina");
        host.PressKey(Key.Enter);
        Assert.Equal("Hello, Mina!", host.Find("Demo/Panel/Greeting/Label").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_list_scrolls_and_stops_at_its_end()
    {
        using var host = Open();
        var list = host.Find("Demo/Panel/List");
        var scroll = list.GetComponent<ScrollView>()!;
        var centre = host.ScreenPointOf(list);
        // Forty long drags push the list against its limit; the two seconds afterwards let it come
        // to rest at 0, the end.
        for (int i = 0; i < 40; i++) host.Drag(centre, centre + new Vector2(0, 400), moves: 4);
        host.StepSeconds(2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 2);
    }

    [DisplayFact]
    public void The_demo_renders_with_its_list_clipped_to_the_viewport()
    {
        using var renderer = new OffscreenRenderer(new RenderOptions());
        // Declared after the renderer, so it is disposed before the renderer it draws with.
        using var host = Open(renderer);
        host.Step(3);
        var picture = renderer.Capture(host);
        PngWriter.Write(picture, Path.Combine(AppContext.BaseDirectory, "demo-smoke.png"));

        var cream = Color.FromBytes(255, 248, 240);
        Assert.True(Pictures.Count(picture, cream) > 100_000, "the panel shows");
        // The list frame spans canvas y -550..-110; below it, down to the panel's edge, only the panel shows.
        var pink = Color.FromBytes(255, 182, 203);
        var mint = Color.FromBytes(176, 232, 210);
        // Canvas y counts up from the centre and picture rows down from the top, so the frame's
        // lower edge is row 640 + 550 = 1190. The strip covers rows 1200 to 1239, starting ten
        // below that edge.
        int belowTop = (int)(640 + 560), belowHeight = 40;
        Assert.Equal(0, Pictures.Count(picture, pink, 80, belowTop, 560, belowHeight) + Pictures.Count(picture, mint, 80, belowTop, 560, belowHeight));
        Assert.True(Pictures.Count(picture, pink, 80, 760, 560, 420) > 5_000, "entries show inside the viewport");
    }
}
