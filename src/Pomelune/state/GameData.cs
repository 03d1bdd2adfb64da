using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The one place through which the game reads and writes its lasting state, all of it in the
/// host's preference store and read fresh on every access, so two screens always agree. The
/// currencies, level, experience, the stored times and item ownership are scrambled
/// (<see cref="TNCipher"/>); a scrambled value is read with the absent marker "-1" as its
/// default. A stored value that cannot be decoded (a changed key, a hand-edited store) counts
/// as absent: it is logged once and the rest of the store is kept. Every setter saves at once.
/// Item ownership and the new-item badges are in the Items part of this class; the room's
/// records join as a part of their own.
/// </summary>
public sealed partial class GameData : TNSingleton<GameData>
{
    /// <summary>The default of a scrambled read that means "nothing stored"; no scrambled value can equal it.</summary>
    public const string AbsentMarker = "-1";

    static readonly IReadOnlyList<string> EuCountries =
    [
        "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK",
        "SI", "IE", "EE", "GB", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU",
    ];

    [NotCopied] readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);

    /// <summary>Taps of the gift-ad button in this run.</summary>
    public int GiftAdClickCount;

    static PreferenceStore Store => Game.Host.Store;

    /// <summary>
    /// Raised after a currency, the level or the experience was written, so every display that
    /// shows it (the top bars, a popup's coin label) refreshes itself; no writer refreshes a
    /// display by hand. A failing listener is logged and the others still hear the change.
    /// </summary>
    public event Action<Balance>? BalanceChanged;

    public int CoinCount { get => GetBalance("CoinCount", 3000); set => SetBalance("CoinCount", value, Balance.Coins); }

    public int SpecialCoinCount { get => GetBalance("SpecialCoinCount", 10); set => SetBalance("SpecialCoinCount", value, Balance.SpecialCoins); }

    public int GameLevel { get => GetBalance("GameLevel", 1); set => SetBalance("GameLevel", value, Balance.Level); }

    public int GameExp { get => GetBalance("GameExp", 0); set => SetBalance("GameExp", value, Balance.Experience); }

    public int GameNextExp { get => GetBalance("GameNextExp", 10); set => SetBalance("GameNextExp", value, Balance.Experience); }

    /// <summary>The end of the high-earning period, in <see cref="Static.NowTime"/> seconds.</summary>
    public string HighEarningTime { get => GetScrambledText("HighEarningTime"); set => SetScrambledText("HighEarningTime", value); }

    public string DailyBonusWeekCount { get => GetScrambledText("DailyBonusWeekCount"); set => SetScrambledText("DailyBonusWeekCount", value); }

    public string DailyBonusDayCount { get => GetScrambledText("DailyBonusDayCount"); set => SetScrambledText("DailyBonusDayCount", value); }

    public string DailyBonusStartTime { get => GetScrambledText("DailyBonusStartTime"); set => SetScrambledText("DailyBonusStartTime", value); }

    /// <summary>When the next daily bonus is due, in <see cref="Static.NowTime"/> seconds.</summary>
    public string DailyBonusTime { get => GetScrambledText("DailyBonusTime"); set => SetScrambledText("DailyBonusTime", value); }

    /// <summary>The room's earning multiplier: 3 until the high-earning period has ended, else 1.</summary>
    public int HighEarning
    {
        get
        {
            var end = long.TryParse(HighEarningTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var t) ? t : 0;
            return end - Static.NowTime() >= 0 ? 3 : 1;
        }
    }

    public int PlayGameCount { get => Store.GetInt("PlayGameCount", 0); set => SetPlainInt("PlayGameCount", value); }

    public int ReviewId { get => Store.GetInt("ReviewId", 0); set => SetPlainInt("ReviewId", value); }

    /// <summary>The wall: a six-digit upper-case RGB colour or the name of a pattern sprite.</summary>
    public string BackgroundWall { get => Store.GetString("BackgroundWall", "FFFFFF"); set => SetPlainText("BackgroundWall", value); }

    /// <summary>The floor, in the same form as the wall.</summary>
    public string BackgroundBottom { get => Store.GetString("BackgroundBottom", "C5C5C5"); set => SetPlainText("BackgroundBottom", value); }

    /// <summary>True when the device's country (upper-cased) is one of the 28 listed EU codes.</summary>
    public bool IsLocaleEU
    {
        get
        {
            var country = TNNative.Instance.UserLocaleCountryCode.ToUpperInvariant();
            foreach (var code in EuCountries)
            {
                if (string.Equals(code, country, StringComparison.Ordinal)) return true;
            }
            return false;
        }
    }

    /// <summary>Outside the EU always true; inside it, true once the player accepted.</summary>
    public bool IsAcceptedStipulationEU
    {
        get => !IsLocaleEU || Store.GetInt("StipulationAllowedEU", 0) == 1;
        set => SetPlainInt("StipulationAllowedEU", value ? 1 : 0);
    }

    int GetScrambledInt(string key, int defaultValue)
    {
        if (!TryReadScrambled(key, out var plain)) return defaultValue;
        if (int.TryParse(plain, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        ReportDamaged(key);
        return defaultValue;
    }

    void SetScrambledInt(string key, int value) => SetScrambledText(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A balance as stored; a negative one (a hand-edited or damaged store) reads as 0, logged once.</summary>
    int GetBalance(string key, int defaultValue)
    {
        var value = GetScrambledInt(key, defaultValue);
        if (value >= 0) return value;
        if (reportedKeys.Add(key)) Game.Log.Warning($"stored value '{key}' is negative ({value}); it reads as 0");
        return 0;
    }

    /// <summary>
    /// Writes a balance, saturating at the 32-bit limits: callers add and subtract with plain
    /// integers, so a sum past the top arrives here wrapped round to a negative number. A drop of
    /// more than the whole positive range can only be such a wrap and stays at the top; any other
    /// negative result (spending more than is held) stays at 0. Both are logged.
    /// </summary>
    void SetBalance(string key, int value, Balance changed)
    {
        if (value < 0)
        {
            int old = GetBalance(key, 0);
            int saturated = (long)value - old < int.MinValue ? int.MaxValue : 0;
            Game.Log.Warning($"'{key}' would have become {value} (from {old}); it is kept at {saturated}");
            value = saturated;
        }
        SetScrambledInt(key, value);
        Announce(BalanceChanged, changed);
    }

    /// <summary>Calls every listener of <paramref name="listeners"/>; one that throws is logged and the rest still run.</summary>
    static void Announce<T>(Action<T>? listeners, T value)
    {
        if (listeners == null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<T>)listener)(value);
            }
            catch (Exception e)
            {
                Game.Log.Error($"a display of {value} failed: {e}");
            }
        }
    }

    string GetScrambledText(string key) => TryReadScrambled(key, out var plain) ? plain : "0";

    void SetScrambledText(string key, string value)
    {
        Store.SetString(key, TNCipher.EncryptXOR(value ?? ""));
        Store.Save();
    }

    /// <summary>Reads and unscrambles <paramref name="key"/>; false when nothing is stored or the value is damaged.</summary>
    bool TryReadScrambled(string key, out string plain)
    {
        plain = "";
        var stored = Store.GetString(key, AbsentMarker);
        if (string.Equals(stored, AbsentMarker, StringComparison.Ordinal))
        {
            if (!Store.HasKey(key)) return false;
            // A plain number where a scrambled text belongs (a hand-edited store): read it as the number it is.
            plain = Store.GetInt(key).ToString(CultureInfo.InvariantCulture);
            if (reportedKeys.Add(key)) Game.Log.Warning($"stored value '{key}' is a plain number ({plain}); it is read as it is and scrambled at the next write");
            return true;
        }
        if (TNCipher.TryDecryptXOR(stored, out plain)) return true;
        ReportDamaged(key);
        return false;
    }

    void ReportDamaged(string key)
    {
        if (reportedKeys.Add(key)) Game.Log.Warning($"stored value '{key}' cannot be decoded; its default applies");
    }

    static void SetPlainInt(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    static void SetPlainText(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }
}
