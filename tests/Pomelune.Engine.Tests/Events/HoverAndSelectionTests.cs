/*
 * Checks which nodes receive enter, exit, select and deselect calls as a simulated pointer moves
 * and clicks. Each test lays out boxes through the fixture, attaches recorders that share its
 * single log, queues input and runs a frame, then compares the drained log. Take empties that log,
 * so each comparison covers only what happened since the one before.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Events;

public sealed class HoverAndSelectionTests : IDisposable
{
    readonly EventFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Enter_and_exit_follow_the_pointer_without_leaving_a_shared_parent()
    {
        // Panel reaches 200 from the centre; Left covers x -150 to -50 and Right 50 to 150, which
        // leaves bare Panel around them.
        var panel = f.Box("Panel", Vector2.Zero, 400f);
        var left = f.Box(panel, "Left", new Vector2(-100, 0), new Vector2(100));
        var right = f.Box(panel, "Right", new Vector2(100, 0), new Vector2(100));
        f.Record<Hovers>(panel);
        f.Record<Hovers>(left);
        f.Record<Hovers>(right);

        f.Host.PointerMove(f.Host.ScreenPointOf(left));
        f.Host.Step();
        Assert.Equal(new[] { "Left:enter", "Panel:enter" }, f.Take());

        f.Host.PointerMove(f.Host.ScreenPointOf(right));
        f.Host.Step();
        // Panel is an ancestor of both the old and the new hit, so it gets neither an exit nor a
        // second enter.
        Assert.Equal(new[] { "Left:exit", "Right:enter" }, f.Take());

        // At y 150 the point is above both children, which end at 50, but still inside Panel.
        f.Host.PointerMove(f.Screen(new Vector2(0, 150)));
        f.Host.Step();
        Assert.Equal(new[] { "Right:exit" }, f.Take());

        f.Host.PointerMove(f.Screen(new Vector2(0, 400)));
        f.Host.Step();
        Assert.Equal(new[] { "Panel:exit" }, f.Take());
        Assert.False(f.Host.Events.IsPointerOverUI);
    }

    [Fact]
    public void Enter_bubbles_to_the_nearest_handler_and_a_node_appearing_under_a_still_pointer_is_entered()
    {
        var button = f.Box("Button", Vector2.Zero);
        f.Record<Hovers>(button);
        f.Host.PointerMove(f.Screen(new Vector2(0, 300)));
        f.Host.Step();

        var popup = f.Box("Popup", new Vector2(0, 300), 300f);
        var label = f.Box(popup, "Label", new Vector2(0, 300), new Vector2(50));
        f.Record<Hovers>(popup);
        // No pointer input is queued here, so the enter has to come from the frame itself testing
        // the resting pointer again.
        f.Host.Step();
        Assert.Equal(new[] { "Popup:enter" }, f.Take());

        label.SetActive(false);
        f.Host.Step();
        // The hit changes from Label to Popup, but Popup was already entered on Label's behalf, so
        // nothing is sent.
        Assert.Empty(f.Take());

        popup.SetActive(false);
        f.Host.Step();
        // A deactivated node gets no exit call, although the pointer was over it.
        Assert.Empty(f.Take());
        Assert.False(f.Host.Events.IsPointerOverUI);
    }

    [Fact]
    public void Pressing_selects_the_nearest_selectable_and_pressing_elsewhere_deselects()
    {
        var name = f.Box("Name", new Vector2(0, 200));
        var caret = f.Box(name, "Caret", new Vector2(0, 200), new Vector2(20));
        var email = f.Box("Email", new Vector2(0, -200));
        f.Record<Selects>(name);
        f.Record<Selects>(email);
        var events = f.Host.Events;

        f.Host.Click(caret);
        // Caret has no select handler, so the selection climbs to Name.
        Assert.Equal(new[] { "Name:select" }, f.Take());
        Assert.Same(name, events.CurrentSelected);

        f.Host.Click(name);
        Assert.Empty(f.Take());

        f.Host.Click(email);
        Assert.Equal(new[] { "Name:deselect", "Email:select" }, f.Take());
        Assert.Same(email, events.CurrentSelected);

        f.Host.Click(f.Screen(new Vector2(300, 600)));
        Assert.Equal(new[] { "Email:deselect" }, f.Take());
        Assert.Null(events.CurrentSelected);
    }

    [Fact]
    public void Selecting_by_code_runs_the_same_handlers()
    {
        var name = f.Box("Name", Vector2.Zero);
        f.Record<Selects>(name);

        f.Host.Events.SetSelected(name);
        // Selecting the current node again adds no line to the log.
        f.Host.Events.SetSelected(name);
        f.Host.Events.SetSelected(null);

        Assert.Equal(new[] { "Name:select", "Name:deselect" }, f.Take());
    }

    [Fact]
    public void A_destroyed_selection_reads_as_nothing_selected()
    {
        var name = f.Box("Name", Vector2.Zero);
        f.Record<Selects>(name);
        f.Host.Click(name);

        name.Destroy();
        // The frame lets the destruction take effect before the selection is read.
        f.Host.Step();

        Assert.Null(f.Host.Events.CurrentSelected);
    }
}
