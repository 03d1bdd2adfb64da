using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the marshmallow game: the four marshmallows, the stack buttons and plates, the order board, the sweet shop and the how-to card.</summary>
static class MashMellowPainter
{
    static readonly SKColor[] flavours = [new(0xFF, 0xBE, 0xD3), new(0xFF, 0xF8, 0xEE), new(0xB8, 0xEE, 0xD6), new(0xFF, 0xEC, 0x9E)];
    static readonly SKColor[] stackColors = [InterfaceArt.Color("pink"), InterfaceArt.Color("mint"), InterfaceArt.Color("sky")];
    static readonly SKColor wood = new(0xE0, 0xAE, 0x82);
    static readonly SKColor chalk = new(0x5E, 0x8C, 0x7E);

    /// <summary>Marshmallow <paramref name="kind"/> centred on (x, y), 170 × 140 × <paramref name="s"/>: a puffy cylinder, its top a soft oval, with a sleepy smile.</summary>
    public static void Piece(SKCanvas c, float x, float y, float s, int kind)
    {
        var fill = flavours[kind];
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The sides bulge a little, as a squashy sweet would.
        var body = Blob(P(-74, -36), P(-80, 10), P(-72, 52), P(0, 66), P(72, 52), P(80, 10), P(74, -36), P(0, -50));
        Ink.Shape(c, body, fill, Ink.Line, false);
        Ink.Inside(c, body, c2 =>
        {
            Ink.Flat(c2, Ellipse(0, 70, 100, 34), Palette.ShadeOf(fill).WithAlpha(150));
            Ink.Flat(c2, RoundRect(-62, -20, 14, 60, 7), SKColors.White.WithAlpha(150));
        });
        var top = Ellipse(0, -36, 74, 26);
        Ink.Gradient(c, top, Palette.Lighter(fill, 0.6f), Palette.Lighter(fill, 0.15f));
        Ink.Outline(c, top, Palette.LineOf(fill), 3);
        Ink.Flat(c, Ellipse(-26, -42, 20, 7), SKColors.White.WithAlpha(190));
        // A sleepy face and rosy cheeks on the front.
        var line = Palette.LineOf(fill);
        foreach (float ex in new[] { -24f, 24f }) Ink.Outline(c, Curve(P(ex - 9, 10), P(ex, 16), P(ex + 9, 10)), line, 4);
        Ink.Outline(c, Curve(P(-8, 26), P(0, 32), P(8, 26)), line, 3.5f);
        foreach (float cx in new[] { -42f, 42f }) Ink.Flat(c, Ellipse(cx, 26, 11, 6), Palette.Rose.WithAlpha(110));
        c.Restore();
    }

    /// <summary>A stack's button: a marshmallow with a little arrow down onto it, on stack <paramref name="stack"/>'s colour.</summary>
    public static void Button(SKCanvas c, int stack)
    {
        var color = stackColors[stack];
        PlayKit.RoundButton(c, 90, 84, 76, color);
        Piece(c, 90, 104, 0.5f, stack);
        var arrow = Union(RoundRect(83, 26, 14, 26, 6), RoundPolygon(4, P(70, 48), P(110, 48), P(90, 68)));
        Ink.Shape(c, arrow, SKColors.White, 3.5f, false);
        Ink.Outline(c, arrow, Palette.LineOf(color), 3.5f);
    }

