/*
 * Checks how TNSafeAreaUI fits a stretched panel to the screen's safe area. Notch supplies the
 * area as a service, and Panel adds the component and attaches the panel to a loaded scene. The
 * anchors are read without stepping the host, so they must be set by the time the panel has joined
 * the scene.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNSafeAreaUITests
{
    sealed class Notch(Rect area) : ISafeArea
    {
        public Rect SafeArea => area;
    }

    static Node Panel(GameFixture game)
    {
        game.Host.Scenes.Register("S", _ => { });
        game.Host.Scenes.LoadScene("S");
        var panel = new Node("Panel");
        panel.Stretch();
        // Both flags are set while the panel is still detached, so they are in place before it
        // enters the scene.
        var safe = panel.AddComponent<TNSafeAreaUI>();
        safe.top = true;
        safe.bottom = true;
        panel.SetParent(game.Host.Scenes.Active.Root, false);
        return panel;
    }

    [Fact]
    public void The_desktop_window_leaves_the_panel_alone()
    {
        using var game = GameFixture.Bare();
        var panel = Panel(game);
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));
    }

    /// <summary>
    /// The expected anchors are the area's edges divided by a 720 by 1280 screen: 36/720 and
    /// 64/1280 give 0.05, and (36+648)/720 and (64+1152)/1280 give 0.95. In the first case y is 0,
    /// so even the 64 units missing at the top leave the anchors alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 720, 1216, 0, 0, 1, 1)] // a notch on top only: the safe area reaches the bottom, nothing changes
    [InlineData(36, 64, 648, 1152, 0.05, 0.05, 0.95, 0.95)]
    public void Only_a_safe_area_above_the_bottom_moves_the_anchors(
        float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        using var game = GameFixture.Bare(services: host => host.Services.Register<ISafeArea>(new Notch(new Rect(x, y, w, h))));
        var panel = Panel(game);
        Assert.Equal(minX, panel.AnchorMin.X, 3);
        Assert.Equal(minY, panel.AnchorMin.Y, 3);
        Assert.Equal(maxX, panel.AnchorMax.X, 3);
        Assert.Equal(maxY, panel.AnchorMax.Y, 3);
    }
}
