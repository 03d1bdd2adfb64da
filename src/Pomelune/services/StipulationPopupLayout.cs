/*
 * Assembles the prompt's node tree on a shared popup frame and returns its root; the
 * StipulationPopup component on that root learns of ticks through the two listeners wired here.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The Korean consent prompt: a welcome, then one tick box per agreement; it leaves by itself once both are ticked.</summary>
public static class StipulationPopupLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("StipulationPopup", new Vector2(640, 700), Localization.GetTerm("Ui_Consent_Title"));
        // Added before the boxes, since their listeners are methods bound to this very instance.
        var prompt = frame.Root.AddComponent<StipulationPopup>();
        frame.Message(Localization.GetTerm("Ui_Consent_KrMessage"), new Vector2(0, 150), new Vector2(560, 200), 30);
        // Each box reports to its own handler, so the two agreements stay distinguishable.
        UiKit.CheckBox(frame.Window, "Toggle1", Localization.GetTerm("Ui_Consent_Terms"), new Vector2(0, -20), 560).OnValueChanged.AddListener(prompt.OnToggle1);
        UiKit.CheckBox(frame.Window, "Toggle2", Localization.GetTerm("Ui_Consent_Privacy"), new Vector2(0, -120), 560).OnValueChanged.AddListener(prompt.OnToggle2);
        UiKit.Paragraph(frame.Window, "Hint", Localization.GetTerm("Ui_Consent_BothNeeded"), 24, new Vector2(0, -240), new Vector2(540, 70)).Color = UiKit.Ink.WithAlpha(0.65f);
        return frame.Root;
    }
}
