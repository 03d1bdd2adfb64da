using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The page a game shows in the how-to-play popup: its picture from the art project and one line
/// of hint under it, sized for the popup's window.
/// </summary>
public static class HowToPlayCard
{
    /// <summary>A page named <paramref name="name"/> with the picture <paramref name="picture"/> and the term <paramref name="hintTerm"/> at <paramref name="hintSize"/>.</summary>
    public static Node Build(string name, string picture, string hintTerm, float hintSize = 28)
    {
        var root = new Node(name);
        root.Stretch();
        UiKit.Decoration(root, "Picture", picture, new Vector2(0, 36), new Vector2(480, 360));
        UiKit.Paragraph(root, "Hint", Localization.GetTerm(hintTerm), hintSize, new Vector2(0, -180), new Vector2(520, 76));
        return root;
    }
}
