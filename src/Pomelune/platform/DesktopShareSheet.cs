using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The desktop's share sheet, in the game's popup frame over every scene: the shared picture, the
/// text that is now on the clipboard and where the picture file is, with a button that opens its
/// folder. One sheet at a time; sharing again replaces it. OK, the close button, the back key or a
/// tap beside the window closes it.
/// </summary>
public sealed class DesktopShareSheet : BackManager, IPointerClickHandler
{
    public const string NodeName = "DesktopShareSheet";

    /// <summary>The thumbnail's box: the portrait canvas at a quarter of its size.</summary>
    static readonly Vector2 ThumbnailSize = new(180, 320);

    /// <summary>The shared message.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The full path of the shared picture, or null when only text was shared.</summary>
    public string? PicturePath { get; private set; }

    /// <summary>The shared picture as the sheet shows it, or null (text only, or a file it could not read).</summary>
    public Image? Thumbnail { get; private set; }

    /// <summary>Opens the sheet (replacing an open one) in the persistent scene, above every scene.</summary>
    public static DesktopShareSheet Show(GameHost host, string text, string? picturePath)
    {
        Current(host)?.Close();
        var full = picturePath == null ? null : Path.GetFullPath(picturePath);
        var sheet = Build(host, text, full);
        host.Log.Info($"shared: text copied to the clipboard{(full == null ? "" : $", picture at {full}")}");
        return sheet;
    }

    /// <summary>The open sheet, or null (a sheet closing this frame does not count).</summary>
    public static DesktopShareSheet? Current(GameHost host) =>
        host.Scenes.Persistent.Root.Children
            .FirstOrDefault(n => n.Name == NodeName && !n.IsDestroyPending)?.GetComponent<DesktopShareSheet>();

    public void Close() => Node.Destroy();

    static DesktopShareSheet Build(GameHost host, string text, string? picturePath)
    {
        bool withPicture = picturePath != null;
        var frame = PopupFrame.Build(NodeName, new Vector2(640, withPicture ? 830 : 430), Localization.GetTerm("Ui_Shell_ShareTitle"));
        frame.Root.SetParent(host.Scenes.Persistent.Root, worldPositionStays: false);
        var sheet = frame.Root.AddComponent<DesktopShareSheet>();
        sheet.Text = text;
        sheet.PicturePath = picturePath;
        var window = frame.Window;
        float top = window.SizeDelta.Y / 2;

        float y = top - 110;
        if (withPicture)
        {
            sheet.Thumbnail = BuildThumbnail(window, new Vector2(0, y - ThumbnailSize.Y / 2 - 10), Picture(host, picturePath!));
            y -= ThumbnailSize.Y + 50;
        }
        UiKit.TextAt(window, "CopiedTitle", Localization.GetTerm("Ui_Shell_ShareCopied"), 30, new Vector2(0, y), new Vector2(560, 44)).Bold = true;
        var copied = UiKit.Place(window, "Copied", new Vector2(0, y - 62), new Vector2(560, 70));
        UiKit.Picture(copied, "ui_panel_cream", UiKit.Tone("cream"));
        var copiedText = UiKit.Text(copied, "Text", text, 26);
        copiedText.Wrap = true;
        copiedText.Node.Stretch(18, 6, 18, 6);
        y -= 130;
        if (withPicture)
        {
            UiKit.TextAt(window, "SavedTitle", Localization.GetTerm("Ui_Shell_ShareSaved"), 30, new Vector2(0, y), new Vector2(560, 44)).Bold = true;
            var path = UiKit.Paragraph(window, "SavedPath", picturePath!, 22, new Vector2(0, y - 56), new Vector2(560, 70));
            path.Color = UiKit.Ink.WithAlpha(0.8f);
        }

        var choices = withPicture
            ? new[] { new PopupFrame.Choice("ButtonOpenFolder", Localization.GetTerm("Ui_Shell_ShareOpenFolder"), "sky"), new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Shell_Ok"), "mint") }
            : new[] { new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Shell_Ok"), "mint") };
        var buttons = frame.Row(-top + 80, null, choices);
        buttons[^1].OnClick.AddListener(sheet.Close);
        if (withPicture) buttons[0].OnClick.AddListener(() => DesktopOpener.Of(host).OpenFolder(Path.GetDirectoryName(picturePath!)!));
        frame.CloseButton().OnClick.AddListener(sheet.Close);
        sheet.m_button = buttons[^1];
        return sheet;
    }

    /// <summary>The picture in a white rounded mat with a soft rim, fitted to its box at its own aspect.</summary>
    static Image BuildThumbnail(Node window, Vector2 position, Sprite? picture)
    {
        var mat = UiKit.Place(window, "Thumbnail", position, ThumbnailSize + new Vector2(24, 24));
        UiKit.Picture(mat, "ui_panel_cream", Color.White);
        var image = UiKit.Picture(UiKit.Place(mat, "Picture", Vector2.Zero, ThumbnailSize), "ui_cover", UiKit.Tone("cream"));
        image.PreserveAspect = true;
        if (picture != null)
        {
            image.Sprite = picture;
            image.Color = Color.White;
        }
        return image;
    }

    /// <summary>The picture file as a sprite; null (and a warning) when it cannot be read.</summary>
    static Sprite? Picture(GameHost host, string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var image = host.Services.Get<IPictureDecoder>()?.Decode(bytes);
            if (image != null) return Sprite.FromPixels("shared_picture", image);
            host.Log.Warning($"share: {path} is not a picture the sheet can show");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"share: {path} could not be read: {e.Message}");
        }
        return null;
    }

    /// <summary>A tap on the dimmed backdrop, beside the window, closes the sheet.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (e.PointerCurrentRaycast?.Node == Node) Close();
    }
}
