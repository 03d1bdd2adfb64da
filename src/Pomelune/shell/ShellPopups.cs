/*
 * Builds the node trees of several popups in code and hands their builders to PopupController,
 * keyed by holder field name. Register passes delegates, so it creates no nodes itself. The
 * private builders follow one path: make a root or frame, add the popup component to it, fill that
 * component's fields, attach its methods to the buttons and return the root. Nothing is kept
 * between builds.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The templates of the shell's own popups, registered under "Popup/{holder}" so the registry
/// fills their holders: the main image, the two settings popups, the exit popup, the review prompt
/// and the no-video notice. Each popup's back-key button is its close, cancel or OK button.
/// </summary>
public static class ShellPopups
{
    public const string NoVideoText = "No video is available right now.\nPlease try again later.";

    /// <summary>
    /// Keys come from nameof on the holder fields, so renaming a field through the compiler keeps
    /// key and holder matched. The settings popups share one layout and need lambdas because Build
    /// takes the inGame flag. Calls that name no layer get RegisterTemplate's default.
    /// </summary>
    public static void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupMainImage), BuildMainImage, PopupLayer.Screen);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSetting), () => PopupSettingLayout.Build(inGame: false));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSettingInGame), () => PopupSettingLayout.Build(inGame: true));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupExit), BuildExit);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupReview), BuildReview);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupAdsRequestError), BuildNoVideo, PopupLayer.Notice);
    }

    /// <summary>
    /// Fills the parent instead of using a PopupFrame window, with flat cream as the background if
    /// the picture is missing. No click listener is attached here: PopupMainImage receives the play
    /// button and the empty caption label only through its fields.
    /// </summary>
    static Node BuildMainImage()
    {
        var root = new Node("PopupMainImage");
        root.Stretch();
        ShellKit.Picture(root, InterfaceArt.MainImage, ShellKit.KitColor("cream"));
        var main = root.AddComponent<PopupMainImage>();
        main.m_playButton = ShellKit.Button(root, "ButtonPlay", "PLAY", "pink", new Vector2(0, -462), new Vector2(380, 132), "play");
        var caption = ShellKit.Place(root, "Caption", new Vector2(0, -604), new Vector2(680, 40));
        main.m_textCaption = ShellKit.Text(caption, "Text", "", 22);
        return root;
    }

    static Node BuildExit()
    {
        var frame = PopupFrame.Build("PopupExit", new Vector2(600, 500), "Leaving?");
        var exit = frame.Root.AddComponent<PopupExit>();
        exit.m_audioClip = ShellArt.PopupOpenSound;
        frame.Message("Do you want to leave Pomelune?\nYour room and characters are saved.", new Vector2(0, 70), new Vector2(520, 150), 32);
        var stay = ShellKit.Button(frame.Window, "ButtonStay", "Stay", "mint", new Vector2(-130, -80), new Vector2(230, 88));
        stay.OnClick.AddListener(exit.Close);
        var quit = ShellKit.Button(frame.Window, "ButtonExit", "Quit", "pink", new Vector2(130, -80), new Vector2(230, 88));
        quit.OnClick.AddListener(exit.Exit);
        var more = ShellKit.Button(frame.Window, "ButtonMoreGame", "More games", "sky", new Vector2(0, -180), new Vector2(290, 72), "games");
        more.OnClick.AddListener(exit.MoreGame);
        // Stay is the back-key button, so pressing back on this prompt runs Close and keeps the
        // player in the game; pointing this at quit would make back leave.
        exit.m_button = stay;
        return frame.Root;
    }

    static Node BuildReview()
    {
        var frame = PopupFrame.Build("PopupReview", new Vector2(600, 540), "Enjoying it?");
        var review = frame.Root.AddComponent<PopupReview>();
        review.m_audioClip = ShellArt.PopupOpenSound;
        frame.Message("If you like Pomelune, please rate it.\nIt helps us a lot!", new Vector2(0, 100), new Vector2(520, 130), 32);
        var stars = ShellKit.Place(frame.Window, "Stars", new Vector2(0, 10), new Vector2(360, 64));
        // Subtracting 2, the middle index, centres the row: i = 0 to 4 gives x = -140, -70, 0, 70,
        // 140. Stars 64 wide at a step of 70 leave gaps of 6 and span 344 of the 360 available. A
        // different star count needs a new middle index and width.
        for (int i = 0; i < 5; i++) ShellKit.Decoration(stars, "Star" + i, "ui_star_on", new Vector2((i - 2) * 70, 0), new Vector2(64, 64), ShellKit.KitColor("yellow"));
        var rate = ShellKit.Button(frame.Window, "ButtonRate", "Rate", "pink", new Vector2(0, -85), new Vector2(300, 88), "star");
        rate.OnClick.AddListener(review.OnRate);
        var later = ShellKit.Button(frame.Window, "ButtonLater", "Later", "mint", new Vector2(-130, -190), new Vector2(230, 76));
        later.OnClick.AddListener(review.OnRemindLater);
        // KitColor has no "grey" entry, so if the button picture is missing the fallback is its
        // default tone.
        var never = ShellKit.Button(frame.Window, "ButtonNoThanks", "No thanks", "grey", new Vector2(130, -190), new Vector2(230, 76));
        never.OnClick.AddListener(review.OnNoThanks);
        var close = frame.CloseButton();
        close.OnClick.AddListener(review.OnClose);
        // Back follows the close button to OnClose, which is separate from the Later and No thanks
        // handlers, so dismissing the prompt is not recorded here as either answer.
        review.m_button = close;
        return frame.Root;
    }

    static Node BuildNoVideo()
    {
        var frame = PopupFrame.Build("PopupAdsRequestError", new Vector2(560, 400), "Sorry");
        // The plain PopupCommon is enough because the only action is Close, shared by the OK
        // button and the back key.
        var notice = frame.Root.AddComponent<PopupCommon>();
        notice.m_audioClip = ShellArt.PopupOpenSound;
        frame.Message(NoVideoText, new Vector2(0, 40), new Vector2(480, 140), 32);
        var ok = ShellKit.Button(frame.Window, "ButtonOk", "OK", "mint", new Vector2(0, -110), new Vector2(230, 88), "check");
        ok.OnClick.AddListener(notice.Close);
        notice.m_button = ok;
        return frame.Root;
    }
}
