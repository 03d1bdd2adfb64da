using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The tube tower screen: the beach, the plate counting the tubes stacked, the tubes' parent (its
/// anchored y 0 at the canvas centre, so the base tube stands on the sand at −350 and the waiting
/// tube hangs at 450), and the hidden tube template with its size label as first child.
/// </summary>
public static class GameTubeTowerLayout
{
    /// <summary>A tube's frame at full size; its ring is 100 reference pixels tall.</summary>
    public static readonly Vector2 TubeSize = new(360, 120);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameTubeTower>("GameTubeTower", Color.FromBytes(0x9E, 0xD8, 0xFF), timer: false, backdrop: TubeTowerArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textCount = CountPlate.Build(board, TubeTowerArt.Tube(0), new Vector2(80, 27), centred: true);
        CountPlate.ShowStage(game.m_textCount, 0, game.m_maxPlayCount);
        game.m_tubeParent = UiKit.Place(board, "TubeParent", Vector2.Zero, Vector2.Zero);
        game.m_tubeObjc = TubeTemplate(board);
        game.m_spriteTube = Enumerable.Range(0, TubeTowerArt.Tubes).Select(i => UiKit.Sprite(TubeTowerArt.Tube(i))).ToArray();
        return screen.Root;
    }

    /// <summary>The tube every tube is copied from: its picture, its size label first, hidden.</summary>
    static Node TubeTemplate(Node board)
    {
        var tube = UiKit.Place(board, "Tube", Vector2.Zero, TubeSize);
        UiKit.Picture(tube, TubeTowerArt.Tube(0));
        // On the ring's near side, below the hole.
        UiKit.Text(tube, "TextSize", "100%", 46, outline: true).Node.Stretch(60, 52, 60, 4);
        tube.SetActive(false);
        return tube;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayTubeTower", TubeTowerArt.HowToPlay, "Ui_TubeTower_Hint");
}
