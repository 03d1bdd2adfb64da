using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>The cat tower from the keyboard: Q (or 1) is done and W (or 2) adds a cat, every key of a frame counting in button order.</summary>
public sealed class GameCatTowerKeyTests
{
    static void KeysInOneFrame(CatTowerPlay play, params Key[] keys)
    {
        foreach (var key in keys) play.Host.Script.Enqueue(InputEvent.KeyDown(key));
        play.Host.Step();
        foreach (var key in keys) play.Host.Script.Enqueue(InputEvent.KeyUp(key));
        play.Host.Step();
    }

    [Theory]
    [InlineData(Key.Q, Key.W)]
    [InlineData(Key.D1, Key.D2)]
    [InlineData(Key.Keypad1, Key.Keypad2)]
    public void A_stack_is_built_and_finished_with_the_keys_alone(Key done, Key add)
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();
        for (int i = 0; i < game.m_catCount; i++) play.Host.PressKey(add);
        play.Host.PressKey(done);

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(game.m_catCount, play.StackShown);
    }

    [Fact]
    public void Done_and_add_in_one_frame_both_count_done_first()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();
        play.Add(game.m_catCount);

        KeysInOneFrame(play, Key.W, Key.Q);

        // Done came first and won; the add after it no longer counted.
        Assert.True(game.m_isGameSuccess);
        Assert.Equal(game.m_catCount, game.m_clickCount);
    }

    [Fact]
    public void A_button_counts_once_per_frame_whichever_of_its_keys_are_down()
    {
        using var play = CatTowerPlay.Start();
        var game = play.Game;
        play.PastIntroToExample();

        KeysInOneFrame(play, Key.W, Key.D2, Key.Keypad2);

        Assert.Equal(1, game.m_clickCount);
    }
}
