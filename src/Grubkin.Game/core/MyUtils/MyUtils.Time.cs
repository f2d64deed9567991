/*
 * Reads the clock, converts times to text and back, and words durations for the player. Each
 * reading of the clock here goes through getNowDate. getTimestamp writes a time and parseTimestamp
 * reads it, and both must be given the same format. The duration texts take a plain count of
 * seconds, such as getElapsedSeconds returns, and those that show several units break it up with
 * splitSeconds.
 */
using System.Globalization;

namespace Grubkin.Game;

// The real clock, which is always UTC, and times as text.
public static partial class MyUtils
{
    public const string TIMESTAMP_FORMAT = "yyyy-MM-dd HH:mm:ss";
    public const string DATE_FORMAT = "yyyy-MM-dd";
    public const int SECONDS_PER_MINUTE = 60;
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;

    const string PRECISE_TIMESTAMP_FORMAT = TIMESTAMP_FORMAT + ".fff";

    public static DateTime getNowDate() => Platform.utcNow;

    /// <summary>The day of the week where the player lives.</summary>
    public static DayOfWeek getNowWeekday() => getNowDate().ToLocalTime().DayOfWeek;

    public static string getNow(string format = TIMESTAMP_FORMAT) => getTimestamp(getNowDate(), format);

    public static string getNowWithFloat() => getNow(PRECISE_TIMESTAMP_FORMAT);

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar and the ":" whatever the system's
    /// settings, so parseTimestamp can read the text back.
    /// </summary>
    public static string getTimestamp(DateTime time, string format = TIMESTAMP_FORMAT) =>
        time.ToString(format, CultureInfo.InvariantCulture);

    public static string getTimestampWithFloat(DateTime time) => getTimestamp(time, PRECISE_TIMESTAMP_FORMAT);

    public static string getTimestampDate(DateTime time) => getTimestamp(time, DATE_FORMAT);

