using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Loading a record into the layers, and storing the character in the saved list "UserCharacter".</summary>
public sealed partial class CharacterObject
{
    /// <summary>The record fields rebuilt by <see cref="LoadItem"/> before the dress rule, with their layers.</summary>
    static readonly (string Field, Func<CharacterObject, Image?> Layer)[] LoadOrder =
    [
        ("ff", c => c.m_imageFF), ("hairF", c => c.m_imageHairF), ("hairFs", c => c.m_imageHairFs), ("hairFb", c => c.m_imageHairFb),
        ("hairB", c => c.m_imageHairB), ("hairBs", c => c.m_imageHairBs), ("eye", c => c.m_imageEyes), ("eyebrow", c => c.m_imageEyeBrow),
        ("earring", c => c.m_imageEarring), ("earringOut", c => c.m_imageEarringOut), ("mouth", c => c.m_imageMouth),
        ("top", c => c.m_imageTop), ("bottom", c => c.m_imageBottom), ("outer", c => c.m_imageOuter),
        ("outerin", c => c.m_imageOuterIn), ("outerout", c => c.m_imageOuterOut), ("socks", c => c.m_imageSocks),
        ("shoes", c => c.m_imageShoes), ("wing", c => c.m_imageWing), ("accB", c => c.m_imageAccB), ("accE", c => c.m_imageAccE),
        ("accM", c => c.m_imageAccM), ("accN", c => c.m_imageAccN), ("accT", c => c.m_imageAccT), ("dress", c => c.m_imageDress),
        ("dressin", c => c.m_imageDressIn), ("dressout", c => c.m_imageDressOut),
    ];

    /// <summary>Replaces the record by the one serialized in <paramref name="jsonData"/> and rebuilds every layer from it.</summary>
    public void LoadItem(string jsonData)
    {
        var record = CharacterSaveData.FromJson(jsonData);
        m_saveData.character = record;
        m_isInit = true;
        foreach (var (field, layer) in LoadOrder) ShowField(layer(this), record.Get(field));
        if (IsShown(m_imageDress))
        {
            Show(m_imageTop, false);
            Show(m_imageBottom, false);
            Show(m_imageOuter, false);
            Show(m_imageOuterIn, false);
            Show(m_imageOuterOut, false);
        }
        ShowField(m_imageHat, record.hat);
        if (CharacterSaveData.TryParseColor(record.skinColorIn, out var skinIn) && CharacterSaveData.TryParseColor(record.skinColorOut, out var skinOut))
        {
            SetSkinColor(skinIn, skinOut);
        }
        if (CharacterSaveData.TryParseColor(record.hairColor, out var hair)) SetHairColor(hair);
        SetOnTop(record.isOn);
    }

    /// <summary>Appends the character to the saved list, after taking the colours from the images.</summary>
    public void SaveItem()
    {
        RefreshColors();
        if (Record is { } record) SavedCharacters.Append(record.ToJson());
    }

    /// <summary>Replaces saved character <paramref name="index"/> by this one, after taking the colours from the images.</summary>
    public void EditItem(int index)
    {
        RefreshColors();
        if (Record is { } record) SavedCharacters.Replace(index, record.ToJson());
    }

    /// <summary>
    /// Writes the record's colours from the images: the free colour sliders tint the images
    /// without going through <see cref="SetSkinColor"/> or <see cref="SetHairColor"/>.
    /// </summary>
    public void RefreshColors()
    {
        if (Record is not { } record) return;
        record.skinColorIn = CharacterSaveData.ColorText(ColorOf(m_imageBody));
        record.skinColorOut = CharacterSaveData.ColorText(ColorOf(m_imageBodyOutLine));
        record.hairColor = CharacterSaveData.ColorText(ColorOf(m_imageHairB));
    }

    /// <summary>
    /// The character alone on a transparent background, <paramref name="scale"/> output pixels per
    /// frame pixel: what it wears, in its colours and layering, drawn from the item art.
    /// </summary>
    public PixelImage Picture(float scale)
    {
        var record = Record ?? new CharacterSaveData();
        var keys = CharacterCategory.All.Select(c => CharacterCategory.CleanName(record.Get(c.Field))).Where(k => k.Length > 0);
        var sprite = CharacterPicture.Create("character", keys, ColorOf(m_imageBody), ColorOf(m_imageBodyOutLine), ColorOf(m_imageHairB), record.isOn);
        return sprite.Source.Render(scale);
    }

    /// <summary>The serialized record ("" without one).</summary>
    public string ToJson() => Record?.ToJson() ?? "";

    static void ShowField(Image? layer, string name)
    {
        var sprite = name.Length == 0 ? null : Atlas.GetSprite(CharacterCategory.CleanName(name));
        if (layer.IsAlive()) layer!.Sprite = sprite;
        Show(layer, sprite != null);
    }
}
