using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The spaceship game screen: the two starfield copies, the dodge count at the top, the rocks'
/// parent (its anchored y 0 at the canvas centre, so rocks come in from y 1100 and leave at
/// −1100), the hidden rock template, and the rocket near the bottom with its flame, its burst and
/// the burst's animation.
/// </summary>
public static class GameSpaceShipLayout
{
    /// <summary>Where the rocket flies, anchored y from the canvas centre.</summary>
    public const float ShipY = -440f;

    /// <summary>The rocket's contact box: its size, and its centre above the rocket's centre.</summary>
    public static readonly Vector2 ShipBox = new(84, 130), ShipBoxOffset = new(0, 6);

    /// <summary>A rock's picture and contact box at scale one (a rock falls two to three times as large).</summary>
    public static readonly Vector2 RockSize = new(64, 64), RockBox = new(48, 48);

    static readonly Vector2 ShipSize = new(140, 180);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameSpaceShip>("GameSpaceShip", Color.FromBytes(0x2E, 0x2A, 0x5C), timer: false);
        var game = screen.Game;
        var board = screen.Board;
        Stars(board, game);
        game.m_enemyParent = UiKit.Place(board, "EnemyParent", Vector2.Zero, Vector2.Zero);
        game.m_spaceEnemyObjc = RockTemplate(board);
        Ship(board, game);
        game.m_textScore = CountPlate.Build(board, SpaceShipArt.Rock, new Vector2(64, 64), centred: true);
        return screen.Root;
    }

    static void Stars(Node board, GameSpaceShip game)
    {
        var stars = UiKit.Stretch(board, "Stars");
        var scroll = stars.AddComponent<SpaceShipBg>();
        var size = new Vector2(720, SpaceShipBg.Height);
        scroll.m_bg1 = UiKit.Place(stars, "Bg1", Vector2.Zero, size);
        scroll.m_bg2 = UiKit.Place(stars, "Bg2", new Vector2(0, SpaceShipBg.Height), size);
        UiKit.Picture(scroll.m_bg1, SpaceShipArt.Backdrop);
        UiKit.Picture(scroll.m_bg2, SpaceShipArt.Backdrop);
        game.m_spaceShipBg = scroll;
    }

    /// <summary>The rock every spawn is copied from: tagged, with its contact box, its spinning picture as first child, hidden.</summary>
    static Node RockTemplate(Node board)
    {
        var rock = UiKit.Place(board, "SpaceEnemy", Vector2.Zero, RockSize);
        rock.Tag = GameSpaceShip.EnemyTag;
        rock.AddComponent<BoxTrigger2D>().Size = RockBox;
        UiKit.Picture(UiKit.Stretch(rock, "Look"), SpaceShipArt.Rock);
        rock.SetActive(false);
        return rock;
    }

    static void Ship(Node board, GameSpaceShip game)
    {
        var node = UiKit.Place(board, "SpaceShip", new Vector2(0, ShipY), ShipSize);
        var box = node.AddComponent<BoxTrigger2D>();
        box.Size = ShipBox;
        box.Offset = ShipBoxOffset;
        var ship = node.AddComponent<SpaceShip>();
        game.m_spaceShip = node;

        var look = UiKit.Stretch(node, "Look");
        game.m_shipLook = look;
        var flame = UiKit.PlaceAt(look, "Flame", new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(70, 90));
        flame.Pivot = new Vector2(0.5f, 1);
        UiKit.Picture(flame, SpaceShipArt.Flame);
        ship.m_spaceBoost = flame;
        var picture = UiKit.Stretch(look, "Picture");
        UiKit.Picture(picture, SpaceShipArt.Ship);
        ship.m_spaceShip = picture;

        var boom = UiKit.Place(node, "Explosion", Vector2.Zero, new Vector2(260, 260));
        UiKit.Picture(boom, SpaceShipArt.Explosion);
        boom.SetActive(false);
        ship.m_explosion = boom;

        var animator = node.AddComponent<Animator>();
        animator.AddState(SpaceShip.ExplosionState, ExplosionClip());
        animator.Enabled = false;
    }

    /// <summary>The hit, 0.9 s: the burst swells over the rocket, which shrinks and fades, and the burst fades out last.</summary>
    static AnimationClip ExplosionClip() => new AnimationClip(SpaceShip.ExplosionState, 0.9f)
        .Scale("Explosion", [(0, new Vector2(0.3f)), (0.18f, new Vector2(1.2f)), (0.35f, Vector2.One), (0.9f, new Vector2(1.1f))])
        .Alpha("Explosion", [(0, 1f), (0.55f, 1f), (0.9f, 0f)])
        .Scale("Look/Picture", [(0, Vector2.One), (0.1f, new Vector2(1.15f)), (0.3f, new Vector2(0.4f))])
        .Alpha("Look/Picture", [(0, 1f), (0.1f, 1f), (0.3f, 0f)]);

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlaySpaceShip", SpaceShipArt.HowToPlay, "Ui_SpaceShip_Hint");
}
