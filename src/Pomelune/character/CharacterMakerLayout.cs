using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the character screen on the 720 × 1280 canvas: the character large in the middle on a
/// soft stage, the skin palette on its left and the hair palette on its right (each with its
/// swatch and free-colour button), the top-over-pants toggle, back and save at the top, the
/// category tabs and a five-column grid of item thumbnails below. It fills the hub's character
/// panel, which stays switched off until the room controller shows it with a fresh character.
/// </summary>
public static class CharacterMakerLayout
{
    /// <summary>
    /// The tab order. The first-run tutorial dresses the character through tabs 0, 1, 2, 4, 5, 6,
    /// 7, 10 and 11, so those are categories whose first item is free.
    /// </summary>
    public static readonly IReadOnlyList<string> TabPrefixes =
    [
        "eye_", "eyebrow_", "mouth_", "ff_", "hairF_", "hairB_", "top_", "pants_", "dress_", "outer_",
        "socks_", "shoes_", "earring_", "hat_", "accT_", "accE_", "accM_", "accN_", "accB_", "wing_",
    ];

    /// <summary>Width of one tab plus the gap to the next, reference pixels.</summary>
    public const float TabPitch = 125;

    const float ListTop = -240, ListBottom = -640;

    /// <summary>Centre and height of the tab strip, reference pixels.</summary>
    const float TabsY = -182, TabsHeight = 112;

    /// <summary>
    /// The band the character's whole frame fits in: from just under the top bar (the top edge of
    /// the 1280-pixel canvas is at 640) to just above the tab strip. Hats and head-top accessories
    /// reach the frame's top edge and the shoes its bottom, so nothing worn is hidden.
    /// </summary>
    const float CharacterTop = 640 - TopBars.Height - 6, CharacterBottom = TabsY + TabsHeight / 2 + 4;

    /// <summary>The screen puts its character at (0, −200) in its spot at 1.5 times its size; the spot's scale and place fit that into the band.</summary>
    const float CharacterSpotScale = (CharacterTop - CharacterBottom) / (CharacterFrame.Height * 1.5f);

    const float CharacterSpotY = (CharacterTop + CharacterBottom) / 2 + 200 * CharacterSpotScale;

    /// <summary>Height of a free colour editor; it sits just above the row of look tools, over the character's legs, so undo stays in reach.</summary>
    const float EditorHeight = 230;

    /// <summary>The row of the back and save buttons, just below the hub's top bar.</summary>
    const float ButtonsY = 440;

    /// <summary>
    /// Fills the character panel <paramref name="panel"/> (switched off, its top bar already in
    /// place) with the screen and returns the screen; the top bar keeps drawing over it.
    /// </summary>
    public static CharacterMaker Fill(Node panel)
    {
        var bars = panel.Children.ToList();
        var maker = panel.AddComponent<CharacterMaker>();
        maker.Provide<ICharacterMaker>();

        maker.m_parentCharacter = CharacterStage.Build(panel, new Vector2(0, 210), 620, new Vector2(0, CharacterSpotY), CharacterSpotScale, shine: 0.8f);
        maker.m_characterPrefab = CharacterTemplate.Build();

        var back = UiKit.RoundButton(panel, "ButtonBack", "sky", "home", new Vector2(-296, ButtonsY), 92);
        back.OnClick.AddListener(maker.ChangePanelToDeco);
        maker.m_button = back;
        var save = UiKit.Button(panel, "ButtonSave", Localization.GetTerm("Ui_Character_Save"), "pink", new Vector2(262, ButtonsY), new Vector2(190, 92), "save");
        save.OnClick.AddListener(maker.SaveCharacter);

        BuildPalettes(panel, maker);
        BuildTopToggle(panel, maker);
        BuildLookTools(panel, maker);
        BuildEditors(panel, maker);
        BuildTabs(panel, maker);
        BuildList(panel, maker);
        foreach (var bar in bars) bar.SetAsLastSibling();
        return maker;
    }

    static void BuildPalettes(Node panel, CharacterMaker maker)
    {
        maker.m_skinInColor = CharacterColors.SkinTones.Select(t => t.In).ToArray();
        maker.m_skinOutColor = CharacterColors.SkinTones.Select(t => t.Out).ToArray();
        maker.m_hairColor = CharacterColors.HairColors.ToArray();
        maker.m_buttonColor = SwatchButton();

        var (skinGrid, skinSwatch) = PalettePanel(panel, "SkinPalette", -300, "ui_tab_ff", maker.SetSkinColorRGB);
        maker.m_skinColors = skinGrid;
        maker.m_imageSelectedSkinColor = skinSwatch;
        var (hairGrid, hairSwatch) = PalettePanel(panel, "HairPalette", 300, "ui_tab_hairf", maker.SetHairColorRGB);
        maker.m_hairColors = hairGrid;
        maker.m_imageSelectedHairColor = hairSwatch;
    }

