using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The common look of a popup template: a dimmed backdrop over the whole canvas that takes every
/// tap behind the popup, a cream window with a pink rim, a ribbon with the title across its top
/// edge, and the opening animation (<see cref="PopupAppear"/>). Popup layouts build their
/// content into <see cref="Window"/>.
/// </summary>
public sealed record PopupFrame(Node Root, Node Window)
{
    public static readonly Color Backdrop = new(0.16f, 0.08f, 0.18f, 0.55f);

    /// <summary>A template (outside any scene) named <paramref name="name"/> with a window of <paramref name="size"/> and <paramref name="title"/> on its ribbon (none when empty).</summary>
    public static PopupFrame Build(string name, Vector2 size, string title)
    {
        var root = new Node(name);
        root.Stretch();
        var group = root.AddComponent<CanvasGroup>();
        root.AddComponent<Image>().Color = Backdrop;

        var window = ShellKit.Place(root, "Window", new Vector2(0, -20), size);
        ShellKit.Picture(window, "ui_popup", ShellKit.KitColor("cream"));
        if (title.Length > 0)
        {
            var ribbon = ShellKit.PlaceAt(window, "Ribbon", new Vector2(0.5f, 1), new Vector2(0, 6), new Vector2(440, 116));
            ShellKit.Picture(ribbon, "ui_popup_ribbon", ShellKit.KitColor("pink")).RaycastTarget = false;
            var text = ShellKit.Text(ribbon, "Title", title, 46, TextAnchor.MiddleCenter, outline: true);
            text.Node.Stretch(90, 36, 90, 20);
        }

        var appear = root.AddComponent<PopupAppear>();
        appear.m_group = group;
        appear.m_window = window;
        return new PopupFrame(root, window);
    }

    /// <summary>A paragraph of ink text in the window, centred at <paramref name="position"/>.</summary>
    public Label Message(string text, Vector2 position, Vector2 size, float fontSize = 34)
    {
        var node = ShellKit.Place(Window, "Message", position, size);
        var label = ShellKit.Text(node, "Text", text, fontSize);
        label.Wrap = true;
        label.LineSpacing = 1.15f;
        return label;
    }

    /// <summary>The round close button at the window's upper-right corner.</summary>
    public Button CloseButton() =>
        ShellKit.RoundButton(Window, "ButtonClose", "pink", "close", new Vector2(Window.SizeDelta.X / 2 - 26, Window.SizeDelta.Y / 2 - 26), 84);
}
