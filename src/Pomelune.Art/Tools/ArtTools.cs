using System.Runtime.InteropServices;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The art's command-line tools, called by the game executable: a contact sheet of sprites, the
/// list of sprite names, and every sound as a WAV file. They report failures by return value and
/// message, never by throwing.
/// </summary>
public static class ArtTools
{
    const int SheetCell = 200;
    const int Label = 22;
    const int Columns = 8;

    /// <summary>Every sprite of the game's art: the item atlas, then the interface atlas.</summary>
    public static IEnumerable<Sprite> AllSprites() =>
        ItemArt.CreateAtlas().GetSprites().Concat(InterfaceArt.CreateAtlas().GetSprites());

    /// <summary>
    /// Writes a PNG contact sheet of every sprite whose name contains <paramref name="filter"/>
    /// (ordinal; empty matches all), each scaled into a cell with its name under it.
    /// Returns the number of sprites drawn, or −1 when the file could not be written.
    /// </summary>
    public static int WriteSheet(string filter, string path, TextWriter? log = null)
    {
        var sprites = AllSprites().Where(s => s.Name.Contains(filter, StringComparison.Ordinal)).ToList();
        return WriteSprites(sprites, path, log, SheetCell);
    }

    static int WriteSprites(IReadOnlyList<Sprite> sprites, string path, TextWriter? log, int cell)
    {
        try
        {
            using var sheet = Sheet(sprites, cell);
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var image = SKImage.FromBitmap(sheet);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
            log?.WriteLine($"{sprites.Count} sprites written to {path}");
            return sprites.Count;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log?.WriteLine($"cannot write {path}: {e.Message}");
            return -1;
        }
    }

    /// <summary>
    /// Writes a PNG sheet of <paramref name="count"/> randomly dressed, tinted characters (the
    /// same for the same <paramref name="seed"/>), to see the items together as a player does.
    /// </summary>
    public static int WriteOutfitSheet(string path, int count = 16, int seed = 1, TextWriter? log = null) =>
        WriteSprites(OutfitSheet.Outfits(count, seed).ToList(), path, log, 420);

    /// <summary>Prints every sprite name in atlas order, one per line. Nothing is drawn.</summary>
    public static int ListNames(TextWriter output)
    {
        int count = 0;
        foreach (var s in AllSprites())
        {
            output.WriteLine(s.Name);
            count++;
        }
        return count;
    }

    /// <summary>Writes every sound clip as a 16-bit PCM WAV file named after the clip. Returns the number written, or −1 on failure.</summary>
    public static int WriteSounds(string directory, TextWriter? log = null)
    {
        try
        {
            Directory.CreateDirectory(directory);
            int count = 0;
            foreach (var name in SoundArt.Names)
            {
                var clip = SoundArt.Create(name);
                using var file = File.Create(Path.Combine(directory, name + ".wav"));
                clip.WriteWav(file);
                count++;
            }
            log?.WriteLine($"{count} clips written to {directory}");
            return count;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log?.WriteLine($"cannot write sounds to {directory}: {e.Message}");
            return -1;
        }
    }

    static SKBitmap Sheet(IReadOnlyList<Sprite> sprites, int cell)
    {
        int columns = Math.Max(1, Math.Min(Columns, sprites.Count));
        int rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        var images = new PixelImage[sprites.Count];
        Parallel.For(0, sprites.Count, i =>
        {
            var s = sprites[i];
            float scale = MathF.Min(1.5f, (cell - 12f) / MathF.Max(s.Width, s.Height));
            images[i] = s.Source.Render(scale);
        });

        var sheet = new SKBitmap(columns * cell, rows * (cell + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xF4, 0xF1, 0xF7));
        using var cellPaint = new SKPaint { Color = new SKColor(0xDD, 0xD6, 0xE6), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 13);
        using var textPaint = new SKPaint { Color = new SKColor(0x4A, 0x3E, 0x58), IsAntialias = true };
        for (int i = 0; i < sprites.Count; i++)
        {
            int x = i % columns * cell, y = i / columns * (cell + Label);
            canvas.DrawRoundRect(new SKRect(x + 3, y + 3, x + cell - 3, y + cell - 3), 10, 10, cellPaint);
            using var bmp = ToBitmap(images[i]);
            canvas.DrawBitmap(bmp, x + (cell - bmp.Width) / 2f, y + (cell - bmp.Height) / 2f);
            var name = sprites[i].Name;
            float w = font.MeasureText(name);
            canvas.DrawText(name, x + (cell - w) / 2, y + cell + 15, font, textPaint);
        }
        return sheet;
    }

    /// <summary>Copies a straight-alpha picture into a bitmap Skia can draw.</summary>
    internal static SKBitmap ToBitmap(PixelImage image)
    {
        var bmp = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(image.Rgba, 0, bmp.GetPixels(), image.Rgba.Length);
        bmp.NotifyPixelsChanged();
        return bmp;
    }
}
