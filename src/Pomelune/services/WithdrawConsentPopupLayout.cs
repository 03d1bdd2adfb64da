/*
 * Builds the question on a shared popup frame that also hands back its WithdrawConsentPopup; NO is
 * wired here, while YES gets its action later through SetButtons.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The withdrawal question: what withdrawing means, then YES and NO; NO is the back key's.</summary>
public static class WithdrawConsentPopupLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("WithdrawConsentPopup", new Vector2(600, 480), "Ui_Consent_WithdrawTitle", out WithdrawConsentPopup popup);
        frame.Message(Localization.GetTerm("Ui_Consent_WithdrawMessage"), new Vector2(0, 60), new Vector2(520, 200), 30);
        var answers = frame.Row(-130, null,
            new PopupFrame.Choice("ButtonYes", Localization.GetTerm("Ui_Consent_Yes"), "pink"),
            new PopupFrame.Choice("ButtonNo", Localization.GetTerm("Ui_Consent_No"), "grey"));
        // Indexes follow the order of the choices above, so reordering them would swap YES and NO.
        popup.m_buttonYES = answers[0];
        answers[1].OnClick.AddListener(popup.Close);
        popup.m_button = answers[1];
        return frame.Root;
    }
}
