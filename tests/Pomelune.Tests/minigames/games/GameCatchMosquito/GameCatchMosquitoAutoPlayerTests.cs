namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>Catch the mosquito's own autoplayer fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): an autoplayer that always errs sprays the first fairy.</summary>
public class GameCatchMosquitoAutoPlayerTests
{
    [Fact]
    public void An_autoplayer_that_always_errs_loses_on_the_first_fairy()
    {
        using var play = MosquitoPlay.Start(options: new LaunchOptions { AutoPlay = true });
        play.Game.Node.GetComponent<GameCatchMosquitoAutoPlayer>()!.m_mistakeRate = 1;
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60 * 25));
        Assert.Equal(play.Game.m_flyList.FindIndex(k => k >= Pomelune.GameCatchMosquito.FairyFromLeft), play.Game.m_playCount);
    }
}
