using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The origin jump game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The
/// path objects are drawn around their standing surface: a mushroom's cap top, the bank's and the
/// lie <see cref="SurfaceY"/> from their picture's top (the island's grass line <see cref="GoalGrassY"/>), so the game pins them
/// there and the kid, whose feet are on the bottom edge of its pictures, stands on them.
/// </summary>
public static class OriginJumpArt
{
    /// <summary>How far below its picture's top a path object's standing surface lies.</summary>
    public const int SurfaceY = 30;

    /// <summary>The size of a mushroom, the bank, the goal island and of every kid picture.</summary>
    public const int MushroomWidth = 300, MushroomHeight = 300, BankWidth = 760, BankHeight = 220, GoalWidth = 380, GoalHeight = 300, KidWidth = 200, KidHeight = 250;

    /// <summary>How far below the goal's top its grass line lies: the island is pinned there, its pedestal's top 136 above it.</summary>
    public const int GoalGrassY = SurfaceY + 130;

    /// <summary>How far above the bottom edge the kid's feet are in its pictures, under them the shadow.</summary>
    public const int KidFeetMargin = 6;

    /// <summary>The kid's drawing scale in its pictures: the in-air pose, lifted, still fits the frame.</summary>
    const float KidScale = 0.76f;

    /// <summary>A short jump's mushroom: low, with a red cap and white spots.</summary>
    public const string ShortMushroom = "ui_originjump_mushroom_short";

    /// <summary>A long jump's mushroom: tall, with a blue cap and stripes of light.</summary>
    public const string LongMushroom = "ui_originjump_mushroom_long";

    /// <summary>The grassy bank the kid starts from.</summary>
    public const string Bank = "ui_originjump_bank";

    /// <summary>The goal: an island with a stone pedestal and a flag.</summary>
    public const string Goal = "ui_originjump_goal";

    /// <summary>The kid standing.</summary>
    public const string KidStand = "ui_originjump_kid_stand";

    /// <summary>The kid landed after a short jump.</summary>
    public const string KidShort = "ui_originjump_kid_short";

    /// <summary>The kid landed after a long jump.</summary>
    public const string KidLong = "ui_originjump_kid_long";

    /// <summary>The kid in the air.</summary>
    public const string KidJump = "ui_originjump_kid_jump";

    /// <summary>The kid cheering with a torch at the goal.</summary>
    public const string KidGoal = "ui_originjump_kid_goal";

    /// <summary>The short jump button, 220 × 220: a low arc over its mushroom.</summary>
    public const string ShortButton = "ui_originjump_button_short";

    /// <summary>The long jump button, 220 × 220: a high arc over its mushroom.</summary>
    public const string LongButton = "ui_originjump_button_long";

    /// <summary>The pond behind it all, 720 × 1280: a dawn sky, far hills and the water receding to y 190.</summary>
    public const string Backdrop = "ui_originjump_backdrop";

    /// <summary>How to play, 560 × 420: the kid before a red and a blue mushroom, and which button jumps to each.</summary>
    public const string HowToPlay = "ui_originjump_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        ShortMushroom, LongMushroom, Bank, Goal, KidStand, KidShort, KidLong, KidJump, KidGoal, ShortButton, LongButton, Backdrop, HowToPlay,
    };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(ShortMushroom, MushroomWidth, MushroomHeight, c => OriginJumpPainter.Mushroom(c, 150, SurfaceY, 1f, false));
        yield return InterfaceArt.Picture(LongMushroom, MushroomWidth, MushroomHeight, c => OriginJumpPainter.Mushroom(c, 150, SurfaceY, 1f, true));
        yield return InterfaceArt.Picture(Bank, BankWidth, BankHeight, OriginJumpPainter.Bank);
        yield return InterfaceArt.Picture(Goal, GoalWidth, GoalHeight, OriginJumpPainter.Goal);
        foreach (var (name, pose) in new[] { (KidStand, KidPose.Stand), (KidShort, KidPose.Short), (KidLong, KidPose.Long), (KidJump, KidPose.Jump), (KidGoal, KidPose.Goal) })
            yield return InterfaceArt.Picture(name, KidWidth, KidHeight, c => OriginJumpPainter.Kid(c, 100, KidHeight - KidFeetMargin, KidScale, pose));
        yield return InterfaceArt.Picture(ShortButton, 220, 220, c => OriginJumpPainter.Button(c, false));
        yield return InterfaceArt.Picture(LongButton, 220, 220, c => OriginJumpPainter.Button(c, true));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, OriginJumpPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, OriginJumpPainter.HowTo);
    }
}
