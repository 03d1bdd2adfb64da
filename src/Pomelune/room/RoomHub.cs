using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Everything the room asks of the hub and the long-lived services, in one place: the sprite
/// atlases, sounds, popups and the busy overlay. A service the game does not have (yet) makes its step a
/// no-op: a popup is skipped, a sound is silent.
/// </summary>
public static class RoomHub
{
    public const string TrashSound = "m_trash";
    public const string ClickSound = "m_clickButton";
    public const string ScreenShotSound = "m_takeScreenShot";
    public const string CoinStartSound = "m_coinStart";
    public const string FreeCoinSound = "m_freeCoin";

    /// <summary>The item atlas, shared with the character screen.</summary>
    public static SpriteAtlas ItemAtlas => MakerShell.ItemAtlas;

    /// <summary>The interface kit: panels, buttons, icons, tabs.</summary>
    public static Sprite? Ui(string name) => ShellArt.Sprite(name);

    /// <summary>Plays one of the sound service's effects by its field name.</summary>
    public static void PlayFx(string clip)
    {
        if (FxManager.IsNull()) return;
        var fx = FxManager.Instance;
        fx.PlayFx(clip switch
        {
            TrashSound => fx.m_trash,
            ClickSound => fx.m_clickButton,
            ScreenShotSound => fx.m_takeScreenShot,
            CoinStartSound => fx.m_coinStart,
            FreeCoinSound => fx.m_freeCoin,
            _ => null,
        }, 1, 0);
    }

    public static void PlayClick() => PlayFx(ClickSound);

    /// <summary>Opens the popup whose holder <paramref name="pick"/> chooses and returns its content, or null when the registry does not hold it.</summary>
    public static Node? OpenPopup(Func<PopupController, Node?> pick) => PopupController.Open(pick);

    /// <summary>True while the first-run tutorial's popup is shown.</summary>
    public static bool IsTutorialShown => PopupController.Instance?.m_popupTutorial is { ActiveInHierarchy: true };

    public static void ShowIndicator() => Indicator.Instance?.Show();

    public static void HideIndicator() => Indicator.Instance?.Hide();
}
