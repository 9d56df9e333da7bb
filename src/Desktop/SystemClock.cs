/*
 * Reads the time and zone from the system at each call, keeping nothing.
 */
namespace BrindleDash.Desktop;

internal sealed class SystemClock : IClock
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
