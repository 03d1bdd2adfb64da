/*
 * Builds the demo's node tree in code and wires its widgets together with listeners. Register
 * hands Build to the scene manager as the builder for the demo's name, and Build creates its nodes
 * through DemoWidgets, with Sparkles and BuildList setting up the particle emitter and the long
 * list. The class keeps no state: each listener captures the local nodes it acts on, so those
 * nodes have to exist before the listener is added. The ball is the common target: the toggles
 * resize it, the slider fades it and the Slide button moves it.
 */
using System.Numerics;

namespace Pomelune.Engine.Demo;

/// <summary>
/// The engine's demo scene: a pastel panel with bouncing buttons, a toggle group, a slider, a text
/// field, a scroll list of 200 entries, a particle burst and a tween sequence. It exercises every
/// widget through the real event system and renderer, by hand or from a test.
/// </summary>
public static class DemoScene
{
    /// <summary>The name the demo scene is registered and loaded under.</summary>
    public const string Name = "Demo";

    /// <summary>Registers the demo scene with <paramref name="host"/>'s scene manager.</summary>
    public static void Register(GameHost host) => host.Scenes.Register(Name, Build);

    /// <summary>Fills <paramref name="scene"/> with the demo's panel and widgets.</summary>
    public static void Build(Scene scene)
    {
        var root = scene.Root;
        var background = root.AddChild("Background");
        background.Stretch();
        background.AddComponent<Image>().Color = DemoWidgets.Lilac;

        var panel = DemoWidgets.Place(root, "Panel", new Vector2(0, -10), new Vector2(660, 1200));
        DemoWidgets.Panel(panel, DemoWidgets.Cream, outlined: true);
        var title = DemoWidgets.Text(panel, "Pomelune engine demo", 46, TextAnchor.MiddleCenter, "Title");
        // Replaces the full stretch that Text gave the label: both anchors sit on the panel's top
        // edge, so the width follows the panel, 80 is the height and -60 drops it below that edge.
        title.Node.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        title.Node.SizeDelta = new Vector2(0, 80);
        title.Node.AnchoredPosition = new Vector2(0, -60);
        title.Bold = true;
        title.ShadowOffset = new Vector2(2, -3);
        title.ShadowColor = DemoWidgets.Pink;

        var ball = DemoWidgets.Place(panel, "Ball", new Vector2(-250, -20), new Vector2(64, 64));
        DemoWidgets.Dot(ball, DemoWidgets.Lemon).RaycastTarget = false;
        var sparkles = DemoWidgets.Place(panel, "Sparkles", new Vector2(0, -20), new Vector2(10, 10)).AddComponent<ParticleEmitter>();
        Sparkles(sparkles);

        var burst = DemoWidgets.Button(panel, "BurstButton", "Burst", new Vector2(-210, 430), new Vector2(190, 90), DemoWidgets.Pink);
        burst.OnClick.AddListener(() => sparkles.Emit(60));
        var slide = DemoWidgets.Button(panel, "SlideButton", "Slide", new Vector2(0, 430), new Vector2(190, 90), DemoWidgets.Mint);
        slide.OnClick.AddListener(() => Slide(ball));
        var spin = DemoWidgets.Button(panel, "SpinButton", "Spin", new Vector2(210, 430), new Vector2(190, 90), DemoWidgets.Sky);
        // Looks the title up by name on each click, so the node must keep the name "Title" given
        // to it above.
        spin.OnClick.AddListener(() => panel.Find("Title")!.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f));

        var groupNode = DemoWidgets.Place(panel, "Sizes", new Vector2(0, 320), new Vector2(620, 70));
        var group = groupNode.AddComponent<ToggleGroup>();
        var sizes = new[] { ("Small", 40f), ("Medium", 64f), ("Large", 96f) };
        for (int i = 0; i < sizes.Length; i++)
        {
            var (caption, diameter) = sizes[i];
            // The toggles sit at x = -205, 0 and 205; at 196 wide they leave gaps of 9 and span
            // 606 of the group's 620.
            var toggle = DemoWidgets.Toggle(groupNode, caption, caption, new Vector2(-205 + i * 205, 0), group);
            // The listener also hears a toggle go off, and only the one going on may resize the
            // ball. The diameter is declared inside the loop, so each listener keeps its own
            // value.
            toggle.OnValueChanged.AddListener(on => { if (on) ball.SizeTo(new Vector2(diameter, diameter), 0.2f); });
            // Medium starts on without a notification; none is needed, as the ball was already
            // placed at 64 by 64.
            toggle.SetIsOnWithoutNotify(i == 1);
        }

