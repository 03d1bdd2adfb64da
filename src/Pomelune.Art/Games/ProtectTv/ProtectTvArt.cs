using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The TV game's pictures, in units of its play space (lanes at x −230, 0 and 230, thieves running
/// up from y −600 to 600, the defender at y 470 in front of the TV). The floor is a 900 × 150 tile
/// whose pattern repeats at its top and bottom edges, with a runner carpet under each lane (tile x
/// 220, 450 and 680). A striking hand's frame is placed by the point where its arm passes the spot the game gives it:
/// see <see cref="LeftHandPivot"/>, <see cref="RightHandPivot"/> and <see cref="CenterHandPivot"/>.
/// </summary>
public static class ProtectTvArt
{
    /// <summary>How many thief kinds there are, one per lane: 0 the cat (left), 1 the fox (centre), 2 the mouse (right).</summary>
    public const int Thieves = 3;

    /// <summary>Thief <paramref name="kind"/> running away from us up the floor, 200 × 220: its bandana knot, its loot sack, its tail.</summary>
    public static string Thief(int kind) => "ui_protecttv_thief" + Kind(kind);

    /// <summary>Thief <paramref name="kind"/> knocked out and spun round, 200 × 220: dizzy eyes behind its mask, stars round its head.</summary>
    public static string ThiefOut(int kind) => "ui_protecttv_thief_out" + Kind(kind);

    /// <summary>A floor tile, 900 × 150: boards and the three lane carpets, seamless from tile to tile.</summary>
    public const string Tile = "ui_protecttv_tile";

    /// <summary>The living-room wall across the top, 900 × 330: wallpaper, a window, a picture, the skirting along its bottom.</summary>
    public const string Wall = "ui_protecttv_wall";

    /// <summary>The television, 260 × 260, a happy face on its screen; it stands on <see cref="Cabinet"/> drawn in the same frame.</summary>
    public const string Tv = "ui_protecttv_tv";

    /// <summary>The low cabinet under the TV, 260 × 260 (the TV's frame), left standing when the TV is taken.</summary>
    public const string Cabinet = "ui_protecttv_cabinet";

    /// <summary>The defender, a puppy in a guard's cap, 260 × 260; its cap sits askew, so its mirror shows which way it struck.</summary>
    public const string Defender = "ui_protecttv_defender";

    /// <summary>The defender's guard, 220 × 120: both boxing gloves raised in front of it.</summary>
    public const string Guard = "ui_protecttv_guard";

    /// <summary>The left strike, 260 × 220: an arm from the body out to a glove over the left lane.</summary>
    public const string LeftHand = "ui_protecttv_hand_left";

    /// <summary>The right strike, 260 × 220: the mirror of <see cref="LeftHand"/>.</summary>
    public const string RightHand = "ui_protecttv_hand_right";

    /// <summary>The centre strike, 170 × 260: a glove punched straight down the centre lane.</summary>
    public const string CenterHand = "ui_protecttv_hand_center";

    /// <summary>The thief running off with the TV over its head, 340 × 340.</summary>
    public const string TvTaken = "ui_protecttv_tv_taken";

    /// <summary>The bonk burst where a glove lands, 200 × 200.</summary>
    public const string Bonk = "ui_protecttv_bonk";

    /// <summary>How to play, 560 × 420: a thief up the right lane, the defender's right glove on it, a finger tapping the lane.</summary>
    public const string HowToPlay = "ui_protecttv_howto";

    /// <summary>Frame sizes of the side strikes and of the centre strike.</summary>
    public static readonly System.Numerics.Vector2 SideHandSize = new(260, 220), CenterHandSize = new(170, 260);

    /// <summary>The point of each striking hand's frame that the game places, as a fraction of the frame from its bottom left.</summary>
    public static readonly System.Numerics.Vector2 LeftHandPivot = new(ProtectTvPainter.SideHoldX / 260f, 1f - ProtectTvPainter.SideHoldY / 220f),
        RightHandPivot = new(1f - ProtectTvPainter.SideHoldX / 260f, 1f - ProtectTvPainter.SideHoldY / 220f),
        CenterHandPivot = new(0.5f, 1f - ProtectTvPainter.CenterHoldY / 260f);

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Thieves).SelectMany(i => new[] { Thief(i), ThiefOut(i) })
        .Concat(new[] { Tile, Wall, Tv, Cabinet, Defender, Guard, LeftHand, RightHand, CenterHand, TvTaken, Bonk, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Thieves; i++)
        {
            int kind = i;
            yield return InterfaceArt.Picture(Thief(i), 200, 220, c => ProtectTvPainter.Thief(c, kind));
            yield return InterfaceArt.Picture(ThiefOut(i), 200, 220, c => ProtectTvPainter.ThiefOut(c, kind));
        }
        yield return InterfaceArt.Picture(Tile, 900, 150, ProtectTvPainter.Tile);
        yield return InterfaceArt.Picture(Wall, 900, 330, ProtectTvPainter.Wall);
        yield return InterfaceArt.Picture(Tv, 260, 260, ProtectTvPainter.Tv);
        yield return InterfaceArt.Picture(Cabinet, 260, 260, ProtectTvPainter.Cabinet);
        yield return InterfaceArt.Picture(Defender, 260, 260, ProtectTvPainter.Defender);
        yield return InterfaceArt.Picture(Guard, 220, 120, ProtectTvPainter.Guard);
        yield return InterfaceArt.Picture(LeftHand, 260, 220, c => ProtectTvPainter.SideHand(c, false));
        yield return InterfaceArt.Picture(RightHand, 260, 220, c => ProtectTvPainter.SideHand(c, true));
        yield return InterfaceArt.Picture(CenterHand, 170, 260, ProtectTvPainter.CenterHand);
        yield return InterfaceArt.Picture(TvTaken, 340, 340, ProtectTvPainter.TvTaken);
        yield return InterfaceArt.Picture(Bonk, 200, 200, ProtectTvPainter.Bonk);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, ProtectTvPainter.HowTo);
    }

    static int Kind(int kind) => kind is >= 0 and < Thieves ? kind : throw new ArgumentOutOfRangeException(nameof(kind), kind, "a thief kind is 0 to 2");
}
