/*
 * Holds scripted keys down for counted frames and checks how far the squirrel went. The host runs
 * 60 frames a second, so a distance turns into frames through KeySpeed, and each test steps past
 * the intro first because keys do nothing before it.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>The keyboard form: the held arrow keys steer the squirrel; the game-button keys press nothing, as it has no buttons.</summary>
public class GameEatAcornKeyTests
{
    /// <summary>
    /// Canvas units per second; one held frame moves the squirrel by Speed / 60.
    /// </summary>
    const float Speed = Pomelune.GameEatAcorn.KeySpeed;

    /// <summary>
    /// The first two rows stop short of the edge, so they measure the speed. The last two hold the
    /// key long enough to run into Reach.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 12, -12 * Speed / 60)]
    [InlineData(Key.Right, 6, 6 * Speed / 60)]
    [InlineData(Key.Right, 40, Pomelune.GameEatAcorn.Reach)]
    [InlineData(Key.Left, 60, -Pomelune.GameEatAcorn.Reach)]
    public void A_held_arrow_key_moves_the_squirrel_at_its_speed_up_to_the_edge(Key key, int frames, float x)
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        play.Hold(key, frames);
        Assert.Equal(x, play.SquirrelX, 0.5f);
    }

    [Fact]
    public void Both_arrow_keys_held_together_keep_the_squirrel_still()
    {
        using var play = AcornPlay.Start();
        play.PastIntro();
        // Both events are queued before the first step, so neither key gets a frame alone.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Left));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Right));
        play.Host.Step(20);
        Assert.Equal(0, play.SquirrelX);
    }

    [Fact]
    public void The_arrow_keys_alone_catch_an_acorn()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var acorn = play.WaitForAcorn();
        float dx = acorn.AnchoredPosition.X - play.SquirrelX;
        // Distance over speed gives seconds, and times 60 gives the frames to hold, rounded to a
        // whole frame.
        play.Hold(dx < 0 ? Key.Left : Key.Right, (int)MathF.Round(MathF.Abs(dx) / Speed * 60));
        Assert.True(play.Host.StepUntil(() => !acorn.ActiveSelf, 150));
        Assert.Equal(1, game.m_eatCount);
    }

    [Fact]
    public void The_game_button_keys_press_nothing()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.R, Key.D1, Key.D4, Key.Space, Key.Enter }) play.Host.PressKey(key);
        Assert.Equal(0, play.SquirrelX);
        Assert.Equal(0, game.m_eatCount);
        Assert.False(game.m_isGameOver);
    }
}
