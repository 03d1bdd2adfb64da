using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>The visible part of a picture: its opaque pixels, placed and scaled (and mirrored) as the node shows them.</summary>
public class VisiblePictureTests
{
    /// <summary>A 100 × 50 picture, clear but for an opaque block from (60, 10) to (90, 30), counted from its top-left corner.</summary>
    sealed class Block : IPixelSource
    {
        public PixelImage Render(float scale)
        {
            var image = new PixelImage(100, 50);
            for (int y = 10; y < 30; y++)
            {
                for (int x = 60; x < 90; x++) image.SetPixel(x, y, Color.White);
            }
            return image;
        }
    }

    [Theory]
    [InlineData(1f, 1f, 10f, -5f, 40f, 15f)]
    [InlineData(2f, 0.5f, 20f, -2.5f, 80f, 7.5f)]
    [InlineData(-1f, 1f, -40f, -5f, -10f, 15f)]
    public void Only_the_opaque_pixels_count_where_the_node_shows_them(float scaleX, float scaleY, float xMin, float yMin, float xMax, float yMax)
    {
        using var host = new HeadlessHost();
        var node = host.Scenes.Active.Root.AddChild("Item");
        node.SetSize(new Vector2(100, 50));
        node.LocalScale = new Vector3(scaleX, scaleY, 1);
        node.AddComponent<Image>().Sprite = new Sprite("block", 100, 50, new Block());

        var seen = VisiblePicture.CanvasBounds(node);

        Assert.Equal([xMin, yMin, xMax, yMax], new[] { seen.XMin, seen.YMin, seen.XMax, seen.YMax }.Select(v => MathF.Round(v, 3)));
    }
}
