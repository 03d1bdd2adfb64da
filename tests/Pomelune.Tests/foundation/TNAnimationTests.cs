/*
 * Checks that TNAnimation counts a label's number towards its target frame by frame and that a
 * label has one count at a time. The host is stepped by hand, so the label can be read between
 * frames.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNAnimationTests
{
    /// <summary>
    /// Loads an empty scene first, since the label needs an active scene's root to hang from.
    /// </summary>
    static Label NewLabel(GameFixture game)
    {
        game.Host.Scenes.Register("S", _ => { });
        game.Host.Scenes.LoadScene("S");
        return game.Host.Scenes.Active.Root.AddChild("Count").AddComponent<Label>();
    }

    /// <summary>
    /// The last row counts down: 0.5 seconds are 30 frames, -1000 / 30 is cut to -33, and 1000
    /// becomes 967.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1f, 5, "0", "5")]       // 300 / 60 = 5 a frame
    [InlineData(0, 10, 1f, 1, "0", "1")]        // less than 1 a frame still moves by 1
    [InlineData(1000, 0, 0.5f, -33, "1,000", "967")]
    public void Counts_one_step_per_frame_and_ends_on_the_target(long from, long to, float duration, long step, string first, string second)
    {
        using var game = GameFixture.Bare();
        var label = NewLabel(game);
        TNAnimation.Instance.CountNumber(label, from, to, duration, "#,##0");
        Assert.Equal(first, label.Text);
        game.Host.StepUntil(() => label.Text != first);
        Assert.Equal(second, label.Text);
        Assert.Equal(from + step, long.Parse(second, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture));

        // The steps need not divide the distance evenly, so the final text is checked for landing
        // on the exact target.
        Assert.True(game.Host.StepUntil(() => TNAnimation.Instance.ActiveCounts == 0, 200));
        Assert.Equal(to.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), label.Text);
    }

    [Fact]
    public void A_new_count_on_the_same_label_ends_the_old_one()
    {
        using var game = GameFixture.Bare();
        var label = NewLabel(game);
        TNAnimation.Instance.CountNumber(label, 0, 1000, 2f);
        game.Host.Step(3);
        // Counting from 50 to 50 has nothing left to do. If the first count were still running, it
        // would overwrite the "50" during the next ten frames.
        TNAnimation.Instance.CountNumber(label, 50, 50, 1f);
        game.Host.Step(10);
        Assert.Equal("50", label.Text);
        Assert.Equal(0, TNAnimation.Instance.ActiveCounts);
    }
}
