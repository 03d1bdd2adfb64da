using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The fourteen achievements: the fixed table and the counters, which live in the preference
/// store. Every counted action arrives through <see cref="SetCount"/>; the achievement popup reads
/// each row's state and claims a tier with <see cref="IncreaseCountIndex"/>. A row that pays once
/// (the tutorial) or is continuous (levels, check-ins) ends as complete after its last tier is
/// claimed; every other row repeats its last tier.
/// </summary>
public sealed class AchieveManager : Component, IAchieveManager
{
    static AchieveManager? _instance;

    static AchieveManager() => Game.OnReset(() => _instance = null);

    /// <summary>The scene's instance; null while none runs.</summary>
    public static AchieveManager? Instance => _instance != null && _instance.Node.IsAlive() ? _instance : null;

    public readonly IReadOnlyList<AchieveData> arrayAchieveData = BuildTable();

    protected override void Awake()
    {
        _instance = this;
        Provide<IAchieveManager>();
    }

    /// <summary>The room may have been shown before the manager came up: its mark is brought up to date once everything has started.</summary>
    protected override void Start() => RefreshRoomMark();

    /// <summary>Shows the room's new-achievement mark exactly when some tier waits to be claimed.</summary>
    public static void RefreshRoomMark() => Links.Get<IDecoMaker>()?.SetNewAchieve();

    static AchieveData Row(string title, string name, int[] counts, int[] coins, int[] specialCoins, bool continuous = false) =>
        new(title, name + "{0}", name + "Index", counts, coins, specialCoins, continuous);

    static int[] Zeros(int n) => new int[n];

    static IReadOnlyList<AchieveData> BuildTable() =>
    [
        Row("Ui_A1_Tutorial", "TutorialCount", [1], [5000], Zeros(1)),
        Row("Ui_A2_PlayGame", "PlayGameCount", [10, 20, 30, 30, 30], [1000, 1500, 2000, 2000, 2000], Zeros(5)),
        Row("Ui_A3_WatchVideo", "WatchVideoCount", [5, 10, 10, 10, 10], [1000, 1500, 1500, 1500, 1500], Zeros(5)),
        Row("Ui_A4_GetSrank", "GetSrankCount", [1, 5, 10, 10, 10], [1000, 1500, 2000, 2000, 2000], Zeros(5)),
        Row("Ui_A5_BuyItem", "BuyItemCount", [5, 10, 15, 15, 15], Zeros(5), [10, 15, 20, 20, 20]),
        Row("Ui_A6_GetCoin", "GetCoinCount", [20000, 50000, 100000, 100000, 100000], Zeros(5), [10, 15, 20, 20, 20]),
        Row("Ui_A7_GetSpecialCoin", "GetSpecialCoinCount", [10, 30, 100, 200, 300], [1000, 1500, 2000, 2000, 2000], Zeros(5)),
        Row("Ui_A8_UseCoin", "UseCoinCount", [3000, 10000, 50000, 100000, 200000], Zeros(5), [10, 15, 20, 20, 20]),
        Row("Ui_A9_UseSpecialCoin", "UseSpecialCoinCount", [100, 200, 500, 1000, 1500], [1000, 1500, 2000, 2000, 2000], Zeros(5)),
        Row("Ui_A10_GetLevel", "GetLevelCount",
            [5, 15, 25, 40, 60, 80, 100, 130, 160, 190, 230, 270, 300, 350, 400, 450, 500],
            [1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 14000, 15000, 15000, 15000],
            Zeros(17), continuous: true),
        Row("Ui_A11_ShareScreenShot", "ShareScreenShotCount", [1, 5, 10, 10, 10], [1000, 1500, 2000, 2000, 2000], Zeros(5)),
        Row("Ui_A12_CheckIn", "CheckInCount", [5, 10, 15, 20, 30], [1000, 1500, 2000, 2500, 3000], Zeros(5), continuous: true),
        Row("Ui_A13_GetGiftBox", "GetGiftBoxCount", [1, 3, 5, 7, 10], Zeros(5), [10, 15, 20, 25, 30]),
        Row("Ui_A14_MakeCharacter", "MakeCharacterCount", [1, 5, 15, 30, 50], [1000, 1500, 2000, 2500, 3000], Zeros(5)),
    ];

    PreferenceStore Store => RequireHost().Store;

    AchieveData RowOf(AchieveType type) => arrayAchieveData[(int)type];

    int Index(AchieveType type) => Math.Max(0, Store.GetInt(RowOf(type).strTypeIndexName, 0));

    /// <summary>The tier shown: the stored index, held on the last tier.</summary>
    int ShownTier(AchieveType type) => Math.Min(Index(type), RowOf(type).Tiers - 1);

    /// <summary>Rows that end as complete once their last tier is paid, instead of repeating it.</summary>
    bool EndsWhenPaid(AchieveType type) => type == AchieveType.CompleteTutorial || RowOf(type).isContinuous;

    /// <summary>Counts <paramref name="increaseCount"/> actions toward the current tier, never past its target; nothing counts on a complete row.</summary>
    public void SetCount(AchieveType type, int increaseCount)
    {
        if (increaseCount < 0 || IsComplete(type)) return;
        var row = RowOf(type);
        var tier = ShownTier(type);
        var key = row.CountKey(tier);
        var count = (int)Math.Min((long)Store.GetInt(key, 0) + increaseCount, row.arrayCount[tier]);
        Store.SetInt(key, count);
        Store.Save();
        RefreshRoomMark();
    }

    /// <summary>The count shown for the current tier; the level for <see cref="AchieveType.GetLevelCount"/>.</summary>
    public int GetCount(AchieveType type) =>
        type == AchieveType.GetLevelCount ? GameData.Instance.GameLevel : Store.GetInt(RowOf(type).CountKey(ShownTier(type)), 0);

    public int GetMaxCount(AchieveType type) => RowOf(type).arrayCount[ShownTier(type)];

    /// <summary>True when the row has no tier left to claim: its index has passed the table's end.</summary>
    public bool IsComplete(AchieveType type) => EndsWhenPaid(type) && Index(type) >= RowOf(type).Tiers;

    public int GetRewardCoin(AchieveType type) => RowOf(type).arrayCoins[ShownTier(type)];

    public int GetRewardSpecialCoin(AchieveType type) => RowOf(type).arraySpecialCoins[ShownTier(type)];

    /// <summary>True when the current tier has reached its target and is still to be paid.</summary>
    public bool IsClaimable(AchieveType type) => !IsComplete(type) && GetCount(type) >= GetMaxCount(type);

    public bool HasNewAchievement => Enum.GetValues<AchieveType>().Any(IsClaimable);

    /// <summary>
    /// Moves past a claimed tier. A row that ends when paid steps past the table's end and is then
    /// complete; any other row holds its last tier. The new tier starts with the carried count on a
    /// continuous row, at 0 otherwise.
    /// </summary>
    public void IncreaseCountIndex(AchieveType type)
    {
        if (!IsClaimable(type)) return;
        var row = RowOf(type);
        var cur = GetCount(type);
        var index = Index(type) + 1;
        if (!EndsWhenPaid(type)) index = Math.Min(index, row.Tiers - 1);
        Store.SetInt(row.strTypeIndexName, index);
        if (index < row.Tiers) Store.SetInt(row.CountKey(index), row.isContinuous ? cur : 0);
        Store.Save();
    }
}
