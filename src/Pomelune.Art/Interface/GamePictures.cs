/*
 * Turns a table of mini-game keys, card colours and paint delegates into menu sprites, one per
 * row. The row order also becomes the order of Keys, which InterfaceArt republishes as GameKeys,
 * so the table is the single source for both names and pictures. Sprites wraps each delegate in
 * the same frame: a gradient in the card colour, then the artwork passed through Ink.Inside, then
 * a border. The delegates use fixed coordinates on a 200 × 200 canvas with y growing downwards,
 * and later shapes cover earlier ones, so the order of calls inside a delegate is part of the
 * picture.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>One picture per mini-game for the game menu, 200 × 200: a tinted card with the game's hero or object.</summary>
static class GamePictures
{
    /// <summary>
    /// Width and height of each card. The artwork in the table uses literal coordinates for 200,
    /// with 100 as the centre, so changing this value alone would resize the frame but not what is
    /// painted in it.
    /// </summary>
    const int Size = 200;

    /// <summary>
    /// Key is the suffix of the sprite name, Card tints the background and border, and Paint draws
    /// only the artwork. Reordering rows reorders Keys, and renaming a key renames its sprite. This
    /// field must stay above Keys, because static initialisers run from top to bottom and Keys
    /// reads it.
    /// </summary>
    static readonly (string Key, SKColor Card, Action<SKCanvas> Paint)[] games =
    {
        ("bear_jar", Palette.Butter, c => { Jar(c, 128, 120, Palette.Gold); Critters.Draw(c, Species.Bear, 70, 108, 110, Critters.DefaultLook(Species.Bear)); }),
        ("burger_maker", Palette.Peach, c =>
        {
            // The burger is stacked from the bottom up, so each layer overlaps the top edge of the
            // one painted before it.
            Ink.Shape(c, RoundRect(40, 124, 120, 30, 14), Palette.Caramel, 4);
            Ink.Shape(c, RoundRect(34, 108, 132, 18, 8), Palette.Cocoa, 4);
            Ink.Shape(c, Blob(P(30, 102), P(100, 96), P(170, 102), P(150, 112), P(100, 108), P(50, 112)), Palette.Forest, 4);
            Ink.Shape(c, RoundRect(36, 92, 128, 12, 5), Palette.Butter, 3);
            // Starting at 180 degrees and sweeping 180 traces the upper half of the oval, and
            // Close adds the flat base. The box runs from y = 36 to 130, so that base lies at its
            // middle, y = 83.
            var bun = new SKPath(); bun.AddArc(new SKRect(40, 36, 160, 130), 180, 180); bun.Close();
            Ink.Shape(c, bun, Palette.Caramel, 4);
            // Five seeds, 18 apart from x = 64 to 136, with i % 2 alternating their height between
            // y = 62 and 70.
            for (int i = 0; i < 5; i++) Ink.Flat(c, Ellipse(64 + i * 18, 62 + (i % 2) * 8, 4, 2.5f), Palette.Cream);
        }),
        ("mole", Palette.Sage, c =>
        {
            Ink.Shape(c, Ellipse(100, 150, 70, 20), Palette.Cocoa, 4);
            // The with expression changes fur and accent on a copy, leaving the species' default
            // look as it is.
            Critters.Draw(c, Species.Mouse, 100, 104, 110, Critters.DefaultLook(Species.Mouse) with { Fur = Palette.Cocoa, Accent = Palette.Pink });
            // Intersecting the hole's ellipse with everything from y = 150 down gives its front
            // half. It is painted after the critter to hide the lower body, so the animal seems to
            // rise out of the hole.
            Ink.Shape(c, Intersect(Ellipse(100, 150, 70, 20), RoundRect(0, 150, 200, 50, 0)), Palette.Darker(Palette.Cocoa, 0.2f), 4);
        }),
        ("mosquito", Palette.Sky, c =>
        {
            Ink.Flat(c, Mirror(Ellipse(80, 70, 26, 14), 100), Palette.White.WithAlpha(200));
            Ink.Shape(c, Ellipse(100, 104, 24, 34), Palette.Charcoal, 4);
            Ink.Shape(c, Circle(100, 70, 20), Palette.Charcoal, 4);
            Ink.Outline(c, Curve(P(100, 84), P(128, 112)), Palette.Charcoal, 3);
            Ink.Flat(c, Mirror(Circle(92, 66, 5), 100), SKColors.White);
            Swat(c, 150, 150);
        }),
        ("thief", Palette.Periwinkle, c =>
        {
            Ink.Shape(c, Circle(100, 92, 50), Palette.Peach, 4);
            Ink.Shape(c, RoundRect(50, 74, 100, 26, 12), Palette.Charcoal, 4);
            Ink.Flat(c, Mirror(Ellipse(82, 86, 9, 7), 100), SKColors.White);
            Ink.Flat(c, Mirror(Circle(82, 87, 4), 100), Palette.Ink);
            // Painted after the head, so the hat's brim at y = 60 covers the top of the circle,
            // which reaches y = 42.
            Ink.Shape(c, RoundPolygon(6, P(56, 60), P(144, 60), P(130, 40), P(70, 40)), Palette.Charcoal, 4);
            Ink.Shape(c, Ellipse(100, 160, 44, 20), Palette.Cream, 4);
            StrokeFont.DrawCentered(c, "$", 100, 160, 20, 5, Palette.Gold, Palette.Cocoa, 2);
        }),
        ("cat_jump", Palette.Lemon, c =>
        {
            CatJumpPainter.CloudStep(c, 64, 184, 0.5f, false);
            CatJumpPainter.CloudStep(c, 136, 116, 0.5f, true);
            CatJumpPainter.Cat(c, 84, 128, 0.72f, true);
        }),
        ("cat_tower", Palette.Lilac, c =>
        {
            CatTowerPainter.Cushion(c, 100, 146, 0.5f, InterfaceArt.Color("sky"));
            // The cats rise from y = 161, lowest first, so each one overlaps the cat below. The
            // step is multiplied by the same 0.5 as the cat's scale; if one changes without the
            // other, the stack gets gaps or sinks into itself.
            for (int k = 0; k < 3; k++) CatTowerPainter.Cat(c, 100, 161 - k * CatTowerArt.StackStep * 0.5f, 0.5f, k);
        }),
        ("flag", Palette.Mint, c =>
        {
            Ink.Shape(c, RoundRect(56, 40, 8, 130, 4), Palette.Cocoa, 3);
            Ink.Shape(c, Blob(P(64, 42), P(120, 36), P(150, 56), P(118, 70), P(64, 86)), Palette.Cherry, 4);
            Ink.Shape(c, RoundRect(116, 60, 8, 110, 4), Palette.Cocoa, 3);
            Ink.Shape(c, Blob(P(124, 62), P(160, 58), P(176, 74), P(156, 86), P(124, 98)), Palette.Sky, 4);
        }),
        ("crocodile", Palette.Aqua, c => Critters.Draw(c, Species.Crocodile, 100, 104, 140, Critters.DefaultLook(Species.Crocodile))),
        ("cup_tower", Palette.Pink, c =>
        {
            // Row r holds r + 1 cups. Each row starts 22 further left, half the 44 spacing, which
            // keeps the pyramid centred on x = 100; the final - 20 is half a cup's width. Row 2
            // therefore has left edges at 36, 80 and 124, with its tops at y = 124.
            for (int row = 0; row < 3; row++)
                for (int i = 0; i <= row; i++)
                    Ink.Shape(c, RoundPolygon(4, P(0, 0), P(40, 0), P(34, 40), P(6, 40)).Let(p => Moved(p, 100 - row * 22 + i * 44 - 20, 40 + row * 42)), Palette.White, 4);
        }),
        ("cushion", Palette.Peach, c =>
        {
            // Built from the bottom cushion at y = 150 up to the one at y = 60. The parity of i
            // picks both the 8-unit sideways shift and the colour, so neighbours always differ.
            for (int i = 0; i < 4; i++) Ink.Shape(c, RoundRect(40 + (i % 2) * 8, 150 - i * 30, 120, 28, 14), i % 2 == 0 ? Palette.Cherry : Palette.Sky, 4);
            Ink.Shape(c, Circle(104, 44, 26), Palette.Peach, 4);
            Ink.Outline(c, Curve(P(92, 50), P(104, 58), P(116, 50)), Palette.Ink, 3);
        }),
        ("acorn", Palette.Butter, c =>
        {
            Critters.Draw(c, Species.Squirrel, 86, 104, 120, Critters.DefaultLook(Species.Squirrel));
            Acorn(c, 150, 140);
        }),
        ("elevator", Palette.Silver, c =>
        {
            Ink.Shape(c, RoundRect(40, 30, 120, 150, 10), Palette.Lighter(Palette.Silver, 0.3f), 4);
            Ink.Shape(c, RoundRect(52, 54, 46, 120, 4), Palette.Sky, 3);
            Ink.Shape(c, RoundRect(102, 54, 46, 120, 4), Palette.Sky, 3);
            Ink.Shape(c, RoundPolygon(3, P(88, 44), P(100, 34), P(112, 44)), Palette.Gold, 2);
        }),
        ("finger", Palette.Lavender, c =>
        {
            Ink.Shape(c, Union(RoundRect(84, 40, 30, 90, 15), RoundRect(60, 100, 80, 70, 26)), Palette.Peach, 4);
            Ink.Flat(c, RoundRect(90, 46, 18, 16, 6), Palette.Lighter(Palette.Pink, 0.4f));
            // Both ends of each line use i, but the left ends step by 18 and the right ends by 16,
            // so the three strokes fan out slightly instead of running parallel.
            for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(40 + i * 4, 60 + i * 18), P(60, 64 + i * 16)), Palette.White, 4);
        }),
        ("food_fighter", Palette.Coral, c =>
        {
            Ink.Shape(c, Circle(100, 120, 50), Palette.White, 4);
            Ink.Shape(c, Circle(100, 120, 34), Palette.Butter, 3);
            Ink.Shape(c, Ellipse(90, 114, 12, 8), Palette.Cherry, 2);
            Ink.Shape(c, RoundRect(150, 50, 8, 100, 4), Palette.Silver, 3);
            Ink.Shape(c, RoundRect(40, 50, 8, 100, 4), Palette.Silver, 3);
            Ink.Shape(c, Ellipse(44, 50, 10, 16), Palette.Silver, 3);
        }),
        ("frog_jump", Palette.Aqua, c =>
        {
            // The wedge has its point at the ellipse's centre and is subtracted from the pad
            // before painting, so the outline follows the notch too.
            Ink.Shape(c, Subtract(Ellipse(100, 160, 70, 22), Polygon(P(100, 160), P(150, 140), P(160, 160))), Palette.Forest, 4);
            Critters.Draw(c, Species.Frog, 100, 100, 110, Critters.DefaultLook(Species.Frog));
        }),
        ("hidden_dance", Palette.Plum, c =>
        {
            // The beam widens from 40 units at the top to 140 at y = 190. It is translucent and
            // painted before the bunny, so it tints the card and not the animal.
            Ink.Flat(c, Polygon(P(80, 0), P(120, 0), P(170, 190), P(30, 190)), Palette.Butter.WithAlpha(110));
            Critters.Draw(c, Species.Bunny, 100, 116, 110, Critters.DefaultLook(Species.Bunny));
            for (int i = 0; i < 3; i++) Ink.Flat(c, Star(40 + i * 60, 40 + (i % 2) * 30, 8, 4, 0.35f, 1), SKColors.White);
        }),
        ("hurdle", Palette.Sage, c =>
        {
            Ink.Shape(c, RoundRect(40, 120, 8, 50, 3), Palette.White, 3);
            Ink.Shape(c, RoundRect(152, 120, 8, 50, 3), Palette.White, 3);
            Ink.Shape(c, RoundRect(36, 112, 128, 16, 6), Palette.Cherry, 4);
            // Save and Restore limit the 10-degree tilt to the dog. The hurdle is painted before
            // the turn and stays level.
            c.Save(); c.RotateDegrees(-10, 100, 70);
            Critters.Draw(c, Species.Dog, 100, 66, 90, Critters.DefaultLook(Species.Dog));
            c.Restore();
        }),
        ("marshmallow", Palette.Lilac, c =>
        {
            Ink.Shape(c, RoundRect(96, 90, 8, 100, 4), Palette.Caramel, 3);
            // The stick starts at y = 90 and is already painted, so the lowest marshmallow, from y
            // = 88 to 120, covers its upper end.
            for (int i = 0; i < 3; i++) Ink.Shape(c, RoundRect(76, 20 + i * 34, 48, 32, 12), i == 1 ? Palette.Pink : Palette.White, 4);
        }),
        ("monkey_rope", Palette.Mint, c =>
        {
            // The rope starts at the canvas edge, y = 0, so it seems to hang from above the card,
            // and the monkey is painted over its lower end.
            Ink.Outline(c, Curve(P(100, 0), P(96, 60), P(104, 120)), Palette.Caramel, 8);
            Critters.Draw(c, Species.Monkey, 100, 120, 110, Critters.DefaultLook(Species.Monkey));
        }),
        ("number_ball", Palette.Sky, c =>
        {
            var balls = new[] { (60f, 70f, "1"), (130f, 64f, "2"), (96f, 130f, "3") };
            foreach (var (x, y, t) in balls)
            {
                // The colour index comes from the ball's x position, wrapped to the palette's
                // length, so moving a ball sideways can also change its colour.
                Ink.Shape(c, Circle(x, y, 34), Palette.Pastels[(int)x % Palette.Pastels.Length], 4);
                StrokeFont.DrawCentered(c, t, x, y, 30, 7, SKColors.White, Palette.Ink, 3);
            }
        }),
        ("number_bomb", Palette.Coral, c =>
        {
            Ink.Shape(c, Circle(96, 116, 56), Palette.Charcoal, 4);
            Ink.Shape(c, RoundRect(84, 50, 24, 16, 4), Palette.Silver, 3);
            // The fuse starts at the cap's top edge, y = 50, and ends at (130, 28), next to the
            // centre of the spark painted after it.
            Ink.Outline(c, Curve(P(96, 50), P(110, 30), P(130, 28)), Palette.Caramel, 4);
            Ink.Flat(c, Star(134, 26, 12, 6, 0.4f, 1), Palette.Butter);
            StrokeFont.DrawCentered(c, "7", 96, 120, 44, 10, SKColors.White, Palette.Ink, 0);
        }),
        ("origin_fire", Palette.Peach, c =>
        {
            Ink.Shape(c, Blob(P(100, 30), P(140, 90), P(146, 140), P(100, 170), P(54, 140), P(62, 90)), Palette.Coral, 4);
            Ink.Shape(c, Blob(P(100, 80), P(122, 120), P(120, 150), P(100, 160), P(80, 150), P(80, 120)), Palette.Butter, 3);
            // The log comes last to hide the foot of the outer flame, which reaches y = 170 while
            // the log starts at y = 164.
            Ink.Shape(c, RoundRect(50, 164, 100, 16, 8), Palette.Cocoa, 4);
        }),
        ("origin_jump", Palette.Pink, c =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Each mushroom stands 60 further right and 30 higher than the last: (40, 150),
                // (100, 120), (160, 90). Here y is the line where stem and cap meet.
                float x = 40 + i * 60, y = 150 - i * 30;
                Ink.Shape(c, RoundRect(x - 8, y, 16, 30, 6), Palette.Cream, 3);
                // The half oval is centred on y, so its flat base falls exactly on the top of the
                // stem.
                var cap = new SKPath(); cap.AddArc(new SKRect(x - 28, y - 24, x + 28, y + 24), 180, 180); cap.Close();
                Ink.Shape(c, cap, i == 1 ? Palette.Sky : Palette.Cherry, 4);
                Ink.Flat(c, Circle(x - 8, y - 12, 4), SKColors.White);
            }
        }),
        ("pimple", Palette.Rose, c =>
        {
            Ink.Shape(c, Circle(100, 100, 64), Palette.Peach, 4);
            Ink.Flat(c, Mirror(Ellipse(76, 92, 7, 9), 100), Palette.Ink);
            Ink.Outline(c, Curve(P(86, 126), P(100, 118), P(114, 126)), Palette.Ink, 3);
            Ink.Shape(c, Circle(132, 120, 9), Palette.Cherry, 3);
            Ink.Flat(c, Circle(130, 117, 3), SKColors.White);
        }),
        ("pizza_maker", Palette.Butter, c =>
        {
            // Three discs of radius 70, 58 and 52 share one centre, leaving a 12-unit ring of
            // crust and a 6-unit ring of sauce in view.
            Ink.Shape(c, Circle(100, 104, 70), Palette.Caramel, 4);
            Ink.Flat(c, Circle(100, 104, 58), Palette.Cherry);
            Ink.Flat(c, Circle(100, 104, 52), Palette.Lemon);
            // The farthest topping, at (130, 124), lies about 36 from the centre. With its radius
            // of 9 it reaches 45, inside the cheese's 52.
            foreach (var (x, y) in new[] { (80f, 84f), (120f, 90f), (96f, 124f), (130f, 124f), (70f, 116f) }) Ink.FlatShape(c, Circle(x, y, 9), Palette.Cherry, 2);
        }),
        ("protect_tv", Palette.Periwinkle, c =>
        {
            Ink.Shape(c, RoundRect(40, 60, 120, 90, 14), Palette.Charcoal, 4);
            Ink.Gradient(c, RoundRect(52, 72, 96, 66, 8), Palette.Sky, Palette.Mint);
            Ink.Outline(c, Curve(P(80, 60), P(64, 34)), Palette.Charcoal, 4);
            Ink.Outline(c, Curve(P(120, 60), P(136, 34)), Palette.Charcoal, 4);
            // Painted last so that the shield overlaps the lower right corner of the set.
            Ink.Shape(c, RoundPolygon(6, P(140, 110), P(180, 100), P(180, 140), P(160, 170), P(140, 140)), Palette.Gold, 4);
        }),
        ("rock_scissors_paper", Palette.Lavender, c =>
        {
            Ink.Shape(c, Circle(56, 120, 30), Palette.Peach, 4);
            // Union merges fingers and palm into one path, so they are painted as a single hand
            // without lines where the parts join.
            Ink.Shape(c, Union(RoundRect(86, 60, 14, 50, 7), RoundRect(104, 60, 14, 50, 7), Circle(102, 120, 22)), Palette.Peach, 4);
            Ink.Shape(c, Union(RoundRect(132, 96, 48, 50, 16), RoundRect(136, 70, 10, 36, 5), RoundRect(148, 66, 10, 40, 5), RoundRect(160, 68, 10, 38, 5), RoundRect(172, 76, 9, 30, 4)), Palette.Peach, 4);
        }),
        ("spaceship", Palette.Navy, c =>
        {
            // The remainder scatters the stars by a fixed rule, so each rendering gives the same
            // sky. For i = 5, 185 % 160 is 25, so y is 45; y always stays between 20 and 179.
            for (int i = 0; i < 8; i++) Ink.Flat(c, Star(20 + i * 23, 20 + (i * 37) % 160, 4, 4, 0.35f, 0.5f), SKColors.White);
            Ink.Shape(c, Blob(P(100, 30), P(126, 80), P(124, 140), P(76, 140), P(74, 80)), Palette.White, 4);
            Ink.Shape(c, Circle(100, 86, 14), Palette.Sky, 3);
            Ink.Shape(c, Mirror(RoundPolygon(4, P(76, 110), P(54, 150), P(78, 140)), 100), Palette.Cherry, 4);
            Ink.Shape(c, Blob(P(88, 144), P(100, 180), P(112, 144)), Palette.Butter, 3);
        }),
        ("tube_tower", Palette.Aqua, c =>
        {
            // Tubes climb from y = 150 in steps of 34. Colours advance three palette entries at a
            // time from index 1, and the remainder keeps the index within the palette.
            for (int i = 0; i < 4; i++) Ink.Shape(c, RoundRect(60 + (i % 2) * 10, 150 - i * 34, 70, 30, 14), Palette.Pastels[(i * 3 + 1) % Palette.Pastels.Length], 4);
        }),
    };

    /// <summary>
    /// Copied into an array once when the class initialises, in table order.
    /// </summary>
    public static IReadOnlyList<string> Keys { get; } = games.Select(g => g.Key).ToArray();

    /// <summary>
    /// Runs lazily, building each sprite as the caller asks for it. The lambda captures this
    /// iteration's card and paint, so each sprite keeps its own pair even when it is painted later.
    /// </summary>
    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var (key, card, paint) in games)
        {
            yield return InterfaceArt.Picture("ui_game_" + key, Size, Size, c =>
            {
                // The 4-unit inset on each side leaves room for the border stroke within the
                // canvas. The same path serves for background, artwork and border, so the three
                // stay aligned.
                var bg = RoundRect(4, 4, Size - 8, Size - 8, 36);
                Ink.Gradient(c, bg, Palette.Lighter(card, 0.55f), Palette.Lighter(card, 0.15f));
                Ink.Inside(c, bg, paint);
                // Drawn last so that artwork reaching the card's edge cannot cover the border.
                Ink.Outline(c, bg, Palette.LineOf(card), 5);
            });
        }
    }

    /// <summary>
    /// Centred on (x, y), with the glass reaching 40 above and below. The honey starts 10 above the
    /// centre, so the upper part looks empty, and the lid is painted last over the rim.
    /// </summary>
    static void Jar(SKCanvas c, float x, float y, SKColor honey)
    {
        Ink.Shape(c, RoundRect(x - 34, y - 40, 68, 80, 20), Palette.Lighter(Palette.Sky, 0.6f), 4);
        Ink.Flat(c, RoundRect(x - 28, y - 10, 56, 44, 14), honey);
        Ink.Shape(c, RoundRect(x - 30, y - 50, 60, 16, 6), Palette.Cherry, 4);
    }

    /// <summary>
    /// The handle runs from y - 10 to y + 40. The head ends at y - 6 and is painted second,
    /// covering the joint.
    /// </summary>
    static void Swat(SKCanvas c, float x, float y)
    {
        Ink.Shape(c, RoundRect(x - 4, y - 10, 8, 50, 4), Palette.Cocoa, 3);
        Ink.Shape(c, RoundRect(x - 24, y - 50, 48, 44, 8), Palette.Coral, 4);
    }

    /// <summary>
    /// The cup is painted after the nut to hide its top, and the stem begins inside the cup at y -
    /// 20 so that no gap shows.
    /// </summary>
    static void Acorn(SKCanvas c, float x, float y)
    {
        Ink.Shape(c, Ellipse(x, y + 8, 18, 22), Palette.Caramel, 4);
        Ink.Shape(c, Ellipse(x, y - 10, 22, 12), Palette.Cocoa, 4);
        Ink.Outline(c, Curve(P(x, y - 20), P(x + 4, y - 30)), Palette.Cocoa, 4);
    }

    /// <summary>
    /// Passes the path to f and returns the result, which lets the cup be built and moved within
    /// one expression.
    /// </summary>
    static SKPath Let(this SKPath p, Func<SKPath, SKPath> f) => f(p);
}
