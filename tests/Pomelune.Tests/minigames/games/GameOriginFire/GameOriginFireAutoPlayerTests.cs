namespace Pomelune.Tests.minigames.games.GameOriginFire;

/// <summary>The origin fire autoplayer's own facts (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): it counts its rubs itself, so a miscounted run loses.</summary>
public class GameOriginFireAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_miscounts_its_first_run_and_never_lights_at_thirty_seven()
    {
        using var play = OriginFirePlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 22, 0.35f, 1f, seconds: 40));
        Assert.NotNull(play.Failed);
        Assert.NotEqual(37, play.Game.m_clickCount);
    }

    [Fact]
    public void A_play_without_mistakes_lights_after_exactly_thirty_seven_rubs()
    {
        using var play = OriginFirePlay.Start(autoplay: true);
        Assert.NotNull(AutoPlays.Score(play.Fixture, 22, 0.25f, 0f, seconds: 40));
        Assert.Equal(37, play.Game.m_clickCount);
        Assert.True(play.Game.m_isGameSuccess);
    }
}
