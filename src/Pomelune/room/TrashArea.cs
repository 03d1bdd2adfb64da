using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The trash area of the room, shown while an object is held. An object is over it only when the
/// pointer that holds it is inside the trash's picture, or, for an object whose visible picture
/// is larger than the trash, when that picture overlaps it; so nothing is thrown away across a
/// visible gap. While armed the trash turns a stronger red, grows a little and wobbles, so the
/// player sees what a release will do; when disarmed (or hidden) it rests, pink and still.
/// </summary>
public sealed class TrashArea : Component
{
    public static readonly Color Touched = Color.FromBytes(0xFF, 0x5B, 0x5B);
    public static readonly Color Resting = Color.FromBytes(0xFF, 0xA0, 0xA0);

    /// <summary>The armed trash's size against its resting size.</summary>
    public const float ArmedScale = 1.15f;

    /// <summary>How far the armed trash rocks each way, in degrees, and how long one swing takes, in seconds.</summary>
    const float WobbleDegrees = 6, WobbleSeconds = 0.14f;

    /// <summary>True while the held object would be deleted on release.</summary>
    public bool IsArmed { get; private set; }

    /// <summary>Whether <paramref name="item"/>, held by a pointer at <paramref name="pointerCanvas"/> (canvas reference pixels), is over the trash.</summary>
    public bool IsOver(Node item, Vector2 pointerCanvas)
    {
        var trash = VisiblePicture.CanvasBounds(Node);
        if (trash.Contains(pointerCanvas)) return true;
        var seen = VisiblePicture.CanvasBounds(item);
        bool large = seen.Width * seen.Height > trash.Width * trash.Height;
        return large && seen.Overlaps(trash);
    }

    /// <summary>Arms or disarms the trash; each change restarts its look, a repeat does nothing.</summary>
    public void SetArmed(bool armed)
    {
        if (armed == IsArmed) return;
        IsArmed = armed;
        Node.KillTweens();
        Tint(armed ? Touched : Resting);
        if (!armed || Node.Host == null)
        {
            Rest();
            return;
        }
        Node.ScaleTo(ArmedScale, 0.12f).SetEase(Ease.OutBack);
        Node.LocalRotation = -WobbleDegrees;
        Node.RotateTo(WobbleDegrees, WobbleSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        IsArmed = false;
        Node.KillTweens();
        Tint(Resting);
        Rest();
    }

    void Rest()
    {
        Node.LocalScale = Vector3.One;
        Node.LocalRotation = 0;
    }

    void Tint(Color color)
    {
        var image = Node.GetComponent<Image>();
        if (image != null) image.Color = color;
    }
}
