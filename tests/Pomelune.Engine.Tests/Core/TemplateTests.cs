/*
 * Checks that Templates.Instantiate makes an independent copy of a node tree. References into the
 * copied tree, whether in fields, lists, arrays or delegates, must point at the matching part of
 * the copy, while references to objects outside it stay as they are. Holder carries fields for
 * these cases, plus counters that show which lifecycle calls it got. Tests build a source tree,
 * copy it under the scene root, and compare both sides.
 */
namespace Pomelune.Engine.Tests.Core;

public class TemplateTests
{
    sealed class Holder : Component
    {
        public Node? Inner;
        public Holder? Sibling;
        public Node? Outside;
        public List<Node> Items = new();
        public Node[] Slots = Array.Empty<Node>();
        public int Value;
        public Action? Callback;
        public int Awakes;
        public int Starts;
        /// <summary>
        /// Left out of copying by the attribute, so a copy starts with an empty list instead of the
        /// source's entries.
        /// </summary>
        [NotCopied] public List<string> Cache = new();
        protected internal override void Awake() => Awakes++;
        protected internal override void Start() => Starts++;
        public void Ping() => Value++;
    }

    [Fact]
    public void Copy_remaps_inner_references_keeps_outer_ones_and_owns_its_collections()
    {
        using var host = new HeadlessHost();
        var outside = host.Scenes.Active.Root.AddChild("outside");
        var template = new Node("card") { Tag = "Card" };
        var icon = template.AddChild("icon");
        icon.AnchoredPosition = new(12, 34);
        var label = template.AddChild("label");
        label.SetActive(false);
        var holder = template.AddComponent<Holder>();
        var second = icon.AddComponent<Holder>();
        holder.Inner = icon;
        holder.Sibling = second;
        holder.Outside = outside;
        holder.Items.Add(icon);
        holder.Items.Add(outside);
        holder.Slots = new[] { label };
        holder.Value = 7;
        // The delegate is bound to another component of the template; the copy's must be bound to
        // the copied one, which the call further down checks by seeing whose Value rises.
        holder.Callback = second.Ping;
        holder.Cache.Add("stale");

        var copy = Templates.Instantiate(template, host.Scenes.Active.Root);
        var h = copy.GetComponent<Holder>()!;

        Assert.Equal("Card", copy.Tag);
        var copiedIcon = copy.Find("icon")!;
        Assert.Same(copiedIcon, h.Inner);
        Assert.Same(copiedIcon.GetComponent<Holder>(), h.Sibling);
        Assert.Same(outside, h.Outside);
        Assert.Equal(new[] { copiedIcon, outside }, h.Items);
        Assert.NotSame(holder.Items, h.Items);
        Assert.Same(copy.Find("label"), h.Slots[0]);
        Assert.False(copy.Find("label")!.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(12, 34), copiedIcon.AnchoredPosition);
        Assert.Equal(7, h.Value);
        Assert.Empty(h.Cache);

        h.Callback!();
        Assert.Equal(1, h.Sibling!.Value);
        Assert.Equal(0, second.Value);

        // The copy woke when it joined the scene, while its Start waits for the next frame. The
        // template was never in a scene, so its own count stays 0.
        Assert.Equal(1, h.Awakes);
        Assert.Equal(0, h.Starts);
        Assert.Equal(0, holder.Awakes);
        host.Step();
        Assert.Equal(1, h.Starts);
    }

    [Fact]
    public void Copying_a_live_object_takes_its_current_values()
    {
        using var host = new HeadlessHost();
        var live = host.Scenes.Active.Root.AddChild("live");
        var holder = live.AddComponent<Holder>();
        host.Step();
        holder.Value = 42;
        live.LocalScale = new(-1, 1, 1);

        // Given a component, Instantiate copies its whole node and returns the matching component
        // of the copy.
        var copy = Templates.Instantiate(holder, host.Scenes.Active.Root);

        Assert.Equal(42, copy.Value);
        Assert.Equal(2, copy.Awakes); // the copied count plus the copy's own creation step
        Assert.Equal(-1, copy.Node.LocalScale.X);
        Assert.NotSame(live, copy.Node);
    }

    [Fact]
    public void A_lambda_that_captured_template_parts_acts_on_the_copy_and_outer_captures_stay_shared()
    {
        using var host = new HeadlessHost();
        var outside = host.Scenes.Active.Root.AddComponent<Holder>();
        var template = new Node("popup");
        var holder = template.AddComponent<Holder>();
        var button = template.AddChild("button").AddComponent<Holder>();
        // A nested scope: the inner lambda captures the template's holder through an outer closure.
        var target = holder;
        {
            var label = button;
            // The lambda mixes both kinds of capture: target and label belong to the template and
            // must be swapped, outside does not and must be kept.
            button.Callback = () =>
            {
                target.Ping();
                label.Ping();
                outside.Ping();
            };
        }
        holder.Callback = button.Callback;

        var copy = Templates.Instantiate(template, host.Scenes.Active.Root);
        var copiedHolder = copy.GetComponent<Holder>()!;
        var copiedButton = copy.Find("button")!.GetComponent<Holder>()!;
        copiedButton.Callback!();
        copiedHolder.Callback!();

        // Both callbacks run the same body, so each call pings three holders once and the two
        // calls give 2.
        Assert.Equal(0, holder.Value);
        Assert.Equal(0, button.Value);
        Assert.Equal(2, copiedHolder.Value);
        Assert.Equal(2, copiedButton.Value);
        Assert.Equal(2, outside.Value);
        // Two fields that shared one callback target in the template must share one in the copy
        // too, not get a separate copy each.
        Assert.Same(copiedButton.Callback!.Target, copiedHolder.Callback!.Target);
    }
}
