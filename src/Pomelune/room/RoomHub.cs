using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Everything the room asks of the hub and the long-lived services, in one place: the sprite
/// atlases, sounds, the covering transition, the currency labels, popups, the busy overlay,
/// achievements and rewarded videos. A service the game does not have yet makes its step a
/// no-op (a popup is skipped, a sound is silent, the transition runs its steps at once), so the
/// room works on its own.
/// </summary>
public static class RoomHub
{
    public const string TrashSound = "m_trash";
    public const string ClickSound = "m_clickButton";
    public const string ScreenShotSound = "m_takeScreenShot";
    public const string CoinStartSound = "m_coinStart";
    public const string FreeCoinSound = "m_freeCoin";

    static SpriteAtlas? itemAtlas;
    static SpriteAtlas? interfaceAtlas;

    static RoomHub() => Game.OnReset(() =>
    {
        itemAtlas = null;
        interfaceAtlas = null;
    });

    /// <summary>The item atlas: every catalog picture, looked up by item key.</summary>
    public static SpriteAtlas ItemAtlas => itemAtlas ??= ItemArt.CreateAtlas();

    /// <summary>The interface kit: panels, buttons, icons, tabs.</summary>
    public static SpriteAtlas InterfaceAtlas => interfaceAtlas ??= InterfaceArt.CreateAtlas();

    public static Sprite? Ui(string name) => InterfaceAtlas.GetSprite(name);

    public static void PlayFx(string clip)
    {
    }

    public static void PlayClick() => PlayFx(ClickSound);

    /// <summary>The hub's covering transition: <paramref name="covered"/> runs while the screen is covered, <paramref name="done"/> after.</summary>
    public static void Switch(Action covered, Action? done)
    {
        covered();
        done?.Invoke();
    }

    /// <summary>Refreshes the hub's coin label.</summary>
    public static void SetTextCoin()
    {
    }

    /// <summary>Applies the hub's level rule after experience changed.</summary>
    public static void SetTextLevel()
    {
    }

    /// <summary>Opens the popup registered under <paramref name="field"/> and returns its content, or null when the registry does not hold it.</summary>
    public static Node? OpenPopup(string field) => null;

    /// <summary>True while the first-run tutorial's popup is shown.</summary>
    public static bool IsTutorialShown => false;

    public static void ShowIndicator()
    {
    }

    public static void HideIndicator()
    {
    }

    /// <summary>Counts an achievement step by name ("ShareScreenShotCount").</summary>
    public static void CountAchievement(string type, int increase)
    {
    }

    /// <summary>True when some achievement is ready to be collected.</summary>
    public static bool HasNewAchievement => false;

    /// <summary>Asks for a rewarded video; <paramref name="callback"/> hears true when it was watched to the end. Without a video service nothing happens.</summary>
    public static void ShowRewardVideo(Action<bool> callback) =>
        Game.Log.Info("no rewarded-video service: the high-earning video is skipped");
}
