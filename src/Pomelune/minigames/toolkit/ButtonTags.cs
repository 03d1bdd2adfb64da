using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The tags that make a node a game button: "Button" is button 0, "Button2" 1, "Button3" 2 and
/// "Button4" 3. Holding and releasing follow the button that was pressed down.
/// </summary>
public sealed class ButtonTags
{
    static readonly string[] Tags = ["Button", "Button2", "Button3", "Button4"];

    int? held;

    /// <summary>The tag of game button <paramref name="number"/>.</summary>
    public static string TagOf(int number) => Tags[number];

    /// <summary>The game button a tag stands for, or null for any other tag.</summary>
    public static int? NumberOf(string tag)
    {
        int index = Array.IndexOf(Tags, tag);
        return index < 0 ? null : index;
    }

    /// <summary>The button held down since the last press, or null.</summary>
    public int? Held => held;

    /// <summary>A press: the button under the pointer becomes the held one (null when none).</summary>
    public int? Down(PointerEventData e)
    {
        held = e.PointerCurrentRaycast is { } hit ? NumberOf(hit.Tag) : null;
        return held;
    }

    /// <summary>A release: the button that was held (wherever the pointer is now), or null.</summary>
    public int? Up()
    {
        var released = held;
        held = null;
        return released;
    }
}
