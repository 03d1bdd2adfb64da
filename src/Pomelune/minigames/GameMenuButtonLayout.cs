using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The template of one game button: a cream card with the game number in a pink badge, the game's
/// picture, the top-rank payout (coins, special coins, experience) on a sky-blue panel, and the
/// lock cover with a padlock and the opening level.
/// </summary>
public static class GameMenuButtonLayout
{
    /// <summary>The size of a button, in reference pixels.</summary>
    public static readonly Vector2 Size = new(320, 236);

    static readonly Color LockShade = new(0.24f, 0.14f, 0.3f, 0.68f);

    public static Node Build()
    {
        var root = new Node("GameMenuButton");
        root.SizeDelta = Size;
        root.AddComponent<Image>().Color = Color.Clear;
        var face = UiKit.Stretch(root, "Face");
        var game = root.AddComponent<GameMenuButton>();
        var button = root.AddComponent<Button>();
        button.TargetGraphic = UiKit.Picture(face, "ui_panel_cream");
        button.BounceTarget = face;
        button.OnClick.AddListener(game.OnPress);
        game.m_button = button;
        game.m_face = face;

        game.m_imageGame = UiKit.Decoration(face, "ImageGame", "ui_game_bear_jar", new Vector2(-62, 2), new Vector2(176, 176));

        var number = UiKit.Place(face, "Number", new Vector2(-128, 86), new Vector2(64, 64));
        UiKit.Picture(number, "ui_round_pink", UiKit.Tone("pink"));
        game.m_textNumber = UiKit.Text(number, "Text", "1", 30, outline: true);
        game.m_textNumber.Node.Stretch(6, 8, 6, 4);

        BuildRewards(face, game);
        BuildLock(face, game);
        return root;
    }

    static void BuildRewards(Node face, GameMenuButton game)
    {
        var rewards = UiKit.Place(face, "RewardBg", new Vector2(90, 0), new Vector2(124, 204));
        game.m_imageRewardBg = UiKit.Picture(rewards, "ui_panel_sky", UiKit.Tone("sky"));
        game.m_textCoin = Figure(rewards, "Coin", "Ui_coin1", 58);
        game.m_textSpecialCoin = Figure(rewards, "SpecialCoin", "ui_special_coin", 0);
        game.m_textExp = UiKit.TextAt(rewards, "Exp", "", 26, new Vector2(0, -60), new Vector2(112, 44));
    }

    /// <summary>An icon and its figure on one line of the reward panel.</summary>
    static Label Figure(Node rewards, string name, string icon, float y)
    {
        var line = UiKit.Place(rewards, name, new Vector2(0, y), new Vector2(112, 48));
        UiKit.Decoration(line, "Icon", icon, new Vector2(-34, 0), new Vector2(40, 40));
        return UiKit.TextAt(line, "Text", "", 28, new Vector2(20, 0), new Vector2(70, 44));
    }

    static void BuildLock(Node face, GameMenuButton game)
    {
        var cover = UiKit.Stretch(face, "ImageLock");
        var shade = UiKit.Picture(cover, "ui_panel_cream");
        shade.Color = LockShade;
        UiKit.Decoration(cover, "Padlock", "ui_padlock", new Vector2(0, 22), new Vector2(100, 100), Color.White);
        var level = UiKit.Place(cover, "Level", new Vector2(0, -64), new Vector2(220, 60));
        game.m_textUnLockLevel = UiKit.Text(level, "Text", "", 40, outline: true);
        game.m_imageLock = cover;
    }
}
