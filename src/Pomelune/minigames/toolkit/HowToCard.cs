using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The how-to-play card a game shows in the tutorial popup: its picture and one line of hint under it.</summary>
public static class HowToCard
{
    /// <summary>Where the picture sits on the card, and how large.</summary>
    public static readonly Vector2 PictureAt = new(0, 36), PictureSize = new(480, 360);

    /// <summary>A card named <paramref name="name"/> with the picture <paramref name="picture"/> and the hint of term <paramref name="hintTerm"/>.</summary>
    public static Node Build(string name, string picture, string hintTerm)
    {
        var root = new Node(name);
        root.Stretch();
        UiKit.Decoration(root, "Picture", picture, PictureAt, PictureSize);
        UiKit.Paragraph(root, "Hint", Localization.GetTerm(hintTerm), 28, new Vector2(0, -180), new Vector2(540, 76));
        return root;
    }

    /// <summary>The card's point at <paramref name="fraction"/> of the picture, measured from its top-left corner (y down).</summary>
    public static Vector2 OnPicture(Vector2 fraction) => PictureAt + new Vector2(fraction.X - 0.5f, 0.5f - fraction.Y) * PictureSize;
}
