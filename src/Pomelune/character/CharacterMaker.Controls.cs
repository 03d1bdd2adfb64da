using Pomelune.Engine;

namespace Pomelune;

/// <summary>The character screen's palettes, free colour editors, top-over-pants toggle, save and back, and the tab badges.</summary>
public sealed partial class CharacterMaker
{
    /// <summary>Palette entry 2 is the default skin and hair colour.</summary>
    public const int DefaultColorIndex = 2;

    public Color[] m_skinInColor = [];
    public Color[] m_skinOutColor = [];
    public Color[] m_hairColor = [];
    public Node? m_skinColors, m_hairColors;
    public Button? m_buttonColor;
    public ColorSlider? m_imageSkinRGB, m_imageHairRGB;
    public Image? m_imageSelectedSkinColor, m_imageSelectedHairColor;
    public Toggle? m_toggleSetOnTop;
    public Image? m_imageTop;
    public Sprite? m_spriteOnTop, m_spriteUnderTop;

    Color SkinIn(int i) => i < m_skinInColor.Length ? m_skinInColor[i] : Color.White;

    Color SkinOut(int i) => i < m_skinOutColor.Length ? m_skinOutColor[i] : Color.White;

    Color Hair(int i) => i < m_hairColor.Length ? m_hairColor[i] : Color.White;

    void BuildPalettes()
    {
        BuildPalette(m_skinColors, m_skinInColor, SetSkinColor);
        Tint(m_imageSelectedSkinColor, SkinIn(DefaultColorIndex));
        BuildPalette(m_hairColors, m_hairColor, SetHairColor);
        Tint(m_imageSelectedHairColor, Hair(DefaultColorIndex));
    }

    void BuildPalette(Node? parent, Color[] colors, Action<int> choose)
    {
        if (parent == null || m_buttonColor == null) return;
        for (int i = 0; i < colors.Length; i++)
        {
            var button = Templates.Instantiate(m_buttonColor, parent);
            button.Node.AnchoredPosition = System.Numerics.Vector2.Zero;
            button.Node.LocalScale = System.Numerics.Vector3.One;
            if (button.Node.ChildCount > 0) Tint(button.Node.GetChild(0).GetComponent<Image>(), colors[i]);
            int index = i;
            button.OnClick.AddListener(() => choose(index));
        }
    }

    /// <summary>Skin palette button <paramref name="index"/>.</summary>
    public void SetSkinColor(int index)
    {
        NoteChange(ChangeBySkin);
        m_characterObjc?.SetSkinColor(SkinIn(index), SkinOut(index));
        Tint(m_imageSelectedSkinColor, SkinIn(index));
        SetDisableCustomColor();
    }

    /// <summary>Hair palette button <paramref name="index"/>.</summary>
    public void SetHairColor(int index)
    {
        NoteChange(ChangeByHair);
        m_characterObjc?.SetHairColor(Hair(index));
        Tint(m_imageSelectedHairColor, Hair(index));
        SetDisableCustomColor();
        RefreshHairThumbnails();
    }

    /// <summary>Opens the free skin editor on the body, the skin parts of outer wear and dress, and the swatch.</summary>
    public void SetSkinColorRGB()
    {
        ShowEditor(m_imageSkinRGB, true);
        ShowEditor(m_imageHairRGB, false);
        m_imageSkinRGB?.SetColorSlider(GetSkinCustomImageList());
    }

    /// <summary>Opens the free hair editor on both hair layers, "accT_5" when worn (else an empty entry), and the swatch.</summary>
    public void SetHairColorRGB()
    {
        ShowEditor(m_imageHairRGB, true);
        ShowEditor(m_imageSkinRGB, false);
        m_imageHairRGB?.SetColorSlider(GetHairCustomImageList());
    }

    public List<Image?> GetSkinCustomImageList()
    {
        var c = m_characterObjc;
        return [c?.m_imageBody, c?.m_imageOuterIn, c?.m_imageDressIn, m_imageSelectedSkinColor];
    }

    public List<Image?> GetHairCustomImageList()
    {
        var c = m_characterObjc;
        var accessory = c != null && c.IsHairColoredAccessoryWorn() ? c.m_imageAccT : null;
        return [c?.m_imageHairF, c?.m_imageHairB, accessory, m_imageSelectedHairColor];
    }

    /// <summary>Hides both free colour editors.</summary>
    public void SetDisableCustomColor()
    {
        ShowEditor(m_imageSkinRGB, false);
        ShowEditor(m_imageHairRGB, false);
    }

