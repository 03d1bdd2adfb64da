using System.Numerics;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The interface kit: nine-slice panels and buttons, round buttons, icons, category tabs, coins,
/// badges, toggles, sliders, bars, stars, rank badges and meter cubes, the splash art, the main
/// image and one picture per mini-game. Every name starts with "ui_" (the coin keeps its
/// established name "Ui_coin1") and contains no catalog prefix, so the catalog's prefix searches
/// never pick up interface pictures.
/// </summary>
public static class InterfaceArt
{
    /// <summary>Colours the panels and buttons come in.</summary>
    public static IReadOnlyList<string> KitColors { get; } = new[] { "pink", "mint", "yellow", "sky", "lavender", "cream", "grey" };

    /// <summary>The mini-games whose menu pictures are drawn, in the game's fixed order; the picture of game k is "ui_game_" + key.</summary>
    public static IReadOnlyList<string> GameKeys => GamePictures.Keys;

    /// <summary>Rank badge of rank index r (0 lowest to 6 highest).</summary>
    public static string RankBadge(int r) => "ui_rank_" + r;

    /// <summary>Rank meter segment picture for rank index r.</summary>
    public static string RankCube(int r) => "ui_cube_" + r;

    /// <summary>The tab icon of a catalog prefix ("eye_" ...) or of the room tabs "character", "wall", "floor".</summary>
    public static string TabIcon(string category) => "ui_tab_" + category.TrimEnd('_').ToLowerInvariant();

    /// <summary>Sprite name of the coin, 72 × 72 reference pixels.</summary>
    public const string Coin = "Ui_coin1";

    /// <summary>Sprite name of the special currency's gem, 72 × 72 reference pixels.</summary>
    public const string SpecialCoin = "ui_special_coin";

    /// <summary>Sprite name of the splash picture, the whole 720 × 1280 canvas.</summary>
    public const string Splash = "ui_splash";

    /// <summary>Sprite name of the main image (a character in her room under the title), the whole 720 × 1280 canvas.</summary>
    public const string MainImage = "ui_main_image";

    /// <summary>The interface atlas: the kit, icons, tab icons, rank art, title art, the game menu pictures and the mini-games' own pictures. Nothing is drawn until a sprite is rendered.</summary>
    public static SpriteAtlas CreateAtlas() => new("interface", Sprites());

    static IEnumerable<Sprite> Sprites()
    {
        foreach (var s in Kit.Sprites()) yield return s;
        foreach (var s in Icons.Sprites()) yield return s;
        foreach (var s in TabIcons.Sprites()) yield return s;
        foreach (var s in RankArt.Sprites()) yield return s;
        foreach (var s in TitleArt.Sprites()) yield return s;
        foreach (var s in SponsoredBreakArt.Sprites()) yield return s;
        foreach (var s in TutorialArt.Sprites()) yield return s;
        foreach (var s in GamePictures.Sprites()) yield return s;
        foreach (var s in GameFrameArt.Sprites()) yield return s;
        foreach (var s in BearJarArt.Sprites()) yield return s;
        foreach (var s in BurgerMakerArt.Sprites()) yield return s;
        foreach (var s in CatchMoleArt.Sprites()) yield return s;
        foreach (var s in CatchMosquitoArt.Sprites()) yield return s;
        foreach (var s in CatchThiefArt.Sprites()) yield return s;
        foreach (var s in CupTowerArt.Sprites()) yield return s;
        foreach (var s in CushionArt.Sprites()) yield return s;
        foreach (var s in ElevatorArt.Sprites()) yield return s;
        foreach (var s in FingerArt.Sprites()) yield return s;
        foreach (var s in MashMellowArt.Sprites()) yield return s;
        foreach (var s in MonkeyRopeArt.Sprites()) yield return s;
        foreach (var s in OriginFireArt.Sprites()) yield return s;
        foreach (var s in OriginJumpArt.Sprites()) yield return s;
        foreach (var s in HiddenDanceArt.Sprites()) yield return s;
        foreach (var s in HurdleArt.Sprites()) yield return s;
        foreach (var s in FoodFighterArt.Sprites()) yield return s;
        foreach (var s in FrogJumpArt.Sprites()) yield return s;
        foreach (var s in EatAcornArt.Sprites()) yield return s;
        foreach (var s in CorrectFlagArt.Sprites()) yield return s;
        foreach (var s in CrocodileTileArt.Sprites()) yield return s;
        foreach (var s in CatJumpArt.Sprites()) yield return s;
        foreach (var s in CatTowerArt.Sprites()) yield return s;
        foreach (var s in NumberBallArt.Sprites()) yield return s;
        foreach (var s in NumberBombArt.Sprites()) yield return s;
        foreach (var s in PimpleArt.Sprites()) yield return s;
        foreach (var s in PizzaMakerArt.Sprites()) yield return s;
        foreach (var s in SpaceShipArt.Sprites()) yield return s;
        foreach (var s in TubeTowerArt.Sprites()) yield return s;
        foreach (var s in ProtectTvArt.Sprites()) yield return s;
        foreach (var s in RSPArt.Sprites()) yield return s;
        foreach (var s in RewardArt.Sprites()) yield return s;
    }

    internal static SKColor Color(string name) => name switch
    {
        "pink" => new SKColor(0xFF, 0x9C, 0xBB),
        "mint" => new SKColor(0x8E, 0xDC, 0xB8),
        "yellow" => new SKColor(0xFF, 0xD3, 0x6E),
        "sky" => new SKColor(0x8E, 0xC8, 0xF2),
        "lavender" => new SKColor(0xC3, 0xA8, 0xF0),
        "cream" => new SKColor(0xFF, 0xF4, 0xE0),
        _ => new SKColor(0xC8, 0xC4, 0xCE),
    };

    internal static Sprite Sliced(string name, int w, int h, float border, Action<SKCanvas> paint) =>
        new(name, w, h, new VectorPicture(w, h, paint)) { Border = new Vector4(border, border, border, border) };

    internal static Sprite Picture(string name, int w, int h, Action<SKCanvas> paint) => ItemArt.Picture(name, w, h, paint);
}
