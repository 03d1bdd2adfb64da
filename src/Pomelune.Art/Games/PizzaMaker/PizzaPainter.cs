using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the pizza maker: the slice with each topping, the board, the button, the pizzeria and the how-to card.</summary>
static class PizzaPainter
{
    /// <summary>A slice's radius, and the crust's width along its outer edge.</summary>
    const float Radius = 246, Crust = 30;

    static readonly SKColor crust = new(0xE8, 0xAE, 0x62);
    static readonly SKColor sauce = new(0xE2, 0x5A, 0x48);
    static readonly SKColor cheese = new(0xFF, 0xDE, 0x80);
    static readonly SKColor wood = new(0xD6, 0x9C, 0x62);

    /// <summary>Where the toppings sit on a slice, from its tip (pointing up, y up the slice).</summary>
    static readonly (float X, float Y)[] spots = [(0, 64), (-24, 118), (26, 122), (-46, 172), (2, 180), (48, 170), (-22, 208), (28, 212)];

    /// <summary>
    /// The slice with <paramref name="topping"/>, its tip at (x, y), pointing up turned by
    /// <paramref name="angle"/> degrees (clockwise), <paramref name="s"/> times its size.
    /// </summary>
    public static void Slice(SKCanvas c, int topping, float x, float y, float s, float angle = 0)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        c.Scale(s);
        var wedge = Wedge(Radius);
        Ink.Flat(c, Moved(wedge, 3, 5), new SKColor(0x5A, 0x46, 0x5E, 40));
        Ink.Fill(c, wedge, crust);
        Ink.Flat(c, Intersect(wedge, Circle(0, 0, Radius - Crust + 6)), sauce);
        var top = Intersect(wedge, Circle(0, 0, Radius - Crust));
        Ink.Fill(c, top, cheese, false);
        // Melted spots of cheese and a toasted fleck or two on the crust.
        Ink.Flat(c, Intersect(top, Blob(P(-30, -150), P(-8, -160), P(6, -140), P(-18, -128))), Palette.Lighter(cheese, 0.5f));
        Ink.Flat(c, Intersect(top, Circle(30, -90, 12)), Palette.Lighter(cheese, 0.5f));
        foreach (var (fx, fy) in new[] { (-50f, -222f), (40f, -228f) }) Ink.Flat(c, Ellipse(fx, fy, 7, 4), Palette.Darker(crust, 0.2f));
        foreach (var (sx, sy) in spots) Topping(c, topping, sx, -sy, (sx * 7 + sy) % 360);
        Ink.Outline(c, wedge, Palette.LineOf(crust), 4);
        c.Restore();
    }

    /// <summary>An eighth of a circle of radius <paramref name="r"/> about the origin, pointing up (−y).</summary>
    static SKPath Wedge(float r)
    {
        var path = new SKPath();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-r, -r, r, r), -112.5f, 45f, false);
        path.Close();
        return path;
    }

    /// <summary>One piece of <paramref name="topping"/> at (x, y), turned by <paramref name="turn"/> degrees.</summary>
    static void Topping(SKCanvas c, int topping, float x, float y, float turn)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(turn);
        switch (topping)
        {
            case 0: // pepperoni
                Ink.Shape(c, Circle(0, 0, 17), new SKColor(0xC8, 0x3A, 0x3A), 2.5f);
                foreach (var (dx, dy) in new[] { (-6f, -4f), (6f, 2f), (-1f, 8f) }) Ink.Flat(c, Circle(dx, dy, 2.5f), new SKColor(0xF0, 0x9A, 0x8A));
                break;
            case 1: // mushroom
                Ink.Shape(c, Union(Ellipse(0, -4, 17, 11), RoundRect(-6, -2, 12, 16, 4)), new SKColor(0xE6, 0xD2, 0xB8), 2.5f, false);
                Ink.Outline(c, Curve(P(-12, -2), P(0, 1), P(12, -2)), new SKColor(0xA0, 0x80, 0x62), 2);
                break;
            case 2: // green pepper ring
                Ink.Outline(c, Blob(P(0, -15), P(14, -6), P(11, 11), P(-9, 13), P(-15, -3)), new SKColor(0x3C, 0x8A, 0x3C), 9);
                Ink.Outline(c, Blob(P(0, -15), P(14, -6), P(11, 11), P(-9, 13), P(-15, -3)), new SKColor(0x74, 0xC8, 0x5A), 5);
                break;
            case 3: // black olive
                Ink.Outline(c, Circle(0, 0, 11), new SKColor(0x2E, 0x2A, 0x36), 9);
                Ink.Outline(c, Circle(-2, -2, 11), new SKColor(0x6A, 0x64, 0x78), 2);
                break;
            case 4: // pineapple
                var piece = RoundPolygon(4, P(-16, -10), P(16, -10), P(10, 14), P(-10, 14));
                Ink.Shape(c, piece, new SKColor(0xFF, 0xD8, 0x3A), 2.5f);
                Ink.Outline(c, Curve(P(-12, -6), P(12, -6)), new SKColor(0xE8, 0xA8, 0x20), 2.5f);
                break;
            case 5: // shrimp
                var shrimp = Anatomy.Stroke(Curve(P(-12, -10), P(4, -12), P(12, 2), P(2, 12), P(-6, 8)), 11);
                Ink.Shape(c, shrimp, new SKColor(0xFF, 0x94, 0x72), 2.5f);
                foreach (float k in new[] { -4f, 4f }) Ink.Outline(c, Curve(P(k, -14), P(k + 4, -6)), SKColors.White.WithAlpha(200), 2);
                break;
            default: // red onion ring
                Ink.Outline(c, Ellipse(0, 0, 16, 12), new SKColor(0x8E, 0x4A, 0xA8), 6);
                Ink.Outline(c, Ellipse(0, 0, 16, 12), new SKColor(0xD8, 0xB0, 0xEA), 2);
                break;
        }
        c.Restore();
    }

    public static void Board(SKCanvas c)
    {
        Ink.Flat(c, Circle(314, 320, 300), new SKColor(0x5A, 0x46, 0x5E, 50));
        Ink.Shape(c, Circle(310, 310, 300), wood, 5);
        Ink.Inside(c, Circle(310, 310, 300), c2 =>
        {
            for (int i = 0; i < 9; i++) Ink.Outline(c2, Curve(P(0, 60 + i * 64), P(200, 50 + i * 64 + (i % 2) * 10), P(420, 64 + i * 64), P(620, 52 + i * 64)), Palette.Darker(wood, 0.12f).WithAlpha(150), 3);
        });
        Ink.Shape(c, Circle(310, 310, 262), Palette.Silver, 4, false);
        Ink.Flat(c, Circle(310, 310, 250), Palette.Darker(Palette.Silver, 0.12f));
        Ink.Outline(c, Circle(310, 310, 256), SKColors.White.WithAlpha(180), 3);
    }

    public static void Button(SKCanvas c)
    {
        PlayKit.RoundButton(c, 100, 92, 86, Palette.Coral);
        Slice(c, 0, 100, 138, 0.36f);
        PlayKit.Arrow(c, SKColors.White, 9, P(100, 28), P(100, 56));
    }

    public static void Backdrop(SKCanvas c)
    {
        const float table = 250;
        var brick = new SKColor(0xE8, 0x9A, 0x7A);
        Ink.Gradient(c, RoundRect(0, 0, 720, table, 0), Palette.Lighter(brick, 0.3f), brick);
        for (int row = 0; row < 6; row++)
        {
            float by = row * 44;
            Ink.Flat(c, RoundRect(0, by, 720, 3, 0), Palette.Lighter(brick, 0.5f));
            for (int col = 0; col < 9; col++) Ink.Flat(c, RoundRect(col * 90 + (row % 2) * 45, by, 3, 44, 0), Palette.Lighter(brick, 0.5f));
        }
        // The oven's arch with its fire, under the top plate.
        var arch = Union(RoundRect(230, 120, 260, 130, 0), Ellipse(360, 130, 130, 90));
        Ink.Shape(c, arch, Palette.Cream, 5, false);
        var mouth = Union(RoundRect(270, 150, 180, 100, 0), Ellipse(360, 152, 90, 56));
        Ink.Flat(c, mouth, new SKColor(0x4A, 0x32, 0x3C));
        Ink.Glow(c, 360, 230, 90, new SKColor(0xFF, 0xA0, 0x40, 200));
        foreach (var (fx, fr) in new[] { (320f, 22f), (360f, 30f), (400f, 22f) }) Ink.Shape(c, Drop(fx, 226, fr), Palette.Gold, 3, false);
        // The table: a checked cloth.
        Ink.Flat(c, RoundRect(0, table, 720, 1280 - table, 0), Palette.Cream);
        for (int i = 0; i < 12; i++)
        {
            Ink.Flat(c, RoundRect(i * 60, table, 30, 1280 - table, 0), new SKColor(0xF4, 0x8A, 0x8A, 110));
            Ink.Flat(c, RoundRect(0, table + i * 90, 720, 45, 0), new SKColor(0xF4, 0x8A, 0x8A, 110));
        }
        Ink.Shape(c, RoundRect(0, table - 10, 720, 20, 8), wood, 4, false);
        // Basil leaves and tomatoes by the board.
        foreach (var (lx, ly, la) in new[] { (70f, 1090f, -30f), (110f, 1130f, 20f), (640f, 330f, 40f) })
            Ink.Shape(c, Transformed(Ellipse(lx, ly, 26, 13), SKMatrix.CreateRotationDegrees(la, lx, ly)), Palette.Forest, 3);
        foreach (var (tx, ty) in new[] { (630f, 1110f), (665f, 1150f), (60f, 340f) })
        {
            Ink.Shape(c, Circle(tx, ty, 24), Palette.Cherry, 3.5f);
            Ink.Flat(c, Star(tx, ty - 20, 9, 5, 0.4f, 1), Palette.Forest);
        }
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        Ink.Shape(c2, Circle(200, 230, 160), wood, 4);
        Ink.Flat(c2, Circle(200, 230, 140), Palette.Darker(Palette.Silver, 0.12f));
        // The first slice (turned aside) and the newest one stopped on the same topping.
        Slice(c2, 0, 200, 230, 0.56f, 45);
        Slice(c2, 0, 200, 230, 0.56f);
        Ink.Outline(c2, Circle(200, 150, 40), Palette.White, 5);
        PlayKit.Arrow(c2, Palette.White, 8, P(300, 110), P(250, 140));
        // The toppings that flick by in turn.
        for (int t = 0; t < 4; t++) Topping(c2, t, 400 + (t % 2) * 60, 90 + (t / 2) * 56, 0);
        PlayKit.Arrow(c2, Palette.Coral, 8, P(400, 210), P(470, 210));
        PlayKit.RoundButton(c2, 450, 300, 46, Palette.Coral);
        PlayKit.Tap(c2, 450, 300, 30);
        PlayKit.Hand(c2, 460, 312, 0.6f, -20);
        PlayKit.Step(c2, 520, 60, 1, Palette.Cherry, 20);
    });
}
