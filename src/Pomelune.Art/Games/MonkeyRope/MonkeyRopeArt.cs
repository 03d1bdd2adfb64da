using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The monkey rope game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A rope
/// hangs from the branch above the screen down to its knot: its picture is 90 × 720 with the knot
/// 40 above the bottom edge, where the monkey sits and under which the number tag hangs. The
/// monkey's two pictures share a 200 × 220 frame with its seat 14 above the bottom edge.
/// </summary>
public static class MonkeyRopeArt
{
    /// <summary>Size of a rope picture, and how far above its bottom edge the knot is.</summary>
    public const int RopeWidth = 90, RopeHeight = 720, KnotHeight = 40;

    /// <summary>Size of the monkey's frame, and how far above its bottom edge it sits.</summary>
    public const int MonkeyWidth = 200, MonkeyHeight = 220, MonkeySeat = 14;

    /// <summary>One rope, 90 × 720: twisted strands with a leaf or two and a fat knot near the bottom.</summary>
    public const string Rope = "ui_monkeyrope_rope";

    /// <summary>The number tag hung under a knot, 110 × 70: a little wooden plank on two strings.</summary>
    public const string Tag = "ui_monkeyrope_tag";

    /// <summary>The monkey sitting on its knot, one hand up on the rope.</summary>
    public const string MonkeyBase = "ui_monkeyrope_monkey";

    /// <summary>The monkey in mid-hop: both arms up, legs tucked, leaning forward.</summary>
    public const string MonkeyJump = "ui_monkeyrope_monkey_jump";

    /// <summary>The hop-one button, 180 × 180: a short arc over one step.</summary>
    public const string ButtonOne = "ui_monkeyrope_button_one";

    /// <summary>The hop-two button, 180 × 180: a long arc over two steps.</summary>
    public const string ButtonTwo = "ui_monkeyrope_button_two";

    /// <summary>The score plate's icon, 80 × 80: a monkey's face.</summary>
    public const string Icon = "ui_monkeyrope_icon";

    /// <summary>The jungle behind it all, 720 × 1280: the sky through the leaves, the long branch across the top and the river from y 1010 down.</summary>
    public const string Backdrop = "ui_monkeyrope_backdrop";

    /// <summary>How to play, 560 × 420: three ropes and a gap, the monkey's two hops, and the two buttons.</summary>
    public const string HowToPlay = "ui_monkeyrope_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = [Rope, Tag, MonkeyBase, MonkeyJump, ButtonOne, ButtonTwo, Icon, Backdrop, HowToPlay];

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Rope, RopeWidth, RopeHeight, c => MonkeyRopePainter.Rope(c, 45, RopeHeight - KnotHeight, 1f));
        yield return InterfaceArt.Picture(Tag, 110, 70, c => MonkeyRopePainter.Tag(c, 55, 0, 1f));
        yield return InterfaceArt.Picture(MonkeyBase, MonkeyWidth, MonkeyHeight, c => MonkeyRopePainter.Monkey(c, 100, MonkeyHeight - MonkeySeat, 1f, false));
        yield return InterfaceArt.Picture(MonkeyJump, MonkeyWidth, MonkeyHeight, c => MonkeyRopePainter.Monkey(c, 100, MonkeyHeight - MonkeySeat, 1f, true));
        yield return InterfaceArt.Picture(ButtonOne, 180, 180, c => MonkeyRopePainter.Button(c, 1));
        yield return InterfaceArt.Picture(ButtonTwo, 180, 180, c => MonkeyRopePainter.Button(c, 2));
        yield return InterfaceArt.Picture(Icon, 80, 80, MonkeyRopePainter.Icon);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, MonkeyRopePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, MonkeyRopePainter.HowTo);
    }
}
