using Pomelune.Engine;

namespace Pomelune;

/// <summary>The question whether to withdraw the EU consent; YES runs the action the settings popup gives.</summary>
public sealed class WithdrawConsentPopup : PopupCommon, IWithdrawConsentPopup
{
    public Button? m_buttonYES;

    /// <summary>Replaces every listener of the YES button with one that runs <paramref name="yes"/>.</summary>
    public void SetButtons(Action yes)
    {
        if (!m_buttonYES.IsAlive()) return;
        m_buttonYES!.OnClick.RemoveAllListeners();
        m_buttonYES.OnClick.AddListener(yes);
    }
}
