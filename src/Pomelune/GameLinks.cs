using Pomelune.Engine;

namespace Pomelune;

// Every link between the parts of the game, in one list. Two kinds:
// - services and screens, which register themselves when created (a component calls
//   Provide<IThing>() in its Awake) and are reached with Links.Get<IThing>();
// - popup contents, reached by opening their holder: PopupController.Open<IThing>(p => p.m_popup…).
// A part that is not built yet has no implementer: the caller skips its step, and Links logs the
// missing kind once. The shortcuts at the end wrap the links whose absence has an answer.

// ---- screens ------------------------------------------------------------------------------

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

/// <summary>The room screen <c>DecoMaker</c>: refreshes its tab badges, the new-character badge and the new-achievement mark.</summary>
public interface IDecoMaker
{
    void SetNewItem(bool hasNewItemForCharacter);

    /// <summary>Shows the new-achievement mark exactly when an achievement tier waits to be claimed.</summary>
    void SetNewAchieve();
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

// ---- services -----------------------------------------------------------------------------

/// <summary>The rewarded videos <c>AdsManager</c>: <paramref name="callback"/> hears true exactly when the reward was earned.</summary>
public interface IRewardVideo
{
    void ShowRewardVideo(Action<bool> callback);
}

/// <summary>The achievements <c>AchieveManager</c>: counts actions and tells whether a tier is ready to be claimed.</summary>
public interface IAchieveManager
{
    void SetCount(AchieveType type, int increaseCount);

    /// <summary>True when some achievement has a tier ready to be claimed (the room's new-achievement mark).</summary>
    bool HasNewAchievement { get; }
}

/// <summary>The local notifications service <c>NotificationManager</c>.</summary>
public interface INotificationManager
{
    void SetNotifications();

    void ClearAllNotifications();
}

/// <summary>The leaderboards service <c>GameCenterManager</c>.</summary>
public interface IGameCenterManager
{
    /// <summary>Shows the level board.</summary>
    void ShowLeaderBoard();

    /// <summary>Shows the board <paramref name="board"/> (an id of <c>Define.LEADER_BOARD_GAME</c> or <c>LEADER_BOARD_LEVEL</c>).</summary>
    void ShowLeaderBoard(string board);

    /// <summary>Reports <paramref name="score"/> to the board <paramref name="board"/>.</summary>
    void ReportLeaderboard(string board, long score);
}

/// <summary>The remote configuration <c>ConfigManager</c>: the values the game reads.</summary>
public interface IConfigManager
{
    int REVIEW_POPUP_LEVEL { get; }

    int REVIEW_POPUP_ID { get; }

    string PRIVACY_POLICY_URL { get; }
}

// ---- popup contents -----------------------------------------------------------------------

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

/// <summary>The go-to-game offer <c>PopupGoToGame</c>: its button runs <paramref name="goToGame"/>.</summary>
public interface IPopupGoToGame
{
    void SetCallback(Action goToGame);
}

/// <summary>The got-an-item popup <c>PopupGetItem</c>: shows the item's picture.</summary>
public interface IPopupGetItem
{
    void SetImage(Sprite sprite, Action? callback);
}

/// <summary>The special-set bonus popup <c>PopupGetSpecialBonus</c>: shows and grants the bonus item, then runs <paramref name="callback"/> when dismissed.</summary>
public interface IPopupGetSpecialBonus
{
    void SetImage(Sprite sprite, Action callback);
}

// ---- shortcuts ----------------------------------------------------------------------------

/// <summary>The links whose absence has a defined answer, so no caller has to spell it out.</summary>
public static class GameLinks
{
    /// <summary>The configuration's defaults, used while no configuration service is running.</summary>
    public sealed class DefaultConfig : IConfigManager
    {
        public static readonly DefaultConfig Instance = new();

        public int REVIEW_POPUP_LEVEL => ConfigManager.DefaultReviewPopupLevel;

        public int REVIEW_POPUP_ID => ConfigManager.DefaultReviewPopupId;

        public string PRIVACY_POLICY_URL => ConfigManager.DefaultPrivacyPolicyUrl;
    }

    /// <summary>The running configuration service, or its defaults.</summary>
    public static IConfigManager Config => Links.Get<IConfigManager>() ?? DefaultConfig.Instance;

    /// <summary>Asks for a rewarded video; without an ad service no reward is earned.</summary>
    public static void ShowRewardVideo(Action<bool> callback)
    {
        if (Links.Get<IRewardVideo>() is { } ads) ads.ShowRewardVideo(callback);
        else callback(false);
    }

    /// <summary>Counts an achievement action; skipped while no achievement service runs.</summary>
    public static void CountAchievement(AchieveType type, int increaseCount) => Links.Get<IAchieveManager>()?.SetCount(type, increaseCount);

    /// <summary>True when an achievement tier waits to be claimed; false while no achievement service runs.</summary>
    public static bool HasNewAchievement => Links.Get<IAchieveManager>()?.HasNewAchievement ?? false;
}
