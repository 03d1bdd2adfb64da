using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The component of every object placed in the room. It holds the object's room record; the
/// room's own behaviour (saving, deleting, the trash contact) lives in the other parts of this
/// class. Characters derive from it (<see cref="CharacterObject"/>) and keep their record in
/// <see cref="MainSaveData.character"/>.
/// </summary>
public partial class ColliderChecker : Component
{
    /// <summary>The object's room record: a fresh one per created object, replaced by the stored one when the room is rebuilt.</summary>
    public MainSaveData m_saveData = new();
}

/// <summary>
/// The room record of one placed object. This part holds what a character needs; the room's
/// fields join in the other parts of the class. A template copy gets its own record, never the
/// template's, so two characters made from one template never share an outfit.
/// </summary>
public partial class MainSaveData : ITemplateCopyable
{
    /// <summary>The character record, present exactly for a character object.</summary>
    public CharacterSaveData? character;

    public object CopyForTemplate(ITemplateRemapper remapper)
    {
        var copy = (MainSaveData)MemberwiseClone();
        copy.character = character?.Clone();
        CopyRoomFields(copy);
        return copy;
    }

    /// <summary>Lets the room's part deep-copy its own fields (the children list) into a template copy.</summary>
    partial void CopyRoomFields(MainSaveData copy);
}
