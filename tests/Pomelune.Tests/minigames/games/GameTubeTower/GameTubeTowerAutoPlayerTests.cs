namespace Pomelune.Tests.minigames.games.GameTubeTower;

/// <summary>The tube tower's own autoplayer facts (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>).</summary>
public class GameTubeTowerAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_holds_the_first_tube_past_the_base_and_is_lost()
    {
        using var play = TubePlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Null(AutoPlays.Score(play.Fixture, 29, 0.25f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_playCount);
        Assert.Equal(101, play.Game.m_currentSize);

        // After the replay it plays the new tower's first tube, this time well (a press of the
        // popup's button would be the player's own and hand the game back, so the popup closes and replays by itself).
        play.Game.Node.GetComponent<GameTubeTowerAutoPlayer>()!.m_mistakeRate = 0;
        var failed = play.Failed!;
        failed.Close(false);
        failed.Replay!();
        Assert.True(play.Host.StepUntil(() => play.Game.m_playCount == 1, 60 * 5));
        Assert.False(play.Game.m_isGameOver);
    }

    [Fact]
    public void A_quick_play_stacks_seven_tubes_each_no_bigger_than_the_one_below()
    {
        using var play = TubePlay.Start(options: new LaunchOptions { AutoPlay = true });
        var sizes = new List<int>();
        int dropped = 0;
        var auto = play.Game.Node.GetComponent<GameTubeTowerAutoPlayer>()!;
        auto.m_reactionTime = 0.25f;
        auto.m_mistakeRate = 0;
        Assert.True(play.Host.StepUntil(() =>
        {
            if (play.Game.m_playCount > dropped)
            {
                dropped = play.Game.m_playCount;
                sizes.Add(play.Game.m_prevSize);
            }
            return play.Result != null || play.Failed != null;
        }, 60 * 60));

        Assert.NotNull(play.Result);
        Assert.Equal(7, sizes.Count);
        Assert.All(sizes.Zip(sizes.Skip(1)), p => Assert.True(p.Second <= p.First));
        Assert.Equal(sizes[^1], play.Result!.Score);
    }
}
