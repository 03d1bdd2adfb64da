using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The plate at the top of a game screen that shows one number beside the game's icon: a count
/// ("12") or the stage being played out of all of them ("3/9"). It wears the timer plate's
/// picture, at the top left beside the timer or centred where the game has no timer.
/// </summary>
public static class CountPlate
{
    /// <summary>Builds the plate on <paramref name="board"/> with the picture <paramref name="icon"/> (<paramref name="iconSize"/> reference pixels) and returns its label, showing 0.</summary>
    public static Label Build(Node board, string icon, Vector2 iconSize, bool centred = false)
    {
        var plate = centred
            ? UiKit.PlaceAt(board, "CountPlate", new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(210, 84))
            : UiKit.PlaceAt(board, "CountPlate", new Vector2(0, 1), new Vector2(126, -62), new Vector2(210, 84));
        UiKit.Picture(plate, GameFrameLayout.TimerPicture);
        UiKit.Decoration(plate, "Icon", icon, new Vector2(-62, 2), iconSize);
        return UiKit.Text(UiKit.Place(plate, "Count", new Vector2(30, -2), new Vector2(120, 64)), "TextCount", "0", 46);
    }

    /// <summary>Shows stage <paramref name="stage"/> of <paramref name="stages"/>; a missing label is skipped.</summary>
    public static void ShowStage(Label? label, int stage, int stages)
    {
        if (label.IsAlive()) label!.Text = Localization.Format("Ui_Game_Stage", stage.ToString(CultureInfo.InvariantCulture), stages.ToString(CultureInfo.InvariantCulture));
    }
}