    /// <summary>A palette column: a category picture over the chosen colour, the colour grid, and the free-colour button.</summary>
    static (Node Grid, Image Swatch) PalettePanel(Node panel, string name, float x, string icon, Action openEditor)
    {
        var column = UiKit.Place(panel, name, new Vector2(x, 186), new Vector2(112, 404));
        UiKit.Picture(column, "ui_panel_cream");
        UiKit.Decoration(column, "Icon", icon, new Vector2(-22, 164), new Vector2(48, 48));
        var swatch = UiKit.Decoration(column, "Selected", "ui_toggle_knob", new Vector2(26, 164), new Vector2(46, 46));
        var grid = UiKit.Place(column, "Colors", new Vector2(0, -4), new Vector2(100, 260));
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(40, 40);
        layout.Spacing = new Vector2(4, 4);
        layout.FixedColumns = 2;
        layout.ChildAlignment = LayoutAlignment.UpperCenter;
        var free = UiKit.RoundButton(column, "ButtonFreeColor", "lavender", "palette", new Vector2(0, -164), 62);
        free.OnClick.AddListener(openEditor);
        return (grid, swatch);
    }

    static Button SwatchButton()
    {
        var node = new Node("ColorButton");
        node.SetSize(new Vector2(40, 40));
        var hit = node.AddComponent<Image>();
        hit.Color = Color.White.WithAlpha(0.01f);
        var button = node.AddComponent<Button>();
        var swatch = UiKit.Decoration(node, "Swatch", "ui_toggle_knob", Vector2.Zero, new Vector2(38, 38));
        button.TargetGraphic = swatch;
        return button;
    }

    /// <summary>The two free RGB editors, over the lower part of the character and clear of the tools and tabs; hidden until asked for.</summary>
    static void BuildEditors(Node panel, CharacterMaker maker)
    {
        maker.m_imageSkinRGB = Editor(panel, "SkinRGB", () => maker.NoteChange(CharacterMaker.ChangeBySkinEditor));
        maker.m_imageHairRGB = Editor(panel, "HairRGB", () => maker.NoteChange(CharacterMaker.ChangeByHairEditor));
    }

    static ColorSlider Editor(Node panel, string name, Action changed)
    {
        var node = UiKit.Place(panel, name, new Vector2(0, ToolsY + ToolSize / 2 + 8 + EditorHeight / 2), new Vector2(470, EditorHeight));
        var editor = ColorEditor(node, changed);
        var close = UiKit.RoundButton(node, "ButtonClose", "pink", "close", new Vector2(218, 104), 58);
        close.OnClick.AddListener(() => node.SetActive(false));
        node.SetActive(false);
        return editor;
    }

    /// <summary>
    /// A free RGB editor built into <paramref name="node"/> (470 reference pixels wide): a cream
    /// card with three labelled sliders driving a <see cref="ColorSlider"/>; <paramref name="changed"/>
    /// hears every slider move.
    /// </summary>
    public static ColorSlider ColorEditor(Node node, Action? changed)
    {
        UiKit.Picture(node, "ui_panel_cream", raycast: true);
        var editor = node.AddComponent<ColorSlider>();
        var channels = new[]
        {
            ("R", "Ui_Character_Red", Color.FromBytes(240, 96, 110)),
            ("G", "Ui_Character_Green", Color.FromBytes(96, 200, 130)),
            ("B", "Ui_Character_Blue", Color.FromBytes(100, 150, 240)),
        };
        for (int i = 0; i < channels.Length; i++)
        {
            var (letter, term, tint) = channels[i];
            float y = 66 - i * 66;
            UiKit.TextAt(node, "Label" + letter, Localization.GetTerm(term), 34, new Vector2(-196, y), new Vector2(64, 50));
            var slider = UiKit.Slider(node, "Slider" + letter, new Vector2(30, y), 360, tint);
            if (changed != null) slider.OnValueChanged.AddListener(_ => changed());
            if (i == 0) { editor.m_sliderR = slider; slider.OnValueChanged.AddListener(editor.SliderColorR); }
            if (i == 1) { editor.m_sliderG = slider; slider.OnValueChanged.AddListener(editor.SliderColorG); }
            if (i == 2) { editor.m_sliderB = slider; slider.OnValueChanged.AddListener(editor.SliderColorB); }
        }
        return editor;
    }

    /// <summary>Height of the row of look tools at the character's feet, and of its buttons, reference pixels.</summary>
    const float ToolsY = -60, ToolSize = 64;

