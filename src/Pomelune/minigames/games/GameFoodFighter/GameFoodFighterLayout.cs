using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The food fighter screen: the contest stage, the cub's body behind the table with its head
/// turned left or (mirrored) right, the chomps over the heads, the two arms turning about the
/// shoulders over the plates, the time left and the count at the top, and the left and right
/// buttons under the table.
/// </summary>
public static class GameFoodFighterLayout
{
    /// <summary>Where the cub's body, head and table stand on the canvas.</summary>
    static readonly Vector2 BodyAt = new(0, -38), HeadAt = new(0, 228), TableAt = new(0, -230);

    /// <summary>The shoulders, on the canvas: each arm turns about its own.</summary>
    static readonly Vector2 ShoulderAt = new(-110, 18);

    const float ButtonY = -505, ButtonX = 180, ButtonSize = 200;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameFoodFighter>("GameFoodFighter", Color.FromBytes(0xFF, 0xE8, 0xD2), backdrop: FoodFighterArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = 2;
        game.m_textTimer = screen.Timer;
        game.m_textTimer!.Text = TimeLeft.Text(GameFoodFighter.PlayMilliseconds);
        game.m_textClickCount = CountPlate.Build(board, FoodFighterArt.Drumstick, new Vector2(64, 64));

        UiKit.Decoration(board, "Body", FoodFighterArt.Body, BodyAt, new Vector2(380, 300));
        (game.m_leftHead, game.m_leftHead2) = Head(board, "HeadLeft", 1);
        (game.m_rightHead, game.m_rightHead2) = Head(board, "HeadRight", -1);
        UiKit.Decoration(board, "Table", FoodFighterArt.Table, TableAt, new Vector2(720, 330));
        game.m_leftHand = Arm(board, "HandLeft", 1);
        game.m_rightHand = Arm(board, "HandRight", -1);

        GameFrameLayout.Button(board, "ButtonLeft", GameFoodFighter.Left, FoodFighterArt.Button(FoodFighterArt.Left), new Vector2(-ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonRight", GameFoodFighter.Right, FoodFighterArt.Button(FoodFighterArt.Right), new Vector2(ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>A head facing left (<paramref name="mirror"/> 1) or right (−1), its chomp drawn over it as its child.</summary>
    static (Node Head, Node Chomp) Head(Node board, string name, float mirror)
    {
        var head = UiKit.Place(board, name, HeadAt, new Vector2(300, 300));
        head.LocalScale = new Vector3(mirror, 1, 1);
        UiKit.Picture(head, FoodFighterArt.Head);
        var chomp = UiKit.Stretch(head, "Chomp");
        UiKit.Picture(chomp, FoodFighterArt.HeadChomp);
        return (head, chomp);
    }

    /// <summary>An arm turning about its shoulder: the left one (<paramref name="mirror"/> 1) or the right one (−1), mirrored.</summary>
    static Node Arm(Node board, string name, float mirror)
    {
        var at = new Vector2(ShoulderAt.X * mirror, ShoulderAt.Y);
        var arm = UiKit.Place(board, name, at, new Vector2(160, 220));
        arm.Pivot = FoodFighterArt.ArmPivot;
        arm.AnchoredPosition = at;
        arm.LocalScale = new Vector3(mirror, 1, 1);
        UiKit.Picture(arm, FoodFighterArt.Arm);
        return arm;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayFoodFighter", FoodFighterArt.HowToPlay, "Ui_FoodFighter_Hint");
}
