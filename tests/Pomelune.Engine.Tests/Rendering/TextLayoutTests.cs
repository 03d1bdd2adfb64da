using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Layout with the headless measurer: a space is 0.3 em, most lower-case letters 0.55 em, East Asian characters 1 em.</summary>
public sealed class TextLayoutTests
{
    static readonly HeadlessTextMeasurer M = HeadlessTextMeasurer.Instance;

    /// <summary>
    /// The default height of 1000 keeps tests about width clear of the vertical limit; min matters
    /// only when shrink is set.
    /// </summary>
    static TextLayout Lay(string text, float width, float height = 1000, bool wrap = true, TextAnchor anchor = TextAnchor.UpperLeft, float size = 20, bool shrink = false, float min = 10) =>
        TextLayout.Build(text, new TextLayoutSettings(size, anchor, new Rect(0, 0, width, height), wrap, shrink, min), M);

    /// <summary>
    /// Lines are ranges in one shared glyph list. Spaces make no glyph, so "aaa aaa" comes back as
    /// "aaaaaa".
    /// </summary>
    static string[] LineTexts(TextLayout layout) =>
        layout.Lines.Select(l => string.Concat(layout.Glyphs.Skip(l.Start).Take(l.Count).Select(g => char.ConvertFromUtf32(g.Codepoint)))).ToArray();

