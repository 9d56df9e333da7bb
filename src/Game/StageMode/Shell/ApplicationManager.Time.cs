/*
 * Gets the time once per launch from the configured address and counts the days in a row on which
 * the game was started. CheckLaunchTime runs as a routine, and until it has a valid reply
 * utcInitialized is false and utcLaunchTime is 0.
 */
using System.Globalization;

namespace BrindleDash.Game.StageMode;

// The real date, from the time-stamp service: the device's own clock can be set to anything.
public sealed partial class ApplicationManager
{
    private const int SecondsPerDay = 24 * 60 * 60;

    private uint? m_utcLaunchTime;

    public static bool utcInitialized => Shell.m_utcLaunchTime is not null;

    /// <summary>Unix seconds.</summary>
    public static uint utcLaunchTime => Shell.m_utcLaunchTime ?? 0;

    public static uint utcTime => utcLaunchTime + (uint)World.Current.Time.UnscaledNow;

    public static TimeSpan timeSinceFirstLaunch => TimeSpan.FromSeconds(utcInitialized ? (long)utcLaunchTime - datas.firstApplicationLaunchTime : 0);

    private IEnumerator<Wait> CheckLaunchTime()
    {
        var request = World.Web.Send(new WebRequest(config.application.timeStampUrl));
        yield return request;
        // A failed or unreadable reply leaves the saved times and the streak untouched.
        if (request.Reply.Status != 200 || !uint.TryParse(request.Reply.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var now))
        {
            yield break;
        }

        // Compares UTC day numbers, not elapsed hours: seconds 86399 and 86400 fall on days 0 and
        // 1, a difference of 1. Subtracting as long lets an earlier time come out negative, which
        // leaves the streak alone.
        var daysSinceLastLaunch = (long)(now / SecondsPerDay) - datas.lastApplicationLaunchTime / SecondsPerDay;
        datas.lastApplicationLaunchTime = now;
        if (daysSinceLastLaunch > 0)
        {
            datas.consecutiveDaysLaunches = daysSinceLastLaunch == 1 ? datas.consecutiveDaysLaunches + 1 : 1;
        }

        m_utcLaunchTime = now;
    }
}