    /// <summary>A round dessert plate seen a little from above, its rim's top at (x, top); 220 × 70 × <paramref name="s"/>.</summary>
    public static void Plate(SKCanvas c, float x, float top, float s)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        PlayKit.Shadow(c, 0, 36, 100, 10);
        var rim = Ellipse(0, 12, 104, 24);
        Ink.Shape(c, rim, Palette.White, Ink.Line, false);
        Ink.Flat(c, Ellipse(0, 10, 74, 14), new SKColor(0xF2, 0xEA, 0xF6));
        Ink.Outline(c, Ellipse(0, 12, 92, 19), Palette.Lilac.WithAlpha(180), 3);
        Ink.Flat(c, Ellipse(-54, 4, 18, 4), SKColors.White);
        c.Restore();
    }

    /// <summary>The order board: chalk board, wooden frame, three plates along its foot and a little sign on top.</summary>
    public static void OrderBoard(SKCanvas c)
    {
        Ink.Flat(c, RoundRect(10, 28, 620, 296, 30), new SKColor(0x5A, 0x46, 0x5E, 45));
        var frame = RoundRect(8, 16, 624, 294, 30);
        Ink.Shape(c, frame, wood, Ink.Line, false);
        var board = RoundRect(30, 38, 580, 250, 18);
        Ink.Gradient(c, board, Palette.Lighter(chalk, 0.12f), Palette.Darker(chalk, 0.12f));
        Ink.Inside(c, board, c2 =>
        {
            var rng = new Rng("mashmellow chalk");
            for (int i = 0; i < 16; i++) Ink.Flat(c2, Circle(rng.Range(30, 610), rng.Range(38, 288), rng.Range(10, 30)), SKColors.White.WithAlpha(10));
            for (int i = 0; i < 8; i++) PlayKit.Twinkle(c2, rng.Range(50, 590), rng.Range(60, 120), rng.Range(6, 10), SKColors.White.WithAlpha(150));
        });
        Ink.Outline(c, board, Palette.Darker(wood, 0.3f), 4);
        foreach (float px in new[] { 130f, 320f, 510f }) Plate(c, px, 246, 0.62f);
        // A little heart sign hanging on top.
        Ink.Shape(c, RoundRect(262, 0, 116, 40, 16), Palette.Pink, 4);
        Ink.Shape(c, Heart(320, 21, 22), Palette.Cherry, 3);
    }

    public static void Backdrop(SKCanvas c)
    {
        const float counter = 930;
        var wall = RoundRect(0, 0, 720, counter, 0);
        Ink.Gradient(c, wall, new SKColor(0xFF, 0xF0, 0xF6), new SKColor(0xFB, 0xE6, 0xF6));
        for (int i = 0; i < 10; i++) Ink.Flat(c, RoundRect(i * 80 + 10, 0, 36, counter, 0), Palette.Pink.WithAlpha(44));
        var rng = new Rng("mashmellow wall");
        for (int i = 0; i < 24; i++) Ink.Flat(c, Star(rng.Range(20, 700), rng.Range(120, 880), rng.Range(6, 11)), Palette.Lilac.WithAlpha(90));
        // Bunting across the top.
        Ink.Outline(c, Curve(P(0, 110), P(360, 150), P(720, 110)), Palette.Darker(wood, 0.2f), 3);
        for (int i = 0; i < 9; i++)
        {
            float fx = 40 + i * 80, fy = 118 + 28 * MathF.Sin(MathF.PI * (fx / 720f));
            Ink.Shape(c, RoundPolygon(4, P(fx - 22, fy), P(fx + 22, fy), P(fx, fy + 40)), Palette.Pastels[i % Palette.Pastels.Length], 3, false);
        }
        // A candy jar on a little shelf at each side, clear of the stacks.
        foreach (float jx in new[] { 44f, 676f })
        {
            Ink.Shape(c, RoundRect(jx - 40, 700, 80, 18, 8), wood, 3, false);
            var jar = RoundRect(jx - 26, 626, 52, 74, 16);
            Ink.Inside(c, jar, c2 =>
            {
                for (int k = 0; k < 6; k++) Ink.Flat(c2, Circle(jx - 14 + (k % 3) * 14, 690 - (k / 3) * 16, 9), flavours[k % flavours.Length]);
            });
            Ink.Outline(c, jar, Palette.LineOf(Palette.Sky), 3);
            Ink.Flat(c, RoundRect(jx - 18, 636, 6, 42, 3), SKColors.White.WithAlpha(170));
            Ink.Shape(c, RoundRect(jx - 22, 616, 44, 14, 6), Palette.Rose, 3, false);
        }
        // The counter, with a frilled edge.
        Ink.Shape(c, RoundRect(-10, counter - 20, 740, 40, 12), Palette.Lighter(wood, 0.2f), 3, false);
        var front = RoundRect(0, counter + 20, 720, 1280 - counter - 20, 0);
        Ink.Gradient(c, front, Palette.Lighter(wood, 0.1f), Palette.Darker(wood, 0.08f));
        for (int i = 0; i < 9; i++) Ink.Outline(c, Curve(P(i * 90 + 45, counter + 40), P(i * 90 + 45, 1280)), Palette.Darker(wood, 0.15f).WithAlpha(110), 3);
        for (int i = 0; i < 19; i++) Ink.Shape(c, Circle(i * 40, counter + 22, 20), Palette.Pink, 3, false);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Pink, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xFF, 0xF0, 0xF6), new SKColor(0xFB, 0xE6, 0xF6));
        int[] heights = [2, 3, 1];
        // The order on its board…
        c2.Save();
        c2.Translate(100, 20);
        c2.Scale(0.56f);
        OrderBoard(c2);
        for (int s = 0; s < 3; s++)
            for (int k = 0; k < heights[s]; k++) Piece(c2, 130 + 190 * s, 236 - 48 * k, 0.34f, (s + k) % 4);
        c2.Restore();
        // …and the same stacks built below it, the last piece on its way.
        for (int s = 0; s < 3; s++)
        {
            float sx = 140 + 140 * s;
            Plate(c2, sx, 370, 0.6f);
            for (int k = 0; k < heights[s]; k++) Piece(c2, sx, 358 - 38 * k, 0.27f, (s + k) % 4);
        }
        PlayKit.Arrow(c2, Palette.Rose, 10, P(418, 222), P(420, 262));
        PlayKit.Hand(c2, 470, 330, 0.55f, -14);
    });
}