    [Fact]
    public void Wraps_at_spaces_and_does_not_count_the_space_at_the_end_of_a_line()
    {
        // "aaa" is 33 px at size 20, a space 6 px: "aaa aaa" is 72 px.
        var layout = Lay("aaa aaa aaa", width: 75);

        // With its closing space the first line would be 78 px, over the limit of 75; the second
        // word stays on it only because that space is not counted.
        Assert.Equal(new[] { "aaaaaa", "aaa" }, LineTexts(layout));
        Assert.Equal(72f, layout.Lines[0].Width, 3);
        // The fourth glyph starts the second word: 33 px of letters and a 6 px space come before
        // it.
        Assert.Equal(39f, layout.Glyphs[3].X, 3);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_between_letters()
    {
        var layout = Lay("aaaaaaaaaa", width: 50);

        // Four letters take 44 px and a fifth would make 55, over 50.
        Assert.Equal(new[] { "aaaa", "aaaa", "aa" }, LineTexts(layout));
    }

    [Fact]
    public void East_asian_text_breaks_between_characters_and_explicit_breaks_always_break()
    {
        var layout = Lay("안녕하세요\nかな漢字", width: 65);

        // Each character is 20 px wide, so three fit in 65. The second line ends after two because
        // of the explicit break, not for lack of room.
        Assert.Equal(new[] { "안녕하", "세요", "かな漢", "字" }, LineTexts(layout));
    }

    [Fact]
    public void Without_wrapping_lines_run_past_the_rectangle_and_do_not_fit()
    {
        var layout = Lay("aaa aaa aaa", width: 50, wrap: false);

        Assert.Single(layout.Lines);
        Assert.False(layout.Fits);
    }

    /// <summary>
    /// The free space is 100 − 22 = 78 px across and 100 − 25 = 75 px down; centring takes half of
    /// each. Line tops are measured upwards, hence 100, 100 − 37.5 = 62.5 and 25.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 100f)]
    [InlineData(TextAnchor.UpperCenter, 39f, 100f)]
    [InlineData(TextAnchor.UpperRight, 78f, 100f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 62.5f)]
    [InlineData(TextAnchor.MiddleCenter, 39f, 62.5f)]
    [InlineData(TextAnchor.MiddleRight, 78f, 62.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 25f)]
    [InlineData(TextAnchor.LowerCenter, 39f, 25f)]
    [InlineData(TextAnchor.LowerRight, 78f, 25f)]
    public void Nine_alignments_place_the_line_in_the_rectangle(TextAnchor anchor, float x, float lineTop)
    {
        // One line 22 px wide and 25 px tall in a 100 × 100 rectangle.
        var layout = Lay("aa", width: 100, height: 100, anchor: anchor);

        Assert.Equal(x, layout.Glyphs[0].X, 3);
        Assert.Equal(lineTop, layout.Lines[0].Top, 3);
        // The em box sits in the middle of the line.
        Assert.Equal(lineTop - 2.5f, layout.Glyphs[0].Top, 3);
    }

    [Fact]
    public void Each_line_is_aligned_on_its_own()
    {
        var layout = Lay("aaaa\naa", width: 100, anchor: TextAnchor.UpperRight);

        Assert.Equal(100f - 44f, layout.Glyphs[0].X, 3);
        // The line break makes no glyph, so index 4 is the first letter of the second line.
        Assert.Equal(100f - 22f, layout.Glyphs[4].X, 3);
        Assert.Equal(25f, layout.Lines[0].Top - layout.Lines[1].Top, 3);
    }

    [Fact]
    public void Shrink_to_fit_takes_the_largest_whole_size_that_fits()
    {
        // Ten letters at size s are 5.5 s wide: 100 px holds size 18 (99 px) but not 19.
        var layout = Lay("aaaaaaaaaa", width: 100, height: 100, wrap: false, size: 40, shrink: true);

        Assert.Equal(18f, layout.FontSize);
        Assert.True(layout.Fits);
    }

    [Fact]
    public void Shrink_to_fit_with_wrapping_stops_at_the_minimum_size()
    {
        var fits = Lay("aaa aaa aaa aaa", width: 80, height: 40, size: 30, shrink: true);
        var tooLong = Lay(string.Join(' ', Enumerable.Repeat("aaa", 40)), width: 80, height: 40, size: 30, shrink: true, min: 12);

        Assert.True(fits.Fits);
        // Two lines of two words need 2.5 times the size in height, so 40 px allows at most 16.
        Assert.InRange(fits.FontSize, 10f, 16f);
        // At size 12 three words fit on a line, so 40 words need 14 lines of 15 px, far over 40.
        // The size stops at the minimum and the layout reports that it does not fit.
        Assert.Equal(12f, tooLong.FontSize);
        Assert.False(tooLong.Fits);
    }

    [Fact]
    public void Preferred_size_is_the_widest_line_by_the_lines_height()
    {
        Assert.Equal(new Vector2(44f, 50f), TextLayout.Measure("aaaa\naa", 20, M));
        // Two words need 72 px, over 40, so each word gets its own line: 33 px wide and 3 × 25 =
        // 75 high.
        Assert.Equal(new Vector2(33f, 75f), TextLayout.Measure("aaa aaa aaa", 20, M, maxWidth: 40));
    }

    [Fact]
    public void A_label_measures_with_the_hosts_measurer_and_draws_what_it_lays_out()
    {
        using var host = new HeadlessHost();
        var node = host.Scenes.Active.Root.AddChild("Title");
        node.SetSize(new Vector2(40, 200));
        var label = node.AddComponent<Label>();
        label.Text = "aaa aaa";
        label.FontSize = 20;
        node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        label.OutlineWidth = 2;

        // The preferred width ignores the node's width of 40 and gives the unwrapped 72; the
        // preferred height does wrap at 40, which makes two lines.
        Assert.Equal(new Vector2(72f, 25f), new Vector2(label.PreferredWidth, TextLayout.LineHeight(20, 1)));
        Assert.Equal(50f, label.PreferredHeight);
        Assert.Equal(2, label.GetLayout().Lines.Count);

        var ctx = new RecordingDrawContext();
        new SceneDrawer().Draw(host, ctx);
        var request = ctx.Texts.Single().Request;
        // The group sits on the label's own node and still fades it, outline included.
        Assert.Equal((0.5f, 0.5f), (request.Color.A, request.OutlineColor.A));
        Assert.Equal(node.LocalRect, request.Bounds);
    }
}
