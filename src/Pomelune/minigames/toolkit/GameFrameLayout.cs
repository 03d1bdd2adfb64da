using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>A game screen as <see cref="GameFrameLayout.Screen{T}"/> builds it.</summary>
/// <param name="Root">The screen: it takes every press and carries the game.</param>
/// <param name="Game">The game behaviour on the root.</param>
/// <param name="Board">Where the game builds its play objects, under the frame's overlays.</param>
/// <param name="Timer">The timer label in the top plate, or null when the game shows none.</param>
public sealed record GameScreen<T>(Node Root, T Game, Node Board, Label? Timer) where T : GameCommon;

/// <summary>
/// The frame every game screen shares: a background that takes the presses, the board, a timer
/// plate at the top, the settings button (also what the back key presses), the ready and go
/// plates, the three stage captions and the score banner.
/// </summary>
public static class GameFrameLayout
{
    public const string ReadyPicture = "ui_gameframe_ready";
    public const string GoPicture = "ui_gameframe_go";
    public const string CaptionPicture = "ui_gameframe_caption";
    public const string ScorePicture = "ui_gameframe_score";
    public const string TimerPicture = "ui_gameframe_timer";

    static readonly Vector2 Top = new(0.5f, 1);

    /// <summary>
    /// A new game screen named <paramref name="name"/> with <typeparamref name="T"/> on it, on a
    /// <paramref name="background"/> colour, with a timer plate when <paramref name="timer"/>; the
    /// picture <paramref name="backdrop"/>, when given, fills the board beneath everything the game adds.
    /// </summary>
    public static GameScreen<T> Screen<T>(string name, Color background, bool timer = true, string? backdrop = null) where T : GameCommon, new()
    {
        var root = new Node(name);
        root.Stretch();
        var back = root.AddComponent<Image>();
        back.Color = background;
        back.RaycastTarget = true;
        var game = root.AddComponent<T>();
        var board = UiKit.Stretch(root, "Board");
        if (backdrop != null) UiKit.Picture(UiKit.Stretch(board, "Backdrop"), backdrop);
        var label = timer ? TimerPlate(root) : null;
        var settings = UiKit.RoundButton(root, "ButtonSetting", "sky", "settings", Vector2.Zero, 88);
        settings.Node.SetAnchors(Vector2.One, Vector2.One);
        settings.Node.AnchoredPosition = new Vector2(-62, -62);
        settings.OnClick.AddListener(game.OnSetting);
        game.m_button = settings;
        Intro(root, game);
        Captions(root, game);
        ScoreBanner(root, game);
        return new GameScreen<T>(root, game, board, label);
    }

    /// <summary>A game button: a tagged picture (button <paramref name="number"/>) that the screen maps to <see cref="GameCommon.OnButtonClick"/>.</summary>
    public static Node Button(Node parent, string name, int number, string sprite, Vector2 position, Vector2 size)
    {
        var node = UiKit.Place(parent, name, position, size);
        node.Tag = ButtonTags.TagOf(number);
        UiKit.Picture(node, sprite, raycast: true);
        return node;
    }

    static Label TimerPlate(Node root)
    {
        var plate = UiKit.PlaceAt(root, "TimerPlate", Top, new Vector2(0, -62), new Vector2(260, 84));
        UiKit.Picture(plate, TimerPicture);
        var label = UiKit.Text(plate, "TextTimer", GameStopwatch.Text(0), 40);
        label.Node.Stretch(18, 10, 18, 14);
        return label;
    }

    static void Intro(Node root, GameCommon game)
    {
        var readyGo = UiKit.Stretch(root, "ReadyGo");
        game.m_readyGo = readyGo;
        game.m_imageReady = Plate(readyGo, "ImageReady", ReadyPicture, "Ui_Game_Ready");
        game.m_imageGo = Plate(readyGo, "ImageGo", GoPicture, "Ui_Game_Go");
        readyGo.SetActive(false);
    }

    static Node Plate(Node parent, string name, string sprite, string term)
    {
        var node = UiKit.Place(parent, name, new Vector2(800, 120), new Vector2(420, 260));
        UiKit.Picture(node, sprite);
        UiKit.Text(node, "Text", Localization.GetTerm(term), 92, outline: true).Node.Stretch(60, 50, 60, 50);
        return node;
    }

    static void Captions(Node root, GameCommon game)
    {
        var parent = UiKit.Place(root, "SuccessText", new Vector2(1000, 150), new Vector2(520, 150));
        game.m_successTextParent = parent;
        game.m_successTexts = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            var caption = UiKit.Stretch(parent, "Caption" + i);
            UiKit.Picture(caption, CaptionPicture);
            UiKit.Text(caption, "Text", Localization.GetTerm("Ui_Game_Caption" + i), 56, outline: true).Node.Stretch(90, 60, 90, 24);
            caption.SetActive(false);
            game.m_successTexts[i] = caption;
        }
    }

    static void ScoreBanner(Node root, GameCommon game)
    {
        var banner = UiKit.Place(root, "ImageScoreBg", new Vector2(-1000, 200), new Vector2(560, 240));
        game.m_imageScoreBg = banner;
        UiKit.Picture(banner, ScorePicture);
        UiKit.TextAt(banner, "Title", Localization.GetTerm("Ui_Game_Score"), 44, new Vector2(0, 60), new Vector2(440, 60));
        game.m_textResultScore = UiKit.TextAt(banner, "TextResultScore", "0", 84, new Vector2(0, -24), new Vector2(480, 110));
        banner.SetActive(false);
    }
}
