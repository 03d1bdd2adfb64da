/*
 * Paints the food fighter's pictures back to front on a Skia canvas, the head, body, arm and table
 * as separate pieces that fit together by fixed joints. FoodFighterArt turns each piece into a
 * sprite, and Cub assembles the same pieces with canvas transforms for the how-to card, so a moved
 * shoulder or plate must be followed up there. Drumstick is the common building block: the bib,
 * paw, plates, buttons and banner all call it with their own scale and angle. Methods that
 * transform the canvas save and restore it, which leaves the caller's coordinates unchanged.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the food fighter: the bear cub's head (open and chomping), body and arm, the table, the buttons, the stage and the how-to card.</summary>
static class FoodFighterPainter
{
    static readonly SKColor fur = Palette.Caramel;
    static readonly SKColor muzzle = Palette.Cream;
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    static readonly SKColor mouth = new(0x8A, 0x3E, 0x58);
    static readonly SKColor meat = new(0xD9, 0x8A, 0x4A);
    static readonly SKColor stage = new(0xFF, 0xE2, 0xC8);
    static readonly SKColor wood = new(0xE2, 0xB4, 0x8A);

    /// <summary>
    /// There is no range check: any value but Left gets the right side's colour, and Button picks
    /// its direction in the same way.
    /// </summary>
    static SKColor SideColor(int side) => side == FoodFighterArt.Left ? Palette.Coral : Palette.Sky;

    /// <summary>A drumstick centred at (x, y), meat up, <paramref name="s"/> times its 70 × 110 size, turned <paramref name="angle"/> degrees clockwise.</summary>
    public static void Drumstick(SKCanvas c, float x, float y, float s, float angle)
    {
        // The shape is drawn around its own origin, which these transforms carry to (x, y),
        // turning about that point. Line widths passed inside the scaled canvas shrink with s as
        // well.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        c.Scale(s);
        // The bone comes first so that the meat hides the top of its shaft, from y 8 to about 18.
        Ink.Shape(c, Union(Circle(-9, 50, 9), Circle(9, 50, 9), RoundRect(-7, 8, 14, 44, 6)), Palette.Cream, 3.5f, false);
        var drum = Blob(P(0, -56), P(28, -40), P(32, -10), P(14, 14), P(0, 18), P(-14, 14), P(-32, -10), P(-28, -40));
        Ink.Shape(c, drum, meat, 3.5f);
        Ink.Outline(c, Curve(P(-16, -30), P(-6, -40), P(6, -34)), Palette.Lighter(meat, 0.45f), 4);
        Ink.Flat(c, Ellipse(12, -12, 6, 4), Palette.Darker(meat, 0.2f));
        c.Restore();
    }

    /// <summary>The head turned to the left (300 × 300), its mouth wide open, or chomping with stuffed cheeks.</summary>
    public static void Head(SKCanvas c, bool chomp)
    {
        // Added to the x of the face's features but not to the skull or ears, this shift of 24 to
        // the left is what makes the head look turned: the muzzle centres on 126 while the skull
        // stays at 150.
        const float fx = -24;
        foreach (float ex in new[] { 62f, 238f })
        {
            Ink.Shape(c, Circle(ex, 76, 36), fur, 4, false);
            Ink.Flat(c, Circle(ex, 80, 20), Palette.Pink.WithAlpha(220));
        }
        var head = Ellipse(150, 168, 114, 104);
        // The cheeks are merged into the skull before it is drawn, so one outline runs round the
        // whole and no line crosses the face. The left cheek reaches x 20, beyond the skull's 36.
        // As the chomp is laid over the open head, this fur also has to cover the open mouth,
        // whose lower edge is at y 256.
        if (chomp) head = Union(head, Ellipse(66, 206, 46, 40), Ellipse(226, 206, 42, 38));
        Ink.Shape(c, head, fur, 4);
        // The contest headband, its knot and ribbons behind the right ear.
        Ink.Inside(c, head, c2 => Ink.Shape(c2, Anatomy.Stroke(Curve(P(20, 112), P(150, 86), P(290, 112)), 30), SKColors.White, 3, false));
        Ink.Shape(c, Circle(118 + fx, 96, 14), Palette.Cherry, 3, false);
        // Both ribbons turn about (252, 110), and the knot drawn next covers the place where they
        // meet.
        foreach (float a in new[] { -20f, 24f })
            Ink.Shape(c, Transformed(Ellipse(274, 112, 26, 10), SKMatrix.CreateRotationDegrees(a, 252, 110)), SKColors.White, 3, false);
        Ink.Shape(c, Circle(254, 110, 11), SKColors.White, 3, false);

        Ink.Shape(c, Ellipse(150 + fx, 204, 56, 44), muzzle, 3.5f, false);
        // When chomping, the blush moves 8 outward onto the stuffed cheeks: the left one from x 50
        // to 42, the right one from 202 to 210. The test against 150, the head's middle, tells
        // them apart.
        foreach (float bx in new[] { 74f + fx, 226f + fx }) Ink.Flat(c, Ellipse(bx + (chomp ? (bx < 150 ? -8 : 8) : 0), 196, 18, 11), Palette.Pink.WithAlpha(190));
        if (chomp)
        {
            // The shut eyes are arches at x 88 and 164, the same places as the open eyes, so they
            // do not jump when the chomp appears.
            foreach (float ex in new[] { 112f + fx, 188f + fx }) Ink.Outline(c, Curve(P(ex - 16, 158), P(ex, 142), P(ex + 16, 158)), dark, 6);
            Ink.Shape(c, Ellipse(150 + fx, 186, 14, 10), dark, 2.5f, false);
            Ink.Outline(c, Curve(P(120 + fx, 222), P(135 + fx, 230), P(150 + fx, 222), P(165 + fx, 230), P(180 + fx, 222)), dark, 4.5f);
            // A bite still showing, crumbs flying and a twinkle of delight.
            Ink.Shape(c, Ellipse(114 + fx, 226, 12, 8), meat, 2.5f, false);
            foreach (var (cx, cy, r) in new[] { (64f, 250f, 6f), (44f, 226f, 5f), (58f, 278f, 4f), (30f, 256f, 4f) }) Ink.FlatShape(c, Circle(cx, cy, r), Palette.Lighter(meat, 0.2f));
            PlayKit.Twinkle(c, 268, 40, 16, Palette.Gold);
            PlayKit.Twinkle(c, 36, 150, 11, Palette.Gold);
        }
        else
        {
            foreach (float ex in new[] { 112f + fx, 188f + fx })
            {
                Ink.Flat(c, Ellipse(ex, 152, 12, 15), dark);
                Ink.Flat(c, Circle(ex + 4, 146, 5), SKColors.White);
                Ink.Flat(c, Circle(ex - 4, 158, 2.5f), SKColors.White);
            }
            Ink.Shape(c, Ellipse(150 + fx, 184, 14, 10), dark, 2.5f, false);
            var open = Ellipse(150 + fx, 228, 32, 28);
            Ink.Flat(c, open, mouth);
            // The tongue reaches down to y 270, below the mouth's edge at 256, so it is clipped to
            // the mouth. The outline follows to tidy that edge, and the teeth come last because
            // they hang from the upper lip at y 200.
            Ink.Inside(c, open, c2 => Ink.Flat(c2, Ellipse(150 + fx, 254, 24, 16), Palette.Rose));
            Ink.Outline(c, open, dark, 4);
            Ink.Flat(c, RoundRect(138 + fx, 200, 24, 10, 4), SKColors.White);
        }
    }

    /// <summary>The body (380 × 300) in its napkin bib; the table hides its lower half.</summary>
    public static void Body(SKCanvas c)
    {
        var body = Blob(P(190, 24), P(300, 70), P(346, 180), P(350, 300), P(30, 300), P(34, 180), P(80, 70));
        Ink.Shape(c, body, fur, 4);
        Ink.Flat(c, Ellipse(190, 236, 110, 80), Palette.Lighter(fur, 0.45f));
        var bib = Blob(P(104, 42), P(190, 60), P(276, 42), P(258, 150), P(190, 206), P(122, 150));
        Ink.Shape(c, bib, SKColors.White, 3.5f);
        Ink.Inside(c, bib, c2 =>
        {
            // The dots follow the bib's pointed hem: the height falls off by 12 per step from the
            // middle at 2.5, which gives y 142, 154, 166, 166, 154 and 142.
            for (int i = 0; i < 6; i++) Ink.Flat(c2, Circle(118 + i * 29, 172 - MathF.Abs(i - 2.5f) * 12, 10), Palette.Pink.WithAlpha(150));
        });
        Drumstick(c, 190, 118, 0.55f, 20);
        foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Ellipse(190 + side * 28, 44, 22, 12), Palette.Cherry, 3, false);
        Ink.Shape(c, Circle(190, 46, 12), Palette.Cherry, 3, false);
    }

    /// <summary>The left arm (160 × 220): from the shoulder at (40, 196) up and in toward the mouth, a drumstick in the paw.</summary>
    public static void Arm(SKCanvas c)
    {
        // The stroke starts at the shoulder (40, 196), the point the arm turns about.
        // FoodFighterArt.ArmPivot holds it as a fraction measured from the bottom, and Cub uses it
        // as an offset, so all three must change together.
        Ink.Shape(c, Anatomy.Stroke(Curve(P(40, 196), P(70, 146), P(98, 96)), 44), fur, 4);
        Drumstick(c, 118, 60, 0.74f, 30);
        // The paw is drawn over the drumstick so that it seems to grip it. Turned 30 degrees at
        // scale 0.74, the bone's end falls near (99, 92), well inside this circle of radius 25 at
        // (98, 96); a change to either drawing needs that checked again.
        Ink.Shape(c, Circle(98, 96, 25), fur, 4);
        foreach (var (px, py) in new[] { (84f, 82f), (97f, 75f), (111f, 81f) }) Ink.Flat(c, Circle(px, py, 4.5f), Palette.Lighter(fur, 0.4f));
    }

    /// <summary>The table (720 × 330): the top's front edge at y 104, the plates' middles at (240, 70) and (480, 70).</summary>
    public static void Table(SKCanvas c)
    {
        PlayKit.Shadow(c, 360, 322, 350, 12, 60);
        Ink.Shape(c, RoundRect(10, 34, 700, 76, 20), Palette.Lighter(wood, 0.2f), 4);
        // The hem is scalloped by points every 120 that alternate between y 300 and 316.
        var cloth = Blob(P(0, 96), P(360, 92), P(720, 96), P(720, 300), P(600, 316), P(480, 300), P(360, 316), P(240, 300), P(120, 316), P(0, 300));
        Ink.Shape(c, cloth, SKColors.White, 4, false);
        Ink.Inside(c, cloth, c2 =>
        {
            var check = Palette.Cherry.WithAlpha(110);
            // Stripes 32 wide repeat every 64 in both directions. Being translucent, they darken
            // where they cross: one layer covers about 43 percent and two about 68, which gives
            // the checked cloth. They run past the hem and rely on the clip.
            for (int i = 0; i < 12; i++) Ink.Flat(c2, RoundRect(i * 64, 90, 32, 240, 0), check);
            for (int j = 0; j < 4; j++) Ink.Flat(c2, RoundRect(0, 110 + j * 64, 720, 32, 0), check);
        });
        Ink.Outline(c, cloth, Palette.LineOf(Palette.Cherry), 4);
        Ink.Flat(c, RoundRect(0, 96, 720, 10, 4), Palette.Darker(Palette.Cherry, 0.1f).WithAlpha(120));
        // The plates must stay under the hanging paws; Cub's turned arm shows the distance.
        foreach (float px in new[] { 240f, 480f }) Plate(c, px, 70);
        // Empty plates already stacked in the middle, and a glass of juice.
        for (int i = 0; i < 3; i++) Ink.Shape(c, Ellipse(360, 86 - i * 10, 52, 12), Palette.Lighter(Palette.Sky, 0.5f), 3, false);
        Ink.Shape(c, RoundRect(60, 20, 44, 64, 12), Palette.Lighter(Palette.Butter, 0.3f), 3.5f);
        Ink.Flat(c, RoundRect(66, 42, 32, 36, 8), Palette.Gold.WithAlpha(200));
        Ink.Outline(c, Curve(P(92, 4), P(86, 30)), Palette.Cherry, 5);
    }

    /// <summary>A white plate heaped with drumsticks and a rice ball, centred at (x, y).</summary>
    static void Plate(SKCanvas c, float x, float y)
    {
        Ink.Shape(c, Ellipse(x, y + 8, 104, 30), SKColors.White, 4, false);
        Ink.Outline(c, Ellipse(x, y + 6, 78, 20), Palette.Lighter(Palette.Sky, 0.2f), 3);
        // At 70 degrees the side drumsticks point their meat outward and their bones to the
        // middle, ending about 20 from x, where the rice ball drawn next hides them. The upright
        // drumstick comes last, in front of the rice.
        Drumstick(c, x - 48, y - 14, 0.6f, -70);
        Drumstick(c, x + 48, y - 14, 0.6f, 70);
        var rice = RoundPolygon(16, P(x, y - 60), P(x + 38, y + 6), P(x - 38, y + 6));
        Ink.Shape(c, rice, SKColors.White, 3.5f);
        Ink.Flat(c, RoundRect(x - 16, y - 14, 32, 22, 4), dark);
        Drumstick(c, x, y - 4, 0.55f, 0);
    }

    public static void Button(SKCanvas c, int side)
    {
        PlayKit.RoundButton(c, 100, 92, 86, SideColor(side));
        // The sign mirrors the layout about x 100: the left arrow runs from 136 to 56, the right
        // one from 64 to 144.
        float dir = side == FoodFighterArt.Left ? -1 : 1;
        Drumstick(c, 100 - dir * 6, 70, 0.62f, dir * 30);
        PlayKit.Arrow(c, SKColors.White, 16, P(100 - dir * 36, 134), P(100 + dir * 44, 134));
    }

    public static void Backdrop(SKCanvas c)
    {
        const float floor = 900;
        Ink.Gradient(c, RoundRect(0, 0, 720, floor, 0), Palette.Lighter(stage, 0.3f), stage);
        for (int i = 0; i < 12; i++) Ink.Flat(c, RoundRect(i * 64 + 16, 0, 30, floor, 0), SKColors.White.WithAlpha(70));
        // Two strings of bunting and the trophy banner between them.
        var flags = new[] { Palette.Coral, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Lilac };
        foreach (var (y, sag) in new[] { (150f, 40f), (260f, 30f) })
        {
            Ink.Outline(c, Curve(P(-10, y), P(360, y + sag), P(730, y)), Palette.Cocoa, 3);
            for (int i = 0; i < 12; i++)
            {
                // Flags hang on a parabola that is 0 at both ends and reaches the full sag at t
                // 0.5, close to the string drawn through the same three heights. On the first
                // string, flag 5 has t 0.44 and hangs from about y 189.5.
                float fx = 10 + i * 62, t = fx / 720f, fy = y + sag * 4 * t * (1 - t);
                Ink.Shape(c, RoundPolygon(3, P(fx - 20, fy), P(fx + 20, fy), P(fx, fy + 40)), flags[i % flags.Length], 3, false);
            }
        }
        foreach (float sx in new[] { 90f, 630f }) Ink.Glow(c, sx, 560, 200, SKColors.White.WithAlpha(110));
        var banner = Blob(P(190, 330), P(360, 312), P(530, 330), P(520, 430), P(360, 414), P(200, 430));
        Ink.Shape(c, banner, Palette.Cherry, 4);
        // The tails start 10 inside the banner's ends at 200 and 520 or thereabouts, and the point
        // at 206 between 230 and 232 cuts the notch. The side value mirrors the shape about x 360.
        foreach (int side in new[] { -1, 1 })
            Ink.Shape(c, Polygon(P(360 + side * 160, 350), P(360 + side * 230, 346), P(360 + side * 206, 384), P(360 + side * 232, 420), P(360 + side * 166, 416)), Palette.Darker(Palette.Cherry, 0.15f), 3, false);
        Trophy(c, 360, 366);
        foreach (int side in new[] { -1, 1 }) Drumstick(c, 360 + side * 92, 370, 0.5f, side * 30);
        var rng = new Rng("food fighter confetti");
        // Pieces start no lower than 40 above the floor line, which keeps the confetti on the
        // wall, and may land on the banner since they are drawn after it.
        for (int i = 0; i < 34; i++) Ink.Flat(c, RoundRect(rng.Range(0, 710), rng.Range(300, floor - 40), 10, 6, 2), rng.Pick(flags).WithAlpha(190));
        // The floor boards.
        var boards = RoundRect(0, floor, 720, 1280 - floor, 0);
        Ink.Gradient(c, boards, Palette.Lighter(wood, 0.2f), Palette.Darker(wood, 0.08f));
        for (int i = 0; i < 9; i++) Ink.Flat(c, RoundRect(0, floor + 22 + i * 44, 720, 3, 0), Palette.Darker(wood, 0.2f).WithAlpha(110));
        Ink.Flat(c, RoundRect(0, floor, 720, 12, 0), Palette.Darker(wood, 0.3f).WithAlpha(120));
    }

    static void Trophy(SKCanvas c, float x, float y)
    {
        // The handles are full rings; the cup painted next covers their inner parts.
        foreach (int side in new[] { -1, 1 }) Ink.Outline(c, Circle(x + side * 26, y - 4, 14), Palette.Darker(Palette.Gold, 0.3f), 6);
        Ink.Shape(c, Blob(P(x - 30, y - 26), P(x + 30, y - 26), P(x + 22, y + 8), P(x, y + 18), P(x - 22, y + 8)), Palette.Gold, 3.5f);
        Ink.Shape(c, RoundRect(x - 8, y + 14, 16, 16, 3), Palette.Gold, 3, false);
        Ink.Shape(c, RoundRect(x - 22, y + 28, 44, 12, 4), Palette.Darker(Palette.Gold, 0.1f), 3, false);
        PlayKit.Twinkle(c, x + 14, y - 14, 7);
    }

    /// <summary>The whole cub at (x, y) (the body's middle), <paramref name="s"/> times its size, eating from the <paramref name="side"/> plate.</summary>
    static void Cub(SKCanvas c, float x, float y, float s, int side)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // Half the body's 380 × 300 size is taken off, so the origin becomes the body's middle and
        // every joint below is measured from there.
        PlayKit.Placed(c, -190, -150, 1, Body);
        c.Save();
        c.Translate(0, -266);
        // The flip comes after the move to the head's middle, so the head mirrors in place instead
        // of swinging across the body.
        if (side == FoodFighterArt.Right) c.Scale(-1, 1);
        PlayKit.Placed(c, -150, -150, 1, c2 => Head(c2, true));
        c.Restore();
        // The table follows the body to hide its lower half, and comes before the arms so that the
        // reaching paw lies over its plate.
        PlayKit.Placed(c, -360, 27, 1, Table);
        foreach (int arm in new[] { FoodFighterArt.Left, FoodFighterArt.Right })
        {
            c.Save();
            float mirror = arm == FoodFighterArt.Left ? 1 : -1;
            c.Translate(-110 * mirror, -56);
            c.Scale(mirror, 1);
            // The arm on the eating side keeps its resting pose at the mouth; the other turns
            // about its shoulder, now the origin. That brings its drumstick from (78, -136) to
            // about (0, 157) below the shoulder, or (-110, 101) from the body's middle on the
            // left, close to the plate at (-120, 97). The mirroring set before it makes the same
            // 150 degrees serve the right arm.
            if (arm != side) c.RotateDegrees(150);
            PlayKit.Placed(c, -40, -196, 1, Arm);
            c.Restore();
        }
        c.Restore();
    }

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Peach, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(stage, 0.4f), stage);
        // The cub eats from the left plate because the tap and hand below press the left button;
        // change the sides together.
        Cub(c2, 280, 222, 0.42f, FoodFighterArt.Left);
        // The two buttons along the bottom, pressed left, right, left, right.
        foreach (int side in new[] { FoodFighterArt.Left, FoodFighterArt.Right })
        {
            float bx = side == FoodFighterArt.Left ? 86 : 474;
            // Taking off 50, half the button's width at this scale, centres it on bx.
            PlayKit.Placed(c2, bx - 50, 266, 0.5f, c3 => Button(c3, side));
        }
        // The button's disc is centred at (100, 92) in its own frame, which at half size lands on
        // (86, 312), so the tap sits exactly on it.
        PlayKit.Tap(c2, 86, 312, 28);
        PlayKit.Hand(c2, 96, 322, 0.6f, -20);
        PlayKit.Step(c2, 40, 250, 1, Palette.Cherry);
        PlayKit.Step(c2, 520, 250, 2, Palette.Cherry);
        PlayKit.Arrow(c2, Palette.Cherry, 8, P(150, 360), P(280, 390), P(410, 360));
    });
}
