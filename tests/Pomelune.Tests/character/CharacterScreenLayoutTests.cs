using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The character screen keeps the whole character and its free colour editors in the visible area, clear of the top bar and the tabs.</summary>
public sealed class CharacterScreenLayoutTests
{
    /// <summary>Lowest and highest canvas y of a node's rectangle.</summary>
    static (float Bottom, float Top) Span(Node node)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        node.GetCanvasCorners(corners);
        return (MathF.Min(corners[0].Y, corners[3].Y), MathF.Max(corners[1].Y, corners[2].Y));
    }

    static float TopBarBottom(CharacterScreen game) => Span(game.Controller.m_panelCharacter!.FindDeep("TopBar")!).Bottom;

    static float TabsTop(CharacterScreen game) => Span(game.Controller.m_panelCharacter!.FindDeep("Tabs")!).Top;

    [Theory]
    [InlineData("hat_")]
    [InlineData("accT_")]
    public void Every_item_of_the_tall_head_layers_stays_under_the_top_bar_and_the_feet_above_the_tabs(string prefix)
    {
        using var game = CharacterScreen.Start();
        game.OpenTab(prefix);
        var layer = prefix == "hat_" ? game.Character.m_imageHat! : game.Character.m_imageAccT!;
        game.Tap(game.Items[1]);
        Assert.True(layer.Node.ActiveSelf);
        // The layer's rectangle is the highest any item of it can draw; the frame's bottom is below the shoes.
        Assert.True(Span(layer.Node).Top <= TopBarBottom(game), $"{prefix} reaches {Span(layer.Node).Top}, the top bar starts at {TopBarBottom(game)}");
        Assert.True(Span(game.Character.Node).Bottom >= TabsTop(game), $"the character's frame ends at {Span(game.Character.Node).Bottom}, the tabs start at {TabsTop(game)}");
    }

    [Theory]
    [InlineData("SkinPalette")]
    [InlineData("HairPalette")]
    public void Each_slider_of_a_free_colour_editor_can_be_dragged_to_its_end(string palette)
    {
        using var game = CharacterScreen.Start();
        game.Game.Tap(game.Named(palette).FindDeep("ButtonFreeColor")!);
        var editor = palette == "SkinPalette" ? game.Maker.m_imageSkinRGB! : game.Maker.m_imageHairRGB!;
        Assert.True(editor.Node.ActiveInHierarchy);
        Assert.True(Span(editor.Node).Bottom >= TabsTop(game));
        foreach (var slider in new[] { editor.m_sliderR!, editor.m_sliderG!, editor.m_sliderB! })
        {
            var track = slider.Node;
            var end = track.CanvasCenter + new Vector2(track.RectSize.X / 2, 0);
            game.Game.Drag(slider.Handle!, end);
            Assert.Equal(1f, slider.Value, 2);
        }
        var tinted = palette == "SkinPalette" ? game.Character.m_imageBody! : game.Character.m_imageHairB!;
        Assert.Equal(Color.White, tinted.Color);
    }
}
