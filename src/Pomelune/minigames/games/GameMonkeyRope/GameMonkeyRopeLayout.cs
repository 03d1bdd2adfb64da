using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The monkey rope screen: the jungle, the row of ropes hanging from the branch above (a rope's
/// anchored position is its knot), the monkey sitting on the knot of the first place, the score
/// plate beside the timer and the two hop buttons over the river.
/// </summary>
public static class GameMonkeyRopeLayout
{
    /// <summary>Where the knots hang, canvas.</summary>
    const float RowY = -60;

    const float ButtonY = -480, ButtonX = 170, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameMonkeyRope>("GameMonkeyRope", Color.FromBytes(0xD8, 0xF4, 0xFF), backdrop: MonkeyRopeArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;

        var row = UiKit.Place(board, "Ropes", new Vector2(0, RowY), Vector2.Zero);
        game.m_parentRope = row;
        game.m_ropeObjc = RopeTemplate(board);

        game.m_textScore = CountPlate.Build(board, MonkeyRopeArt.Icon, new Vector2(64, 64));

        GameFrameLayout.Button(board, "ButtonHopOne", GameMonkeyRope.HopOne, MonkeyRopeArt.ButtonOne, new Vector2(-ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonHopTwo", GameMonkeyRope.HopTwo, MonkeyRopeArt.ButtonTwo, new Vector2(ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));

        // The monkey comes last, so a fall drops it in front of the buttons into the river.
        var monkey = UiKit.Place(board, "Monkey", new Vector2(GameMonkeyRope.FirstPlaceX, RowY), Vector2.Zero);
        game.m_monkey = monkey;
        game.m_monkeyBase = MonkeyPicture(monkey, "MonkeyBase", MonkeyRopeArt.MonkeyBase);
        game.m_monkeyJump = MonkeyPicture(monkey, "MonkeyJump", MonkeyRopeArt.MonkeyJump);
        game.m_monkeyJump.SetActive(false);

        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToMonkeyRope", MonkeyRopeArt.HowToPlay, "Ui_MonkeyRope_Hint");

    /// <summary>The hidden rope the course copies: the rope up from its knot, and the number tag hanging under it.</summary>
    static Node RopeTemplate(Node board)
    {
        var template = UiKit.Place(board, "RopeTemplate", Vector2.Zero, Vector2.Zero);
        var rope = template.AddComponent<Rope>();
        float ropeCentre = MonkeyRopeArt.RopeHeight / 2f - MonkeyRopeArt.KnotHeight;
        UiKit.Decoration(template, "Rope", MonkeyRopeArt.Rope, new Vector2(0, ropeCentre), new Vector2(MonkeyRopeArt.RopeWidth, MonkeyRopeArt.RopeHeight));
        var tag = UiKit.Place(template, "Tag", new Vector2(0, -56), new Vector2(110, 70));
        UiKit.Picture(tag, MonkeyRopeArt.Tag);
        rope.m_imageNumber = tag;
        rope.m_textNumter = UiKit.TextAt(tag, "TextNumber", "0", 38, new Vector2(0, -6), new Vector2(90, 46));
        template.SetActive(false);
        return template;
    }

    /// <summary>One of the monkey's pictures, its seat on the knot.</summary>
    static Node MonkeyPicture(Node monkey, string name, string sprite)
    {
        var centre = MonkeyRopeArt.MonkeyHeight / 2f - MonkeyRopeArt.MonkeySeat - 6;
        return UiKit.Decoration(monkey, name, sprite, new Vector2(0, centre), new Vector2(MonkeyRopeArt.MonkeyWidth, MonkeyRopeArt.MonkeyHeight)).Node;
    }
}
