using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The desktop's share sheet: a small panel over the game that tells the player the shared text
/// is on the clipboard and where the picture was saved. One sheet at a time; sharing again
/// replaces its contents. A tap on the panel closes it.
/// </summary>
public sealed class DesktopShareSheet : Component, IPointerClickHandler
{
    public const string NodeName = "DesktopShareSheet";

    /// <summary>The shared message.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The full path of the shared picture, or null when only text was shared.</summary>
    public string? PicturePath { get; private set; }

    /// <summary>Opens the sheet (or refreshes the open one) in the persistent scene, above every scene.</summary>
    public static DesktopShareSheet Show(GameHost host, string text, string? picturePath)
    {
        var root = host.Scenes.Persistent.Root;
        var node = root.Find(NodeName);
        var sheet = node?.GetComponent<DesktopShareSheet>();
        if (sheet == null)
        {
            node = root.AddChild(NodeName);
            node.Stretch();
            sheet = node.AddComponent<DesktopShareSheet>();
        }
        node!.SetAsLastSibling();
        sheet.Text = text;
        sheet.PicturePath = picturePath == null ? null : Path.GetFullPath(picturePath);
        host.Log.Info($"shared: text copied to the clipboard{(sheet.PicturePath == null ? "" : $", picture at {sheet.PicturePath}")}");
        return sheet;
    }

    /// <summary>The open sheet, or null.</summary>
    public static DesktopShareSheet? Current(GameHost host) =>
        host.Scenes.Persistent.Root.Find(NodeName)?.GetComponent<DesktopShareSheet>();

    public void Close() => Node.Destroy();

    public void OnPointerClick(PointerEventData e) => Close();
}
