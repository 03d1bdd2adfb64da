/*
 * Builds the exit popup's node tree on a PopupFrame and wires its buttons to the PopupExit
 * component on the root; the texts are looked up once, during the build.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The exit popup: the question, "stay" (the back key's button) and "quit" side by side, and "more games" under them.</summary>
public static class PopupExitLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupExit", new Vector2(600, 500), "Ui_Shell_ExitTitle", out PopupExit exit);
        frame.Message(Localization.Format("Ui_Shell_ExitMessage", Localization.GetTerm("App_Name")), new Vector2(0, 70), new Vector2(520, 150), 32);
        // The null size falls back to ChoiceSize, 230 wide, so with the gap of 30 the centres fall
        // at x -130 and 130. The returned array keeps this order, which the indexes below rely on.
        var choices = frame.Row(-80, null,
            new PopupFrame.Choice("ButtonStay", Localization.GetTerm("Ui_Shell_Stay"), "mint"),
            new PopupFrame.Choice("ButtonExit", Localization.GetTerm("Ui_Shell_Quit"), "pink"));
        choices[0].OnClick.AddListener(exit.Close);
        choices[1].OnClick.AddListener(exit.Exit);
        var more = frame.Row(-180, new Vector2(290, 72), new PopupFrame.Choice("ButtonMoreGame", Localization.GetTerm("Ui_Shell_MoreGames"), "sky", "games"));
        more[0].OnClick.AddListener(exit.MoreGame);
        exit.m_button = choices[0];
        return frame.Root;
    }
}
