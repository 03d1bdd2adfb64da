/*
 * Paints every elevator picture straight onto a Skia canvas, back to front, so in each recipe a
 * later call covers an earlier one and the order of lines is part of the picture. ElevatorArt
 * hands these methods a canvas of the size it declares, and the coordinates inside are pixels of
 * that frame. HowTo is the exception: it shrinks the canvas and calls Car, Rider, Door, Button and
 * ButtonLit again, so a change to one of those also changes the card. The colours and the rider
 * list are read-only and shared by all recipes.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the elevator game: the three riders and their buttons, the car, its doors and frame, the lobby and the how-to card.</summary>
static class ElevatorPainter
{
    /// <summary>
    /// Runs in step with the colors array below: one index picks both the animal and its colour.
    /// ElevatorArt loops index 0 to 2 over them, so a missing entry in either array would throw.
    /// </summary>
    static readonly Species[] riders = [Species.Bunny, Species.Cat, Species.Penguin];
    static readonly SKColor[] colors = [InterfaceArt.Color("pink"), InterfaceArt.Color("yellow"), InterfaceArt.Color("sky")];
    static readonly SKColor steel = new(0xC9, 0xD2, 0xDE);
    static readonly SKColor wall = new(0xFF, 0xEE, 0xDC);
    static readonly SKColor wood = new(0xE2, 0xB4, 0x8A);
    static readonly SKColor display = new(0x4A, 0x3E, 0x5A);

    /// <summary>Rider <paramref name="index"/> sitting, its seat's bottom centre at (x, bottom), with its bow in its button's colour.</summary>
    public static void Rider(SKCanvas c, int index, float x, float bottom, float s)
    {
        // The shadow goes down first so that the rider sits on it. Each offset is multiplied by s
        // to keep the parts together at any size: with bottom 312 and s 1.25 the shadow centres on
        // 304.5 and the critter is drawn at 164.5.
        PlayKit.Shadow(c, x, bottom - 6 * s, 82 * s, 12 * s);
        var look = Critters.DefaultLook(riders[index]) with { Bow = true, Accent = Palette.Darker(colors[index], 0.1f), Happy = true };
        Critters.Draw(c, riders[index], x, bottom - 118 * s, 226 * s, look);
    }

    public static void Button(SKCanvas c, int index)
    {
        PlayKit.RoundButton(c, 100, 94, 86, colors[index]);
        // The accent is darkened by 0.35 here against 0.1 in Rider, because the bow now lies on a
        // disc of the same base colour and has to stand out from it.
        var look = Critters.DefaultLook(riders[index]) with { Bow = true, Accent = Palette.Darker(colors[index], 0.35f) };
        Critters.Draw(c, riders[index], 100, 98, 124, look);
    }

    public static void ButtonLit(SKCanvas c)
    {
        // Three strokes follow one circle, widest first, so each narrower one leaves a rim of the
        // last: 14 then 9 leaves 2.5 of line colour on both sides. The widest reaches radius 99,
        // just inside the 200 frame, and the middle stays empty so that the button shows through.
        Ink.Outline(c, Circle(100, 100, 92), Palette.LineOf(Palette.Gold), 14);
        Ink.Outline(c, Circle(100, 100, 92), Palette.Gold, 9);
        Ink.Outline(c, Circle(100, 100, 92), SKColors.White.WithAlpha(200), 3);
        foreach (var (tx, ty, r) in new[] { (22f, 30f, 16f), (178f, 26f, 12f), (182f, 174f, 14f) }) PlayKit.Twinkle(c, tx, ty, r, Palette.Gold);
    }

    public static void Car(SKCanvas c)
    {
        // These numbers fix the perspective: the back wall runs from (96, 64) to (654, 510), and
        // the side walls, ceiling and floor join its corners to the corners of the frame.
        const float w = 750, h = 770, side = 96, ceiling = 64, floorTop = 510;
        Ink.Gradient(c, RoundRect(0, 0, w, h, 0), Palette.Lighter(wall, 0.3f), wall);
        // Three wood panels on the back wall, the handrail across them.
        for (int i = 0; i < 3; i++)
        {
            // Panels start at x 118, 308 and 498. The third ends at 658, 4 past the back wall, and
            // the right side wall painted later covers that strip, so the panels must come before
            // the walls.
            var panel = RoundRect(side + 22 + i * 190, ceiling + 34, 160, floorTop - ceiling - 60, 14);
            Ink.Gradient(c, panel, Palette.Lighter(wood, 0.25f), wood);
            Ink.Outline(c, panel, Palette.LineOf(wood), 3);
            Ink.Flat(c, RoundRect(side + 36 + i * 190, ceiling + 46, 10, floorTop - ceiling - 90, 5), SKColors.White.WithAlpha(70));
        }
        Ink.Shape(c, RoundRect(side + 10, 372, w - 2 * side - 20, 18, 9), Palette.Gold, 3);
        foreach (float px in new[] { side + 40f, w - side - 40f }) Ink.Shape(c, RoundRect(px - 7, 380, 14, 40, 5), Palette.Gold, 3, false);
        // The side walls and the ceiling, in perspective.
        var left = Polygon(P(0, 0), P(side, ceiling), P(side, floorTop), P(0, h));
        Ink.Gradient(c, left, Palette.Darker(wall, 0.06f), Palette.Darker(wall, 0.14f));
        // The right wall is the left one reflected about x 375, which turns 0 to 96 into 654 to
        // 750, so it follows any change to side.
        Ink.Gradient(c, Mirrored(left, w / 2), Palette.Darker(wall, 0.06f), Palette.Darker(wall, 0.14f));
        Ink.Gradient(c, Polygon(P(0, 0), P(w, 0), P(w - side, ceiling), P(side, ceiling)), Palette.Lighter(wall, 0.5f), Palette.Lighter(wall, 0.2f));
        Ink.Glow(c, w / 2, ceiling + 10, 150, SKColors.White.WithAlpha(170));
        Ink.Shape(c, RoundRect(w / 2 - 90, 20, 180, 30, 15), Palette.Lighter(Palette.Butter, 0.5f), 3);
        // The floor: soft tiles converging to the back wall.
        var floor = Polygon(P(0, h), P(w, h), P(w - side, floorTop), P(side, floorTop));
        Ink.Gradient(c, floor, new SKColor(0xD9, 0xC6, 0xE4), new SKColor(0xC4, 0xAE, 0xD4));
        Ink.Inside(c, floor, c2 =>
        {
            for (int i = 0; i <= 6; i++)
            {
                // The float division matters, since whole numbers would give 0 for all but the
                // last line. Each line joins the same fraction of the back edge and the front
                // edge: i = 1 runs from x 189 to 125, while i = 3 stays upright at 375.
                float t = i / 6f;
                Ink.Outline(c2, Curve(P(side + t * (w - 2 * side), floorTop), P(t * w, h)), SKColors.White.WithAlpha(90), 3);
            }
            foreach (float fy in new[] { 560f, 630f, 710f }) Ink.Outline(c2, Curve(P(0, fy), P(w, fy)), SKColors.White.WithAlpha(70), 3);
        });
        var edges = new SKPath();
        edges.MoveTo(side, ceiling); edges.LineTo(w - side, ceiling); edges.LineTo(w - side, floorTop); edges.LineTo(side, floorTop); edges.Close();
        Ink.Outline(c, edges, Palette.LineOf(wall).WithAlpha(150), 3);
    }

    /// <summary>A door leaf in a w × h frame; the rubber edge is on the side where the leaves meet.</summary>
    public static void Door(SKCanvas c, float w, float h, bool left)
    {
        // The inset of 2 leaves room for half of the 4 wide outline, which would otherwise be cut
        // at the frame.
        var leaf = RoundRect(2, 2, w - 4, h - 4, 10);
        Ink.Gradient(c, leaf, Palette.Lighter(steel, 0.45f), Palette.Darker(steel, 0.06f));
        Ink.Inside(c, leaf, c2 =>
        {
            // The stripes span x 40 to 114 on both leaves. In the 160 wide sprite that is between
            // the 36 wide slice borders, so they stretch with the door.
            for (int i = 0; i < 6; i++) Ink.Flat(c2, RoundRect(40 + i * 14, 0, 4, h, 2), SKColors.White.WithAlpha((byte)(40 + i * 8)));
        });
        // Only this strip depends on the side. At width 160 it covers 138 to 156 on the left leaf
        // and 4 to 22 on the right one, within the slice border, so it keeps its width when the
        // door is stretched sideways.
        float edge = left ? w - 22 : 4;
        Ink.Flat(c, RoundRect(edge, 4, 18, h - 8, 8), Palette.Darker(steel, 0.35f));
        Ink.Flat(c, RoundRect(edge + 4, 8, 4, h - 16, 2), SKColors.White.WithAlpha(90));
        Ink.Outline(c, leaf, Palette.LineOf(steel), 4);
    }

    public static void Frame(SKCanvas c)
    {
        var outer = RoundRect(0, 0, 830, 900, 30);
        var opening = RoundRect(50, 110, 730, 760, 12);
        // The opening is really cut out, not painted over, so the car and doors behind the frame
        // show through it.
        var frame = Subtract(outer, opening);
        // The shadow is the frame itself moved down 8, hole included, so it shows as a band at y
        // 110 to 118 beneath the opening's top edge.
        Ink.Flat(c, Moved(frame, 0, 8), new SKColor(0x5A, 0x46, 0x5E, 45));
        Ink.Shape(c, frame, Palette.Lighter(Palette.Gold, 0.35f), 5);
        Ink.Outline(c, RoundRect(40, 100, 750, 780, 16), Palette.Darker(Palette.Gold, 0.25f), 4);
        // The floor display with its arrow lamp.
        var screen = RoundRect(335, 18, 160, 74, 18);
        Ink.Shape(c, screen, display, 4, false);
        Ink.Flat(c, RoundRect(345, 26, 140, 16, 8), SKColors.White.WithAlpha(40));
        Ink.Shape(c, Circle(280, 55, 30), display, 4, false);
        Ink.Flat(c, RoundPolygon(3, P(280, 36), P(298, 66), P(262, 66)), Palette.Gold);
        Ink.Shape(c, Circle(550, 55, 30), display, 4, false);
        Ink.Flat(c, RoundPolygon(3, P(550, 74), P(568, 44), P(532, 44)), Palette.Lighter(display, 0.3f));
        foreach (float bx in new[] { 80f, 750f }) PlayKit.Twinkle(c, bx, 55, 18, SKColors.White);
    }

    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1000, 0), new SKColor(0xF4, 0xE8, 0xFF), new SKColor(0xFF, 0xEA, 0xF0));
        for (int i = 0; i < 12; i++) Ink.Flat(c, RoundRect(i * 64 + 14, 0, 30, 1000, 0), SKColors.White.WithAlpha(80));
        var rng = new Rng("elevator lobby");
        // Flowers may fall as low as y 980, but the wainscot painted later hides whatever lies
        // below 920.
        for (int i = 0; i < 30; i++) Ink.Flat(c, Flower(rng.Range(0, 720), rng.Range(0, 980), 7, 4, rng.Range(0, 1)), Palette.Lilac.WithAlpha(90));
        // Crown moulding and a pair of sconces.
        Ink.Shape(c, RoundRect(-10, 0, 740, 30, 0), Palette.Lighter(wood, 0.3f), 3, false);
        foreach (float sx in new[] { 110f, 610f })
        {
            Ink.Glow(c, sx, 130, 80, Palette.Butter.WithAlpha(150));
            Ink.Shape(c, Polygon(P(sx - 30, 150), P(sx + 30, 150), P(sx + 20, 110), P(sx - 20, 110)), Palette.Lighter(Palette.Butter, 0.4f), 3);
            Ink.Shape(c, RoundRect(sx - 6, 150, 12, 26, 4), Palette.Gold, 3, false);
        }
        // A wainscot, then the checked floor.
        Ink.Shape(c, RoundRect(-10, 920, 740, 90, 0), wood, 3, false);
        // The floor starts at 1000 and covers the lowest 10 of the wainscot, so the two meet
        // without a gap.
        var floor = RoundRect(0, 1000, 720, 280, 0);
        Ink.Gradient(c, floor, new SKColor(0xFF, 0xF4, 0xEA), new SKColor(0xF2, 0xE2, 0xD8));
        Ink.Inside(c, floor, c2 =>
        {
            // Five rows of 60 overrun the 280 high floor and are clipped. Odd rows shift 20 left,
            // so their tenth column, starting at x 700, is needed to fill the right edge.
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 10; col++)
                    if ((row + col) % 2 == 0) Ink.Flat(c2, RoundRect(col * 80 - (row % 2) * 20, 1000 + row * 60, 80, 60, 0), new SKColor(0xE6, 0xD2, 0xE8));
        });
        Ink.Flat(c, RoundRect(0, 1000, 720, 10, 0), Palette.Darker(wood, 0.2f).WithAlpha(120));
        // A plant by the doors.
        Ink.Shape(c, Polygon(P(24, 1000), P(84, 1000), P(76, 1060), P(32, 1060)), Palette.Coral, 3);
        // Leaves fan from -32 to 32 degrees about (54, 1000), the middle of the pot's rim, which
        // keeps their feet at the pot while the tips spread.
        foreach (int t in new[] { -2, -1, 0, 1, 2 })
            Ink.Shape(c, Transformed(Ellipse(54 + t * 10, 960, 10, 40), SKMatrix.CreateRotationDegrees(t * 16, 54, 1000)), Palette.Forest, 3, false);
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Lavender, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), new SKColor(0xF6, 0xEC, 0xFF), new SKColor(0xFF, 0xEE, 0xF2));
        // The elevator, doors ajar on the bunny and the penguin.
        c2.Save();
        // Read the transforms from the last up: the car's centre (375, 385) moves to the origin,
        // shrinks to 0.3 and lands on (280, 140). The car then spans x 167.5 to 392.5, just inside
        // the rim drawn below.
        c2.Translate(280, 140);
        c2.Scale(0.3f);
        c2.Translate(-375, -385);
        Car(c2);
        Rider(c2, 0, 240, 700, 1f);
        Rider(c2, 2, 500, 660, 1f);
        // The leaves are drawn 150 wide, their open width, and after the riders so that they cover
        // them. The shift of 600 puts the right leaf at 600 to 750 and holds until Restore.
        Door(c2, 150, 770, true);
        c2.Translate(600, 0);
        Door(c2, 150, 770, false);
        c2.Restore();
        var rim = RoundRect(162, 20, 236, 244, 10);
        Ink.Outline(c2, rim, Palette.Darker(Palette.Gold, 0.2f), 8);
        PlayKit.Twinkle(c2, 130, 60, 16, Palette.Gold);
        PlayKit.Twinkle(c2, 430, 80, 12, Palette.Gold);
        // The buttons, the two seen pressed together.
        for (int i = 0; i < 3; i++)
        {
            c2.Save();
            // A button is 100 wide at half scale, so taking off 50 centres the three on x 150, 280
            // and 410. The first and last are lit to match riders 0 and 2 in the car, and the
            // hands below use the same two x values.
            c2.Translate(150 + i * 130 - 50, 300);
            c2.Scale(0.5f);
            Button(c2, i);
            if (i != 1) ButtonLit(c2);
            c2.Restore();
        }
        PlayKit.Hand(c2, 150, 356, 0.55f, -12);
        PlayKit.Hand(c2, 410, 356, 0.55f, 12);
    });
}
