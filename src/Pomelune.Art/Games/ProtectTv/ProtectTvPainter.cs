using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the TV game: the three thieves running and knocked out, the floor and wall, the TV, the defender with its gloves, the stolen TV, the bonk and the how-to card.</summary>
static class ProtectTvPainter
{
    /// <summary>
    /// The point of a side strike's 260 × 220 frame (the left one; the right one is its mirror) and
    /// of the centre strike's 170 × 260 frame that the game places: the arm reaches from the body
    /// above and behind it to the glove beyond it.
    /// </summary>
    public const float SideHoldX = 170, SideHoldY = 120, CenterHoldY = 120;

    static readonly Species[] kinds = [Species.Cat, Species.Fox, Species.Mouse];
    static readonly SKColor[] bandanas = [Palette.Cherry, Palette.Periwinkle, Palette.Teal];
    static readonly SKColor[] runners = [new(0xFF, 0xC8, 0xD6), new(0xD8, 0xD0, 0xFF), new(0xBE, 0xEC, 0xDE)];
    static readonly SKColor wood = new(0xE8, 0xC0, 0x94);
    static readonly SKColor stripe = new(0x5E, 0x6A, 0xA8);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor glove = new(0xF2, 0x5C, 0x6E);
    static readonly SKColor cap = new(0x4E, 0x7C, 0xD8);

    static Critters.Look LookOf(int kind) => Critters.DefaultLook(kinds[kind]);

    /// <summary>A thief seen from behind, running up: feet, tail, shirt, sack, head with ears and the bandana's knot.</summary>
    public static void Thief(SKCanvas c, int kind)
    {
        var look = LookOf(kind);
        var fur = look.Fur;
        PlayKit.Shadow(c, 100, 204, 56, 10);
        // Mid-stride: one foot lifted behind.
        Ink.Shape(c, Ellipse(78, 196, 17, 12), Palette.Darker(fur, 0.12f), 3.5f, false);
        Ink.Shape(c, Ellipse(124, 184, 16, 11), Palette.Darker(fur, 0.12f), 3.5f, false);
        Tail(c, kind, fur);
        var body = Ellipse(100, 150, 46, 42);
        Ink.Fill(c, body, SKColors.White);
        Ink.Inside(c, body, c2 =>
        {
            for (int i = 0; i < 5; i++) Ink.Flat(c2, RoundRect(40, 116 + i * 18, 120, 9, 0), stripe);
        });
        Ink.Outline(c, body, Palette.LineOf(stripe), Ink.Line);
        // Arms pumping at the sides.
        Ink.Shape(c, Ellipse(52, 134, 13, 18), fur, 3.5f, false);
        Ink.Shape(c, Ellipse(150, 152, 13, 18), fur, 3.5f, false);
        // The empty sack on its back, ready for the TV.
        Ink.Shape(c, Blob(P(78, 118), P(122, 116), P(132, 150), P(116, 178), P(84, 178), P(70, 150)), Palette.Caramel);
        Ink.Outline(c, Curve(P(88, 124), P(100, 118), P(112, 124)), Palette.Cocoa, 4);
        Ink.Flat(c, Ellipse(92, 146, 8, 12), SKColors.White.WithAlpha(60));
        Ears(c, kind, 100, 74, fur, look.Accent);
        var head = Ellipse(100, 76, 46, 40);
        Ink.Shape(c, head, fur);
        Ink.Inside(c, head, c2 => Ink.Flat(c2, RoundRect(40, 62, 120, 18, 0), bandanas[kind]));
        Ink.Outline(c, head, Palette.LineOf(fur), Ink.Line);
        // The bandana's knot and its two ends flying behind.
        Ink.Shape(c, Blob(P(104, 66), P(130, 56), P(146, 44), P(138, 66), P(112, 78)), bandanas[kind], 3, false);
        Ink.Shape(c, Blob(P(106, 72), P(134, 78), P(152, 74), P(138, 88), P(110, 82)), bandanas[kind], 3, false);
        Ink.Shape(c, Circle(104, 71, 9), Palette.Darker(bandanas[kind], 0.1f), 3, false);
    }

