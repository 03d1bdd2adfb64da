/*
 * Checks how a press, click, scroll or drag finds its receiver, and in which order the calls
 * arrive. Input goes through the headless host at screen positions; recorders on the boxes write
 * to the fixture's shared log and keep a copy of the event data. A hit node without a handler
 * passes the event up to its nearest ancestor that has one, and that receiver then keeps the up,
 * drag and end calls until release, wherever the pointer goes.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Events;

public sealed class PointerRoutingTests : IDisposable
{
    readonly EventFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Panel (handlers) > Row (no handlers) > Icon (the hit box, tagged), under a Backdrop with its own handlers.</summary>
    (Node backdrop, Node panel, Node icon) Chain()
    {
        // Only Icon gets a hit box, so a call that reaches Panel or Backdrop must have climbed
        // from Icon.
        var backdrop = f.Box(f.Canvas, "Backdrop", Vector2.Zero, new Vector2(600), target: false);
        var panel = f.Box(backdrop, "Panel", Vector2.Zero, new Vector2(400), target: false);
        var row = f.Box(panel, "Row", Vector2.Zero, new Vector2(300), target: false);
        var icon = f.Box(row, "Icon", Vector2.Zero, new Vector2(100));
        icon.Tag = "star";
        return (backdrop, panel, icon);
    }

    public static TheoryData<string> EventKinds => new() { "down", "click", "scroll", "drag" };

    [Theory]
    [MemberData(nameof(EventKinds))]
    public void Events_bubble_to_the_nearest_handling_ancestor_and_reach_all_its_handlers(string kind)
    {
        var (backdrop, panel, icon) = Chain();
        var first = Add(panel, kind);
        // A second recorder of the same type on one node shows that the event goes to all handlers
        // there, not just the first.
        var second = Add(panel, kind);
        Add(backdrop, kind);
        var at = f.Host.ScreenPointOf(icon);

        switch (kind)
        {
            case "scroll":
                f.Host.Script.Enqueue(InputEvent.Wheel(at, 2f));
                f.Host.Step();
                break;
            case "drag":
                f.Host.Drag(at, at + new Vector2(40, 0), moves: 2);
                break;
            default:
                f.Host.Click(at);
                break;
        }

        // A drag logs begin once per handler but may log drag once per move, so begin is what can
        // be counted as exactly two.
        var expected = kind == "drag" ? "Panel:begin" : $"Panel:{kind}";
        Assert.Equal(2, f.Log.Count(l => l == expected));
        Assert.DoesNotContain(f.Log, l => l.StartsWith("Backdrop:"));
        Assert.Equal("star", first.Last.Tag);
        // Seen is a record struct, so this compares by value: both handlers saw the same
        // positions, nodes and flags.
        Assert.Equal(first.Last, second.Last);
        if (kind == "scroll") Assert.Equal(2f, first.Last.Scroll);
    }

    Recorder Add(Node node, string kind) => kind switch
    {
        "down" => f.Record<Presses>(node),
        "click" => f.Record<Clicks>(node),
        "scroll" => f.Record<Scrolls>(node),
        _ => f.Record<Drags>(node),
    };

    [Fact]
    public void Press_data_names_the_hit_node_the_pressed_handler_and_the_positions()
    {
        var (_, panel, icon) = Chain();
        var presses = f.Record<Presses>(panel);
        var at = f.Host.ScreenPointOf(icon);

        f.Host.PointerDown(at);
        f.Host.Step();

        // Press is the node whose handler took the event (Panel), while RawPress is the node
        // actually hit (Icon). With no move since the press, both positions are the same point.
        Assert.Equal((at, at, "star", panel, icon), (presses.Last.Position, presses.Last.PressPosition, presses.Last.Tag, presses.Last.Press, presses.Last.RawPress));
        Assert.Same(icon, f.Host.Events.HoveredNode);
        Assert.True(f.Host.Events.IsPointerOverUI);
    }

    /// <summary>
    /// The limit is inclusive: with a threshold of 10, a move of 9 still clicks while a move of
    /// exactly 10 drags.
    /// </summary>
    public static TheoryData<float, float, bool> Thresholds => new()
    {
        // threshold (px), distance moved from the press (px), drag expected
        { 10f, 9f, false },
        { 10f, 10f, true },
        { 10f, 11f, true },
        { 30f, 25f, false },
        { 30f, 31f, true },
        { 0f, 1f, true },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void A_move_past_the_drag_threshold_drags_instead_of_clicking(float threshold, float distance, bool drags)
    {
        var button = f.Box("Button", Vector2.Zero);
        f.Record<Clicks>(button);
        f.Record<Drags>(button);
        f.Host.Events.DragThreshold = threshold;
        var at = f.Host.ScreenPointOf(button);

        // A single move covers the whole distance, so the threshold is tested once, against the
        // full length.
        f.Host.Drag(at, at + new Vector2(0, distance), moves: 1);

        // The two outcomes exclude each other: a touch that began a drag gives no click, and one
        // that stayed below the threshold gives no begin.
        Assert.Equal(drags, f.Log.Contains("Button:begin"));
        Assert.Equal(!drags, f.Log.Contains("Button:click"));
    }

    [Fact]
    public void The_threshold_set_between_touches_applies_to_the_next_one()
    {
        var button = f.Box("Button", Vector2.Zero);
        f.Record<Clicks>(button);
        f.Record<Drags>(button);
        var at = f.Host.ScreenPointOf(button);

        f.Host.Drag(at, at + new Vector2(20, 0), moves: 1);
        // The 20 pixels pass the default threshold, and the one move that crosses it sends both
        // begin and drag.
        Assert.Equal(new[] { "Button:begin", "Button:drag", "Button:end" }, f.Take());

        f.Host.Events.DragThreshold = 40f;
        f.Host.Drag(at, at + new Vector2(20, 0), moves: 1);
        // The same 20 pixels are now below 40, so the touch ends as a click.
        Assert.Equal(new[] { "Button:click" }, f.Take());
    }

    [Fact]
    public void One_touch_runs_down_begin_drags_up_end()
    {
        var card = f.Box("Card", Vector2.Zero, 400f);
        f.Record<Hovers>(card);
        f.Record<Presses>(card);
        f.Record<Clicks>(card);
        var drags = f.Record<Drags>(card);
        var at = f.Host.ScreenPointOf(card);

        f.Host.Drag(at, at + new Vector2(60, 0), moves: 3);

        // Three moves of 20 pixels give three drag lines, with begin sent just ahead of the first.
        // Up comes before end, and there is no click although the release is still over Card.
        Assert.Equal(
            new[] { "Card:enter", "Card:down", "Card:begin", "Card:drag", "Card:drag", "Card:drag", "Card:up", "Card:end" },
            f.Take());
        // The end event comes after the last drag and overwrites Last, so the drag data has to be
        // fetched by kind.
        var lastDrag = drags.LastOf("drag");
        // Delta is the step since the previous move (60 / 3 = 20), not the distance from the
        // press, which stays at the starting point.
        Assert.Equal((new Vector2(20, 0), at + new Vector2(60, 0), at, true), (lastDrag.Delta, lastDrag.Position, lastDrag.PressPosition, lastDrag.Dragging));
        Assert.Same(card, lastDrag.Drag);
    }

    [Fact]
    public void Up_drags_and_end_drag_follow_the_press_when_the_pointer_leaves_it()
    {
        var card = f.Box("Card", new Vector2(-150, 0));
        var slot = f.Box("Slot", new Vector2(150, 0));
        foreach (var n in new[] { card, slot })
        {
            f.Record<Hovers>(n);
            f.Record<Presses>(n);
            f.Record<Clicks>(n);
            f.Record<Drags>(n);
        }

        // Card covers x -250 to -50 and Slot 50 to 250. The four moves land at x -75, 0, 75 and
        // 150: still on Card, in the gap, on Slot, and at Slot's centre. That gives the exit on
        // the second move and the enter on the third.
        f.Host.Drag(card, f.Host.ScreenPointOf(slot), moves: 4);

        // Hover follows the pointer to Slot, but the drag, up and end calls stay with Card. Slot
        // gets no up or click, since the press did not start there.
        Assert.Equal(
            new[]
            {
                "Card:enter", "Card:down", "Card:begin", "Card:drag", "Card:exit", "Card:drag",
                "Slot:enter", "Card:drag", "Card:drag", "Card:up", "Card:end",
            },
            f.Take());
    }

    [Fact]
    public void Releasing_over_another_object_does_not_click_either()
    {
        var left = f.Box("Left", new Vector2(-200, 0));
        var right = f.Box("Right", new Vector2(200, 0));
        f.Record<Clicks>(left);
        f.Record<Clicks>(right);
        f.Record<Presses>(left);

        f.Host.Press(left);
        f.Host.Release(right);

        // Up goes to the pressed node wherever the release happens; a click also needs the release
        // to lead to the same handler.
        Assert.Equal(new[] { "Left:down", "Left:up" }, f.Take());
    }

    [Fact]
    public void Releasing_over_another_child_of_the_pressed_button_still_clicks_it()
    {
        var button = f.Box("Button", Vector2.Zero, 400f);
        var icon = f.Box(button, "Icon", new Vector2(-100, 0), new Vector2(100));
        var label = f.Box(button, "Label", new Vector2(100, 0), new Vector2(100));
        f.Record<Clicks>(button);
        // Raised far beyond the distance between the two children, so that the drag threshold has
        // no say in the result.
        f.Host.Events.DragThreshold = 1000f;

        // Icon and Label are different hits, but both climb to Button, and it is that shared
        // handler which decides the click.
        f.Host.Press(icon);
        f.Host.Release(label);

        Assert.Equal(new[] { "Button:click" }, f.Take());
    }

    [Fact]
    public void Several_pointer_events_in_one_frame_are_handled_in_order()
    {
        var left = f.Box("Left", new Vector2(-200, 0));
        var right = f.Box("Right", new Vector2(200, 0));
        f.Record<Hovers>(left);
        f.Record<Hovers>(right);
        f.Record<Clicks>(right);

        f.Host.PointerMove(f.Host.ScreenPointOf(left));
        f.Host.PointerDown(f.Host.ScreenPointOf(right));
        f.Host.PointerUp(f.Host.ScreenPointOf(right));
        // One frame handles all three queued events. Left is still entered and left, so moves are
        // not merged, and the press itself carries the hover over to Right.
        f.Host.Step();

        Assert.Equal(new[] { "Left:enter", "Left:exit", "Right:enter", "Right:click" }, f.Take());
    }

    [Fact]
    public void A_failing_handler_is_logged_with_its_path_and_the_others_still_run()
    {
        var button = f.Box("Button", Vector2.Zero);
        // Added ahead of the recorder, whose logged click then shows that the exception did not
        // stop the remaining handlers.
        button.AddComponent<ThrowsOnClick>();
        f.Record<Clicks>(button);

        f.Host.Click(button);

        Assert.Equal(new[] { "Button:click" }, f.Take());
        // The error names the component type, the method and the node's path, which starts at the
        // scene root, here called Empty.
        Assert.True(f.Host.Log.Contains("ThrowsOnClick.OnPointerClick on Empty/Button", LogLevel.Error));
    }
}
