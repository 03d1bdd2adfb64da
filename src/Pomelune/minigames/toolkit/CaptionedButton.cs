using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A game button with its caption under it: the caption is the button's sibling, not its child,
/// so a press on the words never lands on an untagged node.
/// </summary>
public static class CaptionedButton
{
    /// <summary>Game button <paramref name="number"/> at <paramref name="position"/>, square of <paramref name="size"/>, with term <paramref name="term"/> under it at <paramref name="textSize"/>.</summary>
    public static Node Build(Node parent, string name, int number, string sprite, Vector2 position, float size, string term, float textSize)
    {
        var button = GameFrameLayout.Button(parent, name, number, sprite, position, new Vector2(size, size));
        var below = position - new Vector2(0, size / 2 + textSize * 0.7f);
        UiKit.TextAt(parent, name + "Caption", Localization.GetTerm(term), textSize, below, new Vector2(size + 60, textSize * 1.4f));
        return button;
    }
}
