/*
 * Plays the cat jump through CatJumpPlay and checks the towers, the jumps, both ways to lose and
 * the score. A tower of a given height needs one jump fewer, since the grass counts as a part;
 * Climb makes those jumps and AwaitNextTower steps to the next tower. Reaching the top does not
 * finish a tower at once: a check follows 0.15 s later, and a loss in between must cancel it. Many
 * waits are therefore chosen just under or over 0.15 s, and FrameTime is set to 0 where presses
 * must cost no time.
 */
using Pomelune.Engine;
using CatJump = Pomelune.GameCatJump;

namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>The cat jump's rules, played through its real buttons: alternation, the top cloud, a jump too many, the time limit and the score.</summary>
public sealed class GameCatJumpRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_tower_has_its_clouds_alternating_from_the_left_100_apart_and_the_top_cloud_one_step_higher(int draws)
    {
        using var play = CatJumpPlay.Start(draws: draws);
        var game = play.Game;
        int height = game.m_RandCount;
        Assert.InRange(height, 10, 14);
        var parts = play.TowerParts;
        // The grass, the clouds, and the top cloud last.
        Assert.Equal(height, parts.Count);
        // Index 0 is the grass, so a cloud's index is also the number of jumps that reach it. Odd
        // clouds are on the left: a tower of 10 has clouds 1 to 9, with the top one on the left.
        Assert.Equal(new System.Numerics.Vector2(0, CatJump.StandY), parts[0].AnchoredPosition);
        for (int i = 1; i < height; i++)
        {
            Assert.Equal(i % 2 == 1 ? -CatJump.CloudX : CatJump.CloudX, parts[i].AnchoredPosition.X);
            Assert.Equal(CatJump.CloudStep * i + CatJump.StandY, parts[i].AnchoredPosition.Y);
        }
        Assert.Equal(game.m_cloudLastObjc!.GetComponent<Image>()!.Sprite, parts[^1].GetComponent<Image>()!.Sprite);
        Assert.All(parts.Skip(1).SkipLast(1), c => Assert.Equal(game.m_cloudObjc!.GetComponent<Image>()!.Sprite, c.GetComponent<Image>()!.Sprite));
    }

    /// <summary>
    /// Taking the third row, the first right press is ignored, left and right count, the repeated
    /// right is ignored and the last left counts, which makes 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 0, 0 }, 1)]
    [InlineData(new[] { 1, 0, 1, 1, 0 }, 3)]
    [InlineData(new[] { 0, 1, 0, 1 }, 4)]
    [InlineData(new[] { 1, 1, 0, 0, 1, 1, 0 }, 3)]
    public void Presses_count_only_when_they_alternate_starting_from_the_left(int[] presses, int jumps)
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var grass = play.TowerParts[0];
        foreach (var side in presses) play.Press(side);
        play.Host.StepSeconds(0.3f);

        Assert.Equal(jumps, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        // The tower went down one step per jump, and the cat stands beside the last cloud it took.
        Assert.Equal(CatJump.StandY - CatJump.CloudStep * jumps, grass.AnchoredPosition.Y);
        // An odd number of jumps ends on the left, so 3 jumps give -CloudX and 4 give CloudX.
        float x = jumps == 0 ? 0 : jumps % 2 == 1 ? -CatJump.CloudX : CatJump.CloudX;
        Assert.Equal(new System.Numerics.Vector2(x, CatJump.StandY), game.m_cat!.AnchoredPosition);
        Assert.Equal(0, game.m_cat.LocalRotation);
    }

    [Fact]
    public void Landing_on_the_top_cloud_finishes_the_tower_0_15_s_later_and_not_before()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Climb(game.JumpsNeeded - 1);
        // Waits longer than the 0.15 s check to show that one jump short of the top never sets it
        // off.
        play.Host.StepSeconds(0.2f);
        Assert.False(game.m_isGameSuccess);

        play.Climb(1);
        play.Host.StepSeconds(0.1f);
        Assert.False(game.m_isGameSuccess);
        // Brings the time since the landing to about 0.16 s, just past the check.
        play.Host.StepSeconds(0.06f);

        Assert.True(game.m_isGameSuccess);
        Assert.True(game.m_correct!.ActiveSelf);
        Assert.Single(game.m_timeList);
        play.AwaitNextTower();
        Assert.Equal(2, game.m_playCount);
        Assert.InRange(game.m_RandCount, 2, 9);
        // The stopwatch started again for the second tower, so only a frame or two can be on it.
        Assert.InRange(game.m_timer, 0, 40);
        Assert.Equal("2/9", game.m_textStage!.Text);
        Assert.False(game.m_correct.ActiveSelf);
    }

    [Fact]
    public void A_tower_of_height_2_is_only_the_flag_cloud_on_the_left_and_one_left_press_wins_it()
    {
        // Asks for the second tower because the first has a height of 10 to 14 and can never be 2.
        using var play = CatJumpPlay.StartWithTower(2, 2);
        var game = play.Game;
        var parts = play.TowerParts;
        Assert.Equal(2, parts.Count);
        Assert.Equal(new System.Numerics.Vector2(-CatJump.CloudX, CatJump.StandY + CatJump.CloudStep), parts[1].AnchoredPosition);
        // The only cloud is on the left, so a right press is ignored and does not lose the play.
        play.Press(1);
        Assert.Equal(0, game.m_moveCount);

        play.Press(0);
        play.Host.StepSeconds(0.1f);
        Assert.False(game.m_isGameSuccess);
        play.Host.StepSeconds(0.06f);

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(2, game.m_timeList.Count);
    }

    [Fact]
    public void On_a_tower_of_height_12_the_eleventh_jump_reaches_the_flag_and_a_twelfth_within_0_15_s_falls()
    {
        using var play = CatJumpPlay.StartWithTower(1, 12);
        var game = play.Game;
        play.Climb(10);
        play.Host.StepSeconds(0.3f);
        Assert.True(game.IsPlaying);
        play.Climb(1);
        // The eleventh jump is a left one, and the flag cloud of an even height stands on the left.
        Assert.Equal((11, -CatJump.CloudX), (game.m_moveCount, play.TowerParts[^1].AnchoredPosition.X));
        play.Host.StepSeconds(0.1f);

        play.Climb(1);

        Assert.True(game.m_isGameOver);
        // Runs past the moment the check was due, to show that it no longer awards the tower after
        // the fall.
        play.Host.StepSeconds(0.3f);
        Assert.False(game.m_isGameSuccess);
        Assert.Empty(game.m_timeList);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void A_jump_past_the_top_cloud_within_0_15_s_falls_and_opens_only_the_failure_popup(float wait)
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Climb(game.JumpsNeeded);
        play.Host.StepSeconds(wait);
        // The press has to take the side that is due, because a press on the other side is ignored
        // and the cat would not fall.
        play.Press(play.NextSide);

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_incorrect!.ActiveSelf);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 90));
        Assert.True(game.m_cat!.AnchoredPosition.Y <= -1000 + 0.5f);
        // Leaves time for a late win to appear, so the empty result shows that the pending check
        // was dropped.
        play.Host.StepSeconds(3f);
        Assert.Null(play.Result);
        Assert.Empty(game.m_timeList);
        Assert.Equal(1, game.m_playCount);
    }

    [Fact]
    public void Losing_to_the_time_limit_while_on_the_top_cloud_opens_only_the_failure_popup_and_the_play_stays_ended()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The climb costs no time this way, so the last jump can be made with exactly 100 ms left
        // before the limit.
        play.Host.FrameTime = 0;
        play.Climb(game.JumpsNeeded - 1);
        play.Host.AddMilliseconds(11900 - game.m_timer);
        play.Climb(1);
        Assert.Equal(game.JumpsNeeded, game.m_moveCount);

        // 60 Hz frames: the limit comes about 0.11 s later, before the 0.15 s check.
        play.Host.FrameTime = 1f / 60f;
        play.Host.StepSeconds(0.14f);
        Assert.True(game.m_isGameOver);
        Assert.Equal("12000ms", game.m_textTimer!.Text);
        // Long enough for the failure popup to open and for any success texts or second tower to
        // show up if the play had gone on.
        play.Host.StepSeconds(4f);

        Assert.NotNull(play.Failed);
        Assert.Null(play.Result);
        Assert.False(game.m_isGameSuccess);
        Assert.Empty(game.m_timeList);
        Assert.Equal(1, game.m_playCount);
        Assert.All(game.m_successTexts, t => Assert.False(t.ActiveSelf));
    }

    [Fact]
    public void A_tower_is_lost_at_12000_ms_and_not_a_millisecond_before()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Climb(2);
        play.Host.AddMilliseconds(11999 - game.m_timer);
        Assert.False(game.m_isGameOver);
        Assert.Equal("11999ms", game.m_textTimer!.Text);

        play.Host.AddMilliseconds(1);

        Assert.True(game.m_isGameOver);
        Assert.Equal("12000ms", game.m_textTimer.Text);
        // The side is the right one, but the play is over, so the count stays at 2.
        play.Press(play.NextSide);
        Assert.Equal(2, game.m_moveCount);
        // Frames get their length back so that the popup's delay can pass; it opens between 1.1
        // and 1.3 s after the loss.
        play.Host.FrameTime = 1f / 60f;
        play.Host.StepSeconds(1.1f);
        Assert.Null(play.Failed);
        play.Host.StepSeconds(0.2f);
        Assert.NotNull(play.Failed);
    }

    /// <summary>
    /// The first row sums to 9008, and 9008 / 9 is about 1000.89, which gives 1000 and not 1001.
    /// The second row averages exactly 3300.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1001, 1001, 1001, 1001, 1001, 1001, 1001, 1001, 1000 }, 1000)]
    [InlineData(new[] { 900, 1500, 2100, 2700, 3300, 3900, 4500, 5100, 5700 }, 3300)]
    [InlineData(new[] { 11801, 11801, 11801, 11801, 11801, 11801, 11801, 11801, 11800 }, 11800)]
    public void Nine_towers_win_the_play_with_their_mean_time_truncated(int[] times, int score)
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        int playsBefore = play.Fixture.Data.PlayGameCount;
        play.PastIntro();
        for (int tower = 0; tower < times.Length; tower++)
        {
            // HeightRange counts towers from 1, while the loop counts from 0.
            var (min, max) = CatJump.HeightRange(tower + 1);
            Assert.InRange(game.m_RandCount, min, max);
            // Presses take no time from here, so the stopwatch can be set to the exact target just
            // before the jump that reaches the top.
            play.Host.FrameTime = 0;
            play.Climb(game.JumpsNeeded - 1);
            play.Host.AddMilliseconds(times[tower] - game.m_timer);
            play.Climb(1);
            // One frame over the 0.15 s check: the tower is done in it before the stopwatch adds the frame.
            play.Host.FrameTime = 0.16f;
            play.Host.Step();
            Assert.True(game.m_isGameSuccess);
            // Normal frames return before the wait, so the next tower starts with little on its
            // stopwatch, well below its target.
            play.Host.FrameTime = 1f / 60f;
            play.AwaitNextTower();
        }

        Assert.Equal(times, game.m_timeList);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal(score, play.Result!.Score);
        Assert.Equal(playsBefore, play.Fixture.Data.PlayGameCount);
    }

    [Fact]
    public void Presses_during_the_intro_and_between_towers_do_nothing()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Press(0);
        play.Host.PressKey(Key.Q);
        Assert.Equal(0, game.m_moveCount);
        play.PastIntro();
        play.Climb(game.JumpsNeeded);
        play.Host.StepSeconds(0.2f);
        Assert.True(game.m_isGameSuccess);

        // The tower is finished but still standing, so this press must be ignored and not count as
        // a jump too many.
        play.Press(play.NextSide);
        play.Host.PressKey(Key.W);

        Assert.False(game.m_isGameOver);
        play.AwaitNextTower();
        Assert.Equal(0, game.m_moveCount);
        Assert.Equal(2, game.m_playCount);
    }

    [Fact]
    public void Replay_from_the_failure_popup_starts_over_at_the_first_tower_with_the_intro()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Climb(game.JumpsNeeded);
        play.Host.StepSeconds(0.2f);
        play.AwaitNextTower();
        // One jump too many loses on the second tower, so the replay has a tower number and a
        // recorded time to reset.
        play.Climb(game.JumpsNeeded + 1);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 120));
        // Read after the loss and before the replay, so the difference is the one play that the
        // replay adds.
        int plays = play.Fixture.Data.PlayGameCount;

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");

        // The replay reuses the same game object, so the state checked below must have been reset
        // and not merely created anew.
        Assert.Same(game, play.Game);
        Assert.Equal(1, game.m_playCount);
        Assert.Empty(game.m_timeList);
        Assert.InRange(game.m_RandCount, 10, 14);
        Assert.Equal(game.m_originCatPos, game.m_cat!.AnchoredPosition);
        Assert.Equal(0, game.m_cat.LocalRotation);
        Assert.False(game.m_incorrect!.ActiveSelf);
        Assert.Equal(plays + 1, play.Fixture.Data.PlayGameCount);
        // The new intro is running, so this press must not count; the same press after it does.
        play.Press(0);
        Assert.Equal(0, game.m_moveCount);
        play.Host.StepSeconds(GameCommon.IntroSeconds + 0.5f);
        play.Press(0);
        Assert.Equal(1, game.m_moveCount);
    }

    [Fact]
    public void The_settings_opened_on_the_top_cloud_hold_the_stopwatch_and_the_check_until_they_close()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Climb(game.JumpsNeeded);
        // Opened right after the landing, while the 0.15 s check is still pending.
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        int timer = game.m_timer;
        // Far longer than the check's delay, so the tower would be finished here if the settings
        // did not hold it.
        play.Host.StepSeconds(2f);

        Assert.False(game.m_isGameSuccess);
        Assert.Equal(timer, game.m_timer);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.2f);
        Assert.True(game.m_isGameSuccess);
        // Only the rest of the 0.15 s and a few frames may be added; the 2 s pause would break the
        // upper bound.
        Assert.InRange(game.m_timeList[0], timer, timer + 200);
    }
}
