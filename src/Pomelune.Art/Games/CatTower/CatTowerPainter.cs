using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the cat tower game: the loaf cats in their seven coats, the cushions, the equals sign, the add and done buttons, the playroom and the how-to card.</summary>
static class CatTowerPainter
{
    static readonly SKColor[] furs =
    {
        Palette.Butter, Palette.Silver, Palette.Peach, Palette.Caramel, Palette.White, Palette.Lilac, Palette.Cocoa,
    };

    static readonly SKColor wood = new(0xE2, 0xB4, 0x88);

    /// <summary>Loaf cat number <paramref name="level"/> whose paws rest on (x, bottom); its frame is 160 × 120 × <paramref name="s"/>.</summary>
    public static void Cat(SKCanvas c, float x, float bottom, float s, int level)
    {
        var look = Critters.DefaultLook(Species.Cat) with { Fur = furs[level], Belly = Palette.Lighter(furs[level], 0.6f) };
        c.Save();
        c.Translate(x, bottom - 58 * s);
        c.Scale(s);
        // The tail curls up beside the body, the side changing from cat to cat.
        float side = level % 2 == 0 ? 1 : -1;
        var tail = Anatomy.Stroke(Curve(P(side * 40, 44), P(side * 70, 34), P(side * 68, 8)), 10);
        Ink.Outline(c, tail, Palette.LineOf(look.Fur));
        Ink.Flat(c, tail, look.Fur);
        var body = Ellipse(0, 30, 58, 26);
        Ink.Shape(c, body, look.Fur);
        Ink.Flat(c, Ellipse(0, 36, 28, 14), look.Belly);
        Critters.Ears(c, Species.Cat, look);
        Ink.Shape(c, Ellipse(0, -10, 40, 34), look.Fur);
        if (level % 3 == 1) Ink.Flat(c, Union(RoundRect(-5, -44, 10, 14, 5), RoundRect(-18, -40, 8, 12, 4), RoundRect(10, -40, 8, 12, 4)), Palette.Darker(look.Fur, 0.12f));
        Critters.Face(c, Species.Cat, look, 0, -8);
        Ink.Shape(c, Mirror(Ellipse(-18, 52, 12, 6), 0), look.Fur, Ink.Detail, false);
        c.Restore();
    }

