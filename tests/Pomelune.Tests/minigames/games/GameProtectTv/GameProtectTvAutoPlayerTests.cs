namespace Pomelune.Tests.minigames.games.GameProtectTv;

/// <summary>Protect the TV's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake ends the play, in the result.</summary>
public class GameProtectTvAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_ends_at_the_first_thief_with_nothing_knocked_away_in_the_result()
    {
        using var play = ProtectTvPlay.Start(autoplay: true);
        Assert.Equal(0, AutoPlays.Score(play.Fixture, 26, 0.35f, 1f));
        Assert.Null(play.Failed);
        Assert.True(play.Game.m_imageGameOver!.ActiveSelf);
    }
}
