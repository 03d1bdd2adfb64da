using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The trash area of the room, a 2D trigger shown while an object is held: an object whose
/// trigger touches it is marked for deletion and the area turns a stronger red; when the contact
/// ends (or the area is hidden) it goes back to its resting pink.
/// </summary>
public sealed class TrashArea : Component, ITriggerEnter2DHandler, ITriggerExit2DHandler
{
    public static readonly Color Touched = Color.FromBytes(0xFF, 0x5B, 0x5B);
    public static readonly Color Resting = Color.FromBytes(0xFF, 0xA0, 0xA0);

    public void OnTriggerEnter2D(BoxTrigger2D other)
    {
        var checker = other.Node.GetComponent<ColliderChecker>();
        if (checker == null) return;
        checker.m_isOnTrash = true;
        Tint(Touched);
    }

    public void OnTriggerExit2D(BoxTrigger2D other)
    {
        var checker = other.Node.GetComponent<ColliderChecker>();
        if (checker != null) checker.m_isOnTrash = false;
        Tint(Resting);
    }

    protected override void OnDisable() => Tint(Resting);

    void Tint(Color color)
    {
        var image = Node.GetComponent<Image>();
        if (image != null) image.Color = color;
    }
}
