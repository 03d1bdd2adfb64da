using Pomelune.Engine;

namespace Pomelune;

public static partial class UiKit
{
    /// <summary>The part of an "AD" badge's width its play triangle takes, for <see cref="BadgeWord"/>.</summary>
    public const float PlayBadgeInset = 0.3f;

    /// <summary>
    /// Writes the badge word of the term <paramref name="termKey"/> ("NEW", "AD"…) on a badge
    /// picture's node: the art draws only the pill, so the word is in the player's language. It
    /// shrinks to fit the pill; <paramref name="insetLeft"/> (a fraction of the width) keeps it
    /// clear of a play triangle.
    /// </summary>
    public static Label BadgeWord(Node badge, string termKey, float insetLeft = 0)
    {
        var size = badge.SizeDelta;
        var word = Text(badge, "Word", Localization.GetTerm(termKey), size.Y * 0.5f, outline: true);
        word.Node.Stretch(size.X * (0.12f + insetLeft), size.Y * 0.14f, size.X * 0.12f, size.Y * 0.1f);
        return word;
    }
}
