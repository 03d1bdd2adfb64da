using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The two settings popup templates: the music, effects and reminder switches on top, then, from the room,
/// leaderboards, more games, the privacy policy and the consent withdrawal (EU only) and the
/// game's name; from a mini-game, replay and the ways back to the game menu and to the room.
/// </summary>
public static class PopupSettingLayout
{
    static readonly Vector2 LinkSize = new(250, 76);

    public static Node Build(bool inGame)
    {
        var frame = PopupFrame.Build(inGame ? "PopupSettingInGame" : "PopupSetting", new Vector2(620, 746), "Ui_Shell_SettingsTitle", out PopupSetting setting);
        var top = frame.Window.SizeDelta.Y / 2;

        setting.m_toggleBgm = SwitchRow(frame.Window, "RowBgm", "music", Localization.GetTerm("Ui_Shell_Music"), top - 130);
        setting.m_toggleBgm.OnValueChanged.AddListener(setting.OnClickBgm);
        setting.m_toggleFx = SwitchRow(frame.Window, "RowFx", "sound", Localization.GetTerm("Ui_Shell_Sound"), top - 236);
        setting.m_toggleFx.OnValueChanged.AddListener(setting.OnClickFx);
        setting.m_toggleNotification = SwitchRow(frame.Window, "RowNotification", "bell", Localization.GetTerm("Ui_Shell_Reminders"), top - 342);
        setting.m_toggleNotification.OnValueChanged.AddListener(setting.OnClickNotification);

        if (inGame) BuildGameChoices(frame, setting, top - 496);
        else BuildLinks(frame, setting, top);

        var close = frame.CloseButton();
        close.OnClick.AddListener(setting.OnClose);
        setting.m_button = close;
        return frame.Root;
    }

    /// <summary>Replay, the game menu and the room: round buttons with their captions under them.</summary>
    static void BuildGameChoices(PopupFrame frame, PopupSetting setting, float y)
    {
        RoundChoice(frame.Window, "ButtonReplay", "yellow", "replay", Localization.GetTerm("Ui_Shell_Replay"), new Vector2(-170, y)).OnClick.AddListener(setting.OnReplay);
        RoundChoice(frame.Window, "ButtonGameHome", "sky", "games", Localization.GetTerm("Ui_Shell_Games"), new Vector2(0, y)).OnClick.AddListener(setting.OnGameHome);
        RoundChoice(frame.Window, "ButtonDecoHome", "pink", "home", Localization.GetTerm("Ui_Shell_Room"), new Vector2(170, y)).OnClick.AddListener(setting.OnDecoHome);
    }

    /// <summary>Two rows of links, then the game's name at the bottom.</summary>
    static void BuildLinks(PopupFrame frame, PopupSetting setting, float top)
    {
        var links = frame.Row(top - 456, LinkSize,
            new PopupFrame.Choice("ButtonLeaderboard", Localization.GetTerm("Ui_Shell_Ranking"), "yellow", "leaderboard"),
            new PopupFrame.Choice("ButtonMoreGame", Localization.GetTerm("Ui_Shell_MoreGames"), "sky", "games"));
        links[0].OnClick.AddListener(setting.OnShowLeaderboard);
        links[1].OnClick.AddListener(setting.MoreGame);

        // The consent button shows only in an EU locale; the row centres what it shows, spaced as the row above.
        var row = UiKit.Place(frame.Window, "RowLinks", new Vector2(0, top - 550), new Vector2(530, LinkSize.Y));
        var stack = row.AddComponent<HorizontalStack>();
        stack.Spacing = 30;
        stack.ChildAlignment = LayoutAlignment.MiddleCenter;
        UiKit.Button(row, "ButtonPrivacy", Localization.GetTerm("Ui_Shell_Privacy"), "mint", Vector2.Zero, LinkSize, "info").OnClick.AddListener(setting.OnOpenUrl);
        var withdraw = UiKit.Button(row, "ButtonWithdrawConsent", Localization.GetTerm("Ui_Shell_Consent"), "lavender", Vector2.Zero, LinkSize, "check");
        withdraw.OnClick.AddListener(setting.OnWithdrawConsent);
        setting.m_buttonWithdrawConsent = withdraw.Node;

        var version = Localization.Format("Ui_Shell_Version", Localization.GetTerm("App_Name"), GameVersion.Text);
        UiKit.TextAt(frame.Window, "Version", version, 24, new Vector2(0, -top + 52), new Vector2(500, 36)).Color = UiKit.Ink.WithAlpha(0.6f);
    }

    /// <summary>A row with an icon, a name and a switch whose toggle is on while the sound is muted; the switch's track takes the taps.</summary>
    static Toggle SwitchRow(Node window, string name, string icon, string caption, float y)
    {
        var row = UiKit.Place(window, name, new Vector2(0, y), new Vector2(500, 92));
        UiKit.Picture(row, "ui_panel_cream", UiKit.Tone("cream"));
        var badge = UiKit.Decoration(row, "IconBack", "ui_round_lavender", new Vector2(-198, 2), new Vector2(70, 72), UiKit.Tone("lavender"));
        UiKit.Decoration(badge.Node, "Icon", "ui_icon_" + icon, new Vector2(0, 3), new Vector2(44, 44), Color.White);
        UiKit.TextAt(row, "Caption", caption, 36, new Vector2(-40, 2), new Vector2(220, 60), TextAnchor.MiddleLeft).Bold = true;

        var node = UiKit.Place(row, "Switch", new Vector2(168, 2), new Vector2(124, 66));
        var track = UiKit.Picture(node, "ui_toggle_track_on", UiKit.Tone("mint"), raycast: true);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        var word = UiKit.Text(UiKit.Place(node, "Word", Vector2.Zero, new Vector2(56, 40)), "Text", "", 22);
        word.Bold = true;
        var knob = UiKit.Decoration(node, "Knob", "ui_toggle_knob", new Vector2(SwitchLook.KnobTravel, 2), new Vector2(58, 58), Color.White);
        var look = node.AddComponent<SwitchLook>();
        look.m_word = word;
        look.m_wordOn = Localization.GetTerm("Ui_Shell_On");
        look.m_wordOff = Localization.GetTerm("Ui_Shell_Off");
        look.m_wordOnColor = Color.White;
        look.m_wordOffColor = UiKit.Ink.WithAlpha(0.75f);
        look.m_toggle = toggle;
        look.m_track = track;
        look.m_knob = knob.Node;
        look.m_soundOn = UiKit.Sprite("ui_toggle_track_on");
        look.m_muted = UiKit.Sprite("ui_toggle_track_off");
        return toggle;
    }

    /// <summary>A round button with its caption under it.</summary>
    static Button RoundChoice(Node window, string name, string color, string icon, string caption, Vector2 position)
    {
        var button = UiKit.RoundButton(window, name, color, icon, position, 116);
        UiKit.TextAt(window, name + "Caption", caption, 30, position + new Vector2(0, -92), new Vector2(160, 44)).Bold = true;
        return button;
    }
}
