/*
 * Checks trigger boxes: when contacts begin and end, which shapes overlap, and what happens when a
 * trigger leaves, returns, is copied or is destroyed by a handler. Boxes are placed on the canvas,
 * the headless host is stepped so that the trigger system updates its contacts, and then the
 * system or the log is read. Listening triggers write to one list per test, so the order of calls
 * across nodes is checked as well.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Physics;

/// <summary>Writes "node:enter:other" and "node:exit:other" lines into a shared log.</summary>
public sealed class Contacts : Component, ITriggerEnter2DHandler, ITriggerExit2DHandler
{
    public List<string> Log { get; set; } = new();

    public void OnTriggerEnter2D(BoxTrigger2D other) => Log.Add($"{Node.Name}:enter:{other.Node.Name}");

    public void OnTriggerExit2D(BoxTrigger2D other) => Log.Add($"{Node.Name}:exit:{other.Node.Name}");
}

/// <summary>Destroys the other trigger's node as soon as it touches (a coin picked up).</summary>
public sealed class Collector : Component, ITriggerEnter2DHandler
{
    /// <summary>
    /// The destroy runs inside the enter callback, while the trigger system is still reporting
    /// contacts.
    /// </summary>
    public void OnTriggerEnter2D(BoxTrigger2D other) => other.Node.Destroy();
}

public sealed class TriggerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    BoxTrigger2D Trigger(string name, Vector2 canvas, float size = 100f, bool listen = true)
    {
        var node = host.Scenes.Active.Root.AddChild(name);
        node.CanvasPosition = canvas;
        var trigger = node.AddComponent<BoxTrigger2D>();
        trigger.Size = new Vector2(size);
        // All listeners share the test's list in place of their own, which keeps their lines in
        // the order of the calls.
        if (listen) node.AddComponent<Contacts>().Log = log;
        return trigger;
    }

    string[] Take()
    {
        // Copies before clearing, so that the next call returns only what was logged in between.
        var lines = log.ToArray();
        log.Clear();
        return lines;
    }

    [Fact]
    public void Overlapping_boxes_hear_enter_once_and_exit_when_they_part()
    {
        var player = Trigger("Player", new Vector2(-300, 0));
        var coin = Trigger("Coin", Vector2.Zero);
        host.Step();
        Assert.Empty(Take());

        // The boxes are 100 wide, so centres 60 apart overlap by 40.
        player.Node.CanvasPosition = new Vector2(-60, 0);
        host.Step();
        Assert.Equal(new[] { "Player:enter:Coin", "Coin:enter:Player" }, Take());
        Assert.True(host.Triggers.AreTouching(coin, player));

        // The player moves but still overlaps the coin, so three more frames must bring no second
        // enter.
        player.Node.CanvasPosition = new Vector2(-30, 10);
        host.Step(3);
        Assert.Empty(Take());

        player.Node.CanvasPosition = new Vector2(-300, 0);
        host.Step();
        Assert.Equal(new[] { "Player:exit:Coin", "Coin:exit:Player" }, Take());
        Assert.Equal(0, host.Triggers.ContactCount);
    }

    /// <summary>
    /// Unturned boxes overlap while their centres are less than 100 apart, so edges that just meet
    /// don't count. At 45 degrees a box reaches 70.7 along x and y: at (115, 115) both axes still
    /// overlap, as 50 + 70.7 = 120.7, but along the diagonal 162.6 exceeds 120.7 and parts them.
    /// The offset scales with the node: -40 at scale 2 moves the centre from 200 to 120, within 100
    /// + 50. A box of scale 0 touches nothing, even at the same centre.
    /// </summary>
    public static TheoryData<Vector2, float, float, Vector2, bool> Shapes => new()
    {
        // second box: centre (canvas px), rotation (deg), scale, offset (own px); both boxes are 100 x 100
        { new Vector2(99, 0), 0f, 1f, Vector2.Zero, true },
        { new Vector2(100, 0), 0f, 1f, Vector2.Zero, false },
        { new Vector2(60, 60), 45f, 1f, Vector2.Zero, true },
        { new Vector2(115, 115), 45f, 1f, Vector2.Zero, false },
        { new Vector2(70, 0), 0f, 0.5f, Vector2.Zero, true },
        { new Vector2(80, 0), 0f, 0.5f, Vector2.Zero, false },
        { new Vector2(200, 0), 0f, 1f, new Vector2(-120, 0), true },
        { new Vector2(200, 0), 0f, 2f, new Vector2(-40, 0), true },
        { new Vector2(200, 0), 0f, 0f, Vector2.Zero, false },
        { new Vector2(0, 0), 0f, 0f, Vector2.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Boxes_overlap_as_oriented_rectangles(Vector2 centre, float rotation, float scale, Vector2 offset, bool overlap)
    {
        var a = Trigger("A", Vector2.Zero, listen: false);
        var b = Trigger("B", centre, listen: false);
        b.Node.LocalRotation = rotation;
        b.Node.LocalScale = new Vector3(scale, scale, 1f);
        b.Offset = offset;

        host.Step();

        Assert.Equal(overlap, host.Triggers.AreTouching(a, b));
        // The direct test must agree with the contacts the system recorded during the step.
        Assert.Equal(overlap, TriggerSystem.Overlaps(a, b));
    }

    [Fact]
    public void A_box_follows_a_rotated_parent()
    {
        var arm = host.Scenes.Active.Root.AddChild("Arm");
        var hand = arm.AddChild("Hand");
        hand.AnchoredPosition = new Vector2(200, 0);
        var grip = hand.AddComponent<BoxTrigger2D>();
        grip.Size = new Vector2(50);
        var apple = Trigger("Apple", new Vector2(0, 200), 50f, listen: false);
        host.Step();
        Assert.False(host.Triggers.AreTouching(grip, apple));

        // Only the arm turns. That carries the hand from (200, 0) to (0, 200), onto the apple,
        // with its own local position unchanged.
        arm.LocalRotation = 90f;
        host.Step();
        Assert.True(host.Triggers.AreTouching(grip, apple));
    }

    public static TheoryData<string> Removals => new() { "disable", "deactivate", "destroy", "detach" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_trigger_that_leaves_reports_exits_for_its_contacts(string how)
    {
        var player = Trigger("Player", Vector2.Zero);
        var coin = Trigger("Coin", new Vector2(20, 0));
        host.Step();
        // Discards the enter lines so that only exits are compared below.
        Take();

        switch (how)
        {
            case "disable": coin.Enabled = false; break;
            case "deactivate": coin.Node.SetActive(false); break;
            case "destroy": coin.Node.Destroy(); break;
            default: coin.Node.SetParent(null); break;
        }
        host.Step(2);

        // Only a disabled trigger leaves its node's other components running to hear the exit.
        var expected = how == "disable" ? new[] { "Player:exit:Coin", "Coin:exit:Player" } : new[] { "Player:exit:Coin" };
        Assert.Equal(expected, Take());
        Assert.Equal(1, host.Triggers.Count);
        Assert.False(host.Triggers.AreTouching(player, coin));
    }

    [Fact]
    public void A_trigger_enabled_again_enters_again()
    {
        Trigger("Player", Vector2.Zero);
        var coin = Trigger("Coin", new Vector2(20, 0));
        host.Step();
        coin.Enabled = false;
        host.Step();
        // Drops the first enters and the exits. Neither box moves, so the enters that follow can
        // only come from enabling the coin.
        Take();

        coin.Enabled = true;
        host.Step();

        Assert.Equal(new[] { "Player:enter:Coin", "Coin:enter:Player" }, Take());
    }

    [Fact]
    public void A_handler_may_destroy_what_it_touches()
    {
        var player = Trigger("Player", Vector2.Zero);
        player.Node.AddComponent<Collector>();
        // The coin and the gem are 120 apart and so never touch each other; both touch only the
        // player between them.
        Trigger("Coin", new Vector2(60, 0));
        Trigger("Gem", new Vector2(-60, 0));

        host.Step(2);

        // The coin still hears its enter after the collector has destroyed its node, so the
        // removal waits until the contact is reported. The exits reach only the player, since the
        // other nodes are gone by then.
        Assert.Equal(
            new[] { "Player:enter:Coin", "Coin:enter:Player", "Player:enter:Gem", "Gem:enter:Player", "Player:exit:Coin", "Player:exit:Gem" },
            Take());
        Assert.Equal(1, host.Triggers.Count);
        Assert.Null(host.Scenes.Find("Coin"));
    }

    [Fact]
    public void Boxes_on_one_node_do_not_pair()
    {
        var player = Trigger("Player", Vector2.Zero);
        // Both boxes are centred on the same node, so they would overlap if boxes on one node were
        // paired.
        player.Node.AddComponent<BoxTrigger2D>();

        host.Step();

        Assert.Equal(0, host.Triggers.ContactCount);
    }

    [Fact]
    public void A_copied_trigger_joins_the_system_on_its_own()
    {
        var coin = Trigger("Coin", Vector2.Zero);
        host.Step();

        var copy = Templates.Instantiate(coin.Node, host.Scenes.Active.Root);
        copy.Name = "Copy";
        // Set before the step, because the enter calls come during it.
        copy.GetComponent<Contacts>()!.Log = log; // a copy gets its own list
        host.Step();

        Assert.Equal(2, host.Triggers.Count);
        // The copy lies on top of the original, so a contact between them shows that its box was
        // registered separately.
        Assert.Equal(new[] { "Coin:enter:Copy", "Copy:enter:Coin" }, Take());
    }
}
