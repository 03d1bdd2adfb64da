using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the cat jump game: the cat sitting and jumping, the cloud steps and the goal cloud, the hilltop, the jump buttons, the dusk sky and the how-to card.</summary>
static class CatJumpPainter
{
    static readonly SKColor fluff = new(0xFF, 0xFF, 0xFF);
    static readonly SKColor fluffShade = new(0xD8, 0xDC, 0xF6);
    static readonly SKColor goldFluff = new(0xFF, 0xEF, 0xB8);
    static readonly SKColor lawn = new(0xA6, 0xDC, 0x8C);

    /// <summary>The cat whose feet rest on (x, bottom), about 136 × <paramref name="s"/> tall; jumping it stretches, paws up.</summary>
    public static void Cat(SKCanvas c, float x, float bottom, float s, bool jumping)
    {
        var look = Critters.DefaultLook(Species.Cat);
        c.Save();
        c.Translate(x, bottom - 4 * s);
        c.Scale(s);
        if (jumping)
        {
            // Speed lines under the feet, then the cat stretched upward with both front paws raised.
            foreach (float lx in new[] { -26f, 0f, 26f })
                Ink.Outline(c, Curve(P(lx, -2), P(lx * 1.15f, 10)), Palette.Lighter(Palette.Sky, 0.2f), 4);
            c.Scale(0.9f, 1.08f);
            Critters.Draw(c, Species.Cat, 0, -66, 120, look);
            foreach (int side in new[] { -1, 1 })
            {
                var paw = Transformed(Ellipse(side * 40, -52, 11, 18), SKMatrix.CreateRotationDegrees(side * -50, side * 40, -52));
                Ink.Shape(c, paw, look.Fur, Ink.Line, false);
                Ink.Flat(c, Circle(side * 52, -58, 4), look.Accent);
            }
        }
        else
        {
            PlayKit.Shadow(c, 0, 0, 44, 7);
            Critters.Draw(c, Species.Cat, 0, -68, 120, look);
        }
        c.Restore();
    }

