using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The character screen, one of the room controller's two panels: one character in the middle,
/// a strip of category tabs, the scrolling list of the current category's items (an empty
/// button first), skin and hair palettes with free RGB editors, the top-over-pants toggle, save
/// and back. Locked items can be tried on; every locked item worn is collected in
/// <see cref="m_selectedItemList"/> and paid for by the save popup. Each showing starts a fresh
/// character; the room may then load a saved one for editing. The controls and the tutorial's
/// operations are in the other parts of the class; the layout is built by <see cref="CharacterMakerLayout"/>.
/// The screen is a full-screen entry of the back key, whose button is the Home button: the back
/// key leaves for the room as Home does, instead of falling through to the exit popup.
/// </summary>
public sealed partial class CharacterMaker : BackManager, ICharacterMaker
{
    /// <summary>The category shown when the screen first starts.</summary>
    public const string FirstCategory = "eye_";

    /// <summary>The child of the item button template shown only on the empty button.</summary>
    public const string EmptyMarkName = "EmptyMark";

    public Node? m_scrollContents;
    public Node? m_scrollHContents;
    public Node? m_parentToggles;
    public ItemPrice? m_imageItem;
    public CharacterObject? m_characterPrefab;
    public Node? m_parentCharacter;

    [NotCopied] public CharacterObject? m_characterObjc;
    [NotCopied] public List<Sprite> m_sprites = new();
    [NotCopied] readonly Dictionary<string, List<(Sprite Sprite, int Number)>> m_sortedSprites = new(StringComparer.Ordinal);
    [NotCopied] public bool m_isLoad;
    [NotCopied] public int m_loadIndex = -1;
    [NotCopied] public List<ItemListData> m_selectedItemList = new();

    /// <summary>The stored form of the saved character being edited, as loaded; null for a fresh character.</summary>
    [NotCopied] string? m_storedJson;

    protected override void Awake() => m_isCanvas = true;

    protected override void Start()
    {
        base.Start();
        m_sprites = ShellArt.ItemAtlas.GetSprites().ToList();
        m_sortedSprites.Clear();
        OnSelectedItem(FirstCategory);
        BuildPalettes();
    }

    protected override void OnEnable()
    {
        if (m_characterPrefab == null || m_parentCharacter == null) return;
        var character = Templates.Instantiate(m_characterPrefab, m_parentCharacter);
        character.Node.AnchoredPosition = new Vector2(0, -200);
        character.Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
        character.Node.SetAsFirstSibling();
        m_characterObjc = character;
        character.InitCharacter();
        m_isLoad = false;
        m_storedJson = null;
        character.SetSkinColor(SkinIn(DefaultColorIndex), SkinOut(DefaultColorIndex));
        character.SetHairColor(Hair(DefaultColorIndex));
        // The list kept from the last visit was built without a character; its empty button shows what the fresh one wears.
        var list = m_scrollContents;
        if (list.IsAlive() && list!.ChildCount > 0 && list.GetComponent<ToggleGroup>() is { AnyTogglesOn: false })
        {
            list.GetChild(0).GetComponent<Toggle>()?.SetIsOnWithoutNotify(true);
        }
        StartHistory();
        ContinueList();
    }

    protected override void OnDisable()
    {
        if (m_toggleSetOnTop.IsAlive()) m_toggleSetOnTop!.IsOn = true;
        m_selectedItemList.Clear();
        if (m_characterObjc.IsAlive()) m_characterObjc!.Node.Destroy();
        m_characterObjc = null;
        if (!m_scrollHContents.IsAlive()) return;
        m_scrollHContents!.AnchoredPosition = Vector2.Zero;
        var tabs = Tabs().ToList();
        foreach (var tab in tabs) SetTab(tab, false);
        if (tabs.Count > 0) SetTab(tabs[0], true);
    }

    /// <summary>Buttons made in the frame a category opens: the three rows of five its list first shows.</summary>
    public const int FirstButtons = 15;

    /// <summary>Buttons made in each later frame until the list is whole, so opening a long category never stalls a frame.</summary>
    public const int ButtonsPerFrame = 20;

    /// <summary>The category whose list is still being made, with the items not yet listed; null once the list is whole.</summary>
    [NotCopied] ListBuild? m_listBuild;

    [NotCopied] Routine? m_listRoutine;

    /// <summary>True while the shown category's list is still getting its buttons.</summary>
    public bool IsListBuilding => m_listBuild != null;

