using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The mosquito screen: the dusk garden, the score plate at the top, the four flyers waiting off
/// screen, the spray can at the bottom with its turning nozzle and mist, and the spray button.
/// </summary>
public static class GameCatchMosquitoLayout
{
    static readonly Vector2 FlyerSize = new(220, 180);
    static readonly Vector2 CanAt = new(-120, -420), CanSize = new(200, 240);
    static readonly Vector2 ButtonAt = new(180, -470);
    const float ButtonSize = 210, PipGap = 34;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCatchMosquito>("GameCatchMosquito", Color.FromBytes(0x9C, 0xA8, 0xE8), timer: false, backdrop: CatchMosquitoArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = 1;
        game.m_textScore = CountPlate.Build(board, CatchMosquitoArt.Mosquito, new Vector2(90, 74), centred: true);
        Pips(board, game);

        game.m_spriteMosquito = UiKit.Sprite(CatchMosquitoArt.Mosquito);
        game.m_spriteMosquitoHit = UiKit.Sprite(CatchMosquitoArt.MosquitoHit);
        game.m_spriteFairy = UiKit.Sprite(CatchMosquitoArt.Fairy);
        game.m_spriteFairyUpset = UiKit.Sprite(CatchMosquitoArt.FairyUpset);

        Spray(board, game);
        game.m_mosquitoLeft = Flyer(board, "MosquitoLeft", CatchMosquitoArt.Mosquito, -1);
        game.m_mosquitoRight = Flyer(board, "MosquitoRight", CatchMosquitoArt.Mosquito, 1);
        game.m_fairyLeft = Flyer(board, "FairyLeft", CatchMosquitoArt.Fairy, -1);
        game.m_fairyRight = Flyer(board, "FairyRight", CatchMosquitoArt.Fairy, 1);
        GameFrameLayout.Button(board, "ButtonSpray", 0, CatchMosquitoArt.SprayButton, ButtonAt, new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>A flyer waiting off screen on the side of <paramref name="side"/>; its one child is its picture.</summary>
    static Node Flyer(Node board, string name, string sprite, int side)
    {
        var flyer = UiKit.Place(board, name, new Vector2(side * GameCatchMosquito.EdgeX, 0), FlyerSize);
        UiKit.Picture(UiKit.Place(flyer, "Look", Vector2.Zero, FlyerSize), sprite);
        flyer.SetActive(false);
        return flyer;
    }

    /// <summary>The can, and on its top the nozzle that turns about its foot, with the mist jet on its tip.</summary>
    static void Spray(Node board, GameCatchMosquito game)
    {
        var can = UiKit.Place(board, "Can", CanAt, CanSize);
        UiKit.Picture(can, CatchMosquitoArt.Can);
        var nozzle = UiKit.PlaceAt(can, "Spray", new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(48, 150));
        nozzle.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(nozzle, CatchMosquitoArt.Nozzle);
        var jet = UiKit.PlaceAt(nozzle, "Jet", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(150, 320));
        jet.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(jet, CatchMosquitoArt.Jet);
        jet.LocalScale = new Vector3(1, 0, 1);
        game.m_spray = nozzle;
    }

    /// <summary>The row of beads under the count, one per flyer of the play.</summary>
    static void Pips(Node board, GameCatchMosquito game)
    {
        var row = UiKit.PlaceAt(board, "Passes", new Vector2(0.5f, 1), new Vector2(0, -130), new Vector2(360, 32));
        game.m_passPips = new Image[game.m_maxPlayCount];
        for (int i = 0; i < game.m_passPips.Length; i++)
        {
            float x = (i - (game.m_passPips.Length - 1) / 2f) * PipGap;
            game.m_passPips[i] = UiKit.Decoration(row, "Pass" + i, CatchMosquitoArt.Pip, new Vector2(x, 0), new Vector2(28, 28));
        }
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayCatchMosquito", CatchMosquitoArt.HowToPlay, "Ui_CatchMosquito_Hint");
}
