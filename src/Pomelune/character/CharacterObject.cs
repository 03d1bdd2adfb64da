using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A character on screen: a stack of layer images over a tintable body, mirrored in the
/// character record of its room record (<see cref="ColliderChecker.m_saveData"/>). The same
/// component, built from one template (<see cref="CharacterTemplate"/>), shows a character on
/// the character screen, in the room and in the popups. Putting an item on shows its sprite in
/// the category's layer and finds the variant layers by name; a dress hides the top, the pants
/// and the outer wear without forgetting them. Loading and saving are in the other part.
/// </summary>
public sealed partial class CharacterObject : ColliderChecker
{
    public Image? m_imageBody, m_imageBodyOutLine;
    public Image? m_imageHairF, m_imageHairFb, m_imageHairFs, m_imageHairB, m_imageHairBs;
    public Image? m_imageEyes, m_imageEyeBrow, m_imageEarring, m_imageEarringOut, m_imageMouth;
    public Image? m_imageTop, m_imageBottom, m_imageOuter, m_imageOuterIn, m_imageOuterOut;
    public Image? m_imageSocks, m_imageShoes, m_imageFF, m_imageWing;
    public Image? m_imageAccB, m_imageAccE, m_imageAccM, m_imageAccN, m_imageAccT, m_imageHat;
    public Image? m_imageDress, m_imageDressIn, m_imageDressOut;

    /// <summary>The top and the pants hold these two positions of the back-to-front layer order.</summary>
    public const int LowerClothesPosition = 16, UpperClothesPosition = 17;

    /// <summary>The accessory that takes the hair colour.</summary>
    public const string HairColoredAccessory = ItemTable.HairColoredAccessory;

    [NotCopied] public bool m_isInit;

    /// <summary>The character record, or null before <see cref="InitCharacter"/>.</summary>
    public CharacterSaveData? Record => m_saveData.character;

    protected override void Start() => InitCharacter();

    /// <summary>Gives the room record a fresh character record if it has none; once per object.</summary>
    public void InitCharacter()
    {
        if (m_isInit) return;
        m_saveData.character ??= new CharacterSaveData();
        m_isInit = true;
    }

    /// <summary>
    /// Puts on (<paramref name="isEnable"/>, with the item's <paramref name="sprite"/>) or takes off
    /// the item of one category. A preview changes only the layers; otherwise the record follows.
    /// </summary>
    public void SetItem(bool isEnable, string prefix, Sprite? sprite, bool isPreview)
    {
        var category = CharacterCategory.Of(prefix);
        if (category == null) return;
        var record = Record;
        if (!isPreview && record == null) return;
        if (!isPreview)
        {
            record!.Set(category.Field, "");
            foreach (var v in category.Variants) record.Set(v.Field, "");
        }

        var main = category.Layer(this);
        bool shown = isEnable && sprite != null;
        Show(main, shown);
        if (!shown)
        {
            foreach (var v in category.Variants) Show(v.Layer(this), false);
            if (prefix == "dress_" && !isPreview) RestoreUnderDress(record!);
            return;
        }

        var name = CharacterCategory.CleanName(sprite!.Name);
        if (main != null) main.Sprite = Atlas.GetSprite(name) ?? sprite;
        var number = category.NumberOf(name);
        bool variantFound = false;
        foreach (var v in category.Variants)
        {
            var variantName = v.NameFor(number);
            var variantSprite = Atlas.GetSprite(variantName);
            var layer = v.Layer(this);
            if (layer != null) layer.Sprite = variantSprite;
            Show(layer, variantSprite != null);
            variantFound |= variantSprite != null;
            if (!isPreview && (variantSprite != null || !IsOptionalVariant(v))) record!.Set(v.Field, variantName);
        }
        if (!isPreview) record!.Set(category.Field, name);

        if (prefix == "earring_")
        {
            Tint(m_imageEarring, Color.White);
            if (variantFound)
            {
                Tint(m_imageEarring, ColorOf(m_imageBody));
                Tint(m_imageEarringOut, ColorOf(m_imageBodyOutLine));
            }
        }
        else if (prefix == "accT_")
        {
            Tint(m_imageAccT, name == HairColoredAccessory ? ColorOf(m_imageHairB) : Color.White);
        }

        ApplyClothingRule(prefix);
    }

