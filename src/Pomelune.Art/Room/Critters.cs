/*
 * Draws a sitting animal from a handful of simple shapes, laid out in a space where the figure is
 * about 100 units tall with its centre at (0, 0). Draw moves and scales the canvas into that
 * space, then paints from back to front: the tail first, then a one-piece bird or a body with ears
 * and head, then the face and extras. The helper methods rely on that transform and on being
 * called in that order, since later shapes cover the edges of earlier ones. The species picks the
 * shapes and a Look supplies most of the colours. Nothing is kept between calls.
 */
#pragma warning disable CS1591 // the species are named for the animal

using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>The animals of the game, drawn chibi and front-facing: used for pets and in the game pictures.</summary>
public enum Species
{
    /// <summary>
    /// RoomArt numbers its pets from its own list, so the order here does not set sprite numbers. A
    /// species added here also needs an arm in DefaultLook, or it takes the colours of the last
    /// arm.
    /// </summary>
    Cat, Dog, Bunny, Bear, Chick, Hamster, Penguin, Fox, Frog, Panda, Duck, Pony, Pig, Sheep, Mouse, Owl, Dino, Squirrel,
    Monkey, Crocodile,
}

/// <summary>Draws a sitting animal centred on a point: body, head, ears, face, paws and tail by species.</summary>
static class Critters
{
    /// <summary>
    /// One colour serves several parts, so a change shows in more than one place: Belly also
    /// colours muzzles, the pig's snout and the sheep's ears, while Accent colours bird feet, dog
    /// ears, inner ears and the bow.
    /// </summary>
    public readonly record struct Look(SKColor Fur, SKColor Belly, SKColor Accent, bool Bow, bool Happy);

    /// <summary>
    /// The last arm is the crocodile's and also catches values outside the enum, so this does not
    /// throw. Callers vary the result with a "with" expression, as the second round of pets does.
    /// </summary>
    public static Look DefaultLook(Species s) => s switch
    {
        Species.Cat => new(Palette.Butter, Palette.Cream, Palette.Pink, false, true),
        Species.Dog => new(Palette.Caramel, Palette.Cream, Palette.Cocoa, false, true),
        Species.Bunny => new(Palette.White, Palette.Pink, Palette.Pink, false, true),
        Species.Bear => new(Palette.Cocoa, Palette.Caramel, Palette.Cherry, false, true),
        Species.Chick => new(Palette.Lemon, Palette.Butter, Palette.Coral, false, true),
        Species.Hamster => new(Palette.Peach, Palette.Cream, Palette.Pink, false, true),
        Species.Penguin => new(Palette.Navy, Palette.White, Palette.Butter, false, true),
        Species.Fox => new(Palette.Coral, Palette.Cream, Palette.Charcoal, false, true),
        Species.Frog => new(Palette.Mint, Palette.Lemon, Palette.Pink, false, true),
        Species.Panda => new(Palette.White, Palette.White, Palette.Charcoal, false, true),
        Species.Duck => new(Palette.White, Palette.Cream, Palette.Gold, false, true),
        Species.Pony => new(Palette.Lilac, Palette.White, Palette.Sky, false, true),
        Species.Pig => new(Palette.Pink, Palette.Rose, Palette.Rose, false, true),
        Species.Sheep => new(Palette.Cream, Palette.Charcoal, Palette.Pink, false, true),
        Species.Mouse => new(Palette.Silver, Palette.Pink, Palette.Pink, false, true),
        Species.Owl => new(Palette.Caramel, Palette.Cream, Palette.Gold, false, true),
        Species.Dino => new(Palette.Sage, Palette.Lemon, Palette.Forest, false, true),
        Species.Squirrel => new(Palette.Caramel, Palette.Cream, Palette.Cocoa, false, true),
        Species.Monkey => new(Palette.Cocoa, Palette.Peach, Palette.Caramel, false, true),
        _ => new(Palette.Forest, Palette.Lemon, Palette.Sage, false, true),
    };

