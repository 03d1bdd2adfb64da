/*
 * Draws three pictures for showing rewards directly with Skia paints and paths, without the Ink
 * helpers used elsewhere. The glow and the burst fade to zero alpha at the radius where their
 * shapes end, so neither shows a hard rim. The shapes are centred in their pictures, so turning or
 * scaling one about its middle keeps it in place.
 */
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The reward popups' pictures: a soft warm glow that sits behind a reward, a star-shaped burst of
/// rays that turns slowly behind it, and the little sparkle the coin flights scatter.
/// </summary>
static class RewardArt
{
    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture("ui_reward_glow", 256, 256, Glow);
        yield return InterfaceArt.Picture("ui_reward_burst", 320, 320, Burst);
        yield return InterfaceArt.Picture("ui_reward_sparkle", 48, 48, Sparkle);
    }

    /// <summary>
    /// The radius of 128 is half the picture, so the circle touches its edges just as the alpha
    /// reaches zero. The middle stop lies at 0.45, about 58 units out. From there on the colour
    /// stays the same and only the alpha drops.
    /// </summary>
    static void Glow(SKCanvas c)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
            new[] { new SKColor(0xFF, 0xF6, 0xC8, 0xF0), new SKColor(0xFF, 0xD3, 0x6E, 0x80), new SKColor(0xFF, 0xD3, 0x6E, 0x00) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(128, 128, 128, paint);
    }

    static void Burst(SKCanvas c)
    {
        const int rays = 12;
        // With null positions the two colours are spread evenly, from the centre to the ray tips
        // at 160.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(160, 160), 160,
            new[] { new SKColor(0xFF, 0xF4, 0xE0, 0xE0), new SKColor(0xFF, 0x9C, 0xBB, 0x00) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        using var path = new SKPath();
        for (int i = 0; i < rays; i++)
        {
            // A ray takes 0.18 of a step on either side of its direction. With a step of 30
            // degrees that is 5.4 degrees each way, so ray 0 runs from -5.4 to 5.4 and 19.2
            // degrees stay open before the next.
            float a0 = (i - 0.18f) * MathF.Tau / rays, a1 = (i + 0.18f) * MathF.Tau / rays;
            path.MoveTo(160, 160);
            path.LineTo(160 + 160 * MathF.Cos(a0), 160 + 160 * MathF.Sin(a0));
            path.LineTo(160 + 160 * MathF.Cos(a1), 160 + 160 * MathF.Sin(a1));
            path.Close();
        }
        // The wedges are filled as one path, so the translucent colour is laid down once where
        // they meet at the centre.
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// The tips are 22 units from the centre at (24, 24), while the control points are only 3 units
    /// off it on each axis. That pulls the sides inwards into a thin star; control points further
    /// out would make it plumper.
    /// </summary>
    static void Sparkle(SKCanvas c)
    {
        using var paint = new SKPaint { Color = new SKColor(0xFF, 0xFB, 0xE8), IsAntialias = true };
        using var path = new SKPath();
        path.MoveTo(24, 2);
        path.QuadTo(27, 21, 46, 24);
        path.QuadTo(27, 27, 24, 46);
        path.QuadTo(21, 27, 2, 24);
        path.QuadTo(21, 21, 24, 2);
        path.Close();
        c.DrawPath(path, paint);
    }
}
