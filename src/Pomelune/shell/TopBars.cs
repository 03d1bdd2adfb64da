using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The top bars of the room, character and game-menu screens: a pink strip along the top edge
/// with the level, the experience bar and the two currencies, whose labels the hub keeps up to
/// date. The room and game-menu bars are one design: the level in a star, the experience bar and
/// the currencies; the character bar shows the screen's name in the level's place.
/// </summary>
public static class TopBars
{
    /// <summary>Height of a bar in reference pixels.</summary>
    public const float Height = 136;

    public static void BuildDeco(Node panel, ObjectManager hub)
    {
        var bar = Strip(panel);
        hub.m_textDecoLevel = LevelStar(bar);
        (hub.m_imageDecoExp, hub.m_textDecoExp) = ExpBar(bar);
        (hub.m_decoCoinBg, hub.m_textDecoCoin) = Coins(bar);
        hub.m_textDecoSpecialCoin = SpecialCoins(bar);
    }

    public static void BuildCharacter(Node panel, ObjectManager hub)
    {
        var bar = Strip(panel);
        var title = UiKit.Place(bar, "Title", new Vector2(-212, 2), new Vector2(280, 80));
        UiKit.Text(title, "Text", Localization.GetTerm("Ui_Shell_DressUp"), 44, TextAnchor.MiddleLeft, outline: true);
        (hub.m_characterCoinBg, hub.m_textCharacterCoin) = Coins(bar);
        hub.m_textCharacterSpecialCoin = SpecialCoins(bar);
    }

    public static void BuildGame(Node panel, ObjectManager hub)
    {
        var bar = Strip(panel);
        hub.m_textGameLevel = LevelStar(bar);
        (hub.m_imageGameExp, hub.m_textGameExp) = ExpBar(bar);
        (hub.m_gameCoinBg, hub.m_textGameCoin) = Coins(bar);
        hub.m_textGameSpecialCoin = SpecialCoins(bar);
    }

    /// <summary>The level in a yellow star at the bar's left end.</summary>
    static Label LevelStar(Node bar)
    {
        var star = UiKit.Decoration(bar, "Level", "ui_level_badge", new Vector2(-298, 2), new Vector2(108, 108), UiKit.Tone("yellow"));
        var level = UiKit.Text(star.Node, "TextLevel", "1", 36, outline: true);
        level.Node.Stretch(24, 22, 24, 26);
        return level;
    }

    static (Node background, Label text) Coins(Node bar) => Currency(bar, "CoinBg", "Ui_coin1", new Vector2(72, 0), 196);

    static Label SpecialCoins(Node bar) => Currency(bar, "SpecialCoinBg", "ui_special_coin", new Vector2(266, 0), 148).text;

    /// <summary>
    /// The strip: a pink panel whose upper corners run off the canvas, so only its rounded lower
    /// edge shows. It takes the taps that land on it, so nothing under the bar reacts.
    /// </summary>
    static Node Strip(Node panel)
    {
        var bar = panel.AddChild("TopBar");
        bar.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(0, Height);
        var back = bar.AddChild("Back");
        back.Stretch(-36, -4, -36, -64);
        UiKit.Picture(back, "ui_panel_pink", UiKit.Tone("pink"), raycast: true);
        return bar;
    }

    /// <summary>The experience bar beside the star, with its "exp/next" label on it; the fill keeps its rounded ends.</summary>
    static (Image fill, Label text) ExpBar(Node bar)
    {
        var size = new Vector2(168, 42);
        var track = UiKit.Place(bar, "ExpBar", new Vector2(-150, 0), size);
        UiKit.Picture(track, "ui_bar_bg", Color.White);
        var fill = UiKit.Picture(UiKit.Stretch(track, "Fill"), "ui_bar_exp", UiKit.Tone("mint"));
        fill.Type = ImageType.Sliced;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        var label = UiKit.Text(track, "TextExp", "0/10", 24, outline: true);
        label.Node.Stretch(8, 2, 8, 2);
        var tag = UiKit.Decoration(track, "Exp", "ui_exp_icon", new Vector2(-size.X / 2 + 4, size.Y / 2 + 4), new Vector2(58, 34), UiKit.Tone("mint"));
        tag.Node.LocalRotation = 8;
        UiKit.BadgeWord(tag.Node, "Ui_Badge_Exp");
        return (fill, label);
    }

    /// <summary>A light pill with a coin (or gem) at its left end and the amount beside it; its node is where coin flights end.</summary>
    static (Node background, Label text) Currency(Node bar, string name, string icon, Vector2 position, float width)
    {
        var pill = UiKit.Place(bar, name, position, new Vector2(width, 58));
        UiKit.Picture(pill, "ui_bar_bg", Color.White);
        UiKit.Decoration(pill, "Icon", icon, new Vector2(-width / 2 + 14, 2), new Vector2(68, 68), UiKit.Tone("yellow"));
        var text = UiKit.Text(pill, "Text", "0", 34, TextAnchor.MiddleRight);
        text.Bold = true;
        text.Node.Stretch(52, 4, 16, 4);
        return (pill, text);
    }
}
