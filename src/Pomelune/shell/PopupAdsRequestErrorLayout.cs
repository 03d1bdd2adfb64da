using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The notice that no rewarded video is available: an apology and "OK", which is also the back key's button.</summary>
public static class PopupAdsRequestErrorLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupAdsRequestError", new Vector2(560, 400), "Ui_Shell_NoVideoTitle", out PopupCommon notice);
        frame.Message(Localization.GetTerm("Ui_Shell_NoVideoMessage"), new Vector2(0, 40), new Vector2(480, 140), 32);
        var ok = frame.Row(-110, null, new PopupFrame.Choice("ButtonOk", Localization.GetTerm("Ui_Shell_Ok"), "mint", "check"))[0];
        ok.OnClick.AddListener(notice.Close);
        notice.m_button = ok;
        return frame.Root;
    }
}
