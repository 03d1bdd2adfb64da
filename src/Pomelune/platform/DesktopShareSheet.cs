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

    const float CardHeight = 420;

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
            ? Localization.Format("Ui_Shell_ShareCopied", text)
            : Localization.Format("Ui_Shell_ShareCopiedAndSaved", text, sheet.PicturePath);
        host.Log.Info($"shared: text copied to the clipboard{(sheet.PicturePath == null ? "" : $", picture at {sheet.PicturePath}")}");
        return sheet;
    }

    /// <summary>The open sheet, or null (a sheet closing this frame does not count).</summary>
    public static DesktopShareSheet? Current(GameHost host) =>
        host.Scenes.Persistent.Root.Children
            .FirstOrDefault(n => n.Name == NodeName && !n.IsDestroyPending)?.GetComponent<DesktopShareSheet>();

    public void Close() => Node.Destroy();

    /// <summary>
    /// A dimmed backdrop over the whole canvas with a card at the bottom; the backdrop takes the
    /// closing tap. The message wraps and shrinks, so a long picture path stays on the card.
    /// </summary>
    static DesktopShareSheet Build(Node root)
    {
        var node = UiKit.Stretch(root, NodeName);
        node.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);

        var card = node.AddChild("Card");
        card.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        card.Pivot = new Vector2(0.5f, 0);
        card.SizeDelta = new Vector2(-48, CardHeight);
        card.AnchoredPosition = new Vector2(0, 24);
        card.AddComponent<Image>().Color = Color.White;

        var title = Words(card, "Title", Localization.GetTerm("Ui_Shell_ShareTitle"), 44);
        title.Bold = true;
        title.Alignment = TextAnchor.UpperLeft;
        title.Node.Stretch(24, CardHeight - 96, 24, 24);

        var body = Words(card, "Body", "", 28);
        body.Alignment = TextAnchor.UpperLeft;
        body.Wrap = true;
        body.Node.Stretch(24, 104, 24, 72);

        var hint = Words(card, "Hint", Localization.GetTerm("Ui_Shell_ShareClose"), 24);
        hint.Color = Color.Gray;
        hint.Node.Stretch(24, 16, 24, CardHeight - 64);

        var sheet = node.AddComponent<DesktopShareSheet>();
        sheet.body = body;
        return sheet;
    }

    static Label Words(Node card, string name, string text, float size)
    {
        var label = UiKit.Text(card, name, text, size);
        label.Color = Color.FromBytes(70, 50, 60);
        return label;
    }

    public void OnPointerClick(PointerEventData e) => Close();
}
