/*
 * Pins the edge cases of TNMisc's formatting, conversion and range helpers, which are called
 * statically and need no game fixture.
 */
namespace Pomelune.Tests.foundation;

public class TNMiscTests
{
    /// <summary>
    /// The suffix depends on the last two digits as well as the last one: 21 gives "21st", while 11
    /// and 112 take "th". A negative number gets no suffix.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(112, "112th")]
    [InlineData(0, "0th")]
    [InlineData(-3, "-3")]
    public void Ordinals(int n, string expected) => Assert.Equal(expected, TNMisc.ToOrdinal(n));

    /// <summary>
    /// Hours do not wrap into days: 90000 seconds is 25 times 3600, so it reads 25:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(90000, "25:00:00")]
    public void Time_strings(long seconds, string expected) => Assert.Equal(expected, TNMisc.ToTimeString(seconds));

    [Fact]
    public void Conversions()
    {
        Assert.Equal("00AB10", TNMisc.byte2Hex([0x00, 0xAB, 0x10]));
        Assert.Equal("", TNMisc.byte2Hex(null));
        // Five digits make only two bytes: the unpaired last digit is dropped, and lower-case
        // digits are accepted although byte2Hex writes upper case.
        Assert.Equal(new byte[] { 0x00, 0xAB }, TNMisc.hex2Byte("00ab1"));
        Assert.Equal("1,234,567", TNMisc.ToNumberString(1234567));
        Assert.Equal("caf\\u00e9 \\ud55c", TNMisc.EncodeNonAsciiCharacters("café 한"));
        // An escape whose four characters are not hex digits stays in the text as it is, without
        // an exception.
        Assert.Equal("café 한 \\uzzzz", TNMisc.DecodeEncodedNonAsciiCharacters("caf\\u00e9 \\ud55c \\uzzzz"));
        Assert.True(TNMisc.IsLatinString("Hello 123"));
        Assert.False(TNMisc.IsLatinString("héllo"));
    }

    /// <summary>
    /// Each flag governs only its own bound. Target 5 with minimum 5 passes or fails on includeMin,
    /// and 10 with maximum 10 on includeMax; 4 lies below the range, so neither flag can admit it.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10, true, true, true)]
    [InlineData(5, 5, 10, false, true, false)]
    [InlineData(10, 5, 10, true, false, false)]
    [InlineData(10, 5, 10, true, true, true)]
    [InlineData(4, 5, 10, true, true, false)]
    public void Between(int target, int min, int max, bool includeMin, bool includeMax, bool expected) =>
        Assert.Equal(expected, TNMisc.BetweenInt(target, min, max, includeMin, includeMax));
}
