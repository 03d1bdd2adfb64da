using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Everything the room asks of the hub and the long-lived services, in one place: the sprite
/// atlases, sounds, the currency labels, popups, the busy overlay,
/// achievements and rewarded videos. A service the game does not have (yet) makes its step a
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

    /// <summary>Refreshes the hub's coin labels.</summary>
    public static void SetTextCoin() => ObjectManager.Instance?.SetTextCoin();

    /// <summary>Applies the hub's level rule after experience changed.</summary>
    public static void SetTextLevel() => ObjectManager.Instance?.SetTextLevel();

    /// <summary>Opens the popup whose holder <paramref name="pick"/> chooses and returns its content, or null when the registry does not hold it.</summary>
    public static Node? OpenPopup(Func<PopupController, Node?> pick) => PopupController.Open(pick);

    /// <summary>True while the first-run tutorial's popup is shown.</summary>
    public static bool IsTutorialShown => PopupController.Instance?.m_popupTutorial is { ActiveInHierarchy: true };

    public static void ShowIndicator() => Indicator.Instance?.Show();

    public static void HideIndicator() => Indicator.Instance?.Hide();

    /// <summary>Counts an achievement step by its type's name ("ShareScreenShotCount").</summary>
    public static void CountAchievement(string type, int increase) => MakerShell.CountAchievement(type, increase);

    /// <summary>True when some achievement is ready to be collected; false until the achievements exist.</summary>
    public static bool HasNewAchievement => false;

    /// <summary>Asks for a rewarded video; <paramref name="callback"/> hears true only when it was watched to the end (never without a video service).</summary>
    public static void ShowRewardVideo(Action<bool> callback) => MakerShell.ShowRewardVideo(callback);
}
