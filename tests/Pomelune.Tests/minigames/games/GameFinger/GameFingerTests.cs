using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>The finger game played through real drags and keys: the column, right and wrong swipes, the swaps, the limit and the result.</summary>
public class GameFingerTests
{
    [Fact]
    public void A_play_starts_with_twenty_hands_up_the_column_between_the_big_hands()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;

        Assert.Equal(20, play.Column.Count);
        Assert.Equal(20, game.m_handList.Count);
        // Both kinds must occur, or a column of one kind would pass the checks below with one
        // branch never run.
        Assert.Contains(0, game.m_handList);
        Assert.Contains(1, game.m_handList);
        for (int i = 0; i < 20; i++)
        {
            var hand = play.Column[i];
            // Rows are 250 apart from 370 up: hand 0 stands at 370, hand 1 at 620 and hand 19 at
            // 5120.
            Assert.Equal(new Vector2(0, 250 * i + 370), hand.AnchoredPosition);
            bool right = game.m_handList[i] == 1;
            Assert.Equal(right ? new Vector3(-1, 1, 1) : Vector3.One, hand.LocalScale);
            Assert.Same((right ? game.m_handRightObjc! : game.m_handLeftObjc!).GetComponent<Image>()!.Sprite, hand.GetComponent<Image>()!.Sprite);
        }
        Assert.Equal(new Vector2(-250, 370), game.m_leftHand!.AnchoredPosition);
        Assert.Equal(new Vector2(250, 370), game.m_rightHand!.AnchoredPosition);
        Assert.Equal("0ms", game.m_textTimer!.Text);
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(-40f)]
    [InlineData(0f)]
    public void A_drag_shorter_than_half_a_world_unit_across_does_nothing(float across)
    {
        using var play = FingerPlay.Start();
        play.PastIntro();
        var lowest = play.Lowest;

        // 40 pixels is 0.4 world units, just under the 0.5 a swipe needs.
        play.Drag(across);
        // This drag goes at most 20 pixels across but 300 up, so it shows that height does not
        // count toward the distance.
        play.Fixture.Drag(lowest, lowest.CanvasCenter + new Vector2(across * 0.5f, 300));

        Assert.Equal(0, play.Game.m_dragCount);
        Assert.False(play.Game.m_isMoving);
        Assert.False(play.Game.m_isGameOver);
        Assert.Same(lowest, play.Lowest);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void A_swipe_counts_from_where_it_went_down_however_few_moves_it_makes(int moves)
    {
        using var play = FingerPlay.Start();
        play.PastIntro();

        // 80 pixels is over the 50 needed, but spread over eight moves it averages 10 a move. The
        // swipe can count only if the distance is taken from the press point, not from the last
        // move.
        play.Fixture.Drag(play.Lowest, play.Lowest.CanvasCenter + new Vector2(play.OwnSide * 80, 0), moves);

        Assert.Equal(1, play.Game.m_dragCount);
        Assert.False(play.Game.m_isGameOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_swiped_toward_the_big_hand_of_its_kind_is_right_whichever_side_that_is(bool swapped)
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The unswapped case holds at once, since the big hands start at home. The swapped case
        // swipes on until a swap comes, and fails if only the last hand is left.
        Assert.True(play.SwipeUntil(() => play.Swapped == swapped), "the big hands never stood that way");
        int count = game.m_dragCount;
        int side = play.OwnSide;
        // The expected side is worked out from the kind and the swap alone: kind 0 belongs left at
        // home and right when swapped, kind 1 the other way round. This checks OwnSide before the
        // swipe relies on it.
        Assert.Equal(swapped ? (play.Kind == 0 ? 1 : -1) : (play.Kind == 0 ? -1 : 1), side);
        var lowest = play.Lowest;

        play.Swipe(side);

        Assert.Equal(count + 1, game.m_dragCount);
        Assert.False(game.m_isGameOver);
        play.Settle();
        Assert.False(lowest.IsAlive());
        Assert.Equal(20 - count - 1, play.Column.Count);
    }

    [Fact]
    public void A_swipe_toward_the_other_kind_loses_and_the_failure_opens_half_a_second_later()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Three right swipes first, so the count can be seen to stay at 3 when the wrong one
        // comes.
        play.SwipeUntil(() => game.m_dragCount == 3);

        play.Swipe(-play.OwnSide);

        Assert.True(game.m_isGameOver);
        Assert.Equal(3, game.m_dragCount);
        Assert.True(game.m_incorrect!.ActiveSelf);
        int time = game.m_timer;
        // The waits of 0.4 and then 0.2 seconds bracket the half second: no popup at 0.4, one by
        // 0.6.
        play.Host.StepSeconds(0.4f);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.Equal(time, game.m_timer);
        // The wrong hand slid off too; nothing drops after it.
        Assert.Equal(16, play.Column.Count);
        // Of 20 hands, three right ones and the wrong one are gone, which leaves 16. The next hand
        // still stands at 620, one row above the bottom place at 370.
        Assert.Equal(new Vector2(0, 620), play.Lowest.AnchoredPosition);
    }

    [Fact]
    public void After_a_swipe_the_column_drops_a_row_and_swipes_wait_until_it_settles_and_the_stopwatch_pauses_while_it_drops()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var second = play.Column[1];

        play.Swipe(play.OwnSide);
        Assert.True(game.m_isMoving);
        int time = game.m_timer;
        // Neither this swipe nor the key press may be taken while the hands move; either one would
        // change the count or end the play.
        play.Swipe(play.OwnSide);
        play.Host.PressKey(play.OwnSide < 0 ? Key.Left : Key.Right);
        Assert.Equal(1, game.m_dragCount);
        play.Settle();

        Assert.Same(second, play.Lowest);
        Assert.Equal(new Vector2(0, 370), second.AnchoredPosition);
        // The stopwatch ran on through the 0.2 s slide and stood still through the 0.2 s drop.
        Assert.InRange(game.m_timer, time + 150, time + 210);
        time = game.m_timer;
        Assert.Equal(250f, MathF.Abs(game.m_leftHand!.AnchoredPosition.X));
        Assert.Equal(-game.m_leftHand.AnchoredPosition.X, game.m_rightHand!.AnchoredPosition.X);
        play.Host.StepSeconds(0.5f);
        // Half a second of play adds about 500 ms, so the stopwatch is running at full pace again
        // after its pause.
        Assert.InRange(game.m_timer, time + 450, time + 530);
    }

    [Fact]
    public void A_drag_begun_while_the_hands_settle_is_not_judged_when_it_ends()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        var host = play.Host;
        play.PastIntro();
        play.Swipe(play.OwnSide);
        Assert.True(game.m_isMoving);

        // Down and past the drag threshold while swipes are ignored; released after the hands settled.
        var from = host.ScreenPointOf(play.Column[1]);
        // Only 30 pixels across, so this first stretch is under the 50 a swipe needs. The second
        // hand is pressed because the first is still sliding away.
        var across = host.Camera.CanvasToScreen(play.Column[1].CanvasCenter + new Vector2(30, 0)) - from;
        host.PointerDown(from);
        host.Step();
        host.PointerMove(from + across);
        host.Step();
        play.Settle();
        host.StepSeconds(0.1f);
        // The drag ends 160 pixels toward the wrong side, so judging it would lose the play at
        // once.
        var wrong = host.Camera.CanvasToScreen(play.Lowest.CanvasCenter + new Vector2(-play.OwnSide * FingerPlay.Reach, 0));
        host.PointerMove(wrong);
        host.Step();
        host.PointerUp(wrong);
        host.Step();

        Assert.False(game.m_isGameOver);
        Assert.Equal(1, game.m_dragCount);
        Assert.False(game.m_isMoving);
        // A drag begun after the hands settled counts again, so the ignored one leaves nothing
        // blocked.
        play.Swipe(play.OwnSide);
        Assert.Equal(2, game.m_dragCount);
    }

    [Fact]
    public void The_twentieth_right_swipe_wins_at_once_before_its_slide_ends_with_the_time_as_score()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The condition never holds, so SwipeUntil plays on until one hand is left and returns
        // false with the count at 19.
        Assert.False(play.SwipeUntil(() => false));
        Assert.Equal(19, game.m_dragCount);
        var last = play.Lowest;

        play.Swipe(play.OwnSide);

        Assert.True(game.m_isGameSuccess);
        Assert.True(last.IsAlive());
        int time = game.m_timer;
        play.Host.StepSeconds(0.5f);
        Assert.False(last.IsAlive());
        // The time is read at the win and again after the slide has ended. It must not move
        // between them, as the same number is the score.
        Assert.Equal(time, game.m_timer);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
        Assert.Equal(time, play.Result!.Score);
        Assert.Null(play.Failed);
    }

    [Fact]
    public void A_whole_play_won_with_the_arrow_keys()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 20; i++)
        {
            play.Host.PressKey(play.OwnSide < 0 ? Key.Left : Key.Right);
            // The twentieth press wins, so there is no further hand to wait for.
            if (i < 19) play.Settle();
        }

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(20, game.m_dragCount);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void An_arrow_toward_the_other_kind_loses(Key toward)
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Swipes on until the lowest hand belongs on the side away from the key: for the left
        // arrow, until OwnSide is 1.
        play.SwipeUntil(() => play.OwnSide == (toward == Key.Left ? 1 : -1));

        play.Host.PressKey(toward);

        Assert.True(game.m_isGameOver);
    }

    [Fact]
    public void Swipes_and_keys_during_the_intro_do_nothing_and_the_game_keys_press_nothing()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.8f);
        // Both directions are tried because one is right and one wrong. If the intro let them
        // through, the count would rise or the play would be lost.
        play.Swipe(1);
        play.Swipe(-1);
        play.Host.PressKey(Key.Left);
        play.PastIntro();
        foreach (var key in new[] { Key.Q, Key.W, Key.D1, Key.Space, Key.Enter }) play.Host.PressKey(key);

        Assert.Equal(0, game.m_dragCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal(20, play.Column.Count);
        // A running stopwatch shows that play had begun, so the intro was not what held the keys
        // back.
        Assert.True(game.m_timer > 0);
    }

    [Fact]
    public void Sixty_seconds_lose_with_the_limit_shown()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Swipe(play.OwnSide);
        play.Settle();
        play.Host.StepSeconds(58f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 6));
        // The text must stop at exactly 60000, even if the step that reaches the limit goes past
        // it.
        Assert.Equal("60000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Over_a_play_the_big_hands_sometimes_stay_and_sometimes_swap_and_always_settle_on_opposite_sides()
    {
        // The random draws are moved on because the final check needs a play that holds both a
        // stay and a swap.
        using var play = FingerPlay.Start(draws: 5);
        var game = play.Game;
        play.PastIntro();
        int stays = 0, swaps = 0;
        // Nineteen swipes leave one hand, so the play is not won inside the loop.
        for (int i = 0; i < 19; i++)
        {
            bool before = play.Swapped;
            play.Swipe(play.OwnSide);
            play.Settle();
            Assert.Equal(250f, MathF.Abs(game.m_leftHand!.AnchoredPosition.X));
            Assert.Equal(-game.m_leftHand.AnchoredPosition.X, game.m_rightHand!.AnchoredPosition.X);
            Assert.Equal(370f, game.m_leftHand.AnchoredPosition.Y);
            if (play.Swapped == before) stays++;
            else swaps++;
        }
        Assert.True(stays > 0 && swaps > 0, $"{stays} stays, {swaps} swaps");
    }

    [Fact]
    public void Replay_from_the_failure_builds_a_new_column_with_the_big_hands_home_and_the_intro_again()
    {
        using var play = FingerPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The loss comes with the big hands swapped, so finding the left one at -250 after the
        // replay proves they were put back.
        play.SwipeUntil(() => play.Swapped);
        play.Swipe(-play.OwnSide);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        Assert.Same(game, play.Game);
        Assert.Equal(20, play.Column.Count);
        Assert.Equal(0, game.m_dragCount);
        Assert.Equal(new Vector2(-250, 370), game.m_leftHand!.AnchoredPosition);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        // At 1.5 seconds the new intro still blocks the swipe; 1.2 seconds later, at 2.7, the same
        // swipe counts.
        play.Host.StepSeconds(1.5f);
        play.Swipe(play.OwnSide);
        Assert.Equal(0, game.m_dragCount);
        play.Host.StepSeconds(1.2f);
        play.Swipe(play.OwnSide);
        Assert.Equal(1, game.m_dragCount);
    }
}

