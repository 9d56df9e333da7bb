/*
 * Converts between dates and Unix stamps and turns stamps and durations into text. The present
 * moment and the zone both come from the world's clock, not from the machine. TimeStampToDate and
 * TicksSinceEpoch are the two directions of the conversion and must agree on the zone; the stamp
 * formats, except the UTC one, go through the former.
 */
using System.Text;

namespace BrindleDash.Game.Framework;

// A time stamp is Unix time. "Local" is the time zone of the world's clock.
public static partial class Util
{
    public const int SecondsPerDay = 86_400;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Not shifted by the zone, despite the name; the zone matters only when a stamp becomes a
    /// date.
    /// </summary>
    public static long localTimeStamp => Clock.UtcNow.ToUnixTimeSeconds();

    public static long localTimeStampMill => Clock.UtcNow.ToUnixTimeMilliseconds();

    private static IClock Clock => World.Current.Platform.Clock;

    /// <summary>
    /// Whole seconds, cut towards zero: 1.9 seconds after the epoch gives 1.
    /// </summary>
    public static long DateToTimeStamp(DateTime date) => TicksSinceEpoch(date) / TimeSpan.TicksPerSecond;

    public static long DateToTimeStampMill(DateTime date) => TicksSinceEpoch(date) / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The result's Kind is Unspecified, which TicksSinceEpoch reads as the clock's zone, so it can
    /// be passed back to DateToTimeStamp. Stamps outside the years 1 to 9999 throw.
    /// </summary>
    public static DateTime TimeStampToDate(long secondTick) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(secondTick), Clock.Zone).DateTime;

    /// <summary>In UTC, unlike the other formats.</summary>
    public static string ConvertTimestampToDateTime(long timestamp) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString("yyyy/MM/dd HH:mm:ss", Invariant);

    public static string TimeStampFormat(long timeStamp) => TimeStampToDate(timeStamp).ToString("yyyy-MM-dd HH:mm:ss", Invariant);

    public static string TimeStampFormatDate(long timeStamp) => TimeStampToDate(timeStamp).ToString("yyyy-MM-dd", Invariant);

    /// <summary>
    /// A stamp of 0 is written as a bare 0 and not as the date of the epoch.
    /// </summary>
    public static string TimeLogStr(long timeSecond) => timeSecond == 0 ? "0" : TimeStampToDate(timeSecond).ToString("yyyy/MM/dd/HH:mm:ss", Invariant);

    /// <summary>"1D 01:01:01", or "00:00:59" within a day.</summary>
    public static string FormatSecondsWithDay(long seconds)
    {
        // Only the part within the day is split: 90061 leaves 3661, hence 01, 01 and 01 after the
        // 1D.
        FormatSeconds(seconds % SecondsPerDay, out var hour, out var min, out var sec);
        return seconds >= SecondsPerDay ? $"{seconds / SecondsPerDay}D {hour}:{min}:{sec}" : $"{hour}:{min}:{sec}";
    }

    /// <summary>
    /// Hours are not capped at a day: 90000 seconds give 25, 00 and 00.
    /// </summary>
    public static void FormatSeconds(long seconds, out string hour, out string min, out string sec)
    {
        hour = TwoDigits(seconds / SecondsPerHour);
        FormatSeconds(seconds % SecondsPerHour, out min, out sec);
    }

    /// <summary>
    /// Minutes are not capped at an hour: 3661 seconds give 61 and 01.
    /// </summary>
    public static void FormatSeconds(long seconds, out string min, out string sec) =>
        (min, sec) = (TwoDigits(seconds / SecondsPerMinute), TwoDigits(seconds % SecondsPerMinute));

    /// <summary>At most so many groups of "1d 1h 1m 1s". A group is written when it, or the one before it, is not zero.</summary>
    public static string FormatSeconds(long seconds, int maxCount)
    {
        ReadOnlySpan<(long Amount, string Unit)> groups =
        [
            (seconds / SecondsPerDay, "d "),
            (seconds % SecondsPerDay / SecondsPerHour, "h "),
            (seconds % SecondsPerHour / SecondsPerMinute, "m "),
            (seconds % SecondsPerMinute, "s"),
        ];
        var (text, written, previous) = (new StringBuilder(), 0, 0L);
        foreach (var (amount, unit) in groups)
        {
            // The previous amount is tracked even when its group is skipped. 86405 gives "1d 0h
            // 5s": the 0h follows a day, while the 0 minutes follow a zero and drop out.
            if (written < maxCount && (amount > 0 || previous > 0))
            {
                text.Append(amount).Append(unit);
                written++;
            }

            previous = amount;
        }

        // By now previous holds the seconds group, so a duration of 0 ends here with nothing
        // written.
        return written == 0 && previous == 0 ? "0s" : text.ToString();
    }

    private static string TwoDigits(long number) => number.ToString("00", Invariant);

    private static long TicksSinceEpoch(DateTime date)
    {
        // Anything not marked as UTC is read as wall time in the clock's zone. The Kind is
        // stripped first, as GetUtcOffset would convert a Local date from the machine's zone. At
        // an offset of +2 hours, 02:00 counts as 00:00 UTC.
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        return date.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks;
    }
}
