/*
 * Checks how toggles behave in a group and alone, by clicking them or setting them from code. The
 * group tests build a Row, which places three toggles under one group and steps the host once; its
 * listeners then fill Changes while State shows which toggles are on. Comparing both pins the
 * order of the events as well as the end result. The last test uses a single toggle with no group.
 */
using System.Numerics;
using Pomelune.Engine.Tests.Events;

namespace Pomelune.Engine.Tests.UI;

public class ToggleTests
{
    /// <summary>Three toggles side by side in one group, each logging "name:state" on change.</summary>
    sealed class Row : IDisposable
    {
        public readonly EventFixture F = new();
        public readonly ToggleGroup Group;
        public readonly Dictionary<string, Toggle> Toggles = new();
        public readonly List<string> Changes = new();

        public Row(bool allowSwitchOff, string? on)
        {
            Group = F.Canvas.AddChild("tabs").AddComponent<ToggleGroup>();
            Group.AllowSwitchOff = allowSwitchOff;
            var names = new[] { "a", "b", "c" };
            for (int i = 0; i < names.Length; i++)
            {
                var name = names[i];
                // Centres fall at x = -250, 0 and 250; with boxes 200 wide that leaves 50 between
                // neighbours, so a tap on one centre cannot land on another.
                var centre = new Vector2(-250 + 250 * i, 0);
                var node = F.Box(Group.Node, name, centre, new Vector2(200));
                var toggle = node.AddComponent<Toggle>();
                toggle.Graphic = F.Box(node, "check", centre, new Vector2(50)).GetComponent<HitBox>();
                toggle.Group = Group;
                // Set before the listener below is attached, so the starting selection leaves no
                // entry in Changes.
                toggle.IsOn = name == on;
                toggle.OnValueChanged.AddListener(v => Changes.Add($"{name}:{(v ? "on" : "off")}"));
                Toggles[name] = toggle;
            }
            // The listeners are attached by now, so a change this frame announced would show up in
            // Changes.
            F.Host.Step();
        }

        public string State => string.Concat(Toggles.Select(t => t.Value.IsOn ? t.Key : "-"));

        public void Tap(string name) => F.Host.Click(Toggles[name].Node);

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// In the strict "b b" row the first tap logs a:off then b:on, and the second is refused
    /// without an event because b is the only one on.
    /// </summary>
    [Theory]
    // allow switch off, toggle on at start, taps, changes heard in order, final state
    [InlineData(false, "a", "b", "a:off b:on", "-b-")]
    [InlineData(false, "a", "b c", "a:off b:on b:off c:on", "--c")]
    [InlineData(false, "a", "a", "", "a--")]
    [InlineData(false, "a", "b b", "a:off b:on", "-b-")]
    [InlineData(true, "a", "a", "a:off", "---")]
    [InlineData(true, null, "c a", "c:on c:off a:on", "a--")]
    [InlineData(true, "b", "b b", "b:off b:on", "-b-")]
    public void Taps_move_the_selection_with_the_old_toggle_heard_first(bool allowSwitchOff, string? on, string taps, string changes, string state)
    {
        using var row = new Row(allowSwitchOff, on);
        foreach (var name in taps.Split(' ')) row.Tap(name);
        Assert.Equal(changes, string.Join(' ', row.Changes));
        Assert.Equal(state, row.State);
        // The check graphic must follow the state on toggles that never raised an event too.
        foreach (var t in row.Toggles.Values) Assert.Equal(t.IsOn, t.Graphic!.Enabled);
    }

    [Fact]
    public void The_old_toggles_listener_already_sees_the_new_selection()
    {
        using var row = new Row(false, "a");
        Toggle? seen = null;
        // Runs while "a" is going off, so it records what the group reports between the two
        // events.
        row.Toggles["a"].OnValueChanged.AddListener(_ => seen = row.Group.ActiveToggle);
        row.Toggles["c"].IsOn = true;
        Assert.Same(row.Toggles["c"], seen);
        Assert.Equal("a:off c:on", string.Join(' ', row.Changes));
    }

    [Fact]
    public void Setting_without_notify_moves_the_selection_silently_and_code_cannot_empty_a_strict_group()
    {
        using var row = new Row(false, "a");
        row.Toggles["b"].SetIsOnWithoutNotify(true);
        Assert.Equal("-b-", row.State);
        Assert.Empty(row.Changes);

        row.Toggles["b"].IsOn = false;
        Assert.Equal("-b-", row.State);

        row.Group.SetAllTogglesOff();
        Assert.Equal("---", row.State);
        // One entry in the whole log: the silent move and the refused switch-off left none, while
        // SetAllTogglesOff empties even a strict group and notifies.
        Assert.Equal("b:off", string.Join(' ', row.Changes));
    }

    [Fact]
    public void A_strict_group_with_nothing_on_starts_with_its_first_toggle_on_quietly()
    {
        using var row = new Row(false, null);
        Assert.Equal("a--", row.State);
        Assert.Empty(row.Changes);
    }

    [Fact]
    public void A_lone_toggle_flips_and_a_non_interactable_one_does_not()
    {
        using var f = new EventFixture();
        var toggle = f.Box("mute", Vector2.Zero).AddComponent<Toggle>();
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        f.Host.Click(toggle.Node);
        f.Host.Click(toggle.Node);
        // The third click must add nothing, so heard stays at the two flips before it.
        toggle.Interactable = false;
        f.Host.Click(toggle.Node);
        Assert.Equal(new[] { true, false }, heard);
        Assert.False(toggle.IsOn);
    }
}
