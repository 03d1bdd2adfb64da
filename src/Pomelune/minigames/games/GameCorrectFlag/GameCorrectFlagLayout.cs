using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The flag game's screen: the sports field, the duck on its podium (flags lowered, or raised with
/// a word on each cloth), a pennant per question under the timer, the right and wrong marks over
/// it, and the red, yellow and blue buttons along the bottom, each with its press count in the
/// middle and its colour's name below.
/// </summary>
public static class GameCorrectFlagLayout
{
    /// <summary>Where the duck frame is centred on the canvas: its feet stand on the backdrop's podium.</summary>
    static readonly Vector2 DuckAt = new(0, 95);

    const float ButtonY = -440, ButtonGap = 220, ButtonSize = 200;

    /// <summary>The centre of a button's count window, from the button's centre.</summary>
    static readonly Vector2 CountAt = new(0, 8);

    static readonly string[] ColorTerms = ["Ui_CorrectFlag_Red", "Ui_CorrectFlag_Yellow", "Ui_CorrectFlag_Blue"];

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCorrectFlag>("GameCorrectFlag", Color.FromBytes(0xB6, 0xE2, 0xFB), backdrop: CorrectFlagArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = CorrectFlagArt.Colors;
        game.m_keyMode = KeyMode.Every;
        game.m_flagColor = Enumerable.Range(0, CorrectFlagArt.Colors).Select(CorrectFlagArt.Tint).ToArray();
        game.m_stringColor = ColorTerms.Select(Localization.GetTerm).ToList();

        var duckSize = new Vector2(CorrectFlagArt.DuckWidth, CorrectFlagArt.DuckHeight);
        game.m_duckCloseFlag = UiKit.Decoration(board, "DuckCloseFlag", CorrectFlagArt.DuckDown, DuckAt, duckSize).Node;
        var open = UiKit.Decoration(board, "DuckOpenFlag", CorrectFlagArt.DuckUp, DuckAt, duckSize).Node;
        game.m_duckOpenFlag = open;
        (game.m_leftFlag, game.m_textLeftFlag) = Flag(open, "LeftFlag", CorrectFlagArt.LeftClothAt, 48);
        (game.m_rightFlag, game.m_textRightFlag) = Flag(open, "RightFlag", CorrectFlagArt.RightClothAt, 64);
        open.SetActive(false);

        game.m_stagePips = Enumerable.Range(0, game.m_maxPlayCount - 1)
            .Select(i => UiKit.Picture(UiKit.PlaceAt(board, "Pip" + i, new Vector2(0.5f, 1), new Vector2((i - 2.5f) * 52, -138), new Vector2(48, 56)), CorrectFlagArt.Pip))
            .ToArray();
        game.m_correct = Mark(board, "Correct", CorrectFlagArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", CorrectFlagArt.Incorrect);

        game.m_textClickCount = new Label[CorrectFlagArt.Colors];
        for (int color = 0; color < CorrectFlagArt.Colors; color++)
        {
            var at = new Vector2((color - 1) * ButtonGap, ButtonY);
            var button = GameFrameLayout.Button(board, "ButtonFlag" + color, color, CorrectFlagArt.Button(color), at, new Vector2(ButtonSize, ButtonSize));
            game.m_textClickCount[color] = UiKit.TextAt(button, "Count", "0", 64, CountAt, new Vector2(80, 74));
            UiKit.Text(UiKit.Place(board, "Name" + color, at - new Vector2(0, 128), new Vector2(200, 50)), "Text", game.m_stringColor[color], 34, outline: true);
        }
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture with the flag's word laid over it, and one line.</summary>
    public static Node BuildHowToPlay()
    {
        var root = HowToPlayCard.Build("HowToCorrectFlag", CorrectFlagArt.HowToPlay, "Ui_CorrectFlag_Hint");
        var word = UiKit.Place(root, "Word", HowToPlayCard.OnPicture(CorrectFlagArt.HowToWordAt), new Vector2(80, 40));
        UiKit.Text(word, "Text", Localization.GetTerm(ColorTerms[0]), 26, outline: true);
        return root;
    }

    /// <summary>A cloth on a pole of the raised duck, its word over it; the duck frame's point <paramref name="clothAt"/> is its centre.</summary>
    static (Image Cloth, Label Word) Flag(Node duck, string name, Vector2 clothAt, float fontSize)
    {
        var at = new Vector2(clothAt.X - CorrectFlagArt.DuckWidth / 2f, CorrectFlagArt.DuckHeight / 2f - clothAt.Y);
        var node = UiKit.Place(duck, name, at, new Vector2(CorrectFlagArt.ClothWidth, CorrectFlagArt.ClothHeight));
        var cloth = UiKit.Picture(node, CorrectFlagArt.Cloth);
        var word = UiKit.Text(node, "Text", "", fontSize, outline: true);
        word.Node.Stretch(16, 14, 16, 14);
        return (cloth, word);
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, DuckAt - new Vector2(0, 20), new Vector2(220, 220)).Node;
        mark.SetActive(false);
        return mark;
    }
}