    /// <summary>A thief knocked out: spun round to face us, sitting dizzy, its mask over swirling eyes, stars above.</summary>
    public static void ThiefOut(SKCanvas c, int kind)
    {
        var look = LookOf(kind) with { Happy = false };
        c.Save();
        c.RotateDegrees(-12, 100, 120);
        Critters.Draw(c, kinds[kind], 100, 122, 190, look);
        // Critters draws the head centred at y 122 − 19 and the eyes at y 122 − 15.2.
        var mask = RoundRect(34, 92, 132, 30, 15);
        Ink.Shape(c, mask, bandanas[kind], 3, false);
        foreach (float ex in new[] { 73f, 127f })
        {
            Ink.Flat(c, Circle(ex, 107, 12), SKColors.White);
            PlayKit.Swirl(c, ex, 107, 9, dark);
        }
        c.Restore();
        for (int i = 0; i < 3; i++)
        {
            float a = -MathF.PI * 0.92f + i * MathF.PI * 0.42f;
            Ink.Shape(c, Star(100 + MathF.Cos(a) * 74, 40 + MathF.Sin(a) * 18, 13, 5, 0.5f, 2), Palette.Gold, 3);
        }
    }

    static void Ears(SKCanvas c, int kind, float x, float y, SKColor fur, SKColor inner)
    {
        if (kinds[kind] == Species.Mouse)
        {
            foreach (int side in new[] { -1, 1 })
            {
                Ink.Shape(c, Circle(x + side * 40, y - 34, 26), fur, Ink.Line, false);
                Ink.Flat(c, Circle(x + side * 40, y - 34, 15), inner.WithAlpha(200));
            }
            return;
        }
        foreach (int side in new[] { -1, 1 })
        {
            var ear = RoundPolygon(5, P(x + side * 44, y - 10), P(x + side * 38, y - 58), P(x + side * 8, y - 34));
            Ink.Shape(c, ear, fur, Ink.Line, false);
        }
    }

    static void Tail(SKCanvas c, int kind, SKColor fur)
    {
        switch (kinds[kind])
        {
            case Species.Cat:
                Ink.Outline(c, Curve(P(118, 178), P(160, 170), P(172, 130), P(158, 104)), Palette.LineOf(fur), 18);
                Ink.Outline(c, Curve(P(118, 178), P(160, 170), P(172, 130), P(158, 104)), fur, 11);
                break;
            case Species.Fox:
                var brush = Blob(P(112, 176), P(150, 178), P(178, 144), P(174, 108), P(156, 122), P(140, 160));
                Ink.Shape(c, brush, fur);
                Ink.Inside(c, brush, c2 => Ink.Flat(c2, Circle(174, 108, 22), Palette.Cream));
                Ink.Outline(c, brush, Palette.LineOf(fur), Ink.Line);
                break;
            default:
                Ink.Outline(c, Curve(P(118, 180), P(150, 190), P(170, 170), P(166, 146)), Palette.LineOf(Palette.Pink), 8);
                Ink.Outline(c, Curve(P(118, 180), P(150, 190), P(170, 170), P(166, 146)), Palette.Pink, 4);
                break;
        }
    }

    /// <summary>Boards running up the floor, joints staggered at the tile's middle, and the three lane carpets with one diamond each.</summary>
    public static void Tile(SKCanvas c)
    {
        Ink.Flat(c, RoundRect(0, 0, 900, 150, 0), wood);
        for (int i = 0; i < 10; i++)
        {
            float x = i * 90;
            Ink.Flat(c, RoundRect(x + 6, 0, 30, 150, 0), Palette.Lighter(wood, 0.12f));
            Ink.Flat(c, RoundRect(x, 0, 3, 150, 0), Palette.Darker(wood, 0.18f));
            float joint = i % 2 == 0 ? 0 : 75;
            Ink.Flat(c, RoundRect(x, joint, 90, 3, 0), Palette.Darker(wood, 0.14f));
        }
        for (int lane = 0; lane < 3; lane++)
        {
            float cx = 220 + lane * 230;
            var color = runners[lane];
            Ink.Flat(c, RoundRect(cx - 88, 0, 176, 150, 0), Palette.Darker(color, 0.2f));
            Ink.Flat(c, RoundRect(cx - 82, 0, 164, 150, 0), color);
            Ink.Flat(c, RoundRect(cx - 70, 0, 6, 150, 0), SKColors.White.WithAlpha(170));
            Ink.Flat(c, RoundRect(cx + 64, 0, 6, 150, 0), SKColors.White.WithAlpha(170));
            var diamond = RoundPolygon(8, P(cx, 30), P(cx + 40, 75), P(cx, 120), P(cx - 40, 75));
            Ink.Flat(c, diamond, Palette.Lighter(color, 0.5f));
            Ink.Outline(c, diamond, Palette.Darker(color, 0.15f), 3);
            Ink.Flat(c, Heart(cx, 72, 22), Palette.Darker(color, 0.12f));
            // Half a dot at each edge: the dots meet into whole ones where tiles join.
            foreach (float dy in new[] { 0f, 150f }) Ink.Flat(c, Circle(cx, dy, 7), Palette.Darker(color, 0.12f));
        }
    }