    /// <summary>Draws <paramref name="s"/> sitting, its whole figure about <paramref name="size"/> tall, centred on (x, y).</summary>
    public static void Draw(SKCanvas c, Species s, float x, float y, float size, Look look)
    {
        // Shapes below are written for a size of 100; a pet drawn at 118 gets u = 1.18, so a point
        // 50 units below the centre lands 59 pixels below y.
        float u = size / 100f;
        c.Save();
        // Moving before scaling keeps x and y in the caller's units. The other way round, an x of
        // 80 at scale 1.18 would end up at 94.4.
        c.Translate(x, y);
        c.Scale(u);
        // The tail goes first so that the body covers its root.
        Tail(c, s, look);
        // Birds get a wider body that starts higher, at y = -8 instead of 2, so it merges with the
        // round head. The test below names the same four species, and the two lists must stay in
        // step.
        var body = s is Species.Penguin or Species.Owl or Species.Chick or Species.Duck
            ? Ellipse(0, 22, 34, 30)
            : Ellipse(0, 26, 28, 24);
        if (s is Species.Chick or Species.Duck or Species.Penguin or Species.Owl)
        {
            // Round birds: one shape for head and body.
            var bird = Union(Ellipse(0, 12, 38, 38), body);
            // Inking the union as one path leaves no edge between head and body.
            Ink.Shape(c, bird, look.Fur);
            Ink.Flat(c, Ellipse(0, 26, 22, 20), look.Belly);
            Ink.Shape(c, Mirror(Ellipse(-36, 22, 9, 16), 0), look.Fur, Ink.Line, false);
            // The beak spans y = 10 to 18 and the belly starts at 6, so the face must come after
            // the belly.
            Face(c, s, look, 0, 4);
            if (s == Species.Owl) Ink.Shape(c, Mirror(Polygon(P(-26, -18), P(-30, -38), P(-12, -24)), 0), look.Fur, Ink.Line, false);
            if (s == Species.Chick) Ink.Shape(c, Blob(P(-4, -24), P(0, -36), P(8, -30), P(4, -22)), look.Fur, Ink.Detail, false);
            Ink.Shape(c, Mirror(Ellipse(-12, 50, 9, 5), 0), look.Accent, Ink.Detail, false);
        }
        else
        {
            // Ears come before the head so it hides their lower ends: bunny ears reach down to y =
            // -30, well inside a head whose top is at -44.
            Ears(c, s, look);
            Ink.Shape(c, body, look.Fur);
            // The belly starts at y = 15 and the usual head ends at 24, so the head drawn later
            // overlaps its top and closes the neck.
            Ink.Flat(c, Ellipse(0, 30, 16, 15), look.Belly);
            Ink.Shape(c, Mirror(Ellipse(-16, 46, 10, 7), 0), look.Fur, Ink.Line, false);
            // The face sits at the same height for all of these heads, so a new head shape must
            // still cover y = -8 and the mouth below it.
            var head = s switch
            {
                Species.Frog => Ellipse(0, -4, 42, 30),
                Species.Crocodile => Ellipse(0, -4, 40, 30),
                Species.Dino => Ellipse(0, -8, 36, 32),
                _ => Ellipse(0, -10, 40, 34),
            };
            Ink.Shape(c, head, look.Fur);
            // Wool and the coloured patches below belong between head and face: over the fur, but
            // under the eyes and nose.
            if (s == Species.Sheep) Ink.Shape(c, Cloud(0, -26, 86, 46), look.Fur, Ink.Line, false);
            // The patch turns about its own centre, so it tilts without moving from behind the eye
            // at (-14, -8). Mirroring after the turn makes the other patch lean the opposite way.
            if (s == Species.Panda) Ink.Flat(c, Mirror(Transformed(Ellipse(-15, -8, 9, 11), SKMatrix.CreateRotationDegrees(30, -15, -8)), 0), look.Accent);
            if (s is Species.Monkey) Ink.Flat(c, Union(Ellipse(-12, -12, 15, 16), Ellipse(12, -12, 15, 16), Ellipse(0, 0, 26, 16)), look.Belly);
            if (s is Species.Fox or Species.Dog or Species.Squirrel) Ink.Flat(c, Ellipse(0, 2, 20, 13), look.Belly);
            Face(c, s, look, 0, -8);
            // The front paws come after the head and belly so they rest on top of both.
            Ink.Shape(c, Mirror(Ellipse(-14, 28, 7, 6), 0), look.Fur, Ink.Detail, false);
            if (s == Species.Pony)
            {
                Ink.Shape(c, Blob(P(-24, -38), P(-6, -52), P(16, -46), P(28, -30), P(6, -36)), look.Accent, Ink.Line, false);
                // The horn follows the mane so that it stands in front of it. Its gold is fixed
                // and does not change with the look.
                Ink.Shape(c, RoundPolygon(2, P(-5, -40), P(5, -40), P(0, -64)), Palette.Gold, Ink.Detail);
            }
            if (s == Species.Dino) Ink.Shape(c, Union(Polygon(P(-8, -40), P(0, -52), P(8, -40)), Polygon(P(8, -38), P(20, -46), P(22, -32))), look.Accent, Ink.Detail, false);
        }
        // The bow must be drawn before Restore, because its position and size are in the figure's
        // own units.
        if (look.Bow) HairOrnaments.Bow(c, 26, -34, 12, look.Accent);
        c.Restore();
    }

