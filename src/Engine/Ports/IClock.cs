namespace BrindleDash.Engine;

/// <summary>The device's wall clock, which the player can set to anything.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo Zone { get; }

    DateTime LocalNow => TimeZoneInfo.ConvertTime(UtcNow, Zone).DateTime;
}
