/*
 * Assembles the sponsored break's node tree in code and hands the parts that move or change to a
 * SponsoredBreak component, which redraws them on every update.
 * SponsoredBreakNetwork.ShowRewardedAd calls Build and afterwards attaches the reward, click and
 * hidden callbacks to the returned clip.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the sponsored break over the whole canvas: the night sky (which takes every pointer
/// event), drifting clouds, twinkles, the pomelo moon, a "Sponsored break" tag, the friendly
/// message on a card, the countdown over a filling bar, and the close button in the upper right.
/// </summary>
public static class SponsoredBreakLayout
{
    public const string NodeName = "SponsoredBreak";

    /// <summary>
    /// The index sets the drift in SponsoredBreak.Show: even clouds move right, odd ones left, at
    /// 12 units a second. After 5 seconds the first has gone from x -210 to -150, the second from
    /// 230 to 170.
    /// </summary>
    static readonly Vector2[] CloudPlaces = [new(-210, -150), new(230, -60), new(-40, 420)];
    static readonly Vector2[] TwinklePlaces = [new(-260, 470), new(-120, 560), new(200, 480), new(280, 300), new(-290, 140), new(120, 620)];

    public static SponsoredBreak Build(Node root)
    {
        var node = UiKit.Stretch(root, NodeName);
        UiKit.Picture(node, "ui_break_sky", Color.FromBytes(184, 168, 240), raycast: true).Color = Color.White;

        var clouds = CloudPlaces.Select((p, i) => UiKit.Decoration(node, "Cloud" + i, "ui_break_cloud", p, new Vector2(320, 180), Color.White).Node).ToArray();
        var twinkles = TwinklePlaces.Select((p, i) => UiKit.Decoration(node, "Twinkle" + i, "ui_break_twinkle", p, new Vector2(44, 44), Color.White)).ToArray();
        var moon = UiKit.Decoration(node, "Moon", "ui_break_moon", new Vector2(0, 190), new Vector2(520, 560), UiKit.Tone("yellow")).Node;

        var tag = UiKit.TextAt(node, "Tag", Localization.GetTerm("Ui_Ads_Sponsored"), 30, new Vector2(-150, 580), new Vector2(380, 60), TextAnchor.MiddleLeft);
        tag.Bold = true;
        tag.Color = Color.White;
        tag.OutlineColor = UiKit.Ink;
        tag.OutlineWidth = 3;

        var card = UiKit.Place(node, "Card", new Vector2(0, -250), new Vector2(600, 230));
        UiKit.Picture(card, "ui_panel_cream", UiKit.Tone("cream"));
        var message = UiKit.Paragraph(card, "Message", Localization.GetTerm("Ui_Ads_Message"), 34, Vector2.Zero, new Vector2(540, 190));
        message.Color = UiKit.Ink;

        var track = UiKit.Place(node, "Track", new Vector2(0, -470), new Vector2(488, 36));
        UiKit.Picture(track, "ui_bar_bg", Color.White);
        // Shares the track's place and size so the fill lines up with it. Show sets the fill to
        // elapsed time over 5 seconds, so 2 seconds give 0.4.
        var progress = UiKit.Picture(UiKit.Place(node, "Progress", new Vector2(0, -470), new Vector2(488, 36)), "ui_bar_progress", UiKit.Tone("pink"));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0;

        // Stays empty until the clip's Start calls Show, which writes the seconds left rounded up:
        // at 1.2 seconds 3.8 remain, shown as 4.
        var countdown = UiKit.TextAt(node, "Countdown", "", 36, new Vector2(0, -540), new Vector2(600, 60));
        countdown.Bold = true;
        countdown.Color = Color.White;
        countdown.OutlineColor = UiKit.Ink;
        countdown.OutlineWidth = 3;

        var close = UiKit.RoundButton(node, "ButtonClose", "pink", "close", new Vector2(290, 570), 88);

        var clip = node.AddComponent<SponsoredBreak>();
        // The clip's Start records the moon and cloud positions as the homes their motion is added
        // to, so these fields must be set before it runs.
        clip.m_moon = moon;
        clip.m_clouds = clouds;
        clip.m_twinkles = twinkles;
        clip.m_countdown = countdown;
        clip.m_progress = progress;
        clip.m_button = close;
        close.OnClick.AddListener(clip.Close);
        return clip;
    }
}
