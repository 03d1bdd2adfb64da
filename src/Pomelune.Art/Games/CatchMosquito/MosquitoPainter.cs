/*
 * Draws the mosquito game's pictures as vector shapes on a SkiaSharp canvas. The figure recipes
 * take an anchor point and a scale: each one but the bead saves the canvas, moves the origin to
 * the anchor, scales, paints back to front and restores, so one recipe can be called inside
 * another. That is how the can carries a small mosquito, the button carries a small can, and the
 * how-to card puts nearly all of them in one scene. The backdrop and the card's scene use plain
 * picture coordinates instead. CatchMosquitoArt supplies frame sizes and anchors, so a shape that
 * grows here may be cut off by its frame there.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the mosquito game: the mosquito and the fairy with their second looks, the spray can, nozzle and mist, the button, the dusk garden and the how-to card.</summary>
static class MosquitoPainter
{
    static readonly SKColor bug = new(0x8C, 0x84, 0xA8);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);
    /// <summary>
    /// The fourth byte is alpha, 200 of 255, so whatever lies behind a wing shows through it.
    /// </summary>
    static readonly SKColor wing = new(0xE8, 0xF6, 0xFF, 0xC8);
    static readonly SKColor mist = new(0xB8, 0xF0, 0xD8);
    static readonly SKColor can = new(0x9F, 0xD8, 0xC0);
    static readonly SKColor dress = new(0xFF, 0xA8, 0xC8);
    static readonly SKColor hair = new(0xFF, 0xD8, 0x7A);
    static readonly SKColor fairyWing = new(0xE6, 0xC8, 0xFF, 0xD0);

    /// <summary>The mosquito centred on (x, y), facing left; <paramref name="hit"/> draws it sprayed.</summary>
    public static void Mosquito(SKCanvas c, float x, float y, float s, bool hit)
    {
        // Translate comes before Scale so that the anchor itself is not scaled. At (8, 86) with
        // scale 0.3, as on the can's label, the nose tip (-106, 18) lands at (-23.8, 91.4).
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The three circles are joined into one path so the translucent green is laid down once;
        // painted separately, their overlaps would come out denser. It goes first to stay behind
        // the body.
        if (hit) Ink.Flat(c, Union(Circle(-20, 0, 70), Circle(40, -20, 50), Circle(50, 30, 44)), mist.WithAlpha(120));
        // Wings behind the body, swept back; crumpled down when sprayed.
        float lift = hit ? 40 : 0;
        // Each entry is a wing's centre and its resting angle. With y pointing down, a lift of 40
        // lowers and turns the wings: the first goes from y -46 to -22 and from -35 to 5 degrees.
        foreach (var (wx, wy, a) in new[] { (18f, -46f, -35f), (38f, -40f, -12f) })
        {
            // The turn is about a point near the wing's body end, and that point ignores the lift,
            // so a sprayed wing folds down around its root.
            var w = Transformed(Ellipse(wx, wy + lift * 0.6f, 40, 18), SKMatrix.CreateRotationDegrees(a + lift, wx - 20, wy + 10));
            Ink.Flat(c, w, wing);
            Ink.Outline(c, w, new SKColor(0x8A, 0xA8, 0xD0), 3);
            // The vein is not rotated with the wing; its three points drop by 16, 24 and 32 when
            // sprayed, more towards the tip, to follow the droop.
            Ink.Outline(c, Curve(P(wx - 26, wy + 8 + lift * 0.4f), P(wx + 6, wy + lift * 0.6f), P(wx + 26, wy - 4 + lift * 0.8f)), new SKColor(0xA8, 0xC4, 0xE4), 2);
        }
        // Legs dangling below.
        foreach (float lx in new[] { -14f, 0f, 14f })
            Ink.Outline(c, Curve(P(lx, 14), P(lx + 6, 40), P(lx + 16, 62)), dark, 3);
        // Striped tail.
        var tail = Transformed(Ellipse(50, 12, 50, 24), SKMatrix.CreateRotationDegrees(18, 50, 12));
        // Fill, stripes and outline are separate steps so that the stripes cover the fill but not
        // the outline.
        Ink.Fill(c, tail, bug);
        Ink.Inside(c, tail, c2 =>
        {
            // The stripes take the tail's own 18 degree tilt to run square across it. They are 90
            // long against a tail 48 thick, and the surrounding Inside call trims the excess.
            foreach (float sx in new[] { 34f, 54f, 74f })
                Ink.Flat(c2, Transformed(RoundRect(sx, -30, 8, 90, 4), SKMatrix.CreateRotationDegrees(18, sx, 12)), SKColors.White.WithAlpha(170));
        });
        Ink.Outline(c, tail, Palette.LineOf(bug), Ink.Line);
        Ink.Shape(c, Circle(2, -2, 24), bug);
        // The long nose, then the big round head.
        Ink.Outline(c, Curve(P(-56, 4), P(-84, 10), P(-106, 18)), dark, 4);
        // This dot reaches x -109.5, and the sprite's frame gives only 110 to the left of the
        // anchor, so a longer nose would be cut off.
        Ink.Flat(c, Circle(-106, 18, 3.5f), dark);
        // The head is painted after the nose and spans x -66 to -6, which hides the nose's root at
        // -56.
        Ink.Shape(c, Circle(-36, -8, 30), Palette.Lighter(bug, 0.2f));
        foreach (float ax in new[] { -44f, -30f })
            Ink.Outline(c, Curve(P(ax, -34), P(ax - 4, -50), P(ax - 14, -56)), dark, 3);
        Ink.Flat(c, Ellipse(-30, 6, 8, 5), Palette.Pink.WithAlpha(200));
        // Both faces place the eyes at x -50 and -28, and the frame never changes, so swapping the
        // two looks leaves the head where it was.
        if (hit)
        {
            foreach (float ex in new[] { -50f, -28f }) Cross(c, ex, -12, 7);
            Ink.Outline(c, Curve(P(-48, 8), P(-42, 4), P(-36, 9), P(-30, 5)), dark, 3);
            Ink.Flat(c, Drop(-6, -34, 6), new SKColor(0x9C, 0xD8, 0xFF));
        }
        else
        {
            foreach (float ex in new[] { -50f, -28f })
            {
                Ink.Flat(c, Ellipse(ex, -12, 8, 10), SKColors.White);
                // Pupils sit 2 units left of the whites, so the mosquito looks where it flies.
                Ink.Flat(c, Ellipse(ex - 2, -11, 5, 7), dark);
                Ink.Flat(c, Circle(ex - 3.5f, -14, 2), SKColors.White);
            }
            Ink.Outline(c, Curve(P(-46, 8), P(-40, 12), P(-34, 8)), dark, 3);
        }
        c.Restore();
    }

    /// <summary>
    /// Strokes an X centred on (x, y) in the caller's coordinates; r is half its width, so 7 gives
    /// a cross 14 across. Both bars are in one path and share one stroke.
    /// </summary>
    static void Cross(SKCanvas c, float x, float y, float r)
    {
        var cross = new SKPath();
        cross.MoveTo(x - r, y - r); cross.LineTo(x + r, y + r);
        cross.MoveTo(x + r, y - r); cross.LineTo(x - r, y + r);
        Ink.Outline(c, cross, dark, 3.5f);
    }

    /// <summary>The fairy centred on (x, y), facing left; <paramref name="upset"/> draws her sprayed.</summary>
    public static void Fairy(SKCanvas c, float x, float y, float s, bool upset)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // The glow goes down first, behind everything, and is fainter when she is upset. The casts
        // are needed because WithAlpha takes a byte and the conditional would otherwise yield an
        // int.
        Ink.Glow(c, 0, 0, 92, Palette.Butter.WithAlpha(upset ? (byte)60 : (byte)150));
        // Butterfly wings behind her back.
        foreach (var (wx, wy, rx, ry, a) in new[] { (38f, -30f, 40f, 28f, -30f), (36f, 14f, 28f, 20f, 25f) })
        {
            // These wings turn about their own centres, so changing an angle does not move the
            // white spot drawn near the centre.
            var w = Transformed(Ellipse(wx, wy, rx, ry), SKMatrix.CreateRotationDegrees(a, wx, wy));
            Ink.Flat(c, w, fairyWing);
            Ink.Outline(c, w, Palette.Plum.WithAlpha(200), 3);
            Ink.Flat(c, Circle(wx + 6, wy, ry * 0.35f), SKColors.White.WithAlpha(150));
        }
        // Legs, dress, arm and wand.
        foreach (float lx in new[] { 2f, 18f }) Ink.Shape(c, RoundRect(lx, 40, 9, 30, 4.5f), Palette.Lighter(PlayKit.Skin, 0.1f), 2.5f, false);
        // The skirt is painted over the legs: they start at y 40 and end at 70, the hem is at 52,
        // so only the last 18 units show.
        var skirt = RoundPolygon(14, P(-6, -8), P(22, -8), P(46, 52), P(-28, 52));
        Ink.Shape(c, skirt, dress);
        Ink.Outline(c, Curve(P(-22, 40), P(-6, 48), P(10, 40), P(26, 48), P(42, 40)), Palette.Lighter(dress, 0.5f), 3);
        // One tip position steers the arm, the stick and the star together. The hand ends at tip +
        // (16, 6), which is (-64, -20) when raised and (-46, 40) when drooping.
        float tipX = upset ? -62 : -80, tipY = upset ? 34 : -26;
        Ink.Outline(c, Curve(P(-2, 6), P(-26, 2), P(tipX + 16, tipY + 6)), PlayKit.Skin, 8);
        Ink.Outline(c, Curve(P(tipX + 18, tipY + 6), P(tipX, tipY)), Palette.Cocoa, 4);
        Ink.Shape(c, Star(tipX, tipY, 17, 5, 0.5f, 3), Palette.Gold, 3);
        if (!upset)
        {
            PlayKit.Twinkle(c, tipX - 14, tipY - 20, 9);
            PlayKit.Twinkle(c, tipX + 6, tipY + 24, 6);
        }
        // Head: golden bun, face turned left.
        Ink.Shape(c, Circle(22, -60, 14), hair, 3);
        Ink.Shape(c, Circle(0, -38, 30), hair);
        // The face is smaller than the hair and shifted left: it spans x -30 to 18 against -30 to
        // 30, leaving hair only at the back and turning her left.
        Ink.Shape(c, Circle(-6, -34, 24), PlayKit.Skin);
        Ink.Shape(c, Blob(P(-30, -44), P(-8, -64), P(24, -56), P(22, -38), P(0, -48), P(-22, -40)), hair, 3);
        foreach (float cx in new[] { -26f, 6f }) Ink.Flat(c, Ellipse(cx, -25, 6, 4), Palette.Pink.WithAlpha(upset ? (byte)240 : (byte)190));
        if (upset)
        {
            foreach (float ex in new[] { -20f, 0f })
            {
                // With y pointing down, a middle point with the larger y makes the curve sag,
                // which reads as a closed eye here. The mouths use the same rule: middle -22
                // between ends at -18 is a frown, -17 between ends at -22 a smile.
                Ink.Outline(c, Curve(P(ex - 6, -38), P(ex, -34), P(ex + 6, -38)), dark, 3);
                Ink.Flat(c, Drop(ex, -22, 4), new SKColor(0x9C, 0xD8, 0xFF));
            }
            Ink.Outline(c, Curve(P(-16, -18), P(-10, -22), P(-4, -18)), dark, 3);
        }
        else
        {
            foreach (float ex in new[] { -20f, 0f })
            {
                Ink.Flat(c, Ellipse(ex, -34, 4.5f, 6), dark);
                Ink.Flat(c, Circle(ex + 1.5f, -36, 1.8f), SKColors.White);
            }
            Ink.Outline(c, Curve(P(-16, -22), P(-10, -17), P(-4, -22)), dark, 3);
        }
        c.Restore();
    }

    /// <summary>The spray can whose top centre is (x, top).</summary>
    public static void Can(SKCanvas c, float x, float top, float s)
    {
        c.Save();
        c.Translate(x, top);
        c.Scale(s);
        PlayKit.Shadow(c, 0, 204, 80, 10);
        // The cap is painted before the body, which hides its lowest 6 units: the cap ends at y 14
        // and the body starts at 8.
        Ink.Shape(c, RoundRect(-26, -10, 52, 24, 8), Palette.Silver, 3.5f);
        var body = RoundRect(-64, 8, 128, 196, 30);
        Ink.Shape(c, body, can, 4);
        Ink.Inside(c, body, c2 => Ink.Flat(c2, RoundRect(-70, 150, 140, 16, 0), Palette.Darker(can, 0.12f)));
        Ink.Flat(c, RoundRect(-50, 22, 10, 120, 5), SKColors.White.WithAlpha(110));
        // The label: a little mosquito crossed out.
        Ink.Shape(c, Circle(4, 84, 40), SKColors.White, 3, false);
        // The nested call restores the canvas itself, so the ring and slash that follow are again
        // in the can's coordinates.
        Mosquito(c, 8, 86, 0.3f, false);
        var no = Circle(4, 84, 32);
        Ink.Outline(c, no, Palette.Cherry, 6);
        var slash = new SKPath();
        // The ends lie 22 left and up, and 22 right and down, of the ring's centre (4, 84). That
        // is about 31 along the diagonal, just short of the ring's radius of 32.
        slash.MoveTo(-18, 62); slash.LineTo(26, 106);
        Ink.Outline(c, slash, Palette.Cherry, 6);
        c.Restore();
    }

    /// <summary>The nozzle standing on (x, bottom).</summary>
    public static void Nozzle(SKCanvas c, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        // The foot is the origin and heights are negative. The tube goes first so that the two red
        // pieces cover its ends; the upper one tops out at -148, inside the sprite's 150.
        Ink.Shape(c, RoundRect(-9, -140, 18, 128, 9), Palette.Silver, 3);
        Ink.Shape(c, RoundRect(-22, -26, 44, 24, 10), Palette.Cherry, 3);
        Ink.Shape(c, RoundRect(-16, -148, 32, 22, 9), Palette.Cherry, 3);
        c.Restore();
    }

    /// <summary>A mist cone from (x, bottom) upwards.</summary>
    public static void Jet(SKCanvas c, float x, float bottom, float s)
    {
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        // The points run up the left side and down the right with mirrored x, so a change on one
        // side needs its twin. The widest pair is ±62 at y -280.
        var cone = Blob(P(0, -4), P(-20, -80), P(-52, -200), P(-62, -280), P(-30, -314), P(0, -300), P(30, -314), P(62, -280), P(52, -200), P(20, -80));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The mist thins with height: alpha 240 at the nozzle, 170 at y -160 and 90 at -320.
            paint.Shader = SKShader.CreateLinearGradient(P(0, 0), P(0, -320), new[] { mist.WithAlpha(240), mist.WithAlpha(170), mist.WithAlpha(90) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cone, paint);
        }
        Ink.Outline(c, cone, Palette.Teal.WithAlpha(140), 3);
        var rng = new Rng("mosquito mist");
        for (int i = 0; i < 16; i++)
        {
            // The same t sets a droplet's height and narrows its sideways range, matching the
            // cone: at t 0.5 it sits at y -150 and within 20 of the axis.
            float t = rng.Range(0.15f, 0.95f);
            Ink.Flat(c, Circle(rng.Range(-40, 40) * t, -300 * t, rng.Range(3, 7)), SKColors.White.WithAlpha(200));
        }
        c.Restore();
    }

    /// <summary>The spray button whose face is centred on (x, y).</summary>
    public static void Button(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        PlayKit.RoundButton(c, 0, 0, 86, Palette.Mint);
        Ink.Shape(c, RoundRect(-34, -62, 20, 16, 6), Palette.Cherry, 3);
        // At half scale the can's cap starts at y -49, so it overlaps the foot of the red piece,
        // which ends at -46, and the two look joined.
        Can(c, -24, -44, 0.5f);
        foreach (var (px, py, r) in new[] { (2f, -58f, 9f), (20f, -44f, 12f), (24f, -70f, 13f), (44f, -56f, 10f), (42f, -30f, 8f) })
            Ink.Shape(c, Circle(px, py, r), SKColors.White, 3, false);
        c.Restore();
    }

    /// <summary>A white bead centred on (x, y), with a soft grey rim.</summary>
    public static void Pip(SKCanvas c, float x, float y, float s)
    {
        // Nothing here changes the canvas, so the radius and the rim's width must each be
        // multiplied by s.
        var bead = Circle(x, y, 12 * s);
        Ink.Fill(c, bead, SKColors.White);
        Ink.Outline(c, bead, Palette.Grey(0.55f), 3 * s);
    }

    /// <summary>
    /// Paints the full 720 × 1280 scene from far to near. Stars and fireflies draw from one Rng in
    /// turn, so changing the number of stars, or the four calls each one makes, also moves the
    /// fireflies.
    /// </summary>
    public static void Backdrop(SKCanvas c)
    {
        Ink.Gradient(c, RoundRect(0, 0, 720, 1280, 0), new SKColor(0x9C, 0xA8, 0xE8), new SKColor(0xFF, 0xD8, 0xC8));
        Ink.Flat(c, Circle(570, 250, 120), SKColors.White.WithAlpha(40));
        Ink.Shape(c, Moon(570, 250, 64), Palette.Butter, 4);
        var rng = new Rng("mosquito dusk");
        for (int i = 0; i < 22; i++) PlayKit.Twinkle(c, rng.Range(20, 700), rng.Range(170, 700), rng.Range(5, 11), SKColors.White.WithAlpha(rng.Chance(0.5f) ? (byte)230 : (byte)150));
        Ink.Flat(c, Cloud(160, 420, 220, 80), SKColors.White.WithAlpha(110));
        Ink.Flat(c, Cloud(520, 560, 180, 64), SKColors.White.WithAlpha(90));
        // Far hills, the garden hedge and the lawn the can stands on.
        Ink.Flat(c, Blob(P(-40, 1000), P(120, 880), P(300, 930), P(480, 860), P(760, 950), P(760, 1300), P(-40, 1300)), new SKColor(0xB8, 0xA8, 0xE0));
        Ink.Gradient(c, RoundRect(0, 980, 720, 300, 0), new SKColor(0xA6, 0xD8, 0x9C), new SKColor(0x8C, 0xC4, 0x88));
        for (int i = 0; i < 12; i++)
        {
            // Bushes stand 66 apart from x -10 to 716, so the hedge runs past both edges.
            float hx = i * 66 - 10;
            Ink.Shape(c, Union(Circle(hx, 990, 40), Circle(hx + 34, 976, 34)), Palette.Forest, 3, false);
            // Even bushes get a flower: pink at 0, 4 and 8, white at 2, 6 and 10.
            if (i % 2 == 0) Ink.Shape(c, Flower(hx + 20, 962, 11, 5, i), i % 4 == 0 ? Palette.Pink : SKColors.White, 2, false);
        }
        // Fireflies.
        for (int i = 0; i < 12; i++)
        {
            float fx = rng.Range(30, 690), fy = rng.Range(760, 1240);
            Ink.Glow(c, fx, fy, 16, Palette.Lemon.WithAlpha(170));
            Ink.Flat(c, Circle(fx, fy, 4), Palette.Lemon);
        }
    }

    /// <summary>
    /// The scene is drawn in the card's 560 × 420 coordinates inside the callback that
    /// PlayKit.HowToCard receives.
    /// </summary>
    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Periwinkle, c2 =>
    {
        Ink.Gradient(c2, RoundRect(0, 0, 560, 420, 0), Palette.Lighter(new SKColor(0x9C, 0xA8, 0xE8), 0.3f), new SKColor(0xFF, 0xE4, 0xD8));
        Ink.Flat(c2, RoundRect(0, 360, 560, 60, 0), new SKColor(0xA6, 0xD8, 0x9C));
        // Left: a press of the button sprays the mosquito, +1 each press.
        c2.Save();
        // Moving to the nozzle's foot before turning lets nozzle and jet lean together by 8
        // degrees. The jet starts at -96, below the nozzle's tip at about -114, and is painted
        // first so its root is hidden.
        c2.Translate(200, 318);
        c2.RotateDegrees(8);
        Jet(c2, 0, -96, 0.62f);
        Nozzle(c2, 0, -10, 0.7f);
        c2.Restore();
        // Drawn after Restore, the can stands upright and covers the nozzle's foot.
        Can(c2, 200, 288, 0.5f);
        Mosquito(c2, 236, 110, 0.8f, true);
        StrokeFont.DrawCentered(c2, "+1", 96, 96, 40, 8, SKColors.White, Palette.Forest, 6);
        Button(c2, 84, 330, 0.5f);
        PlayKit.Tap(c2, 84, 330, 16);
        PlayKit.Hand(c2, 92, 336, 0.5f, -20);
        // Right: the fairy must never be sprayed.
        Fairy(c2, 420, 160, 0.85f, false);
        var no = Circle(420, 160, 96);
        Ink.Outline(c2, no, Palette.Cherry.WithAlpha(220), 10);
        var slash = new SKPath();
        // The ends are 68 from the centre each way, because 96 × 0.707 is about 68, so the slash
        // meets the ring.
        slash.MoveTo(352, 92); slash.LineTo(488, 228);
        Ink.Outline(c2, slash, Palette.Cherry.WithAlpha(220), 10);
    });
}
