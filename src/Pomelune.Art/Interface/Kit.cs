/*
 * Builds the shared interface pictures as a lazy sequence of sprites: Sprites hands InterfaceArt a
 * name, a size and a drawing delegate, and the private and internal methods below do the drawing.
 * Coordinates are written in the units of the picture being painted, with y growing downwards.
 * Depth comes from paint order, typically shadow or darker slab, then face, then highlight, then
 * outline, so moving a call changes what is covered. No state passes between painters except the
 * fixed outline colour, and those that move the canvas restore it before they return.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Panels, buttons, tabs, toggles, sliders, bars, stars, coins and badges.</summary>
static class Kit
{
    /// <summary>
    /// Used where the line must stay the same whatever the fill: the popup frame, the selected tab,
    /// the padlock and the tick. The other painters take their line from Palette.LineOf, so it
    /// follows the fill. Shadows repeat these three channel values with an alpha of 60.
    /// </summary>
    static readonly SKColor outline = new(0x6E, 0x55, 0x70);

    /// <summary>
    /// Being an iterator, this does nothing until it is enumerated, and a failed colour lookup
    /// would surface then. The strings are the keys under which the pictures are registered, so
    /// renaming one means changing its users too.
    /// </summary>
    public static IEnumerable<Sprite> Sprites()
    {
        // One entry gives three sprites, for example "pink" gives ui_panel_pink, ui_button_pink
        // and ui_round_pink. The same string is the key for InterfaceArt.Color, so a new entry
        // needs a colour there as well.
        foreach (var name in InterfaceArt.KitColors)
        {
            // Declared inside the loop so that the three lambdas of one pass capture their own
            // colour and not that of a later pass.
            var color = InterfaceArt.Color(name);
            yield return InterfaceArt.Sliced("ui_panel_" + name, 120, 120, 40, c => Panel(c, 120, 120, color));
            yield return InterfaceArt.Sliced("ui_button_" + name, 160, 84, 38, c => Button(c, 160, 84, color));
            yield return InterfaceArt.Picture("ui_round_" + name, 100, 104, c => Round(c, color));
        }
        yield return InterfaceArt.Sliced("ui_popup", 200, 200, 70, c => Popup(c));
        yield return InterfaceArt.Picture("ui_popup_ribbon", 420, 110, c => Ribbon(c, 420, 110, InterfaceArt.Color("pink")));
        yield return InterfaceArt.Sliced("ui_tab_on", 120, 104, 34, c => Tab(c, true));
        yield return InterfaceArt.Sliced("ui_tab_off", 120, 104, 34, c => Tab(c, false));
        yield return InterfaceArt.Picture("ui_toggle_track_on", 120, 64, c => Track(c, true));
        yield return InterfaceArt.Picture("ui_toggle_track_off", 120, 64, c => Track(c, false));
        yield return InterfaceArt.Picture("ui_toggle_knob", 60, 60, c => Knob(c, 30, 30, 24));
        yield return InterfaceArt.Sliced("ui_slider_track", 120, 28, 13, c => Bar(c, 120, 28, new SKColor(0xE8, 0xE0, 0xEE), true));
        yield return InterfaceArt.Sliced("ui_slider_fill", 120, 28, 13, c => Bar(c, 120, 28, InterfaceArt.Color("pink"), false));
        yield return InterfaceArt.Picture("ui_slider_handle", 52, 52, c => Knob(c, 26, 26, 21));
        yield return InterfaceArt.Sliced("ui_bar_bg", 160, 36, 17, c => Bar(c, 160, 36, new SKColor(0xE8, 0xE0, 0xEE), true));
        yield return InterfaceArt.Sliced("ui_bar_progress", 160, 36, 17, c => Bar(c, 160, 36, InterfaceArt.Color("pink"), false));
        yield return InterfaceArt.Sliced("ui_bar_exp", 160, 36, 17, c => Bar(c, 160, 36, InterfaceArt.Color("mint"), false));
        // The on and off stars share one shape, centre and size, so swapping one picture for the
        // other doesn't make the star jump.
        yield return InterfaceArt.Picture("ui_star_on", 72, 72, c => Ink.Shape(c, Star(36, 38, 32, 5, 0.5f, 6), Palette.Gold, 4));
        yield return InterfaceArt.Picture("ui_star_off", 72, 72, c => Ink.Shape(c, Star(36, 38, 32, 5, 0.5f, 6), new SKColor(0xD8, 0xD2, 0xDE), 4, false));
        yield return InterfaceArt.Picture(InterfaceArt.Coin, 72, 72, c => Coin(c, 36, 36, 32));
        yield return InterfaceArt.Picture(InterfaceArt.SpecialCoin, 72, 72, c => Gem(c, 36, 36, 32));
        // The upper coin comes last because it overlaps both lower ones: they span x 24 to 104 and
        // 96 to 176, and it covers 56 to 144.
        yield return InterfaceArt.Picture("ui_coin_pile", 200, 150, c => { Coin(c, 64, 98, 40); Coin(c, 136, 98, 40); Coin(c, 100, 58, 44); });
        yield return InterfaceArt.Picture("ui_special_pile", 200, 150, c => { Gem(c, 64, 98, 36); Gem(c, 136, 98, 36); Gem(c, 100, 58, 42); });
        yield return InterfaceArt.Picture("ui_padlock", 64, 76, c => Padlock(c));
        yield return InterfaceArt.Picture("ui_ad_badge", 84, 52, c => Badge(c, 84, 52, Palette.Cherry, true));
        yield return InterfaceArt.Picture("ui_new_badge", 84, 46, c => Badge(c, 84, 46, new SKColor(0xFF, 0x6E, 0x8E), false));
        yield return InterfaceArt.Picture("ui_best_badge", 120, 56, c => Badge(c, 120, 56, Palette.Gold, false));
        yield return InterfaceArt.Picture("ui_done_mark", 80, 80, c => { Ink.Shape(c, Circle(40, 40, 34), InterfaceArt.Color("mint"), 4); Check(c, 40, 40, 1f, SKColors.White); });
        yield return InterfaceArt.Picture("ui_level_badge", 96, 96, c => Ink.Shape(c, Star(48, 50, 44, 5, 0.62f, 10), Palette.Gold, 4));
        yield return InterfaceArt.Picture("ui_exp_icon", 96, 56, c => Badge(c, 96, 56, InterfaceArt.Color("mint"), false));
        yield return InterfaceArt.Picture("ui_trash_area", 220, 140, c => TrashArea(c));
        yield return InterfaceArt.Picture("ui_giftbox", 160, 160, c => GiftBox(c, false));
        yield return InterfaceArt.Picture("ui_giftbox_open", 160, 160, c => GiftBox(c, true));
        // Both ends are the same white and only the alpha falls to zero, so the fade keeps its hue
        // when it is tinted.
        yield return InterfaceArt.Picture("ui_gradient", 16, 256, c => Ink.Gradient(c, RoundRect(0, 0, 16, 256, 0), SKColors.White, SKColors.White.WithAlpha(0)));
        yield return InterfaceArt.Sliced("ui_cover", 64, 64, 8, c => Ink.Gradient(c, RoundRect(0, 0, 64, 64, 0), new SKColor(0xFF, 0xE4, 0xEE), new SKColor(0xE8, 0xDC, 0xFA)));
        yield return InterfaceArt.Picture("ui_shine", 320, 320, c => Shine(c));
    }

    /// <summary>
    /// The slab ends at h - 2 and the face at h - 10, which leaves a darker lip of 8 units along
    /// the bottom. The outline goes round face and lip together. At 120 by 120 the slab runs from y
    /// 10 to 118, the face from 4 to 110 and the outline path from 4 to 116.
    /// </summary>
    internal static void Panel(SKCanvas c, float w, float h, SKColor color)
    {
        var body = RoundRect(4, 4, w - 8, h - 8, 28);
        Ink.Flat(c, RoundRect(4, 10, w - 8, h - 12, 28), Palette.Darker(color, 0.18f));
        Ink.Gradient(c, RoundRect(4, 4, w - 8, h - 14, 28), Palette.Lighter(color, 0.5f), Palette.Lighter(color, 0.2f));
        Ink.Outline(c, body, Palette.LineOf(color), 4);
        // Sits 10 units inside the face on all four sides; the larger cut in height, 34 against
        // 28, makes up for the face stopping above the lip.
        Ink.Outline(c, RoundRect(14, 14, w - 28, h - 34, 18), Palette.Lighter(color, 0.75f).WithAlpha(200), 3);
    }

    /// <summary>
    /// The inner sheet is inset 14 units from the pink frame on every side, for example x 6 to 20
    /// on the left and y 174 to 188 at the bottom. The shadow has the size of the frame but lies 8
    /// units lower, so it shows only beneath it.
    /// </summary>
    static void Popup(SKCanvas c)
    {
        var cream = InterfaceArt.Color("cream");
        Ink.Flat(c, RoundRect(6, 14, 188, 182, 44), new SKColor(0x6E, 0x55, 0x70, 60));
        Ink.Flat(c, RoundRect(6, 6, 188, 182, 44), new SKColor(0xFF, 0xC2, 0xD4));
        Ink.Outline(c, RoundRect(6, 6, 188, 182, 44), outline, 5);
        Ink.Gradient(c, RoundRect(20, 20, 160, 154, 32), SKColors.White, cream);
        Ink.Outline(c, RoundRect(20, 20, 160, 154, 32), new SKColor(0xF2, 0xA8, 0xC0), 3);
    }

    static void Ribbon(SKCanvas c, float w, float h, SKColor color)
    {
        // The right tail mirrors the left one by using w - x, so the two stay symmetric for any
        // width. Each tail reaches 24 units under the band, which starts at x 40 while the tail
        // ends at x 64; painting the band afterwards hides those inner ends.
        var tails = Union(RoundPolygon(4, P(4, 40), P(64, 40), P(64, 96), P(4, 96), P(24, 68)),
            RoundPolygon(4, P(w - 4, 40), P(w - 64, 40), P(w - 64, 96), P(w - 4, 96), P(w - 24, 68)));
        Ink.Shape(c, tails, Palette.Darker(color, 0.2f), 4, false);
        Ink.Shape(c, RoundRect(40, 16, w - 80, 70, 22), color, 4);
    }

    /// <summary>
    /// Built like Panel but with a stronger shade and a thicker lip: the face ends at h - 12 and
    /// the slab at h - 2. The gloss strip is w - 40 wide, so the width has to be more than 40.
    /// </summary>
    internal static void Button(SKCanvas c, float w, float h, SKColor color)
    {
        Ink.Flat(c, RoundRect(4, 10, w - 8, h - 12, 30), Palette.Darker(color, 0.28f));
        var face = RoundRect(4, 4, w - 8, h - 16, 30);
        Ink.Gradient(c, face, Palette.Lighter(color, 0.3f), color);
        Ink.Flat(c, RoundRect(20, 10, w - 40, 12, 6), SKColors.White.WithAlpha(110));
        Ink.Outline(c, RoundRect(4, 4, w - 8, h - 8, 30), Palette.LineOf(color), 4);
    }

    static void Round(SKCanvas c, SKColor color)
    {
        Ink.Flat(c, Circle(50, 56, 44), Palette.Darker(color, 0.28f));
        Ink.Gradient(c, Circle(50, 48, 44), Palette.Lighter(color, 0.3f), color);
        Ink.Flat(c, Ellipse(38, 24, 18, 8), SKColors.White.WithAlpha(120));
        // The outline follows the union of the face and the slab 8 units below it. Outlining the
        // two circles separately would draw an arc across the face.
        Ink.Outline(c, Union(Circle(50, 48, 44), Circle(50, 56, 44)), Palette.LineOf(color), 4);
    }

    static void Tab(SKCanvas c, bool on)
    {
        var color = on ? InterfaceArt.Color("cream") : new SKColor(0xF4, 0xC6, 0xD6);
        // The shape is 120 high from y 4, so its bottom edge at 124 falls below the 104 high
        // picture. That leaves the tab without a line at its foot, where it meets what is under
        // it.
        var tab = RoundRect(4, 4, 112, 120, 26);
        Ink.Gradient(c, tab, Palette.Lighter(color, 0.4f), color);
        Ink.Outline(c, tab, on ? outline : Palette.LineOf(color), 4);
    }

    static void Track(SKCanvas c, bool on)
    {
        var color = on ? InterfaceArt.Color("mint") : new SKColor(0xD8, 0xD2, 0xDE);
        var track = RoundRect(4, 6, 112, 52, 26);
        // Dark at the top and light at the bottom, the reverse of the raised buttons, which makes
        // the track look hollow. The radius of 26 is half the height of 52, so the ends are full
        // half circles.
        Ink.Gradient(c, track, Palette.Darker(color, 0.12f), Palette.Lighter(color, 0.2f));
        Ink.Outline(c, track, Palette.LineOf(color), 4);
    }

    /// <summary>
    /// The shadow is the same circle moved down by 3 and must come first, or it would darken the
    /// white face. A caller needs to leave room for r + 3 below the centre, plus the line.
    /// </summary>
    static void Knob(SKCanvas c, float x, float y, float r)
    {
        Ink.Flat(c, Circle(x, y + 3, r), new SKColor(0x6E, 0x55, 0x70, 60));
        Ink.Shape(c, Circle(x, y, r), SKColors.White, 4);
    }

    static void Bar(SKCanvas c, float w, float h, SKColor color, bool sunken)
    {
        // A radius of half the inner height gives round ends at any size; a height of 36 gives 16.
        var bar = RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2);
        // A sunken bar is shaded from its upper edge and gets no gloss, so it reads as a groove.
        // The raised one is lit from above and carries a strip whose height follows the bar: (36 -
        // 8) * 0.3 is 8.4 units.
        if (sunken) Ink.Gradient(c, bar, Palette.Darker(color, 0.12f), color);
        else
        {
            Ink.Gradient(c, bar, Palette.Lighter(color, 0.35f), color);
            Ink.Flat(c, RoundRect(10, 6, w - 20, (h - 8) * 0.3f, 4), SKColors.White.WithAlpha(130));
        }
        Ink.Outline(c, bar, Palette.LineOf(color), 3);
    }

    /// <summary>
    /// Every measure but the smallest line width is a share of r, so one drawing serves single
    /// coins and piles. The point x, y is the centre of the face, not of the whole coin, which
    /// reaches 0.12 r further down for its edge.
    /// </summary>
    internal static void Coin(SKCanvas c, float x, float y, float r)
    {
        Ink.Flat(c, Circle(x, y + r * 0.12f, r), Palette.Darker(Palette.Gold, 0.3f));
        Ink.Gradient(c, Circle(x, y, r), Palette.Lighter(Palette.Gold, 0.4f), Palette.Gold);
        Ink.Outline(c, Circle(x, y, r * 0.72f), Palette.Darker(Palette.Gold, 0.15f), r * 0.08f);
        Ink.Flat(c, Star(x, y + r * 0.02f, r * 0.42f, 5, 0.5f, r * 0.06f), Palette.Darker(Palette.Gold, 0.12f));
        Ink.Flat(c, Ellipse(x - r * 0.35f, y - r * 0.45f, r * 0.25f, r * 0.12f), SKColors.White.WithAlpha(200));
        // The union keeps the line from crossing the face between the two circles. The width is a
        // tenth of r but at least 2, a floor that takes effect for r below 20.
        Ink.Outline(c, Union(Circle(x, y, r), Circle(x, y + r * 0.12f, r)), Palette.LineOf(Palette.Gold), MathF.Max(2, r * 0.1f));
    }

    /// <summary>
    /// The stone reaches 0.75 r above y and a full r below it, so y lies above the middle of its
    /// height. The facets reuse the corner points of the outer shape; if you move a corner, move it
    /// in both.
    /// </summary>
    internal static void Gem(SKCanvas c, float x, float y, float r)
    {
        var gem = RoundPolygon(r * 0.08f, P(x - r * 0.6f, y - r * 0.75f), P(x + r * 0.6f, y - r * 0.75f), P(x + r, y - r * 0.2f), P(x, y + r), P(x - r, y - r * 0.2f));
        var pink = new SKColor(0xFF, 0x7E, 0xC0);
        Ink.Gradient(c, gem, Palette.Lighter(pink, 0.5f), pink);
        Ink.Flat(c, Polygon(P(x - r * 0.6f, y - r * 0.75f), P(x - r * 0.25f, y - r * 0.2f), P(x - r, y - r * 0.2f)), Palette.Lighter(pink, 0.6f));
        Ink.Flat(c, Polygon(P(x - r * 0.25f, y - r * 0.2f), P(x + r * 0.25f, y - r * 0.2f), P(x, y + r)), Palette.Darker(pink, 0.1f));
        Ink.Flat(c, Star(x + r * 0.45f, y - r * 0.45f, r * 0.22f, 4, 0.3f, 0.5f), SKColors.White);
        // Comes after the facets, whose sharp corners would otherwise lie over the line at the
        // slightly rounded corners of the stone.
        Ink.Outline(c, gem, Palette.LineOf(pink), MathF.Max(2, r * 0.1f));
    }

    static void Padlock(SKCanvas c)
    {
        var shackle = new SKPath();
        // The arc starts at 180 degrees, the left end at (16, 24), and sweeps clockwise over the
        // top to (48, 24), where the right leg carries on. The left leg needs its own MoveTo back
        // to the start of the arc.
        shackle.AddArc(new SKRect(16, 6, 48, 42), 180, 180);
        shackle.LineTo(48, 34);
        shackle.MoveTo(16, 24);
        shackle.LineTo(16, 34);
        // The same path is stroked twice, 11 wide in dark and 5 wide in silver, which leaves 3
        // units of dark on either side. The body, painted next from y 30, hides the leg ends at y
        // 34.
        Ink.Outline(c, shackle, outline, 11);
        Ink.Outline(c, shackle, Palette.Silver, 5);
        Ink.Shape(c, RoundRect(6, 30, 52, 40, 10), Palette.Gold, 4);
        Ink.Flat(c, Union(Circle(32, 46, 6), RoundRect(29, 46, 6, 12, 3)), Palette.Darker(Palette.Gold, 0.5f));
    }

    /// <summary>A pill for a badge word; the game writes the word on it in the player's language. A play badge has a triangle at its left end.</summary>
    static void Badge(SKCanvas c, float w, float h, SKColor color, bool play)
    {
        var pill = RoundRect(3, 3, w - 6, h - 6, (h - 6) / 2);
        Ink.Shape(c, pill, color, 3);
        // The triangle has a fixed size and distance from the left, and only its height follows
        // the pill: at h 52 it runs from y 16 to 36.
        if (play) Ink.Flat(c, RoundPolygon(2, P(16, h / 2 - 10), P(34, h / 2), P(16, h / 2 + 10)), SKColors.White);
    }

    /// <summary>
    /// The tick scales about x, y, stroke widths included. At s 1 and centre (40, 40) it runs from
    /// (24, 40) through (36, 52) to (58, 28). The wide dark stroke goes under the narrower coloured
    /// one to give it a border of 3.5 * s.
    /// </summary>
    internal static void Check(SKCanvas c, float x, float y, float s, SKColor color)
    {
        var tick = new SKPath();
        tick.MoveTo(x - 16 * s, y);
        tick.LineTo(x - 4 * s, y + 12 * s);
        tick.LineTo(x + 18 * s, y - 12 * s);
        Ink.Outline(c, tick, outline, 14 * s);
        Ink.Outline(c, tick, color, 7 * s);
    }

    static void TrashArea(SKCanvas c)
    {
        // Near white: the room tints it pink, and redder while something is over it.
        var area = RoundRect(6, 6, 208, 128, 40);
        Ink.Gradient(c, area, Palette.Grey(1f), Palette.Grey(0.9f));
        Ink.Outline(c, area, Palette.Grey(0.55f), 4);
        Icons.Trash(c, 110, 70, 1.1f, Palette.Grey(1f));
    }

    static void GiftBox(SKCanvas c, bool open)
    {
        var box = InterfaceArt.Color("pink");
        Ink.Shape(c, RoundRect(26, 70, 108, 80, 10), box, 4);
        Ink.Flat(c, RoundRect(72, 70, 16, 80, 0), Palette.Gold);
        // Drawn a second time because the gold stripe has just covered the box's line at the top
        // and bottom; the lid below does the same.
        Ink.Outline(c, RoundRect(26, 70, 108, 80, 10), Palette.LineOf(box), 4);
        c.Save();
        // The pivot is near the left end of the lid and a negative angle turns it anticlockwise,
        // so the right end lifts by about 50 units. Lid, stripe and bow turn together because they
        // are painted before Restore.
        if (open) c.RotateDegrees(-24, 20, 60);
        Ink.Shape(c, RoundRect(16, 46, 128, 30, 10), Palette.Lighter(box, 0.2f), 4);
        Ink.Flat(c, RoundRect(72, 46, 16, 30, 0), Palette.Gold);
        Ink.Outline(c, RoundRect(16, 46, 128, 30, 10), Palette.LineOf(box), 4);
        HairOrnaments.Bow(c, 80, 40, 24, Palette.Gold);
        c.Restore();
        if (open)
        {
            // Painted after Restore, so neither the glow nor the sparkles tilt with the lid. The
            // sparkles land at (50, 30), (80, 44) and (110, 30).
            Ink.Glow(c, 80, 64, 60, Palette.Butter.WithAlpha(170));
            for (int i = 0; i < 3; i++) Ink.Flat(c, Star(50 + i * 30, 30 + (i % 2) * 14, 8, 4, 0.35f, 1), SKColors.White);
        }
    }

    static void Shine(SKCanvas c)
    {
        Ink.Glow(c, 160, 160, 150, Palette.Butter.WithAlpha(200));
        for (int i = 0; i < 12; i++)
        {
            // Without Save and Restore the turns would add up, giving 0, 30, 90 and 180 degrees
            // where 0, 30, 60 and 90 are wanted. Twelve beams 30 degrees apart close the circle.
            c.Save();
            c.RotateDegrees(i * 30, 160, 160);
            Ink.Flat(c, Polygon(P(160, 160), P(150, 10), P(170, 10)), SKColors.White.WithAlpha(90));
            c.Restore();
        }
    }
}