    /// <summary>
    /// Expects the canvas already moved and scaled by Draw. Species without a case, such as the
    /// dinosaur and crocodile, get no ears.
    /// </summary>
    public static void Ears(SKCanvas c, Species s, Look look)
    {
        switch (s)
        {
            case Species.Cat:
            case Species.Fox:
                {
                    var ear = RoundPolygon(4, P(-38, -24), P(-30, -56), P(-10, -40));
                    Ink.Shape(c, Mirror(ear, 0), look.Fur, Ink.Line, false);
                    // Partly see-through, so the fur below softens the accent.
                    Ink.Flat(c, Mirror(RoundPolygon(3, P(-32, -30), P(-28, -48), P(-17, -38)), 0), look.Accent.WithAlpha(200));
                    break;
                }
            case Species.Dog:
                Ink.Shape(c, Mirror(Blob(P(-30, -36), P(-46, -30), P(-48, -2), P(-34, 2)), 0), look.Accent, Ink.Line, false);
                break;
            case Species.Bunny:
                Ink.Shape(c, Mirror(Ellipse(-16, -58, 10, 28), 0), look.Fur, Ink.Line, false);
                Ink.Flat(c, Mirror(Ellipse(-16, -56, 5, 20), 0), look.Accent);
                break;
            case Species.Bear:
            case Species.Panda:
            case Species.Hamster:
            case Species.Monkey:
                Ink.Shape(c, Mirror(Circle(-30, -38, s == Species.Hamster ? 10 : 13), 0), s == Species.Panda ? look.Accent : look.Fur, Ink.Line, false);
                break;
            case Species.Mouse:
                Ink.Shape(c, Mirror(Circle(-32, -36, 18), 0), look.Fur, Ink.Line, false);
                Ink.Flat(c, Mirror(Circle(-32, -36, 11), 0), look.Accent);
                break;
            case Species.Pig:
                Ink.Shape(c, Mirror(RoundPolygon(4, P(-34, -30), P(-36, -50), P(-16, -40)), 0), look.Fur, Ink.Line, false);
                break;
            case Species.Sheep:
            case Species.Pony:
                Ink.Shape(c, Mirror(Ellipse(-40, -14, 12, 6), 0), s == Species.Sheep ? look.Belly : look.Fur, Ink.Line, false);
                break;
            case Species.Squirrel:
                Ink.Shape(c, Mirror(RoundPolygon(4, P(-34, -28), P(-30, -54), P(-16, -40)), 0), look.Fur, Ink.Line, false);
                break;
            case Species.Frog:
                // These are the bumps the frog's eyes sit on, reaching 8 units above its head.
                // Face puts the eyes at (±22, -26), so move both together.
                Ink.Shape(c, Mirror(Circle(-22, -28, 14), 0), look.Fur, Ink.Line, false);
                break;
        }
    }

