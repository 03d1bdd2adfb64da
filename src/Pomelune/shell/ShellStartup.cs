using Pomelune.Art;

namespace Pomelune;

/// <summary>
/// The shell's part of the start-up path: the templates of the sound services and of the shell's
/// popups, and the <c>--open</c> targets of the three screens and the shell's popups.
/// </summary>
public sealed class ShellStartup : IGameFeature
{
    public int Order => 0;

    public void Register()
    {
        SoundTemplates.Register();
        RegisterPopups();
        OpenTargets.RegisterShellTargets();
    }

    /// <summary>
    /// The shell's popups, each built by the layout beside it: the main image (drawn under every
    /// dialog), the two settings popups, the exit popup, the review prompt and the no-video notice
    /// (drawn over every dialog).
    /// </summary>
    static void RegisterPopups()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupMainImage), PopupMainImage.BuildTemplate, PopupLayer.Screen);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSetting), () => PopupSettingLayout.Build(inGame: false));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSettingInGame), () => PopupSettingLayout.Build(inGame: true));
        PopupController.RegisterTemplate(nameof(PopupController.m_popupExit), PopupExitLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupReview), PopupReviewLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupAdsRequestError), PopupAdsRequestErrorLayout.Build, PopupLayer.Notice);
    }

    /// <summary>
    /// Synthesises the music and the effects, run on a worker while the splash shows, so the first
    /// click and the first bar of music cost nothing on the frame that needs them. The sound cache
    /// is safe across threads; a failure here is left for the main thread's own request, which
    /// logs it.
    /// </summary>
    public static void WarmUpSounds()
    {
        try
        {
            SoundArt.Get(SoundArt.Music);
            foreach (var name in SoundArt.Names) SoundArt.Get(name);
        }
        catch (Exception)
        {
            // the main thread synthesises the clip again when it needs it and reports the failure
        }
    }
}
