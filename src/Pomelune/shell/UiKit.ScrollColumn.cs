using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

public static partial class UiKit
{
    /// <summary>
    /// A vertically scrolling column of <paramref name="size"/> centred at <paramref name="position"/>:
    /// a clipped viewport <paramref name="inset"/> pixels inside the column (on the kit picture
    /// <paramref name="backing"/> when given) whose content stacks its children full width,
    /// <paramref name="spacing"/> pixels apart, and grows with them. Returns the content, where the rows go.
    /// </summary>
    public static Node ScrollColumn(Node parent, string name, Vector2 position, Vector2 size, float spacing, float padding, float inset = 0, string? backing = null)
    {
        var column = Place(parent, name, position, size);
        if (backing != null) Picture(column, backing);
        var viewport = column.AddChild("Viewport");
        viewport.Stretch(inset, inset, inset, inset);
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0.01f);
        viewport.AddComponent<RectMask>();
        var content = viewport.AddChild("Content");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        var stack = content.AddComponent<VerticalStack>();
        stack.Spacing = spacing;
        stack.Padding = Padding.All(padding);
        stack.ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>();
        var scroll = column.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        return content;
    }
}
