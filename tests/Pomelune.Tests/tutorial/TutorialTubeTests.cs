/*
 * Checks the percent label that TutorialTube writes from its node's horizontal scale, using a bare
 * node in the room scene.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.tutorial;

public class TutorialTubeTests
{
    /// <summary>
    /// 0.301 is the telling case: 30.1 percent must read 31%, where rounding to nearest would give
    /// 30%.
    /// </summary>
    [Theory]
    [InlineData(0.456f, "46%")]
    [InlineData(1f, "100%")]
    [InlineData(0.301f, "31%")]
    public void The_tube_shows_its_scale_rounded_up_to_a_whole_percent(float scale, string shown)
    {
        using var game = GameFixture.Start("room");
        var node = game.Host.Scenes.Active.Root.AddChild("Tube");
        var tube = node.AddComponent<TutorialTube>();
        tube.m_textSize = node.AddChild("Text").AddComponent<Label>();
        node.LocalScale = new Vector3(scale, 1, 1);
        game.Host.Step();
        Assert.Equal(shown, tube.m_textSize.Text);
    }
}
