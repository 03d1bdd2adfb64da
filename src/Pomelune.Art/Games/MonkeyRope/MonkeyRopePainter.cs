using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the monkey rope game: the rope and its tag, the monkey sitting and hopping, the hop buttons, the jungle and the how-to card.</summary>
static class MonkeyRopePainter
{
    static readonly SKColor rope = new(0xE8, 0xC0, 0x84);
    static readonly SKColor wood = new(0xC8, 0x92, 0x62);
    static readonly SKColor leaf = new(0x8E, 0xCF, 0x8A);
    static readonly SKColor water = new(0x8C, 0xD4, 0xEC);

    /// <summary>A rope from the top of the picture down to its knot at (x, knot), the knot's loop hanging below it.</summary>
    public static void Rope(SKCanvas c, float x, float knot, float s)
    {
        c.Save();
        c.Translate(x, knot);
        c.Scale(s);
        var strand = RoundRect(-11, -knot / s - 10, 22, knot / s + 10, 11);
        Ink.Shape(c, strand, rope, Ink.Line, false);
        Ink.Inside(c, strand, c2 =>
        {
            for (float y = -knot / s; y < 0; y += 22) Ink.Outline(c2, Curve(P(-12, y), P(12, y + 14)), Palette.Darker(rope, 0.18f), 3);
            Ink.Flat(c2, RoundRect(-8, -knot / s, 5, knot / s, 2), SKColors.White.WithAlpha(70));
        });
        // A leaf or two on the way down.
        foreach (var (ly, side) in new[] { (-330f, 1f), (-190f, -1f) })
        {
            var blade = Transformed(Ellipse(side * 22, ly, 20, 9), SKMatrix.CreateRotationDegrees(side * -30, side * 22, ly));
            Ink.Shape(c, blade, leaf, 3, false);
            Ink.Outline(c, Curve(P(side * 6, ly + 4), P(side * 36, ly - 6)), Palette.Darker(leaf, 0.2f), 2);
        }
        var loop = Ellipse(0, 22, 14, 18);
        Ink.Outline(c, loop, Palette.LineOf(rope), 11);
        Ink.Outline(c, loop, rope, 6);
        var knotShape = Ellipse(0, 0, 22, 16);
        Ink.Shape(c, knotShape, Palette.Darker(rope, 0.05f));
        Ink.Outline(c, Curve(P(-16, -6), P(0, 4), P(16, -6)), Palette.Darker(rope, 0.25f), 3);
        c.Restore();
    }

