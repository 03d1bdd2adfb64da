using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The EU consent prompt: one acceptance toggle that enables the OK button, and a link to the
/// privacy policy. OK stores the acceptance ("StipulationAllowedEU" = 1), so an accepted player is
/// not asked again at the next start; withdrawing in the settings clears it and brings the prompt back.
/// </summary>
public sealed class StipulationPopupEU : Component, IChainPopup
{
    public static readonly Color AcceptedColor = new(0.44705883f, 1, 0.18431373f, 1);
    public static readonly Color NotAcceptedColor = new(0.64705884f, 0.64705884f, 0.64705884f, 1);

    public bool isAllow1;
    /// <summary>The OK button, its background and its label.</summary>
    public Button? button;
    public Image? image;
    public Label? text;

    [NotCopied] Action? m_callback;

    public void SetCallback(Action callback) => m_callback = callback;

    protected override void Start() => ShowOk();

    public void OnToggle1(bool isOn)
    {
        isAllow1 = isOn;
        FxManager.Instance.PlayClick();
        ShowOk();
    }

    void ShowOk()
    {
        if (image.IsAlive()) image!.Color = isAllow1 ? AcceptedColor : NotAcceptedColor;
        if (button.IsAlive()) button!.Interactable = isAllow1;
        if (text.IsAlive()) text!.Text = Localization.GetTerm(isAllow1 ? "Ui_Consent_Accepted" : "Ui_Consent_Accept");
    }

    public void OnOk()
    {
        // The button is disabled until the toggle is on; a press that still reaches here changes nothing.
        if (!isAllow1) return;
        FxManager.Instance.PlayClick();
        GameData.Instance.IsAcceptedStipulationEU = true;
        RequireHost().Store.Save();
        Consent.Tell(true);
        var next = m_callback;
        m_callback = null;
        next?.Invoke();
        PopupController.Hide(Node.Parent);
    }

    public void OnOpenUrl() => ObjectManager.Instance?.OpenPrivacyPolicy();
}
