using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The pictures that make a plain wall and floor read as a room whatever their colour or pattern:
/// a white skirting board, the soft shade where wall meets floor, and the light falling in from
/// the window side (the left) on the wall and in a slanted patch on the floor. All are drawn over
/// the wall and floor untinted; the shade and the light are mostly clear.
/// </summary>
public static class RoomShadingArt
{
    /// <summary>The skirting board: sliced across, so it stretches along the whole wall.</summary>
    public const string SkirtingName = "room_skirting";

    /// <summary>A shade from dark at its top edge to clear at its bottom; flipped, it darkens the wall's foot.</summary>
    public const string ShadeName = "room_shade";

    /// <summary>The window light on the wall: warm on the left, in soft shade on the right.</summary>
    public const string WallLightName = "room_wall_light";

    /// <summary>The floor's depth: clear near the wall, a soft shade toward the front.</summary>
    public const string FloorDepthName = "room_floor_depth";

    /// <summary>The window's light on the floor: a soft slanted patch.</summary>
    public const string FloorLightName = "room_floor_light";

    /// <summary>The window's warm light and the room's cool shade.</summary>
    static readonly SKColor Warm = new(0xFF, 0xF8, 0xE6), Shade = new(0x50, 0x40, 0x68);

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return new Sprite(SkirtingName, 64, 32, new VectorPicture(64, 32, c =>
        {
            Ink.Gradient(c, RoundRect(0, 0, 64, 32, 0), Palette.Grey(1f), Palette.Grey(0.9f));
            Ink.Flat(c, RoundRect(0, 0, 64, 5, 0), Palette.Grey(0.97f));
            Ink.Flat(c, RoundRect(0, 5, 64, 2, 0), new SKColor(0x80, 0x70, 0x88, 50));
            Ink.Flat(c, RoundRect(0, 29, 64, 3, 0), new SKColor(0x60, 0x50, 0x70, 70));
        })) { Border = new System.Numerics.Vector4(8, 0, 8, 0) };
        yield return new Sprite(ShadeName, 16, 64, new VectorPicture(16, 64, c =>
            Ink.Gradient(c, RoundRect(0, 0, 16, 64, 0), Shade.WithAlpha(60), Shade.WithAlpha(0))));
        yield return new Sprite(WallLightName, 256, 256, new VectorPicture(256, 256, c =>
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(256, 120),
                new[] { Warm.WithAlpha(170), Warm.WithAlpha(0), Shade.WithAlpha(0), Shade.WithAlpha(45) },
                new[] { 0f, 0.45f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawRect(0, 0, 256, 256, paint);
        }));
        yield return new Sprite(FloorDepthName, 16, 256, new VectorPicture(16, 256, c =>
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                new[] { Shade.WithAlpha(0), Shade.WithAlpha(0), Shade.WithAlpha(60) }, new[] { 0f, 0.25f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            c.DrawRect(0, 0, 16, 256, paint);
        }));
        yield return new Sprite(FloorLightName, 256, 128, new VectorPicture(256, 128, c =>
        {
            var patch = Polygon(P(20, 0), P(120, 0), P(236, 128), P(100, 128));
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 128),
                new[] { Warm.WithAlpha(150), Warm.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
            using var blur = SKImageFilter.CreateBlur(8, 8);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, ImageFilter = blur };
            c.DrawPath(patch, paint);
        }));
    }
}
