/*
 * Makes square icons of one size for two groups of tabs. Item tabs reuse the real drawing of a
 * catalog item: Sprites looks up its recipe, Bounds measures what it covers, and the lambda scales
 * that area into the square. Room tabs are drawn by hand in icon units and go through Room. Both
 * groups take their sprite names from InterfaceArt.TabIcon, so item prefixes and room names share
 * one set of keys and must not clash.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// One tab icon per catalog category and per room tab: a typical item of the category, cropped
/// from its layer and drawn in colour (hair in a warm brown, skin parts on a small face).
/// </summary>
static class TabIcons
{
    const int Size = 84;
    /// <summary>
    /// Multiplied over the hair drawing, so white areas take on exactly this colour and darker ones
    /// a deeper shade of it.
    /// </summary>
    static readonly SKColor hair = new(0xB0, 0x78, 0x58);
    static readonly SKColor skin = new(0xFF, 0xDE, 0xCC);

    /// <summary>The item each character tab shows.</summary>
    static readonly (string Prefix, int Index)[] examples =
    {
        ("eye_", 0), ("eyebrow_", 3), ("mouth_", 1), ("ff_", 3), ("hairB_", 3), ("hairF_", 1), ("top_", 0), ("pants_", 3),
        ("outer_", 0), ("dress_", 1), ("socks_", 2), ("shoes_", 1), ("earring_", 2), ("accB_", 0), ("accE_", 0), ("accM_", 0),
        ("accN_", 3), ("accT_", 0), ("wing_", 0), ("hat_", 0),
    };

    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var (prefix, index) in examples)
        {
            // Prefix and index form the item name, such as "eyebrow_3". If the lookup gives null,
            // .Value throws while the sequence is being enumerated, since the ! has no effect at
            // run time.
            var recipe = ItemArt.Recipe(prefix + index)!.Value;
            var rect = CharacterFrame.RectOf(recipe.Layer);
            bool onFace = prefix is "eye_" or "eyebrow_" or "mouth_" or "ff_" or "accE_" or "accM_";
            bool tinted = prefix is "hairB_" or "hairF_";
            yield return InterfaceArt.Picture(InterfaceArt.TabIcon(prefix), Size, Size, c =>
            {
                // Crop to what the item really covers (one ear for earrings), so small items fill the tab too.
                var bounds = prefix == "earring_" ? SKRect.Create(222, 112, 60, 90) : Bounds(recipe.Paint, rect);
                // Fits the longer side into 74 units, leaving 5 free at each end, but enlarges by
                // no more than 2.5. The earring crop is 90 high and gets 74 / 90, about 0.82; an
                // item 20 units long would need 3.7 and stops at 2.5.
                float s = MathF.Min(2.5f, (Size - 10) / MathF.Max(bounds.Width, bounds.Height));
                if (onFace || prefix == "earring_")
                {
                    // A round patch of skin behind face items, so they read as a face.
                    Ink.Shape(c, Circle(Size / 2f, Size / 2f, Size / 2f - 4), skin, 3, false);
                    // The clip radius is one less than that of the patch, 37 against 38, so the
                    // item stays inside the rim. It is set before the transforms below, while
                    // coordinates are still icon units.
                    c.ClipPath(Circle(Size / 2f, Size / 2f, Size / 2f - 5), SKClipOperation.Intersect, true);
                }
                // Points pass through these three calls in reverse: the crop's centre moves to the
                // origin, is scaled there, and then moves to the icon's centre. For the earring,
                // (252, 157) ends up at (42, 42). In another order the item would land off centre.
                c.Translate(Size / 2f, Size / 2f);
                c.Scale(s);
                c.Translate(-bounds.MidX, -bounds.MidY);
                // The ear is given in the same frame coordinates as the item, so it has to come
                // after the transforms, and before the earring that hangs on it.
                if (prefix == "earring_") Ink.Flat(c, Shapes.Mirror(Ellipse(Anatomy.EarX, Anatomy.EarY, 13, 16), Anatomy.Axis), Palette.Darker(skin, 0.06f));
                if (tinted)
                {
                    // The recipe paints with its own colours and knows nothing of the tint.
                    // Drawing into a layer lets the filter act on the finished drawing when
                    // Restore puts it back.
                    using var filter = SKColorFilter.CreateBlendMode(hair, SKBlendMode.Modulate);
                    using var paint = new SKPaint { ColorFilter = filter };
                    c.SaveLayer(paint);
                    recipe.Paint(c);
                    c.Restore();
                }
                else recipe.Paint(c);
            });
        }
        // From here on the drawings are already in the 84 unit square, so there is no measuring,
        // cropping or scaling.
        yield return Room("character", c => Ink.Shape(c, RoundPolygon(4, P(30, 14), P(42, 20), P(54, 14), P(72, 28), P(62, 40), P(58, 36), P(58, 70), P(26, 70), P(26, 36), P(22, 40), P(12, 28)), Palette.Pink, 4));
        yield return Room("pet", c => Critters.Draw(c, Species.Cat, 42, 46, 70, Critters.DefaultLook(Species.Cat)));
        yield return Room("sticker", c => Ink.Shape(c, Heart(42, 44, 64), Palette.Pink, 4));
        yield return Room("interior", c =>
        {
            Ink.Shape(c, Union(RoundRect(16, 26, 52, 26, 9), RoundRect(8, 38, 68, 22, 9)), Palette.Sky, 4);
            Ink.Shape(c, RoundRect(14, 58, 8, 10, 2), InteriorArt.Wood, 3);
            Ink.Shape(c, RoundRect(62, 58, 8, 10, 2), InteriorArt.Wood, 3);
        });
        yield return Room("wall", c =>
        {
            Ink.Shape(c, RoundRect(10, 10, 64, 64, 10), Palette.Lighter(Palette.Pink, 0.4f), 4);
            for (int i = 0; i < 3; i++) Ink.Flat(c, Heart(26 + i * 16, 30 + (i % 2) * 20, 12), Palette.Pink);
            Ink.Outline(c, RoundRect(10, 10, 64, 64, 10), Palette.LineOf(Palette.Pink), 4);
        });
        yield return Room("floor", c =>
        {
            var floor = RoundPolygon(6, P(24, 22), P(60, 22), P(76, 66), P(8, 66));
            Ink.Shape(c, floor, InteriorArt.Wood, 4);
            // The boards end on the slanted sides at one and two thirds of the depth: the floor is
            // 44 deep and widens by 16 on each side, hence steps of about 14.6 and 5.3. The first
            // runs from (18.7, 36.6) to (65.3, 36.6).
            for (int i = 1; i < 3; i++) Ink.Outline(c, Curve(P(24 - i * 5.3f, 22 + i * 14.6f), P(60 + i * 5.3f, 22 + i * 14.6f)), Palette.LineOf(InteriorArt.Wood), 2.5f);
        });
    }

    /// <summary>The part of the frame rectangle that the drawing covers, found on a quarter-size draft.</summary>
    static SKRect Bounds(Action<SKCanvas> paint, FrameRect rect)
    {
        // A quarter of the size means a sixteenth of the pixels to scan, at the price of edges
        // known only to 4 units.
        const float draft = 0.25f;
        var image = new VectorPicture(rect.Width, rect.Height, k =>
        {
            // Moves the frame's corner to the origin, because the recipe paints in whole-character
            // coordinates and the draft covers only this frame.
            k.Translate(-rect.X, -rect.Y);
            paint(k);
        }).Render(draft);
        // The limits start inside out, so the first covered pixel sets all four and an x1 still at
        // -1 means that nothing was found. Pixels are four bytes with alpha last; an alpha of 16
        // or less counts as empty, which leaves out faint edges.
        int x0 = image.Width, y0 = image.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (image.Rgba[(y * image.Width + x) * 4 + 3] > 16)
                {
                    x0 = Math.Min(x0, x);
                    y0 = Math.Min(y0, y);
                    x1 = Math.Max(x1, x);
                    y1 = Math.Max(y1, y);
                }
        // An empty drawing falls back to the whole frame, which keeps the caller from dividing by
        // a zero or negative size.
        if (x1 < 0) return SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
        // Goes back from draft pixels to frame units. The + 1 takes the far edge of the last
        // covered pixel: with rect.X 100, x0 10 and x1 19, the result spans 140 to 180.
        return new SKRect(rect.X + x0 / draft, rect.Y + y0 / draft, rect.X + (x1 + 1) / draft, rect.Y + (y1 + 1) / draft);
    }

    static Sprite Room(string name, Action<SKCanvas> paint) => InterfaceArt.Picture(InterfaceArt.TabIcon(name), Size, Size, paint);
}
