using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the hurdle game: the runner from behind in its three poses, the hurdle, the finish arch, the three buttons, the stadium and the how-to card.</summary>
static class HurdlePainter
{
    /// <summary>The runner's poses: a step on each foot, and the leap.</summary>
    public enum Pose
    {
        LeftUp,
        RightUp,
        Leap,
    }

    static readonly SKColor fur = Palette.Butter;
    static readonly SKColor jersey = Palette.Coral;
    static readonly SKColor shorts = Palette.Navy;
    static readonly SKColor track = new(0xE8, 0x86, 0x6E);
    static readonly SKColor grass = new(0x9E, 0xD8, 0x8A);
    static readonly SKColor leftShoe = InterfaceArt.Color("pink");
    static readonly SKColor rightShoe = InterfaceArt.Color("mint");

    /// <summary>The cat runner from behind, its lower foot at (x, bottom), about 330 tall at scale <paramref name="s"/>.</summary>
    public static void Runner(SKCanvas c, float x, float bottom, float s, Pose pose)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        if (pose != Pose.Leap) PlayKit.Shadow(c, 0, -4, 70, 11);
        bool leftUp = pose == Pose.LeftUp;
        // Legs: the lifted one bends up behind, showing its sole; both tuck in the leap.
        var (left, right) = pose switch
        {
            Pose.LeftUp => (P(-34, -62), P(24, -6)),
            Pose.RightUp => (P(-24, -6), P(34, -62)),
            _ => (P(-46, -70), P(46, -70)),
        };
        Leg(c, P(-22, -118), left, leftShoe, pose == Pose.Leap || leftUp);
        Leg(c, P(22, -118), right, rightShoe, pose == Pose.Leap || !leftUp);
        // The tail swings out of the shorts.
        var tail = Curve(P(10, -132), P(58, -150), P(70, -196), P(52, -222));
        Ink.Outline(c, tail, Palette.LineOf(fur), 20);
        Ink.Outline(c, tail, fur, 13);
        Ink.Shape(c, RoundRect(-50, -160, 100, 54, 20), shorts, Ink.Line);
        Ink.Flat(c, Mirror(RoundRect(-46, -120, 10, 12, 4), 0), SKColors.White.WithAlpha(180));
        // Arms swing against the legs; both go up in the leap.
        var (armLeft, armRight) = pose switch
        {
            Pose.LeftUp => (P(-70, -160), P(62, -274)),
            Pose.RightUp => (P(-62, -274), P(70, -160)),
            _ => (P(-88, -290), P(88, -290)),
        };
        Arm(c, P(-42, -236), armLeft);
        Arm(c, P(42, -236), armRight);
        Ink.Shape(c, RoundRect(-54, -262, 108, 112, 30), jersey, Ink.Line);
        // The race bib on the back, a star for its number.
        Ink.Shape(c, RoundRect(-32, -240, 64, 52, 8), SKColors.White, Ink.Detail);
        Ink.Shape(c, Star(0, -214, 16, 5, 0.5f, 2), Palette.Gold, Ink.Detail, false);
        Ink.Flat(c, Mirror(Circle(-26, -234, 3), 0), Palette.Charcoal);
        // The back of the head: ears, a sweatband, no face.
        var ear = RoundPolygon(6, P(-68, -318), P(-60, -404), P(-16, -352));
        Ink.Shape(c, Mirror(ear, 0), fur, Ink.Line, false);
        Ink.Flat(c, Mirror(RoundPolygon(4, P(-58, -330), P(-55, -386), P(-28, -352)), 0), Palette.Pink.WithAlpha(200));
        Ink.Shape(c, Ellipse(0, -300, 70, 60), fur);
        Ink.Shape(c, Curve(P(-68, -316), P(0, -334), P(68, -316)), rightShoe, 0, false);
        Ink.Outline(c, Curve(P(-68, -316), P(0, -332), P(68, -316)), Palette.LineOf(rightShoe), 18);
        Ink.Outline(c, Curve(P(-68, -316), P(0, -332), P(68, -316)), rightShoe, 12);
        Ink.Outline(c, Curve(P(62, -318), P(84, -300), P(92, -284)), rightShoe, 8);
        Ink.Outline(c, Curve(P(-20, -276), P(0, -270), P(20, -276)), Palette.Darker(fur, 0.12f), 4);
        c.Restore();
    }

    static void Leg(SKCanvas c, SKPoint hip, SKPoint foot, SKColor shoe, bool sole)
    {
        // A lifted foot bends the knee out.
        var knee = P((hip.X + foot.X) / 2, (hip.Y + foot.Y) / 2 - (foot.Y < -40 ? 26 : 0));
        var leg = Curve(hip, knee, P(foot.X, foot.Y - 14));
        Ink.Outline(c, leg, Palette.LineOf(fur), 30);
        Ink.Outline(c, leg, fur, 23);
        // A shoe seen from behind: the heel, and the white sole when the foot is up.
        Ink.Shape(c, RoundRect(foot.X - 24, foot.Y - 26, 48, 30, 13), shoe, Ink.Detail);
        if (sole) Ink.Shape(c, RoundRect(foot.X - 20, foot.Y - 6, 40, 12, 6), SKColors.White, Ink.Detail, false);
        Ink.Flat(c, RoundRect(foot.X - 14, foot.Y - 20, 28, 6, 3), SKColors.White.WithAlpha(150));
    }

    static void Arm(SKCanvas c, SKPoint shoulder, SKPoint hand)
    {
        var arm = Curve(shoulder, P((shoulder.X + hand.X) / 2 + MathF.Sign(hand.X) * 8, (shoulder.Y + hand.Y) / 2), hand);
        Ink.Outline(c, arm, Palette.LineOf(fur), 26);
        Ink.Outline(c, arm, fur, 19);
        Ink.Shape(c, Circle(hand.X, hand.Y, 14), fur, Ink.Detail);
    }

    /// <summary>A hurdle from behind, the middle of its feet at (x, bottom), 500 × 220 at scale <paramref name="s"/>: two posts and a striped board.</summary>
    public static void Hurdle(SKCanvas c, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        PlayKit.Shadow(c, 0, -8, 230, 10, 40);
        foreach (float px in new[] { -210f, 210f })
        {
            Ink.Shape(c, RoundRect(px - 30, -20, 60, 16, 7), Palette.Silver, Ink.Detail);
            Ink.Shape(c, RoundRect(px - 9, -150, 18, 140, 8), SKColors.White, Ink.Detail);
        }
        var boardShape = RoundRect(-236, -190, 472, 50, 14);
        Ink.Shape(c, boardShape, SKColors.White, Ink.Line, false);
        Ink.Inside(c, boardShape, c2 =>
        {
            for (int i = 0; i < 6; i++) Ink.Flat(c2, Polygon(P(-236 + i * 84, -190), P(-194 + i * 84, -190), P(-222 + i * 84, -140), P(-264 + i * 84, -140)), Palette.Cherry);
        });
        Ink.Outline(c, boardShape, Palette.LineOf(Palette.Cherry), Ink.Line);
        Ink.Flat(c, RoundRect(-220, -184, 440, 8, 4), SKColors.White.WithAlpha(150));
        c.Restore();
    }

    /// <summary>The finish arch, the middle of its feet at (x, bottom), 500 × 280 at scale <paramref name="s"/>: a chequered banner on two posts and the tape across.</summary>
    public static void Finish(SKCanvas c, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        foreach (float px in new[] { -226f, 226f })
        {
            Ink.Shape(c, RoundRect(px - 12, -230, 24, 226, 10), Palette.Lavender, Ink.Detail);
            Ink.Shape(c, RoundPolygon(3, P(px, -270), P(px + (px < 0 ? -40 : 40), -256), P(px, -242)), px < 0 ? leftShoe : rightShoe, Ink.Detail, false);
            Ink.Outline(c, Curve(P(px, -270), P(px, -230)), Palette.Charcoal, 4);
        }
        var banner = RoundRect(-240, -250, 480, 56, 14);
        Ink.Shape(c, banner, SKColors.White, Ink.Line, false);
        Ink.Inside(c, banner, c2 =>
        {
            for (int col = 0; col < 20; col++)
                for (int row = 0; row < 2; row++)
                    if ((col + row) % 2 == 0) Ink.Flat(c2, RoundRect(-240 + col * 24, -250 + row * 28, 24, 28, 0), Palette.Charcoal);
        });
        Ink.Outline(c, banner, Palette.LineOf(Palette.Lavender), Ink.Line);
        var tape = Curve(P(-214, -120), P(0, -106), P(214, -120));
        Ink.Outline(c, tape, Palette.LineOf(Palette.Gold), 16);
        Ink.Outline(c, tape, Palette.Gold, 10);
        foreach (var (tx, ty) in new[] { (-150f, -190f), (130f, -176f), (0f, -60f) }) PlayKit.Twinkle(c, tx, ty, 14, Palette.Gold);
        c.Restore();
    }

    public static void FootButton(SKCanvas c, bool left)
    {
        var color = left ? leftShoe : rightShoe;
        PlayKit.RoundButton(c, 90, 84, 78, color);
        c.Save();
        c.Translate(90, 84);
        if (!left) c.Scale(-1, 1);
        // A sneaker seen from above, toe up.
        var shoe = Union(Ellipse(-4, -14, 26, 36), RoundRect(-28, 4, 48, 34, 16));
        Ink.Shape(c, shoe, SKColors.White, Ink.Line);
        foreach (float ly in new[] { -16f, -4f, 8f }) Ink.Outline(c, Curve(P(-14, ly), P(8, ly - 2)), Palette.Darker(color, 0.2f), 4);
        Ink.Flat(c, RoundRect(-24, 26, 40, 8, 4), Palette.Darker(color, 0.1f));
        c.Restore();
    }

    public static void JumpButton(SKCanvas c)
    {
        PlayKit.RoundButton(c, 90, 84, 78, InterfaceArt.Color("yellow"));
        PlayKit.Arrow(c, SKColors.White, 14, P(44, 112), P(86, 40), P(134, 96));
        Ink.Flat(c, RoundRect(56, 118, 68, 10, 5), SKColors.White.WithAlpha(200));
    }

    public static void Backdrop(SKCanvas c)
    {
        float top = HurdleArt.VanishingTop;
        Ink.Gradient(c, RoundRect(0, 0, 720, top, 0), new SKColor(0xB9, 0xE2, 0xFA), new SKColor(0xE4, 0xF4, 0xFF));
        Ink.Shape(c, Cloud(120, 110, 150, 56), SKColors.White, Ink.Detail, false);
        Ink.Shape(c, Cloud(560, 150, 120, 46), SKColors.White, Ink.Detail, false);
        // The stands with their crowd along the far end.
        Ink.Shape(c, RoundRect(-10, top - 110, 740, 110, 0), Palette.Lavender, Ink.Detail, false);
        var rng = new Rng("hurdle crowd");
        var heads = new[] { Palette.Pink, Palette.Butter, Palette.Sky, Palette.Mint, Palette.Peach, Palette.Lilac };
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 24; i++)
                Ink.Flat(c, Circle(i * 31 + 12 + row * 9 + rng.Range(-3, 3), top - 92 + row * 30, 10), heads[rng.Int(heads.Length)]);
        Ink.Flat(c, RoundRect(-10, top - 18, 740, 18, 0), Palette.Darker(Palette.Lavender, 0.2f));
        Ink.Gradient(c, RoundRect(0, top, 720, 1280 - top, 0), Palette.Lighter(grass, 0.2f), grass);
        // The track: lanes that meet at the vanishing point; the middle lane is the hurdles' width.
        SKPoint At(float lane, float y) => P(360 + lane * HurdleArt.TrackWidth / 2 * (y - top) / HurdleArt.TrackDepth * 1.08f, y);
        Ink.Flat(c, Polygon(P(360, top), At(-3, 1280), At(3, 1280)), track);
        Ink.Flat(c, Polygon(P(360, top), At(-1, 1280), At(1, 1280)), Palette.Lighter(track, 0.08f));
        foreach (float lane in new[] { -3f, -1f, 1f, 3f })
        {
            using var line = new SKPath();
            line.MoveTo(360, top);
            line.LineTo(At(lane, 1280));
            Ink.Outline(c, line, SKColors.White.WithAlpha(220), 7);
        }
        // Stripes across the track fading into the distance.
        for (int i = 1; i < 9; i++)
        {
            float y = top + 980 * MathF.Pow(i / 9f, 1.8f);
            using var stripe = new SKPath();
            stripe.MoveTo(At(-1, y));
            stripe.LineTo(At(1, y));
            Ink.Outline(c, stripe, SKColors.White.WithAlpha(60), 3 + i * 0.6f);
        }
        for (int i = 0; i < 10; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(20, top - 120), rng.Range(6, 10), SKColors.White.WithAlpha(200));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xDE, 0xF2, 0xFF), new SKColor(0xCF, 0xEE, 0xC0));
        Ink.Flat(c2, Polygon(P(280, 60), P(40, 420), P(520, 420)), track);
        Ink.Outline(c2, Curve(P(280, 60), P(120, 420)), SKColors.White, 4);
        Ink.Outline(c2, Curve(P(280, 60), P(440, 420)), SKColors.White, 4);
        Hurdle(c2, 280, 150, 0.3f);
        Hurdle(c2, 280, 300, 0.62f);
        Runner(c2, 280, 330, 0.5f, Pose.Leap);
        // The feet in turn, then the jump at the hurdle.
        PlayKit.Placed(c2, 24, 300, 0.5f, cc => FootButton(cc, true));
        PlayKit.Placed(c2, 446, 300, 0.5f, cc => FootButton(cc, false));
        PlayKit.Placed(c2, 236, 330, 0.5f, JumpButton);
        PlayKit.Step(c2, 48, 286, 1, Palette.Rose, 16);
        PlayKit.Step(c2, 492, 286, 2, Palette.Mint, 16);
        PlayKit.Hand(c2, 290, 366, 0.5f, -10, Palette.Lavender);
        PlayKit.Arrow(c2, Palette.Gold, 10, P(350, 250), P(390, 200), P(420, 240));
    });
}
