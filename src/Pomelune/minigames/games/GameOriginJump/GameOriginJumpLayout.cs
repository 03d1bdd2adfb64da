using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The origin jump screen: the pond, the path of mushrooms in the middle (its own space, in which
/// the slots lie from y 450 far away to y −350 under the kid, every object pinned at its standing
/// surface), the kid standing on slot 0 with its goal picture beside it, and the short and long
/// jump buttons in the lower corners with their captions under them.
/// </summary>
public static class GameOriginJumpLayout
{
    /// <summary>Where the kid's feet stand: on slot 0.</summary>
    static readonly Vector2 StandAt = new(0, GameOriginJump.SlotY[0]);

    static readonly Vector2 KidSize = new(OriginJumpArt.KidWidth, OriginJumpArt.KidHeight);
    const float ButtonY = -480, ButtonX = 255, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameOriginJump>("GameOriginJump", Color.FromBytes(0xDC, 0xF0, 0xFF), backdrop: OriginJumpArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 2;

        var play = UiKit.Place(board, "Play", Vector2.Zero, Vector2.Zero);
        game.m_mushroomParent = UiKit.Place(play, "MushroomParent", Vector2.Zero, Vector2.Zero);
        var templates = play.AddChild("Templates");
        templates.SetActive(false);
        game.m_mushRoomObjc1 = PathObject(templates, "MushroomShort", OriginJumpArt.ShortMushroom, new Vector2(OriginJumpArt.MushroomWidth, OriginJumpArt.MushroomHeight), OriginJumpArt.SurfaceY);
        game.m_mushRoomObjc2 = PathObject(templates, "MushroomLong", OriginJumpArt.LongMushroom, new Vector2(OriginJumpArt.MushroomWidth, OriginJumpArt.MushroomHeight), OriginJumpArt.SurfaceY);
        game.m_mushRoomLastObjc = PathObject(templates, "Goal", OriginJumpArt.Goal, new Vector2(OriginJumpArt.GoalWidth, OriginJumpArt.GoalHeight), OriginJumpArt.GoalGrassY);
        game.m_grassObjc = PathObject(templates, "Grass", OriginJumpArt.Bank, new Vector2(OriginJumpArt.BankWidth, OriginJumpArt.BankHeight), OriginJumpArt.SurfaceY);

        var kid = Standing(play, "ImageOrigin", StandAt);
        game.m_imageOrigin = UiKit.Picture(kid, OriginJumpArt.KidStand);
        game.m_spriteNormal = UiKit.Sprite(OriginJumpArt.KidStand);
        game.m_spriteOneStep = UiKit.Sprite(OriginJumpArt.KidShort);
        game.m_spriteTwoStep = UiKit.Sprite(OriginJumpArt.KidLong);
        game.m_spriteJump = UiKit.Sprite(OriginJumpArt.KidJump);
        var spot = UiKit.Place(play, "GoalSpot", StandAt, Vector2.Zero);
        game.m_imageOriginSuccess = Standing(spot, "ImageOriginSuccess", new Vector2(-10, -12));
        UiKit.Picture(game.m_imageOriginSuccess, OriginJumpArt.KidGoal);
        game.m_imageOriginSuccess.SetActive(false);

        CaptionedButton.Build(board, "ButtonShort", 0, OriginJumpArt.ShortButton, new Vector2(-ButtonX, ButtonY), ButtonSize, "Ui_OriginJump_Short", 36);
        CaptionedButton.Build(board, "ButtonLong", 1, OriginJumpArt.LongButton, new Vector2(ButtonX, ButtonY), ButtonSize, "Ui_OriginJump_Long", 36);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToOriginJump", OriginJumpArt.HowToPlay, "Ui_OriginJump_Hint");

    /// <summary>A path object's template, pinned at its standing surface <paramref name="surface"/> below its picture's top, so its slot's y is where the kid stands.</summary>
    static Node PathObject(Node templates, string name, string sprite, Vector2 size, float surface)
    {
        var node = UiKit.Place(templates, name, Vector2.Zero, size);
        node.Pivot = new Vector2(0.5f, 1 - surface / size.Y);
        UiKit.Picture(node, sprite);
        return node;
    }

    /// <summary>A kid picture standing on its feet (its bottom centre, less the shadow's margin) at <paramref name="at"/>.</summary>
    static Node Standing(Node parent, string name, Vector2 at)
    {
        var node = UiKit.Place(parent, name, at, KidSize);
        node.Pivot = new Vector2(0.5f, OriginJumpArt.KidFeetMargin / (float)OriginJumpArt.KidHeight);
        return node;
    }
}
