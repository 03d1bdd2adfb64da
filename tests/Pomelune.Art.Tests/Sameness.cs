using Pomelune.Engine;

namespace Pomelune.Art.Tests;

/// <summary>
/// How alike two item drawings are once colour is set aside. A drawing is reduced to two masks at
/// half size: its silhouette (the opaque pixels) and its borders (where the colour jumps between
/// neighbouring pixels: outlines, seams, motifs, wherever the fills are). The two drawings are laid
/// over each other with their silhouettes centred, and each mask is compared by its overlap
/// (intersection over union). A pair whose silhouettes and borders both nearly coincide is the
/// same design in another colour.
/// </summary>
sealed class Sameness
{
    /// <summary>Pixels per sprite pixel: lines of the art's width stay one to two pixels wide.</summary>
    public const float Scale = 0.5f;

    /// <summary>Silhouette overlap from which two shapes count as the same.</summary>
    public const double SameShape = 0.9;

    /// <summary>Border overlap from which two drawings count as the same lines.</summary>
    public const double SameLines = 0.6;

    /// <summary>The largest channel difference (0 to 255) between neighbours that counts as a border.</summary>
    const int ColourJump = 28;

    static readonly (int X, int Y)[] directions = { (1, 0), (0, 1) };

    readonly int width, height;
    readonly bool[] shape, lines;
    readonly float centreX, centreY;

    Sameness(int width, int height, bool[] shape, bool[] lines)
    {
        this.width = width;
        this.height = height;
        this.shape = shape;
        this.lines = lines;
        double sx = 0, sy = 0;
        int count = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (shape[y * width + x]) { sx += x; sy += y; count++; }
        centreX = count == 0 ? width / 2f : (float)(sx / count);
        centreY = count == 0 ? height / 2f : (float)(sy / count);
    }

    /// <summary>The masks of a rendered drawing.</summary>
    public static Sameness Of(PixelImage image)
    {
        int w = image.Width, h = image.Height;
        var rgba = image.Rgba;
        var shape = new bool[w * h];
        for (int i = 0; i < w * h; i++) shape[i] = rgba[i * 4 + 3] > 128;
        var lines = new bool[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                lines[y * w + x] = shape[y * w + x] && IsBorder(rgba, shape, w, h, x, y);
        return new Sameness(w, h, shape, lines);
    }

    /// <summary>
    /// True when the colour jumps between this pixel and its right or lower neighbour inside the
    /// drawing: a border between two painted regions (a line, a seam, a motif). Shading changes
    /// gently from pixel to pixel and stays below the jump; recolouring a design keeps its borders.
    /// </summary>
    static bool IsBorder(byte[] rgba, bool[] shape, int w, int h, int x, int y)
    {
        int i = y * w + x;
        foreach (var (dx, dy) in directions)
        {
            int nx = x + dx, ny = y + dy;
            if (nx >= w || ny >= h || !shape[ny * w + nx]) continue;
            int j = ny * w + nx, jump = 0;
            for (int k = 0; k < 3; k++) jump = Math.Max(jump, Math.Abs(rgba[i * 4 + k] - rgba[j * 4 + k]));
            if (jump > ColourJump) return true;
        }
        return false;
    }

    /// <summary>Longest side, pixels, below which a sprite is drawn larger than <see cref="Scale"/>: a shoe or a mouth keeps its lines.</summary>
    const float SmallestSide = 128;

    /// <summary>The masks of a sprite drawn at <see cref="Scale"/>, or larger for a small sprite.</summary>
    public static Sameness Of(Sprite sprite) => Of(sprite.Source.Render(MathF.Max(Scale, SmallestSide / Math.Max(sprite.Width, sprite.Height))));

    /// <summary>Silhouette overlap with <paramref name="other"/> after centring, 0 to 1.</summary>
    public double ShapeOverlap(Sameness other) => Overlap(other, shape, other.shape);

    /// <summary>Line-work overlap with <paramref name="other"/> after centring the silhouettes, 0 to 1.</summary>
    public double LineOverlap(Sameness other) => Overlap(other, lines, other.lines);

    /// <summary>True when the two drawings are one design that differs at most in colour.</summary>
    public bool SameDesignAs(Sameness other) => ShapeOverlap(other) >= SameShape && LineOverlap(other) >= SameLines;

    double Overlap(Sameness other, bool[] mine, bool[] theirs)
    {
        int dx = (int)MathF.Round(other.centreX - centreX), dy = (int)MathF.Round(other.centreY - centreY);
        long both = 0, either = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool a = mine[y * width + x];
                int ox = x + dx, oy = y + dy;
                bool b = ox >= 0 && oy >= 0 && ox < other.width && oy < other.height && theirs[oy * other.width + ox];
                if (a && b) both++;
                if (a || b) either++;
            }
        }
        // What the other draws outside this one's frame is still part of the union.
        for (int y = 0; y < other.height; y++)
            for (int x = 0; x < other.width; x++)
            {
                int mx = x - dx, my = y - dy;
                if (theirs[y * other.width + x] && (mx < 0 || my < 0 || mx >= width || my >= height)) either++;
            }
        return either == 0 ? 1 : both / (double)either;
    }
}
