namespace BrindleDash.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => UtcNow += time;
}