    /// <summary>The number tag: two strings from (x, top) down to a small plank.</summary>
    public static void Tag(SKCanvas c, float x, float top, float s)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        foreach (float sx in new[] { -30f, 30f }) Ink.Outline(c, Curve(P(0, 2), P(sx, 18)), Palette.Darker(rope, 0.3f), 3);
        var plank = RoundRect(-50, 16, 100, 50, 14);
        Ink.Flat(c, Moved(plank, 0, 4), new SKColor(0x5A, 0x46, 0x5E, 45));
        Ink.Gradient(c, plank, Palette.Lighter(wood, 0.4f), Palette.Lighter(wood, 0.1f));
        Ink.Outline(c, plank, Palette.LineOf(wood), 4);
        foreach (float nx in new[] { -30f, 30f }) Ink.Flat(c, Circle(nx, 22, 3.5f), Palette.Darker(wood, 0.35f));
        c.Restore();
    }

    /// <summary>The monkey seated with its bottom at (x, seat); <paramref name="hop"/>: in mid-hop, arms up and leaning forward.</summary>
    public static void Monkey(SKCanvas c, float x, float seat, float s, bool hop)
    {
        var look = Critters.DefaultLook(Species.Monkey) with { Happy = true };
        var line = Palette.LineOf(look.Fur);
        c.Save();
        c.Translate(x, seat);
        c.Scale(s);
        PlayKit.Shadow(c, 0, -4, 48, 8, hop ? (byte)0 : (byte)40);
        if (hop)
        {
            c.RotateDegrees(12, 0, -80);
            foreach (float dy in new[] { -120f, -90f, -60f }) Ink.Outline(c, Curve(P(-96, dy), P(-70, dy + 4)), SKColors.White.WithAlpha(200), 5);
        }
        // Arms first, so the body covers their shoulders: one up on the rope, or both up for the hop.
        var arms = hop
            ? new[] { Curve(P(-26, -96), P(-40, -150), P(-30, -186)), Curve(P(26, -96), P(40, -150), P(30, -186)) }
            : new[] { Curve(P(16, -96), P(14, -150), P(4, -190)) };
        foreach (var arm in arms)
        {
            var limb = Anatomy.Stroke(arm, 14);
            Ink.Outline(c, limb, line);
            Ink.Flat(c, limb, look.Fur);
            var end = arm.LastPoint;
            Ink.Shape(c, Circle(end.X, end.Y, 10), look.Belly, 3, false);
        }
        Critters.Draw(c, Species.Monkey, 0, -76, 150, look);
        c.Restore();
    }

    /// <summary>A hop button: an arc over <paramref name="steps"/> steps, and the number of places.</summary>
    public static void Button(SKCanvas c, int steps)
    {
        var color = InterfaceArt.Color(steps == 1 ? "yellow" : "pink");
        PlayKit.RoundButton(c, 90, 84, 76, color);
        float left = 44, right = steps == 1 ? 100 : 136;
        foreach (float dx in steps == 1 ? new[] { left, right } : new[] { left, 90f, right })
            Ink.Shape(c, Ellipse(dx, 120, 12, 6), Palette.Darker(color, 0.25f), 3, false);
        PlayKit.Arrow(c, SKColors.White, 9, P(left, 108), P((left + right) / 2, steps == 1 ? 66 : 52), P(right, 104));
        StrokeFont.DrawCentered(c, steps.ToString(System.Globalization.CultureInfo.InvariantCulture), steps == 1 ? 136 : 90, steps == 1 ? 124 : 136, 34, 7, SKColors.White, Palette.LineOf(color), 4);
    }

    public static void Icon(SKCanvas c)
    {
        var look = Critters.DefaultLook(Species.Monkey) with { Happy = true };
        Critters.Draw(c, Species.Monkey, 40, 42, 64, look);
    }

    public static void Backdrop(SKCanvas c)
    {
        const float river = 1010;
        Ink.Gradient(c, RoundRect(0, 0, 720, river, 0), new SKColor(0xC8, 0xEE, 0xFF), new SKColor(0xEE, 0xFA, 0xE8));
        var rng = new Rng("monkeyrope jungle");
        // Far trees and hanging vines, soft and pale.
        for (int i = 0; i < 7; i++)
        {
            float tx = i * 120 + rng.Range(-20, 20);
            Ink.Flat(c, Cloud(tx, 760 + rng.Range(-30, 30), 220, 200), Palette.Lighter(leaf, 0.45f));
        }
        for (int i = 0; i < 9; i++)
        {
            float vx = rng.Range(10, 710), len = rng.Range(160, 420);
            Ink.Outline(c, Curve(P(vx, 0), P(vx + 8, len / 2), P(vx - 4, len)), Palette.Lighter(Palette.Forest, 0.5f), 5);
            Ink.Flat(c, Transformed(Ellipse(vx - 4, len, 14, 7), SKMatrix.CreateRotationDegrees(30, vx - 4, len)), Palette.Lighter(leaf, 0.25f));
        }
        for (int i = 0; i < 12; i++) Ink.Flat(c, Flower(rng.Range(20, 700), rng.Range(820, 990), 8, 5, rng.Range(0, 1)), Palette.Pastels[i % Palette.Pastels.Length]);
        // The leafy canopy and the branch the ropes hang from.
        for (int i = 0; i < 10; i++) Ink.Shape(c, Circle(i * 80, 20 + (i % 2) * 24, 70), Palette.Mix(leaf, Palette.Forest, (i % 3) * 0.15f), 3, false);
        var branch = Blob(P(-20, 46), P(360, 30), P(740, 50), P(740, 82), P(360, 66), P(-20, 84));
        Ink.Shape(c, branch, wood, Ink.Line, false);
        for (int i = 0; i < 6; i++) Ink.Outline(c, Curve(P(i * 130 + 30, 60), P(i * 130 + 70, 64)), Palette.Darker(wood, 0.25f), 3);
        // The river below, with ripples and reeds on its banks.
        var stream = RoundRect(0, river, 720, 1280 - river, 0);
        Ink.Gradient(c, stream, Palette.Lighter(water, 0.3f), Palette.Darker(water, 0.08f));
        Ink.Inside(c, stream, c2 =>
        {
            for (int i = 0; i < 14; i++) Ink.Outline(c2, Curve(P(rng.Range(0, 680), river + 30 + i * 18), P(rng.Range(20, 60) + i * 46, river + 36 + i * 18)), SKColors.White.WithAlpha(120), 4);
        });
        Ink.Shape(c, Blob(P(-20, river - 14), P(360, river + 6), P(740, river - 14), P(740, river + 10), P(-20, river + 10)), Palette.Sage, 3, false);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Mint, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xD8, 0xF4, 0xFF), new SKColor(0xEE, 0xFA, 0xE8));
        Ink.Flat(c2, RoundRect(0, 330, 560, 90, 0), Palette.Lighter(water, 0.2f));
        // Ropes at three of four places, the monkey about to hop over the gap.
        float[] ropes = [80, 200, 440];
        foreach (float rx in ropes) Rope(c2, rx, 220, 0.55f);
        Monkey(c2, 200, 214, 0.5f, false);
        PlayKit.Arrow(c2, Palette.Rose, 8, P(214, 150), P(320, 70), P(428, 150));
        StrokeFont.DrawCentered(c2, "2", 320, 56, 30, 7, SKColors.White, Palette.Rose, 4);
        Ink.Outline(c2, Curve(P(300, 230), P(340, 270)), Palette.Cherry.WithAlpha(160), 6);
        Ink.Outline(c2, Curve(P(340, 230), P(300, 270)), Palette.Cherry.WithAlpha(160), 6);
        // The two buttons.
        foreach (var (bx, steps) in new[] { (150f, 1), (330f, 2) })
        {
            c2.Save();
            c2.Translate(bx, 300);
            c2.Scale(0.5f);
            Button(c2, steps);
            c2.Restore();
        }
        PlayKit.Hand(c2, 376, 360, 0.5f, -10);
    });
}
