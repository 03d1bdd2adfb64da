using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The EU consent prompt: the request, the privacy-policy link, the acceptance tick box and the OK button it enables.</summary>
public static class StipulationPopupEULayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("StipulationPopupEU", new Vector2(640, 720), Localization.GetTerm("Ui_Consent_Title"));
        var prompt = frame.Root.AddComponent<StipulationPopupEU>();
        frame.Message(Localization.GetTerm("Ui_Consent_EuMessage"), new Vector2(0, 160), new Vector2(560, 220), 30);
        UiKit.Button(frame.Window, "ButtonPrivacy", Localization.GetTerm("Ui_Shell_Privacy"), "sky", new Vector2(0, 10), new Vector2(300, 76), "info")
            .OnClick.AddListener(prompt.OnOpenUrl);
        UiKit.CheckBox(frame.Window, "Toggle1", Localization.GetTerm("Ui_Consent_EuAgree"), new Vector2(0, -100), 560).OnValueChanged.AddListener(prompt.OnToggle1);
        var ok = UiKit.Button(frame.Window, "ButtonOk", Localization.GetTerm("Ui_Consent_Accept"), "cream", new Vector2(0, -230), new Vector2(320, 92));
        ok.OnClick.AddListener(prompt.OnOk);
        // The grey background is the disabled look itself; the button's own dimming would wash it out.
        ok.DisabledColor = Color.White;
        prompt.button = ok;
        prompt.image = ok.Node.FindDeep("Face")?.GetComponent<Image>();
        prompt.text = ok.Node.GetComponentsInChildren<Label>().FirstOrDefault();
        return frame.Root;
    }
}
