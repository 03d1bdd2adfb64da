namespace Pomelune;

/// <summary>
/// The consent prompts' part of the start-up path: their three templates, drawn over every dialog
/// of the start chain, and the <c>--open</c> targets "consent-kr", "consent-eu" and "withdraw-consent".
/// </summary>
public sealed class ConsentStartup : IGameFeature
{
    public int Order => 45;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupStipulation), StipulationPopupLayout.Build, PopupLayer.Notice);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupStipulationEU), StipulationPopupEULayout.Build, PopupLayer.Notice);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupWithdrawConsent), WithdrawConsentPopupLayout.Build);
        OpenTargets.Register("consent-kr", hub => OpenTargets.Popup(hub, p => p.m_popupStipulation));
        OpenTargets.Register("consent-eu", hub => OpenTargets.Popup(hub, p => p.m_popupStipulationEU));
        OpenTargets.Register("withdraw-consent", hub => OpenTargets.Popup(hub, p => p.m_popupWithdrawConsent));
    }
}