    /// <summary>
    /// Shows the list of one category: the empty button, then every shown item in number order,
    /// the worn one switched on. The first rows are made at once and the rest over the next frames;
    /// opening another category drops what was still to come.
    /// </summary>
    public void OnSelectedItem(string prefix)
    {
        if (!m_scrollContents.IsAlive()) return;
        var list = m_scrollContents!;
        list.AnchoredPosition = Vector2.Zero;
        StopRoutine(m_listRoutine);
        m_listRoutine = null;
        m_listBuild = null;
        for (int i = list.ChildCount - 1; i >= 0; i--) list.GetChild(i).DestroyImmediate();
        if (m_imageItem == null) return;
        SetDisableCustomColor();
        var group = list.GetComponent<ToggleGroup>();
        // By key, not by number: item 0 and the empty button both have number 0, and picking the
        // empty button for a worn item 0 would take it off. Without a character nothing is worn.
        string? worn = m_characterObjc?.Record is { } record ? CharacterCategory.CleanName(record.Get(CharacterCategory.Of(prefix)?.Field ?? "")) : null;
        var empty = SetEmptyButton(prefix, group);
        if (worn is { Length: 0 }) SwitchOn(empty);
        m_listBuild = new ListBuild(prefix, group, worn, SortedSprites(prefix));
        AddButtons(FirstButtons - 1);
        ContinueList();
    }

    /// <summary>Makes the rest of a list begun while the screen was hidden or before it started.</summary>
    void ContinueList()
    {
        if (m_listBuild == null || !IsActiveAndEnabled || m_listRoutine is { IsRunning: true }) return;
        m_listRoutine = StartRoutine(AddRemainingButtons());
    }

    IEnumerator AddRemainingButtons()
    {
        while (m_listBuild != null)
        {
            yield return null;
            AddButtons(ButtonsPerFrame);
        }
    }

    /// <summary>Lists up to <paramref name="count"/> more items of the category being listed.</summary>
    void AddButtons(int count)
    {
        var build = m_listBuild;
        if (build == null || !m_scrollContents.IsAlive()) return;
        while (count > 0 && build.Next < build.Items.Count)
        {
            var (sprite, n) = build.Items[build.Next++];
            if (!TryGetListPrice(sprite.Name, out var specialPrice)) continue;
            var tag = AddItemButton(build, sprite, n, specialPrice);
            if (build.Worn is { Length: > 0 } worn && tag.m_prefix + tag.m_index == worn) SwitchOn(tag);
            count--;
        }
        if (build.Next >= build.Items.Count) m_listBuild = null;
    }

    ItemPrice AddItemButton(ListBuild build, Sprite sprite, int n, int specialPrice)
    {
        var prefix = build.Prefix;
        var tag = Templates.Instantiate(m_imageItem!, m_scrollContents);
        PlaceInList(tag.Node);
        if (tag.m_imageItem != null) tag.m_imageItem.Node.SetActive(true);
        tag.m_specialItemPrice = specialPrice;
        tag.SetPrice(prefix, n, sprite, OnTagAction);
        ObjectManager.SetSprite(Thumbnail(sprite), tag.m_imageItem, true);
        var data = new ItemListData(prefix, n, specialPrice > 0 ? 0 : tag.m_price, specialPrice, tag.m_isLock, sprite);
        var toggle = tag.Node.GetComponent<Toggle>();
        if (toggle != null)
        {
            toggle.Group = build.Group;
            toggle.OnValueChanged.AddListener(isOn => OnItemToggled(toggle, tag, prefix, sprite, data, isOn));
        }
        return tag;
    }

    static void SwitchOn(ItemPrice button)
    {
        if (button.Node.GetComponent<Toggle>() is { } toggle) toggle.IsOn = true;
    }

    /// <summary>A list being made: its category, toggle group, worn item key (null without a character) and the items in order (shared, never changed).</summary>
    sealed class ListBuild(string prefix, ToggleGroup? group, string? worn, IReadOnlyList<(Sprite Sprite, int Number)> items)
    {
        public string Prefix { get; } = prefix;
        public ToggleGroup? Group { get; } = group;
        public string? Worn { get; } = worn;
        public IReadOnlyList<(Sprite Sprite, int Number)> Items { get; } = items;

        /// <summary>The index in <see cref="Items"/> of the next item to list.</summary>
        public int Next;
    }

    /// <summary>The list picture of an item, in the character's colours so the list looks like what the player will get.</summary>
    Sprite Thumbnail(Sprite item) => m_characterObjc?.ThumbnailOf(item) ?? item;

    /// <summary>Shows the listed hair thumbnails in the current hair colour.</summary>
    void RefreshHairThumbnails()
    {
        if (!m_scrollContents.IsAlive()) return;
        foreach (var child in m_scrollContents!.Children)
        {
            if (child.GetComponent<ItemPrice>() is { m_prefix: "hairF_" or "hairB_", m_imageItem.Sprite: { } picture } tag) tag.m_imageItem.Sprite = Thumbnail(picture);
        }
    }

    /// <summary>The prefix of the tab that is on, or null.</summary>
    string? ShownCategory() => Tabs().FirstOrDefault(t => t.IsOn)?.Node.GetComponent<ToggleItem>()?.m_prefix;

