/*
 * Checks that a node which disappears between press and release gets no further calls, and that no
 * ancestor inherits them. Each theory runs once per way of removal: destroyed, deactivated or
 * detached from its parent. The ancestors carry the same recorders, so a call that was redirected
 * to them would show up in the log.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Events;

public sealed class PressTargetLifetimeTests : IDisposable
{
    readonly EventFixture f = new();

    public void Dispose() => f.Dispose();

    public static TheoryData<string> Removals => new() { "destroy", "deactivate", "detach" };

    static void Remove(Node node, HeadlessHost host, string how)
    {
        switch (how)
        {
            case "destroy": node.Destroy(); break;
            case "deactivate": node.SetActive(false); break;
            default: node.SetParent(null); break;
        }
        // Runs a frame so that the removal has taken effect before the test sends its next input.
        host.Step();
    }

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_press_target_that_goes_away_gets_nothing_more_and_its_parent_gets_nothing_instead(string how)
    {
        var panel = f.Box("Panel", Vector2.Zero, 400f);
        var button = f.Box(panel, "Button", Vector2.Zero, new Vector2(100));
        f.Record<Presses>(panel);
        f.Record<Clicks>(panel);
        f.Record<Presses>(button);
        f.Record<Clicks>(button);

        f.Host.Press(button);
        Remove(button, f.Host, how);
        // Panel has its own handlers under the release point, yet gets no up or click because the
        // press belonged to Button.
        f.Host.Release(panel);

        Assert.Equal(new[] { "Button:down" }, f.Take());
        Assert.DoesNotContain(f.Host.Log.Recent, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_drag_target_that_goes_away_mid_drag_gets_no_more_drags_and_no_end(string how)
    {
        var list = f.Box("List", Vector2.Zero, 400f);
        var card = f.Box(list, "Card", Vector2.Zero, new Vector2(100));
        f.Record<Drags>(list);
        f.Record<Drags>(card);
        var at = f.Host.ScreenPointOf(card);

        f.Host.PointerDown(at);
        f.Host.Step();
        // Far enough to start the drag, so Card has its begin and first drag before it goes away.
        f.Host.PointerMove(at + new Vector2(30, 0));
        f.Host.Step();
        Remove(card, f.Host, how);
        f.Host.PointerMove(at + new Vector2(60, 0));
        f.Host.Step();
        f.Host.PointerUp(at + new Vector2(60, 0));
        f.Host.Step();

        Assert.Equal(new[] { "Card:begin", "Card:drag" }, f.Take());
    }

    [Fact]
    public void A_press_over_empty_canvas_sends_nothing()
    {
        var button = f.Box("Button", Vector2.Zero);
        f.Record<Presses>(button);
        f.Record<Clicks>(button);

        // The press lands at y 400, well outside Button, and the pointer then ends on it. A press
        // that hit nothing gives Button no up or click.
        f.Host.Drag(f.Screen(new Vector2(0, 400)), f.Host.ScreenPointOf(button), moves: 3);

        Assert.Empty(f.Take());
    }
}
