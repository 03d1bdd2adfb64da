using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>The rebuild's depth pass: higher objects first, equal heights in their stored order, on layers of any size.</summary>
public sealed class DepthPassTests
{
    /// <summary>The rule as the room states it: each child in turn moves before every earlier child that stands lower.</summary>
    static void MoveEachBeforeLowerOnes(Node layer)
    {
        for (int p = 0; p < layer.ChildCount; p++)
        {
            for (int q = 0; q < p; q++)
            {
                var a = layer.GetChild(p);
                if (a.AnchoredPosition.Y > layer.GetChild(q).AnchoredPosition.Y) a.SiblingIndex = q;
            }
        }
    }

    static (Node Layer, Node Same) Layers(int count, int heights, int seed)
    {
        var random = new Random(seed);
        var layer = new Node("Layer");
        var same = new Node("Same");
        for (int i = 0; i < count; i++)
        {
            var y = random.Next(heights) * 10f;
            layer.AddChild("o" + i).AnchoredPosition = new Vector2(i, y);
            same.AddChild("o" + i).AnchoredPosition = new Vector2(i, y);
        }
        return (layer, same);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(12, 3, 3)] // many equal heights
    [InlineData(300, 40, 4)]
    [InlineData(500, 500, 5)]
    public void The_pass_orders_a_layer_as_moving_each_child_before_lower_earlier_ones_does(int count, int heights, int seed)
    {
        var (layer, reference) = Layers(count, heights, seed);

        DecoMaker.DepthPass(layer);
        MoveEachBeforeLowerOnes(reference);

        Assert.Equal(reference.Children.Select(c => c.Name), layer.Children.Select(c => c.Name));
    }
}