    /// <summary>A round pouf seen a little from above, its top edge at <paramref name="top"/>; 260 × 100 × <paramref name="s"/>.</summary>
    public static void Cushion(SKCanvas c, float x, float top, float s, SKColor color)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        PlayKit.Shadow(c, 0, 86, 120, 12);
        var side = Union(Ellipse(0, 58, 122, 30), RoundRect(-122, 30, 244, 28, 0));
        Ink.Shape(c, side, Palette.Darker(color, 0.1f), Ink.Line, false);
        var seat = Ellipse(0, 30, 122, 26);
        Ink.Gradient(c, seat, Palette.Lighter(color, 0.4f), color);
        Ink.Outline(c, seat, Palette.LineOf(color), Ink.Line);
        Ink.Flat(c, Circle(0, 30, 7), Palette.Darker(color, 0.2f));
        foreach (float a in new[] { 0f, 60f, 120f, 180f, 240f, 300f })
        {
            float r = a * MathF.PI / 180;
            Ink.Outline(c, Curve(P(MathF.Cos(r) * 14, 30 + MathF.Sin(r) * 3), P(MathF.Cos(r) * 90, 30 + MathF.Sin(r) * 18)), Palette.Darker(color, 0.12f).WithAlpha(150), 2.5f);
        }
        c.Restore();
    }

    /// <summary>Two soft bars centred on (x, y).</summary>
    public static void EqualsSign(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        foreach (float dy in new[] { -14f, 14f }) Ink.Shape(c, RoundRect(-36, dy - 9, 72, 18, 9), Palette.Gold, 4);
        c.Restore();
    }

    /// <summary>The add button (a cat's head and a plus, butter yellow) or the done button (a tick, mint).</summary>
    public static void Button(SKCanvas c, bool add)
    {
        var color = InterfaceArt.Color(add ? "yellow" : "mint");
        PlayKit.RoundButton(c, 90, 84, 76, color);
        if (!add)
        {
            Kit.Check(c, 90, 88, 2.2f, SKColors.White);
            return;
        }
        var look = Critters.DefaultLook(Species.Cat) with { Fur = SKColors.White };
        c.Save();
        c.Translate(80, 96);
        c.Scale(0.8f);
        Critters.Ears(c, Species.Cat, look);
        Ink.Shape(c, Ellipse(0, -10, 40, 34), look.Fur);
        Critters.Face(c, Species.Cat, look, 0, -8);
        c.Restore();
        Ink.Shape(c, Union(RoundRect(118, 34, 14, 44, 7), RoundRect(103, 49, 44, 14, 7)), SKColors.White, 3.5f, false);
        Ink.Outline(c, Union(RoundRect(118, 34, 14, 44, 7), RoundRect(103, 49, 44, 14, 7)), Palette.LineOf(color), 3.5f);
    }

    public static void Backdrop(SKCanvas c)
    {
        const float floor = 880;
        var wall = RoundRect(0, 0, 720, floor, 0);
        Ink.Gradient(c, wall, new SKColor(0xF6, 0xE6, 0xF8), new SKColor(0xFD, 0xF0, 0xF4));
        for (int i = 0; i < 10; i++) Ink.Flat(c, RoundRect(i * 80 + 20, 0, 40, floor, 0), Palette.Lilac.WithAlpha(46));
        var rng = new Rng("cattower wall");
        for (int i = 0; i < 18; i++) Ink.Flat(c, Heart(rng.Range(30, 690), rng.Range(150, 820), rng.Range(8, 14)), Palette.Pink.WithAlpha(70));
        // A window with a night sky, high on the wall.
        var window = RoundRect(250, 150, 220, 180, 30);
        Ink.Gradient(c, window, new SKColor(0x8E, 0xA8, 0xE6), new SKColor(0xC8, 0xC0, 0xF2));
        Ink.Flat(c, Moon(410, 200, 24), Palette.Lemon);
        for (int i = 0; i < 5; i++) PlayKit.Twinkle(c, 280 + i * 34, 290 - (i % 2) * 40, 6);
        Ink.Outline(c, window, SKColors.White, 12);
        Ink.Outline(c, Curve(P(360, 150), P(360, 330)), SKColors.White, 8);
        Ink.Outline(c, RoundRect(244, 144, 232, 192, 34), Palette.LineOf(Palette.Lilac), 3);
        // The skirting and the floorboards.
        Ink.Shape(c, RoundRect(-10, floor - 24, 740, 30, 0), SKColors.White, 3, false);
        var boards = RoundRect(0, floor, 720, 1280 - floor, 0);
        Ink.Gradient(c, boards, Palette.Lighter(wood, 0.25f), wood);
        for (int i = 1; i < 6; i++) Ink.Outline(c, Curve(P(0, floor + i * 72), P(720, floor + i * 72)), Palette.Darker(wood, 0.15f).WithAlpha(140), 3);
        Ink.Flat(c, Ellipse(360, floor + 240, 330, 110), Palette.Pink.WithAlpha(110));
        Ink.Outline(c, Ellipse(360, floor + 240, 300, 94), SKColors.White.WithAlpha(150), 4);
        // A ball of yarn by the wall.
        Ink.Shape(c, Circle(56, floor - 10, 30), Palette.Rose, 3);
        foreach (float a in new[] { -30f, 10f, 50f }) Ink.Outline(c, Transformed(Ellipse(56, floor - 10, 26, 10), SKMatrix.CreateRotationDegrees(a, 56, floor - 10)), Palette.Darker(Palette.Rose, 0.2f), 2);
        Ink.Outline(c, Curve(P(84, floor), P(120, floor + 40), P(96, floor + 80)), Palette.Darker(Palette.Rose, 0.1f), 3);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Lilac, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xFA, 0xEC, 0xFA), new SKColor(0xF6, 0xE2, 0xEE));
        Ink.Flat(c2, RoundRect(0, 330, 560, 90, 0), Palette.Lighter(wood, 0.35f));
        // The example: three cats on the pink cushion, and the same three built beside it.
        const float scale = 0.72f, seat = 318;
        Cushion(c2, 104, seat - CatTowerArt.CushionSeat * scale, scale, InterfaceArt.Color("pink"));
        Cushion(c2, 300, seat - CatTowerArt.CushionSeat * scale, scale, InterfaceArt.Color("sky"));
        for (int k = 0; k < 3; k++)
        {
            Cat(c2, 104, seat - k * CatTowerArt.StackStep * scale, scale, k);
            Cat(c2, 300, seat - k * CatTowerArt.StackStep * scale, scale, k);
        }
        EqualsSign(c2, 202, 230, 0.8f);
        PlayKit.Twinkle(c2, 362, 120, 14, Palette.Gold);
        // The buttons: add once per cat, then done.
        PlayKit.Placed(c2, 390, 73, 0.56f, p => Button(p, true));
        PlayKit.Placed(c2, 390, 233, 0.56f, p => Button(p, false));
        PlayKit.Step(c2, 392, 76, 1, InterfaceArt.Color("yellow"), 18);
        PlayKit.Step(c2, 392, 236, 2, InterfaceArt.Color("mint"), 18);
        StrokeFont.DrawCentered(c2, "x3", 506, 70, 30, 7, SKColors.White, Palette.LineOf(InterfaceArt.Color("yellow")), 5);
        PlayKit.Tap(c2, 458, 146, 12);
        PlayKit.Hand(c2, 462, 150, 0.5f, -20);
    });
}
