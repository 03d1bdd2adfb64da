using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Rebuilding the stored room at the screen's first update: one object per record in list order
/// (attached objects on their hosts), then the depth pass that draws higher objects behind lower
/// ones, then the wall and the floor.
/// </summary>
public sealed partial class DecoMaker
{
    void RebuildRoom()
    {
        if (m_parentsInterior.Length <= RoomNames.MainLayer) return;
        using (GameData.Instance.HoldRoomSaves())
        {
            foreach (var record in GameData.Instance.LoadMainDatas.ToArray()) Rebuild(record);
        }
        foreach (var layer in m_parentsInterior) DepthPass(layer);
        ShowBackground(m_imageWall, GameData.Instance.BackgroundWall, isBottom: false);
        ShowBackground(m_imageBottom, GameData.Instance.BackgroundBottom, isBottom: true);
    }

    void Rebuild(MainSaveData record)
    {
        // A character this build cannot read is not drawn as anything else; its record stays in the
        // room's list and is saved back as it was. A furniture piece with a stray character text is
        // still the furniture it names.
        if (record.unreadCharacter != null && !RoomNames.IsInterior(record.name) && !RoomNames.IsPet(record.name) && !RoomNames.IsSticker(record.name)) return;
        if (record.character != null)
        {
            if (m_characterPrefab == null) return;
            var node = Templates.Instantiate(m_characterPrefab, MainLayer);
            Place(node, record.pos, 1.5f, record.opposite);
            var character = node.GetComponent<CharacterObject>();
            if (character == null) return;
            character.m_saveData = record;
            character.LoadItem(record.character.ToJson());
            character.SetSaveData();
            return;
        }

        var name = record.name;
        var textTemplate = RoomNames.TextStickerTemplate(name, m_textStickers.Length);
        var template = textTemplate >= 0 ? m_textStickers[textTemplate] : m_otherPrefab;
        if (template == null) return;
        var parent = RoomNames.IsInterior(name) ? m_parentsInterior[RoomNames.InteriorLayer(name, m_parentsInterior.Length)]
            : RoomNames.IsPet(name) ? MainLayer
            : RoomNames.IsSticker(name) ? m_parentDeco ?? MainLayer
            : MainLayer;
        var obj = Templates.Instantiate(template, parent);
        ShowPicture(obj, name);
        Place(obj, record.pos, RoomNames.RebuiltScale(name, m_textStickers.Length), record.opposite);
        var checker = obj.GetComponent<ColliderChecker>();
        if (checker == null) return;
        checker.m_saveData = record;
        var stickerText = obj.GetComponent<StickerText>();
        stickerText?.m_inputfield?.SetTextWithoutNotify(record.stickerText);
        checker.SetImage();
        checker.SetSaveData();

        if (m_otherPrefab == null) return;
        foreach (var childRecord in record.children)
        {
            var child = Templates.Instantiate(m_otherPrefab, obj);
            ShowPicture(child, childRecord.name);
            Place(child, childRecord.pos, RoomNames.AttachedScale(childRecord.name), childRecord.opposite);
            var childChecker = child.GetComponent<ColliderChecker>();
            if (childChecker == null) continue;
            childChecker.m_saveData = childRecord;
            childChecker.SetImage();
        }
    }

    /// <summary>Shows the atlas sprite named <paramref name="name"/> on the object, simple and at its natural size; a missing sprite leaves the image empty.</summary>
    static void ShowPicture(Node obj, string name)
    {
        var image = obj.GetComponent<Image>();
        if (image == null) return;
        image.Sprite = ShellArt.ItemAtlas.GetSprite(name);
        image.Type = ImageType.Simple;
        image.SetNativeSize();
    }

    static void Place(Node node, Vector3 pos, float scale, float opposite)
    {
        node.AnchoredPosition3D = pos;
        node.LocalScale = new Vector3(scale * opposite, scale, 1);
    }

    /// <summary>
    /// Objects higher on the screen are drawn first; objects at the same height keep their order.
    /// This is what moving each child in turn before the first earlier one that stands lower gives
    /// (an insertion sort on y, highest first), done as one stable sort.
    /// </summary>
    public static void DepthPass(Node layer) => layer.SortChildren((a, b) => b.AnchoredPosition.Y.CompareTo(a.AnchoredPosition.Y));

    /// <summary>A pattern name tiles its sprite untinted; anything else is a colour that tints the plain picture.</summary>
    void ShowBackground(Image? image, string value, bool isBottom)
    {
        if (image == null) return;
        if (value.Contains(RoomNames.Pattern, StringComparison.Ordinal))
        {
            image.Sprite = ShellArt.ItemAtlas.GetSprite(value);
            image.Type = ImageType.Tiled;
            image.Color = Color.White;
            return;
        }
        if (Color.TryParseHex("#" + value, out var color)) image.Color = color;
        image.Type = isBottom ? ImageType.Simple : ImageType.Sliced;
    }
}
