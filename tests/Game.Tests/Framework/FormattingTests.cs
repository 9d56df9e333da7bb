/*
 * Pins the exact text that the number, amount, duration and date helpers give, mostly as tables of
 * an input and the string expected for it. The helpers are static and are called directly. The
 * date test first constructs a World with a manual clock and drops the reference, because the
 * helpers find the current world by themselves. Digits beyond those kept are cut off rather than
 * rounded, which many rows are chosen to show.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Framework;

public sealed class FormattingTests
{
    /// <summary>
    /// A unit starts only above its threshold: 1000 stays "1000" and 1_000_000 is still "1000k",
    /// while one more gives "1k" and "1m". Zeros at the end are dropped, so 1200 is "1.2k".
    /// Negative values are written in full.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1k")]
    [InlineData(1200, "1.2k")]
    [InlineData(1999, "1.99k")]
    [InlineData(10_000, "10k")]
    [InlineData(12_399, "12.3k")]
    [InlineData(123_999, "123k")]
    [InlineData(1_000_000, "1000k")]
    [InlineData(1_000_001, "1m")]
    [InlineData(int.MaxValue, "2.14b")]
    [InlineData(int.MinValue, "-2147483648")]
    public void Counters_are_cut_to_three_digits_and_a_letter(int value, string shown) => Assert.Equal(shown, value.FormatToLetterNotation());

    /// <summary>
    /// In binary 0.29 * 100 comes to just under 29, so a plain multiply and cut would print 0.28. A
    /// value cut down to zero loses its minus sign, and trimming removes the point along with the
    /// last zero.
    /// </summary>
    [Theory]
    [InlineData(0.29, 2, false, "0.29")]
    [InlineData(2.789, 2, false, "2.78")]
    [InlineData(-2.789, 2, false, "-2.78")]
    [InlineData(-0.001, 2, false, "0.00")]
    [InlineData(2.5, 2, true, "2.5")]
    [InlineData(3.0, 1, true, "3")]
    [InlineData(2.9, 0, false, "2")]
    [InlineData(1.23456789, 6, false, "1.234567")]
    public void Decimals_are_cut_exactly(double value, int kept, bool trims, string shown) => Assert.Equal(shown, Util.NumberToString(value, kept, trims));

    /// <summary>
    /// Unlike the counters above, 1000 already takes its unit, zeros are kept to fill three digits,
    /// and negative values get a unit too. The largest unit is t, so the number before it can grow
    /// past 999. The expected text is written with a point and adapted to the separator in use.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(123_456, "123k")]
    [InlineData(-123, "-123")]
    [InlineData(-1234, "-1.23k")]
    [InlineData(12_345_678_901_234, "12.3t")]
    [InlineData(1_000_000_000_000_000, "1000t")]
    public void Large_numbers_get_a_unit(long value, string shown) => Assert.Equal(shown.Replace('.', Util.GetDotChar()), Util.ToKMBTUnitString(value));

    [Fact]
    public void Units_are_read_back()
    {
        // Text without a unit and null both read as 0, whereas a fraction before the unit throws.
        Assert.Equal([12_000, 3_000_000_000_000, 0, 0], new[] { "12k", "3t", "12", null }.Select(Util.KMBTStringToLong));
        Assert.StartsWith("format failed：1.5k, ", Assert.Throws<FormatException>(() => Util.KMBTStringToLong("1.5k")).Message);
    }

    [Fact]
    public void Amounts_are_grouped_and_carry_their_icon()
    {
        // The integer counts ten-thousandths: 123_456_789 stands for 12,345.6789 and is cut to
        // three decimals.
        Assert.Equal("12,345.678", Util.ToThousandAtomString(123_456_789, 3));
        Assert.Equal("0.5", Util.ToThousandAtomString(5000, 2));
        Assert.Equal("1,000.57", Util.ToThousandString(1000.57));
        Assert.Equal("0", Util.ToThousandsString(-4));
        Assert.Equal("1.234", Util.ToUsdStrAuto(12_349));
        Assert.Equal("<sprite name=\"icon_gem\"> 5", "5".AddIconPrefix(UILibrary.CurrencyTypes.Gem));
        Assert.Equal("5 <sprite name=\"icon_coin\">", "5".AddIconSuffix(UILibrary.CurrencyTypes.Coin));
    }

    [Theory]
    [InlineData(0, 2, "0s", "00:00:00")]
    [InlineData(59, 2, "59s", "00:00:59")]
    [InlineData(3600, 3, "1h 0m ", "01:00:00")]
    [InlineData(3661, 3, "1h 1m 1s", "01:01:01")]
    [InlineData(90_061, 2, "1d 1h ", "1D 01:01:01")]
    public void Durations_are_written_in_groups(long seconds, int groups, string brief, string clock) =>
        Assert.Equal((brief, clock), (Util.FormatSeconds(seconds, groups), Util.FormatSecondsWithDay(seconds)));

    [Fact]
    public void Dates_follow_the_zone_of_the_worlds_clock()
    {
        // Noon in UTC; thirteen hours ahead it is already the next day, so the two formats below
        // show which one applies the zone.
        const long Noon = 1_899_720_000;
        _ = new World(new Platform { Clock = new ManualClock { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), null, null) } });
        Assert.Equal("2030/03/14 12:00:00", Util.ConvertTimestampToDateTime(Noon));
        Assert.Equal("2030-03-15 01:00:00", Util.TimeStampFormat(Noon));
        Assert.Equal(Noon, Util.DateToTimeStamp(Util.TimeStampToDate(Noon)));
    }

    [Fact]
    public void A_bad_argument_reads_as_the_default()
    {
        _ = new World();
        object?[] args = ["text", null, 7];
        // A null that is present is returned as null; only the wrong type at index 2 and the
        // missing index 3 give the default.
        Assert.Equal(["text", null, "default", "default"], Enumerable.Range(0, 4).Select(index => Util.TryGetArgs(args, index, "default")));
        Assert.Equal("Tag->text, null, 7", Util.ToLogMessage("Tag", args));
    }
}