    /// <summary>
    /// The sprites of a category by number, ascending; names whose number does not parse are left
    /// out. Each category is sorted once: the atlas does not change while the game runs.
    /// </summary>
    List<(Sprite Sprite, int Number)> SortedSprites(string prefix)
    {
        if (m_sortedSprites.TryGetValue(prefix, out var sorted)) return sorted;
        var found = new List<(Sprite, int)>();
        foreach (var sprite in m_sprites)
        {
            var name = CharacterCategory.CleanName(sprite.Name);
            if (!name.Contains(prefix, StringComparison.Ordinal)) continue;
            var number = name.Replace(prefix, "", StringComparison.Ordinal);
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) found.Add((sprite, n));
        }
        sorted = found.OrderBy(f => f.Item2).ToList();
        m_sortedSprites[prefix] = sorted;
        return sorted;
    }

    /// <summary>
    /// The special-set and check-in rules: an unowned special-set item is listed at its
    /// special-coin price; an unowned bonus item or check-in item is not listed at all.
    /// </summary>
    static bool TryGetListPrice(string spriteName, out int specialPrice)
    {
        specialPrice = 0;
        var name = CharacterCategory.CleanName(spriteName);
        var data = GameData.Instance;
        var tables = Static.Instance;
        foreach (var set in tables.s_listSpecialItems)
        {
            bool priced = false;
            for (int i = 0; i < set.Count - 1; i++)
            {
                if (set[i].m_itemName == name && !data.IsOwnItem(name))
                {
                    specialPrice = set[i].m_itemPrice;
                    priced = true;
                    break;
                }
            }
            if (priced) break;
            if (set[^1].m_itemName == name && !data.IsOwnItem(name)) return false;
        }
        foreach (var week in tables.s_listDailyBonsItems)
        {
            if (week.Any(day => day.m_itemName == name) && !data.IsOwnItem(name)) return false;
        }
        return true;
    }

    /// <summary>The first button of every list: wears nothing of the category; its tag stays unconfigured (index 0).</summary>
    ItemPrice SetEmptyButton(string prefix, ToggleGroup? group)
    {
        var tag = Templates.Instantiate(m_imageItem!, m_scrollContents);
        tag.Node.Name = "Empty";
        PlaceInList(tag.Node);
        if (tag.m_imageItem != null) tag.m_imageItem.Node.SetActive(false);
        if (tag.m_itemLock != null) tag.m_itemLock.SetActive(false);
        tag.Node.Find(EmptyMarkName)?.SetActive(true);
        var toggle = tag.Node.GetComponent<Toggle>();
        if (toggle != null)
        {
            toggle.Group = group;
            toggle.OnValueChanged.AddListener(_ =>
            {
                NoteChange(ChangeByItem);
                if (m_characterObjc != null) m_characterObjc.SetItem(false, prefix, null, false);
            });
        }
        return tag;
    }

    static void PlaceInList(Node button)
    {
        button.AnchoredPosition = Vector2.Zero;
        button.LocalScale = Vector3.One;
    }

    void OnItemToggled(Toggle toggle, ItemPrice tag, string prefix, Sprite sprite, ItemListData data, bool isOn)
    {
        FxManager.Instance.PlayClick();
        NoteChange(ChangeByItem);
        var name = CharacterCategory.CleanName(sprite.Name);
        var gameData = GameData.Instance;
        if (gameData.IsNewOwnItem(name))
        {
            gameData.ResetNewOwnItem(name);
            if (tag.m_imageNew.IsAlive()) tag.m_imageNew!.SetActive(false);
        }
        if (isOn)
        {
            m_characterObjc?.SetItem(true, prefix, sprite, false);
            if (tag.m_isLock && !m_selectedItemList.Contains(data)) m_selectedItemList.Add(data);
            return;
        }
        m_characterObjc?.SetItem(false, prefix, null, false);
        m_selectedItemList.Remove(data);
        var group = toggle.Group;
        if (group != null && !group.AnyTogglesOn && group.Toggles.Count > 0)
        {
            var first = m_scrollContents!.ChildCount > 0 ? m_scrollContents.GetChild(0).GetComponent<Toggle>() : null;
            if (first != null && first != toggle) first.IsOn = true;
        }
    }

    /// <summary>The tag's buy action: the buy popup shows the current character wearing the item.</summary>
    void OnTagAction(ItemPrice tag)
    {
        if (m_characterObjc?.Record != null) tag.m_json = m_characterObjc.ToJson();
        MakerController.Instance?.OnShowPopupBuyItem(tag);
    }

    /// <summary>The category tabs: the strip's children that carry a toggle.</summary>
    IEnumerable<Toggle> Tabs()
    {
        if (!m_scrollHContents.IsAlive()) yield break;
        foreach (var child in m_scrollHContents!.Children)
        {
            if (child.GetComponent<Toggle>() is { } toggle) yield return toggle;
        }
    }

    static void SetTab(Toggle tab, bool isOn)
    {
        if (isOn)
        {
            tab.IsOn = true;
            return;
        }
        var group = tab.Group;
        if (group == null)
        {
            tab.IsOn = false;
            return;
        }
        var allow = group.AllowSwitchOff;
        group.AllowSwitchOff = true;
        tab.IsOn = false;
        group.AllowSwitchOff = allow;
    }
}