        var slider = DemoWidgets.Slider(panel, new Vector2(-40, 220), 480);
        var percent = DemoWidgets.Text(DemoWidgets.Place(panel, "Percent", new Vector2(260, 220), new Vector2(100, 48)), "100%", 30);
        // A value of 0.25 shows "25%" and gives alpha 0.2 + 0.8 * 0.25 = 0.4; at 0 the ball is
        // still faintly visible at 0.2.
        slider.OnValueChanged.AddListener(v =>
        {
            percent.Text = $"{MathF.Round(v * 100)}%";
            ball.GetComponent<Image>()!.Alpha = 0.2f + 0.8f * v;
        });
        // Matches the label's initial "100%", and comes after the listener is added so that a
        // change raised here reaches it.
        slider.Value = 1f;

        var field = DemoWidgets.InputField(panel, new Vector2(0, 120), new Vector2(560, 80), "Type your name…");
        var greeting = DemoWidgets.Text(DemoWidgets.Place(panel, "Greeting", new Vector2(0, 50), new Vector2(560, 50)), "Hello!", 32);
        // Null, empty or blank text restores the plain greeting; " Ann " becomes "Hello, Ann!".
        field.OnEndEdit.AddListener(text => greeting.Text = string.IsNullOrWhiteSpace(text) ? "Hello!" : $"Hello, {text.Trim()}!");

        BuildList(panel);
    }

    /// <summary>Slide 0.3 s, wait 0.5 s, slide back 0.3 s.</summary>
    static void Slide(Node ball)
    {
        // Clears the ball's running tweens first, so a second click mid-slide does not leave two
        // sequences writing the same X.
        ball.KillTweens();
        var sequence = ball.Host!.Tweens.Sequence(ball);
        sequence.Append(ball.AnchoredMoveXTo(250, 0.3f).SetEase(Ease.OutCubic));
        sequence.AppendInterval(0.5f);
        // -250 is the X where Build placed the ball, so a finished run ends where it began.
        sequence.Append(ball.AnchoredMoveXTo(-250, 0.3f).SetEase(Ease.InOutSine));
    }

    static void Sparkles(ParticleEmitter e)
    {
        // With no play on awake, no looping and a zero rate, particles come only from the Burst
        // button's Emit calls.
        e.PlayOnAwake = false;
        e.Looping = false;
        e.RateOverTime = 0;
        // Leaves room for five bursts of 60 alive at once.
        e.MaxParticles = 300;
        e.StartLifetime = new FloatRange(0.6f, 1.1f);
        e.StartSpeed = new FloatRange(180, 420);
        e.StartSize = new FloatRange(10, 22);
        e.StartColor = new ColorRange(DemoWidgets.Pink, DemoWidgets.Lemon);
        e.Gravity = new Vector2(0, -500);
        e.EndSizeMultiplier = 0.3f;
        e.EndAlphaMultiplier = 0;
    }

    /// <summary>
    /// Nests content in a viewport in a frame: the viewport clips, and the content holds the rows.
    /// The rows need 200 * 64 + 199 * 8 + 2 * 8 = 14408 units of height against a viewport of 440 -
    /// 24 = 416.
    /// </summary>
    static void BuildList(Node panel)
    {
        var frame = DemoWidgets.Place(panel, "List", new Vector2(0, -330), new Vector2(600, 440));
        DemoWidgets.Panel(frame, Color.White, outlined: true);
        var viewport = frame.AddChild("Viewport");
        viewport.Stretch(12, 12, 12, 12);
        viewport.AddComponent<RectMask>();
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0.01f);
        var content = viewport.AddChild("Content");
        // Anchors and pivot at the top make the content grow downwards, so the first entry stays
        // at the top edge whatever the height.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        var stack = content.AddComponent<VerticalStack>();
        stack.Spacing = 8;
        stack.Padding = Padding.All(8);
        stack.ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>();
        var colors = new[] { DemoWidgets.Pink, DemoWidgets.Mint, DemoWidgets.Sky, DemoWidgets.Lemon };
        for (int i = 0; i < 200; i++)
        {
            var row = content.AddChild($"Entry{i + 1}");
            // The width stays 0 because the stack controls it; only the height of 64 counts.
            row.SizeDelta = new Vector2(0, 64);
            DemoWidgets.Panel(row, colors[i % colors.Length]);
            DemoWidgets.Text(row, $"Entry {i + 1}", 30, TextAnchor.MiddleLeft).Node.Stretch(left: 24);
        }
        var scroll = frame.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        // Lays the rows out only after all of them have been added, so one pass covers the whole
        // list.
        content.GetComponent<VerticalStack>()!.Rebuild();
    }
}
