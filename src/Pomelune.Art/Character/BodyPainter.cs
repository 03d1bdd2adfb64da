using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The bare body and its outline, two sprites that the game tints with the skin colour and the
/// skin outline colour. Both are drawn in light greys and white so the multiply tint gives the
/// real colours: the body's shading survives as a darker skin tone.
/// </summary>
static class BodyPainter
{
    public static void Body(SKCanvas c)
    {
        var body = Anatomy.Silhouette();
        Ink.Fill(c, body, Palette.Grey(0.97f), highlight: false);
        // The head casts a soft shadow on the neck.
        Ink.Inside(c, Shapes.Union(Anatomy.Neck(), Anatomy.Torso()), k => Ink.Flat(k, Shapes.Moved(Anatomy.Head(), 0, 10), Palette.Grey(0.84f)));
        Ink.Flat(c, Anatomy.Head(), Palette.Grey(0.97f));
        Ink.Inside(c, Anatomy.Head(), k => Ink.Flat(k, Shapes.Ellipse(178, 150, 84, 70), Palette.Grey(1f)));
        Ink.Flat(c, Shapes.Mirror(Shapes.Ellipse(Anatomy.EarX + 2, Anatomy.EarY + 1, 6, 8), Anatomy.Axis), Palette.Grey(0.86f));
    }

    public static void Outline(SKCanvas c)
    {
        var white = SKColors.White;
        Ink.Outline(c, Anatomy.Silhouette(), white);
        // The chin line over the neck, lost in the merged silhouette.
        Ink.Inside(c, Shapes.RoundRect(138, 180, 44, 36, 4), k => Ink.Outline(k, Anatomy.Head(), white));
        // The inner curve of each ear.
        var ear = new SKPath();
        ear.AddArc(new SKRect(Anatomy.EarX - 5, Anatomy.EarY - 8, Anatomy.EarX + 9, Anatomy.EarY + 8), 110, 140);
        Ink.Outline(c, ear, white, Ink.Detail);
        Ink.Outline(c, Shapes.Mirrored(ear, Anatomy.Axis), white, Ink.Detail);
        Ink.Flat(c, Shapes.Ellipse(160, 292, 1.6f, 2.2f), white);
    }
}
