/*
 * Plays the pizza maker through its place button and keys, stepping a test host, and checks
 * topping order, worth, rotation, pause, win, loss and replay. The first slice laid fixes the
 * topping to match in m_pieceFirstIndex, and each of the seven slices after it must stop on that
 * same topping. The facts steer by m_pieceIndex, the topping now showing, which is below zero
 * while the pizza turns. PizzaPlay's helpers wait on that index before they press, so a press
 * lands on a known topping.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GamePizzaMaker;

/// <summary>The pizza maker played through real presses and keys: the topping cycles, the first slice, matching and the rounds it costs, the wrong topping, taps while the pizza turns, the whole pizza and the replay.</summary>
public class GamePizzaMakerTests
{
    [Fact]
    public void The_first_slice_flicks_through_the_toppings_in_order_then_the_next_ones_in_the_plays_drawn_order()
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        Assert.Equal(8, play.Slices.Count);
        Assert.True(play.Slices[0].ActiveSelf);
        Assert.All(play.Slices.Skip(1), s => Assert.False(s.ActiveSelf));
        // Sorted, the drawn order must be 0 to 6: a shuffle that holds each topping once, whatever
        // the random gave.
        Assert.Equal(Enumerable.Range(0, 7), game.m_shuffleIndexs.Order());
        play.PastIntro();

        // Eight entries cover all seven toppings and the wrap back to 0. The timing check leaves
        // out the first gap, since topping 0 may have been showing before the count began.
        var seen = Cycle(play, 8);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 0], seen.Select(s => s.Topping));
        // Each topping shows 0.45 s: 27 frames at 60 Hz.
        Assert.All(seen.Skip(1).Zip(seen.Skip(2)), p => Assert.InRange(p.Second.Frame - p.First.Frame, 26, 28));
        Assert.Same(game.m_spritePizza[game.m_pieceIndex], game.m_imagePizzaPiece[0].Sprite);

        // Cycle stopped just as topping 0 came round again, so this press lays 0. The first slice
        // sets the topping and earns nothing.
        play.Press();
        Assert.Equal(0, game.m_pieceFirstIndex);
        Assert.Equal("0", play.Total);
        Assert.Equal(1, game.m_clickCount);
        Assert.True(play.Host.StepUntil(() => play.Slices[1].ActiveSelf, 30));
        // Eight slices share the circle, so each new slice turns the laid ones by 360 / 8 = 45
        // degrees.
        Assert.Equal(-45, play.Slices[0].LocalRotation, 2);
        Assert.Equal(0, play.Slices[1].LocalRotation);
        Assert.Equal(game.m_shuffleIndexs.Concat(game.m_shuffleIndexs.Take(1)), Cycle(play, 8).Select(s => s.Topping));
        Assert.False(game.m_isGameOver);
    }

    /// <summary>
    /// Records each change of topping with the frame it was seen on. Negative values are remembered
    /// but not recorded, so a topping that returns after a turn counts anew. After 600 frames it
    /// gives up and returns a short list, which then fails the caller's comparison.
    /// </summary>
    static List<(int Topping, int Frame)> Cycle(PizzaPlay play, int count)
    {
        var seen = new List<(int, int)>();
        int last = -2;
        for (int frame = 0; seen.Count < count && frame < 60 * 10; frame++)
        {
            int now = play.Game.m_pieceIndex;
            if (now >= 0 && now != last) seen.Add((now, frame));
            last = now;
            play.Host.Step();
        }
        return seen;
    }

    /// <summary>
    /// Worth is 10 - 3 * rounds with a floor of 1: three rounds give exactly 1, and four would give
    /// -2 but still pay 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 7)]
    [InlineData(2, 4)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    public void A_matching_slice_is_worth_10_less_3_for_each_round_waited_never_below_1(int rounds, int worth)
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        // Each pass lets the matching topping show and go by unpressed, which is one round waited.
        for (int r = 0; r < rounds; r++)
        {
            play.AwaitTopping(game.m_pieceFirstIndex);
            play.AwaitOtherTopping();
        }

        play.Match();

        Assert.Equal(worth.ToString(), play.Total);
        Assert.Equal(2, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.True(play.Host.StepUntil(() => game.m_pieceIndex >= 0, 30));
        // Matched on its first showing, this slice pays the full 10, so the rounds waited are
        // counted afresh for each slice.
        play.Match();
        Assert.Equal((worth + 10).ToString(), play.Total);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_topping_loses_with_the_cross_and_the_failure_popup(bool key)
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        play.AwaitOtherTopping();

        if (key) play.Host.PressKey(Key.Q);
        else play.Press();

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_incorrect!.ActiveSelf);
        // The toppings must stop at the loss: 0.3 s later the same wrong one still shows.
        int shown = game.m_pieceIndex;
        play.Host.StepSeconds(0.3f);
        Assert.Equal(shown, game.m_pieceIndex);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void A_second_tap_while_the_pizza_turns_is_ignored_instead_of_scoring_a_slice_never_shown()
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        play.AwaitTopping(game.m_pieceFirstIndex);
        play.Host.PressKey(Key.Q);
        Assert.Equal("10", play.Total);

        // Both inputs come before the next slice has appeared. Taken as taps, they would raise the
        // click count past 2 and bring up a slice too early.
        play.Host.PressKey(Key.Q);
        play.Press();

        Assert.Equal(2, game.m_clickCount);
        Assert.Equal("10", play.Total);
        Assert.False(game.m_isGameOver);
        Assert.True(play.Host.StepUntil(() => play.Slices[2].ActiveSelf, 30));
        Assert.False(play.Slices[3].ActiveSelf);
        // Slice 0 has now turned twice and slice 1 once.
        Assert.Equal(-90, play.Slices[0].LocalRotation, 2);
        Assert.Equal(-45, play.Slices[1].LocalRotation, 2);
    }

    [Fact]
    public void Eight_slices_on_the_first_topping_make_the_whole_pizza_and_win_with_70()
    {
        using var play = PizzaPlay.Start(4);
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        for (int slice = 1; slice < 8; slice++)
        {
            play.Match();
            // The first slice pays nothing and the seven matches pay 10 each, hence 70 for eight
            // slices.
            Assert.Equal((slice * 10).ToString(), play.Total);
            if (slice < 7) Assert.True(play.Host.StepUntil(() => game.m_pieceIndex >= 0, 30));
        }

        Assert.True(game.m_isGameSuccess);
        Assert.All(play.Slices, s => Assert.True(s.ActiveSelf));
        play.Host.StepSeconds(0.3f);
        // Slice i turns once for each slice that follows it: slice 0 ends at -315, slice 7 at 0.
        // Laying the eighth causes no further turn.
        for (int i = 0; i < 8; i++) Assert.Equal(-45 * (7 - i), play.Slices[i].LocalRotation, 2);
        play.Press();
        Assert.Equal(8, game.m_clickCount);
        Assert.Equal(70, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_lay_nothing()
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Press();
        play.Host.PressKey(Key.Q);
        Assert.Equal(0, game.m_clickCount);
        // -1 means that no first slice has been laid, so there is no topping to match yet.
        Assert.Equal(-1, game.m_pieceFirstIndex);
        play.PastIntro();
        play.Press();
        Assert.Equal(1, game.m_clickCount);
    }

    [Fact]
    public void The_settings_freeze_the_toppings_and_closing_them_resumes()
    {
        using var play = PizzaPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        int shown = game.m_pieceIndex;
        // At 0.45 s a topping, three seconds would hold six changes if the cycle kept running.
        play.Host.StepSeconds(3f);
        play.Host.PressKey(Key.Q);
        Assert.Equal(shown, game.m_pieceIndex);
        Assert.Equal(1, game.m_clickCount);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        Assert.True(play.Host.StepUntil(() => game.m_pieceIndex != shown, 40));
    }

    [Fact]
    public void Replay_from_the_failure_popup_lays_a_fresh_pizza_and_waits_for_the_intro()
    {
        using var play = PizzaPlay.Start(standIns: false);
        var game = play.Game;
        play.PastIntro();
        play.LayFirst();
        // A matched slice followed by a wrong one leaves score, rotations, extra slices and the
        // cross for the replay to clear.
        play.Match();
        Assert.True(play.Host.StepUntil(() => game.m_pieceIndex >= 0, 30));
        play.AwaitOtherTopping();
        play.Press();
        Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        play.Fixture.Settle();

        // The replay reuses the same game object, so whatever it fails to reset would carry over
        // into the new play.
        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal(-1, game.m_pieceFirstIndex);
        Assert.Equal("0", play.Total);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.True(play.Slices[0].ActiveSelf);
        Assert.All(play.Slices, s => Assert.Equal(0, s.LocalRotation));
        Assert.All(play.Slices.Skip(1), s => Assert.False(s.ActiveSelf));
        play.Press();
        Assert.Equal(0, game.m_clickCount);
        play.Host.StepSeconds(1.5f);
        play.Press();
        Assert.Equal(1, game.m_clickCount);

        // Leaving by the home button must bring the menu back and leave this game's holder without
        // a screen.
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();
        Assert.True(play.Fixture.Hub.m_panelGameMenu!.ActiveInHierarchy);
        Assert.Null(PanelGame.Instance!.HolderOf(25)!.Screen);
    }
}
