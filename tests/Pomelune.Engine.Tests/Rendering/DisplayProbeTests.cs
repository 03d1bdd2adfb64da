namespace Pomelune.Engine.Tests.Rendering;

public sealed class DisplayProbeTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData(":")]
    [InlineData(":x")]
    [InlineData(":9876")]       // no server has this number here
    [InlineData("unix:9876.0")]
    public void Displays_that_cannot_answer_are_refused_before_raylib_is_asked(string? display)
    {
        Assert.False(DisplayProbe.CanConnect(display));
    }

    [Fact]
    public void A_display_on_another_host_is_trusted()
    {
        Assert.True(DisplayProbe.CanConnect("otherhost:0"));
    }
}
