/*
 * Checks the test made before a window opens: whether an X display answers, and which one-line
 * problem is reported if not. CanOpenX is tried on real names, while Problem is also given
 * delegates for the attempt and the pause, so retries run without a server or real waiting.
 */
namespace Pomelune.Engine.Tests.Rendering;

public sealed class DisplayProbeTests
{
    [Theory]
    [InlineData("nonsense")]
    [InlineData(":")]
    [InlineData(":x")]
    [InlineData(":9876")]                  // no server has this number here
    [InlineData("unix:9876.0")]
    [InlineData("nosuchhost.invalid:0")]   // a display on a host that cannot answer is not trusted
    [InlineData("127.0.0.1:9876")]         // a refusing X server
    public void Displays_that_cannot_answer_are_refused_before_raylib_is_asked(string display)
    {
        Assert.False(DisplayProbe.CanOpenX(display));
    }

    [DisplayFact]
    public void The_display_of_this_session_opens()
    {
        Assert.True(DisplayProbe.CanOpenX(Environment.GetEnvironmentVariable("DISPLAY")!));
        Assert.Null(DisplayProbe.Problem());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(DisplayProbe.Attempts, true)]
    [InlineData(DisplayProbe.Attempts + 1, false)]
    public void A_display_that_refuses_a_few_times_is_tried_again_then_given_up_with_one_line(int answersOnTry, bool opens)
    {
        int tries = 0, pauses = 0;
        // The attempt delegate succeeds only on try number answersOnTry; both delegates count
        // their calls.
        var problem = DisplayProbe.Problem(":5", null, null, _ => ++tries == answersOnTry, _ => pauses++);

        Assert.Equal(opens, problem == null);
        Assert.Equal(Math.Min(answersOnTry, DisplayProbe.Attempts), tries);
        // Pauses fall between tries only, so none follows the last one, whether it succeeded or
        // not.
        Assert.Equal(tries - 1, pauses);
        if (!opens) Assert.Equal("the window cannot open: the X display \":5\" does not answer", problem);
    }

    [Fact]
    public void Without_any_display_the_line_says_so_and_xlib_is_not_asked()
    {
        // The attempt delegate throws, so the test fails if an empty X name is ever tried.
        var problem = DisplayProbe.Problem("", "wayland-9876", "/nonexistent", _ => throw new InvalidOperationException(), _ => { });
        Assert.Equal("the window cannot open: no display is set (DISPLAY and WAYLAND_DISPLAY are empty)", problem);
    }
}
