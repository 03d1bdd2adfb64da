using Pomelune.Engine;

namespace Pomelune;

// What the shell asks of the screens, popups and services that other parts of the game build.
// Each of those classes implements the matching interface here; until it exists, the shell finds
// nothing and skips that step, exactly as it skips a popup holder that is still empty.

/// <summary>The room controller <c>MakerController</c>: switches the maker panel between the room and the character screen.</summary>
public interface IMakerController
{
    void ShowPanelToDeco();

    void ShowPanelCharacter();
}

/// <summary>The character screen <c>CharacterMaker</c>: refreshes its tab badges and tells whether any character item is new.</summary>
public interface ICharacterMaker
{
    bool SetNewItem();
}

/// <summary>The room screen <c>DecoMaker</c>: refreshes its tab badges and the new-character badge.</summary>
public interface IDecoMaker
{
    void SetNewItem(bool hasNewItemForCharacter);
}

/// <summary>The game menu <c>PanelGameMenu</c>; the settings popup shows its node when the player goes home from a mini-game.</summary>
public interface IPanelGameMenu
{
    Node Node { get; }
}

/// <summary>A mini-game screen <c>GameCommon</c>, as the in-game settings popup drives it.</summary>
public interface IGameCommon
{
    /// <summary>Seconds the next replay waits before its intro (the game's <c>m_delayTime</c>).</summary>
    void SetDelayTime(float seconds);

    /// <summary>Stops every timed routine of the game screen.</summary>
    void StopAllCoroutine();
}

/// <summary>
/// A popup of the start chain that hands over to the next link when it closes (its <c>m_callback</c>):
/// the consent prompts <c>StipulationPopup</c> and <c>StipulationPopupEU</c>, and the daily check-in <c>PopupCheckInBonus</c>.
/// </summary>
public interface IChainPopup
{
    void SetCallback(Action callback);
}

/// <summary>The first-run tutorial popup <c>PopupFirstTutorial</c>; it calls the hub's step driver with each step index.</summary>
public interface IPopupFirstTutorial
{
    void SetCallback(Action<int> tutorialStep);
}

/// <summary>The gift-video popup <c>PopupGiftAd</c>: where its coins fly to (its <c>m_coinBg</c>).</summary>
public interface IPopupGiftAd
{
    void SetCoinBg(Node coinBg);
}

/// <summary>The consent-withdrawal popup <c>WithdrawConsentPopup</c>.</summary>
public interface IWithdrawConsentPopup
{
    void SetButtons(Action yes);
}

/// <summary>The local notifications service <c>NotificationManager</c>.</summary>
public interface INotificationManager
{
    void SetNotifications();

    void ClearAllNotifications();
}

/// <summary>The achievements <c>AchieveManager</c>: counts one daily check-in (<c>SetCount(AchieveType.CheckInCount, 1)</c>).</summary>
public interface IAchieveManager
{
    void CountCheckIn();
}

/// <summary>The leaderboards service <c>GameCenterManager</c>.</summary>
public interface IGameCenterManager
{
    /// <summary>Shows every board.</summary>
    void ShowLeaderBoard();
}

/// <summary>The remote configuration <c>ConfigManager</c>: the two values the shell reads.</summary>
public interface IConfigManager
{
    int REVIEW_POPUP_ID { get; }

    string PRIVACY_POLICY_URL { get; }
}

/// <summary>Finds the implementer of a link among the loaded scenes, hidden nodes included; never creates anything.</summary>
public static class ShellLinks
{
    /// <summary>The configuration's defaults, used while no configuration service is running.</summary>
    public sealed class DefaultConfig : IConfigManager
    {
        public static readonly DefaultConfig Instance = new();

        public int REVIEW_POPUP_ID => 1;

        public string PRIVACY_POLICY_URL => "";
    }

    public static T? Find<T>() where T : class
    {
        if (!Game.HasHost) return null;
        foreach (var root in Game.Host.Scenes.Roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The running configuration service, or its defaults.</summary>
    public static IConfigManager Config => Find<IConfigManager>() ?? DefaultConfig.Instance;
}
