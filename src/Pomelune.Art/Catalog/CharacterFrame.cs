#pragma warning disable CS1591 // layer names follow the catalog prefixes, explained once on the enum

using System.Numerics;

namespace Pomelune.Art;

/// <summary>
/// The layers of a character, back (0) to front; the pants (<see cref="Bottom"/>) and the top hold
/// positions 16 and 17. Names follow the catalog prefixes: HairB and HairF back and front hair;
/// FF face details on the cheeks; AccN neck, AccM mouth, AccE eyewear, AccT head-top accessories,
/// AccB things carried in the hand. A suffix marks a variant layer of an item: Bs and Fs the hair
/// gloss, Fb a hair ornament, In the skin fill and Out the skin outline of parts drawn over the
/// item (hands, fantasy ears).
/// </summary>
public enum CharacterLayer
{
    Wing, HairB, HairBs, Body, BodyOutLine, FF, Eyes, EyeBrow, Mouth, Earring, EarringOut,
    Socks, Shoes, Dress, DressIn, DressOut, Bottom, Top, Outer, OuterIn, OuterOut,
    AccN, AccM, AccE, HairF, HairFs, HairFb, AccT, Hat, AccB,
}

/// <summary>A rectangle in the character frame: upper-left corner and size, reference pixels, y down.</summary>
public readonly record struct FrameRect(int X, int Y, int Width, int Height)
{
    /// <summary>Where the rectangle's centre sits relative to the frame's centre, y up (canvas convention).</summary>
    public Vector2 CenterOffset => new(X + Width / 2f - CharacterFrame.Width / 2f, CharacterFrame.Height / 2f - (Y + Height / 2f));
}

/// <summary>
/// The character's registration: one frame, one rectangle per layer. Every item sprite has the size
/// of its layer's rectangle and is drawn at that place in the frame, so any item lines up on the
/// body when its image sits at the rectangle, and its list thumbnail is cropped to the part it covers.
/// The character template places its layer images from this table.
/// </summary>
public static class CharacterFrame
{
    /// <summary>Frame size in reference pixels.</summary>
    public const int Width = 320;

    /// <summary>Frame height in reference pixels.</summary>
    public const int Height = 480;

    static readonly FrameRect[] rects =
    {
        new(0, 120, 320, 300),   // Wing
        new(36, 14, 248, 400),   // HairB
        new(36, 14, 248, 400),   // HairBs
        new(0, 0, 320, 480),     // Body
        new(0, 0, 320, 480),     // BodyOutLine
        new(76, 96, 168, 104),   // FF
        new(88, 104, 144, 72),   // Eyes
        new(92, 84, 136, 40),    // EyeBrow
        new(124, 158, 72, 44),   // Mouth
        new(28, 70, 264, 162),   // Earring
        new(28, 70, 264, 162),   // EarringOut
        new(112, 296, 96, 172),  // Socks
        new(112, 420, 96, 56),   // Shoes
        new(56, 196, 208, 256),  // Dress
        new(56, 196, 208, 256),  // DressIn
        new(56, 196, 208, 256),  // DressOut
        new(96, 266, 128, 196),  // Bottom
        new(72, 200, 176, 132),  // Top
        new(56, 196, 208, 248),  // Outer
        new(56, 196, 208, 248),  // OuterIn
        new(56, 196, 208, 248),  // OuterOut
        new(100, 186, 120, 116), // AccN
        new(108, 144, 104, 80),  // AccM
        new(68, 100, 184, 84),   // AccE
        new(40, 0, 240, 278),    // HairF
        new(40, 0, 240, 278),    // HairFs
        new(40, 0, 240, 278),    // HairFb
        new(32, 0, 256, 124),    // AccT
        new(36, 0, 248, 152),    // Hat
        new(176, 190, 144, 250), // AccB
    };

    /// <summary>Every layer in back-to-front order with its rectangle.</summary>
    public static IReadOnlyList<(CharacterLayer Layer, FrameRect Rect)> Layers { get; } =
        Enum.GetValues<CharacterLayer>().Select(l => (l, rects[(int)l])).ToArray();

    /// <summary>The rectangle of <paramref name="layer"/> in the frame.</summary>
    public static FrameRect RectOf(CharacterLayer layer) => rects[(int)layer];
}
