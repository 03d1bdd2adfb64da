/*
 * Paints the burger game's pictures on a Skia canvas. The side-view part painters work in a frame
 * 300 wide with its origin at the top left, and Draw moves and scales that frame to where a caller
 * wants it. Stack uses Height and Draw to pile parts up from a bottom edge, while Button and HowTo
 * reuse the same painters at smaller sizes. BurgerMakerArt wraps the public painters as named
 * pictures and sizes its layers by Height, so a part's drawing and its Height must change
 * together. Painting runs back to front, and transforms are bracketed by Save and Restore so they
 * don't leak into later drawing.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the burger maker: the burger parts seen from the side, their buttons, the plate, the order ticket, the marks, the diner and the how-to card.</summary>
static class BurgerPainter
{
    /// <summary>The burger parts; the ingredients keep their kind numbers.</summary>
    public enum Part { Patty = 0, Cheese = 1, Lettuce = 2, BottomBun, TopBun }

    /// <summary>
    /// Base fills, from which darker and lighter details are derived through Palette. Both buns
    /// share the crust, and the cheese and leaf colours also serve the top views on the buttons, so
    /// a change here shows in several pictures.
    /// </summary>
    static readonly SKColor crust = new(0xF0, 0xAE, 0x5C);
    static readonly SKColor crumb = new(0xFF, 0xE9, 0xC2);
    static readonly SKColor beef = new(0x9C, 0x62, 0x48);
    static readonly SKColor cheese = new(0xFF, 0xCF, 0x48);
    static readonly SKColor leaf = new(0x8C, 0xCF, 0x68);
    static readonly SKColor seed = new(0xFF, 0xF6, 0xE0);

    /// <summary>Height of a part's picture; every part is 300 wide.</summary>
    public static float Height(Part part) => part switch
    {
        Part.BottomBun => 84,
        Part.Patty => 64,
        Part.Cheese => 44,
        Part.Lettuce => 48,
        _ => 140,
    };

    /// <summary>The colour of a button, chosen to set off its ingredient.</summary>
    static SKColor ButtonColor(int number) => number switch
    {
        0 => InterfaceArt.Color("pink"),
        1 => InterfaceArt.Color("yellow"),
        2 => InterfaceArt.Color("mint"),
        _ => InterfaceArt.Color("sky"),
    };

    /// <summary>Draws <paramref name="part"/> with its top centre at (x, top), at <paramref name="s"/> times its size.</summary>
    public static void Draw(SKCanvas c, Part part, float x, float top, float s)
    {
        c.Save();
        // The last transform set applies first: the frame shifts left by 150, then scales, then
        // moves to (x, top). Local (150, 0) therefore lands exactly on (x, top). The top bun at
        // (80, 46) and scale 0.4 covers x 20 to 140 and y 46 to 102.
        c.Translate(x, top);
        c.Scale(s);
        c.Translate(-150, 0);
        switch (part)
        {
            case Part.BottomBun: BottomBun(c); break;
            case Part.Patty: Patty(c); break;
            case Part.Cheese: Cheese(c); break;
            case Part.Lettuce: Lettuce(c); break;
            // Height has the same catch-all, so a value without its own case is both measured and
            // drawn as the top bun. A new part needs a case in both switches.
            default: TopBun(c); break;
        }
        c.Restore();
    }

    /// <summary>A burger of <paramref name="parts"/> listed from the bottom, its bottom centre at (x, bottom), stacked with the overlap.</summary>
    /// <returns>The top of each part, in the same order.</returns>
    public static float[] Stack(SKCanvas c, IReadOnlyList<Part> parts, float x, float bottom, float s)
    {
        // Works upward from the bottom edge. A bottom bun and patty at bottom 262 and scale 0.46
        // give tops of 262 − 38.64 = 223.36, then 223.36 + 4.6 − 29.44 = 198.52. An empty list
        // draws nothing and returns an empty array.
        var tops = new float[parts.Count];
        float y = bottom;
        for (int i = 0; i < parts.Count; i++)
        {
            y -= Height(parts[i]) * s;
            tops[i] = y;
            // Steps back down, so the next part's lower edge falls below this part's top edge and
            // leaves no gap.
            y += BurgerMakerArt.Overlap * s;
        }
        // Bottom part first, so each later part paints over the top edge of the one beneath it.
        for (int i = 0; i < parts.Count; i++) Draw(c, parts[i], x, tops[i], s);
        return tops;
    }

    /// <summary>
    /// The bun body reaches down to about y 82 of its 84, and the pale cut face lies across its
    /// top. The cut's outline comes last so that the specks can't cover it.
    /// </summary>
    static void BottomBun(SKCanvas c)
    {
        var bun = Blob(P(26, 16), P(150, 12), P(274, 16), P(286, 42), P(266, 76), P(150, 82), P(34, 76), P(14, 42));
        Ink.Shape(c, bun, crust);
        var cut = RoundRect(22, 6, 256, 24, 12);
        Ink.Fill(c, cut, crumb, false);
        Ink.Inside(c, cut, c2 =>
        {
            var rng = new Rng("bottom bun crumb");
            // The ranges leave room for the speck's radii: x stays within 31 to 269 and y within
            // 10.4 to 25.6, inside the cut face of 22 to 278 by 6 to 30.
            for (int i = 0; i < 16; i++) Ink.Flat(c2, Ellipse(rng.Range(34, 266), rng.Range(12, 24), 3, 1.6f), Palette.Darker(crumb, 0.08f));
        });
        Ink.Outline(c, cut, Palette.LineOf(crust), 3);
    }

    static void Patty(SKCanvas c)
    {
        var patty = Blob(P(20, 12), P(70, 5), P(120, 10), P(170, 4), P(230, 10), P(280, 8), P(292, 30), P(280, 56), P(220, 60), P(150, 57), P(80, 61), P(20, 56), P(8, 32));
        Ink.Shape(c, patty, beef);
        Ink.Inside(c, patty, c2 =>
        {
            var rng = new Rng("patty");
            for (int i = 0; i < 22; i++)
            {
                // Position, radii and shade are drawn from the generator in this order for each
                // fleck, so adding or moving a draw changes the flecks that follow.
                float px = rng.Range(20, 280), py = rng.Range(16, 52);
                Ink.Flat(c2, Ellipse(px, py, rng.Range(3, 6), rng.Range(1.5f, 3)), rng.Chance(0.5f) ? Palette.Darker(beef, 0.25f) : Palette.Lighter(beef, 0.25f));
            }
            Ink.Outline(c2, Curve(P(36, 22), P(110, 18), P(190, 22), P(262, 18)), Palette.Lighter(beef, 0.35f).WithAlpha(150), 4);
        });
    }

    /// <summary>
    /// A slab from y 2 to 26 with four drips of differing length. Drips start at y 12, well inside
    /// the slab, and the longest ends at 12 + 30 = 42, within the height of 44.
    /// </summary>
    static void Cheese(SKCanvas c)
    {
        var parts = new List<SKPath> { RoundRect(4, 2, 292, 24, 8) };
        foreach (var (x, len) in new[] { (34f, 28f), (112f, 20f), (196f, 30f), (266f, 24f) })
        {
            parts.Add(RoundRect(x - 10, 12, 20, len, 10));
            // A small web under the slab's edge that widens the drip's root, so it flows out of
            // the slice instead of meeting it at a sharp corner.
            parts.Add(Blob(P(x - 24, 24), P(x, 22), P(x + 24, 24), P(x + 8, 30), P(x, 36), P(x - 8, 30)));
        }
        // Joined into one path before painting, so the outline runs round the whole slice and not
        // across it at each drip.
        var slice = Union(parts.ToArray());
        Ink.Shape(c, slice, cheese, 3);
        Ink.Flat(c, Mirror(Ellipse(72, 14, 5, 3.5f), 150), Palette.Darker(cheese, 0.12f));
        Ink.Flat(c, Ellipse(154, 12, 4, 3), Palette.Darker(cheese, 0.12f));
    }

    /// <summary>
    /// The outline is one loop: along the top from left to right, round the right tip, back along
    /// the ruffled underside and up to the left tip. The points must stay in that order or the
    /// shape crosses itself.
    /// </summary>
    static void Lettuce(SKCanvas c)
    {
        var rng = new Rng("lettuce");
        var pts = new List<SKPoint>();
        for (int i = 0; i <= 12; i++) pts.Add(P(10 + i * 23.3f, (i % 2 == 0 ? 12 : 4) + rng.Range(-1.5f, 1.5f)));
        pts.Add(P(294, 24));
        for (int i = 6; i >= 0; i--)
        {
            // Runs from 278.2 down to 22. The first notch, at x + 21, is 299.2, just inside the
            // 300-wide frame, so a wider step would push the leaf out of its picture.
            float x = 22 + i * 42.7f;
            pts.Add(P(x + 21, 34 + rng.Range(-1, 1)));
            pts.Add(P(x + 8, 43 - rng.Range(0, 3)));
            pts.Add(P(x - 8, 43 - rng.Range(0, 3)));
        }
        pts.Add(P(6, 26));
        var lettuce = Blob(pts.ToArray());
        Ink.Shape(c, lettuce, leaf);
        for (int i = 0; i < 6; i++)
            Ink.Outline(c, Curve(P(22 + i * 50, 36), P(34 + i * 50, 26), P(50 + i * 50, 20)), Palette.Lighter(leaf, 0.45f), 3);
        Ink.Outline(c, Curve(P(14, 20), P(150, 16), P(286, 20)), Palette.Darker(leaf, 0.15f).WithAlpha(120), 2.5f);
    }

    /// <summary>A ruffled lettuce leaf seen from above, about 90 × <paramref name="s"/> wide.</summary>
    static void Leaf(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        c.RotateDegrees(-20);
        var parts = new List<SKPath> { Ellipse(0, 0, 36, 24) };
        for (int i = 0; i < 12; i++)
        {
            // Steps of 30 degrees round the base ellipse's rim: i = 0 puts a lobe at (36, 0) and i
            // = 3 at (0, 24). The union then turns the circles into a scalloped edge.
            float a = i * MathF.PI / 6;
            parts.Add(Circle(MathF.Cos(a) * 36, MathF.Sin(a) * 24, 11));
        }
        var leafShape = Union(parts.ToArray());
        Ink.Shape(c, leafShape, leaf, 3.5f);
        Ink.Outline(c, Curve(P(-40, 6), P(0, 0), P(38, -6)), Palette.Lighter(leaf, 0.55f), 4);
        foreach (int i in new[] { -1, 1 })
        {
            Ink.Outline(c, Curve(P(-14, 3), P(-4, 16 * i)), Palette.Lighter(leaf, 0.55f), 3);
            Ink.Outline(c, Curve(P(12, -2), P(22, 13 * i - 3)), Palette.Lighter(leaf, 0.55f), 3);
        }
        c.Restore();
    }

    /// <summary>
    /// The dome's right half mirrors its left about x 150, so a point moved at x needs its partner
    /// moved at 300 − x. The outline is painted last, over the seeds and the highlight.
    /// </summary>
    static void TopBun(SKCanvas c)
    {
        var dome = new SKPath();
        dome.MoveTo(18, 112);
        dome.CubicTo(18, 30, 80, 8, 150, 8);
        dome.CubicTo(220, 8, 282, 30, 282, 112);
        dome.CubicTo(286, 126, 270, 134, 150, 134);
        dome.CubicTo(30, 134, 14, 126, 18, 112);
        dome.Close();
        Ink.Fill(c, dome, crust);
        Ink.Inside(c, dome, c2 =>
        {
            // Centred below the dome's lower edge, so only the upper part of this ellipse shows,
            // as a pale band along the base.
            Ink.Flat(c2, Ellipse(150, 136, 150, 18), Palette.Lighter(crumb, 0.1f).WithAlpha(200));
            var rng = new Rng("sesame");
            foreach (var (sx, sy) in new[] { (80f, 44f), (122f, 30f), (168f, 28f), (212f, 42f), (58f, 76f), (104f, 66f), (150f, 58f), (196f, 68f), (240f, 78f), (126f, 94f), (176f, 96f), (86f, 104f), (220f, 104f) })
            {
                float a = rng.Range(-40, 40);
                // Turned about its own centre, so the random tilt leaves the seed at its listed
                // place.
                var sesame = Transformed(Ellipse(sx, sy, 6, 3.2f), SKMatrix.CreateRotationDegrees(a, sx, sy));
                Ink.Flat(c2, sesame, seed);
                Ink.Outline(c2, sesame, Palette.Darker(crust, 0.25f), 1.5f);
            }
        });
        Ink.Highlight(c, dome, 0.55f);
        Ink.Outline(c, dome, Palette.LineOf(crust), Ink.Line);
    }

    /// <summary>
    /// The face is centred at (80, 74), and the pictures are placed round that point. Numbers other
    /// than 0 to 2 get the top bun and the sky colour; the range check is made in
    /// BurgerMakerArt.Button.
    /// </summary>
    public static void Button(SKCanvas c, int number)
    {
        PlayKit.RoundButton(c, 80, 74, 68, ButtonColor(number));
        switch (number)
        {
            // The top of −32 is half the patty's height of 64, which centres it on the origin
            // before the uneven scaling. It comes out 132 wide and 57.6 high, still centred on the
            // button.
            case 0:
                // A chunky patty: its side stretched a little so it reads at button size.
                c.Save(); c.Translate(80, 74); c.Scale(0.44f, 0.9f); Draw(c, Part.Patty, 0, -32, 1f); c.Restore();
                break;
            case 1:
                CheeseSlice(c, 80, 72, 0.9f);
                break;
            case 2:
                Leaf(c, 80, 74, 0.95f);
                break;
            default:
                Draw(c, Part.TopBun, 80, 46, 0.4f);
                break;
        }
    }

    /// <summary>A square slice of cheese seen from above, tipped a little, with holes; about 80 × <paramref name="s"/> wide.</summary>
    static void CheeseSlice(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        c.RotateDegrees(-12);
        // Both drips begin inside the square and end below its lower edge at y 36, at 50 and 46,
        // so the union melts them into the slice.
        var slice = Union(RoundRect(-40, -36, 80, 72, 10), RoundRect(18, 20, 18, 30, 9), RoundRect(-30, 24, 16, 22, 8));
        Ink.Shape(c, slice, cheese, 3.5f);
        foreach (var (hx, hy, hr) in new[] { (-16f, -14f, 8f), (14f, -4f, 6f), (-8f, 16f, 5f), (22f, -24f, 4f) })
            Ink.FlatShape(c, Circle(hx, hy, hr), Palette.Darker(cheese, 0.12f), 2);
        c.Restore();
    }

    /// <summary>
    /// The anchor (x, rim) is the centre of the plate's upper oval, not its top edge: at scale 1
    /// the outer rim rises 19 above it and the foot ends 32 below it.
    /// </summary>
    public static void Plate(SKCanvas c, float x, float rim, float s)
    {
        c.Save();
        c.Translate(x, rim);
        c.Scale(s);
        PlayKit.Shadow(c, 0, 30, 150, 10);
        var foot = Union(Ellipse(0, 6, 172, 22), RoundPolygon(10, P(-150, 6), P(150, 6), P(110, 32), P(-110, 32)));
        Ink.Shape(c, foot, Palette.Grey(0.93f), 4, false);
        Ink.Flat(c, Ellipse(0, 0, 166, 18), SKColors.White);
        Ink.Outline(c, Ellipse(0, 0, 128, 11), Palette.Grey(0.86f), 3);
        Ink.Outline(c, Ellipse(0, 2, 170, 21), Palette.Grey(0.55f), 4);
        Ink.Flat(c, Ellipse(-90, 14, 26, 4), SKColors.White.WithAlpha(200));
        c.Restore();
    }

    /// <summary>
    /// Drawn in its own 300 × 460 frame, so a caller wanting it elsewhere sets the transform first,
    /// as HowTo does. The paper's shadow ends at 452 + 6 = 458, just inside the frame.
    /// </summary>
    public static void Card(SKCanvas c)
    {
        var paper = RoundRect(10, 28, 280, 424, 26);
        Ink.Flat(c, Moved(paper, 0, 6), new SKColor(0x6E, 0x55, 0x70, 50));
        Ink.Gradient(c, paper, SKColors.White, Palette.Cream);
        Ink.Outline(c, paper, Palette.LineOf(Palette.Peach), 4);
        var band = RoundRect(24, 44, 252, 52, 20);
        Ink.Shape(c, band, InterfaceArt.Color("pink"), 3);
        // Ruled lines and a stitched edge: a diner's order slip.
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.Peach, PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0), StrokeCap = SKStrokeCap.Round })
            c.DrawRoundRect(new SKRect(24, 108, 276, 438), 18, 18, dash);
        for (int i = 0; i < 3; i++) Ink.Flat(c, Circle(44 + i * 14, 424, 3.5f), Palette.Peach);
        // The clip.
        Ink.Shape(c, RoundRect(112, 6, 76, 40, 12), Palette.Silver, 4);
        Ink.Flat(c, RoundRect(128, 14, 44, 12, 6), Palette.Darker(Palette.Silver, 0.25f));
        // The pin spans y 33 to 51, across the clip's lower edge and the band's top, so it has to
        // follow both.
        Ink.Shape(c, Circle(150, 42, 9), Palette.Cherry, 3);
    }

    public static void Backdrop(SKCanvas c)
    {
        // The wall, its stripes and the counter are placed from this value. The tiles use plain
        // numbers (700 + 200 = 900) and must be moved by hand with it, as must the picture's
        // description in BurgerMakerArt.
        const float counter = 900;
        var wall = RoundRect(0, 0, 720, counter, 0);
        Ink.Gradient(c, wall, new SKColor(0xFF, 0xEE, 0xE4), new SKColor(0xFF, 0xE0, 0xD6));
        for (int i = 0; i < 12; i++) Ink.Flat(c, RoundRect(i * 64, 0, 32, counter, 0), SKColors.White.WithAlpha(90));
        // A tiled band above the counter.
        Ink.Flat(c, RoundRect(0, 700, 720, 200, 0), new SKColor(0xE6, 0xF6, 0xF0));
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 13; col++)
            {
                // Odd rows shift left by half a tile for a brick pattern. Thirteen columns are
                // needed because a shifted row runs from −30 to 750; twelve would stop at 690,
                // short of the right edge.
                float tx = col * 60 - (row % 2) * 30, ty = 704 + row * 40;
                Ink.Flat(c, RoundRect(tx + 3, ty + 3, 54, 34, 6), (row + col) % 3 == 0 ? Palette.Lighter(Palette.Mint, 0.2f) : Palette.Lighter(Palette.Mint, 0.55f));
            }
        Ink.Flat(c, RoundRect(0, 694, 720, 10, 0), Palette.Lighter(Palette.Caramel, 0.3f));
        // Lamps.
        foreach (float lx in new[] { 170f, 550f })
        {
            Ink.Outline(c, Curve(P(lx, 0), P(lx, 90)), Palette.Charcoal, 4);
            var shade = new SKPath(); shade.AddArc(new SKRect(lx - 60, 84, lx + 60, 190), 180, 180); shade.Close();
            // Painted before the shade and bulb so that the light stays behind them. The shade is
            // the upper half of an oval, closed flat at y 137, and the bulb shows below that edge.
            Ink.Glow(c, lx, 150, 120, Palette.Butter.WithAlpha(120));
            Ink.Shape(c, shade, InterfaceArt.Color("mint"), 4);
            Ink.Shape(c, Circle(lx, 140, 14), Palette.Butter, 3);
        }
        // A shelf with sauces and cups.
        Ink.Shape(c, RoundRect(60, 330, 600, 18, 8), Palette.Caramel, 4);
        Bottle(c, 120, 330, Palette.Cherry);
        Bottle(c, 176, 330, Palette.Gold);
        for (int i = 0; i < 3; i++) Ink.Shape(c, RoundPolygon(6, P(480 + i * 56, 262), P(524 + i * 56, 262), P(518 + i * 56, 330), P(486 + i * 56, 330)), Palette.Pastels[(i * 4 + 1) % Palette.Pastels.Length], 4);
        // A heart sign between them.
        Ink.Outline(c, Curve(P(330, 150), P(360, 120), P(390, 150)), Palette.Caramel, 3);
        Ink.Shape(c, RoundRect(300, 150, 120, 110, 30), SKColors.White, 5);
        Ink.Shape(c, Heart(360, 206, 62), Palette.Lighter(InterfaceArt.Color("pink"), 0.1f), 4);
        // The counter.
        Ink.Shape(c, RoundRect(-10, counter, 740, 46, 14), new SKColor(0xFF, 0xF8, 0xF2), 4);
        // Starts 6 pixels above the counter top's lower edge at 946, so no wall shows between
        // them, and runs 340 down to the bottom of the canvas.
        var front = RoundRect(0, counter + 40, 720, 1280 - counter - 40, 0);
        Ink.Gradient(c, front, InterfaceArt.Color("pink"), Palette.Darker(InterfaceArt.Color("pink"), 0.12f));
        for (int i = 0; i < 7; i++) Ink.Flat(c, RoundRect(20 + i * 100, counter + 64, 80, 300, 24), SKColors.White.WithAlpha(50));
        Ink.Flat(c, RoundRect(0, counter + 40, 720, 10, 0), new SKColor(0x5A, 0x46, 0x5E, 40));
    }

    /// <summary>
    /// Measured upward from the bottom, so passing the shelf's top of 330 stands the bottle on it.
    /// The cap is painted first and its lower 2 pixels disappear behind the neck.
    /// </summary>
    static void Bottle(SKCanvas c, float x, float bottom, SKColor color)
    {
        Ink.Shape(c, RoundPolygon(4, P(x - 8, bottom - 110), P(x + 8, bottom - 110), P(x + 6, bottom - 96), P(x - 6, bottom - 96)), SKColors.White, 3);
        Ink.Shape(c, Union(RoundRect(x - 22, bottom - 88, 44, 88, 14), RoundPolygon(6, P(x - 14, bottom - 98), P(x + 14, bottom - 98), P(x + 22, bottom - 76), P(x - 22, bottom - 76))), color, 4);
        Ink.Shape(c, RoundRect(x - 14, bottom - 60, 28, 30, 8), Palette.Cream, 2.5f, false);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        // Listed from the bottom, so the index doubles as the printed step: the bun at 0 gets no
        // number and the patty is 1.
        var order = new[] { Part.BottomBun, Part.Patty, Part.Cheese, Part.Lettuce, Part.TopBun };
        // The ticket with the example, its layers numbered from the bottom.
        c2.Save();
        c2.Translate(40, 22);
        c2.Scale(0.6f);
        Card(c2);
        c2.Restore();
        // Drawn pulled apart, so each layer gets its number.
        float y = 282;
        for (int i = 0; i < order.Length; i++)
        {
            float h = Height(order[i]) * 0.38f;
            // With the 11-pixel gaps the layers climb from 282 to 93.6, which fits the ticket's
            // clear area, at this scale y 88 to 286. Larger parts or gaps would run into the pink
            // band.
            y -= h;
            Draw(c2, order[i], 124, y, 0.38f);
            if (i > 0) PlayKit.Step(c2, 204, y + h * (i == order.Length - 1 ? 0.62f : 0.45f), i, Palette.Cherry, 14);
            y -= 11;
        }
        // The player's burger on its plate, built up to the cheese.
        Plate(c2, 390, 258, 0.5f);
        // The bottom lies 4 below the rim's centre, so the bun sits within the plate's oval. The
        // patty's top comes to about 198.5, just under the outlined slot where the cheese hovers.
        Stack(c2, new[] { Part.BottomBun, Part.Patty }, 390, 262, 0.46f);
        Ink.Outline(c2, RoundRect(326, 150, 128, 50, 16), SKColors.White, 4);
        Draw(c2, Part.Cheese, 390, 160, 0.4f);
        // The buttons; the finger presses the cheese.
        for (int b = 0; b <= BurgerMakerArt.TopBunButton; b++)
        {
            // Button centres fall at 150, 238, 326 and 414, each button shrunk from 160 to 68
            // wide. The arrow, tap and hand below use fixed points aimed at 238, the cheese, and
            // must move if this spacing changes.
            float bx = 150 + b * 88;
            c2.Save();
            c2.Translate(bx - 34, 306);
            c2.Scale(68f / 160f);
            Button(c2, b);
            c2.Restore();
        }
        PlayKit.Arrow(c2, Palette.Butter, 14, P(262, 316), P(300, 240), P(324, 186));
        PlayKit.Tap(c2, 238, 336, 30);
        PlayKit.Hand(c2, 248, 348, 0.62f, -30);
    });

    static SKPath Let(this SKPath p, Func<SKPath, SKPath> f) => f(p);
}
