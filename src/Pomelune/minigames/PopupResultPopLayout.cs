/*
 * Assembles the node tree of the result popup and stores in PopupResultPop the nodes, labels and
 * images that component later fills and animates. Build creates the root and the component first,
 * then adds the layers from back to front, so the skip layer lies over the meter and the two
 * panels over both. The badge, its shine and the panels start inactive, and the component shows
 * them once the meter has risen. Segment count and spacing here must agree with SegmentsLit and
 * SlideY, which place the thresholds and drive the scroll.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The result popup: a full-screen night sky with the rank meter (two columns of cubes scrolling
/// down as they light past the tenth, the thresholds beside their steps), the rank badge with its
/// shine, the result panel and the reward panel over it.
/// </summary>
public static class PopupResultPopLayout
{
    /// <summary>Meter segments per column; three per rank step.</summary>
    public const int Segments = 21;

    /// <summary>
    /// Vertical distance between segments. It has to equal the 100 units SlideY moves per segment
    /// past the tenth: the tenth sits at 1040, and with all 21 lit the top one, at 2140, slides by
    /// -1100 to the same 1040.
    /// </summary>
    const float Pitch = 100;

    public static Node Build()
    {
        var root = new Node("PopupResultPop");
        root.Stretch();
        var popup = root.AddComponent<PopupResultPop>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        // The evening sky the sponsored break plays on: the meter rises over it.
        popup.m_imageBg = UiKit.Picture(root, "ui_break_sky", new Color(0.32f, 0.22f, 0.45f, 1), raycast: true);
        // The starting tint: the meter's tween runs from here to m_endBgColor, and a skip assigns
        // the end colour at once.
        popup.m_imageBg.Color = new Color(0.32f, 0.22f, 0.45f, 1);
        popup.m_endBgColor = new Color(0.96f, 0.62f, 0.72f, 1);
        var gradient = UiKit.Stretch(root, "Gradient");
        popup.m_imageGradient = UiKit.Picture(gradient, "ui_gradient", new Color(1, 1, 1, 0.3f));
        popup.m_imageGradient.Color = new Color(0.5f, 0.4f, 0.9f, 0.5f);
        popup.m_endGradientColor = new Color(1f, 0.9f, 0.55f, 0.7f);
        // Indexed by rank, 0 to 6. The length matters too: SetCurrentGame counts the S-rank
        // achievement from index Length - 2, which is rank 5 with seven sprites.
        popup.m_spriteRanks = Enumerable.Range(0, 7).Select(r => UiKit.Sprite("ui_rank_" + r)).ToArray();
        // Indexed by colour step. With 21 segments a step is 3, so CubeAt gives cube 0 for
        // segments 0 to 3, cube 1 for 4 to 6, and cube 6 for 19 and 20, capped at the rank.
        popup.m_spriteCubes = Enumerable.Range(0, 7).Select(r => UiKit.Sprite("ui_cube_" + r)).ToArray();

        BuildMeter(root, popup);
        BuildBadge(root, popup);
        BuildMeterScore(root, popup);
        BuildSkip(root, popup);
        BuildResultPanel(root, popup);
        BuildRewardPanel(root, popup);
        return root;
    }

    static void BuildMeter(Node root, PopupResultPop popup)
    {
        // Anchor and pivot are both at the bottom centre, so Y starts at 0 and SlideY's negative
        // values carry columns and thresholds down together.
        var meter = UiKit.PlaceAt(root, "MovingObject", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(720, Segments * Pitch + 200), pivotAtAnchor: true);
        popup.m_movingObject = meter;
        popup.m_leftBars = Column(meter, "LeftBars", -250);
        popup.m_rightBars = Column(meter, "RightBars", 250);
        popup.m_textRanks = new Label[7];
        for (int r = 0; r < 7; r++)
        {
            // The last segment lit for rank r: SegmentsLit gives 3, 6, up to 21, so the labels
            // stand beside segments 2, 5, up to 20, at heights 340 to 2140.
            int top = PopupResultPop.SegmentsLit(r, Segments) - 1;
            var label = UiKit.Text(UiKit.PlaceAt(meter, "TextRank" + r, new Vector2(0.5f, 0), new Vector2(-80, SegmentY(top)), new Vector2(180, 64)), "Text", "0", 40, TextAnchor.MiddleLeft, outline: true);
            label.Color = Color.White;
            popup.m_textRanks[r] = label;
        }
    }

    static float SegmentY(int i) => 140 + i * Pitch;

    static Node Column(Node meter, string name, float x)
    {
        var column = UiKit.PlaceAt(meter, name, new Vector2(0.5f, 0), new Vector2(x, 0), new Vector2(140, SegmentY(Segments)), pivotAtAnchor: true);
        // Child order is lighting order: LightSegment finds a segment by child index and
        // MeterSegments counts the left column's children, so any other child added here would
        // shift or lengthen the meter.
        for (int i = 0; i < Segments; i++)
        {
            var cube = UiKit.PlaceAt(column, "Cube" + i, new Vector2(0.5f, 0), new Vector2(0, SegmentY(i)), new Vector2(120, 84));
            // Faint while unlit; LightSegment sets full white and swaps the sprite.
            UiKit.Picture(cube, "ui_cube_0").Color = new Color(1, 1, 1, 0.22f);
        }
        return column;
    }

    static void BuildBadge(Node root, PopupResultPop popup)
    {
        var shine = UiKit.Decoration(root, "ImageShine", "ui_shine", new Vector2(0, 330), new Vector2(520, 520), new Color(1, 0.95f, 0.6f, 0.6f));
        popup.m_imageShine = shine.Node;
        shine.Node.SetActive(false);
        popup.m_imageRank = UiKit.Decoration(root, "ImageRank", "ui_rank_0", new Vector2(0, 330), new Vector2(300, 300));
        // Has to start inactive: SkipMeter calls ShowBadge only while this node is inactive, so
        // otherwise a skip would lose the pop and its sound.
        popup.m_imageRank.Node.SetActive(false);
    }

    /// <summary>The score counting up at the top while the meter waits to rise.</summary>
    static void BuildMeterScore(Node root, PopupResultPop popup)
    {
        // Caption and value share this parent so that one scale tween shrinks both. It hangs from
        // the root's top edge, outside the moving meter.
        var group = UiKit.PlaceAt(root, "MeterScore", new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(600, 200));
        UiKit.Text(UiKit.Place(group, "Caption", new Vector2(0, 60), new Vector2(400, 60)), "Text", Localization.GetTerm("Ui_Result_Score"), 40, outline: true).Color = Color.White;
        var score = UiKit.Text(UiKit.Place(group, "Value", new Vector2(0, -20), new Vector2(600, 120)), "Text", "0", 110, outline: true);
        score.Color = Color.White;
        popup.m_textMeterScore = score;
        popup.m_meterScore = group;
    }

    /// <summary>
    /// A clear layer over the rising meter: a tap, or the back key (it is the popup's back button
    /// until the result panel shows), jumps to the lit meter and the badge.
    /// </summary>
    static void BuildSkip(Node root, PopupResultPop popup)
    {
        var layer = UiKit.Stretch(root, "ButtonSkip");
        UiKit.Picture(layer, "ui_cover", raycast: true).Color = Color.Clear;
        popup.m_buttonSkip = layer.AddComponent<Button>();
        popup.m_buttonSkip.OnClick.AddListener(popup.SkipMeter);
        // FinishMeter later hides this layer and gives m_button to m_buttonGameHome, so the same
        // key then leaves for the game menu.
        popup.m_button = popup.m_buttonSkip;
    }

    /// <summary>The result panel: score and best, the small badge, the payout, the level bar, the balances and the four buttons.</summary>
    static void BuildResultPanel(Node root, PopupResultPop popup)
    {
        var panel = UiKit.Stretch(root, "PopupResult");
        popup.m_popupResult = panel;
        // Credit hands these balance labels and icons to PopupGetReward before the payout starts.
        var coins = RewardLayout.Amount(panel, "CoinBar", "Ui_coin1", new Vector2(-130, 580));
        var special = RewardLayout.Amount(panel, "SpecialCoinBar", "ui_special_coin", new Vector2(130, 580));
        popup.m_textCoin = coins.Text;
        popup.m_coinEndPoint = coins.Icon;
        popup.m_textSpecialCoin = special.Text;
        popup.m_specialCoinEndPoint = special.Icon;

        var window = UiKit.Place(panel, "Window", new Vector2(0, -250), new Vector2(640, 620));
        UiKit.Picture(window, "ui_popup", UiKit.Tone("cream"), raycast: true);
        UiKit.TextAt(window, "TitleScore", Localization.GetTerm("Ui_Result_Score"), 34, new Vector2(-90, 250), new Vector2(300, 50));
        popup.m_textScore = UiKit.TextAt(window, "TextScore", "0", 72, new Vector2(-90, 180), new Vector2(340, 90));
        var star = UiKit.Decoration(window, "ParticleStar", "ui_reward_sparkle", new Vector2(200, 200), new Vector2(260, 260));
        // SetCurrentGame hides the sparkle for ranks 0 and 1.
        popup.m_particleStar = star.Node;
        popup.m_imageResultRank = UiKit.Decoration(window, "ImageResultRank", "ui_rank_0", new Vector2(200, 200), new Vector2(170, 170));
        var best = UiKit.Decoration(window, "ImageBestScore", "ui_best_badge", new Vector2(-90, 110), new Vector2(220, 60), UiKit.Tone("pink"));
        UiKit.BadgeWord(best.Node, "Ui_Result_Best");
        popup.m_imageBestScore = best.Node;

        popup.m_textRewardCoin = RewardLayout.Amount(window, "RewardCoin", "Ui_coin1", new Vector2(-200, 20)).Text;
        popup.m_textRewardSpecialCoin = RewardLayout.Amount(window, "RewardSpecialCoin", "ui_special_coin", new Vector2(40, 20)).Text;
        popup.m_textRewardExp = UiKit.TextAt(window, "TextRewardExp", "", 32, new Vector2(240, 20), new Vector2(160, 60));

        popup.m_textLevel = UiKit.TextAt(window, "TextLevel", "", 34, new Vector2(-240, -80), new Vector2(120, 56));
        var bar = UiKit.Place(window, "ExpBar", new Vector2(60, -80), new Vector2(440, 44));
        UiKit.Picture(bar, "ui_bar_bg", UiKit.Tone("cream"));
        var fill = UiKit.Stretch(bar, "Fill");
        popup.m_expProgress = UiKit.Picture(fill, "ui_bar_exp", UiKit.Tone("mint"));
        // ShowLevel and FillExp set FillAmount to exp / nextExp, so 30 of 120 shows a quarter. The
        // image itself spans the whole bar, and the Filled type is what cuts it to that share.
        popup.m_expProgress.Type = ImageType.Filled;
        popup.m_textExp = UiKit.TextAt(bar, "TextExp", "", 26, Vector2.Zero, new Vector2(400, 40));

        var buttons = new (string Name, string Color, string Icon, Action Click)[]
        {
            ("ButtonReplay", "yellow", "replay", popup.OnReplay),
            ("ButtonGameHome", "mint", "games", popup.OnGameHome),
            ("ButtonDecoHome", "pink", "room", popup.OnDecoHome),
            ("ButtonLeaderboard", "sky", "trophy", popup.OnShowLeaderboard),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var b = buttons[i];
            // Four buttons 140 apart, centred on the window: x is -210, -70, 70 and 210.
            var button = UiKit.RoundButton(window, b.Name, b.Color, b.Icon, new Vector2(-210 + 140 * i, -210), 110);
            button.OnClick.AddListener(b.Click);
            // Index 1 is ButtonGameHome, which becomes the back button after the meter. The index
            // must follow if the rows above are reordered.
            if (i == 1) popup.m_buttonGameHome = button;
        }
        // Stays hidden until ShowResultPanel, so nobody can leave through its buttons while the
        // meter rises.
        panel.SetActive(false);
    }

    /// <summary>The reward panel over the result panel: the payout with take and triple-by-video.</summary>
    static void BuildRewardPanel(Node root, PopupResultPop popup)
    {
        var panel = UiKit.Stretch(root, "PopupReward");
        UiKit.Picture(panel, "ui_cover", PopupFrame.Backdrop, raycast: true).Color = PopupFrame.Backdrop;
        popup.m_popupReward = panel;
        // Kept apart from the cover so that ShowResultPanel can scale the box up from zero while
        // the backdrop fills the screen at once.
        var box = UiKit.Place(panel, "RewardPop", new Vector2(0, -40), new Vector2(600, 520));
        popup.m_popupRewardPop = box;
        UiKit.Picture(box, "ui_popup", UiKit.Tone("cream"), raycast: true);
        RewardLayout.Glow(box, new Vector2(0, 170), 260);
        UiKit.TextAt(box, "Title", Localization.GetTerm("Ui_Result_Reward"), 42, new Vector2(0, 200), new Vector2(500, 70));
        popup.m_textRewardPopCoin = RewardLayout.Amount(box, "RewardPopCoin", "Ui_coin1", new Vector2(-140, 60)).Text;
        popup.m_textRewardPopSpecialCoin = RewardLayout.Amount(box, "RewardPopSpecialCoin", "ui_special_coin", new Vector2(140, 60)).Text;
        popup.m_textRewardPopExp = UiKit.TextAt(box, "TextRewardPopExp", "", 34, new Vector2(0, -30), new Vector2(300, 60));
        var take = UiKit.Button(box, "ButtonGet", Localization.GetTerm("Ui_Result_Take"), "mint", new Vector2(-140, -170), new Vector2(240, 96));
        take.OnClick.AddListener(popup.OnGetBonus);
        var triple = UiKit.Button(box, "ButtonGet3", Localization.GetTerm("Ui_Result_Triple"), "pink", new Vector2(140, -170), new Vector2(240, 96), "video");
        // After a watched video this multiplies the payout by 3 and then runs OnGetBonus, so both
        // buttons share the m_isPaid guard and pay only once.
        triple.OnClick.AddListener(popup.OnGet3Bonus);
        // ShowResultPanel opens it only for a coin payout above zero; otherwise it goes straight
        // to the experience.
        panel.SetActive(false);
    }
}
