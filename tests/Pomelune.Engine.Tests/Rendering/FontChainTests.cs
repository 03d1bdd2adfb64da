/*
 * Tests how FontChain picks a face for each character and how seldom it asks the system to search.
 * FakeLocator stands in for the font lookup: it records each pattern and answers from a fixed
 * list, so both the chosen path and the number and order of lookups can be checked. The remaining
 * tests cover the charset parser, the escaping of family names and one real fontconfig lookup.
 */
namespace Pomelune.Engine.Tests.Rendering;

public sealed class FontChainTests
{
    /// <summary>
    /// List order matters: among fonts of the right weight that cover the character, the first
    /// wins.
    /// </summary>
    sealed class FakeLocator(params (string Path, string Charset, bool Bold)[] fonts) : IFontLocator
    {
        public List<string> Patterns { get; } = new();

        // Returns the first font of the right weight that has the pattern's character, or the first of that weight.
        public FontFile? Find(string pattern)
        {
            Patterns.Add(pattern);
            bool bold = pattern.Contains("weight=bold");
            // Takes the hex between ":charset=" and the next colon, such as d55c; a pattern
            // without a charset would throw here.
            var hex = pattern.Split(":charset=")[1].Split(':')[0];
            int c = Convert.ToInt32(hex, 16);
            var candidates = fonts.Where(f => f.Bold == bold).Select(f => new FontFile(f.Path, CharacterSet.Parse(f.Charset))).ToList();
            // A font lacking the character can still be returned, so the caller must check its
            // coverage. Null means no font of that weight exists.
            return candidates.FirstOrDefault(f => f.Coverage.Contains(c)) ?? candidates.FirstOrDefault();
        }
    }

    [Fact]
    public void Characters_missing_from_the_primary_font_are_found_once_and_reused()
    {
        var locator = new FakeLocator(("latin.ttf", "20-7e", false), ("hangul.ttf", "20-7e ac00-d7a3", false), ("kana.otf", "3040-30ff 4e00-9fff", false));
        var chain = new FontChain(locator);

        Assert.Equal("latin.ttf", chain.FaceFor('A', false)!.File.Path);
        Assert.Equal("hangul.ttf", chain.FaceFor('한', false)!.File.Path);
        Assert.Equal("hangul.ttf", chain.FaceFor('글', false)!.File.Path);
        Assert.Equal("kana.otf", chain.FaceFor('か', false)!.File.Path);
        Assert.Equal("kana.otf", chain.FaceFor('字', false)!.File.Path);
        Assert.Equal("latin.ttf", chain.FaceFor('z', false)!.File.Path);

        // The first lookup finds the primary face, the second answers 한 and the third か. 글, 字 and
        // z are covered by faces already found, so they add none.
        Assert.Equal(3, locator.Patterns.Count);
        Assert.StartsWith("M PLUS Rounded 1c,", locator.Patterns[0]);
        Assert.StartsWith("NanumSquareRound,", locator.Patterns[1]);
        Assert.EndsWith(":charset=d55c:weight=regular", locator.Patterns[1]);
        Assert.Contains("M PLUS 2", locator.Patterns[2]);
    }

    [Fact]
    public void A_Japanese_word_takes_its_kana_and_kanji_from_one_Japanese_face_even_where_an_earlier_face_has_some_kana()
    {
        // A pattern naming か would get round.ttf, which comes first and has kana. The fake returns
        // japanese.otf only for a character round.ttf lacks, so the chain has to search by
        // something other than the kana itself.
        var locator = new FakeLocator(("round.ttf", "20-7e 3040-30ff ac00-d7a3", false), ("japanese.otf", "20-7e 3000-30ff 4e00-9fff", false));
        var chain = new FontChain(locator);

        Assert.Equal("round.ttf", chain.FaceFor('A', false)!.File.Path);
        Assert.Equal("round.ttf", chain.FaceFor('한', false)!.File.Path);
        Assert.Equal("japanese.otf", chain.FaceFor('か', false)!.File.Path);
        Assert.Equal("japanese.otf", chain.FaceFor('ー', false)!.File.Path);
        Assert.Equal("japanese.otf", chain.FaceFor('字', false)!.File.Path);
    }

    [Fact]
    public void Without_a_Japanese_face_kana_stay_with_the_face_that_has_them()
    {
        // Every regular-weight lookup here returns round.ttf, so no better Japanese face can turn
        // up.
        var chain = new FontChain(new FakeLocator(("round.ttf", "20-7e 3040-30ff", false)));

        Assert.Equal("round.ttf", chain.FaceFor('か', false)!.File.Path);
    }

    [Fact]
    public void A_character_no_font_has_falls_back_to_the_primary_face_and_lookups_are_bounded()
    {
        var locator = new FakeLocator(("latin.ttf", "20-7e", false));
        var chain = new FontChain(locator);

        // A hundred different characters that the font lacks, so no answer for one can serve
        // another by coverage.
        for (int c = 0x2600; c < 0x2600 + 100; c++) Assert.Equal("latin.ttf", chain.FaceFor(c, false)!.File.Path);

        // The extra one is the primary face's own lookup. Once the limit is reached, further
        // characters get the primary face without a search.
        Assert.Equal(1 + FontChain.MaxFallbackLookups, locator.Patterns.Count);
    }

    [Fact]
    public void Bold_text_uses_bold_faces_and_no_font_at_all_means_the_built_in_font()
    {
        var chain = new FontChain(new FakeLocator(("regular.ttf", "20-7e", false), ("bold.ttf", "20-7e", true)));

        Assert.Equal("bold.ttf", chain.FaceFor('A', true)!.File.Path);
        Assert.Equal("regular.ttf", chain.FaceFor('A', false)!.File.Path);
        // An empty locator answers null for the primary face too, and null tells the caller to use
        // the built-in font.
        Assert.Null(new FontChain(new FakeLocator()).FaceFor('A', false));
    }

    [Theory]
    [InlineData("20-7e a0 ac00-d7a3", 0x41, true)]
    [InlineData("20-7e a0 ac00-d7a3", 0xa0, true)]
    [InlineData("20-7e a0 ac00-d7a3", 0xa1, false)]
    [InlineData("20-7e a0 ac00-d7a3", 0xd7a3, true)]
    [InlineData("ac00-d7a3 20-7e", 0x1f, false)]
    [InlineData("zz 20-7e", 0x30, true)]
    [InlineData("", 0x41, false)]
    public void Character_sets_read_fontconfig_notation(string charset, int codepoint, bool contains)
    {
        // Values are hex and ranges include both ends, so d7a3 is in and 1f, just below 20, is
        // out. Ranges may come in any order, and an unreadable token such as zz is skipped without
        // losing the rest.
        Assert.Equal(contains, CharacterSet.Parse(charset).Contains(codepoint));
    }

    [Fact]
    public void Family_names_are_escaped_for_patterns()
    {
        // Hyphen, colon and comma separate the parts of a fontconfig pattern; unescaped, they
        // would cut the name short. The space needs no escape.
        Assert.Equal(@"Odd\-Name\: x\,y", FontConfigLocator.EscapeFamily("Odd-Name: x,y"));
    }

    [FontConfigFact]
    public void The_system_font_lookup_finds_a_file_with_its_charset()
    {
        // The charset is hex: 41 is 'A', which the coverage check below relies on.
        var found = new FontConfigLocator(() => Logger.Fallback).Find("sans-serif:charset=41")!;

        Assert.True(File.Exists(found.Path));
        Assert.True(found.Coverage.Contains('A'));
    }
}
