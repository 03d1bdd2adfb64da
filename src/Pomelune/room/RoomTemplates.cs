using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The templates the room copies: the common object (a picture standing on its pivot, tagged
/// "Items", with a delete button),
/// one text sticker per text-sticker picture (the same plus a one-line text in the sticker's
/// clear middle), the item button of the lists, the saved-character entry and the coin.
/// </summary>
public static class RoomTemplates
{
    public const int TextStickerCount = 8;
    public const int TextMaxLength = 24;

    public static Node CommonObject()
    {
        var node = new Node("Item") { Tag = DecoMaker.ItemsTag };
        node.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        node.Pivot = new Vector2(0.5f, 0);
        node.SizeDelta = new Vector2(100, 100);
        var image = node.AddComponent<Image>();
        var checker = node.AddComponent<ColliderChecker>();
        checker.m_image = image;
        AddDeleteMark(node, checker);
        return node;
    }

    /// <summary>The object's hidden delete mark; delete mode lifts it above every object.</summary>
    static void AddDeleteMark(Node node, ColliderChecker checker)
    {
        var delete = RoomLayout.Pin(UiKit.RoundButton(node, "Delete", "pink", "close", Vector2.Zero, DeleteMarkSize), new Vector2(1, 1), checker.DeleteObject).Node;
        delete.SetActive(false);
        checker.m_buttonDelete = delete;
    }

    /// <summary>The delete mark's size on the screen, in reference pixels: a comfortable fingertip.</summary>
    public const float DeleteMarkSize = 64;

    /// <summary>
    /// Size of the character frame in the room against the dress-up frame: at the room's scale a
    /// character stands a head taller than a wardrobe and clearly above any pet.
    /// </summary>
    public const float CharacterFigureScale = 0.65f;

    /// <summary>The scale of the character in a saved-character entry: the room's 0.6 at the original half-size frame, so the figure keeps filling its card.</summary>
    public const float EntryCharacterScale = 0.6f * 0.5f / CharacterFigureScale;

    /// <summary>
    /// The room's character: the layered character standing on its pivot, its layers in a figure
    /// at half size, and a clear picture of the body over its frame as the touch area (the record
    /// is named after it).
    /// </summary>
    public static Node Character()
    {
        var figureTemplate = CharacterTemplate.Build().Node;
        var node = figureTemplate;
        node.Tag = DecoMaker.ItemsTag;
        var frame = node.RectSize;
        var figure = new Node("Figure");
        figure.SetParent(node, false);
        figure.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        figure.Pivot = new Vector2(0.5f, 0);
        figure.SizeDelta = frame;
        figure.LocalScale = new Vector3(CharacterFigureScale, CharacterFigureScale, 1);
        foreach (var layer in node.Children.Where(c => c != figure).ToArray()) layer.SetParent(figure, false);
        node.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        node.Pivot = new Vector2(0.5f, 0);
        node.SizeDelta = frame * CharacterFigureScale;
        var touch = node.AddComponent<Image>();
        touch.Sprite = ShellArt.ItemAtlas.GetSprite(ItemArt.BodyName);
        touch.Color = Color.Clear;
        var character = node.GetComponent<CharacterObject>();
        if (character != null) AddDeleteMark(node, character);
        return node;
    }

    /// <summary>Text sticker template <paramref name="k"/> (picture "sticker_" + (5 + k)).</summary>
    public static Node TextSticker(int k)
    {
        var node = CommonObject();
        node.Name = "TextSticker" + k;
        var (offset, size) = TextArea(ItemTable.FirstTextSticker + k);
        var area = UiKit.Place(node, "Text", offset, size);
        area.SetAsFirstSibling();
        // The player's words wrap and shrink to fit the sticker's clear middle.
        var label = UiKit.Text(area, "Label", "", 30);
        label.Bold = true;
        label.Wrap = true;
        label.MinFontSize = 14;
        var field = area.AddComponent<InputField>();
        field.TextLabel = label;
        field.MaxLength = TextMaxLength;
        var caret = UiKit.Place(area, "Caret", Vector2.Zero, new Vector2(3, 32));
        var caretImage = caret.AddComponent<Image>();
        caretImage.Color = UiKit.Ink;
        caretImage.RaycastTarget = false;
        field.Caret = caret;
        field.Enabled = false;
        node.AddComponent<StickerText>().m_inputfield = field;
        return node;
    }

    /// <summary>
    /// The text rectangle the art leaves on sticker <paramref name="n"/>, as an offset from the
    /// sticker's centre (y up) and a size, in reference pixels of the sticker at its own size.
    /// </summary>
    static (Vector2 Offset, Vector2 Size) TextArea(int n)
    {
        var sprite = ShellArt.ItemAtlas.GetSprite("sticker_" + n);
        if (sprite == null || StickerArt.TextArea(n) is not { } area) return (new Vector2(0, 6), new Vector2(152, 62));
        var centre = new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2);
        return (new Vector2(centre.X - sprite.Width / 2f, sprite.Height / 2f - centre.Y), new Vector2(area.Width, area.Height));
    }

    public static Node[] TextStickers() => Enumerable.Range(0, TextStickerCount).Select(TextSticker).ToArray();

    /// <summary>The button of one list item with its price tag, lock overlay and new-item badge.</summary>
    public static Node ItemButton()
    {
        var node = new Node("ItemButton");
        node.SizeDelta = new Vector2(124, 124);
        UiKit.Picture(node, "ui_button_cream", raycast: true);
        var price = node.AddComponent<ItemPrice>();
        var face = UiKit.Stretch(node, "Face");
        var item = UiKit.Place(face, "Item", Vector2.Zero, new Vector2(100, 100));
        price.m_imageItem = item.AddComponent<Image>();
        price.m_imageItem.RaycastTarget = false;
        price.m_imageItem.PreserveAspect = true;
        node.AddComponent<Button>().BounceTarget = face;

        var lockNode = UiKit.Stretch(node, "Lock");
        // The veil takes the cell's own rounded shape, so no square corner shows behind the cell.
        UiKit.Picture(lockNode, "ui_button_cream", raycast: true).Color = new Color(1, 1, 1, 0.55f);
        lockNode.AddComponent<Button>().OnClick.AddListener(price.OnBuyItem);
        price.m_itemLock = lockNode;
        // Padlock and video badge sit in the upper-left corner, clear of the picture (a pet's face), as the new badge does in the upper right.
        price.m_imageLock = Icon(lockNode, "Padlock", "ui_padlock", new Vector2(0, 1), new Vector2(-4, 6), new Vector2(34, 40));
        price.m_imageAd = Icon(lockNode, "Ad", "ui_ad_badge", new Vector2(0, 1), new Vector2(-6, 6), new Vector2(56, 34));
        UiKit.BadgeWord(price.m_imageAd, "Ui_Badge_Ad", UiKit.PlayBadgeInset);
        price.m_imageCoin = Icon(lockNode, "Coin", InterfaceArt.Coin, new Vector2(0, 0), new Vector2(8, 8), new Vector2(30, 30));
        price.m_imageSpecialCoin = Icon(lockNode, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(0, 0), new Vector2(8, 8), new Vector2(30, 30));
        var priceNode = UiKit.PlaceAt(lockNode, "Price", new Vector2(1, 0), new Vector2(-8, 6), new Vector2(80, 32), pivotAtAnchor: true);
        price.m_textPrice = UiKit.Text(priceNode, "Label", "", 24, TextAnchor.MiddleRight);
        price.m_textPrice.Bold = true;
        price.m_imageAd.SetActive(false);
        price.m_imageSpecialCoin.SetActive(false);
        lockNode.SetActive(false);

        price.m_imageNew = Icon(node, "New", "ui_new_badge", new Vector2(1, 1), new Vector2(6, 6), new Vector2(60, 33));
        UiKit.BadgeWord(price.m_imageNew, "Ui_Badge_New");
        price.m_imageNew.SetActive(false);
        return node;
    }

    /// <summary>One entry of the saved-character list: the character shows through, with edit and delete buttons at the top.</summary>
    public static Node CharacterEntry()
    {
        var node = new Node("CharacterEntry");
        node.SizeDelta = new Vector2(124, 170);
        UiKit.Picture(node, "ui_button_cream", raycast: true).Color = new Color(1, 1, 1, 0.9f);
        node.AddComponent<Button>();
        var entry = node.AddComponent<ButtonCharacter>();
        entry.m_buttonEdit = RoomLayout.Pin(UiKit.RoundButton(node, "Edit", "mint", "edit", new Vector2(-6, 6), 46), new Vector2(0, 1));
        entry.m_buttonDelete = RoomLayout.Pin(UiKit.RoundButton(node, "Delete", "pink", "trash", new Vector2(6, 6), 46), new Vector2(1, 1));
        return node;
    }

    /// <summary>A tapped-out coin: its particle pops up and falls onto the hub's coin floor, then the coin picture appears where it landed.</summary>
    public static Node Coin()
    {
        var node = new Node("Coin");
        node.SizeDelta = new Vector2(64, 64);
        UiKit.Picture(node, InterfaceArt.Coin).Enabled = false;
        var particleNode = node.AddChild("Particle");
        var particle = particleNode.AddComponent<ParticleEmitter>();
        particle.Sprite = UiKit.Sprite(InterfaceArt.Coin);
        particle.Looping = false;
        particle.Duration = 0.1f;
        particle.RateOverTime = 0;
        particle.Bursts.Add(new ParticleBurst(0, 1));
        particle.StartLifetime = 0.7f;
        particle.StartSpeed = new FloatRange(420, 560);
        particle.EmitAngle = new FloatRange(70, 110);
        particle.StartSize = 64;
        particle.Gravity = new Vector2(0, -2200);
        particle.SimulationSpace = ParticleSimulationSpace.World;
        node.AddComponent<GetCoinObject>().m_particleCoin = particle;
        return node;
    }

    static Node Icon(Node parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = UiKit.PlaceAt(parent, name, anchor, position, size, pivotAtAnchor: true);
        UiKit.Picture(node, sprite);
        return node;
    }
}

