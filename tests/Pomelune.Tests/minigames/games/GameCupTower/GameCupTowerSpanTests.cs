/*
 * Checks the pure arithmetic of the cup tower without opening a game. SupportSpan turns the cup
 * centres of a landed row into a left and right limit, Stays decides from that span whether a cup
 * at a given x holds, and the row test chains both over a whole shifted row. SlideSeconds is
 * checked on its own.
 */
namespace Pomelune.Tests.minigames.games.GameCupTower;

/// <summary>The support span of a landed row and which cups of the next row rest on it.</summary>
public class GameCupTowerSpanTests
{
    static readonly float[] FullRow = [-168, -84, 0, 84, 168];

    /// <summary>
    /// The unsorted row gives -68 - 30 = -98 and 184 + 30 = 214, so the result depends on the
    /// extremes and not on the order of the cups.
    /// </summary>
    [Theory]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, -198f, 198f)]
    [InlineData(new float[] { 0 }, -30f, 30f)]
    [InlineData(new float[] { 184, -68, 100, 16 }, -98f, 214f)]
    [InlineData(new float[] { 42, 42 }, 12f, 72f)]
    public void The_span_runs_from_the_outermost_cups_widened_by_half_a_cup(float[] below, float min, float max) =>
        Assert.Equal((min, max), Pomelune.GameCupTower.SupportSpan(below));

    /// <summary>
    /// Touching edges do not count as overlap: at 227.5 the cup's left edge is 197.5, inside the
    /// limit of 198, while at 228 the edges only meet and the cup falls.
    /// </summary>
    [Theory]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, 168f, true)]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, 227.5f, true)]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, 228f, false)]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, -227.5f, true)]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, -228f, false)]
    [InlineData(new float[] { -168, -84, 0, 84, 168 }, 500f, false)]
    [InlineData(new float[] { 0 }, 0f, true)]
    [InlineData(new float[] { 0 }, 30f, true)]
    [InlineData(new float[] { 0 }, 59f, true)]
    [InlineData(new float[] { 0 }, 60f, false)]
    [InlineData(new float[] { 0 }, -60f, false)]
    [InlineData(new float[] { -68, 16, 100, 184 }, 243f, true)]
    [InlineData(new float[] { -68, 16, 100, 184 }, 244f, false)]
    [InlineData(new float[] { -68, 16, 100, 184 }, -128f, false)]
    public void A_cup_stays_while_it_overlaps_the_span_so_a_centre_60_beyond_the_last_cup_falls(float[] below, float x, bool stays) =>
        Assert.Equal(stays, Pomelune.GameCupTower.Stays(Pomelune.GameCupTower.SupportSpan(below), x));

    /// <summary>A centred row of <paramref name="cups"/> cups landed <paramref name="offset"/> to the side of a full row.</summary>
    [Theory]
    [InlineData(5, 0f, 5)]
    [InlineData(5, 59f, 5)]
    [InlineData(5, 60f, 4)]
    [InlineData(5, -60f, 4)]
    [InlineData(5, 143.5f, 4)]
    [InlineData(5, 144f, 3)]
    [InlineData(5, 312f, 1)]
    [InlineData(5, -395f, 1)]
    [InlineData(5, 396f, 0)]
    [InlineData(4, 0f, 4)]
    [InlineData(4, 101f, 4)]
    [InlineData(4, 102f, 3)]
    [InlineData(2, 269f, 1)]
    [InlineData(2, 270f, 0)]
    public void A_row_landed_beside_the_full_row_keeps_the_cups_over_it(int cups, float offset, int stayed)
    {
        var game = new Pomelune.GameCupTower();
        var span = Pomelune.GameCupTower.SupportSpan(FullRow);
        // Layouts are indexed by cup count minus one. With four cups the outermost sits at 126, so
        // an offset of 102 puts it at 228 and drops it.
        var xs = game.m_cupPosX[cups - 1].Take(cups).Select(x => x + offset);
        Assert.Equal(stayed, xs.Count(x => Pomelune.GameCupTower.Stays(span, x)));
    }

    /// <summary>
    /// Fifteen rows reach the floor exactly, 2 - 1.5 = 0.5; at forty the plain formula would be
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 1.9f)]
    [InlineData(10, 1f)]
    [InlineData(15, 0.5f)]
    [InlineData(40, 0.5f)]
    public void Each_landed_row_makes_the_slide_a_tenth_of_a_second_quicker_down_to_half_a_second(int rows, float seconds) =>
        Assert.Equal(seconds, Pomelune.GameCupTower.SlideSeconds(rows), 4);
}