/// <summary>The finger game's way out through the real failure popup: again replays on the same screen, games leaves it.</summary>
public class GameFingerFailureTests
{
    [Fact]
    public void After_a_wrong_swipe_again_replays_and_games_goes_back_to_the_menu()
    {
        using var fixture = GameOpen.Start("game:finger", standIns: StandIns.None);
        var holder = PanelGame.Instance!.HolderOf(13)!;
        var game = (Pomelune.GameFinger)holder.Screen!;
        fixture.Host.StepSeconds(GameCommon.IntroSeconds + 0.1f);
        var lowest = game.m_handParent!.GetChild(0);
        var own = game.m_handList[0] == 0 ? game.m_leftHand! : game.m_rightHand!;
        // The minus sign sends the hand away from its own side: with its big hand at -250, the
        // drag goes 160 pixels to the right.
        fixture.Drag(lowest, lowest.CanvasCenter + new Vector2(-MathF.Sign(own.AnchoredPosition.X) * 160, 0));
        Assert.True(game.m_isGameOver);
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 90));

        fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        fixture.Settle();
        Assert.Same(game, holder.Screen);
        Assert.False(game.m_isGameOver);
        Assert.Equal(20, game.m_handParent.ChildCount);

        fixture.Host.StepSeconds(2.5f);
        // The replay builds a new column, so the lowest hand and its side are read again before
        // the second loss.
        lowest = game.m_handParent.GetChild(0);
        own = game.m_handList[0] == 0 ? game.m_leftHand! : game.m_rightHand!;
        fixture.Drag(lowest, lowest.CanvasCenter + new Vector2(-MathF.Sign(own.AnchoredPosition.X) * 160, 0));
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 90));
        fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
        Assert.False(holder.Node.ActiveSelf);
        // Going home also drops the screen from its holder, whereas the replay above kept the same
        // one.
        Assert.Null(holder.Screen);
    }
}
