using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the character template: a root of the character frame's size with one image per
/// layer, siblings in the art's back-to-front order (<see cref="CharacterFrame"/>), each at its
/// layer's rectangle so every item sprite lines up on the body. Only the body and its outline
/// are shown; every other layer waits for an item. The layers do not take pointer hits, so a
/// character never swallows a tap meant for the controls around it.
/// </summary>
public static class CharacterTemplate
{
    public const string Name = "Character";

    /// <summary>A new template (not in any scene); copy it with <see cref="Templates.Instantiate(Node, Node?)"/>.</summary>
    public static CharacterObject Build()
    {
        var root = new Node(Name);
        root.SetSize(new Vector2(CharacterFrame.Width, CharacterFrame.Height));
        var character = root.AddComponent<CharacterObject>();
        var atlas = ShellArt.ItemAtlas;
        foreach (var (layer, rect) in CharacterFrame.Layers)
        {
            var node = root.AddChild(layer.ToString());
            node.SetSize(new Vector2(rect.Width, rect.Height));
            node.AnchoredPosition = rect.CenterOffset;
            var image = node.AddComponent<Image>();
            image.RaycastTarget = false;
            bool isBody = layer is CharacterLayer.Body or CharacterLayer.BodyOutLine;
            if (isBody) image.Sprite = atlas.GetSprite(layer == CharacterLayer.Body ? ItemArt.BodyName : ItemArt.BodyOutlineName);
            else node.SetActive(false);
            Assign(character, layer, image);
        }
        return character;
    }

    static void Assign(CharacterObject c, CharacterLayer layer, Image image)
    {
        switch (layer)
        {
            case CharacterLayer.Wing: c.m_imageWing = image; break;
            case CharacterLayer.HairB: c.m_imageHairB = image; break;
            case CharacterLayer.HairBs: c.m_imageHairBs = image; break;
            case CharacterLayer.Body: c.m_imageBody = image; break;
            case CharacterLayer.BodyOutLine: c.m_imageBodyOutLine = image; break;
            case CharacterLayer.FF: c.m_imageFF = image; break;
            case CharacterLayer.Eyes: c.m_imageEyes = image; break;
            case CharacterLayer.EyeBrow: c.m_imageEyeBrow = image; break;
            case CharacterLayer.Mouth: c.m_imageMouth = image; break;
            case CharacterLayer.Earring: c.m_imageEarring = image; break;
            case CharacterLayer.EarringOut: c.m_imageEarringOut = image; break;
            case CharacterLayer.Socks: c.m_imageSocks = image; break;
            case CharacterLayer.Shoes: c.m_imageShoes = image; break;
            case CharacterLayer.Dress: c.m_imageDress = image; break;
            case CharacterLayer.DressIn: c.m_imageDressIn = image; break;
            case CharacterLayer.DressOut: c.m_imageDressOut = image; break;
            case CharacterLayer.Bottom: c.m_imageBottom = image; break;
            case CharacterLayer.Top: c.m_imageTop = image; break;
            case CharacterLayer.Outer: c.m_imageOuter = image; break;
            case CharacterLayer.OuterIn: c.m_imageOuterIn = image; break;
            case CharacterLayer.OuterOut: c.m_imageOuterOut = image; break;
            case CharacterLayer.AccN: c.m_imageAccN = image; break;
            case CharacterLayer.AccM: c.m_imageAccM = image; break;
            case CharacterLayer.AccE: c.m_imageAccE = image; break;
            case CharacterLayer.HairF: c.m_imageHairF = image; break;
            case CharacterLayer.HairFs: c.m_imageHairFs = image; break;
            case CharacterLayer.HairFb: c.m_imageHairFb = image; break;
            case CharacterLayer.AccT: c.m_imageAccT = image; break;
            case CharacterLayer.Hat: c.m_imageHat = image; break;
            case CharacterLayer.AccB: c.m_imageAccB = image; break;
        }
    }
}
