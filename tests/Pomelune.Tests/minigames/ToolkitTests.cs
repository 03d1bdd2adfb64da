/*
 * Exercises the shared minigame helpers in two ways. Key mapping, float rounding, countdown,
 * spawner, drag and scroller rules are checked by calling the helper directly, with a bare
 * headless host where key events need a frame to be read. Rules that depend on a running play go
 * through TestGame, started by GameDriver and stepped past its intro before input is sent, and are
 * read back from what that game recorded. The tests share no state, and each host or play is
 * disposed with its test.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The toolkit pieces that carry rules of their own.</summary>
public class ToolkitTests
{
    /// <summary>
    /// Queues every key down before the single step, so that all of them fall in the same frame,
    /// then asks the mapper what that frame pressed.
    /// </summary>
    static IReadOnlyList<int> KeysInOneFrame(KeyMode mode, int buttons, params Key[] keys)
    {
        using var host = new HeadlessHost();
        foreach (var key in keys) host.Script.Enqueue(InputEvent.KeyDown(key));
        host.Step();
        return KeyMapper.Pressed(host.Input, buttons, mode);
    }

    /// <summary>
    /// The rows show that the result follows button order, not key order: R, Q, E gives 0, 2, 3,
    /// and FirstOnly takes the lowest button, so R, E gives 2. Q and D1 share button 0, which is
    /// reported once. Keys past the button count or without a button are dropped.
    /// </summary>
    [Theory]
    [InlineData(KeyMode.Every, 4, new[] { Key.R, Key.Q, Key.E }, new[] { 0, 2, 3 })]
    [InlineData(KeyMode.FirstOnly, 4, new[] { Key.R, Key.E }, new[] { 2 })]
    [InlineData(KeyMode.Every, 2, new[] { Key.Q, Key.W, Key.E, Key.R }, new[] { 0, 1 })]
    [InlineData(KeyMode.Every, 4, new[] { Key.Q, Key.D1, Key.D4 }, new[] { 0, 3 })]
    [InlineData(KeyMode.FirstOnly, 3, new[] { Key.D3, Key.D2 }, new[] { 1 })]
    [InlineData(KeyMode.Every, 4, new[] { Key.Keypad2, Key.Keypad4, Key.W }, new[] { 1, 3 })]
    [InlineData(KeyMode.FirstOnly, 4, new[] { Key.Keypad3, Key.Keypad1 }, new[] { 0 })]
    [InlineData(KeyMode.Every, 4, new[] { Key.A, Key.D5, Key.Keypad5 }, new int[0])]
    public void Keys_map_to_buttons_once_each_in_button_order(KeyMode mode, int buttons, Key[] keys, int[] expected)
    {
        Assert.Equal(expected, KeysInOneFrame(mode, buttons, keys));
    }

    [Fact]
    public void A_held_key_counts_only_in_the_frame_it_went_down()
    {
        using var host = new HeadlessHost();
        host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        host.Step();
        // No key up was queued, so W is still held in this second frame but did not go down in it.
        host.Step();
        Assert.Empty(KeyMapper.Pressed(host.Input, 4, KeyMode.Every));
    }

    [Fact]
    public void Keys_pressed_together_all_reach_a_game_that_counts_every_key()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        // E, Q and R stand for buttons 2, 0 and 3, but TestGame sets three key buttons, so R is
        // dropped and the clicks arrive as 0, 2.
        foreach (var key in new[] { Key.E, Key.Q, Key.R }) play.Host.Script.Enqueue(InputEvent.KeyDown(key));
        play.Host.Step();

        Assert.Equal([0, 2], play.Game.Clicks);
    }

    [Fact]
    public void The_stage_mean_is_summed_and_divided_in_32_bit_floats()
    {
        // In 32-bit floats the sum rounds to 30 000 000, so the mean is 10 000 000 (not 9 999 999).
        Assert.Equal(10_000_000, StagedPlay.Mean([9_999_999, 10_000_000, 10_000_000]));
        // 4000 / 3 is 1333.33, given as 1333; the empty list below must give 0 although there is
        // nothing to divide by.
        Assert.Equal(1_333, StagedPlay.Mean([1000, 1000, 2000]));
        Assert.Equal(0, StagedPlay.Mean([]));
    }

    [Fact]
    public void The_stopwatch_truncates_every_frame_on_its_own()
    {
        // A frame of 16.67 ms counts as 16, where rounding would give 17; sixty such frames add
        // 960 ms, not 1000.
        Assert.Equal(16, GameStopwatch.FrameMilliseconds(1f / 60f));
        Assert.Equal(33, GameStopwatch.FrameMilliseconds(1f / 30f));
        Assert.Equal(0, GameStopwatch.FrameMilliseconds(0f));
    }

    /// <summary>
    /// Rounding up keeps 1 on show until the time is really gone (0.01 gives 1), and a negative
    /// rest is held at 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 10)]
    [InlineData(9.99f, 10)]
    [InlineData(9f, 9)]
    [InlineData(0.01f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-0.5f, 0)]
    public void The_countdown_shows_whole_seconds_rounded_up(float left, int shown)
    {
        Assert.Equal(shown, Countdown.Shown(left));
    }

    [Fact]
    public void A_spawner_with_the_same_seed_waits_the_same_times_within_its_range()
    {
        // Each spawner needs its own Random; a shared one would hand them different draws.
        var first = new Spawner(new Random(7), 0.4f, 1.2f);
        var second = new Spawner(new Random(7), 0.4f, 1.2f);
        var waits = Enumerable.Range(0, 20).Select(_ => first.NextWait()).ToList();

        Assert.Equal(waits, Enumerable.Range(0, 20).Select(_ => second.NextWait()));
        Assert.All(waits, w => Assert.InRange(w, 0.4f, 1.2f));
        // Guards against a constant wait, which would pass both checks above.
        Assert.True(waits.Distinct().Count() > 10);
    }

    /// <summary>
    /// The larger of the two distances picks the axis, so (-3, 2.9) is Left, and a distance of
    /// exactly 1 is still None.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, Swipe.None)]
    [InlineData(-1.01f, 0f, Swipe.Left)]
    [InlineData(1f, 0.2f, Swipe.None)]
    [InlineData(1.5f, 0.2f, Swipe.Right)]
    [InlineData(0.3f, 2f, Swipe.Up)]
    [InlineData(-0.3f, -1.2f, Swipe.Down)]
    [InlineData(-3f, 2.9f, Swipe.Left)]
    public void A_swipe_counts_only_strictly_beyond_its_threshold_along_its_main_axis(float x, float y, Swipe swipe)
    {
        var drag = new DragTracker(1f);
        drag.Begin(new Vector3(2, 3, 0));
        // The halfway move shows that End measures from Begin: for x = 1.5 the last leg is only
        // 0.75, which would not pass the threshold of 1.
        drag.Move(new Vector3(2 + x / 2, 3 + y / 2, 0));
        Assert.Equal(swipe, drag.End(new Vector3(2 + x, 3 + y, 0)));
    }

    [Fact]
    public void A_drag_follows_the_pointer_in_steps_and_ends_only_once()
    {
        var drag = new DragTracker();
        // A move before Begin has no earlier point to measure from and gives zero.
        Assert.Equal(Vector3.Zero, drag.Move(Vector3.One));
        drag.Begin(new Vector3(1, 1, 0));
        Assert.Equal(new Vector3(0.5f, 0, 0), drag.Move(new Vector3(1.5f, 1, 0)));
        // Each move is relative to the one before: from (1.5, 1) to (2.5, 0) is (1, -1).
        Assert.Equal(new Vector3(1, -1, 0), drag.Move(new Vector3(2.5f, 0, 0)));
        Assert.Equal(Swipe.Right, drag.End(new Vector3(2.5f, 0, 0)));
        Assert.Equal(Swipe.None, drag.End(new Vector3(9, 0, 0)));
    }

    [Fact]
    public void Scrolling_moves_every_child_and_hands_back_the_ones_past_the_edge()
    {
        var parent = new Node("Strip");
        for (int i = 0; i < 3; i++) parent.AddChild("Tile" + i).AnchoredPosition = new Vector2(0, i * 100);
        var passed = new List<string>();

        // The tiles at 0, 100 and 200 land on -150, -50 and 50, so the first two satisfy the edge
        // test and are handed back in child order.
        Scroller.Step(parent, new Vector2(0, -150), n => n.AnchoredPosition.Y < 0, n => passed.Add(n.Name));

        Assert.Equal(["Tile0", "Tile1"], passed);
        Assert.Equal(new Vector2(0, 50), parent.GetChild(2).AnchoredPosition);
    }

    [Fact]
    public void A_release_reports_the_button_held_down_wherever_the_pointer_went()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        var lose = play.Game.Node.FindDeep("ButtonLose")!;

        play.Host.Drag(lose, play.Host.Camera.CanvasToScreen(new Vector2(0, 300)));
        play.Host.Step();
        // This press starts on no button, so its release must report null; a 1 here would mean the
        // earlier hold was not cleared.
        play.Host.Click(play.Host.Camera.CanvasToScreen(new Vector2(0, 300)));

        Assert.Equal([1, null], play.Game.Released);
    }

    [Fact]
    public void A_confirmation_runs_only_while_the_play_still_runs()
    {
        using var play = GameDriver.Start();
        play.PastIntro();
        int confirmed = 0;
        play.Game.ConfirmAfter(0.5f, () => confirmed++);
        play.Game.ConfirmAfter(1.5f, () => confirmed++);

        // One second lets the 0.5 s confirmation run; the 1.5 s one falls due in the second wait,
        // after the loss, and must be dropped.
        play.Host.StepSeconds(1f);
        play.Press("ButtonLose");
        play.Host.StepSeconds(1f);

        Assert.Equal(1, confirmed);
    }
}
