/*
 * Creates one instance of each listed painter and keeps them in a single array.
 */
namespace Pomelune.Art;

/// <summary>The painter of every character category.</summary>
static class CharacterPainters
{
    /// <summary>
    /// The instances are shared, so whatever differs between items has to come from the item number
    /// passed in, not from state kept in a painter.
    /// </summary>
    public static readonly ItemPainter[] All =
    {
        new EyePainter(), new EyebrowPainter(), new MouthPainter(), new FaceDetailPainter(),
        new HairBackPainter(), new HairFrontPainter(), new TopPainter(), new PantsPainter(),
        new OuterPainter(), new DressPainter(), new SocksPainter(), new ShoesPainter(),
        new EarringPainter(), new CarryPainter(), new EyewearPainter(), new MouthAccessoryPainter(),
        new NeckPainter(), new HeadTopPainter(), new WingPainter(), new HatPainter(),
    };
}
