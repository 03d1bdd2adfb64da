/*
 * Plays the three-column bomb game by taps and keys, checking both the game's own numbers and the
 * bomb nodes on screen. Bombs must be taken in ascending order, and only the bottom one of a
 * column can be taken. NextColumn and WrongColumn pick a column from the current deal, so tests
 * work on any random deal but must ask again after each tap. m_numbers holds the remaining values
 * from 0, one less than the number shown.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameNumberBomb;

/// <summary>The number bomb game played through real taps and keys: the deal, the columns taken in order, the slide, the losses, the result and the replay.</summary>
public class GameNumberBombTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void The_deal_puts_five_bombs_in_each_column_ascending_from_the_bottom_and_numbers_them_1_to_15(int draws)
    {
        using var play = NumberBombPlay.Start(draws: draws);
        var game = play.Game;

        // Taken together, the three columns hold each number from 1 to 15 exactly once.
        Assert.Equal(Enumerable.Range(1, 15), Enumerable.Range(0, 3).SelectMany(play.Shown).Order());
        for (int c = 0; c < 3; c++)
        {
            var bombs = play.Bombs(c);
            Assert.Equal(5, bombs.Count);
            // Comparing a column with its sorted self proves that it ascends from the bottom.
            Assert.Equal(play.Shown(c).Order(), play.Shown(c));
            Assert.Equal(game.m_numbers[c].Select(v => v + 1), play.Shown(c));
            // Bombs stand 178 apart from the bottom up: 0, 178, 356, 534 and 712.
            Assert.Equal(Enumerable.Range(0, 5).Select(k => new Vector2(0, 178 * k)), bombs.Select(b => b.Node.AnchoredPosition));
            Assert.All(bombs, b => Assert.Equal(b.GetNumber().ToString(), b.m_textNumber!.Text));
        }
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("letter")]
    [InlineData("number")]
    public void The_column_with_the_next_number_loses_its_bottom_bomb_at_once_and_the_rest_slide_down_a_place(string input)
    {
        using var play = NumberBombPlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        int column = play.NextColumn;
        // What should remain once the bottom bomb is gone, in the same order.
        var above = play.Shown(column).Skip(1).ToList();

        switch (input)
        {
            case "tap": play.Tap(column); break;
            case "letter": play.PressKey(column); break;
            default: play.Host.PressKey(new[] { Key.D1, Key.D2, Key.D3 }[column]); break;
        }

        Assert.Equal(1, game.m_clickCount);
        Assert.Equal(above, play.Shown(column));
        Assert.Equal([column], Enumerable.Range(0, 3).Where(c => game.m_poof[c].Node.ActiveSelf));
        // The bottom bomb is gone at once but the others are still sliding, so none has reached
        // height 0 yet.
        Assert.All(play.Bombs(column), b => Assert.True(b.Node.AnchoredPosition.Y > 0));
        play.Host.StepSeconds(0.25f);
        Assert.Equal(Enumerable.Range(0, 4).Select(k => 178f * k), play.Bombs(column).Select(b => b.Node.AnchoredPosition.Y));
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void Taps_faster_than_the_slide_leave_every_bomb_on_its_place()
    {
        using var play = NumberBombPlay.Start(draws: 4);
        var game = play.Game;
        play.AwaitPlay();

        // No waiting between keys, so a column hit again has its earlier slide cut short; the
        // bombs must still end on exact multiples of 178.
        for (int i = 0; i < 9; i++) play.PressKey(play.NextColumn);
        play.Host.StepSeconds(0.25f);

        Assert.Equal(9, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        for (int c = 0; c < 3; c++)
        {
            Assert.Equal(game.m_numbers[c].Select(v => v + 1), play.Shown(c));
            Assert.Equal(Enumerable.Range(0, play.Bombs(c).Count).Select(k => 178f * k), play.Bombs(c).Select(b => b.Node.AnchoredPosition.Y));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_column_without_the_next_number_at_its_bottom_or_an_empty_one_loses(bool empty)
    {
        using var play = NumberBombPlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        // Taking bombs in the right order until a column runs out gives an empty column without
        // losing; the loop stops at the first one, so Single below finds just one.
        if (empty)
        {
            while (Enumerable.Range(0, 3).All(c => play.Bombs(c).Count > 0)) play.Tap(play.NextColumn);
        }
        int column = empty ? Enumerable.Range(0, 3).Single(c => play.Bombs(c).Count == 0) : play.WrongColumn;
        var before = play.Shown(column);
        // Worked out before the losing tap, so that a tap which would have been right can be tried
        // afterwards.
        int right = play.NextColumn;
        var rightBefore = play.Shown(right);

        play.Tap(column);

        Assert.True(game.m_isGameOver);
        // Unlike a right tap, a wrong one removes no bomb.
        Assert.Equal(before, play.Shown(column));
        Assert.True(game.m_boom[column].ActiveSelf);
        play.Tap(right);
        Assert.Equal(rightBefore, play.Shown(right));
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Clearing_all_fifteen_in_order_wins_with_the_time_taken()
    {
        using var play = NumberBombPlay.Start(draws: 7);
        var game = play.Game;
        play.AwaitPlay();
        for (int i = 0; i < 15; i++)
        {
            play.Tap(play.NextColumn);
            play.Host.StepSeconds(0.05f);
        }

        Assert.True(game.m_isGameSuccess);
        Assert.All(Enumerable.Range(0, 3), c => Assert.Empty(play.Bombs(c)));
        int time = game.m_timer;
        // The timer counts milliseconds: 80 to 130 for each bomb, or 1200 to 1950 in all,
        // including the 50 waited after each tap.
        Assert.InRange(time, 15 * 80, 15 * 130);
        Assert.Equal(time, play.WaitForResult().Score);
    }

    [Fact]
    public void Taps_and_keys_during_the_intro_and_the_fourth_key_count_for_nothing()
    {
        using var play = NumberBombPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        // Trying all three columns by tap and by key covers the right column as well as the wrong
        // ones, so neither progress nor a loss can slip through.
        for (int c = 0; c < 3; c++)
        {
            play.Tap(c);
            play.PressKey(c);
        }
        Assert.Equal(0, game.m_clickCount);
        play.AwaitPlay();
        // R and 4 follow the keys of the three columns, but there is no fourth column, so they
        // must not count as a wrong choice.
        play.Host.PressKey(Key.R);
        play.Host.PressKey(Key.D4);

        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal(15, Enumerable.Range(0, 3).Sum(c => play.Bombs(c).Count));
    }

    [Fact]
    public void Thirty_seconds_lose_with_the_limit_shown()
    {
        using var play = NumberBombPlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        // One right tap shows that taking a bomb does not restart the clock; the thirty seconds
        // cover the whole play.
        play.Tap(play.NextColumn);
        play.Host.StepSeconds(29.5f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 2));
        Assert.Equal(Pomelune.GameNumberBomb.TimeLimit, game.m_timer);
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Replay_from_the_failure_deals_again_and_starts_after_the_intro()
    {
        using var play = NumberBombPlay.Start();
        var game = play.Game;
        play.AwaitPlay();
        // A right tap and then a wrong one leave a click count and a boom behind, both of which
        // the replay has to clear.
        play.Tap(play.NextColumn);
        play.Tap(play.WrongColumn);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_clickCount);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        Assert.All(game.m_boom, b => Assert.False(b.ActiveSelf));
        Assert.All(Enumerable.Range(0, 3), c => Assert.Equal(5, play.Bombs(c).Count));
        play.Host.StepSeconds(1.5f);
        // The intro runs again after a replay and is not over after 1.5 s.
        Assert.False(game.m_isInit);
        play.AwaitPlay();
        play.PressKey(play.NextColumn);
        Assert.Equal(1, game.m_clickCount);
        Assert.False(game.m_isGameOver);
    }
}
