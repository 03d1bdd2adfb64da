using System.Numerics;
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

    Label? body;

    /// <summary>The shared message.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The full path of the shared picture, or null when only text was shared.</summary>
    public string? PicturePath { get; private set; }

    /// <summary>Opens the sheet (or refreshes the open one) in the persistent scene, above every scene.</summary>
    public static DesktopShareSheet Show(GameHost host, string text, string? picturePath)
    {
        var sheet = Current(host) ?? Build(host.Scenes.Persistent.Root);
        sheet.Node.SetAsLastSibling();
        sheet.Text = text;
        sheet.PicturePath = picturePath == null ? null : Path.GetFullPath(picturePath);
        sheet.body!.Text = sheet.PicturePath == null
            ? $"Copied to the clipboard:\n{text}"
            : $"Copied to the clipboard:\n{text}\n\nThe picture is saved as\n{sheet.PicturePath}";
        host.Log.Info($"shared: text copied to the clipboard{(sheet.PicturePath == null ? "" : $", picture at {sheet.PicturePath}")}");
        return sheet;
    }

    /// <summary>The open sheet, or null (a sheet closing this frame does not count).</summary>
    public static DesktopShareSheet? Current(GameHost host) =>
        host.Scenes.Persistent.Root.Children
            .FirstOrDefault(n => n.Name == NodeName && !n.IsDestroyPending)?.GetComponent<DesktopShareSheet>();

    public void Close() => Node.Destroy();

    /// <summary>A dimmed backdrop over the whole canvas with a card at the bottom; the backdrop takes the closing tap.</summary>
    static DesktopShareSheet Build(Node root)
    {
        var node = root.AddChild(NodeName);
        node.Stretch();
        node.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);

        var card = node.AddChild("Card");
        card.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        card.Pivot = new Vector2(0.5f, 0);
        card.SizeDelta = new Vector2(-48, 420);
        card.AnchoredPosition = new Vector2(0, 24);
        card.AddComponent<Image>().Color = Color.White;

        var title = AddLabel(card, "Title", 44, true);
        title.Node.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        title.Node.Pivot = new Vector2(0.5f, 1);
        title.Node.SizeDelta = new Vector2(-48, 72);
        title.Node.AnchoredPosition = new Vector2(0, -24);
        title.Text = "Share";

        var body = AddLabel(card, "Body", 28, false);
        body.Node.Stretch(24, 72, 24, 104);

        var hint = AddLabel(card, "Hint", 24, false);
        hint.Node.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        hint.Node.Pivot = new Vector2(0.5f, 0);
        hint.Node.SizeDelta = new Vector2(-48, 48);
        hint.Node.AnchoredPosition = new Vector2(0, 16);
        hint.Alignment = TextAnchor.MiddleCenter;
        hint.Color = Color.Gray;
        hint.Text = "Tap to close";

        var sheet = node.AddComponent<DesktopShareSheet>();
        sheet.body = body;
        return sheet;
    }

    static Label AddLabel(Node parent, string name, float size, bool bold)
    {
        var label = parent.AddChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = Color.FromBytes(70, 50, 60);
        label.RaycastTarget = false;
        return label;
    }

    public void OnPointerClick(PointerEventData e) => Close();
}
