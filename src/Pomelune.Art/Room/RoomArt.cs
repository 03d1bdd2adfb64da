using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The room items: pets, wall and floor patterns, interior objects and stickers, plus the plain
/// wall and floor picture and the colour swatch of the pattern list.
/// </summary>
public static class RoomArt
{
    /// <summary>Size of a pet sprite, reference pixels.</summary>
    public const int PetSize = 160;

    /// <summary>The picture shown on the wall or floor for a plain colour: near white, nine-sliced, tinted by the game.</summary>
    public const string PlainName = "room_plain";

    /// <summary>The swatch of a plain-colour button in the pattern list, tinted by the game.</summary>
    public const string SwatchName = "room_swatch";

    internal static IEnumerable<Sprite> Sprites(string prefix) => prefix switch
    {
        "pet_" => Pets(),
        "pattern_" => PatternArt.Sprites(),
        "interior_" => InteriorArt.Sprites(),
        "sticker_" => StickerArt.Sprites(),
        _ => Array.Empty<Sprite>(),
    };

    /// <summary>The plain wall/floor picture, the swatch and the room's shading.</summary>
    internal static IEnumerable<Sprite> Extras()
    {
        yield return new Sprite(PlainName, 64, 64, new VectorPicture(64, 64, c =>
        {
            Ink.Gradient(c, RoundRect(0, 0, 64, 64, 0), Palette.Grey(1f), Palette.Grey(0.93f));
        })) { Border = new System.Numerics.Vector4(16, 16, 16, 16) };
        yield return ItemArt.Picture(SwatchName, 96, 96, c =>
        {
            var sw = RoundRect(8, 8, 80, 80, 22);
            Ink.Fill(c, sw, Palette.Grey(0.97f));
            Ink.Outline(c, sw, Palette.Grey(0.6f), 4);
        });
        foreach (var s in RoomShadingArt.Sprites()) yield return s;
    }

    static IEnumerable<Sprite> Pets()
    {
        for (int n = 0; n < ItemTable.Count("pet_"); n++)
        {
            int index = n;
            yield return ItemArt.Picture("pet_" + n, PetSize, PetSize, c => Pet(c, index));
        }
    }

    static readonly Species[] petOrder =
    {
        Species.Cat, Species.Dog, Species.Bunny, Species.Bear, Species.Chick, Species.Hamster, Species.Penguin,
        Species.Fox, Species.Frog, Species.Panda, Species.Duck, Species.Pony, Species.Pig, Species.Sheep,
        Species.Mouse, Species.Owl, Species.Dino, Species.Squirrel,
    };

    static void Pet(SKCanvas c, int n)
    {
        var species = petOrder[n % petOrder.Length];
        var look = Critters.DefaultLook(species);
        if (n >= petOrder.Length)
        {
            // The second round: new coats and a bow.
            var fur = Palette.Pastels[(n * 5) % Palette.Pastels.Length];
            look = look with { Fur = species is Species.Panda or Species.Penguin ? look.Fur : fur, Accent = Palette.Accents[n % Palette.Accents.Length], Bow = true };
        }
        c.DrawOval(new SKRect(40, 138, 120, 152), new SKPaint { Color = new SKColor(0x50, 0x40, 0x60, 40), IsAntialias = true });
        Critters.Draw(c, species, 80, 86, 118, look);
    }
}
