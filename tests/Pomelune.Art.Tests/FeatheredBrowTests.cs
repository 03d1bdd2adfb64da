using static Pomelune.Art.Shapes;

namespace Pomelune.Art.Tests;

/// <summary>
/// The feathered eyebrows must read as soft hair strokes, not as a comb: a comb is a row of equal,
/// evenly spaced, parallel teeth, so each of those three is checked on the hairs of a real brow line.
/// </summary>
public class FeatheredBrowTests
{
    static readonly List<FeatheredBrow.Hair> hairs = FeatheredBrow.Hairs(Curve(P(136, 112), P(121, 106), P(106, 110)), 7);

    static float Angle(FeatheredBrow.Hair h) => MathF.Atan2(h.Root.Y - h.Tip.Y, MathF.Abs(h.Tip.X - h.Root.X)) * 180 / MathF.PI;

    static float Length(FeatheredBrow.Hair h) => MathF.Sqrt(MathF.Pow(h.Tip.X - h.Root.X, 2) + MathF.Pow(h.Tip.Y - h.Root.Y, 2));

    [Fact]
    public void Hairs_are_not_evenly_spaced()
    {
        var gaps = hairs.Zip(hairs.Skip(1), (a, b) => MathF.Abs(b.Root.X - a.Root.X)).ToList();
        Assert.True(gaps.Max() > gaps.Min() * 1.5f, string.Join(", ", gaps.Select(g => g.ToString("F1"))));
    }

    [Fact]
    public void Hairs_stand_up_at_the_inner_end_and_lie_down_towards_the_tail()
    {
        Assert.True(Angle(hairs[0]) - Angle(hairs[^1]) > 25, $"{Angle(hairs[0]):F0}° to {Angle(hairs[^1]):F0}°");
    }

    [Fact]
    public void Hairs_differ_in_length()
    {
        var lengths = hairs.Select(Length).ToList();
        Assert.True(lengths.Max() > lengths.Min() * 1.3f, string.Join(", ", lengths.Select(l => l.ToString("F1"))));
    }
}
