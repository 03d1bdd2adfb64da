using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The page a game shows in the how-to-play popup: its picture from the art project and one line
/// of hint under it, sized for the popup's window.
/// </summary>
public static class HowToPlayCard
{
    /// <summary>Where the picture sits on the page, and how large (reference pixels).</summary>
    public static readonly Vector2 PictureAt = new(0, 36), PictureSize = new(480, 360);

    /// <summary>A page named <paramref name="name"/> with the picture <paramref name="picture"/> and the term <paramref name="hintTerm"/> at <paramref name="hintSize"/>.</summary>
    public static Node Build(string name, string picture, string hintTerm, float hintSize = 28)
    {
        var root = new Node(name);
        root.Stretch();
        UiKit.Decoration(root, "Picture", picture, PictureAt, PictureSize);
        UiKit.Paragraph(root, "Hint", Localization.GetTerm(hintTerm), hintSize, new Vector2(0, -180), new Vector2(540, 76));
        return root;
    }

    /// <summary>The page's point at <paramref name="fraction"/> of the picture, measured from its top-left corner (y down).</summary>
    public static Vector2 OnPicture(Vector2 fraction) => PictureAt + new Vector2(fraction.X - 0.5f, 0.5f - fraction.Y) * PictureSize;
}