    /// <summary>
    /// Species without a case get no tail here.
    /// </summary>
    static void Tail(SKCanvas c, Species s, Look look)
    {
        switch (s)
        {
            // The band is outlined first and filled second, so the fill hides the inner half of
            // the line. Both calls need the same curve and width.
            case Species.Cat: Ink.Outline(c, Anatomy.Stroke(Curve(P(22, 40), P(46, 30), P(48, 6)), 9), Palette.LineOf(look.Fur)); Ink.Flat(c, Anatomy.Stroke(Curve(P(22, 40), P(46, 30), P(48, 6)), 9), look.Fur); break;
            case Species.Fox:
            case Species.Squirrel:
                Ink.Shape(c, Blob(P(18, 40), P(50, 30), P(60, -10), P(44, -20), P(36, 10)), look.Fur, Ink.Line, false);
                Ink.Flat(c, Ellipse(50, -12, 8, 7), look.Belly);
                break;
            case Species.Dino:
            case Species.Crocodile:
                Ink.Shape(c, Blob(P(20, 30), P(56, 44), P(64, 52), P(20, 50)), look.Fur, Ink.Line, false);
                break;
            case Species.Monkey:
                // Drawing the curve 7 wide and again 3.5 wide in fur colour leaves a rim of 1.75
                // on each side.
                Ink.Outline(c, Curve(P(24, 40), P(50, 34), P(52, 10), P(40, 8)), Palette.LineOf(look.Fur), 7);
                Ink.Outline(c, Curve(P(24, 40), P(50, 34), P(52, 10), P(40, 8)), look.Fur, 3.5f);
                break;
        }
    }

    /// <summary>
    /// Features hang from y, the eye line of most species, so moving y moves the whole face. It
    /// uses the figure's units and sets no transform.
    /// </summary>
    public static void Face(SKCanvas c, Species s, Look look, float x, float y)
    {
        var dark = new SKColor(0x45, 0x33, 0x46);
        // The frog's eyes are wider apart and 18 higher, to land on the bumps drawn by Ears; its
        // cheeks and mouth stay at y.
        float ex = s is Species.Frog ? 22 : 14, ey = s is Species.Frog ? y - 18 : y;
        if (s == Species.Frog) Ink.Flat(c, Mirror(Circle(-ex, ey, 8), 0), SKColors.White);
        Ink.Flat(c, Mirror(Ellipse(-ex, ey, 4.5f, 5.5f), 0), dark);
        // The glint is shifted before mirroring, so both glints lean towards the nose: x = -12.5
        // and 12.5 for eyes at ±14.
        Ink.Flat(c, Mirror(Circle(-ex + 1.5f, ey - 2, 1.8f), 0), SKColors.White);
        Ink.Flat(c, Mirror(Ellipse(-24, y + 10, 7, 4), 0), Palette.Pink.WithAlpha(170));
        switch (s)
        {
            case Species.Chick:
            case Species.Duck:
            case Species.Penguin:
            case Species.Owl:
                // Birds other than the duck get a butter beak whatever their accent. The duck does
                // too while its accent is the default gold; with another accent the beak takes
                // that colour.
                Ink.Shape(c, RoundPolygon(2, P(-7, y + 6), P(7, y + 6), P(0, y + 14)), look.Accent == Palette.Gold || s != Species.Duck ? Palette.Butter : look.Accent, Ink.Detail, false);
                break;
            case Species.Pig:
                Ink.Shape(c, Ellipse(0, y + 10, 10, 7), look.Belly, Ink.Detail, false);
                Ink.Flat(c, Mirror(Ellipse(-3.5f, y + 10, 1.8f, 2.5f), 0), Palette.LineOf(look.Belly));
                break;
            case Species.Crocodile:
                Ink.Outline(c, Curve(P(-26, y + 14), P(0, y + 20), P(26, y + 14)), dark, 2.5f);
                break;
            default:
                Ink.Flat(c, Ellipse(0, y + 8, 4, 3), dark);
                // This curve and the next meet at (0, y + 11), just under the nose, and form the
                // two halves of the mouth.
                Ink.Outline(c, Curve(P(-7, y + 12), P(-3.5f, y + 15), P(0, y + 11)), dark, 2f);
                Ink.Outline(c, Curve(P(0, y + 11), P(3.5f, y + 15), P(7, y + 12)), dark, 2f);
                break;
        }
    }
}
