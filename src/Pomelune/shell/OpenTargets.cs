using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The screens and popups that <c>--open NAME</c> goes straight to after the boot, skipping the
/// start chain, for debugging and screenshots. The shell registers "room", "character" and "menu"
/// and its own popups; later parts of the game register theirs with <see cref="Register"/> during
/// start-up. The start-up path passes the name to <see cref="Request"/>; the hub runs the target at
/// its first update. An unknown name is logged with the known ones and the game starts as usual.
/// </summary>
public static class OpenTargets
{
    static readonly Dictionary<string, Action<ObjectManager>> targets = new(StringComparer.Ordinal);
    static string? requested;

    static OpenTargets() => Game.OnReset(() =>
    {
        targets.Clear();
        requested = null;
    });

    /// <summary>The names that can be opened, sorted.</summary>
    public static IReadOnlyList<string> Names => targets.Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>Registers (or replaces) the target <paramref name="name"/>; <paramref name="open"/> gets the hub once the scene has started.</summary>
    public static void Register(string name, Action<ObjectManager> open) => targets[name] = open;

    /// <summary>Asks for <paramref name="name"/> to be opened when the game scene starts; null asks for nothing.</summary>
    public static void Request(string? name) => requested = string.IsNullOrWhiteSpace(name) ? null : name;

    /// <summary>The requested target's name, once: the hub takes it at its first update.</summary>
    public static string? TakeRequest()
    {
        var name = requested;
        requested = null;
        return name;
    }

    /// <summary>Opens <paramref name="name"/> on <paramref name="hub"/>; an unknown name runs the usual start instead.</summary>
    public static void Run(string name, ObjectManager hub)
    {
        if (!targets.TryGetValue(name, out var open))
        {
            Game.Log.Warning($"--open {name}: no such screen; known: {string.Join(", ", Names)}");
            hub.ShowMain();
            return;
        }
        Game.Log.Info($"--open {name}");
        open(hub);
    }

    /// <summary>The shell's targets: its three screens and its own popups.</summary>
    public static void RegisterShellTargets()
    {
        Register("room", hub => Screen(hub, menu: false, character: false));
        Register("character", hub => Screen(hub, menu: false, character: true));
        Register("menu", hub => Screen(hub, menu: true, character: false));
        Register("main", hub => hub.ShowMain());
        Register("settings", hub => Popup(hub, p => p.m_popupSetting));
        Register("settings-ingame", hub => Popup(hub, p => p.m_popupSettingInGame));
        Register("exit", hub => Popup(hub, p => p.m_popupExit));
        Register("review", hub => Popup(hub, p => p.m_popupReview));
        Register("no-video", hub => Popup(hub, p => p.m_popupAdsRequestError));
        Register("share", hub =>
        {
            Screen(hub, menu: true, character: false);
            hub.OnShare();
        });
    }

    /// <summary>Shows one of the three screens with its music playing, as after the main image.</summary>
    public static void Screen(ObjectManager hub, bool menu, bool character)
    {
        var bgm = BgmManager.Instance;
        bgm.PlayBgm(bgm.m_bgm1);
        if (menu) hub.ShowMenuPanel();
        else hub.ShowMakerPanel();
        hub.ShowMakerScreen(character);
    }

    /// <summary>Opens a popup of the registry over the room screen.</summary>
    public static void Popup(ObjectManager hub, Func<PopupController, Node?> pick)
    {
        Screen(hub, menu: false, character: false);
        if (PopupController.Open(pick) == null) Game.Log.Warning("--open: that popup is not built yet");
    }
}