    /// <summary>The top-over-pants toggle.</summary>
    public void SetOnTop(bool isOn)
    {
        NoteChange(ChangeByTop);
        m_characterObjc?.SetOnTop(isOn);
        if (m_imageTop != null) m_imageTop.Sprite = isOn ? m_spriteOnTop : m_spriteUnderTop;
    }

    /// <summary>
    /// The save button: the free save popup when nothing is left to pay, else the paying one.
    /// Items bought meanwhile through their price tags are owned now and are not charged again.
    /// </summary>
    public void SaveCharacter()
    {
        var character = m_characterObjc;
        if (character == null) return;
        character.RefreshColors();
        var data = GameData.Instance;
        m_selectedItemList.RemoveAll(item => data.IsOwnItem(item.ItemName));
        var content = PopupController.Open(m_selectedItemList.Count == 0 ? p => p.m_popupSaveFree : p => p.m_popupSave);
        var popup = content?.GetComponent<PopupSave>();
        if (popup == null) return;
        popup.SetCharacter(character, character.ToJson(), m_selectedItemList);
        popup.SetCloseCallback(OnSaveAnswered);
    }

    void OnSaveAnswered(bool isYes)
    {
        var character = m_characterObjc;
        if (!isYes || character == null) return;
        var controller = MakerController.Instance;
        if (m_isLoad)
        {
            character.EditItem(m_loadIndex);
            controller?.EditCharacter(m_loadIndex);
        }
        else
        {
            character.SaveItem();
            controller?.SaveCharacter();
            m_loadIndex = SavedCharacters.Load().Count - 1;
        }
        m_isLoad = true;
        controller?.ChangePanelToDeco();
    }

    /// <summary>
    /// The back button (and the back key): an unsaved character asks first with the
    /// leave-without-saving warning, whose confirmation returns to the room; a saved one being
    /// edited without changes goes straight back. Without the warning popup the screen goes
    /// straight back too, so the player is never stuck.
    /// </summary>
    public void ChangePanelToDeco()
    {
        FxManager.Instance.PlayClick();
        var controller = MakerController.Instance;
        Action back = () => controller?.ChangePanelToDeco();
        if (!IsUnsaved())
        {
            back();
            return;
        }
        var content = PopupController.Open(p => p.m_popupWarningSave);
        if (content == null)
        {
            back();
            return;
        }
        content.GetComponent<PopupWarningSave>()?.SetCharacter(m_characterObjc, m_characterObjc?.ToJson() ?? "", back);
    }

    /// <summary>Edits saved character <paramref name="index"/>: loads it into the fresh character and sets the toggle to its layering.</summary>
    public void LoadCharacters(int index)
    {
        var json = SavedCharacters.At(index);
        if (json == null || m_characterObjc == null) return;
        m_characterObjc.LoadItem(json);
        if (m_toggleSetOnTop != null) m_toggleSetOnTop.IsOn = m_characterObjc.Record!.isOn;
        m_isLoad = true;
        m_loadIndex = index;
        m_storedJson = StoredForm(m_characterObjc);
        // The shown list was built for the fresh character; rebuilt, it selects what the loaded one wears.
        if (ShownCategory() is { Length: > 0 } shown) OnSelectedItem(shown);
        StartHistory();
    }

    /// <summary>The record as it is stored, colours taken from the pictures (the free editors tint only those).</summary>
    static string StoredForm(CharacterObject character)
    {
        character.RefreshColors();
        return character.ToJson();
    }

    /// <summary>True unless the character on screen is a stored one, unchanged since it was loaded. A fresh character is always unsaved.</summary>
    public bool IsUnsaved() => m_characterObjc != null && (m_storedJson == null || StoredForm(m_characterObjc) != m_storedJson);

    /// <summary>Refreshes the tab badges; true when any badge is shown.</summary>
    public bool SetNewItem()
    {
        if (!m_parentToggles.IsAlive()) return false;
        bool any = false;
        var data = GameData.Instance;
        foreach (var child in m_parentToggles!.Children)
        {
            if (child.GetComponent<Toggle>() == null || child.GetComponent<ToggleItem>() is not { m_prefix.Length: > 0 } tab) continue;
            bool shown = data.HasNewItemsByPrefix(tab.m_prefix);
            if (tab.m_imageNew.IsAlive()) tab.m_imageNew!.SetActive(shown);
            any |= shown;
        }
        return any;
    }

    static void ShowEditor(ColorSlider? editor, bool shown)
    {
        if (editor.IsAlive()) editor!.Node.SetActive(shown);
    }

    static void Tint(Image? image, Color color)
    {
        if (image.IsAlive()) image!.Color = color;
    }
}
