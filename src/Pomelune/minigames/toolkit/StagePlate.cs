using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The plate at the top left of a game of numbered stages: the game's icon and the stage being
/// played out of all of them ("3/9"), beside the timer plate.
/// </summary>
public static class StagePlate
{
    /// <summary>Builds the plate on <paramref name="board"/> with the picture <paramref name="icon"/> (<paramref name="iconSize"/> reference pixels) and returns its label.</summary>
    public static Label Build(Node board, string icon, Vector2 iconSize)
    {
        var plate = UiKit.PlaceAt(board, "StagePlate", new Vector2(0, 1), new Vector2(126, -62), new Vector2(210, 84));
        UiKit.Picture(plate, GameFrameLayout.TimerPicture);
        UiKit.Decoration(plate, "Icon", icon, new Vector2(-58, 4), iconSize);
        return UiKit.Text(UiKit.Place(plate, "Stage", new Vector2(30, -2), new Vector2(120, 64)), "TextStage", "", 40);
    }

    /// <summary>Shows stage <paramref name="stage"/> of <paramref name="stages"/>; a missing label is skipped.</summary>
    public static void Show(Label? label, int stage, int stages)
    {
        if (label.IsAlive()) label!.Text = Localization.Format("Ui_Game_Stage", stage.ToString(CultureInfo.InvariantCulture), stages.ToString(CultureInfo.InvariantCulture));
    }
}
