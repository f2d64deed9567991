/*
 * Covers the text helpers: translated strings with plural forms, amounts, times, colours and email
 * addresses. Tests that need a locale or the data folder start a GameHost first and then call
 * MyUtils.initLocale or Language.createLanguageFile. The others call the helpers directly, without
 * a host.
 */
namespace Grubkin.Game.Tests;

public class TextTests
{
    [Fact]
    public void aDownloadedTableChoosesPluralFormsAndSurvivesItsOwnSlips()
    {
        using var game = new GameHost();
        // Both keys will be complained about on purpose, so they are announced before the first
        // lookup.
        game.faults.expectMissing("S_ABSENT", "S_BROKEN");
        Language.createLanguageFile(
            "xx",
            """{"S_N":{"zero":"none {0}","one":"{0} item","other":"{0} items"},"S_BROKEN":"{1"}"""
        );
        MyUtils.initLocale("xx");
        // A locale without a table leaves the former one in force; the lookups below still find
        // the xx strings.
        MyUtils.initLocale("never-downloaded");

        // Both 1 and -1 take the singular and 0.3 the plural. An argument that is no number takes
        // the first form, as does a call without arguments, which also leaves {0} unfilled.
        Assert.Equal(
            ["none 0", "1 item", "-1 item", "2 items", "0.3 items", "none x"],
            new object[] { 0, 1, -1, 2, 0.3f, "x" }.Select(n => MyUtils.getString("S_N", n))
        );
        Assert.Equal("none {0}", MyUtils.getString("S_N"));
        Assert.Equal("S_ABSENT", MyUtils.getString("S_ABSENT", 5));
        // A format string that can't be filled is returned as it stands.
        Assert.Equal("{1", MyUtils.getString("S_BROKEN", 5));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("/tmp/escape")]
    [InlineData(@"a\b")]
    [InlineData("C:x")]
    [InlineData("nul")]
    [InlineData("ja\n")]
    [InlineData("")]
    public void aLocaleCodeThatIsNoPlainNameWritesNothing(string code)
    {
        using var game = new GameHost();

        // The codes climb out of the folder, name a root or a drive, hold a separator or a line
        // break, match a Windows device name, or are empty. A refusal returns false and leaves no
        // file at any depth of the data folder.
        Assert.False(Language.createLanguageFile(code, "{}"));
        Assert.Empty(Directory.GetFiles(game.dataFolder, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData('-', 0, "-0")]
    [InlineData('+', 999, "+999")]
    [InlineData('-', 1_234_567, "-1,234,567")]
    [InlineData('+', long.MaxValue, "+9,223,372,036,854,775,807")]
    public void aSignedAmountReadsAsItsSignBeforeTheAmount(char sign, long value, string expected) =>
        Assert.Equal((expected, sign + MyUtils.amount(value)), (MyUtils.signedAmount(sign, value), expected));

    /// <summary>
    /// Units are cut off, not rounded: 86399 seconds are one short of a day and still read as 23
    /// hours.
    /// </summary>
    [Theory]
    [InlineData("en", 59, "59 seconds ago")]
    [InlineData("en", 60, "1 minute ago")]
    [InlineData("en", 86399, "23 hours ago")]
    [InlineData("zh-TW", 86400, "1天前")]
    public void theTimeSinceUsesTheLargestUnit(string locale, int seconds, string expected)
    {
        using var game = new GameHost();
        MyUtils.initLocale(locale);

        Assert.Equal(expected, MyUtils.getTimeSinceString(seconds));
    }

    [Theory]
    // Midnight's hour reads 12 on a 12-hour clock, as noon's does.
    [InlineData(45, "0:45", "12:00AM ", " 45s", "45s")]
    [InlineData(3725, "1:02:05", "1:02AM ", " 1h 2m 5s", " 1h 2m")]
    [InlineData(43200, "12:00:00", "12:00PM ", " 12h 0s", " 12h")]
    [InlineData(46800, "13:00:00", "1:00PM ", " 13h 0s", " 13h")]
    [InlineData(90061, "25:01:01", "1:01AM ", "1d 1h 1m 1s", " 25h 1m")]
    [InlineData(86399, "23:59:59", "11:59PM ", " 23h 59m 59s", " 23h 59m")]
    [InlineData(86400, "24:00:00", "12:00AM ", "1d 0s", " 24h")]
    public void secondsReadAsCountdownClockAndDuration(
        int seconds,
        string countdown,
        string clock,
        string duration,
        string roughHours
    )
    {
        // Take 90061 = 86400 + 3600 + 60 + 1. The countdown lets hours run past 24, the clock
        // wraps to 1:01AM, the duration splits off a day, and without days the hours become 25.
        // Seconds are kept despite bSkipSeconds when there is nothing larger to show, as with 45.
        using var game = new GameHost();
        Assert.Equal(countdown, MyUtils.getTimeStringShort(seconds));
        Assert.Equal(clock, MyUtils.getClockTimeString(seconds, bFormat24: false, bSkipSecond: true));
        Assert.Equal(duration, MyUtils.getTimeString(seconds));
        Assert.Equal(roughHours, MyUtils.getTimeString(seconds, bSkipSeconds: true, bSkipDays: true));
    }

    [Fact]
    public void anUnreadableTimestampCountsAsLongAgo()
    {
        using var game = new GameHost();

        // 30 February doesn't exist, so parsing fails and the time counts as infinitely old.
        Assert.Equal(int.MaxValue, MyUtils.getElapsedSeconds(MyUtils.parseTimestamp("2024-02-30 10:00:00")));
        Assert.Equal(0, MyUtils.getElapsedSeconds(MyUtils.parseTimestamp(MyUtils.getNow())));
        // A time 1.9 seconds ahead is cut towards zero and gives -1; rounding down would give -2.
        Assert.Equal(-1, MyUtils.getElapsedSeconds(MyUtils.getNowDate().AddSeconds(1.9)));
    }

    [Fact]
    public void coloursGoToHexAndIntoPlaceholders()
    {
        // Half of 255 is 127.5 and comes out as 80 hex, which is 128. The alpha is dropped.
        Assert.Equal("FF8000", MyUtils.Color2Hex(new(1, 0.5f, 0, 0.2f)));
        Assert.Equal(MyColor.gold, MyUtils.Hex2Color(MyUtils.Color2Hex(MyColor.gold)));
        Assert.Equal(
            "a<color='#FF0000'>{0}</color>b<color='#FF0000'>{1}</color>",
            StringUtils.appendColorTagForParameter("a{0}b{1}", MyColor.red)
        );
    }

    [Theory]
    [InlineData("grub@shop.tw", true)]
    [InlineData("grub@[10.0.0.1]", true)]
    [InlineData("grub@小店.com", true)]
    [InlineData("gr..ub@shop.tw", false)]
    [InlineData("grub@shop", false)]
    [InlineData("grub@", false)]
    [InlineData(
        "g@aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.a",
        false
    )]
    public void emailAddressesAreChecked(string address, bool bValid) =>
        Assert.Equal(bValid, StringUtils.isValidEmail(address));
}
