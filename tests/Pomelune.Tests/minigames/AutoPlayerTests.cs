/*
 * Plays a test game with the autoplayer switched on and watches the game's Clicks list, which
 * records the button number of each press that reached it. AutoPlay starts such a game, PastIntro
 * or plain stepping brings it to the point where presses count, and further stepping gives the
 * autoplayer time to act. Several tests raise WinPresses so that the game does not end while they
 * are still measuring.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The autoplayer under <c>--autoplay</c>: it plays through the real input and gives way to the player.</summary>
public class AutoPlayerTests
{
    static GameDriver AutoPlay() => GameDriver.Start(options: new LaunchOptions { AutoPlay = true });

    [Fact]
    public void Without_the_switch_no_autoplayer_is_attached()
    {
        using var play = GameDriver.Start();
        Assert.Null(play.Game.Node.GetComponent<AutoPlayer>());
    }

    [Fact]
    public void The_autoplayer_waits_for_the_intro_and_wins_through_presses_on_the_buttons()
    {
        using var play = AutoPlay();
        var game = play.Game;
        Assert.NotNull(game.Node.GetComponent<TestAutoPlayer>());
        // The intro lasts 1.9 seconds, so at 1.8 the gate is still shut and no press may have been
        // recorded.
        play.Host.StepSeconds(1.8f);
        Assert.Empty(game.Clicks);

        play.Host.StepUntil(() => game.m_isGameSuccess, 60 * 10);

        Assert.True(game.m_isGameSuccess);
        Assert.Contains(0, game.Clicks);
        Assert.All(game.Clicks, n => Assert.InRange(n, 0, 2));
    }

    [Fact]
    public void Its_moves_keep_a_reaction_time_apart()
    {
        using var play = AutoPlay();
        var game = play.Game;
        // Six moves are needed, so the win is put far enough away that the game is still running
        // at the sixth.
        game.WinPresses = 50;
        play.PastIntro();
        var times = new List<double>();
        int seen = 0;
        play.Host.StepUntil(() =>
        {
            // The condition runs as the host steps, and a longer list means a new move; its host
            // time is noted then. Six times give the five gaps checked below.
            if (game.Clicks.Count > seen)
            {
                seen = game.Clicks.Count;
                times.Add(play.Host.Time.Time);
            }
            return times.Count >= 6;
        }, 60 * 20);

        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, g => Assert.InRange(g, 0.2, 0.7));
    }

    [Fact]
    public void A_real_press_hands_the_game_back_to_the_player()
    {
        using var play = AutoPlay();
        var game = play.Game;
        game.WinPresses = 1000;
        play.PastIntro();
        play.Host.StepSeconds(1f);
        Assert.NotEmpty(game.Clicks);

        // This key stands for button 1. It goes through the same input as the autoplayer's moves,
        // yet it must be recognised as the player's.
        play.Host.PressKey(Key.D2);
        play.Host.Step();
        int clicks = game.Clicks.Count;
        play.Host.StepSeconds(2f);

        Assert.Null(game.Node.GetComponent<AutoPlayer>());
        Assert.Equal(clicks, game.Clicks.Count);
        // The last recorded press is the player's own, so the key was passed on to the game as
        // well as ending the autoplay.
        Assert.Equal(1, game.Clicks[^1]);
    }

    [Fact]
    public void With_the_same_host_seed_it_plays_the_same_game_mistakes_included()
    {
        // Each call starts and disposes its own host, so an equal result has to come from the seed
        // and not from state left over.
        List<int> Clicks()
        {
            using var play = AutoPlay();
            play.Game.WinPresses = 1000;
            play.Game.Node.GetComponent<AutoPlayer>()!.m_mistakeRate = 0.3f;
            play.PastIntro();
            play.Host.StepSeconds(4f);
            return play.Game.Clicks.ToList();
        }

        var first = Clicks();
        Assert.Equal(first, Clicks());
        // Button 2 among the presses shows that mistakes did occur; without one, two flawless runs
        // would be equal and say nothing about them.
        Assert.Contains(2, first);
    }
}