    public static void Wall(SKCanvas c)
    {
        var paper = new SKColor(0xFF, 0xF1, 0xD6);
        Ink.Gradient(c, RoundRect(0, 0, 900, 300, 0), Palette.Lighter(paper, 0.3f), paper);
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 16; col++)
                Ink.Flat(c, Circle(col * 60 + (row % 2) * 30 + 10, row * 50 + 18, 6), Palette.Peach.WithAlpha(120));
        // The window, sky and a curtain tie.
        var window = RoundRect(70, 40, 170, 170, 18);
        Ink.Gradient(c, window, new SKColor(0xBC, 0xE6, 0xFF), new SKColor(0xE6, 0xF6, 0xFF));
        Ink.Inside(c, window, c2 =>
        {
            Ink.Flat(c2, Cloud(130, 110, 90, 40), SKColors.White);
            Ink.Flat(c2, Circle(200, 70, 20), Palette.Butter);
        });
        Ink.Outline(c, window, Palette.Darker(wood, 0.2f), 10);
        Ink.Flat(c, RoundRect(150, 40, 10, 170, 0), Palette.Darker(wood, 0.2f));
        Ink.Flat(c, RoundRect(70, 120, 170, 10, 0), Palette.Darker(wood, 0.2f));
        foreach (int side in new[] { -1, 1 })
            Ink.Shape(c, Blob(P(155 + side * 96, 26), P(155 + side * 70, 26), P(155 + side * 82, 130), P(155 + side * 96, 228)), Palette.Pink, 3.5f);
        // A picture of a heart and a little shelf with a plant on the other side.
        Ink.Shape(c, RoundRect(660, 50, 130, 100, 10), Palette.Lighter(Palette.Gold, 0.3f), 4);
        Ink.Flat(c, RoundRect(672, 62, 106, 76, 6), new SKColor(0xE8, 0xF6, 0xEE));
        Ink.Shape(c, Heart(725, 96, 40), Palette.Rose, 3);
        Ink.Shape(c, RoundRect(640, 200, 170, 16, 6), Palette.Darker(wood, 0.1f), 3);
        Ink.Shape(c, Polygon(P(700, 200), P(740, 200), P(734, 170), P(706, 170)), Palette.Coral, 3);
        foreach (int t in new[] { -1, 0, 1 })
            Ink.Shape(c, Transformed(Ellipse(720 + t * 10, 150, 9, 26), SKMatrix.CreateRotationDegrees(t * 22, 720, 172)), Palette.Forest, 3, false);
        // The skirting board along the floor.
        Ink.Shape(c, RoundRect(-10, 294, 920, 36, 0), Palette.Darker(wood, 0.05f), 4, false);
        Ink.Flat(c, RoundRect(0, 300, 900, 6, 0), SKColors.White.WithAlpha(90));
    }

    /// <summary>The low cabinet the TV stands on, in the TV's frame.</summary>
    public static void Cabinet(SKCanvas c)
    {
        PlayKit.Shadow(c, 130, 248, 118, 10);
        Ink.Shape(c, RoundRect(20, 176, 220, 68, 14), Palette.Caramel);
        foreach (float dx in new[] { 36f, 134f }) Ink.Shape(c, RoundRect(dx, 190, 90, 40, 8), Palette.Lighter(Palette.Caramel, 0.2f), 3, false);
        foreach (float dx in new[] { 116f, 144f }) Ink.Flat(c, Circle(dx, 210, 5), Palette.Cocoa);
    }

    /// <summary>The set with its antennas and a happy face on its screen, standing on the cabinet's top.</summary>
    public static void Tv(SKCanvas c) => TvSet(c, happy: true);

    static void TvSet(SKCanvas c, bool happy)
    {
        Ink.Outline(c, Curve(P(130, 58), P(96, 14)), Palette.Grey(0.45f), 5);
        Ink.Outline(c, Curve(P(130, 58), P(168, 10)), Palette.Grey(0.45f), 5);
        Ink.Shape(c, Circle(96, 14, 8), Palette.Cherry, 3);
        Ink.Shape(c, Circle(168, 10, 8), Palette.Gold, 3);
        Ink.Shape(c, RoundRect(34, 54, 192, 126, 30), Palette.Mint, 5);
        var screen = RoundRect(50, 68, 130, 98, 22);
        Ink.Gradient(c, screen, new SKColor(0x8E, 0xD8, 0xF4), new SKColor(0x5E, 0xA8, 0xE0));
        Ink.Inside(c, screen, c2 =>
        {
            Ink.Flat(c2, Ellipse(80, 82, 34, 12), SKColors.White.WithAlpha(70));
            Ink.Flat(c2, Ellipse(88, 128, 8, 5), Palette.Pink.WithAlpha(200));
            Ink.Flat(c2, Ellipse(142, 128, 8, 5), Palette.Pink.WithAlpha(200));
            if (happy)
            {
                foreach (float ex in new[] { 98f, 132f }) Ink.Flat(c2, Ellipse(ex, 112, 6, 8), dark);
                Ink.Outline(c2, Curve(P(104, 132), P(115, 140), P(126, 132)), dark, 4);
                return;
            }
            // Carried off: eyes squeezed shut, a gasp and a sweat drop.
            foreach (float ex in new[] { 98f, 132f }) Ink.Outline(c2, Curve(P(ex - 8, 108), P(ex, 116), P(ex + 8, 108)), dark, 4);
            Ink.Shape(c2, Ellipse(115, 140, 10, 8), dark, 2, false);
            Ink.Flat(c2, Drop(152, 96, 9), Palette.Sky);
        });
        Ink.Outline(c, screen, Palette.LineOf(Palette.Mint), 4);
        foreach (float dy in new[] { 88f, 120f }) Ink.Shape(c, Circle(204, dy, 9), Palette.Lighter(Palette.Butter, 0.2f), 3, false);
    }

    /// <summary>The puppy guard standing in front of the TV, its cap tipped to its right.</summary>
    public static void Defender(SKCanvas c)
    {
        PlayKit.Shadow(c, 130, 246, 88, 12);
        var look = Critters.DefaultLook(Species.Dog) with { Accent = cap };
        Critters.Draw(c, Species.Dog, 130, 150, 220, look);
        // The floppy ears, then the cap askew with its badge.
        foreach (int side in new[] { -1, 1 })
            Ink.Shape(c, Transformed(Ellipse(130 + side * 84, 118, 18, 34), SKMatrix.CreateRotationDegrees(side * -18, 130 + side * 84, 90)), Palette.Darker(Palette.Caramel, 0.2f), Ink.Line, false);
        c.Save();
        c.RotateDegrees(-10, 130, 60);
        var dome = Intersect(Ellipse(130, 76, 70, 50), RoundRect(40, 20, 180, 56, 0));
        Ink.Shape(c, dome, cap, 4);
        Ink.Shape(c, RoundRect(56, 68, 148, 18, 9), Palette.Darker(cap, 0.25f), 4, false);
        Ink.Shape(c, Ellipse(104, 88, 52, 10), Palette.Darker(cap, 0.35f), 3.5f, false);
        Ink.Shape(c, Star(130, 48, 16, 5, 0.5f, 2), Palette.Gold, 3);
        c.Restore();
    }

    /// <summary>A boxing glove centred on (x, y), its knuckles toward <paramref name="angle"/> (degrees, 0 pointing up).</summary>
    static void Glove(SKCanvas c, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        c.Scale(s);
        Ink.Shape(c, RoundRect(-24, 30, 48, 26, 10), SKColors.White, 3.5f, false);
        var fist = Union(Ellipse(0, 0, 40, 38), Ellipse(-32, 12, 14, 18));
        Ink.Shape(c, fist, glove);
        Ink.Outline(c, Curve(P(-22, 8), P(-12, 20), P(-6, 30)), Palette.LineOf(glove), 3);
        Ink.Flat(c, Ellipse(10, -16, 16, 9), SKColors.White.WithAlpha(120));
        c.Restore();
    }

    public static void Guard(SKCanvas c)
    {
        Glove(c, 64, 58, 1f, -12);
        Glove(c, 156, 58, 1f, 12);
    }

    /// <summary>A side strike: the arm from the body out to the glove over the lane, speed lines behind it; <paramref name="right"/> draws the mirror.</summary>
    public static void SideHand(SKCanvas c, bool right)
    {
        c.Save();
        if (right)
        {
            c.Translate(260, 0);
            c.Scale(-1, 1);
        }
        Arm(c, P(SideHoldX + 80, SideHoldY - 96), P(SideHoldX - 10, SideHoldY - 10), P(SideHoldX - 92, SideHoldY + 40));
        foreach (var (y, len) in new[] { (130f, 24f), (165f, 34f), (200f, 22f) })
            Ink.Outline(c, Curve(P(4, y), P(4 + len, y)), SKColors.White.WithAlpha(230), 6);
        Glove(c, SideHoldX - 112, SideHoldY + 52, 1.05f, -115);
        c.Restore();
    }

    public static void CenterHand(SKCanvas c)
    {
        Arm(c, P(85, CenterHoldY - 104), P(85, CenterHoldY), P(85, CenterHoldY + 60));
        foreach (float x in new[] { 18f, 152f }) Ink.Outline(c, Curve(P(x, CenterHoldY + 40), P(x, CenterHoldY + 90)), SKColors.White.WithAlpha(230), 6);
        Glove(c, 85, CenterHoldY + 84, 1.15f, 180);
    }

    /// <summary>The defender's furry arm along the curve through <paramref name="pts"/>, from the body to the glove.</summary>
    static void Arm(SKCanvas c, params SKPoint[] pts)
    {
        var fur = Critters.DefaultLook(Species.Dog).Fur;
        Ink.Outline(c, Curve(pts), Palette.LineOf(fur), 44);
        Ink.Outline(c, Curve(pts), fur, 36);
        Ink.Outline(c, Curve(pts), Palette.Lighter(fur, 0.25f), 10);
    }

    /// <summary>The fox thief, mask on and grinning, running off with the TV held over its head.</summary>
    public static void TvTaken(SKCanvas c)
    {
        var look = LookOf(1);
        PlayKit.Shadow(c, 170, 326, 100, 12);
        Critters.Draw(c, Species.Fox, 170, 238, 180, look);
        Ink.Shape(c, RoundRect(108, 208, 124, 28, 14), bandanas[1], 3, false);
        foreach (float ex in new[] { 147f, 193f })
        {
            Ink.Flat(c, Circle(ex, 222, 10), SKColors.White);
            Ink.Flat(c, Circle(ex + 2, 223, 5), dark);
        }
        // Arms up to the TV.
        foreach (int side in new[] { -1, 1 })
        {
            Ink.Outline(c, Curve(P(170 + side * 40, 262), P(170 + side * 76, 200), P(170 + side * 80, 150)), Palette.LineOf(look.Fur), 26);
            Ink.Outline(c, Curve(P(170 + side * 40, 262), P(170 + side * 76, 200), P(170 + side * 80, 150)), look.Fur, 18);
        }
        PlayKit.Placed(c, 60, 8, 0.85f, c2 =>
        {
            c2.Save();
            c2.RotateDegrees(8, 130, 120);
            TvSet(c2, happy: false);
            c2.Restore();
        });
        foreach (var (x, y) in new[] { (40f, 290f), (22f, 250f), (300f, 300f) }) PlayKit.Twinkle(c, x, y, 12, SKColors.White);
    }

    public static void Bonk(SKCanvas c)
    {
        Ink.Shape(c, Star(100, 100, 92, 9, 0.62f, 6, 0.1f), Palette.Gold, 5);
        Ink.Flat(c, Star(100, 100, 58, 9, 0.6f, 4, 0.1f), Palette.Lighter(Palette.Butter, 0.5f));
        Ink.Flat(c, Heart(100, 96, 46), Palette.Rose);
        Ink.Outline(c, Heart(100, 96, 46), Palette.LineOf(Palette.Rose), 3);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        // The floor with its three carpets, the wall along the top.
        PlayKit.Placed(c2, -50, 0, 0.73f, c3 =>
        {
            for (int i = 0; i < 4; i++)
            {
                c3.Save();
                c3.Translate(0, 120 + i * 150);
                Tile(c3);
                c3.Restore();
            }
            c3.Save();
            c3.Scale(1, 0.5f);
            Wall(c3);
            c3.Restore();
        });
        PlayKit.Placed(c2, 232, 20, 0.36f, Cabinet);
        PlayKit.Placed(c2, 232, 20, 0.36f, Tv);
        // The defender's right glove on the thief in the right lane.
        PlayKit.Placed(c2, 218, 96, 0.42f, Defender);
        PlayKit.Placed(c2, 262, 100, 0.52f, c3 => SideHand(c3, true));
        PlayKit.Placed(c2, 380, 180, 0.55f, c3 => ThiefOut(c3, 2));
        PlayKit.Placed(c2, 352, 150, 0.36f, Bonk);
        PlayKit.Placed(c2, 78, 250, 0.55f, c3 => Thief(c3, 0));
        PlayKit.Arrow(c2, Palette.Cherry, 10, P(206, 380), P(206, 300));
        PlayKit.Tap(c2, 440, 330, 30);
        PlayKit.Hand(c2, 440, 330, 0.6f, -10);
    });
}