    /// <summary>No text reads as now. An unreadable one reads as the earliest time, so it counts as long ago.</summary>
    public static DateTime parseTimestamp(string? text, string format = TIMESTAMP_FORMAT)
    {
        if (text == null)
            return getNowDate();

        // The text carries no zone. AssumeUniversal reads it as UTC, and without AdjustToUniversal
        // the result would be converted to local time and no longer match getNowDate.
        const DateTimeStyles AS_UTC = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, AS_UTC, out DateTime time)
            ? time
            : DateTime.MinValue;
    }

    public static DateTime parseTimestampDate(string? text) => parseTimestamp(text, DATE_FORMAT);

    /// <summary>
    /// Negative when the given time is still to come.
    /// </summary>
    public static int getElapsedSeconds(DateTime since) => getDiffSeconds(since, getNowDate());

    public static double getElapsedMilliSeconds(DateTime since) => (getNowDate() - since).TotalMilliseconds;

    /// <summary>
    /// Cuts toward zero, so 1.9 seconds gives 1 and -1.9 gives -1. Saturating matters for the
    /// DateTime.MinValue of an unreadable timestamp: the gap to now exceeds an int and becomes
    /// int.MaxValue instead of wrapping round.
    /// </summary>
    public static int getDiffSeconds(DateTime first, DateTime second) =>
        int.CreateSaturating((second - first).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>
    /// An int of milliseconds is full after about 24.8 days; longer gaps stay at that limit.
    /// </summary>
    public static int getDiffMilliSeconds(DateTime first, DateTime second) =>
        int.CreateSaturating((second - first).Ticks / TimeSpan.TicksPerMillisecond);

    /// <summary>A countdown such as "1:05" or "1:02:05".</summary>
    public static string getTimeStringShort(int seconds, bool bSkipSeconds = false)
    {
        (int h, int m, int s) = splitSeconds(seconds);
        // Days are not split off: 90000 seconds gives "25:00:00". When seconds are skipped, 3725
        // gives "1:02" and 65 only "1".
        string text = seconds < SECONDS_PER_HOUR ? $"{m}" : $"{h}:{m:00}";
        return bSkipSeconds ? text : $"{text}:{s:00}";
    }

    /// <summary>A time of day such as "21:05" or "9:05PM ".</summary>
    public static string getClockTimeString(int seconds, bool bFormat24, bool bSkipSecond)
    {
        // Whole days are dropped first, so 90000 seconds is one o'clock at night.
        const int NOON = 12;
        (int h, int m, int s) = splitSeconds(seconds % SECONDS_PER_DAY);
        // Hour 21 becomes (21 + 11) % 12 + 1 = 9, and hour 0 becomes 12.
        string text = bFormat24 ? $"{h}:{m:00}" : $"{hourOnTwelveHourClock(h)}:{m:00}{(h < NOON ? "AM" : "PM")} ";
        return bSkipSecond ? text : $"{text}:{s:00}";
    }

    /// <summary>The hour of the day from 0 to 23 as a 12-hour clock shows it: midnight and noon are both 12.</summary>
    public static int hourOnTwelveHourClock(int hour) => (hour + 11) % 12 + 1;

    /// <summary>"3 hours ago", in the player's language.</summary>
    public static string getTimeSinceString(int seconds)
    {
        // The arms are tried from the top, so the largest unit must come first. The remainder is
        // dropped: 7199 seconds is one hour.
        string amount = seconds switch
        {
            >= SECONDS_PER_DAY => getString("S_DAYS", seconds / SECONDS_PER_DAY),
            >= SECONDS_PER_HOUR => getString("S_HOURS", seconds / SECONDS_PER_HOUR),
            >= SECONDS_PER_MINUTE => getString("S_MINUTES", seconds / SECONDS_PER_MINUTE),
            _ => getString("S_SECONDS", seconds),
        };
        // Asian languages join the amount and the suffix without a space.
        return amount + (Language.isAsian(Localization.locale) ? "" : " ") + getString("S_AGO_SUFFIX");
    }

    /// <summary>A duration such as "1d 2h 3m 4s".</summary>
    public static string getTimeString(int seconds, bool bSkipSeconds = false, bool bSkipDays = false)
    {
        // With days skipped, their time stays in the hours: 90000 seconds gives 25 hours instead
        // of one day and one hour.
        int d = bSkipDays ? 0 : seconds / SECONDS_PER_DAY;
        (int h, int m, int s) = splitSeconds(seconds - d * SECONDS_PER_DAY);
        // Without this, a duration under a minute would give an empty text when seconds are
        // skipped; 45 gives its seconds after all.
        if (bSkipSeconds && (d, h, m) == (0, 0, 0))
            return getString("S_SECONDS_SHORT", s);

        // Days, hours and minutes of zero are left out, but seconds are written even at zero
        // unless skipped: 86405 gives "1d 5s".
        return (d > 0 ? getString("S_DAYS_SHORT", d) : "")
            + (h > 0 ? " " + getString("S_HOURS_SHORT", h) : "")
            + (m > 0 ? " " + getString("S_MINUTES_SHORT", m) : "")
            + (bSkipSeconds ? "" : " " + getString("S_SECONDS_SHORT", s));
    }

    /// <summary>The largest unit only, such as "13d".</summary>
    public static string getLargestUnitString(int seconds) =>
        seconds switch
        {
            >= SECONDS_PER_DAY => getString("S_DAYS_SHORT", seconds / SECONDS_PER_DAY),
            >= SECONDS_PER_HOUR => getString("S_HOURS_SHORT", seconds / SECONDS_PER_HOUR),
            >= SECONDS_PER_MINUTE => getString("S_MINUTES_SHORT", seconds / SECONDS_PER_MINUTE),
            _ => getString("S_SECONDS_SHORT", seconds),
        };

    /// <summary>
    /// Hours are not capped at 24, so callers take days off first if they want them apart. 93784
    /// gives (26, 3, 4); less one day, 7384 gives (2, 3, 4).
    /// </summary>
    static (int hours, int minutes, int seconds) splitSeconds(int total) =>
        (total / SECONDS_PER_HOUR, total % SECONDS_PER_HOUR / SECONDS_PER_MINUTE, total % SECONDS_PER_MINUTE);
}
