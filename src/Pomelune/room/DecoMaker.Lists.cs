/*
 * Tab callbacks all lead to OnSelectedItem, which picks the character or item scroll view, slides
 * the shared panel through SlideList and, for anything but characters, has RebuildItemList refill
 * the item list from m_sprites. The buttons built there capture their prefix, wall-or-floor flag
 * and sprite, so a later tap needs no look at the current tab. That tap changes the wall or floor
 * image together with its GameData entry, or hands the picture node to the placing methods. The
 * character entries are only shown or hidden here, not rebuilt.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's category tabs and their sliding list panel: the saved characters, or the item list
/// of pets, stickers, interior objects or wall and floor patterns. An item list shows every
/// atlas picture of its prefix by number, each with its price tag; the pattern lists begin with
/// the plain colours.
/// </summary>
public sealed partial class DecoMaker
{
    public const float ListShownY = 37;
    public const float ListHiddenY = -300;

    public void OnSelectedItemCharacter(bool value) => OnSelectedItem("character", value, false);

    public void OnSelectedItemPet(bool value) => OnSelectedItem(RoomNames.Pet, value, false);

    public void OnSelectedItemSticker(bool value) => OnSelectedItem(RoomNames.Sticker, value, false);

    public void OnSelectedItemInterior(bool value) => OnSelectedItem(RoomNames.Interior, value, false);

    /// <summary>
    /// Wall and floor share one prefix and so the same pictures; only the isBottom flag passed on
    /// decides which surface a tap changes.
    /// </summary>
    public void OnSelectedItemPatternWall(bool value) => OnSelectedItem("pattern_", value, false);

    public void OnSelectedItemPatternBottom(bool value) => OnSelectedItem("pattern_", value, true);

    public void OnSelectedItem(string prefix, bool value, bool isBottom)
    {
        // Read from the toggles themselves, so a tab going off while another is on leaves the
        // panel alone; it slides away only when no tab is on.
        bool anyOn = Tabs().Any(t => t.IsOn);
        bool isCharacter = prefix == "character";
        if (value)
        {
            OnHideDecoPage();
            Show(m_scrollCh, isCharacter);
            Show(m_scrollDeco, !isCharacter);
            var content = isCharacter ? m_scrollContentsCh : m_scrollContentsDeco;
            if (content != null) content.AnchoredPosition3D = Vector3.Zero;
            SlideList(ListShownY, null);
            if (!isCharacter) RebuildItemList(prefix, isBottom);
        }
        else if (!anyOn)
        {
            // The view is hidden when the slide completes, so its contents stay visible on the way
            // down.
            SlideList(ListHiddenY, () => Show(isCharacter ? m_scrollCh : m_scrollDeco, false));
        }
    }

    /// <summary>Shows the tabs' new-item badges: each tab's by its prefix, the new-character button's as told.</summary>
    public void SetNewItem(bool hasNewItemForCharacter)
    {
        if (m_parentToggles != null)
        {
            foreach (var child in m_parentToggles.Children)
            {
                var badge = child.GetComponent<ToggleItem>();
                // A child without a toggle, a ToggleItem or a prefix is passed over and its badge
                // keeps its state.
                if (child.GetComponent<Toggle>() == null || badge == null || badge.m_prefix.Length == 0) continue;
                Show(badge.m_imageNew, GameData.Instance.HasNewItemsByPrefix(badge.m_prefix));
            }
        }
        Show(m_buttonNewCharacter, hasNewItemForCharacter);
    }

    /// <summary>Switches every tab off and slides the lists away.</summary>
    public void UnSelectedItem()
    {
        // Switched off without notifying, so OnSelectedItem does not run for each tab; the panel
        // is therefore slid away here directly.
        foreach (var tab in Tabs()) tab.SetIsOnWithoutNotify(false);
        SlideList(ListHiddenY, () => Show(m_scrollCh, false));
    }

    IEnumerable<Toggle> Tabs() => m_toggleParent == null ? [] : m_toggleParent.GetComponentsInChildren<Toggle>();

    void SlideList(float y, Action? done)
    {
        if (!m_panelItem.IsAlive() || m_panelItem!.Host == null) return;
        // Ends a slide still under way, so that two tweens never pull the panel to different
        // heights when tabs change quickly.
        m_panelItem.KillTweens();
        var tween = m_panelItem.AnchoredMoveYTo(y, 0.2f);
        if (done != null) tween.OnComplete(done);
    }

    void RebuildItemList(string prefix, bool isBottom)
    {
        if (m_scrollContentsDeco == null) return;
        // Runs from the last child to the first, so removing one does not shift those still to be
        // visited.
        for (int i = m_scrollContentsDeco.ChildCount - 1; i >= 0; i--) m_scrollContentsDeco.GetChild(i).DestroyImmediate();
        if (m_imageItem == null) return;

        // The prefix may stand anywhere in the sprite name, and case matters. Sprites with equal
        // numbers keep their order from m_sprites.
        var sprites = m_sprites.Where(s => s.Name.Contains(prefix, StringComparison.Ordinal))
            .OrderBy(s => RoomNames.ItemNumber(s.Name)).ToList();

        if (prefix == "pattern_")
        {
            foreach (var color in m_patternColor) AddColorButton(color, isBottom);
        }
        for (int p = 0; p < sprites.Count; p++)
        {
            var sprite = sprites[p];
            // Skipping does not renumber: p stays the position in the full sorted list that
            // SetPrice receives. If the sprite at 4 is locked, the next one is still priced as 5.
            if (IsLockedBonusItem(sprite.Name)) continue;
            var button = Templates.Instantiate(m_imageItem, m_scrollContentsDeco);
            button.AnchoredPosition3D = Vector3.Zero;
            button.LocalScale = Vector3.One;
            var price = button.GetComponent<ItemPrice>();
            if (price?.m_imageItem != null)
            {
                price.m_imageItem.Sprite = sprite;
                FitPicture(price.m_imageItem);
            }
            price?.SetPrice(prefix, p, sprite, tag => MakerController.Instance?.OnShowPopupBuyItem(tag));
            // The picture's own node is what gets placed on a tap; the whole button stands in when
            // it has no picture.
            var itemPicture = price?.m_imageItem?.Node ?? button;
            button.GetComponent<Button>()?.OnClick.AddListener(() => OnItemClicked(prefix, isBottom, sprite, price, itemPicture));
        }
    }

    /// <summary>
    /// Needs m_imageItem to be set; RebuildItemList returns before calling this when it is null.
    /// </summary>
    void AddColorButton(Color color, bool isBottom)
    {
        var button = Templates.Instantiate(m_imageItem!, m_scrollContentsDeco);
        button.AnchoredPosition3D = Vector3.Zero;
        button.LocalScale = Vector3.One;
        var price = button.GetComponent<ItemPrice>();
        if (price != null)
        {
            if (price.m_imageItem != null)
            {
                price.m_imageItem.Sprite = m_spritePatternItem;
                price.m_imageItem.Color = color;
                FitPicture(price.m_imageItem);
            }
            foreach (var part in new[] { price.m_itemLock, price.m_imageNew, price.m_textPrice?.Node }) Show(part, false);
        }
        button.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            FxManager.Instance.PlayClick();
            var image = isBottom ? m_imageBottom : m_imageWall;
            if (image != null)
            {
                image.Sprite = m_spritePatternBg;
                image.Color = color;
                image.Type = ImageType.Sliced;
            }
            // The first six digits leave out the alpha pair, giving the same form as the "C5C5C5"
            // and "FFFFFF" that DeleteAllItems stores. The background entries thus hold either a
            // six-digit colour or a pattern's name.
            var hex = color.ToHexRgba()[..6];
            if (isBottom) GameData.Instance.BackgroundBottom = hex;
            else GameData.Instance.BackgroundWall = hex;
        });
    }

    void OnItemClicked(string prefix, bool isBottom, Sprite sprite, ItemPrice? price, Node picture)
    {
        FxManager.Instance.PlayClick();
        var name = RoomNames.WithoutClone(sprite.Name);
        var data = GameData.Instance;
        // Done before the pattern branch returns, so the first tap clears the new mark for
        // patterns as well as for placeable items.
        if (data.IsNewOwnItem(name))
        {
            data.ResetNewOwnItem(name);
            Show(price?.m_imageNew, false);
        }
        if (prefix == "pattern_")
        {
            var image = isBottom ? m_imageBottom : m_imageWall;
            if (image != null)
            {
                image.Sprite = sprite;
                // Clears the colour that a plain-colour button may have left on this image.
                image.Color = Color.White;
                image.Type = ImageType.Tiled;
            }
            if (isBottom) data.BackgroundBottom = name;
            else data.BackgroundWall = name;
            return;
        }
        if (prefix == RoomNames.Interior) SetInterior(picture);
        else if (prefix == RoomNames.Pet) SetPet(picture);
        else SetDecoOther(picture);
    }

    /// <summary>The bonus item of a special set (its last row) stays out of the lists until it is owned.</summary>
    static bool IsLockedBonusItem(string name)
    {
        foreach (var set in Static.Instance.s_listSpecialItems)
        {
            // The count check keeps an empty set from failing on its last row. The first set whose
            // last row matches decides the answer.
            if (set.Count > 0 && set[^1].m_itemName == name) return !GameData.Instance.IsOwnItem(name);
        }
        return false;
    }

    /// <summary>Fits a list picture inside its button: natural size, shrunk to the button's frame when larger.</summary>
    static void FitPicture(Image image)
    {
        // Reads the sprite, so it must be assigned before the call; without one, or with a parent
        // frame of no size, the picture keeps its size.
        var sprite = image.Sprite;
        var frame = image.Node.Parent?.RectSize ?? Vector2.Zero;
        if (sprite == null || frame.X <= 0 || frame.Y <= 0) return;
        // The limit is 80% of the frame, and one scale for both sides keeps the proportions. In a
        // 200 by 200 frame the box is 160 by 160: a 320 by 80 sprite is scaled by 0.5 to 160 by
        // 40, while a 100 by 100 sprite is capped at scale 1 and not enlarged.
        var box = frame * 0.8f;
        var scale = MathF.Min(1f, MathF.Min(box.X / sprite.Width, box.Y / sprite.Height));
        image.Node.SetSize(sprite.Size * scale);
    }
}
