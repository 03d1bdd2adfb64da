using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The acorn game screen: the forest, the catch count at the top, the squirrel standing on the
/// ground with its catching box around its head and raised paws, the falling things' parent (its
/// anchored y 0 at the canvas centre, so things land at y −470 on the ground), the hidden acorn and
/// mushroom templates, and the wave sign.
/// </summary>
public static class GameEatAcornLayout
{
    /// <summary>Where the squirrel's feet stand, canvas y: on the backdrop's ground.</summary>
    public const float FeetY = 640f - EatAcornArt.GroundTop + 5f;

    /// <summary>The squirrel's catching box: its size, and its centre above the feet.</summary>
    public static readonly Vector2 CatchBox = new(160, 150);
    public const float CatchBoxHeight = 130f;

    /// <summary>A falling thing's picture and contact box.</summary>
    public static readonly Vector2 ItemSize = new(100, 100), ItemBox = new(70, 76);

    static readonly Vector2 SquirrelSize = new(220, 240);
    static readonly Vector2 Bottom = new(0.5f, 0);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameEatAcorn>("GameEatAcorn", Color.FromBytes(0xC4, 0xEA, 0xFF), timer: false, backdrop: EatAcornArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textScore = CountPlate.Build(board, EatAcornArt.Acorn, new Vector2(72, 72), centred: true);
        Squirrel(board, game);
        game.m_acornParent = UiKit.Place(board, "AcornParent", Vector2.Zero, Vector2.Zero);
        game.m_acornObjc = ItemTemplate(board, "Acorn", GameEatAcorn.AcornTag, EatAcornArt.Acorn);
        game.m_shitObjc = ItemTemplate(board, "BadMushroom", "BadItem", EatAcornArt.BadMushroom);
        WaveBanner(board, game);
        return screen.Root;
    }

    static void Squirrel(Node board, GameEatAcorn game)
    {
        var squirrel = UiKit.Place(board, "Squirrel", new Vector2(0, FeetY), SquirrelSize);
        squirrel.Pivot = Bottom;
        squirrel.AnchoredPosition = new Vector2(0, FeetY);
        var box = squirrel.AddComponent<BoxTrigger2D>();
        box.Size = CatchBox;
        box.Offset = new Vector2(0, CatchBoxHeight);
        squirrel.AddComponent<Squirrel>();
        game.m_squirrel = squirrel;
        game.m_squirrelHome = squirrel.AnchoredPosition;
        game.m_spriteSquirrelNormal = UiKit.Sprite(EatAcornArt.Squirrel);
        game.m_spriteSquirrelEat = UiKit.Sprite(EatAcornArt.SquirrelEat);
        var look = UiKit.Stretch(squirrel, "Look");
        game.m_squirrelLook = look;
        game.m_imageSquirrel = UiKit.Picture(UiKit.Stretch(look, "ImageSquirrel"), EatAcornArt.Squirrel);
        var sick = UiKit.Stretch(look, "ImageSquirrelFuke");
        UiKit.Picture(sick, EatAcornArt.SquirrelSick);
        sick.SetActive(false);
        game.m_imageSquirrelFuke = sick;

        var burst = UiKit.PlaceAt(squirrel, "CatchBurst", Bottom, new Vector2(0, 215), new Vector2(140, 140));
        game.m_catchBurst = UiKit.Picture(burst, EatAcornArt.CatchBurst);
        burst.SetActive(false);
        var stink = UiKit.PlaceAt(squirrel, "StinkCloud", Bottom, new Vector2(-20, 250), new Vector2(200, 150));
        UiKit.Picture(stink, EatAcornArt.StinkCloud);
        stink.SetActive(false);
        game.m_stinkCloud = stink;
    }

    /// <summary>A falling thing every spawn is copied from: its picture and contact box, tagged, hidden.</summary>
    static Node ItemTemplate(Node board, string name, string tag, string sprite)
    {
        var item = UiKit.Place(board, name, Vector2.Zero, ItemSize);
        item.Tag = tag;
        UiKit.Picture(item, sprite);
        item.AddComponent<BoxTrigger2D>().Size = ItemBox;
        item.SetActive(false);
        return item;
    }

    static void WaveBanner(Node board, GameEatAcorn game)
    {
        var banner = UiKit.Place(board, "WaveBanner", new Vector2(800, 120), new Vector2(460, 150));
        UiKit.Picture(banner, EatAcornArt.WaveSign);
        var text = UiKit.Text(banner, "TextWave", Localization.Format("Ui_EatAcorn_Wave", "1"), 64, outline: true);
        text.Node.Stretch(40, 20, 40, 36);
        game.m_textWave = text;
        game.m_waveBanner = banner;
        banner.SetActive(false);
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayEatAcorn", EatAcornArt.HowToPlay, "Ui_EatAcorn_Hint");
}
