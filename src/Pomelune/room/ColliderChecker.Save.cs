using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room side of every placed object: its picture, delete button and trash flag, and the save
/// operations that keep its record in the room's list. A top-level object's record is in
/// <see cref="GameData.LoadMainDatas"/>; an attached object's (its parent carries a checker) is in
/// its host's children. Every operation ends with a full save of the room.
/// </summary>
public partial class ColliderChecker
{
    /// <summary>The image <see cref="SetImage"/> fills.</summary>
    public Image? m_image;

    /// <summary>Shown only in the room's delete mode; its click deletes the object.</summary>
    public Node? m_buttonDelete;

    /// <summary>Set while the held object is over the trash area (<see cref="TrashArea.IsOver"/>).</summary>
    [NotCopied] public bool m_isOnTrash;

    /// <summary>True when the object sits on a host (its parent carries a checker).</summary>
    public bool IsAttached => Node.Parent?.GetComponent<ColliderChecker>() != null;

    /// <summary>Names the record after the object's picture and stores it with the object's position; an object without a picture is never stored.</summary>
    public virtual void SetSaveData()
    {
        var sprite = Node.GetComponent<Image>()?.Sprite;
        if (sprite == null) return;
        m_saveData.name = RoomNames.WithoutClone(sprite.Name);
        m_saveData.pos = Node.AnchoredPosition3D;
        Register();
        GameData.Instance.SaveMainData();
    }

    /// <summary>Stores the object's current position.</summary>
    public void SavePosData()
    {
        m_saveData.pos = Node.AnchoredPosition3D;
        Register();
        GameData.Instance.SaveMainData();
    }

    /// <summary>Takes the record out of the top-level list (it now lives in a host's children).</summary>
    public void DeleteSaveData()
    {
        RemoveByIdentity(GameData.Instance.LoadMainDatas, m_saveData);
        GameData.Instance.SaveMainData();
    }

    /// <summary>Removes the object from the room for good, with the trash sound; anything attached to it goes too.</summary>
    public void DeleteObject()
    {
        FxManager.Instance.PlayFx(FxManager.Instance.m_trash, 1, 0);
        var host = Node.Parent?.GetComponent<ColliderChecker>();
        if (host != null) RemoveByIdentity(host.m_saveData.children, m_saveData);
        else RemoveByIdentity(GameData.Instance.LoadMainDatas, m_saveData);
        GameData.Instance.SaveMainData();
        Node.Destroy();
    }

    /// <summary>A mark lifted into the room's mark layer goes with its object.</summary>
    protected override void OnDestroy()
    {
        if (m_buttonDelete.IsAlive() && !m_buttonDelete!.IsChildOf(Node)) m_buttonDelete.Destroy();
    }

    public void ShowDeleteButton()
    {
        if (m_buttonDelete.IsAlive()) m_buttonDelete!.SetActive(true);
    }

    public void HideDeleteButton()
    {
        if (m_buttonDelete.IsAlive()) m_buttonDelete!.SetActive(false);
    }

    /// <summary>Shows the object's own sprite in <see cref="m_image"/> at its natural size.</summary>
    public void SetImage()
    {
        if (m_image == null) return;
        m_image.Sprite = Node.GetComponent<Image>()?.Sprite;
        m_image.SetNativeSize();
    }

    /// <summary>A top-level record joins the list once and keeps its place; an attached one is already in its host's children.</summary>
    void Register()
    {
        if (IsAttached) return;
        var list = GameData.Instance.LoadMainDatas;
        if (IndexByIdentity(list, m_saveData) < 0) list.Add(m_saveData);
    }

    internal static int IndexByIdentity(List<MainSaveData> list, MainSaveData record)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], record)) return i;
        }
        return -1;
    }

    internal static void RemoveByIdentity(List<MainSaveData> list, MainSaveData record)
    {
        var i = IndexByIdentity(list, record);
        if (i >= 0) list.RemoveAt(i);
    }
}
