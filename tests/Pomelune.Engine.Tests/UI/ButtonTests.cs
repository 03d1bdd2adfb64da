/*
 * Drives Button through a headless host with simulated clicks, presses and frame steps, and checks
 * its listeners, interactability, colour tint, bounce and behaviour when its node is copied. Most
 * tests start from Setup, which returns a fixture and a button whose TargetGraphic is the HitBox
 * on the same node. Calls on f.Host feed the input, and Step or StepSeconds then advance the
 * frames that tints and bounces need. The test owns the fixture and disposes it when it ends.
 */
using System.Numerics;
using Pomelune.Engine.Tests.Events;

namespace Pomelune.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>A component whose method is a click listener, to see where a copied listener points.</summary>
    sealed class Counter : Component
    {
        /// <summary>
        /// Held per instance, so after a click on a copy the two counts tell which Counter the
        /// listener reached.
        /// </summary>
        public int Count;
        public void Hit() => Count++;
    }

    /// <summary>
    /// Ownership of the fixture passes to the caller. A deconstructed tuple cannot be declared with
    /// using, so callers follow up with `using var _ = f`.
    /// </summary>
    static (EventFixture f, Button button) Setup()
    {
        var f = new EventFixture();
        var node = f.Box("button", Vector2.Zero);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = node.GetComponent<HitBox>();
        return (f, button);
    }

    [Fact]
    public void Replaced_listeners_do_not_run_and_removed_ones_stay_removed()
    {
        var (f, button) = Setup();
        using var _ = f;
        var log = new List<string>();
        // Kept in a variable because RemoveListener needs the same delegate again; a second lambda
        // with the same body would be a different one.
        Action first = () => log.Add("first");
        Action second = () => log.Add("second");
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(second);
        f.Host.Click(button.Node);
        Assert.Equal(new[] { "first", "second" }, log);

        log.Clear();
        button.OnClick.RemoveListener(first);
        f.Host.Click(button.Node);
        Assert.Equal(new[] { "second" }, log);

        log.Clear();
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => log.Add("replacement"));
        f.Host.Click(button.Node);
        Assert.Equal(new[] { "replacement" }, log);
    }

    [Fact]
    public void A_listener_removed_by_an_earlier_one_during_the_click_does_not_run_and_one_added_waits()
    {
        var (f, button) = Setup();
        using var _ = f;
        var log = new List<string>();
        Action later = () => log.Add("later");
        // Changes the listener list while the click is still being delivered: `later` is gone
        // before its turn, and "new" arrives too late for this click.
        button.OnClick.AddListener(() =>
        {
            log.Add("replacer");
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => log.Add("new"));
        });
        button.OnClick.AddListener(later);

        f.Host.Click(button.Node);
        Assert.Equal(new[] { "replacer" }, log);
        f.Host.Click(button.Node);
        // The log is not cleared between the clicks, so the second one added only "new".
        // RemoveAllListeners had also removed the replacer itself, or "replacer" would appear
        // twice.
        Assert.Equal(new[] { "replacer", "new" }, log);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var (f, button) = Setup();
        using var _ = f;
        int after = 0;
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener broke"));
        button.OnClick.AddListener(() => after++);
        f.Host.Click(button.Node);
        // The second click shows that a throw does not drop listeners: `after` reaches 2, one for
        // each click.
        f.Host.Click(button.Node);
        Assert.Equal(2, after);
        Assert.True(f.Host.Log.Contains("listener broke", LogLevel.Error));
        // The error must also say where it came from: the component type, then a path ending in
        // the node's name.
        Assert.True(f.Host.Log.Contains("Button on Empty/button", LogLevel.Error));
    }

    /// <summary>
    /// The last two rows differ only in the nested group. With the panel's group off, a button
    /// without a nested group is blocked; a nested group that ignores its parents cuts the panel
    /// out of the check, so the click arrives.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> InteractableCases => new()
    {
        // own switch, canvas group interactable, group ignores parents (on a nested group), clicks
        { true, true, false, true },
        { false, true, false, false },
        { true, false, false, false },
        { true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(InteractableCases))]
    public void Clicks_need_the_switch_and_every_enclosing_canvas_group(bool own, bool groupOn, bool innerIgnoresParents, bool clicks)
    {
        using var f = new EventFixture();
        var panel = f.Canvas.AddChild("panel");
        panel.AddComponent<CanvasGroup>().Interactable = groupOn;
        var inner = panel.AddChild("inner");
        // The nested group exists only in this case; otherwise the panel's group is the only one
        // the test puts above the button.
        if (innerIgnoresParents) inner.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        var node = f.Box(inner, "button", Vector2.Zero, new Vector2(200));
        var button = node.AddComponent<Button>();
        button.TargetGraphic = node.GetComponent<HitBox>();
        // Without a fade, the single Step after the click is enough for the tint to reach its
        // final colour.
        button.FadeDuration = 0;
        button.Interactable = own;
        int clicked = 0;
        button.OnClick.AddListener(() => clicked++);

        f.Host.Click(node);
        Assert.Equal(clicks ? 1 : 0, clicked);
        f.Host.Step();
        Assert.Equal(clicks ? button.NormalColor : button.DisabledColor, node.GetComponent<HitBox>()!.Color);
    }

    [Fact]
    public void Tints_multiply_the_graphics_own_colour_and_follow_a_colour_the_game_sets()
    {
        var (f, button) = Setup();
        using var _ = f;
        var graphic = button.TargetGraphic!;
        var pink = new Color(1f, 0.5f, 0.8f);
        graphic.Color = pink;
        button.FadeDuration = 0;
        f.Host.Step();
        // The normal tint leaves the graphic's own colour as it was, so later expectations can be
        // written as `pink * tint`.
        Assert.Equal(pink, graphic.Color);

        f.Host.Press(button.Node);
        Assert.Equal(pink * button.PressedColor, graphic.Color);
        f.Host.Release(button.Node);
        Assert.Equal(pink, graphic.Color);

        button.Interactable = false;
        // Checked without a Step in between: with no fade, setting Interactable applies the tint
        // at once.
        Assert.Equal(pink * button.DisabledColor, graphic.Color);
        var blue = new Color(0.2f, 0.4f, 1f);
        graphic.Color = blue; // the game restyles the button while it is disabled
        // The button picks up a colour set from outside during a frame and takes it as the new
        // base. That is why re-enabling gives blue and not the earlier pink.
        f.Host.Step();
        Assert.Equal(blue * button.DisabledColor, graphic.Color);
        button.Interactable = true;
        Assert.Equal(blue, graphic.Color);
    }

    [Fact]
    public void Tint_fades_over_its_duration_on_unscaled_time()
    {
        var (f, button) = Setup();
        using var _ = f;
        // Scaled time stands still, so any progress of the fade must come from unscaled time.
        f.Host.Time.TimeScale = 0;
        button.FadeDuration = 0.1f;
        f.Host.Step();
        f.Host.Press(button.Node);
        var first = button.TargetGraphic!.Color.R;
        // The fade has left the normal tint but not yet reached the pressed one; a tint that
        // jumped would fall outside this range.
        Assert.InRange(first, button.PressedColor.R + 0.01f, 0.999f);
        f.Host.StepSeconds(0.1f);
        Assert.Equal(button.PressedColor, button.TargetGraphic.Color);
    }

    [Fact]
    public void Bounce_squashes_while_held_springs_back_and_leaves_the_hit_area_alone()
    {
        var (f, button) = Setup();
        using var _ = f;
        // Only this child is scaled. The button's own node keeps its size, which is what lets a
        // release near the edge still count as a click.
        var visual = button.Node.AddChild("visual");
        // A resting scale other than 1 shows that the bounce multiplies the target's own scale:
        // held, X is 2 * PressedScale, and afterwards it returns to 2.
        visual.LocalScale = new Vector3(2, 2, 1);
        button.BounceTarget = visual;
        int clicked = 0;
        button.OnClick.AddListener(() => clicked++);

        // Pressed and released near the edge, which the squashed button would no longer cover.
        var edge = f.Screen(new Vector2(97, 97));
        f.Host.PointerDown(edge);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(2 * button.PressedScale, visual.LocalScale.X, 2);
        f.Host.PointerUp(edge);
        f.Host.Step();
        Assert.Equal(1, clicked);

        // The overshoot lasts only a few frames, so the largest scale is gathered over all 60
        // instead of being read once at the end.
        var peak = 0f;
        for (int i = 0; i < 60; i++)
        {
            f.Host.Step();
            peak = MathF.Max(peak, visual.LocalScale.X);
        }
        Assert.True(peak > 2.01f, $"expected an overshoot, peak {peak}");
        Assert.False(button.IsBouncing);
        // An exact comparison, so the bounce has to finish on the resting scale itself and not
        // merely close to it.
        Assert.Equal(new Vector3(2, 2, 1), visual.LocalScale);
    }

    [Fact]
    public void A_copied_button_has_its_own_listeners_pointing_at_the_copy()
    {
        using var f = new EventFixture();
        var template = new Node("card");
        template.SetSize(new Vector2(200));
        var graphic = template.AddComponent<HitBox>();
        var counter = template.AddComponent<Counter>();
        var button = template.AddComponent<Button>();
        button.TargetGraphic = graphic;
        // The delegate's target is a component on the node being copied, so the copy's listener
        // has to be pointed at the copy's own Counter.
        button.OnClick.AddListener(counter.Hit);

        var copy = Templates.Instantiate(template, f.Canvas);
        copy.CanvasPosition = new Vector2(0, 300);
        var copiedButton = copy.GetComponent<Button>()!;
        var copiedCounter = copy.GetComponent<Counter>()!;
        Assert.NotSame(button.OnClick, copiedButton.OnClick);
        Assert.Same(copy.GetComponent<HitBox>(), copiedButton.TargetGraphic);

        int extra = 0;
        copiedButton.OnClick.AddListener(() => extra++);
        f.Host.Click(copy);
        // One click counts 1 on the copy and 0 on the template. A listener still bound to the old
        // target would give the reverse.
        Assert.Equal(1, copiedCounter.Count);
        Assert.Equal(0, counter.Count);
        Assert.Equal(1, extra);
        // `extra` was added to the copy only; a shared listener list would report 2 here.
        Assert.Equal(1, button.OnClick.ListenerCount);
    }
}
