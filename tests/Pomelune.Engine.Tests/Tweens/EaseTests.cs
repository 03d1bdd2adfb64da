/*
 * Pins down the easing curves that Eases.Evaluate gives for a time fraction. Two theories take
 * their cases from the Ease enum itself and check rules shared by all curves, while the others
 * check chosen points, the height of the overshoot and times outside 0 to 1. No state passes
 * between tests.
 */
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class EaseTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_in_out_ease_is_half_way_at_half_time(Ease ease)
    {
        // The data holds all eases, so those with other names return here and count as passed.
        if (!ease.ToString().StartsWith("InOut", StringComparison.Ordinal)) return;
        Assert.Equal(0.5f, Eases.Evaluate(ease, 0.5f), 5);
    }

    /// <summary>
    /// An In curve mirrors its Out curve, In(t) = 1 - Out(1 - t): OutElastic gives 1.25 at 0.1, so
    /// InElastic gives -0.25 at 0.9.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Characteristic_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack, 1.1f)]
    [InlineData(Ease.InOutBack, 1.1f)]
    public void Back_overshoots_by_a_tenth(Ease ease, float peak)
    {
        // The true peak can fall between two of the 1001 samples, which the 0.002 margin allows
        // for.
        var highest = Enumerable.Range(0, 1001).Max(i => Eases.Evaluate(ease, i / 1000f));
        Assert.InRange(highest, peak - 0.002f, peak + 0.002f);
    }

    [Fact]
    public void Time_outside_the_loop_is_clamped()
    {
        Assert.Equal(0f, Eases.Evaluate(Ease.OutBack, -1f));
        Assert.Equal(1f, Eases.Evaluate(Ease.InBack, 2f));
    }
}
