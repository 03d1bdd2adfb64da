/*
 * Drives the jump game through OriginJumpPlay, which reads the kind of the next mushroom from the
 * game's own list to know the right button. Pressing it advances m_moveCount, slides the path one
 * slot nearer and adds an object at the far end until the goal has been laid. The other button
 * loses. The tests check the path's slots, the list of kinds, the kid's sprite and position and
 * the popups, mostly after Settle has let the movement finish.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameOriginJump;

/// <summary>The origin jump game played through real presses and keys: the path's slots, right and wrong jumps, the kinds, the goal, the limit and the replay.</summary>
public class GameOriginJumpTests
{
    /// <summary>
    /// Each pair is an anchored y and a scale, from the far end to the nearest slot.
    /// </summary>
    static readonly (float, float)[] StartSlots = [(450, 0.3f), (350, 0.5f), (200, 0.7f), (0, 0.9f), (-350, 1f)];
    /// <summary>
    /// This differs from StartSlots only in the nearest scale: a mushroom that has arrived there is
    /// drawn at 1.1, the starting bank at 1.
    /// </summary>
    static readonly (float, float)[] MovedSlots = [(450, 0.3f), (350, 0.5f), (200, 0.7f), (0, 0.9f), (-350, 1.1f)];

    [Fact]
    public void A_play_starts_with_the_kid_on_the_bank_and_four_mushrooms_toward_the_far_end()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;

        Assert.Equal(StartSlots, play.Slots);
        Assert.Equal("Grass", play.Path[^1].Name);
        Assert.Equal(4, game.m_mushroomCount.Count);
        // Far to near, the mushrooms' pictures follow their kinds from the nearest.
        for (int i = 0; i < 4; i++)
        {
            // The kinds are listed nearest first but the path farthest first, with the bank at
            // index 4. Kind 0 therefore belongs to Path[3] and kind 3 to Path[0].
            var template = game.m_mushroomCount[i] == Pomelune.GameOriginJump.ShortKind ? game.m_mushRoomObjc1! : game.m_mushRoomObjc2!;
            Assert.Same(template.GetComponent<Image>()!.Sprite, play.Path[3 - i].GetComponent<Image>()!.Sprite);
        }
        Assert.Equal(new Vector2(0, -350), play.Kid.AnchoredPosition);
        Assert.Same(game.m_spriteNormal, play.KidSprite);
        Assert.False(game.m_imageOriginSuccess!.ActiveSelf);
        Assert.Equal("0ms", game.m_textTimer!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_right_jump_moves_the_path_a_slot_nearer_and_the_far_end_gets_the_next_mushroom(bool byKey)
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        int button = play.RightButton;
        // Index ^2 is the mushroom just in front of the kid, since ^1 is the bank; after the jump
        // this same node must be the last one.
        var nearest = play.Path[^2];

        if (byKey) play.Host.PressKey(button == 0 ? Key.Q : Key.W);
        else play.Press(button);
        // The jump sprite shows only during the hop, so it is checked before settling.
        Assert.Same(game.m_spriteJump, play.KidSprite);
        play.Settle();

        Assert.False(game.m_isGameOver);
        Assert.Equal(1, game.m_moveCount);
        Assert.Equal(MovedSlots, play.Slots);
        Assert.Same(nearest, play.Path[^1]);
        // Kinds are appended and not removed: the four from the start plus one for this jump.
        // m_moveCount is the index of the next one to cross.
        Assert.Equal(5, game.m_mushroomCount.Count);
        Assert.Same(button == 0 ? game.m_spriteOneStep : game.m_spriteTwoStep, play.KidSprite);
        Assert.Equal(new Vector2(0, -350), play.Kid.AnchoredPosition);
    }

    [Fact]
    public void Presses_faster_than_the_path_moves_finish_each_move_first()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();

        // The presses follow each other without waiting for the path to settle. A move left half
        // done would put the objects off their slots below.
        play.JumpRight(6);

        Assert.Equal(6, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        play.Settle();
        Assert.Equal(MovedSlots, play.Slots);
        // Four kinds at the start and one more for each of the six jumps make ten.
        Assert.Equal(10, game.m_mushroomCount.Count);
    }

    [Fact]
    public void A_wrong_jump_loses_but_the_path_still_moves_and_the_kid_drops_into_the_water()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.JumpRight(3);
        play.Settle();

        // The buttons are numbered 0 and 1, so subtracting from 1 picks the wrong one.
        play.Press(1 - play.RightButton);

        Assert.True(game.m_isGameOver);
        // The wrong jump counts as a move too: three right ones plus this one.
        Assert.Equal(4, game.m_moveCount);
        int time = game.m_timer;
        // The popup comes between 0.4 and 0.6 seconds after the loss, leaving time for the path to
        // finish its move first.
        play.Host.StepSeconds(0.4f);
        Assert.Null(play.Failed);
        Assert.Equal(MovedSlots, play.Slots);
        Assert.Equal(time, game.m_timer);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        play.Host.StepSeconds(1.2f);
        // The kid falls from y -350 to -600, and the drop goes on after the popup has appeared.
        Assert.Equal(-600f, play.Kid.AnchoredPosition.Y, 0.5f);
        play.Press(play.RightButton);
        Assert.Equal(4, game.m_moveCount);
    }

    /// <summary>
    /// The last press leads onto the goal, which has no kind to match, so both buttons must work.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Twenty_five_right_jumps_and_one_more_press_of_either_button_reach_the_goal(int last)
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.JumpRight(25);
        Assert.False(game.m_isGameSuccess);
        // Four kinds at the start and 21 added by the first 21 presses make 25; the 22nd press
        // adds the goal instead, and later ones add nothing.
        Assert.Equal(25, game.m_mushroomCount.Count);
        // The goal came at the far end with the 22nd press; behind it the path ends.
        Assert.Equal("Goal", play.Path[0].Name);

        play.Press(last);

        Assert.True(game.m_isGameSuccess);
        Assert.False(play.Kid.ActiveSelf);
        var cheer = game.m_imageOriginSuccess!;
        Assert.True(cheer.ActiveSelf);
        int time = game.m_timer;
        // Half a second lets the cheering picture reach its final scale and place, while the
        // stopwatch must not move.
        play.Host.StepSeconds(0.5f);
        Assert.Equal(time, game.m_timer);
        Assert.Equal(new Vector3(1, 1, 1), cheer.LocalScale);
        Assert.Equal(new Vector2(-10, 120), cheer.AnchoredPosition);
        // Everything nearer than the goal has left the path, so the goal stands alone in the
        // nearest slot.
        Assert.Equal("Goal", Assert.Single(play.Path).Name);
        Assert.Equal((-350f, 1.1f), play.Slots.Single());
        Assert.Equal(time, play.WaitForResult().Score);
        Assert.Null(play.Failed);
    }

    /// <summary>
    /// Each value moves the random on by a different amount before the game opens, so the rule is
    /// tried on several deals.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_more_than_four_mushrooms_of_a_kind_come_in_a_row_and_both_kinds_come(int draws)
    {
        using var play = OriginJumpPlay.Start(draws: draws);
        var game = play.Game;
        play.PastIntro();
        // By the 22nd jump the goal has been laid, so the list of kinds is complete and can be
        // checked whole.
        play.JumpRight(22);

        var kinds = game.m_mushroomCount;
        Assert.Equal(25, kinds.Count);
        Assert.Contains(1, kinds);
        Assert.Contains(2, kinds);
        int run = 1;
        for (int i = 1; i < kinds.Count; i++)
        {
            // Kinds 1, 1, 2, 2, 2 give runs of 1, 2, 1, 2, 3; a fifth equal kind in a row would
            // give 5 and fail.
            run = kinds[i] == kinds[i - 1] ? run + 1 : 1;
            Assert.True(run <= 4, $"{run} of kind {kinds[i]} in a row at {i}");
        }
    }

    [Fact]
    public void Both_jump_keys_in_one_frame_count_only_the_short_one()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        while (play.RightButton != 0) play.Press(1);
        // The loop above crosses long mushrooms until a short one is next, because the short jump
        // must be the right one here. The count is then saved, as the number of jumps made depends
        // on the deal.
        int moves = game.m_moveCount;
        play.Settle();

        // The long key is queued first, so queue order alone would make the wrong jump and lose.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();

        Assert.False(game.m_isGameOver);
        // A rise of exactly one shows that the long key was dropped, not kept for a second jump.
        Assert.Equal(moves + 1, game.m_moveCount);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_do_nothing()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.5f);
        play.Press(0);
        play.Press(1);
        play.Host.PressKey(Key.D1);
        play.Host.PressKey(Key.D2);
        play.PastIntro();

        Assert.Equal(0, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal(StartSlots, play.Slots);
        // The stopwatch runs from the end of the intro without waiting for a first jump.
        Assert.True(game.m_timer > 0);
    }

    [Fact]
    public void Thirty_seconds_lose_with_the_limit_shown()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.JumpRight(5);
        // Five quick jumps and 28 seconds stay under the limit; the next wait allows up to three
        // more seconds to cross it.
        play.Host.StepSeconds(28f);
        Assert.False(game.m_isGameOver);

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 60 * 3));
        Assert.Equal("30000ms", game.m_textTimer!.Text);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Replay_after_a_fall_lays_a_new_path_with_the_kid_back_on_the_bank_and_the_intro_again()
    {
        using var play = OriginJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.JumpRight(7);
        play.Press(1 - play.RightButton);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        // The same game object is reused, so the path, the kinds, the kid and the clock must each
        // be reset.
        Assert.Same(game, play.Game);
        Assert.Equal(0, game.m_moveCount);
        // The kinds of the old path are gone and only the four of a fresh start remain.
        Assert.Equal(4, game.m_mushroomCount.Count);
        Assert.Equal(StartSlots, play.Slots);
        Assert.True(play.Kid.ActiveSelf);
        Assert.Equal(new Vector2(0, -350), play.Kid.AnchoredPosition);
        Assert.Same(game.m_spriteNormal, play.KidSprite);
        Assert.Equal("0ms", game.m_textTimer!.Text);
        // The first press falls inside the repeated intro and is ignored; the one 1.2 seconds
        // later counts.
        play.Host.StepSeconds(1.5f);
        play.Press(play.RightButton);
        Assert.Equal(0, game.m_moveCount);
        play.Host.StepSeconds(1.2f);
        play.Press(play.RightButton);
        Assert.Equal(1, game.m_moveCount);
    }
}
