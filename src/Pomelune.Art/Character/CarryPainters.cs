/*
 * Draws two kinds of accessory, those worn at the neck and those carried in the hand, from nothing
 * but an item number. The atlas and the thumbnails call Paint in frame coordinates and crop the
 * result to the layer's rectangle, so the fixed numbers here are places on the 320 × 480 figure.
 * Neck items combine a kind with a round: Paint draws the kind, then Layering adds the round's
 * extra on top. Carried items have one case per number, placed relative to the hand. No state is
 * kept, and within each case later calls cover earlier ones.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Neck accessories (accN_): pendants, chokers, bow ties, big ribbons, scarves, round collars, ties, pearls, bell collars, flower garlands; later rounds layer more onto each (<see cref="Layering"/>).</summary>
sealed class NeckPainter : ItemPainter
{
    /// <summary>
    /// Must equal the prefix in ItemTable exactly: the atlas pairs painter and category by this
    /// string, and counting the items of an unknown prefix throws.
    /// </summary>
    public override string Prefix => "accN_";

    /// <summary>
    /// The layer's rectangle spans x 100 to 220 and y 186 to 302; anything drawn outside it is cut
    /// off.
    /// </summary>
    public override CharacterLayer Layer => CharacterLayer.AccN;

    /// <summary>
    /// The last digit of n picks the kind and the tens pick the round. Item 23 gives family 3 and
    /// rest 2: a ribbon bow, with gold metal and the drop gem from Layering.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 10);
        // The same kind one round later lies 72 places on (70 from n, 2 from rest). Without the
        // rest term the step would be 70, which repeats the colour every round if the palette
        // length divides 70.
        var color = Palette.Clothes[(n * 7 + rest * 2 + 3) % Palette.Clothes.Length];
        // Even rounds are gold and odd ones silver. Only the pendant and the extras of rounds 1
        // and 2 use it.
        var metal = rest % 2 == 0 ? Palette.Gold : Palette.Silver;
        float y = 214;
        switch (family)
        {
            case 0:
                {
                    // The chain is stroked twice along the same curve: 3.5 wide in the line
                    // colour, then 1.8 in metal, which leaves a dark edge of 0.85 on each side.
                    // Both curves must stay identical.
                    Ink.Outline(c, Curve(P(144, 206), P(150, 236), P(160, 244), P(170, 236), P(176, 206)), Palette.LineOf(metal), 3.5f);
                    Ink.Outline(c, Curve(P(144, 206), P(150, 236), P(160, 244), P(170, 236), P(176, 206)), metal, 1.8f);
                    // Four charms over six rounds, so rounds 4 and 5 return to the heart and the
                    // star.
                    var charm = (rest % 4) switch { 0 => Heart(160, 252, 18), 1 => Star(160, 252, 10, 5, 0.5f, 1.5f), 2 => Moon(160, 252, 10), _ => RoundPolygon(2, P(160, 242), P(168, 252), P(160, 264), P(152, 252)) };
                    Ink.Shape(c, charm, Palette.Jewels[n % Palette.Jewels.Length], 2f);
                    break;
                }
            case 1:
                Ink.Shape(c, RoundRect(146, 200, 28, 9, 4), Palette.Charcoal, Ink.Detail, false);
                Ink.Shape(c, (rest % 2 == 0) ? Heart(160, 214, 12) : Circle(160, 213, 5), color, 1.5f);
                break;
            case 2:
                Bowtie(c, 160, y, color, 14);
                break;
            case 3:
                HairOrnaments.Bow(c, 160, y + 4, 22, color);
                break;
            case 4:
                {
                    var wrap = RoundRect(138, 200, 44, 22, 10);
                    var tail = RoundPolygon(5, P(164, 216), P(182, 216), P(186, 276), P(168, 272));
                    // The tail goes first so that the wrap covers its upper end. Each outline
                    // follows its print, which would otherwise paint over the line.
                    Ink.Shape(c, tail, color);
                    Prints.Apply(c, tail, 1, color);
                    Ink.Outline(c, tail, Palette.LineOf(color));
                    Ink.Shape(c, wrap, color);
                    Prints.Apply(c, wrap, 1, color, vertical: true);
                    Ink.Outline(c, wrap, Palette.LineOf(color));
                    break;
                }
            case 5:
                // Only the viewer's-left half is written out; mirroring about x = 160 supplies the
                // other.
                Ink.Shape(c, Mirror(Blob(P(160, 222), P(146, 210), P(130, 218), P(140, 234)), 160), rest % 2 == 0 ? Palette.White : color, Ink.Detail, false);
                break;
            case 6:
                Ink.Shape(c, RoundPolygon(3, P(154, 212), P(166, 212), P(170, 262), P(160, 272), P(150, 262)), color);
                // The knot reaches down to 216 while the blade starts at 212, so it has to be
                // drawn second to hide the blade's top.
                Ink.Shape(c, RoundPolygon(3, P(152, 204), P(168, 204), P(164, 216), P(156, 216)), Palette.ShadeOf(color), Ink.Detail, false);
                break;
            case 7:
                for (int i = 0; i < 11; i++)
                {
                    // With y down, angles between 0 and π hang below the centre. Eleven pearls run
                    // from 0.1π to 0.9π; the middle one, i = 5, lands at (160, 230).
                    float a = MathF.PI * (0.1f + i * 0.08f);
                    Ink.Shape(c, Circle(160 + MathF.Cos(a) * 22, 208 + MathF.Sin(a) * 22, 4.2f), Palette.Cream, 1.5f);
                }
                break;
            case 8:
                Ink.Shape(c, RoundRect(144, 200, 32, 9, 4), Palette.Cherry, Ink.Detail, false);
                Ink.Shape(c, Circle(160, 216, 9), Palette.Gold);
                Ink.Outline(c, Curve(P(152, 218), P(168, 218)), Palette.LineOf(Palette.Gold), 1.5f);
                break;
            default:
                for (int i = 0; i < 9; i++)
                {
                    float a = MathF.PI * (0.05f + i * 0.11f);
                    // Adding rest shifts the pastels by one flower each round, so later garlands
                    // don't repeat the same colour order.
                    Ink.Shape(c, Flower(160 + MathF.Cos(a) * 34, 210 + MathF.Sin(a) * 26, 9, 5, i), Palette.Pastels[(i + rest) % Palette.Pastels.Length], 1.5f);
                }
                break;
        }
        // Comes last so the extras lie over the finished item, whatever its kind.
        Layering(c, rest, n, metal);
    }

    /// <summary>What each later round layers onto its kind: a second chain, a drop gem, side flowers, a pearl strand, a haloed jewel.</summary>
    static void Layering(SKCanvas c, int rest, int n, SKColor metal)
    {
        // Three places on from the pendant's own jewel, so the two stones differ unless the
        // palette length is 1 or 3.
        var jewel = Palette.Jewels[(n + 3) % Palette.Jewels.Length];
        // Round 0 matches no case and stays plain. With 57 items, round 5 holds only numbers 50 to
        // 56, so its jewel appears on families 0 to 6.
        switch (rest)
        {
            case 1:
                var strand = Curve(P(140, 208), P(146, 250), P(160, 268), P(174, 250), P(180, 208));
                Ink.Outline(c, strand, Palette.LineOf(metal), 3.5f);
                Ink.Outline(c, strand, metal, 1.8f);
                // The gems follow the strand by rising with the square of their distance from the
                // middle: y is 267 at i = 0, 264 at ±1 and 255 at ±2.
                for (int i = -2; i <= 2; i++) Ink.FlatShape(c, Circle(160 + i * 9, 267 - MathF.Abs(i) * MathF.Abs(i) * 3, 2.8f), jewel, 1f);
                break;
            case 2:
                Ink.Outline(c, Curve(P(160, 226), P(160, 250)), metal, 2f);
                Ink.Shape(c, Drop(160, 262, 7), jewel, 2f);
                break;
            case 3:
                foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Flower(160 + side * 24, 206, 8, 5), Palette.Pink, 1.5f);
                break;
            case 4:
                for (int i = 0; i < 9; i++)
                {
                    float a = MathF.PI * (0.12f + i * 0.095f);
                    Ink.Shape(c, Circle(160 + MathF.Cos(a) * 30, 222 + MathF.Sin(a) * 30, 3.2f), Palette.Cream, 1.2f);
                }
                break;
            case 5:
                // The glow must precede the jewel, or it would wash over the stone.
                Ink.Glow(c, 160, 240, 22, Palette.Lemon.WithAlpha(140));
                Ink.Shape(c, RoundPolygon(2, P(160, 228), P(172, 240), P(160, 256), P(148, 240)), jewel, 2f);
                foreach (int side in new[] { -1, 1 }) Ink.Flat(c, Star(160 + side * 22, 236, 5, 4, 0.3f, 0.4f), Palette.White);
                break;
        }
    }

    internal static void Bowtie(SKCanvas c, float x, float y, SKColor color, float r)
    {
        // The wings reach 1.3 r sideways and 0.8 r up and down from the centre. They are merged so
        // they are drawn as one shape, and the knot then covers the point where they meet.
        var tie = Union(RoundPolygon(3, P(x, y), P(x - r * 1.3f, y - r * 0.8f), P(x - r * 1.3f, y + r * 0.8f)),
            RoundPolygon(3, P(x, y), P(x + r * 1.3f, y - r * 0.8f), P(x + r * 1.3f, y + r * 0.8f)));
        Ink.Shape(c, tie, color);
        Ink.Shape(c, Circle(x, y, r * 0.35f), Palette.ShadeOf(color), 1.5f, false);
    }
}

/// <summary>Things carried in the viewer's right hand (accB_): handbag, heart purse, balloon, teddy, wand, bouquet, umbrella, basket, tote, giant lollipop, star balloon, satchel, fan.</summary>
sealed class CarryPainter : ItemPainter
{
    public override string Prefix => "accB_";

    /// <summary>
    /// This is the frontmost layer, so a carried item covers the hand, hair and clothes. Its
    /// rectangle spans x 176 to 320 and y 190 to 440.
    /// </summary>
    public override CharacterLayer Layer => CharacterLayer.AccB;

    /// <summary>
    /// Here n is the design itself, with no families or rounds. The default case draws number 12,
    /// and would also draw any number added to the catalog without a case of its own.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        // The hand's centre is (221, 306). Offsets with a negative y rise above it, and only about
        // 116 pixels are free before the layer's top edge.
        var hand = Anatomy.Hand(+1);
        float x = hand.X, y = hand.Y;
        var color = Palette.Clothes[(n * 5 + 4) % Palette.Clothes.Length];
        switch (n)
        {
            case 0:
                Handle(c, x, y, 14, color);
                Ink.Shape(c, RoundRect(x - 22, y + 6, 44, 34, 8), color);
                Ink.FlatShape(c, RoundRect(x - 5, y + 14, 10, 8, 2), Palette.Gold, 1.2f);
                break;
            case 1:
                Handle(c, x, y, 10, Palette.Cherry);
                Ink.Shape(c, Heart(x, y + 26, 40), Palette.Cherry);
                break;
            case 2:
            case 10:
                // Numbers 2 and 10 share the string and the position; only the shape and its
                // colour depend on n.
                Ink.Outline(c, Curve(P(x, y), P(x + 10, y - 30), P(x + 4, y - 58)), Palette.Charcoal, 1.5f);
                Ink.Shape(c, n == 2 ? Ellipse(x + 4, y - 82, 22, 26) : Star(x + 4, y - 82, 28, 5, 0.5f, 4), n == 2 ? Palette.Coral : Palette.Butter);
                break;
            case 3:
                {
                    // The bear has its own centre, so its ears and eyes are mirrored about bx and
                    // not about the body's axis. Ears and body come before the head, which
                    // overlaps both.
                    float bx = x + 10, by = y + 20;
                    Ink.Shape(c, Mirror(Circle(bx - 16, by - 30, 8), bx), Palette.Caramel);
                    Ink.Shape(c, Ellipse(bx, by + 8, 22, 24), Palette.Caramel);
                    Ink.Shape(c, Circle(bx, by - 18, 20), Palette.Caramel);
                    Ink.Flat(c, Ellipse(bx, by - 12, 9, 6), Palette.Cream);
                    Ink.Flat(c, Mirror(Circle(bx - 7, by - 22, 2.6f), bx), Palette.Ink);
                    Ink.Flat(c, Circle(bx, by - 14, 2.6f), Palette.Ink);
                    HairOrnaments.Bow(c, bx, by - 2, 8, Palette.Cherry);
                    break;
                }
            case 4:
                Ink.Shape(c, RoundRect(x - 3, y - 60, 6, 66, 3), Palette.White, Ink.Detail, false);
                Ink.Shape(c, Star(x, y - 70, 20, 5, 0.5f, 3), Palette.Gold);
                Ink.Flat(c, Star(x + 24, y - 86, 5, 4, 0.35f, 0.5f), Palette.Gold);
                break;
            case 5:
                Ink.Shape(c, RoundPolygon(4, P(x - 6, y + 8), P(x + 6, y + 8), P(x + 14, y - 30), P(x - 14, y - 30)), Palette.Mint);
                // Odd flowers sit 10 higher than even ones, giving a zigzag above the wrapper's
                // rim at y − 30.
                for (int i = 0; i < 5; i++) Ink.Shape(c, Flower(x - 16 + i * 8, y - 40 - (i % 2) * 10, 9, 5, i), Palette.Pastels[(i * 2 + 1) % Palette.Pastels.Length], 1.5f);
                break;
            case 6:
                Ink.Shape(c, RoundPolygon(3, P(x + 2, y - 96), P(x + 16, y - 20), P(x - 12, y - 20)), color);
                Ink.Outline(c, Curve(P(x + 2, y - 20), P(x + 2, y + 24), P(x + 12, y + 28)), Palette.Cocoa, 4);
                break;
            case 7:
                Handle(c, x, y, 18, Palette.Caramel);
                Ink.Shape(c, RoundPolygon(8, P(x - 26, y + 4), P(x + 26, y + 4), P(x + 20, y + 40), P(x - 20, y + 40)), Palette.Caramel);
                for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(x - 22, y + 14 + i * 9), P(x + 22, y + 14 + i * 9)), Palette.LineOf(Palette.Caramel).WithAlpha(140), 1.5f);
                Ink.Shape(c, Circle(x - 10, y + 2, 8), Palette.Cherry, 2f);
                break;
            case 8:
                Handle(c, x, y, 16, color);
                Ink.Shape(c, RoundRect(x - 22, y + 4, 44, 48, 6), Palette.Cream);
                Ink.FlatShape(c, Heart(x, y + 28, 18), color, 1.5f);
                break;
            case 9:
                Ink.Shape(c, RoundRect(x - 3, y - 50, 6, 58, 3), Palette.White, Ink.Detail, false);
                // The candy reaches down to y − 42 and so hides the top 8 pixels of the stick,
                // which starts at y − 50.
                Ink.Shape(c, Circle(x, y - 66, 24), Palette.Pink);
                Ink.Outline(c, Curve(P(x, y - 66), P(x + 10, y - 70), P(x + 6, y - 82), P(x - 10, y - 78), P(x - 14, y - 62), P(x, y - 50), P(x + 16, y - 58)), Palette.White, 4);
                break;
            case 11:
                // The strap's upper end is fixed to the body while its lower end follows the hand.
                // It starts at x = 172, left of the layer's edge at 176, so its first pixels are
                // cropped. The bag, drawn later, covers the lower end.
                Ink.Outline(c, Curve(P(172, 226), P(196, 280), P(x + 4, y)), Palette.LineOf(color), 5);
                Ink.Outline(c, Curve(P(172, 226), P(196, 280), P(x + 4, y)), color, 3);
                Ink.Shape(c, RoundRect(x - 18, y - 4, 40, 32, 10), color);
                Ink.Shape(c, RoundRect(x - 18, y - 4, 40, 14, 7), Palette.ShadeOf(color), Ink.Detail, false);
                break;
            default:
                {
                    var fan = new SKPath();
                    fan.MoveTo(x, y);
                    // Passing false joins the arc to the hand by a straight line instead of
                    // starting a new contour; Close adds the other edge of the sector.
                    fan.ArcTo(new SKRect(x - 44, y - 44, x + 44, y + 44), 200, 110, false);
                    fan.Close();
                    Ink.Shape(c, fan, color);
                    for (int i = 0; i < 5; i++)
                    {
                        // Four steps of 27.5° make up the arc's 110° sweep, so the outer ribs lie
                        // on the straight edges. Change the sweep and the step together.
                        float a = (200 + i * 27.5f) * MathF.PI / 180;
                        Ink.Outline(c, Curve(P(x, y), P(x + MathF.Cos(a) * 42, y + MathF.Sin(a) * 42)), Palette.LineOf(color).WithAlpha(150), 1.5f);
                    }
                    break;
                }
        }
    }

    static void Handle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        var arc = new SKPath();
        // The box is a square of side 2r, so this is the upper half of a circle: its top is 0.6 r
        // above the hand and its ends 0.4 r below. For r = 18 the ends lie 7.2 below, behind the
        // basket's rim at 4, which is why callers draw the handle first.
        arc.AddArc(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 1.4f), 180, 180);
        Ink.Outline(c, arc, Palette.LineOf(color), 6);
        Ink.Outline(c, arc, color, 3);
    }
}