    /// <summary>
    /// A cloud step whose frame's bottom centre is at (x, bottom): its walking surface lies
    /// <see cref="CatJumpArt.SurfaceFromBottom"/> above. The goal cloud is gold and carries a star flag.
    /// </summary>
    public static void CloudStep(SKCanvas c, float x, float bottom, float s, bool last)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        var body = last ? goldFluff : fluff;
        var shade = last ? Palette.Darker(goldFluff, 0.12f) : fluffShade;
        if (last)
        {
            Ink.Glow(c, 0, -70, 110, Palette.Gold.WithAlpha(110));
            Ink.Shape(c, RoundRect(56, -176, 8, 120, 4), Palette.Cocoa, 3, false);
            Ink.Shape(c, Blob(P(64, -174), P(90, -168), P(108, -152), P(92, -138), P(64, -132)), Palette.Cherry, 3.5f);
            Ink.Flat(c, Star(82, -153, 10, 5, 0.45f, 1.5f), Palette.Gold);
            Ink.Shape(c, Circle(60, -180, 7), Palette.Gold, 3, false);
        }
        PlayKit.Shadow(c, 0, -8, 96, 9, 30);
        var puff = Union(Ellipse(0, -44, 112, 34), Circle(-58, -52, 30), Circle(-12, -62, 36), Circle(44, -56, 32), Circle(82, -44, 22), Circle(-92, -40, 18));
        Ink.Gradient(c, puff, body, shade);
        Ink.Flat(c, Ellipse(0, -62, 78, 14), Palette.Lighter(body, 0.6f));
        Ink.Flat(c, Ellipse(-40, -74, 16, 6), SKColors.White.WithAlpha(220));
        Ink.Outline(c, puff, Palette.LineOf(last ? Palette.Gold : Palette.Periwinkle), 3.5f);
        if (last)
        {
            PlayKit.Twinkle(c, -92, -92, 12, Palette.Gold);
            PlayKit.Twinkle(c, 104, -92, 9, SKColors.White);
        }
        c.Restore();
    }

    /// <summary>The hilltop: a soft green mound whose walking surface lies <see cref="CatJumpArt.GrassSurfaceFromTop"/> below the top edge.</summary>
    public static void Grass(SKCanvas c)
    {
        var hill = Union(Ellipse(380, 150, 420, 120), RoundRect(-20, 150, 800, 230, 0));
        Ink.Gradient(c, hill, Palette.Lighter(lawn, 0.2f), Palette.Darker(lawn, 0.1f));
        Ink.Inside(c, hill, c2 =>
        {
            var rng = new Rng("catjump hill");
            PlayKit.Meadow(c2, ref rng, 26, new SKRect(20, 80, 740, 350), lawn);
            Ink.Flat(c2, Ellipse(380, 46, 300, 14), SKColors.White.WithAlpha(70));
        });
        var rim = new SKPath();
        rim.AddArc(new SKRect(-40, 30, 800, 270), 180, 180);
        Ink.Outline(c, rim, Palette.Darker(lawn, 0.45f), 4);
    }

    /// <summary>A jump button: a round button with a bold arrow, pink to the left, sky to the right.</summary>
    public static void Button(SKCanvas c, bool right)
    {
        var color = InterfaceArt.Color(right ? "sky" : "pink");
        PlayKit.RoundButton(c, 90, 84, 76, color);
        float dir = right ? 1 : -1;
        PlayKit.Arrow(c, SKColors.White, 22, P(90 - dir * 42, 84), P(90, 84), P(90 + dir * 44, 84));
    }

    public static void Backdrop(SKCanvas c)
    {
        var sky = RoundRect(0, 0, 720, 1280, 0);
        Ink.Gradient(c, sky, new SKColor(0x9C, 0xCB, 0xF4), new SKColor(0xFF, 0xE4, 0xC8));
        var rng = new Rng("catjump sky");
        for (int i = 0; i < 24; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(120, 560), rng.Range(4, 9), SKColors.White.WithAlpha((byte)rng.Range(120, 220)));
        Ink.Glow(c, 560, 260, 120, Palette.Butter.WithAlpha(150));
        Ink.Flat(c, Circle(560, 260, 54), Palette.Lighter(Palette.Butter, 0.4f));
        foreach (var (cx, cy, w) in new[] { (150f, 420f, 220f), (540f, 620f, 180f), (210f, 800f, 160f), (600f, 940f, 200f) })
            Ink.Flat(c, Cloud(cx, cy, w, w * 0.4f), SKColors.White.WithAlpha(120));
        Ink.Flat(c, Union(Ellipse(160, 1120, 300, 120), Ellipse(600, 1100, 260, 140)), Palette.Lighter(Palette.Periwinkle, 0.35f));
        Ink.Flat(c, Union(Ellipse(360, 1170, 360, 110), Ellipse(-20, 1180, 200, 90)), Palette.Lighter(Palette.Sage, 0.2f));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Sky, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xB4, 0xDA, 0xF8), new SKColor(0xFF, 0xEC, 0xD6));
        PlayKit.Placed(c2, -40, 330, 0.45f, Grass);
        // A zigzag of clouds: left, right, left, and the goal cloud on the right.
        CloudStep(c2, 140, 346, 0.6f, false);
        CloudStep(c2, 300, 270, 0.6f, false);
        CloudStep(c2, 140, 194, 0.6f, false);
        CloudStep(c2, 300, 118, 0.6f, true);
        Cat(c2, 140, 157, 0.62f, true);
        PlayKit.Arrow(c2, Palette.Butter, 10, P(184, 100), P(236, 56), P(290, 66));
        PlayKit.Step(c2, 54, 314, 1, InterfaceArt.Color("pink"), 18);
        PlayKit.Step(c2, 386, 238, 2, InterfaceArt.Color("sky"), 18);
        PlayKit.Step(c2, 54, 162, 3, InterfaceArt.Color("pink"), 18);
        PlayKit.Twinkle(c2, 366, 30, 14, Palette.Gold);
        // The two buttons, pressed in turn.
        PlayKit.Placed(c2, 396, 296, 0.42f, p => Button(p, false));
        PlayKit.Placed(c2, 466, 296, 0.42f, p => Button(p, true));
        PlayKit.Tap(c2, 434, 332, 12);
        PlayKit.Hand(c2, 440, 334, 0.45f, -14);
    });
}
