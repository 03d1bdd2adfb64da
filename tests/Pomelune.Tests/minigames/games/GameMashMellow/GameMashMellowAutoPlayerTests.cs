namespace Pomelune.Tests.minigames.games.GameMashMellow;

/// <summary>The marshmallow game's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake loses.</summary>
public class GameMashMellowAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_order()
    {
        using var play = MashMellowPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, MashMellowPlay.Index, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(1, play.Game.m_playCount);
        Assert.Contains(Enumerable.Range(0, 3), s => play.Game.m_marshMallowCount[s] > play.Targets[s]);
    }
}