    /// <summary>
    /// Random, Undo, Copy look and Paste look: round buttons with a caption, two on each side of
    /// the character's feet, in the row of the top-over-pants toggle (the row by Save is where tall
    /// headwear shows); and the message bubble, over the character's body.
    /// </summary>
    static void BuildLookTools(Node panel, CharacterMaker maker)
    {
        var tools = new (string Name, string Color, string Icon, string Term, float X, Action Press)[]
        {
            ("ButtonRandom", "yellow", "dice", "Ui_Character_Random", -205, maker.OnRandom),
            ("ButtonUndo", "sky", "undo", "Ui_Character_Undo", -115, maker.OnUndo),
            ("ButtonCopyLook", "mint", "copy", "Ui_Character_CopyLook", 115, maker.OnCopyLook),
            ("ButtonPasteLook", "lavender", "paste", "Ui_Character_PasteLook", 205, maker.OnPasteLook),
        };
        foreach (var (name, color, icon, term, x, press) in tools)
        {
            var button = UiKit.RoundButton(panel, name, color, icon, new Vector2(x, ToolsY), ToolSize);
            button.OnClick.AddListener(press);
            var caption = UiKit.TextAt(button.Node, "Caption", Localization.GetTerm(term), 20, new Vector2(0, -ToolSize / 2 - 12), new Vector2(96, 24));
            caption.ShrinkToFit = true;
        }
        maker.m_note = NoteBubble.Build(panel, new Vector2(0, 120), new Vector2(460, 96));
    }

    static void BuildTopToggle(Node panel, CharacterMaker maker)
    {
        var node = UiKit.Place(panel, "ToggleOnTop", new Vector2(-300, -72), new Vector2(84, 88));
        var background = UiKit.Picture(node, "ui_round_mint", raycast: true);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var icon = UiKit.Decoration(node, "Icon", "ui_icon_ontop", Vector2.Zero, new Vector2(58, 58));
        toggle.IsOn = true;
        toggle.OnValueChanged.AddListener(maker.SetOnTop);
        maker.m_toggleSetOnTop = toggle;
        maker.m_imageTop = icon;
        maker.m_spriteOnTop = UiKit.Sprite("ui_icon_ontop");
        maker.m_spriteUnderTop = UiKit.Sprite("ui_icon_undertop");
    }

    static void BuildTabs(Node panel, CharacterMaker maker)
    {
        var frame = UiKit.Place(panel, "Tabs", new Vector2(0, TabsY), new Vector2(720, TabsHeight));
        var viewport = UiKit.Stretch(frame, "Viewport");
        viewport.AddComponent<Image>().Color = Color.FromBytes(255, 226, 236);
        var content = viewport.AddChild("Content");
        content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        content.Pivot = new Vector2(0, 0.5f);
        content.SetSize(new Vector2(TabPitch * TabPrefixes.Count + 5, 112));
        var group = content.AddComponent<ToggleGroup>();
        for (int i = 0; i < TabPrefixes.Count; i++) Tab(content, group, TabPrefixes[i], i, maker);
        var scroll = frame.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Viewport = viewport;
        scroll.Content = content;
        maker.m_scrollHContents = content;
        maker.m_parentToggles = content;
    }

    static void Tab(Node content, ToggleGroup group, string prefix, int index, CharacterMaker maker)
    {
        var node = UiKit.PlaceAt(content, "Tab" + prefix.TrimEnd('_'), new Vector2(0, 0.5f), new Vector2(5 + index * TabPitch + 60, 0), new Vector2(120, 100));
        var off = UiKit.Picture(node, "ui_tab_off", raycast: true);
        var on = UiKit.Decoration(node, "On", "ui_tab_on", Vector2.Zero, new Vector2(120, 100));
        UiKit.Decoration(node, "Icon", InterfaceArt.TabIcon(prefix), new Vector2(0, 2), new Vector2(74, 74));
        var badge = UiKit.Decoration(node, "New", "ui_new_badge", new Vector2(30, 36), new Vector2(56, 30)).Node;
        UiKit.BadgeWord(badge, "Ui_Badge_New");
        badge.SetActive(false);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = off;
        toggle.Graphic = on;
        toggle.IsOn = index == 0;
        toggle.Group = group;
        var tab = node.AddComponent<ToggleItem>();
        tab.m_prefix = prefix;
        tab.m_imageNew = badge;
        toggle.OnValueChanged.AddListener(isOn =>
        {
            if (isOn) maker.OnSelectedItem(prefix);
        });
    }

    static void BuildList(Node panel, CharacterMaker maker)
    {
        var frame = UiKit.Place(panel, "Items", new Vector2(0, (ListTop + ListBottom) / 2), new Vector2(720, ListTop - ListBottom));
        var viewport = UiKit.Stretch(frame, "Viewport");
        viewport.AddComponent<Image>().Color = Color.FromBytes(255, 250, 252);
        var content = viewport.AddChild("Content");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(128, 128);
        grid.Spacing = new Vector2(10, 10);
        grid.FixedColumns = 5;
        grid.Padding = new Padding(12, 12, 14, 14);
        grid.ChildAlignment = LayoutAlignment.UpperCenter;
        content.AddComponent<ContentSizeFitter>();
        var group = content.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        var scroll = frame.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        maker.m_scrollContents = content;
        maker.m_imageItem = ItemButtonLayout.Build();
    }
}