    /// <summary>The number of the item worn in the category: −1 without a record, 0 when nothing is worn or the prefix is unknown.</summary>
    public int GetItemIndex(string prefix)
    {
        var record = Record;
        if (record == null) return -1;
        var category = CharacterCategory.Of(prefix);
        if (category == null) return 0;
        var number = record.Get(category.Field).Replace(prefix, "", StringComparison.Ordinal);
        return int.TryParse(number, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>Tints the skin ("in") and skin outline ("out") roles and records both colours.</summary>
    public void SetSkinColor(Color colorIn, Color colorOut)
    {
        Tint(m_imageBody, colorIn);
        Tint(m_imageOuterIn, colorIn);
        Tint(m_imageDressIn, colorIn);
        Tint(m_imageBodyOutLine, colorOut);
        Tint(m_imageOuterOut, colorOut);
        Tint(m_imageDressOut, colorOut);
        if (IsShown(m_imageEarringOut))
        {
            Tint(m_imageEarring, colorIn);
            Tint(m_imageEarringOut, colorOut);
        }
        if (Record is { } record)
        {
            record.skinColorIn = CharacterSaveData.ColorText(colorIn);
            record.skinColorOut = CharacterSaveData.ColorText(colorOut);
        }
    }

    /// <summary>Tints both hair layers (and "accT_5" when worn) and records the colour.</summary>
    public void SetHairColor(Color color)
    {
        Tint(m_imageHairB, color);
        Tint(m_imageHairF, color);
        if (IsHairColoredAccessoryWorn()) Tint(m_imageAccT, color);
        if (Record is { } record) record.hairColor = CharacterSaveData.ColorText(color);
    }

    /// <summary>True: the top is drawn over the pants (top at position 17, pants at 16); false: the other way round.</summary>
    public void SetOnTop(bool isOn)
    {
        if (Record is { } record) record.isOn = isOn;
        if (m_imageTop == null || m_imageBottom == null) return;
        int lower = Math.Min(m_imageTop.Node.SiblingIndex, m_imageBottom.Node.SiblingIndex);
        var (under, over) = isOn ? (m_imageBottom, m_imageTop) : (m_imageTop, m_imageBottom);
        under.Node.SiblingIndex = lower;
        over.Node.SiblingIndex = lower + 1;
    }

    /// <summary>True when the accessory layer shows "accT_5".</summary>
    public bool IsHairColoredAccessoryWorn() =>
        m_imageAccT?.Sprite != null && CharacterCategory.CleanName(m_imageAccT.Sprite.Name) == HairColoredAccessory;

    /// <summary>The list picture of <paramref name="item"/> in this character's skin and hair colours (the item itself when it has none).</summary>
    public Sprite ThumbnailOf(Sprite item) =>
        ItemThumbnail.Of(CharacterCategory.CleanName(item.Name), ColorOf(m_imageBody), ColorOf(m_imageBodyOutLine), ColorOf(m_imageHairB)) ?? item;

    static SpriteAtlas Atlas => ShellArt.ItemAtlas;

    /// <summary>The outer wear's variants are recorded only when their sprite exists; every other variant name always is.</summary>
    static bool IsOptionalVariant(CharacterCategory.Variant v) => v.Field is "outerin" or "outerout";

    /// <summary>Taking the dress off shows again the clothes the record still holds; their sprites are the ones last set.</summary>
    void RestoreUnderDress(CharacterSaveData record)
    {
        if (record.top.Length > 0) Show(m_imageTop, true);
        if (record.bottom.Length > 0) Show(m_imageBottom, true);
        if (record.outer.Length > 0) Show(m_imageOuter, true);
        if (record.outerin.Length > 0) Show(m_imageOuterIn, true);
        if (record.outerout.Length > 0) Show(m_imageOuterOut, true);
    }

    void ApplyClothingRule(string prefix)
    {
        bool dressShown = IsShown(m_imageDress);
        switch (prefix)
        {
            case "top_" when dressShown:
                Show(m_imageTop, false);
                break;
            case "pants_" when dressShown:
                Show(m_imageBottom, false);
                break;
            case "outer_" when dressShown:
            case "dress_":
                if (prefix == "dress_")
                {
                    Show(m_imageTop, false);
                    Show(m_imageBottom, false);
                }
                Show(m_imageOuter, false);
                Show(m_imageOuterIn, false);
                Show(m_imageOuterOut, false);
                break;
        }
    }

    static void Show(Image? image, bool shown)
    {
        if (image.IsAlive()) image!.Node.SetActive(shown);
    }

    static bool IsShown(Image? image) => image.IsAlive() && image!.Node.ActiveSelf;

    static void Tint(Image? image, Color color)
    {
        if (image.IsAlive()) image!.Color = color;
    }

    static Color ColorOf(Image? image) => image.IsAlive() ? image!.Color : Color.White;
}
