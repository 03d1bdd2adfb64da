using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The TV screen: the play space scaled onto the canvas, where the floor tiles scroll under the
/// three lanes (x −230, 0, 230, thieves running up from y −600 to 600), the wall across the top
/// with the TV on its cabinet, the defender in front of it at y 470 with its guard and three
/// striking hands, the stolen-TV picture, the bonk, and the count of thieves at the top left.
/// Each lane is a tall game button: a press anywhere in it strikes that lane.
/// </summary>
public static class GameProtectTvLayout
{
    /// <summary>The play space's scale on the canvas, and where its origin lies.</summary>
    public const float PlayScale = 0.82f;

    static readonly Vector2 PlayOrigin = new(0, -40);

    public static readonly Vector2 DefenderAt = new(0, 470);
    static readonly Vector2 TvAt = new(0, 630), WallAt = new(0, 665), TvTakenAt = new(0, 590);
    static readonly Vector2 ThiefSize = new(200, 220), LaneSize = new(230, 1700);

    /// <summary>How many floor tiles cover the play space, one step apart from <see cref="GameProtectTv.TileFirstY"/>.</summary>
    const int Tiles = 12;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameProtectTv>("GameProtectTv", Color.FromBytes(0xE8, 0xC0, 0x94), timer: false);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = GameProtectTv.LaneX.Length;

        var play = UiKit.Place(board, "Play", PlayOrigin, Vector2.Zero);
        play.LocalScale = new Vector3(PlayScale, PlayScale, 1);
        var templates = play.AddChild("Templates");
        templates.SetActive(false);

        game.m_tileObjc = UiKit.Place(templates, "Tile", Vector2.Zero, new Vector2(900, GameProtectTv.TileStep));
        UiKit.Picture(game.m_tileObjc, ProtectTvArt.Tile);
        game.m_tileParent = UiKit.Place(play, "TileParent", Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < Tiles; i++)
        {
            var tile = Templates.Instantiate(game.m_tileObjc, game.m_tileParent);
            tile.AnchoredPosition = new Vector2(0, GameProtectTv.TileFirstY + GameProtectTv.TileStep * i);
        }

        UiKit.Decoration(play, "Wall", ProtectTvArt.Wall, WallAt, new Vector2(900, 330));
        UiKit.Decoration(play, "Cabinet", ProtectTvArt.Cabinet, TvAt, new Vector2(260, 260));
        game.m_tv = UiKit.Decoration(play, "Tv", ProtectTvArt.Tv, TvAt, new Vector2(260, 260)).Node;

        game.m_enemyParent = UiKit.Place(play, "EnemyParent", Vector2.Zero, Vector2.Zero);
        game.m_enemyObjc = Enumerable.Range(0, ProtectTvArt.Thieves).Select(k => Thief(templates, k)).ToArray();
        game.m_protector = Defender(play);

        game.m_imageGameOver = UiKit.Decoration(play, "ImageGameOver", ProtectTvArt.TvTaken, TvTakenAt, new Vector2(340, 340)).Node;
        game.m_imageGameOver.SetActive(false);
        game.m_hitFlash = UiKit.Decoration(play, "Bonk", ProtectTvArt.Bonk, Vector2.Zero, new Vector2(200, 200));
        game.m_hitFlash.Node.SetActive(false);

        for (int lane = 0; lane < GameProtectTv.LaneX.Length; lane++)
        {
            var button = UiKit.Place(play, "ButtonLane" + lane, new Vector2(GameProtectTv.LaneX[lane], 0), LaneSize);
            button.Tag = ButtonTags.TagOf(lane);
            var hit = button.AddComponent<Image>();
            hit.Color = Color.Clear;
        }
        game.m_textScore = CountPlate.Build(board, ProtectTvArt.ThiefOut(1), new Vector2(64, 70));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToProtectTv", ProtectTvArt.HowToPlay, "Ui_ProtectTv_Hint");

    /// <summary>The template of thief kind <paramref name="kind"/>, which runs up lane <paramref name="kind"/>: running, and knocked out (hidden).</summary>
    static Enemy Thief(Node templates, int kind)
    {
        var node = UiKit.Place(templates, "Thief" + kind, Vector2.Zero, ThiefSize);
        var thief = node.AddComponent<Enemy>();
        thief.m_enemyIndex = kind;
        thief.m_normal = UiKit.Stretch(node, "Normal");
        UiKit.Picture(thief.m_normal, ProtectTvArt.Thief(kind));
        thief.m_out = UiKit.Stretch(node, "Out");
        UiKit.Picture(thief.m_out, ProtectTvArt.ThiefOut(kind));
        thief.m_out.SetActive(false);
        return thief;
    }

    /// <summary>The defender: its body, the guard before it and the three striking hands, placed by their pivots.</summary>
    static Protector Defender(Node play)
    {
        var node = UiKit.Place(play, "Protector", DefenderAt, new Vector2(260, 260));
        var protector = node.AddComponent<Protector>();
        protector.m_imageProtector = UiKit.Picture(UiKit.Stretch(node, "ImageProtector"), ProtectTvArt.Defender);
        protector.m_normalHand = UiKit.Decoration(node, "NormalHand", ProtectTvArt.Guard, new Vector2(0, -50), new Vector2(220, 120)).Node;
        protector.m_leftHand = Hand(node, "LeftHand", ProtectTvArt.LeftHand, ProtectTvArt.LeftHandPivot, Protector.LeftAt, ProtectTvArt.SideHandSize);
        protector.m_rightHand = Hand(node, "RightHand", ProtectTvArt.RightHand, ProtectTvArt.RightHandPivot, Protector.RightAt, ProtectTvArt.SideHandSize);
        protector.m_centerHand = Hand(node, "CenterHand", ProtectTvArt.CenterHand, ProtectTvArt.CenterHandPivot, Protector.CenterAt, ProtectTvArt.CenterHandSize);
        return protector;
    }

    static Node Hand(Node parent, string name, string sprite, Vector2 pivot, Vector2 at, Vector2 size)
    {
        var hand = UiKit.Place(parent, name, at, size);
        hand.Pivot = pivot;
        hand.AnchoredPosition = at;
        UiKit.Picture(hand, sprite);
        hand.SetActive(false);
        return hand;
    }
}
