using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The common look of a popup template: a dimmed backdrop over the whole canvas that takes every
/// tap behind the popup, a cream window with a pink rim, a ribbon with the title across its top
/// edge, and the opening animation (<see cref="PopupAppear"/>). Popup layouts build their content
/// into <see cref="Window"/>; most end with a <see cref="Row"/> of choices.
/// </summary>
public sealed record PopupFrame(Node Root, Node Window)
{
    public static readonly Color Backdrop = new(0.16f, 0.08f, 0.18f, 0.55f);

    /// <summary>One button of a popup's row: its node name, caption, kit colour and optional icon.</summary>
    public sealed record Choice(string Name, string Caption, string Color, string? Icon = null);

    /// <summary>The usual size of a row's button, in reference pixels.</summary>
    public static readonly Vector2 ChoiceSize = new(230, 88);

    /// <summary>
    /// A popup template named <paramref name="name"/> with its popup component <typeparamref name="T"/>,
    /// which plays the popup sound as it opens; the ribbon shows the term <paramref name="titleKey"/>.
    /// </summary>
    public static PopupFrame Build<T>(string name, Vector2 size, string titleKey, out T popup) where T : PopupCommon, new()
    {
        var frame = Build(name, size, Localization.GetTerm(titleKey));
        popup = frame.Root.AddComponent<T>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        return frame;
    }

    /// <summary>
    /// A frame (outside any scene) named <paramref name="name"/> with a window of <paramref name="size"/>
    /// and <paramref name="title"/> on its ribbon (none when empty), for panels that are not
    /// popups of the registry but should look like them.
    /// </summary>
    public static PopupFrame Build(string name, Vector2 size, string title)
    {
        var root = new Node(name);
        root.Stretch();
        var group = root.AddComponent<CanvasGroup>();
        root.AddComponent<Image>().Color = Backdrop;

        var window = UiKit.Place(root, "Window", new Vector2(0, -20), size);
        UiKit.Picture(window, "ui_popup", UiKit.Tone("cream"), raycast: true);
        if (title.Length > 0)
        {
            var ribbon = UiKit.PlaceAt(window, "Ribbon", new Vector2(0.5f, 1), new Vector2(0, 6), new Vector2(440, 116));
            UiKit.Picture(ribbon, "ui_popup_ribbon", UiKit.Tone("pink"));
            var text = UiKit.Text(ribbon, "Title", title, 46, TextAnchor.MiddleCenter, outline: true);
            text.Node.Stretch(90, 36, 90, 20);
        }

        var appear = root.AddComponent<PopupAppear>();
        appear.m_group = group;
        appear.m_window = window;
        return new PopupFrame(root, window);
    }

    /// <summary>A paragraph of ink text in the window, centred at <paramref name="position"/>.</summary>
    public Label Message(string text, Vector2 position, Vector2 size, float fontSize = 34) =>
        UiKit.Paragraph(Window, "Message", text, fontSize, position, size);

    /// <summary>
    /// A row of buttons across the window at height <paramref name="y"/> (from the window's centre),
    /// spaced evenly, left to right as given; each is <paramref name="size"/> (default
    /// <see cref="ChoiceSize"/>).
    /// </summary>
    public Button[] Row(float y, Vector2? size, params Choice[] choices)
    {
        var buttonSize = size ?? ChoiceSize;
        const float gap = 30;
        float pitch = buttonSize.X + gap;
        var buttons = new Button[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            var x = (i - (choices.Length - 1) / 2f) * pitch;
            var c = choices[i];
            buttons[i] = UiKit.Button(Window, c.Name, c.Caption, c.Color, new Vector2(x, y), buttonSize, c.Icon);
        }
        return buttons;
    }

    /// <summary>The round close button at the window's upper-right corner.</summary>
    public Button CloseButton() =>
        UiKit.RoundButton(Window, "ButtonClose", "pink", "close", new Vector2(Window.SizeDelta.X / 2 - 26, Window.SizeDelta.Y / 2 - 26), 84);
}
