namespace Pomelune.Tests.foundation;

public class SeededRandomTests
{
    /// <summary>Every random helper of the game, drawn in one fixed order.</summary>
    static List<int> Draws()
    {
        var draws = new List<int>();
        for (int i = 0; i < 5; i++) draws.Add(TNMisc.RandomRange(0, 1000));
        draws.Add(TNMisc.SafeRandom());
        var array = Enumerable.Range(0, 10).ToArray();
        TNMisc.Shuffle(array);
        draws.AddRange(array);
        draws.AddRange(Static.ShuffleList(Enumerable.Range(0, 10).ToList()));
        return draws;
    }

    [Fact]
    public void Every_helper_draws_from_the_hosts_seeded_source_so_a_run_repeats_draw_for_draw()
    {
        List<int> first, again, other;
        using (GameFixture.Bare()) first = Draws();
        using (GameFixture.Bare()) again = Draws();
        using (var game = GameFixture.Bare())
        {
            // One draw elsewhere from the host's source moves every helper: they share it.
            game.Host.Random.Next();
            other = Draws();
        }

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}
