/*
 * Climbs the first tower by keyboard only and checks which keys count. Each test opens its own
 * play, gets past the intro and reads the result from m_moveCount and the tower's state. Keys are
 * sent one at a time with PressKey, or queued on the host's script when two must fall in the same
 * frame.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>The cat jump from the keyboard: Q and W (and 1 and 2) jump left and right, only the first key of a frame counts.</summary>
public sealed class GameCatJumpKeyTests
{
    [Theory]
    [InlineData(Key.Q, Key.W)]
    [InlineData(Key.D1, Key.D2)]
    [InlineData(Key.Keypad1, Key.Keypad2)]
    public void A_tower_is_climbed_with_the_keys_alone(Key left, Key right)
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // NextSide is read again for each press, because each jump moves the next cloud to the
        // other side.
        for (int i = 0; i < game.JumpsNeeded; i++) play.Host.PressKey(play.NextSide == 0 ? left : right);
        // Outlasts the 0.15 s between landing on the top cloud and the tower being finished.
        play.Host.StepSeconds(0.2f);

        Assert.True(game.m_isGameSuccess);
        Assert.Single(game.m_timeList);
    }

    [Fact]
    public void Two_jump_keys_in_one_frame_count_only_the_first_in_button_order()
    {
        using var play = CatJumpPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // W is queued first, so order of arrival would pick it. A right press cannot start a
        // climb, so one counted jump with the left side used up shows that Q was taken.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();

        Assert.Equal(1, game.m_moveCount);
        Assert.False(game.m_isLeftAvailable);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.R)]
    [InlineData(Key.D3)]
    public void Keys_beyond_the_two_buttons_do_nothing(Key key)
    {
        using var play = CatJumpPlay.Start();
        play.PastIntro();
        play.Host.PressKey(key);
        Assert.Equal(0, play.Game.m_moveCount);
        Assert.True(play.Game.IsPlaying);
    }
}
