using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The two settings popup templates: the music and effects switches on top, then, from the room,
/// leaderboards, more games, the privacy policy and the consent withdrawal (EU only); from a
/// mini-game, replay and the ways back to the game menu and to the room.
/// </summary>
public static class PopupSettingLayout
{
    public static Node Build(bool inGame)
    {
        var frame = PopupFrame.Build(inGame ? "PopupSettingInGame" : "PopupSetting", new Vector2(620, 640), "Settings");
        var setting = frame.Root.AddComponent<PopupSetting>();
        setting.m_audioClip = ShellArt.PopupOpenSound;
        var top = frame.Window.SizeDelta.Y / 2;

        setting.m_toggleBgm = SwitchRow(frame.Window, "RowBgm", "music", "Music", top - 130);
        setting.m_toggleBgm.OnValueChanged.AddListener(setting.OnClickBgm);
        setting.m_toggleFx = SwitchRow(frame.Window, "RowFx", "sound", "Sound", top - 236);
        setting.m_toggleFx.OnValueChanged.AddListener(setting.OnClickFx);

        if (inGame)
        {
            var y = top - 390;
            RoundChoice(frame.Window, "ButtonReplay", "yellow", "replay", "Replay", new Vector2(-170, y)).OnClick.AddListener(setting.OnReplay);
            RoundChoice(frame.Window, "ButtonGameHome", "sky", "games", "Games", new Vector2(0, y)).OnClick.AddListener(setting.OnGameHome);
            RoundChoice(frame.Window, "ButtonDecoHome", "pink", "home", "Room", new Vector2(170, y)).OnClick.AddListener(setting.OnDecoHome);
        }
        else
        {
            var size = new Vector2(250, 76);
            ShellKit.Button(frame.Window, "ButtonLeaderboard", "Ranking", "yellow", new Vector2(-132, top - 350), size, "leaderboard").OnClick.AddListener(setting.OnShowLeaderboard);
            ShellKit.Button(frame.Window, "ButtonMoreGame", "More games", "sky", new Vector2(132, top - 350), size, "games").OnClick.AddListener(setting.MoreGame);
            // The consent button shows only in an EU locale; the row centres what it shows.
            var row = ShellKit.Place(frame.Window, "RowLinks", new Vector2(0, top - 444), new Vector2(530, size.Y));
            var stack = row.AddComponent<HorizontalStack>();
            stack.Spacing = 14;
            stack.ChildAlignment = LayoutAlignment.MiddleCenter;
            ShellKit.Button(row, "ButtonPrivacy", "Privacy", "mint", Vector2.Zero, size, "info").OnClick.AddListener(setting.OnOpenUrl);
            var withdraw = ShellKit.Button(row, "ButtonWithdrawConsent", "Consent", "lavender", Vector2.Zero, size, "check");
            withdraw.OnClick.AddListener(setting.OnWithdrawConsent);
            setting.m_buttonWithdrawConsent = withdraw.Node;
            var version = ShellKit.Place(frame.Window, "Version", new Vector2(0, -top + 52), new Vector2(500, 36));
            ShellKit.Text(version, "Text", "Pomelune", 24).Color = ShellArt.Ink.WithAlpha(0.6f);
        }

        var close = frame.CloseButton();
        close.OnClick.AddListener(setting.OnClose);
        setting.m_button = close;
        return frame.Root;
    }

    /// <summary>A row with an icon, a name and a switch whose toggle is on while the sound is muted.</summary>
    static Toggle SwitchRow(Node window, string name, string icon, string caption, float y)
    {
        var row = ShellKit.Place(window, name, new Vector2(0, y), new Vector2(500, 92));
        ShellKit.Picture(row, "ui_panel_cream", ShellKit.KitColor("cream")).RaycastTarget = false;
        var badge = ShellKit.Decoration(row, "IconBack", "ui_round_lavender", new Vector2(-198, 2), new Vector2(70, 72), ShellKit.KitColor("lavender"));
        ShellKit.Decoration(badge.Node, "Icon", "ui_icon_" + icon, new Vector2(0, 3), new Vector2(44, 44), Color.White);
        var text = ShellKit.Place(row, "Caption", new Vector2(-40, 2), new Vector2(220, 60));
        ShellKit.Text(text, "Text", caption, 36, TextAnchor.MiddleLeft).Bold = true;

        var node = ShellKit.Place(row, "Switch", new Vector2(168, 2), new Vector2(124, 66));
        var track = ShellKit.Picture(node, "ui_toggle_track_on", ShellKit.KitColor("mint"));
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        var knob = ShellKit.Decoration(node, "Knob", "ui_toggle_knob", new Vector2(SwitchLook.KnobTravel, 2), new Vector2(58, 58), Color.White);
        var look = node.AddComponent<SwitchLook>();
        look.m_toggle = toggle;
        look.m_track = track;
        look.m_knob = knob.Node;
        look.m_soundOn = ShellArt.Sprite("ui_toggle_track_on");
        look.m_muted = ShellArt.Sprite("ui_toggle_track_off");
        return toggle;
    }

    /// <summary>A round button with its caption under it.</summary>
    static Button RoundChoice(Node window, string name, string color, string icon, string caption, Vector2 position)
    {
        var button = ShellKit.RoundButton(window, name, color, icon, position, 116);
        var label = ShellKit.Place(window, name + "Caption", position + new Vector2(0, -92), new Vector2(160, 44));
        ShellKit.Text(label, "Text", caption, 30).Bold = true;
        return button;
    }
}
