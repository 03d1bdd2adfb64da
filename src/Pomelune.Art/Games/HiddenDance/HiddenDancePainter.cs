using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the hidden dance game: the owl teacher both ways round, the bunny student still and dancing, the desk, the hold button and its hint, the classroom and the how-to card.</summary>
static class HiddenDancePainter
{
    static readonly SKColor feathers = Palette.Caramel;
    static readonly SKColor shawl = Palette.Lavender;
    static readonly SKColor board = new(0x4E, 0x7D, 0x6A);
    static readonly SKColor wood = new(0xD9, 0xA5, 0x6E);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor alarm = new(0xF4, 0x5B, 0x6E);

    /// <summary>
    /// The owl teacher, feet at (x, bottom), about 370 tall at scale <paramref name="s"/>: from
    /// behind with one wing up writing on the board, or turned round to look, glasses on and a red "!" over the head.
    /// </summary>
    public static void Teacher(SKCanvas c, float x, float bottom, float s, bool looking)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        PlayKit.Shadow(c, 0, -6, 96, 12);
        // Feet first: the body sits on them.
        Ink.Shape(c, Mirror(Ellipse(-36, -14, 24, 12), 0), Palette.Coral, Ink.Line, false);
        var tufts = Mirror(RoundPolygon(6, P(-78, -270), P(-92, -330), P(-34, -296)), 0);
        var body = Union(Ellipse(0, -160, 108, 148), tufts);
        if (looking) Front(c, body);
        else Back(c, body);
        c.Restore();
    }

    static void Back(SKCanvas c, SKPath body)
    {
        // The tail fans out under the body.
        Ink.Shape(c, Union(Ellipse(-22, -24, 18, 30), Ellipse(0, -20, 18, 32), Ellipse(22, -24, 18, 30)), Palette.Darker(feathers, 0.12f), Ink.Line, false);
        Ink.Shape(c, body, feathers);
        // Feather scallops down the back.
        var scallop = Palette.Darker(feathers, 0.14f);
        for (int row = 0; row < 3; row++)
            for (int i = -1; i <= 1; i++)
                Ink.Outline(c, Curve(P(i * 40 - 16, -170 + row * 36), P(i * 40, -158 + row * 36), P(i * 40 + 16, -170 + row * 36)), scallop, 4);
        Ink.Shape(c, Curve(P(-92, -236), P(0, -210), P(92, -236)), shawl, 0, false);
        Ink.Shape(c, Union(Blob(P(-96, -240), P(0, -206), P(96, -240), P(70, -196), P(0, -176), P(-70, -196)), Polygon(P(-10, -196), P(10, -196), P(24, -130), P(-20, -134))), shawl, Ink.Line);
        // The left wing hangs; the right one is up at the board with a stick of chalk.
        Ink.Shape(c, Blob(P(-100, -210), P(-128, -150), P(-120, -86), P(-98, -100), P(-92, -170)), Palette.Darker(feathers, 0.06f), Ink.Line, false);
        var wing = Blob(P(88, -220), P(128, -270), P(150, -338), P(132, -344), P(104, -290), P(82, -248));
        Ink.Shape(c, wing, Palette.Darker(feathers, 0.06f), Ink.Line, false);
        Ink.Shape(c, RoundRect(132, -364, 12, 26, 5), SKColors.White, Ink.Detail, false);
    }

    static void Front(SKCanvas c, SKPath body)
    {
        Ink.Shape(c, body, feathers);
        Ink.Flat(c, Ellipse(0, -110, 72, 92), Palette.Cream);
        foreach (float fy in new[] { -130f, -96f, -62f })
            foreach (float fx in new[] { -26f, 0f, 26f }) Ink.Outline(c, Curve(P(fx - 9, fy), P(fx, fy + 7), P(fx + 9, fy)), Palette.Darker(Palette.Cream, 0.14f), 3);
        // Wings on the hips: a stern look.
        Ink.Shape(c, Mirror(Blob(P(-100, -200), P(-132, -150), P(-118, -92), P(-84, -110), P(-90, -170)), 0), Palette.Darker(feathers, 0.06f), Ink.Line, false);
        // Big eyes behind round glasses, eyebrows down.
        Ink.Shape(c, Mirror(Circle(-40, -236, 36), 0), SKColors.White, Ink.Line, false);
        Ink.Flat(c, Mirror(Circle(-36, -232, 17), 0), dark);
        Ink.Flat(c, Mirror(Circle(-30, -240, 6), 0), SKColors.White);
        Ink.Outline(c, Mirror(Circle(-40, -236, 42), 0), Palette.Plum, 6);
        Ink.Outline(c, Curve(P(-2, -240), P(0, -246), P(2, -240)), Palette.Plum, 6);
        Ink.Outline(c, Mirror(Curve(P(-74, -300), P(-44, -286), P(-14, -276)), 0), Palette.Darker(feathers, 0.4f), 8);
        Ink.Shape(c, RoundPolygon(3, P(-14, -200), P(14, -200), P(0, -176)), Palette.Butter, Ink.Detail, false);
        Ink.Shape(c, Blob(P(-96, -190), P(0, -164), P(96, -190), P(60, -144), P(-60, -144)), shawl, Ink.Line, false);
        Ink.Shape(c, Circle(0, -154, 10), Palette.Gold, Ink.Detail);
        // The "!" that says the dance was seen.
        Ink.Shape(c, Circle(110, -330, 34), alarm, 5);
        Ink.Flat(c, RoundRect(104, -354, 12, 30, 6), SKColors.White);
        Ink.Flat(c, Circle(110, -312, 6.5f), SKColors.White);
    }

    /// <summary>
    /// The bunny student, its seat at (x, bottom), about 320 tall at scale <paramref name="s"/>:
    /// sitting still (<paramref name="dance"/> −1), or dance picture 0 or 1 (paws up, leaning left or right, music notes round it).
    /// </summary>
    public static void Student(SKCanvas c, float x, float bottom, float s, int dance)
    {
        var look = Critters.DefaultLook(Species.Bunny) with { Bow = true, Accent = Palette.Rose };
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        if (dance < 0)
        {
            Critters.Draw(c, Species.Bunny, 0, -135, 220, look);
            c.Restore();
            return;
        }
        float lean = dance == 0 ? -12 : 12;
        c.Save();
        c.Translate(0, -10);
        c.RotateDegrees(lean, 0, -40);
        // Paws raised high behind the head, waving.
        var arm = Palette.LineOf(look.Fur);
        foreach (float side in new[] { -1f, 1f })
        {
            var reach = Curve(P(side * 46, -96), P(side * 92, -190), P(side * (dance == 0 ? 70 : 96), -276));
            Ink.Outline(c, reach, arm, 26);
            Ink.Outline(c, reach, look.Fur, 18);
            Ink.Shape(c, Circle(side * (dance == 0 ? 70 : 96), -280, 15), look.Fur, Ink.Detail);
        }
        Critters.Draw(c, Species.Bunny, 0, -135, 220, look);
        // Eyes shut with joy over the open ones.
        foreach (float ex in new[] { -31f, 31f })
        {
            Ink.Flat(c, Circle(ex, -153, 13), look.Fur);
            Ink.Outline(c, Curve(P(ex - 10, -149), P(ex, -160), P(ex + 10, -149)), dark, 5);
        }
        c.Restore();
        Note(c, dance == 0 ? 118 : -118, -262, dance == 0 ? Palette.Sky : Palette.Lilac);
        Note(c, dance == 0 ? -122 : 124, -120, Palette.Gold);
        c.Restore();
    }

    /// <summary>A little music note, its head at (x, y).</summary>
    static void Note(SKCanvas c, float x, float y, SKColor color)
    {
        var note = Union(Transformed(Ellipse(x, y, 14, 10), SKMatrix.CreateRotationDegrees(-20, x, y)), RoundRect(x + 8, y - 46, 7, 46, 3),
            Blob(P(x + 10, y - 46), P(x + 30, y - 36), P(x + 34, y - 20), P(x + 14, y - 30)));
        Ink.Shape(c, note, color, Ink.Detail);
    }

    /// <summary>The school desk, its front's bottom centre at (x, bottom), 360 × 170 at scale <paramref name="s"/>, a book and a pencil on it.</summary>
    public static void Desk(SKCanvas c, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        Ink.Shape(c, Mirror(RoundRect(-150, -110, 20, 108, 6), 0), Palette.Darker(wood, 0.2f), Ink.Line, false);
        Ink.Shape(c, RoundRect(-140, -128, 280, 84, 12), Palette.Darker(wood, 0.08f), Ink.Line);
        Ink.Flat(c, RoundRect(-120, -112, 240, 8, 4), SKColors.White.WithAlpha(70));
        Ink.Shape(c, RoundRect(-176, -160, 352, 36, 14), wood, Ink.Line);
        Ink.Flat(c, RoundRect(-160, -154, 320, 8, 4), SKColors.White.WithAlpha(110));
        Ink.Shape(c, Transformed(RoundRect(-120, -182, 96, 26, 5), SKMatrix.CreateRotationDegrees(-4, -72, -170)), Palette.Sky, Ink.Detail);
        Ink.Flat(c, RoundRect(-112, -176, 80, 6, 3), SKColors.White.WithAlpha(200));
        Ink.Shape(c, Transformed(RoundRect(30, -172, 100, 12, 6), SKMatrix.CreateRotationDegrees(8, 80, -166)), Palette.Butter, Ink.Detail);
        c.Restore();
    }

    public static void Button(SKCanvas c)
    {
        PlayKit.RoundButton(c, 130, 122, 112, InterfaceArt.Color("pink"));
        var note = Union(Ellipse(106, 150, 24, 18), Ellipse(166, 136, 24, 18), RoundRect(118, 70, 12, 82, 5), RoundRect(178, 56, 12, 82, 5),
            Polygon(P(118, 70), P(190, 56), P(190, 80), P(118, 94)));
        Ink.Shape(c, note, SKColors.White, Ink.Line, false);
    }

    public static void Guide(SKCanvas c)
    {
        Ink.Glow(c, 150, 150, 150, Palette.Butter.WithAlpha(150));
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Palette.Gold, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([22, 18], 0) };
        c.DrawCircle(150, 150, 134, dash);
        PlayKit.Hand(c, 196, 176, 0.9f, -20, Palette.Lavender);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 620, 0), new SKColor(0xDF, 0xF3, 0xE8), new SKColor(0xF4, 0xF8, 0xE4));
        for (int i = 0; i < 9; i++) Ink.Flat(c, RoundRect(i * 84 + 30, 0, 30, 620, 0), SKColors.White.WithAlpha(70));
        // The blackboard in its wooden frame, with chalk on it.
        Ink.Shape(c, RoundRect(70, 130, 580, 400, 18), Palette.Darker(wood, 0.1f), Ink.Line);
        Ink.Shape(c, RoundRect(90, 150, 540, 360, 10), board, Ink.Detail, false);
        Ink.Flat(c, RoundRect(104, 162, 512, 14, 7), SKColors.White.WithAlpha(30));
        var chalk = SKColors.White.WithAlpha(210);
        Ink.Outline(c, Curve(P(130, 250), P(146, 200), P(162, 250)), chalk, 5);
        Ink.Outline(c, Curve(P(138, 232), P(156, 232)), chalk, 5);
        Ink.Outline(c, Curve(P(180, 200), P(180, 250)), chalk, 5);
        Ink.Outline(c, Curve(P(180, 200), P(202, 212), P(180, 224), P(204, 238), P(180, 250)), chalk, 5);
        Ink.Outline(c, Curve(P(246, 206), P(222, 210), P(218, 236), P(246, 248)), chalk, 5);
        Ink.Outline(c, Curve(P(470, 220), P(510, 220)), chalk, 5);
        Ink.Outline(c, Curve(P(490, 200), P(490, 240)), chalk, 5);
        Ink.Outline(c, Curve(P(530, 214), P(566, 214)), chalk, 5);
        Ink.Outline(c, Curve(P(530, 228), P(566, 228)), chalk, 5);
        Ink.Outline(c, Star(592, 222, 18, 5, 0.5f, 2), Palette.Butter.WithAlpha(220), 4);
        Ink.Outline(c, Curve(P(130, 320), P(230, 312), P(330, 324), P(440, 310)), chalk.WithAlpha(140), 4);
        Ink.Shape(c, RoundRect(80, 520, 560, 22, 8), Palette.Darker(wood, 0.18f), Ink.Line);
        Ink.Flat(c, RoundRect(160, 512, 30, 10, 4), SKColors.White);
        Ink.Flat(c, RoundRect(210, 514, 24, 8, 4), Palette.Pink);
        // The clock over the corner.
        Ink.Shape(c, Circle(70, 80, 34), SKColors.White, Ink.Line);
        Ink.Outline(c, Curve(P(70, 80), P(70, 58)), dark, 5);
        Ink.Outline(c, Curve(P(70, 80), P(86, 88)), dark, 5);
        Ink.Flat(c, Circle(70, 80, 4), alarm);
        // The wall's skirting and the wooden floor.
        Ink.Flat(c, RoundRect(0, 600, 720, 24, 0), Palette.Darker(wood, 0.25f));
        Ink.Gradient(c, RoundRect(0, 624, 720, 656, 0), new SKColor(0xF0, 0xCF, 0xA4), new SKColor(0xE2, 0xB2, 0x84));
        for (int i = 0; i < 8; i++)
        {
            float y = 660 + i * i * 10 + i * 30;
            Ink.Outline(c, Curve(P(0, y), P(720, y)), Palette.Darker(wood, 0.12f).WithAlpha(120), 3);
        }
        var rng = new Rng("hidden dance classroom");
        for (int i = 0; i < 7; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(560, 600), rng.Range(6, 10), SKColors.White.WithAlpha(180));
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Mint, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xE6, 0xF6, 0xEC), new SKColor(0xF4, 0xF8, 0xE4));
        Ink.Shape(c2, RoundRect(24, 30, 250, 150, 10), board, Ink.Detail);
        Ink.Shape(c2, RoundRect(286, 30, 250, 150, 10), board, Ink.Detail);
        // Left: the teacher writes, the student dances while the button is held.
        Teacher(c2, 150, 210, 0.42f, false);
        Student(c2, 150, 380, 0.55f, 0);
        Desk(c2, 150, 404, 0.55f);
        PlayKit.Tap(c2, 62, 352, 26);
        PlayKit.Hand(c2, 62, 352, 0.55f, -10, Palette.Lavender);
        // Right: the teacher turns, the student sits and the finger lets go.
        Teacher(c2, 412, 210, 0.42f, true);
        Student(c2, 412, 380, 0.55f, -1);
        Desk(c2, 412, 404, 0.55f);
        PlayKit.Hand(c2, 500, 318, 0.55f, 10, Palette.Lavender);
        PlayKit.Arrow(c2, Palette.Rose, 10, P(500, 304), P(506, 284), P(514, 262));
        PlayKit.Arrow(c2, Palette.Gold, 12, P(252, 250), P(280, 236), P(308, 250));
    });
}
